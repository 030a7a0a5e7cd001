using Audio;
using Engine;
using Table;

namespace Guide;

/// <summary>
/// The danger warning of the tutorial levels, opened instead of a defeat: its text, and a Try button
/// that takes the last turn back. A plain card for now; its pictures come with the tutorial.
/// </summary>
public partial class GuideEnterWarnAreaDialog : Behaviour
{
    public const string ResPath = "Prefabs/Guide/GuideEnterWarnAreaDialog";

    public Text? TextContent;

    /// <summary>Which picture of the level the warning shows (1 or 2).</summary>
    public int index;

    public static GuideEnterWarnAreaDialog? CreatePanel(int languageId, int imgIndex)
    {
        var dialog = PanelLoader.Create<GuideEnterWarnAreaDialog>(ResPath, 3);
        if (dialog == null) return null;
        dialog.index = imgIndex;
        if (dialog.TextContent != null) dialog.TextContent.Content = LanguageTable.GetLanguageText(languageId);
        return dialog;
    }

    public void OnClickTry()
    {
        AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
        GameObject.Destroy(GameObject);
        var root = GameManager.instance;
        if (root?.bigCubeInstance != null) root.StartCoroutine(root.bigCubeInstance.StepBackCube());
    }
}
