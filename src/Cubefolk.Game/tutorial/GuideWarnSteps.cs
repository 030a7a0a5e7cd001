namespace Guide;

/// <summary>The steps of levels 8 and 9 that the warn-area dialog and the weapon dialog close.</summary>
public static class GuideWarnSteps
{
    /// <summary>step, its progress end, its end name and button, the next step, its start name, its progress start.</summary>
    static readonly (int Step, string SdkEnd, string End, int Button, int Next, string Start, string SdkStart)[] steps =
    {
        (GuideConstant.WARN_AREA_TIPS_8, "弓敌人攻击范围1教学结束", "弓敌人攻击范围1", ThinkingDataMain.TUTORIAL_BUTTON_SLIDE,
            GuideConstant.WARN_AREA_WEAPON_8, "使用剑攻击敌人", "使用剑攻击敌人教学开始"),
        (GuideConstant.WARN_AREA_WEAPON_8, "使用剑攻击敌人教学结束", "使用剑攻击敌人", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL,
            GuideConstant.WARN_AREA_PASS_8, "自主击败弓箭手", "自主击败弓箭手教学开始"),
        (GuideConstant.WARN_AREA_TIPS_9, "剑敌人攻击范围2教学结束", "剑敌人攻击范围2", ThinkingDataMain.TUTORIAL_BUTTON_SLIDE,
            GuideConstant.WARN_AREA_WEAPON_9, "使用弓攻击敌人", "使用弓攻击敌人教学结束"),
        (GuideConstant.WARN_AREA_WEAPON_9, "使用弓攻击敌人教学结束", "使用弓攻击敌人", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL,
            GuideConstant.WARN_AREA_PASS_9, "自主击败剑客", "自主击败剑客教学开始"),
    };

    /// <summary>The warn-area dialog closed: the reach lesson of level 8 or 9 ends and the weapon lesson starts.</summary>
    public static void CloseTips() => Advance(GuideConstant.WARN_AREA_TIPS_8, GuideConstant.WARN_AREA_TIPS_9);

    /// <summary>The weapon dialog closed: the weapon lesson ends and the player tries alone.</summary>
    public static void CloseWeapon() => Advance(GuideConstant.WARN_AREA_WEAPON_8, GuideConstant.WARN_AREA_WEAPON_9);

    static void Advance(params int[] closable)
    {
        int current = GameManager.GuideStep;
        if (Array.IndexOf(closable, current) < 0) return;
        var (_, sdkEnd, end, button, next, start, sdkStart) = steps.First(s => s.Step == current);
        GuideReport.Sdk(sdkEnd);
        GuideReport.End(end, button);
        GuideReport.Enter(next, start);
        GuideReport.Sdk(sdkStart);
    }
}
