/*
 * Checks the reports sent when a level is entered, won or lost and when a hint is used. The tests
 * set the game's state by hand (level, steps, time, player), call the analytics methods and
 * compare the recorded texts exactly, including the order of JSON fields. Many values are not
 * passed as arguments but read from GameManager, GamePanel and the game root, so they must be set
 * before the call. A count taken beforehand separates the new service calls from earlier ones.
 */
using Engine;

namespace Cubefolk.Game.Tests.Analytics;

public sealed class LevelAnalyticsTests : IDisposable
{
    readonly GameFixture game = new();

    /// <summary>
    /// Steps once so that the start-up calls are already recorded when a test takes its count.
    /// UseTime is static and is cleared here and in Dispose, so no time leaks from one test into
    /// another.
    /// </summary>
    public LevelAnalyticsTests()
    {
        game.Host.Step();
        GamePanel.UseTime = 0;
    }

    public void Dispose()
    {
        GamePanel.UseTime = 0;
        game.Dispose();
    }

    [Fact]
    public void Entering_a_level_for_the_first_time_reports_its_start_its_event_and_its_mission()
    {
        game.Root.gameLevel = 7;
        // Without this count, the OnEvent calls from start-up would appear among the level's own
        // calls.
        int before = game.Analytics.Calls.Count;

        game.Root.SetGameState(GameState.GAME_WAR);

        Assert.Equal(["""{"g_level_type":"continuous","g_level_id":7,"g_level_id_str":"7","g_level_way":"new"}"""],
            game.Analytics.Events("g_level_start"));
        // The mission name pads the level to three digits, 7 to 007, while the event's
        // g_level_id_str stays "7".
        Assert.Equal(["OnEvent 关卡-007", "OnMissionBegin 关卡-007"], game.Analytics.ServiceCallsSince(before));
        Assert.Equal(1, GameManager.Player.GetGameLevelInfo(7)!.count);
        // Entering the level also saves it: the stored player text already holds the count of 1,
        // with no star won yet.
        Assert.Contains("""{"id":7,"star":0,"count":1}""", game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY));
    }

    [Fact]
    public void A_three_star_win_reports_the_level_end_the_user_properties_and_the_turn_record()
    {
        game.Root.gameLevel = 12;
        game.Root.GameLevelWay = ThinkingDataMain.GAME_LEVEL_WAY_AGAIN;
        game.Root.SetGameState(GameState.GAME_WAR);
        // The second argument is an angle that is written as a direction: 90 becomes 1 and -90
        // becomes -1, so StepInfo(2, -90, 0) gives {"type":2,"dir":-1,"index":0}.
        game.Root.StepRecord.StepList.AddRange(new[] { new StepInfo(0, 90, 1), new StepInfo(2, -90, 0), new StepInfo(1, 90, 2) });
        GameManager.StepNum = 3;
        GamePanel.UseTime = 12.5f;
        var player = GameManager.Player;
        player.gameLevel = 12;
        player.gold = 150;
        player.ps = 25;
        // Taken after the level was entered, so its start calls are left out of the comparison
        // below.
        int before = game.Analytics.Calls.Count;

        TalkingDataMain.OnLevelWin(12, GameManager.StepNum, 3, game.Root.StepRecord);
        ThinkingDataMain.SetUserProperties(player);
        // Takes no arguments: level 12, the way "again", 3 steps and 12.5 seconds come from the
        // state set above, and the count of 1 from the single entry into the level.
        ThinkingDataMain.SendLevelEndSuccess();

        const string turns = """{"StepList":[{"type":0,"dir":1,"index":1},{"type":2,"dir":-1,"index":0},{"type":1,"dir":1,"index":2}]}""";
        Assert.Equal(turns, JsonUtility.ToJson(game.Root.StepRecord));
        Assert.Equal(new[] { "OnMissionCompleted 关卡-012", "OnEvent 通过关卡-012Step=3", "OnEvent 三星通过关卡-012Step=3 StepInfo=" + turns },
            game.Analytics.ServiceCallsSince(before));
        Assert.Contains("""SetUserProperties {"g_user_max_level":12,"g_user_level":1,"g_user_current_1":150,"g_user_current_2":25,"g_user_current_3":0}""",
            game.Analytics.Calls);
        Assert.Equal(["""{"g_level_type":"continuous","g_level_id":12,"g_level_id_str":"12","g_level_way":"again","g_level_result":"success","g_level_step":3,"g_level_count":1,"g_level_time":12.5}""",], game.Analytics.Events("g_level_end"));
    }

    /// <summary>
    /// Both rows win with two stars, so the three-star event with the turns must be absent although
    /// a record is passed. Level 2 is padded to 002, and 123 already fills three digits.
    /// </summary>
    [Theory]
    [InlineData(2, 9, new[] { "OnMissionCompleted 关卡-002", "OnEvent 通过关卡-002Step=9" })]
    [InlineData(123, 4, new[] { "OnMissionCompleted 关卡-123", "OnEvent 通过关卡-123Step=4" })]
    public void A_win_with_fewer_stars_sends_no_turn_record(int level, int steps, string[] expected)
    {
        int before = game.Analytics.Calls.Count;

        TalkingDataMain.OnLevelWin(level, steps, 2, game.Root.StepRecord);

        Assert.Equal(expected, game.Analytics.ServiceCallsSince(before));
    }

    [Fact]
    public void A_lost_level_fails_its_mission_with_the_steps_and_reports_a_closed_end()
    {
        // The level is set but never entered, hence a g_level_count of 0. The way is "new" without
        // being set here, and a loss is reported with the result "close".
        game.Root.gameLevel = 5;
        GameManager.StepNum = 14;
        int before = game.Analytics.Calls.Count;

        TalkingDataMain.OnLevelFail(5, GameManager.StepNum);
        ThinkingDataMain.SendLevelEndFail();

        Assert.Equal(["OnMissionFailed 关卡-005 Step=14"], game.Analytics.ServiceCallsSince(before));
        Assert.Equal(["""{"g_level_type":"continuous","g_level_id":5,"g_level_id_str":"5","g_level_way":"new","g_level_result":"close","g_level_step":14,"g_level_count":0,"g_level_time":0}""",], game.Analytics.Events("g_level_end"));
    }

    /// <summary>
    /// In level 5 a stored count of 7 is reported as 1, while levels 6 and 30 report the stored
    /// count. Five billion exceeds the int range, so the count must stay a long all the way into
    /// the JSON.
    /// </summary>
    [Theory]
    [InlineData(5, 7L, ThinkingDataMain.ITEM_USE_TYPE_GUIDE, 1L)]
    [InlineData(6, 7L, ThinkingDataMain.ITEM_USE_TYPE_DEBUG, 7L)]
    [InlineData(30, 5_000_000_000L, ThinkingDataMain.ITEM_USE_TYPE_DEBUG, 5_000_000_000L)]
    public void A_hint_use_reports_the_use_count_except_in_the_hint_tutorial_level(int level, long used, string useType, long reported)
    {
        game.Root.gameLevel = level;
        GameManager.Player.tipsItemCount = used;
        GameManager.StepNum = 2;
        GamePanel.UseTime = 0.25f;

        ThinkingDataMain.SendItemUse(2, useType);

        // With two dollar signs, single braces are plain text and double braces insert a value, so
        // the JSON needs no escaping.
        Assert.Equal(new[]
        {
            $$"""{"g_item_type":2,"g_use_type":"{{useType}}","g_level_id":{{level}},"g_level_id_str":"{{level}}","g_use_step":2,"g_use_time":0.25,"g_use_count_total":{{reported}}}""",
        }, game.Analytics.Events("g_item_use"));
    }
}
