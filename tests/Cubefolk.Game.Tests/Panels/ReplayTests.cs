/*
 * Puts the replay press of the win panel, the game-over panel and the pause menu's confirmation
 * through the same two checks: refused when stamina is short, charged once when it suffices. Open
 * brings up the chosen screen and returns its OnReplayClick without calling it, so a test can set
 * Player.ps first and then press as often as it needs.
 */
using Engine;
using Table;
using War;

namespace Cubefolk.Game.Tests.Panels;

/// <summary>Every way to replay a level costs its stamina once, and nothing without enough of it.</summary>
public sealed class ReplayTests : IDisposable
{
    const int Level = 12;
    readonly GameFixture game = new();

    public ReplayTests()
    {
        game.Host.Step();
        game.EnterLevel(Level);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Opens the screen a replay starts from and gives the replay press.</summary>
    Action Open(string from)
    {
        switch (from)
        {
            case "win":
                var win = GameWinPanel.CreateGameWinPanel(2)!;
                game.Host.RunFor(2);
                return win.OnReplayClick;
            case "over":
                var over = GameOverPanel.CreatePanel()!;
                game.Host.RunFor(1);
                return over.OnReplayClick;
            // The pause route goes through the dialog's own RestartButton, since the confirmation
            // that takes the replay press opens from there.
            default:
                PlayerSettings.IsPause = true;
                GamePauseDialog.CreatePanel();
                game.Host.Step();
                Assert.True(game.Host.Click("RestartButton"));
                var confirm = PanelSteps.Find<ReplayConfirmDialog>()!;
                return confirm.OnReplayClick;
        }
    }

    [Theory]
    [InlineData("win")]
    [InlineData("over")]
    [InlineData("pause")]
    public void A_replay_without_enough_stamina_is_refused_with_a_message_and_changes_nothing(string from)
    {
        var replay = Open(from);
        // One below the cost is the highest stamina that must still be refused.
        GameManager.Player.ps = PanelSteps.StaminaCost - 1;
        // Entering the level and opening the screen may already have logged calls, so only those
        // made after this point are examined.
        int calls = game.Analytics.Calls.Count;

        replay();
        game.Host.Step();

        var message = PanelSteps.Find<MessageBox>();
        Assert.NotNull(message);
        // The pause confirmation shows a fixed text, while the other two screens take theirs from
        // the language table.
        Assert.Equal(from == "pause" ? "体力不足" : LanguageTable.GetLanguageText(490014), message!.MessageText!.Content);
        Assert.Equal(PanelSteps.StaminaCost - 1, GameManager.Player.ps);
        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        Assert.Null(PanelSteps.Find<StageWinPanel>());
        Assert.Null(PanelSteps.Find<StageOverPanel>());
        Assert.DoesNotContain(game.Analytics.Calls.Skip(calls), c => c.StartsWith("OnReceiveEvent", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("win", typeof(StageWinPanel))]
    [InlineData("over", typeof(StageOverPanel))]
    [InlineData("pause", typeof(StageWinPanel))]
    public void A_replay_pressed_twice_charges_once_and_restarts_the_level_under_its_banner(string from, Type banner)
    {
        var replay = Open(from);
        // Enough for two replays, so a second charge would go through and leave 0 instead of one
        // cost.
        GameManager.Player.ps = 2 * PanelSteps.StaminaCost;

        replay();
        replay();

        Assert.Equal(PanelSteps.StaminaCost, GameManager.Player.ps);
        game.Host.RunUntil(() => game.StartedAfterKeyHint(), 3, "level restarted");
        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        Assert.Equal(1f, Time.TimeScale);
        Component? shown = GameObject.FindObjectOfType<StageWinPanel>();
        // Only one kind of banner is expected, so the other is tried when the first is absent. A
        // replay from the pause menu uses the win banner.
        shown ??= GameObject.FindObjectOfType<StageOverPanel>();
        Assert.IsType(banner, shown);
        Assert.Equal("12", PanelSteps.TextOf(shown!, "LevelText"));
        // Checked again after the restart, because entering the level must not charge a second
        // time.
        Assert.Equal(PanelSteps.StaminaCost, GameManager.Player.ps);

        game.Host.RunFor(2);
        Assert.Null(GameObject.FindObjectOfType<StageWinPanel>());
        Assert.Null(GameObject.FindObjectOfType<StageOverPanel>());
    }
}
