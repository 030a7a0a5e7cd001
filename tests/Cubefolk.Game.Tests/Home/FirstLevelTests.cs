/*
 * Pins down where going home leads, judged by the best stars recorded for level 1. With no record
 * or fewer than three stars the game ends up in the war state on level 1, and with three it stays
 * on the map with level 2 marked. Each test builds its own GameFixture, records progress through
 * HomeSteps before the home state is entered, then advances the host by hand. Results are read
 * from the game root, the guide step, the analytics log and the scene objects alive at that
 * moment.
 */
using Engine;
using Guide;

namespace Cubefolk.Game.Tests.Home;

public class FirstLevelTests
{
    [Theory]
    [InlineData(null, "new")]
    [InlineData(0, "again")]
    [InlineData(2, "again")]
    public void The_home_screen_takes_a_player_without_a_three_star_first_level_straight_into_level_1(int? firstStars, string way)
    {
        using var game = new GameFixture();
        // Won up to level 3, so the map would mark level 4 as current if it were built on the way out.
        if (firstStars is int stars) HomeSteps.Progress(3, (1, stars), (2, 3), (3, 3));
        // Read before going home, so the comparison near the end shows that being sent into level
        // 1 costs no stamina.
        int stamina = GameManager.Player.ps;

        game.GoHome();

        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        Assert.Equal(1, game.Root.gameLevel);
        // A record decides the way, not its stars: null leaves level 1 out of GameLevelDic and
        // gives "new", while a record with 0 stars already gives "again".
        Assert.Equal(way, game.Root.GameLevelWay);
        Assert.NotNull(GameObject.FindObjectOfType<ZhuanChangPanel>());
        game.Host.RunUntil(() => GameManager.IsStartGame, 3, "level 1 started");
        Assert.Equal(1, game.Root.gameLevel);
        Assert.Equal(GuideConstant.AUTO_START_LEVEL, GameManager.GuideStep);
        Assert.Empty(HomeSteps.Nodes());
        Assert.Contains($"\"g_level_id\":1,\"g_level_id_str\":\"1\",\"g_level_way\":\"{way}\"", game.Analytics.Events("g_level_start").Single());
        Assert.Contains("OnEvent 自动进入教学开始", game.Analytics.Calls);
        Assert.Equal(stamina, GameManager.Player.ps);
        // The transition panel outlives the start of the level, so it gets another second to go
        // away.
        game.Host.RunFor(1);
        Assert.Null(GameObject.FindObjectOfType<ZhuanChangPanel>());
    }

    [Fact]
    public void A_three_star_first_level_leaves_the_player_on_the_map_with_level_2_current()
    {
        using var game = new GameFixture();
        HomeSteps.Progress(1, (1, 3));

        game.GoHomeAndSettle();

        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Equal([2], HomeSteps.Marked());
        Assert.Equal(2, game.Root.gameLevel);
        Assert.Equal(GuideConstant.ENTER_LEVEL, GameManager.GuideStep);
    }

    [Fact]
    public void A_new_player_plays_level_1_then_a_two_star_win_sends_them_back_into_it_and_a_three_star_win_does_not()
    {
        using var game = new GameFixture();
        game.GoHome();
        game.Host.RunUntil(() => GameManager.IsStartGame, 3, "level 1 started");

        // The panel is created directly with its star count, so no turn has to be played to reach
        // Next.
        var win = GuideWinPanel.CreatePanel(2)!;
        game.Host.RunFor(1);
        win.OnNextClick();
        game.Host.Step(2);
        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        Assert.Equal("again", game.Root.GameLevelWay);
        game.Host.RunUntil(() => GameManager.IsStartGame, 3, "level 1 again");
        game.Host.RunFor(1);
        Assert.Empty(GameObject.FindObjectsOfType<ZhuanChangPanel>());

        win = GuideWinPanel.CreatePanel(3)!;
        game.Host.RunFor(1);
        win.OnNextClick();
        // Waiting the whole scroll time also shows that the player isn't sent off the map a little
        // later.
        game.Host.RunFor(HomeMapPanel.ScrollTime);
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Equal([2], HomeSteps.Marked());
    }
}
