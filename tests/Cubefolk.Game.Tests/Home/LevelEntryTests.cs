/*
 * Follows a level from its node on the map through the entry dialog into play, and from a won
 * level back to the next dialog. The constructor trims the level table to six levels and opens
 * chapter 2 before any test goes home, because the map is built from those tables. Tests set
 * progress, go home, tap or call the handler, and then run the host for measured times. Stamina,
 * the root's gameLevel and IsNextGame, and the dialogs and messages in the scene tell what
 * happened.
 */
using System.Globalization;
using Engine;
using Guide;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>Entering levels from the map: the node, the entry dialog and its stamina, and the dialog that follows a won level.</summary>
public sealed class LevelEntryTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the game and its tables exist when
    /// UseLevels and ChapterNeeds change them. xUnit makes a new instance for each test case, so
    /// every case gets its own game.
    /// </summary>
    readonly GameFixture game = new();

    public LevelEntryTests()
    {
        // With 5 to 10 gone, level 11 comes straight after 4, and 12 is the next level once 11 is
        // won.
        HomeSteps.UseLevels(1, 2, 3, 4, 11, 12);
        // Chapter 2 opens for the tests that reach it without collecting its 18 stars.
        HomeSteps.ChapterNeeds(2, 0);
    }

    public void Dispose() => game.Dispose();

    static int Cost => OptionTable.Config.StrengthConsume;

    [Fact]
    public void A_node_tap_without_the_stamina_says_so_while_a_free_tutorial_level_still_opens()
    {
        HomeSteps.Progress(11, HomeSteps.ThreeStars(1, 2, 3, 4, 11));
        // One point short of the price, the nearest value that must still be refused.
        GameManager.Player.ps = Cost - 1;
        game.GoHomeAndSettle();
        Assert.Equal([12], HomeSteps.Marked());

        game.Tap(HomeSteps.Node(12));

        Assert.Equal(new[] { HomeSteps.Text(490014) }, HomeSteps.Alerts());
        Assert.Null(HomeSteps.Dialog);
        // The handler is called directly because the map has scrolled to level 12, and Tap would
        // insist that node 3 is on screen. The dialog opens with the same stamina that was too
        // little for level 12, and none of it is taken.
        HomeSteps.Node(3).OnLevelClick();
        Assert.NotNull(HomeSteps.Dialog);
        Assert.Equal(3, game.Root.gameLevel);
        Assert.Equal(Cost - 1, GameManager.Player.ps);
    }

    [Theory]
    [InlineData(13)] // beyond the next level
    [InlineData(5)] // no such level
    public void A_tap_on_a_level_that_cannot_be_played_does_nothing(int level)
    {
        HomeSteps.Progress(11, HomeSteps.ThreeStars(1, 2, 3, 4, 11));
        game.GoHomeAndSettle();
        var node = LevelNodeItemFor(level);

        node.OnLevelClick();
        game.Host.Step();

        Assert.Null(HomeSteps.Dialog);
        Assert.Empty(HomeSteps.Alerts());
        Assert.Equal(12, game.Root.gameLevel);
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "again")]
    public void Start_takes_the_stamina_once_and_plays_the_level_behind_the_transition_panel(bool enteredBefore, string way)
    {
        HomeSteps.Progress(11, HomeSteps.ThreeStars(1, 2, 3, 4, 11));
        // Adds a record for level 12 with no stars and leaves the highest win at 11. Level 12 is
        // still next, but having a record turns the way from "new" into "again".
        if (enteredBefore) HomeSteps.Progress(11, (12, 0));
        int stamina = GameManager.Player.ps;
        game.GoHomeAndSettle();
        game.Tap(HomeSteps.Node(12));
        var dialog = HomeSteps.Dialog!;
        Assert.Equal(("12", Cost.ToString(CultureInfo.InvariantCulture)), (Text(dialog, "StageText"), Text(dialog, "ReplayValueText")));
        Assert.Equal(LanguageTable.GetLanguageText(War.LevelRow.Of(12)!.Target), Text(dialog, "KeyDialogText"));
        game.Host.RunFor(0.5f);

        // Two presses with no frame between them: only the first may count, so the stamina drops
        // by Cost and not by twice that.
        game.Host.Click("StartButton");
        game.Host.Click("StartButton");

        Assert.Equal(stamina - Cost, GameManager.Player.ps);
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        var cover = GameObject.FindObjectOfType<ZhuanChangPanel>()!;
        // The state is still home right after the press and changes only behind the cover. The
        // cover therefore has to outlive the switch, and is checked to be gone a second after the
        // level starts.
        game.Host.RunUntil(() => game.Root.currentState == GameState.GAME_WAR, 1, "the cover has closed");
        Assert.False(cover.GameObject.IsDestroyed);
        game.Host.RunUntil(() => game.StartedAfterKeyHint(), 2, "level 12 started");
        Assert.Equal(12, game.Root.gameLevel);
        Assert.Contains($"\"g_level_way\":\"{way}\"", game.Analytics.Events("g_level_start").Single());
        game.Host.RunFor(1);
        Assert.True(cover.GameObject.IsDestroyed);
        Assert.Equal(stamina - Cost, GameManager.Player.ps);
    }

    [Fact]
    public void Next_on_a_won_level_returns_home_and_opens_the_next_levels_dialog_after_3_seconds()
    {
        HomeSteps.Progress(1, (1, 3));
        game.EnterLevelFromHome(2);
        var win = GameWinPanel.CreateGameWinPanel(2)!;
        game.Host.RunFor(1);

        win.OnNextClick();
        game.Host.RunUntil(() => GameObject.FindObjectOfType<HomeMainPanel>() != null, 2, "home");
        // Stops 0.3 seconds short of the delay, where no dialog may be open yet; the 0.4 seconds
        // run afterwards pass it by 0.1.
        game.Host.RunFor(HomeMainPanel.NEXT_GAME_DELAY - 0.3f);
        Assert.Null(HomeSteps.Dialog);
        Assert.True(HomeSteps.Node(2).starAnimator!.GetCurrentStateInfo().Name == "Star", "the stars just won land on level 2");
        game.Host.RunFor(0.4f);

        var dialog = HomeSteps.Dialog!;
        Assert.Equal("3", Text(dialog, "StageText"));
        Assert.Equal(GuideConstant.START_LEVEL, GameManager.GuideStep);
        // The flag stays set while the automatic dialog is open, and closing the dialog with Back
        // clears it.
        Assert.True(game.Root.IsNextGame);
        dialog.OnBackClick();
        game.Host.RunFor(0.5f);
        Assert.Null(HomeSteps.Dialog);
        Assert.False(game.Root.IsNextGame);
    }

    [Fact]
    public void A_node_tap_before_the_3_seconds_are_up_keeps_the_automatic_dialog_from_opening_too()
    {
        HomeSteps.Progress(2, HomeSteps.ThreeStars(1, 2));
        // Set by hand in place of a press on Next, and before going home, so that the home screen
        // starts its wait for the automatic dialog.
        game.Root.IsNextGame = true;
        game.GoHomeAndSettle();

        game.Tap(HomeSteps.Node(3));
        // Settling the map has already used up part of the delay, so running all of it again
        // surely passes the moment when the automatic dialog would open. Assert.Single then fails
        // on a second dialog as well as on none.
        game.Host.RunFor(HomeMainPanel.NEXT_GAME_DELAY);

        Assert.Single(GameObject.FindObjectsOfType<GameEnterDialog>());
    }

    [Fact]
    public void The_automatic_dialog_of_a_level_in_a_chapter_without_enough_stars_says_more_stars_are_needed()
    {
        // Puts back the need that the constructor set to 0: four levels with three stars give 12,
        // which is short of 18.
        HomeSteps.ChapterNeeds(2, 18);
        HomeSteps.Progress(10, HomeSteps.ThreeStars(1, 2, 3, 4));
        // As Next on the win panel of level 10 leaves it.
        game.Root.gameLevel = 11;
        game.Root.IsNextGame = true;
        game.GoHome();

        game.Host.RunFor(HomeMainPanel.NEXT_GAME_DELAY + 0.1f);

        Assert.Null(HomeSteps.Dialog);
        Assert.Equal(new[] { HomeSteps.Text(490020) }, HomeSteps.Alerts());
    }

    [Fact]
    public void The_hud_level_list_jumps_to_any_level_free_and_marks_the_stars()
    {
        // No level is won and only level 3 has a record, so the jump to level 12 below goes far
        // beyond the player's progress.
        HomeSteps.Progress(0, (3, 2));
        game.Host.Step();
        // Level 11 teaches nothing, so no lesson covers the HUD.
        game.Root.gameLevel = 11;
        game.Root.SetGameState(GameState.GAME_WAR);
        game.Host.RunUntil(() => game.StartedAfterKeyHint() && game.Root.bigCubeInstance?.IsOpening == false, 3, "level 11");
        int stamina = GameManager.Player.ps;

        Assert.True(game.Host.Click("LevelListButton"));
        game.Host.Step();
        var items = GameObject.FindObjectsOfType<LevelItem>();
        // The alternative boards are rows of the table, not levels: the list holds the levels alone.
        Assert.Equal([1, 2, 3, 4, 11, 12], items.Select(i => i.gameLevel).Order());
        var three = items.Single(i => i.gameLevel == 3);
        Assert.Equal("03", three.textLevelNum!.Content);
        // An item shows one object for its whole count, not one per star: with two stars only
        // starObj2 is active.
        Assert.Equal([false, false, true], new[] { three.starObj!, three.starObj3!, three.starObj2! }.Select(c => c.ActiveSelf));

        // Kept so that the wait below can tell the new board from the old one, which may still be
        // there for some frames after the click.
        var board = game.Root.bigCubeInstance;
        items.Single(i => i.gameLevel == 12).OnLevelClick();
        game.Host.RunUntil(() => game.Root.bigCubeInstance != null && game.Root.bigCubeInstance != board, 3, "level 12 built");
        Assert.Equal(12, game.Root.gameLevel);
        Assert.Equal("GM", game.Root.GameLevelWay);
        Assert.Equal(stamina, GameManager.Player.ps);
        Assert.Empty(GameObject.FindObjectsOfType<SelectGameLevelPanel>());
    }

    /// <summary>A node of the level, or a stand-in node for a level the map has none of.</summary>
    static LevelNodeItem LevelNodeItemFor(int level)
    {
        var found = GameObject.FindObjectsOfType<LevelNodeItem>().FirstOrDefault(n => n.gameLevel == level);
        if (found != null) return found;
        var node = new GameObject("Stand-in", ui: true).AddComponent<LevelNodeItem>();
        node.gameLevel = level;
        return node;
    }

    static string Text(Component panel, string name) => panel.Transform.FindDeep(name)!.GetComponent<Text>()!.Content;
}
