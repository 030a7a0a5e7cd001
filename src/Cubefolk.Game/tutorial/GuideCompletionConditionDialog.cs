/*
 * Shows the current level's target next to the spoken text; a tap then moves the tutorial from
 * LEVEL_TARGET to LEVEL_STEP_INFO, reporting the old step's end before entering the next and
 * opening its dialog.
 */
using Common;
using Engine;
using Table;

namespace Guide;

/// <summary>Level 1 opens with the goal: what the level asks for, and the grandpa saying every level has one.</summary>
public partial class GuideCompletionConditionDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuideCompletionConditionDialog";

    public Text? textLevelTarget;

    public static GuideCompletionConditionDialog? CreatePanel(int languageId) =>
        OpenDialog<GuideCompletionConditionDialog>(ResPath, 3, languageId);

    protected override void Start()
    {
        if (War.LevelRow.Current is { } row && textLevelTarget != null) LanguageStyleText.Bind(textLevelTarget, row.Target);
    }

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        // Checked here because the click sounds before Close() could turn a second tap away.
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.LEVEL_TARGET;
        if (step) GuideReport.End("点击界面", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL);
        PlayClick();
        if (step) GuideReport.Sdk("关卡目标教学结束");
        Close();
        // Outside its own step the dialog only closes, leaving GuideStep as it was.
        if (!step) return;
        GuideReport.Sdk("关卡步数介绍教学开始");
        GuideReport.Enter(GuideConstant.LEVEL_STEP_INFO, "完成上步强制弹出");
        GuideStepInfoDialog.CreatePanel(600102);
    }
}
