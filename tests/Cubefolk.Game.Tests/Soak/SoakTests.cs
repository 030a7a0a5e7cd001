using Table;

namespace Cubefolk.Game.Tests.Soak;

/// <summary>
/// A long headless session: 10,000 seeded random swipes over every shipped level, a level started
/// again (the next one in turn) whenever it ends. After every turn the role registry must hold; a task
/// that throws fails the frame it threw in; and the memory left after a full collection must not grow
/// between the thousandth turn and the last.
/// </summary>
public class SoakTests
{
    const int Swipes = 10_000;
    const int WarmUp = 1_000;

    const int GiveUpAfter = 150;

    /// <summary>What a long session may gain without leaking: far below one board per level played.</summary>
    const long MemorySlack = 2 << 20;

    [Fact]
    public void Ten_thousand_random_swipes_over_every_level_keep_the_role_registry_whole_and_memory_flat()
    {
        using var game = new GameFixture(instant: true);
        game.Host.Step();
        var levels = GameTableManager.instance.GetTable<GameLevelTable>()!.configs.Select(c => c.id).Where(id => id < 10000).ToArray();
        var swiper = new RandomSwiper(game, new Random(20261222));
        int played = 0, ended = 0, turns = 0;
        var board = Enter(game, levels[played++ % levels.Length]);
        long warm = 0;
        int onLevel = 0;
        for (int swipe = 1; swipe <= Swipes; swipe++)
        {
            // A level that lasts too long is left as a player would give up: level 7 takes back every
            // turn that differs from its lesson, so random play never ends it.
            if (!GameManager.IsStartGame || ++onLevel > GiveUpAfter)
            {
                if (!GameManager.IsStartGame) ended++;
                board = Enter(game, levels[played++ % levels.Length]);
                onLevel = 1;
            }
            if (swiper.Swipe(board)) turns++;
            RoleRegistry.AssertWhole(board, $"after swipe {swipe} on level {game.Root.gameLevel}");
            // The test's own record of analytics calls would grow; the game keeps none.
            game.Analytics.Calls.Clear();
            if (swipe == WarmUp) warm = Settled();
        }
        long last = Settled();
        Console.WriteLine($"{Swipes} swipes ({swiper.Drags} dragged on screen, {swiper.DragTurns} of them turning): {turns} turns, {ended} levels ended, {played} started; " +
            $"memory after swipe {WarmUp} {warm / 1024} KiB, after the last {last / 1024} KiB");
        Assert.True(ended > levels.Length, $"only {ended} levels ended");
        Assert.True(swiper.DragTurns > swiper.Drags / 2, $"only {swiper.DragTurns} of {swiper.Drags} drags on the screen turned the board");
        Assert.True(last <= warm + MemorySlack, $"memory grew from {warm / 1024} KiB to {last / 1024} KiB");
    }

    /// <summary>
    /// Enters a level; above the first chapter a player taps the key hint card and the lesson cards of
    /// the later lessons away before swiping, or every swipe would land on a card.
    /// </summary>
    static BigCube Enter(GameFixture game, int level) =>
        level <= 10 ? game.Level(level) : game.LevelWithoutLessons(level, endTutorial: false);

    static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
