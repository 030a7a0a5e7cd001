using Engine;

namespace Guide;

/// <summary>Level 5: the grandpa points at the hint button, which counts the hint the tutorial lends.</summary>
public partial class GuideUseItemButtonDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideUseItemButtonDialog";

    public Text? textItem2Num;

    public static GuideUseItemButtonDialog? CreatePanel(int languageId) => OpenDialog<GuideUseItemButtonDialog>(ResPath, 3, languageId);

    protected override void Start() => ShowLentCount(textItem2Num);

    /// <summary>The player's hint items and the one the tutorial lends, "99" at 100 or more.</summary>
    public static void ShowLentCount(Text? text)
    {
        int count = GameManager.Player.tipsItemNum + 1;
        if (text != null) text.Content = count >= 100 ? "99" : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnUseItem()
    {
        if (IsClosing) return;
        if (GameManager.GuideStep == GuideConstant.USE_TIPS_PROP)
        {
            GuideReport.End("点击使用道具按钮", ThinkingDataMain.TUTORIAL_BUTTON_ITEM);
            GuideReport.Sdk("确认使用道具教学结束");
            GuideReport.Sdk("确认使用道具教学开始");
            GuideReport.Enter(GuideConstant.USE_TIPS_PROP_CONFIRM, "点击使用道具按钮");
        }
        Close();
        PlayClick();
        GuideUseItemConfirmDialog.CreatePanel(600501);
    }
}
