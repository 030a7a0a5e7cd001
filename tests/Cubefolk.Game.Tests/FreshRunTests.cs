using Engine;
using Table;

namespace Cubefolk.Game.Tests;

/// <summary>
/// Every test starts from a fresh process's run-wide state: each case below finds it fresh and then
/// leaves it changed, as a test that failed half-way would, so whichever runs second sees whether
/// the first one's changes were put back. One changes it with no game running, the other while the
/// game it started is still running.
/// </summary>
public class FreshRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_finds_the_run_wide_state_fresh_whatever_the_one_before_left(bool withAGame)
    {
        Assert.Null(GameHost.Current);
        Assert.Equal((0, 0, false), (GameManager.StepNum, GameManager.GuideStep, GameManager.IsStartGame));
        Assert.False(PlayerSettings.FaceRotation || PlayerSettings.IsPause || PlayerSettings.IsGameDialog);
        Assert.Empty(GameTableManager.instance.__gameTables);
        Assert.Equal(0, GameManager.Player.gold);

        using var game = withAGame ? new GameFixture() : null;
        game?.Level(12);
        if (game == null) new GameTableManager().AddTable<OptionTable>(Tables.Assets.Table(["id", "InitGold"], ["1", "5"]));
        GameManager.StepNum = 7;
        GameManager.GuideStep = 3;
        GameManager.IsStartGame = true;
        PlayerSettings.FaceRotation = PlayerSettings.IsPause = PlayerSettings.IsGameDialog = true;
        GameManager.Player.gold = 99;
    }

    [Fact]
    public void A_failing_fuzz_check_stops_every_worker_before_the_test_returns()
    {
        int running = 0;
        var error = Assert.ThrowsAny<Exception>(() => Fuzz.FuzzRun.Run(10_000, i => i, i => $"#{i}", i =>
        {
            Interlocked.Increment(ref running);
            try
            {
                Thread.SpinWait(1000);
                Assert.True(i != 500, "input 500 fails");
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        }, threads: 8));

        Assert.Equal(0, Volatile.Read(ref running));
        Assert.Contains("input 500 ", error.Message);
    }
}
