using Engine;

namespace Guide;

/// <summary>A word of the grandpa that holds a tutorial task until it is read; the script has no use for it at present.</summary>
public partial class GuideWaitWhileDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuideWaitWhileDialog";

    public static GuideWaitWhileDialog? CreatePanel(int languageId) => OpenDialog<GuideWaitWhileDialog>(ResPath, 3, languageId);

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        PlayClick();
        if (!Close()) return;
        PlayerSettings.IsGameDialog = false;
    }
}
