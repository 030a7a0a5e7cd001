/*
 * Closes the lesson on the first item and, if GET_PROP was the step, starts the level's second
 * slide lesson with its swipe overlay and speech. OnTap leads to OnClose, where IsClosing stops a
 * second tap from reporting or opening anything twice.
 */
namespace Guide;

/// <summary>Level 2: the first item is taken; the grandpa shows where carried things are kept.</summary>
public partial class GuideGetItemDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuideGetItemDialog";

    public static GuideGetItemDialog? CreatePanel(int languageId) => OpenDialog<GuideGetItemDialog>(ResPath, 3, languageId);

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.GET_PROP;
        PlayClick();
        if (step)
        {
            GuideReport.Sdk("第二关获得道具教学结束");
            GuideReport.End("第二关获得道具教学结束", ThinkingDataMain.TUTORIAL_BUTTON_SLIDE);
        }
        Close();
        if (!step) return;
        GuideReport.Sdk("第二关2滑动教学开始");
        GuideReport.Enter(GuideConstant.SLIDE_CUBE_2_2, "第二关2滑动教学开始");
        // Opened after Enter, as what the overlay shows depends on being in a slide step.
        DownSlitherRightPanel.CreatePanel();
        NewPlayerDialog.CreatePanel(600204);
    }
}
