/*
 * Checks what a won level pays, shows and reports, and where its Next button leads, for the
 * ordinary win card and for the first level's guide card. The constructor enters level 3 with
 * known star rewards and 100 gold, so the expected sums can be worked out by hand. Tests open a
 * card, let its animation run for three seconds, and then read the labels, the player, the saved
 * text and the recorded analytics calls. Tests that win again enter the level again first.
 */
using Engine;
using Guide;

namespace Cubefolk.Game.Tests.Panels;

public sealed class WinPanelTests : IDisposable
{
    // The card's three star pictures, and the stars that land on them.
    static readonly string[] StarImages = { "StarImg", "Star2Img", "Star3Img" };
    static readonly string[] Stars = { "Star1", "Star2", "Star3" };

    const int Level = 3;
    readonly GameFixture game = new();

    public WinPanelTests()
    {
        game.Host.Step();
        game.EnterLevel(Level);
        // The three amounts are totals for one, two and three stars, not amounts added per star:
        // two stars pay 20, and going from two to three later pays 30 - 20 = 10.
        PanelSteps.SetStarGold(Level, 10, 20, 30);
        GameManager.Player.gold = 100;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three seconds let the stars land and the reward box appear, so callers see the card in its
    /// final state.
    /// </summary>
    GameWinPanel OpenWin(int star)
    {
        var panel = GameWinPanel.CreateGameWinPanel(star)!;
        game.Host.RunFor(3);
        return panel;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_win_card_is_drawn_first_as_its_animation_begins_not_as_grey_stars_and_an_empty_reward(int level)
    {
        // Made during a frame, the panel is drawn once before its first update starts its animation.
        var panel = level == 1 ? (Component)GuideWinPanel.CreatePanel(2)! : GameWinPanel.CreateGameWinPanel(2)!;

        // No frame runs between creating the card and these two checks, so they see what a first
        // draw would show: a transparent card with its reward row scaled to nothing.
        Assert.Equal(0f, panel.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(System.Numerics.Vector3.Zero, panel.Transform.FindDeep("Reward")!.LocalScale);

        game.Host.RunFor(3);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Each_win_pays_only_the_improvement_on_the_best_stars_once_and_the_first_win_adds_two_hints()
    {
        var player = GameManager.Player;
        int hints = player.tipsItemNum;

        var first = OpenWin(2);
        Assert.Equal("20", PanelSteps.TextOf(first, "goldText"));
        Assert.Equal(120, player.gold);
        Assert.Equal(hints + 2, player.tipsItemNum);
        Assert.True(first.isReward);
        Assert.True(PanelSteps.Shown(first, "RewardBox"), "the reward box is shown once the stars have landed");
        Assert.Equal(2, player.GetGameLevelInfo(Level)!.star);
        // The test makes no save call, so this shows that winning itself wrote the new gold to the
        // settings.
        Assert.Contains("\"gold\":120", game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY));
        Assert.False(GameManager.IsStartGame);

        // The win ended the running game, as the check above shows, so the level is entered again
        // before it can be won again.
        game.EnterLevel(Level);
        var better = OpenWin(3);
        Assert.Equal("10", PanelSteps.TextOf(better, "goldText"));
        Assert.Equal(130, player.gold);
        Assert.Equal(hints + 2, player.tipsItemNum);
        Assert.False(PanelSteps.Shown(better, "RewardBox"));

        game.EnterLevel(Level);
        var worse = OpenWin(1);
        // One star is below the best of three, so the payment is 0, the row is hidden and the best
        // result stays at three.
        Assert.False(PanelSteps.Shown(worse, "Reward"), "no gold, no reward row");
        Assert.Equal(130, player.gold);
        Assert.Equal(3, player.GetGameLevelInfo(Level)!.star);
    }

    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(1, false, true, true)]
    [InlineData(2, false, false, true)]
    [InlineData(3, false, false, false)]
    public void The_stars_not_earned_stay_grey_and_the_earned_ones_land(int star, bool first, bool second, bool third)
    {
        var panel = OpenWin(star);

        // StarImages are the grey pictures and are shown for stars not earned, while the matching
        // Stars grow to full size. With one star, StarImg is hidden, the other two grey ones stay,
        // and only Star1 reaches scale 1.
        Assert.Equal(new[] { first, second, third },
            StarImages.Select(n => PanelSteps.Shown(panel, n)));
        Assert.Equal(new[] { star >= 1, star >= 2, star >= 3 },
            Stars.Select(n => panel.Transform.FindDeep(n)!.LocalScale.X > 0.99f));
    }

    [Fact]
    public void Next_pressed_twice_moves_on_one_level_and_leaves_for_home_through_the_cover()
    {
        var panel = OpenWin(2);
        Assert.Equal(GuideConstant.NEXT_LEVEL, GameManager.GuideStep);
        int gold = GameManager.Player.gold;

        panel.OnNextClick();
        // The second press must change nothing. If it counted, the level would go from 3 to 5
        // instead of 4.
        panel.OnNextClick();

        Assert.Equal(Level + 1, game.Root.gameLevel);
        Assert.True(game.Root.IsNextGame);
        Assert.Equal(GuideConstant.ENTER_LEVEL, GameManager.GuideStep);
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.NotNull(PanelSteps.Find<ZhuanChangPanel>());
        game.Host.RunFor(1);
        Assert.Null(PanelSteps.Find<GameWinPanel>());
        // The gold was paid when the card opened, so leaving through Next must not pay it again.
        Assert.Equal(gold, GameManager.Player.gold);
    }

    [Fact]
    public void A_three_star_win_reports_the_mission_the_steps_and_the_turn_record()
    {
        game.Root.StepRecord.StepList.AddRange(new[] { new StepInfo(0, 90, 1), new StepInfo(1, -90, 0) });
        GameManager.StepNum = 2;
        int before = game.Analytics.Calls.Count;

        OpenWin(3);

        // The turns of 90 and -90 recorded above are written as dir 1 and -1, in the order they
        // were made.
        const string turns = """{"StepList":[{"type":0,"dir":1,"index":1},{"type":1,"dir":-1,"index":0}]}""";
        var service = game.Analytics.ServiceCallsSince(before);
        // The level number is padded to three digits, so 3 becomes 003. Only the first three
        // service calls are compared, and their order counts.
        Assert.Equal(new[] { "OnMissionCompleted 关卡-003", "OnEvent 通过关卡-003Step=2", "OnEvent 三星通过关卡-003Step=2 StepInfo=" + turns },
            service.Take(3));
        var end = Assert.Single(game.Analytics.Events("g_level_end"));
        Assert.Contains("\"g_level_result\":\"success\",\"g_level_step\":2", end);
    }

    [Fact]
    public void The_first_level_pays_its_gold_once_without_hint_items_and_opens_the_next_level_tutorial()
    {
        // The constructor entered level 3, so this test switches to level 1 and sets that level's
        // rewards separately.
        game.EnterLevel(1);
        PanelSteps.SetStarGold(1, 10, 20, 30);
        var player = GameManager.Player;
        int hints = player.tipsItemNum;

        var panel = GuideWinPanel.CreatePanel(3)!;
        game.Host.RunFor(3);

        Assert.Equal("30", PanelSteps.TextOf(panel, "goldText"));
        // 100 gold at the start plus 30 for three stars. Unlike the first win of level 3, this one
        // leaves the hint items unchanged.
        Assert.Equal(130, player.gold);
        Assert.Equal(hints, player.tipsItemNum);
        Assert.Equal(1, player.gameLevel);
        Assert.Equal(GuideConstant.NEXT_LEVEL, GameManager.GuideStep);

        panel.OnNextClick();
        panel.OnNextClick();
        Assert.Equal(2, game.Root.gameLevel);
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
    }
}
