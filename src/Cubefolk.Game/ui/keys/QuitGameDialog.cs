using Audio;
using Engine;

namespace Cubefolk;

/// <summary>The question Esc asks on the home screen: stay, or quit the game (the progress is already saved).</summary>
public partial class QuitGameDialog : Behaviour
{
    public const string ResPath = "Prefabs/QuitGame";

    public static QuitGameDialog? CreatePanel() => PanelLoader.Create<QuitGameDialog>(ResPath, 4);

    public void OnStayClick()
    {
        PlayClick();
        GameObject.Destroy(GameObject);
    }

    public void OnQuitClick()
    {
        PlayClick();
        Application.Quit();
    }

    static void PlayClick() => AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
}
