namespace Guide;

/// <summary>Level 10: the grandpa points at a picture of the pause button; pressing it shows what the pause screen holds.</summary>
public partial class GuidePauseButtonDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuidePauseButtonDialog";

    public static GuidePauseButtonDialog? CreatePanel(int languageId) => OpenDialog<GuidePauseButtonDialog>(ResPath, 3, languageId);

    /// <summary>The pictured pause button: no real pause, the tutorial's picture of the pause screen instead.</summary>
    public void PauseGame()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.PAUSE_BUTTON;
        if (step)
        {
            GuideReport.End("点击暂停按钮", ThinkingDataMain.TUTORIAL_BUTTON_PAUSE);
            GuideReport.Sdk("暂停按钮教学结束");
        }
        Close();
        PlayClick();
        if (!step) return;
        GuideReport.Sdk("暂停界面教学开始");
        GuideReport.Enter(GuideConstant.PAUSE_KEY_DIALOG, "点击暂停按钮");
        GuidePauseKeyDialog.CreatePanel(6001003);
    }
}
