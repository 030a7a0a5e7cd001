using Engine;

namespace Guide;

/// <summary>
/// Level 5: the confirmation of the lent hint. Confirming shows the next hint without spending one of
/// the player's own: the record counts a tutorial hint instead.
/// </summary>
public partial class GuideUseItemConfirmDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideUseItemConfirmDialog";

    public Text? textItem2Num;

    public static GuideUseItemConfirmDialog? CreatePanel(int languageId) => OpenDialog<GuideUseItemConfirmDialog>(ResPath, 3, languageId);

    protected override void Start() => GuideUseItemButtonDialog.ShowLentCount(textItem2Num);

    public void OnConfirmUseItem()
    {
        if (IsClosing) return;
        GameManager.Player.guideTipsItemCount += 1;
        ThinkingDataMain.SendItemUse(2, ThinkingDataMain.ITEM_USE_TYPE_GUIDE);
        ThinkingDataMain.SendTuorialEnd("点击确认使用道具按钮", ThinkingDataMain.TUTORIAL_TYPE_AUTO, ThinkingDataMain.TUTORIAL_BUTTON_ITEM_CONFIRM);
        GuideReport.Sdk("确认使用道具教学结束");
        Close();
        PlayClick();
        Board?.OnPromptHander();
    }
}
