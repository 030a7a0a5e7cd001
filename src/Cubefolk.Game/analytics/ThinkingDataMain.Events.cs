/*
 * Turns the current level, tutorial and item-use state into named property maps and passes them to
 * SendEvent, or to SetUserProperties for player totals. Level events start from LevelProperties
 * and add their own keys. Tutorial events share tutorialId and the manager's GuideUseTime: a start
 * sets both, a quit reads both, and an end reads the time and clears the id. Quit and end send
 * nothing unless a tutorial counts as open, so a start normally comes first.
 */
using Guide;

namespace Cubefolk;

public partial class ThinkingDataMain
{
    static GameManager? Root => GameManager.instance;

    /// <summary>
    /// Level 0 stands for no running GameManager, so events can still be built without one.
    /// </summary>
    static int GameLevel => Root?.gameLevel ?? 0;

    /// <summary>A tutorial step is open: one was reported as started, or the tutorial step says so.</summary>
    static bool IsTutorialOpen =>
        tutorialId > 0 || (GameManager.GuideStep > 0 && GameManager.GuideStep < GuideConstant.GUIDE_END);

    public static void SendLevelStart() => SendEvent("g_level_start", LevelProperties());

    public static void SendLevelEnd(string result)
    {
        // LevelProperties returns a new dictionary on each call, so the keys added here never
        // reach another event.
        var properties = LevelProperties();
        properties["g_level_result"] = result;
        properties["g_level_step"] = GameManager.StepNum;
        // A level for which the player has no info is reported with a count of 0.
        properties["g_level_count"] = GameManager.Player.GetGameLevelInfo(GameLevel)?.count ?? 0;
        properties["g_level_time"] = GamePanel.UseTime;
        SendEvent("g_level_end", properties);
    }

    public static void SendLevelEndSuccess() => SendLevelEnd("success");

    public static void SendLevelEndFail() => SendLevelEnd("close");

    /// <summary>Starts the tutorial clock again and reports step <paramref name="id"/> as started.</summary>
    public static void SendTuorialStart(string name, string type, int id)
    {
        // Quit and end report this time, so it must restart here or they would include time from
        // before this step. Without a manager only the reset is skipped; the event is still sent.
        if (Root != null) Root.GuideUseTime = 0;
        SendEvent("g_tutorial_start", new Dictionary<string, object?>
        {
            ["g_tutorial_type"] = type,
            ["g_tutorial_scene"] = GameLevel,
            ["g_tutorial_id"] = id,
        });
        tutorialId = id;
    }

    public static void SendTuorialStart(string name, string type) => SendTuorialStart(name, type, GameManager.GuideStep);

    public static void SendTuorialQuit(string name, string type, int butId)
    {
        // Quitting leaves tutorialId as it is, so a later end for the same step still passes this
        // check.
        if (!IsTutorialOpen) return;
        SendEvent("g_tutorial_quit", new Dictionary<string, object?>
        {
            ["g_tutorial_type"] = type,
            ["g_tutorial_scene"] = GameLevel,
            ["g_tutorial_time"] = Root?.GuideUseTime ?? 0f,
            ["g_tutorial_id"] = tutorialId,
            ["g_buttons_id"] = butId,
        });
    }

    /// <summary>Reports the end of step <paramref name="id"/>; afterwards no step counts as started.</summary>
    public static void SendTuorialEnd(string name, string type, int id, int butId, string result)
    {
        if (!IsTutorialOpen) return;
        SendEvent("g_tutorial_end", new Dictionary<string, object?>
        {
            ["g_tutorial_type"] = type,
            ["g_tutorial_scene"] = GameLevel,
            ["g_tutorial_time"] = Root?.GuideUseTime ?? 0f,
            ["g_tutorial_id"] = id,
            ["g_buttons_id"] = butId,
            ["g_tutorial_result"] = result,
        });
        // -1 fails the tutorialId > 0 test, so a repeated end is dropped unless GuideStep still
        // lies strictly between 0 and GUIDE_END.
        tutorialId = -1;
    }

    /// <summary>
    /// With three arguments the number is the button, and the step comes from GuideStep; in the
    /// three-argument start the number is the step itself.
    /// </summary>
    public static void SendTuorialEnd(string name, string type, int butId) =>
        SendTuorialEnd(name, type, GameManager.GuideStep, butId, "success");

    public static void SendTuorialEnd(string name, string type, int id, int butId) => SendTuorialEnd(name, type, id, butId, "success");

    public static void SendTuorialEndFail(string name, string type, int butId) =>
        SendTuorialEnd(name, type, GameManager.GuideStep, butId, "close");

    /// <summary>A use of item <paramref name="itemId"/>; in level 5 (the hint tutorial) the total is always 1.</summary>
    public static void SendItemUse(int itemId, string useType)
    {
        // Read once so the numeric and text ids in the event agree.
        int level = GameLevel;
        SendEvent("g_item_use", new Dictionary<string, object?>
        {
            ["g_item_type"] = itemId,
            ["g_use_type"] = useType,
            ["g_level_id"] = level,
            ["g_level_id_str"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["g_use_step"] = GameManager.StepNum,
            ["g_use_time"] = GamePanel.UseTime,
            ["g_use_count_total"] = level == 5 ? (object)1 : GameManager.Player.tipsItemCount,
        });
    }

    /// <summary>The user properties the win panels set when the highest level won rises.</summary>
    public static void SetUserProperties(GamePlayer player) => SetUserProperties(new Dictionary<string, object?>
    {
        ["g_user_max_level"] = player.gameLevel,
        ["g_user_level"] = player.level,
        ["g_user_current_1"] = player.gold,
        ["g_user_current_2"] = player.ps,
        ["g_user_current_3"] = player.diamond,
    });

    static Dictionary<string, object?> LevelProperties()
    {
        // The invariant culture keeps the text id the same on every system language: level 12
        // gives 12 and "12".
        int level = GameLevel;
        return new Dictionary<string, object?>
        {
            ["g_level_type"] = Root?.GameLevelType ?? "continuous",
            ["g_level_id"] = level,
            ["g_level_id_str"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["g_level_way"] = Root?.GameLevelWay ?? GAME_LEVEL_WAY_NEW,
        };
    }
}
