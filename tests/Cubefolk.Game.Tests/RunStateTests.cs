using Audio;

namespace Cubefolk.Game.Tests;

/// <summary>
/// The root's services and the new player's coin belong to the run that set them: a fresh run starts
/// without the last run's sound player, analytics services or coin, while the last run keeps its own.
/// </summary>
public class RunStateTests
{
    [Fact]
    public void A_fresh_run_starts_without_the_last_runs_services_and_coin()
    {
        using var game = new GameFixture(newPlayerCoin: 1);
        var run = RunState.Current;
        var coin = PlayerStorage.NewPlayerCoin;
        Assert.Equal(1, coin());
        Assert.Same(game.Root.GetComponent<AudioManager>(), AudioManager.instance);
        Assert.Same(game.Root.GetComponent<TalkingDataMain>(), TalkingDataMain.instance);
        Assert.Same(game.Root.GetComponent<ThinkingDataMain>(), ThinkingDataMain.instance);

        var fresh = RunState.StartFresh();

        Assert.Null(AudioManager.instance);
        Assert.Null(TalkingDataMain.instance);
        Assert.Null(ThinkingDataMain.instance);
        Assert.NotSame(coin, PlayerStorage.NewPlayerCoin);
        Assert.Same(fresh.NewPlayerCoin, PlayerStorage.NewPlayerCoin);
        Assert.Same(game.Root.GetComponent<AudioManager>(), run.Audio);
        Assert.Same(game.Root.GetComponent<TalkingDataMain>(), run.TalkingData);
        Assert.Same(game.Root.GetComponent<ThinkingDataMain>(), run.ThinkingData);
        Assert.Same(coin, run.NewPlayerCoin);
    }
}
