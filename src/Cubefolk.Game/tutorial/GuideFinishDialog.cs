/*
 * Ends the tutorial when tapped during GUIDE_FINISH: OnClose reports the step, closes the panel,
 * clears the board's dark mask and moves GuideStep to GUIDE_END. At another step it only clicks
 * and closes, leaving mask and step alone.
 */
using Engine;

namespace Guide;

/// <summary>The end of the tutorial: the grandpa's last word; closing it lifts the dark for good.</summary>
public partial class GuideFinishDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuideFinishDialog";

    public static GuideFinishDialog? CreatePanel(int languageId) => OpenDialog<GuideFinishDialog>(ResPath, 3, languageId);

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.GUIDE_FINISH;
        if (step) GuideReport.End("点击结束教学界面", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL);
        PlayClick();
        if (step) GuideReport.Sdk("教学完成提示结束");
        Close();
        if (!step) return;
        var mask = GameManager.instance?.MashPanelImage;
        if (mask != null)
        {
            mask.Color = new Color(0, 0, 0, 0);
            mask.GameObject.SetActive(false);
        }
        // From here no step counts as open, since open steps lie below GUIDE_END.
        GameManager.GuideStep = GuideConstant.GUIDE_END;
    }
}
