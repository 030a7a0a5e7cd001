namespace Guide;

/// <summary>
/// What the end of a layer turn does in each slide step of levels 1 to 6 (the level screen runs it
/// after every turn). A closing step only reports its end; an advancing step ends, moves on to the
/// next swipe and shows it with its overlay and the grandpa's word.
/// </summary>
public static class GuideSlideSteps
{
    const int SLIDE = ThinkingDataMain.TUTORIAL_BUTTON_SLIDE;

    /// <summary>step, its progress end, whether the end is reported before the progress event (else after), and for an advancing step what follows.</summary>
    static readonly (int Step, string Sdk, bool EndFirst, string End, NextStep? Then)[] steps =
    {
        (GuideConstant.SLIDE_CUBE_1, "第一关滑动教学结束", true, "滑动魔方完成胜利", null),
        (GuideConstant.SLIDE_CUBE_2_1, "第二关1滑动教学结束", true, "滑动魔方",
            new(GuideConstant.GET_PROP, "第二关获得道具教学开始", "滑动魔方获得物品后强制弹出", () => GuideGetItemDialog.CreatePanel(600203), 0)),
        (GuideConstant.SLIDE_CUBE_2_2, "第二关2滑动教学结束", false, "滑动魔方", null),
        (GuideConstant.SLIDE_CUBE_3_1, "第三关1滑动教学结束", true, "滑动魔方",
            new(GuideConstant.SLIDE_CUBE_3_2, "第三关2滑动教学开始", "滑动魔方后强制弹出", () => DownSlitherRight2Panel.CreatePanel(), 600302)),
        (GuideConstant.SLIDE_CUBE_3_2, "第三关2滑动教学结束", false, "滑动魔方", null),
        (GuideConstant.SLIDE_CUBE_4_1, "第四关1滑动教学结束", true, "滑动魔方",
            new(GuideConstant.SLIDE_CUBE_4_2, "第四关2滑动教学开始", "滑动魔方后强制弹出", () => DownSlitherRight2Panel.CreatePanel(), 600402)),
        (GuideConstant.SLIDE_CUBE_4_2, "第四关2滑动教学结束", false, "滑动魔方", null),
        (GuideConstant.SLIDE_CUBE_5_1, "第五关1滑动教学结束", true, "滑动魔方",
            new(GuideConstant.SLIDE_CUBE_5_2, "第五关2滑动教学开始", "滑动魔方后强制弹出", () => DownSlitherRightPanel.CreatePanel(), 600502)),
        (GuideConstant.SLIDE_CUBE_5_2, "第五关2滑动教学结束", false, "滑动魔方", null),
        (GuideConstant.SLIDE_CUBE_6_1, "第六关1滑动教学结束", true, "滑动魔方",
            new(GuideConstant.SLIDE_CUBE_6_2, "第六关2滑动教学开始", "滑动魔方后强制弹出", () => DownSlitherLeft2Panel.CreatePanel(), 600602)),
        (GuideConstant.SLIDE_CUBE_6_2, "第六关2滑动教学结束", true, "滑动魔方",
            new(GuideConstant.SLIDE_CUBE_6_3, "第六关3滑动教学开始", "滑动魔方后强制弹出", () => DownSlitherRightPanel.CreatePanel(), 600603)),
        (GuideConstant.SLIDE_CUBE_6_3, "第六关3滑动教学结束", false, "滑动魔方", null),
    };

    /// <summary>The next step of an advancing slide step: its progress start, its start name, its panel, and the grandpa's text (0 for none).</summary>
    public sealed record NextStep(int Step, string Sdk, string Start, Action Open, int Text);

    /// <summary>The hook of the step that is current at the end of a turn; other steps do nothing.</summary>
    public static void OnTurnEnd()
    {
        int current = GameManager.GuideStep;
        foreach (var (step, sdk, endFirst, end, then) in steps)
        {
            if (step != current) continue;
            if (endFirst) GuideReport.End(end, SLIDE);
            GuideReport.Sdk(sdk);
            if (!endFirst) GuideReport.End(end, SLIDE);
            if (then == null) return;
            GameManager.GuideStep = then.Step;
            GuideReport.Sdk(then.Sdk);
            GuideReport.Start(then.Start);
            then.Open();
            if (then.Text > 0) NewPlayerDialog.CreatePanel(then.Text);
            return;
        }
    }
}
