using Cubefolk.Game.Tests.Rules;

namespace Cubefolk.Game.Tests.Levels;

/// <summary>
/// Chapter four, Frost Peak: every level and its alternative board is won by its intended turns, in
/// order, with the win only after the last turn and no loss on the way. Each turn is (axis, angle, layer).
/// </summary>
public class ChapterFourLevelTests
{
    public static TheoryData<int, bool, int[][]> Solutions { get; } = new()
    {
        // The plate comes up beside the hero, then the crossbow, now harmless, with its key.
        { 31, false, new[] { new[] { 1, 90, 0 }, new[] { 0, -90, 0 }, new[] { 0, -90, 2 } } },
        { 31, true, new[] { new[] { 0, -90, 0 }, new[] { 0, -90, 2 } } },
        // The plate rides down with the hero to the crossbow, whose sword then meets the archer at his side.
        { 32, false, new[] { new[] { 0, 90, 0 }, new[] { 2, 90, 2 }, new[] { 0, 90, 0 }, new[] { 2, 90, 1 } } },
        { 32, true, new[] { new[] { 2, 90, 2 }, new[] { 0, 90, 0 }, new[] { 2, 90, 1 } } },
        // The pines meet on the south side, the bell rings, its gold key opens the frozen chest.
        { 33, false, new[] { new[] { 2, 90, 1 }, new[] { 1, 90, 2 }, new[] { 2, 90, 0 }, new[] { 1, -90, 1 } } },
        { 33, true, new[] { new[] { 1, 90, 2 }, new[] { 2, 90, 0 }, new[] { 1, -90, 1 } } },
        // The lantern's bow, the soldier two apart, and Ann is free.
        { 34, false, new[] { new[] { 0, 90, 1 }, new[] { 0, -90, 0 }, new[] { 1, 90, 2 }, new[] { 0, 90, 0 } } },
        { 34, true, new[] { new[] { 0, 90, 1 }, new[] { 1, 90, 2 }, new[] { 0, 90, 0 } } },
        // The squire comes to his plate, the crossbow gives up its bow, the soldier falls two apart.
        { 35, false, new[] { new[] { 2, 90, 1 }, new[] { 2, -90, 0 }, new[] { 1, 90, 2 }, new[] { 2, 90, 0 }, new[] { 2, 90, 2 } } },
        { 35, true, new[] { new[] { 2, 90, 1 }, new[] { 1, 90, 2 }, new[] { 2, 90, 0 }, new[] { 2, 90, 2 } } },
        // The hero waits beside the archer while the hermit and the shepherd meet below; the bell's sword comes to him.
        { 36, false, new[] { new[] { 1, 90, 2 }, new[] { 2, 90, 1 }, new[] { 1, 90, 2 }, new[] { 0, 90, 2 }, new[] { 2, -90, 2 } } },
        { 36, true, new[] { new[] { 1, 90, 2 }, new[] { 0, 90, 2 }, new[] { 2, 90, 1 }, new[] { 2, -90, 2 } } },
        // The squire and the snowdrift ride the middle row round together: the lantern lights, Finn steps out beside his mother.
        { 37, false, new[] { new[] { 1, 90, 1 }, new[] { 1, -90, 0 }, new[] { 2, 90, 2 }, new[] { 1, 90, 1 }, new[] { 1, 90, 1 } } },
        { 37, true, new[] { new[] { 1, 90, 1 }, new[] { 1, 90, 1 }, new[] { 2, 90, 2 }, new[] { 1, 90, 1 } } },
        // Both shrine lanterns lit, the shrine thaws into Brother Alder beside the Abbot, and the hero comes back up to them.
        { 38, false, new[] { new[] { 2, -90, 2 }, new[] { 1, 90, 2 }, new[] { 0, 90, 0 }, new[] { 1, -90, 1 }, new[] { 0, -90, 0 } } },
        { 38, true, new[] { new[] { 0, 90, 1 }, new[] { 1, -90, 0 }, new[] { 2, 90, 0 }, new[] { 2, 90, 1 } } },
        // The smith's sword wakes the bandit on the bottom face; the swap stone puts the hero at his side.
        { 39, false, new[] { new[] { 1, 90, 1 }, new[] { 2, 90, 2 }, new[] { 0, 90, 2 }, new[] { 0, -90, 1 }, new[] { 0, 90, 2 } } },
        { 39, true, new[] { new[] { 2, 90, 2 }, new[] { 0, 90, 2 }, new[] { 0, -90, 1 }, new[] { 0, 90, 2 } } },
        // Between Nell and the Abbot, but Nell keeps silent: the smith's sword, the bandit below, then both talk in turn.
        { 40, false, new[] { new[] { 0, 90, 2 }, new[] { 0, -90, 1 }, new[] { 1, -90, 2 }, new[] { 2, -90, 1 }, new[] { 2, 90, 1 } } },
        { 40, true, new[] { new[] { 0, 90, 1 }, new[] { 1, -90, 1 }, new[] { 0, 90, 1 }, new[] { 0, -90, 0 } } },
    };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void Each_level_is_won_by_its_intended_turns(int level, bool alternative, int[][] turns)
    {
        using var game = new GameFixture(instant: true);
        GameManager.Player.btest = alternative;
        game.Host.Step();
        var board = game.LevelWithoutLessons(level);

        for (int i = 0; i < turns.Length; i++)
        {
            Assert.False(RuleBoard.IsOpen<GameWinPanel>(), $"level {level} won before turn {i + 1}");
            game.Turn(board, turns[i][0], turns[i][1], turns[i][2]);
            Assert.False(RuleBoard.IsOpen<GameOverPanel>(), $"level {level} lost on turn {i + 1}");
        }

        Assert.True(RuleBoard.IsOpen<GameWinPanel>(), $"level {level} not won");
        Assert.Equal(3, board.levelConfig!.GetWinStar(GameManager.StepNum));
    }

    /// <summary>Turns that skip what a level teaches: the last of them loses the level.</summary>
    public static TheoryData<int, int[][]> Shortcuts { get; } = new()
    {
        // The crossbow is brought up before the plate is held: it shoots.
        { 31, new[] { new[] { 1, 90, 0 }, new[] { 0, -90, 2 } } },
        // The smith's sword taken on the bandit's own face: he steps out of his lantern within bowshot.
        { 39, new[] { new[] { 1, 90, 1 }, new[] { 2, 90, 2 }, new[] { 0, 90, 2 }, new[] { 0, 90, 2 } } },
    };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void A_shortcut_past_the_mechanic_loses(int level, int[][] turns)
    {
        using var game = new GameFixture(instant: true);
        game.Host.Step();
        var board = game.LevelWithoutLessons(level);

        for (int i = 0; i < turns.Length; i++)
        {
            Assert.False(RuleBoard.IsOpen<GameOverPanel>(), $"level {level} lost before turn {i + 1}");
            game.Turn(board, turns[i][0], turns[i][1], turns[i][2]);
        }

        Assert.True(RuleBoard.IsOpen<GameOverPanel>(), $"level {level} not lost");
        Assert.False(RuleBoard.IsOpen<GameWinPanel>());
    }
}
