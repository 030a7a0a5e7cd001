using Guide;
using Table;

namespace Cubefolk;

/// <summary>
/// The level's answer to what the rules report: the win, fail and dialogue panels, and on the
/// tutorial levels the lesson dialogs with their analytics events.
/// </summary>
public sealed class LevelOutcomeScreens : ILevelOutcomes
{
    /// <summary>The first level ends on the tutorial's own win panel.</summary>
    public void Won(int level, int star)
    {
        if (level == 1) GuideWinPanel.CreatePanel(star);
        else GameWinPanel.CreateGameWinPanel(star);
    }

    public void Lost() => GameOverPanel.CreatePanel();

    /// <summary>The war screen's strip of item icons, while the war screen shows.</summary>
    public Engine.Transform? ItemStrip => WarSystem.ItemStrip;

    public void DialogueWanted(DialogData data) => GameDialog.CreatePanel(data);

    /// <summary>A word of praise over the board.</summary>
    public void HintEntryDone() => War.GreatTips.CreatePanel();

    public void WarnedInsteadOfDefeat(int level, bool wrongWeapon)
    {
        int step = GameManager.GuideStep;
        if (level is 8 or 9)
        {
            if (step == GuideConstant.WARN_AREA_TIPS_8) TalkingDataMain.OnEvent("敌人攻击范围1教学失败");
            if (step == GuideConstant.WARN_AREA_TIPS_9) TalkingDataMain.OnEvent("敌人攻击范围2教学失败");
            GuideEnterWarnAreaDialog.CreatePanel(600803, 1);
        }
        else if (level == 17)
        {
            if (step == GuideConstant.USE_BOW_KILL_ENEMY) TalkingDataMain.OnEvent("使用正确武器弓击杀敌人教学失败");
            if (wrongWeapon) GuideEnterWarnAreaDialog.CreatePanel(6001703, 2);
            else GuideEnterWarnAreaDialog.CreatePanel(6001702, 1);
        }
        else
        {
            if (step == GuideConstant.ENTER_BUCKET_PASS) TalkingDataMain.OnEvent("使用酒桶通关教学失败");
            GuideEnterWarnAreaDialog.CreatePanel(6002902, 1);
        }
    }

    public void HiddenHeroReached()
    {
        if (GameManager.GuideStep == GuideConstant.ENTER_BUCKET_PASS) TalkingDataMain.OnEvent("使用酒桶通关教学失败");
        GuideEnterWarnAreaDialog.CreatePanel(6002903, 2);
    }

    public void ShownTurnMissed() =>
        ThinkingDataMain.SendTuorialEndFail("教学滑魔方失败", ThinkingDataMain.TUTORIAL_TYPE_AUTO, ThinkingDataMain.TUTORIAL_BUTTON_SLIDE);

    public void ShownTurnTakenBack()
    {
        TalkingDataMain.OnEvent("自主滑动教学失败");
        NewPlayerBottomDialog.CreatePanel(600701);
        ThinkingDataMain.SendTuorialStart("演示滑动魔方失败后", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
    }
}
