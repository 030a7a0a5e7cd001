/*
 * Presses keys on a headless host and checks the outcome in panels, pause state, stored settings
 * and camera position. xUnit builds a new instance for each case, so each has its own fixture,
 * stepped once by the constructor before the test enters a level or the home screen. Single
 * presses go through the host's PressKey, while Hold keeps a key down over several frames for the
 * camera tests.
 */
using System.Numerics;
using Cubefolk.Game.Tests.Home;
using Cubefolk.Game.Tests.Panels;
using Cubefolk.Game.Tests.Tutorial;
using Engine;
using Guide;
using War;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>Esc, Enter, Space and the arrow keys, pressed as a desktop player presses them, headless.</summary>
public sealed class KeysTests : IDisposable
{
    readonly GameFixture game = new();

    public KeysTests() => game.Host.Step();

    public void Dispose()
    {
        // The time scale is static and some tests end with the game paused, so it is put back to 1
        // before the next test.
        Time.TimeScale = 1;
        game.Dispose();
    }

    [Theory]
    [InlineData(KeyCode.F11, PlayerPreferences.FULLSCREEN_KEY)]
    [InlineData(KeyCode.F3, PlayerPreferences.FRAME_OVERLAY_KEY)]
    public void F11_and_F3_switch_their_choice_once_a_press_and_keep_it(KeyCode key, string stored)
    {
        game.EnterLevel(12);
        // Reads the host flag that belongs to the key of this case, so one body serves both rows.
        bool On() => key == KeyCode.F11 ? game.Host.Fullscreen : game.Host.ShowFrameStats;

        game.Host.PressKey(key);
        Assert.True(On());
        // The default of -1 tells a choice that was never stored from a stored 0 or 1.
        Assert.Equal(1, game.Host.Settings.GetInt(stored, -1));

        game.Host.PressKey(key);
        Assert.False(On());
        Assert.Equal(0, game.Host.Settings.GetInt(stored, -1));
    }

    [Fact]
    public void Esc_pauses_a_level_and_Esc_again_resumes_it()
    {
        game.EnterLevel(12);

        game.Host.PressKey(KeyCode.Escape);
        Assert.NotNull(PanelSteps.Find<GamePauseDialog>());
        Assert.True(PlayerSettings.IsPause);
        Assert.Equal(0f, Time.TimeScale);

        game.Host.RunFor(1);
        game.Host.PressKey(KeyCode.Escape);
        Assert.False(PlayerSettings.IsPause);
        Assert.Equal(1f, Time.TimeScale);
        // Play resumes on the press itself, while the dialog gets another half second before it
        // must be gone.
        game.Host.RunFor(0.5f);
        Assert.Null(PanelSteps.Find<GamePauseDialog>());
    }

    [Fact]
    public void Esc_closes_the_topmost_dialog_only()
    {
        game.EnterLevel(12);
        game.Host.PressKey(KeyCode.Escape);
        game.Host.RunFor(1);
        Assert.True(game.Host.Click("SettingsButton"));
        Assert.NotNull(PanelSteps.Find<SettingsPanel>());

        game.Host.PressKey(KeyCode.Escape);
        Assert.Null(PanelSteps.Find<SettingsPanel>());
        Assert.NotNull(PanelSteps.Find<GamePauseDialog>());
        Assert.True(PlayerSettings.IsPause);
    }

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void Enter_or_Space_presses_Next_on_a_win(KeyCode key)
    {
        HomeSteps.Progress(11, HomeSteps.ThreeStars(Enumerable.Range(1, 11).ToArray()));
        game.EnterLevel(12);
        GameWinPanel.CreateGameWinPanel(2);
        game.Host.RunFor(3);

        game.Host.PressKey(key);

        // The win was in level 12, so Next selects 13. The way there leads through the home state:
        // the level and IsNextGame are already set while the current state is GAME_HOME.
        Assert.Equal(13, game.Root.gameLevel);
        Assert.True(game.Root.IsNextGame);
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
    }

    [Fact]
    public void Keys_do_only_what_the_lesson_lets_the_pointer_do()
    {
        game.Level(1);
        Assert.Equal(GuideConstant.LEVEL_TARGET, GameManager.GuideStep);
        game.SettleDialog();

        // The goal card covers the screen and waits for a tap: Esc is that tap, not a pause.
        game.Host.PressKey(KeyCode.Escape);
        Assert.Null(PanelSteps.Find<GamePauseDialog>());
        Assert.Equal(GuideConstant.LEVEL_STEP_INFO, GameManager.GuideStep);

        game.SettleDialog();
        game.Host.PressKey(KeyCode.Return);
        Assert.Equal(GuideConstant.SLIDE_CUBE_1, GameManager.GuideStep);

        // The first lesson teaches one swipe and no orbit, so the arrows leave the view alone.
        var camera = Camera.Main!.Transform.Position;
        Hold(KeyCode.RightArrow, 20);
        game.Host.RunFor(1);
        Assert.Equal(camera, Camera.Main!.Transform.Position);
    }

    [Fact]
    public void The_arrow_keys_turn_the_view_and_not_while_paused()
    {
        game.EnterLevel(12);
        var camera = Camera.Main!.Transform;
        // Position is a Vector3, a value type, so before and turned keep their moments while
        // camera stays the live transform.
        var before = camera.Position;
        Hold(KeyCode.RightArrow, 30);
        game.Host.RunFor(1);
        // Taken a second after the key is released. The last check compares with it exactly, so
        // the view must have come to rest by now.
        var turned = camera.Position;
        Assert.True(Vector3.Distance(before, turned) > 1f, "the view turned around the board");
        // An orbit changes the direction but not the distance from the origin, compared here to
        // two decimals.
        Assert.Equal(before.Length(), turned.Length(), 2);

        game.Host.PressKey(KeyCode.Escape);
        Hold(KeyCode.UpArrow, 30);
        Assert.Equal(turned, camera.Position);
    }

    [Fact]
    public void Esc_on_the_home_screen_asks_before_quitting()
    {
        HomeSteps.Progress(12, HomeSteps.ThreeStars(Enumerable.Range(1, 12).ToArray()));
        game.GoHomeAndSettle();

        game.Host.PressKey(KeyCode.Escape);
        Assert.NotNull(PanelSteps.Find<QuitGameDialog>());
        // The second Esc dismisses the question without quitting. The third brings it back, so
        // that Enter has something to confirm.
        game.Host.PressKey(KeyCode.Escape);
        Assert.Null(PanelSteps.Find<QuitGameDialog>());
        Assert.False(game.Host.QuitRequested);

        game.Host.PressKey(KeyCode.Escape);
        game.Host.PressKey(KeyCode.Return);
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>
    /// Keeps the key down for the given number of frames, then releases it and steps once more, so
    /// the game has a frame with the key up before the test goes on.
    /// </summary>
    void Hold(KeyCode key, int frames)
    {
        game.Host.Input.SetKey(key, true);
        game.Host.Step(frames);
        game.Host.Input.SetKey(key, false);
        game.Host.Step();
    }
}
