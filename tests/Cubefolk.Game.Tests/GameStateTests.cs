/*
 * Runs the whole headless game and checks what its state changes leave behind: the active scene,
 * the panels, the board and the run-wide counters. Most tests build a fixture, set up the player
 * or the static counters, change state by a click or SetGameState, and step frames until the
 * effect shows. The fixture resets those statics when it is built, so a test must set its own
 * values after that. The level name test needs no game at all.
 */
using Engine;
using Login;

namespace Cubefolk.Game.Tests;

public class GameStateTests
{
    [Fact]
    public void The_first_frame_enters_login_exactly_once()
    {
        // Building the fixture launches the game but enters no state, so a handler added here
        // still sees the first change.
        using var game = new GameFixture();
        var entered = new List<int>();
        game.Root.stateChangeHandler += entered.Add;
        Assert.Equal(-1, game.Root.currentState);
        Assert.Null(game.Root.currentGameState);

        // One frame is enough to enter login; the other four would expose a second entry.
        game.Host.Step(5);

        Assert.Equal(new[] { GameState.GAME_LOGIN }, entered);
        Assert.NotNull(game.Host.FindUI("LoginMainPanel"));
        Assert.Equal("V" + GameManager.version, game.Host.FindUI("VersionText")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Play_goes_home_and_a_level_builds_its_board_in_the_board_scene()
    {
        using var game = new GameFixture();
        // Level 1 is recorded as won with three stars before any frame runs, so that the map can
        // offer level 2.
        GameManager.Player.UpdateGameLevelInfo(1, 3);
        GameManager.Player.gameLevel = 1;
        game.Host.Step();
        Assert.True(game.Host.Click("EnterButton"), "the login panel has its enter button");
        game.Host.RunUntil(() => game.Host.Scenes.ActiveScene.Name == "Home", 2, "home scene");
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Null(game.Host.FindUI("LoginMainPanel"));

        // Lets the map's scroll time pass before its node is clicked.
        game.Host.RunFor(HomeMapPanel.ScrollTime);
        Assert.True(game.Host.Click("LevelNode2"), "the map offers level 2");
        Assert.True(game.Host.Click("StartButton"), "the entry dialog starts it");
        // The condition also acts: each time it is checked it taps on any open guide dialog, then
        // reports whether play has started.
        game.Host.RunUntil(() => game.StartedAfterKeyHint(), 2, "level started");

        Assert.Equal(2, game.Root.gameLevel);
        Assert.Equal("RubikCube", game.Host.Scenes.ActiveScene.Name);
        Assert.NotNull(game.Root.bigCubeInstance);
        Assert.NotNull(game.Host.FindUI("GamePanel"));
        Assert.Null(game.Host.FindUI("HomeMainPanel"));
        Assert.Equal(0, GameManager.StepNum);
    }

    [Fact]
    public void Re_entering_war_destroys_the_old_board_and_panels_and_starts_at_step_zero()
    {
        using var game = new GameFixture();
        game.Host.Step();
        game.Root.SetGameState(GameState.GAME_WAR);
        // The board is not expected right after the state change, so frames run until it appears.
        game.Host.RunUntil(() => game.Root.bigCubeInstance != null, 2, "first board");
        var oldBoard = game.Root.bigCubeInstance!;
        var oldPanel = game.Host.FindUI("GamePanel")!;
        // A new fixture already has zero steps, so only a different value can show that entering
        // war resets the count.
        GameManager.StepNum = 5;

        game.Root.SetGameState(GameState.GAME_WAR);
        // Comparing with the old board matters, since a mere null check could pass before the
        // replacement is built.
        game.Host.RunUntil(() => game.Root.bigCubeInstance != null && game.Root.bigCubeInstance != oldBoard, 2, "second board");

        Assert.True(oldBoard.GameObject.IsDestroyed);
        Assert.True(oldPanel.GameObject.IsDestroyed);
        Assert.Equal(0, GameManager.StepNum);
        Assert.Single(GameObject.FindObjectsOfType<BigCube>());
        Assert.Single(GameObject.FindObjectsOfType<GamePanel>());
    }

    [Fact]
    public void Clearing_the_layers_spares_a_transition_panel_under_the_ui_root()
    {
        using var game = new GameFixture();
        game.Host.Step();
        // The transition and the fade hang directly under the UI root, while the dialog sits in
        // layer 3. Only the dialog should go, and the child inside the transition must survive
        // with its parent.
        var transition = new GameObject("ZhuanChangPanel", ui: true, game.Root.uiRoot);
        transition.AddComponent<ZhuanChangPanel>();
        var fadeChild = new GameObject("inside", ui: true, transition.Transform);
        var fade = new GameObject("LoginBlack", ui: true, game.Root.uiRoot);
        fade.AddComponent<LoginBlack>();
        var dialog = new GameObject("Dialog", ui: true, game.Root.GetLayer(3));
        // A player who has won level 1 well stays on the home screen.
        GameManager.Player.UpdateGameLevelInfo(1, 3);

        game.Root.SetGameState(GameState.GAME_HOME);
        game.Host.Step();

        Assert.False(transition.IsDestroyed);
        Assert.False(fadeChild.IsDestroyed);
        Assert.False(fade.IsDestroyed);
        Assert.True(dialog.IsDestroyed);
        Assert.True(game.Root.uiRoot!.ChildCount >= 7);
        // Layer 2 must hold exactly one child after the change.
        Assert.Equal(0, game.Root.GetLayer(2).ChildCount - 1);
    }

    [Fact]
    public void Tutorial_time_grows_only_inside_a_tutorial_step_and_a_state()
    {
        using var game = new GameFixture();
        // Any step before GUIDE_END would do; the fixture starts at 0.
        GameManager.GuideStep = 5;
        game.Host.RunFor(1);
        float afterLogin = game.Root.GuideUseTime;
        // The range leaves room for time that passes before login is entered, when there is no
        // state yet.
        Assert.InRange(afterLogin, 0.9f, 1.0f);

        GameManager.GuideStep = Guide.GuideConstant.GUIDE_END;
        game.Host.RunFor(1);
        // Exact equality is right for this float, because nothing may be added to it once the
        // tutorial is over.
        Assert.Equal(afterLogin, game.Root.GuideUseTime);
    }

    [Fact]
    public void The_dialogue_preference_is_stored_but_always_reads_off()
    {
        using var game = new GameFixture();
        // With no key stored, the true below is the default, and the effective preference still
        // reads false.
        Assert.False(game.Host.Settings.HasKey(Constant.SHOW_GAME_DIALOG_KEY));
        Assert.True(PlayerSettings.StoredShowGameDialog);
        Assert.False(PlayerSettings.IsShowGameDialog);
    }

    /// <summary>
    /// Three digits is a minimum width: 7 gains two zeros, while 1234 keeps all four digits.
    /// </summary>
    [Theory]
    [InlineData(7, "关卡-007")]
    [InlineData(12, "关卡-012")]
    [InlineData(123, "关卡-123")]
    [InlineData(1234, "关卡-1234")]
    public void Level_event_names_pad_to_three_digits(int level, string name)
    {
        Assert.Equal(name, WarSystem.LevelEventName(level));
    }
}
