using System.Globalization;
using Engine;

namespace Guide;

/// <summary>
/// Level 1's second word: a copy of the star bar in its place, telling that the steps are counted
/// and fewer steps earn more stars.
/// </summary>
public partial class GuideStepInfoDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuideStepInfoDialog";

    public Text? textLevelNum;
    public Text? textStepNum;
    public Image? ProcessLineImg;
    public GameObject? starGray1Img;
    public GameObject? starGray2Img;
    public GameObject? starGray3Img;
    public Text? textStar1Num;
    public Text? textStar2Num;
    public Text? textStar3Num;

    public static GuideStepInfoDialog? CreatePanel(int languageId) => OpenDialog<GuideStepInfoDialog>(ResPath, 3, languageId);

    /// <summary>The bar as it stands before the first turn, from the level's star limits.</summary>
    protected override void Start()
    {
        if (War.LevelRow.Current is not { } row) return;
        int a = row.GetStar(0), b = row.GetStar(1), c = row.GetStar(2);
        SetText(textLevelNum, row.id);
        SetText(textStar1Num, a - c);
        SetText(textStar2Num, a - b);
        SetText(textStar3Num, 0);
        if (ProcessLineImg != null) ProcessLineImg.FillAmount = 1;
        SetText(textStepNum, a - GameManager.StepNum);
        starGray1Img?.SetActive(false);
    }

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.LEVEL_STEP_INFO;
        if (step) GuideReport.End("点击步数介绍界面", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL);
        PlayClick();
        if (step) GuideReport.Sdk("关卡步数介绍教学结束");
        Close();
        if (!step) return;
        GuideReport.Sdk("第一关滑动教学开始");
        GuideReport.Enter(GuideConstant.SLIDE_CUBE_1, "点击步数介绍界面");
        DownSlitherPanel.CreatePanel();
        NewPlayerDialog.CreatePanel(600103);
    }

    static void SetText(Text? text, int value)
    {
        if (text != null) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
