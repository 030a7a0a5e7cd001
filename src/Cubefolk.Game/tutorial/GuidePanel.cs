using Audio;
using Common;
using Engine;
using Table;

namespace Guide;

/// <summary>
/// What the tutorial's panels share: they are instantiated from their template under a UI layer of
/// the root; text dialogs write their language text into <see cref="ContentText"/> at once and chime
/// as they open; a close destroys the panel after its handler has run.
/// </summary>
public abstract class GuidePanel : Behaviour
{
    public const string ClickSound = "Audio/ButtonClick";
    public const string ShowSound = "Audio/ShowDialog";

    public Text? ContentText;

    bool closed;

    /// <summary>Instantiates a text dialog, writes its text and plays the opening chime.</summary>
    protected static T? OpenDialog<T>(string resPath, int layer, int languageId) where T : GuidePanel
    {
        var panel = PanelLoader.Create<T>(resPath, layer);
        if (panel == null) return null;
        if (panel.ContentText != null) LanguageStyleText.Bind(panel.ContentText, languageId);
        AudioManager.instance?.AddSoundEffect(ShowSound);
        return panel;
    }

    /// <summary>Destroys the panel; false when it is already closing, so a second tap in the same moment does nothing.</summary>
    protected bool Close()
    {
        if (closed) return false;
        closed = true;
        GameObject.Destroy(GameObject);
        return true;
    }

    protected bool IsClosing => closed;

    protected static void PlayClick() => AudioManager.instance?.AddSoundEffect(ClickSound);

    protected static int Level => GameManager.instance?.gameLevel ?? 0;

    protected static BigCube? Board => GameManager.instance?.bigCubeInstance;
}
