/*
 * Checks the pause dialog and the two confirmations reached from it, for replay and for quitting.
 * The constructor enters a level, sets the pause flag and opens the dialog, so each test starts
 * with time frozen. The tests then click buttons by name and check that every way out lets time
 * run again. Animations must still play while the time scale is 0, which is why the host is run
 * for a while even during the pause.
 */
using System.Globalization;
using Audio;
using Engine;
using War;

namespace Cubefolk.Game.Tests.Panels;

public sealed class PauseDialogTests : IDisposable
{
    const int Level = 12;
    readonly GameFixture game = new();

    public PauseDialogTests()
    {
        game.Host.Step();
        game.EnterLevel(Level);
        PlayerSettings.IsPause = true;
        GamePauseDialog.CreatePanel();
        game.Host.Step();
    }

    public void Dispose()
    {
        // Tests that end with the dialog open leave the static time scale at 0, so it is put back
        // for the next one.
        Time.TimeScale = 1;
        game.Dispose();
    }

    static GamePauseDialog Dialog => PanelSteps.Find<GamePauseDialog>()!;

    [Fact]
    public void The_pause_freezes_time_yet_its_dialog_opens_on_real_time()
    {
        var window = Dialog.Transform.FindDeep("Window")!;
        Assert.Equal(0f, Time.TimeScale);
        // After the single step in the constructor the window is still growing, which proves that
        // the later full size was reached during the freeze.
        Assert.True(window.LocalScale.X < 0.95f, "the dialog has only begun to open");
        double levelTime = game.Host.Clock.Time;

        game.Host.RunFor(1);

        Assert.Equal(1f, window.LocalScale.X, 3);
        // A second of running did not advance the game clock, so the opening animation cannot
        // depend on it.
        Assert.Equal(levelTime, game.Host.Clock.Time);
        Assert.Equal("12", PanelSteps.TextOf(Dialog, "StageText"));
        Assert.Equal(PanelSteps.StaminaCost.ToString(CultureInfo.InvariantCulture), PanelSteps.TextOf(Dialog, "ReplayValueText"));
    }

    [Fact]
    public void The_sound_and_music_switches_set_their_volumes_and_the_dialogue_switch_stays_off()
    {
        var audio = AudioManager.instance!;

        Assert.True(game.Host.Click("ObjSoundOn"));
        Assert.Equal(0f, audio.soundEffectVolume);
        Assert.True(game.Host.Click("ObjMusicOn"));
        Assert.Equal(0f, audio.musicVolume);
        // Each switch is a pair of objects of which one is shown: turning sound off hides the On
        // object and brings up the Off one clicked below.
        Assert.Null(game.Host.FindUI("ObjSoundOn"));
        Assert.Null(game.Host.FindUI("ObjMusicOn"));

        Assert.True(game.Host.Click("ObjSoundOff"));
        Assert.True(game.Host.Click("ObjMusicOff"));
        Assert.Equal(1f, audio.soundEffectVolume);
        Assert.Equal(1f, audio.musicVolume);

        // This click changes nothing: the Off object stays and no setting is stored.
        Assert.True(game.Host.Click("ObjDialogueOff"));
        Assert.NotNull(game.Host.FindUI("ObjDialogueOff"));
        Assert.False(game.Host.Settings.HasKey(Constant.SHOW_GAME_DIALOG_KEY));
    }

    [Fact]
    public void Back_resumes_the_level_and_the_dialog_closes_with_its_animation()
    {
        game.Host.RunFor(1);
        Assert.True(game.Host.Click("BackButton"));

        Assert.False(PlayerSettings.IsPause);
        Assert.Equal(1f, Time.TimeScale);
        // Time resumes at the click, but the dialog lives on until its closing animation ends,
        // within half a second.
        Assert.NotNull(PanelSteps.Find<GamePauseDialog>());
        game.Host.RunFor(0.5f);
        Assert.Null(PanelSteps.Find<GamePauseDialog>());
    }

    [Theory]
    [InlineData("RestartButton", typeof(ReplayConfirmDialog))]
    [InlineData("QuitButton", typeof(QuitConfirmDialog))]
    public void Back_from_a_confirmation_resumes_the_level(string button, Type confirmation)
    {
        Assert.True(game.Host.Click(button));
        Assert.Null(PanelSteps.Find<GamePauseDialog>());
        // Found through the shared base type, so the exact type check below tells which
        // confirmation was opened.
        var dialog = PanelSteps.Find<TimeFrozenDialog>()!;
        Assert.IsType(confirmation, dialog);
        // The pause dialog is already gone here, so the confirmation has to keep time frozen
        // without it.
        Assert.Equal(0f, Time.TimeScale);
        game.Host.RunFor(1);
        int ps = GameManager.Player.ps;

        game.ClickIn(dialog, "BackButton");

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(PlayerSettings.IsPause);
        Assert.Equal(ps, GameManager.Player.ps);
        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        game.Host.RunFor(0.5f);
        Assert.Null(PanelSteps.Find<TimeFrozenDialog>());
    }

    [Fact]
    public void Quitting_leaves_for_home_reports_the_level_closed_and_lets_time_run()
    {
        Assert.True(game.Host.Click("QuitButton"));
        var confirm = PanelSteps.Find<QuitConfirmDialog>()!;
        game.Host.RunFor(1);
        int ps = GameManager.Player.ps;

        // Quitting twice in a row must count once: the single g_level_end event below would become
        // two if the second call were acted on.
        confirm.OnQuitClick();
        confirm.OnQuitClick();

        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(ps, GameManager.Player.ps);
        var end = Assert.Single(game.Analytics.Events("g_level_end"));
        Assert.Contains("\"g_level_result\":\"close\"", end);
    }
}
