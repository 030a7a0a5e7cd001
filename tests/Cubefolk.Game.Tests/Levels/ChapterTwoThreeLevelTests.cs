using Cubefolk.Game.Tests.Rules;

namespace Cubefolk.Game.Tests.Levels;

/// <summary>
/// The puzzle levels of chapters two and three, and their alternative boards, are won by their
/// intended turns with three stars, neither sooner nor with a loss on the way, and every hint step is
/// ticked off by then. Each turn is (axis, angle, layer).
/// </summary>
public class ChapterTwoThreeLevelTests
{
    public static TheoryData<int, bool, int[][]> Solutions { get; } = new()
    {
        // The mirror is lifted beside the hero and swaps him onto an edge, from where the corner key can come.
        { 11, false, new[] { new[] { 2, -90, 2 }, new[] { 1, 90, 0 }, new[] { 0, 90, 1 } } },
        { 11, true, new[] { new[] { 2, -90, 2 }, new[] { 0, 90, 2 } } },
        // Down to the North face beside the stranger, who drops his sword, then round to the archer's side.
        { 12, false, new[] { new[] { 0, 90, 1 }, new[] { 1, 90, 0 }, new[] { 1, 90, 1 } } },
        { 12, true, new[] { new[] { 0, 90, 1 }, new[] { 1, 90, 1 } } },
        // Sword, then the archer struck at the hero's side, then straight on to Ben.
        { 18, false, new[] { new[] { 2, 90, 2 }, new[] { 2, -90, 0 }, new[] { 1, 90, 2 }, new[] { 1, 90, 2 } } },
        { 18, true, new[] { new[] { 2, -90, 0 }, new[] { 1, 90, 0 }, new[] { 1, 90, 0 } } },
        // The hound reaches the old oak first; only then does the grass give up the key for the chest.
        { 20, false, new[] { new[] { 2, -90, 1 }, new[] { 1, 90, 2 }, new[] { 1, 90, 1 }, new[] { 0, 90, 1 } } },
        { 20, true, new[] { new[] { 2, -90, 1 }, new[] { 1, 90, 2 }, new[] { 2, 90, 2 } } },
        // The torn map meets its piece without the hero, who then fetches the whole map.
        { 21, false, new[] { new[] { 0, 90, 0 }, new[] { 2, 90, 0 }, new[] { 1, 90, 1 } } },
        { 21, true, new[] { new[] { 1, -90, 0 }, new[] { 2, 90, 0 } } },
        // The cog comes round under the archer's nose and goes on the pedestal.
        { 22, false, new[] { new[] { 1, 90, 2 }, new[] { 2, 90, 1 }, new[] { 1, 90, 2 }, new[] { 2, 90, 0 } } },
        { 22, true, new[] { new[] { 2, 90, 0 }, new[] { 0, 90, 0 }, new[] { 2, 90, 2 } } },
        // Map joined, map taken, then the mirror swaps the hero next to the corner chest.
        { 23, false, new[] { new[] { 0, -90, 1 }, new[] { 0, -90, 1 }, new[] { 2, 90, 1 }, new[] { 1, 90, 2 } } },
        { 23, true, new[] { new[] { 0, 90, 2 }, new[] { 0, 90, 2 }, new[] { 0, 90, 1 } } },
        // The squire is brought to the miller for the cog, clear of the soldier, and the hero sets it.
        { 24, false, new[] { new[] { 0, 90, 0 }, new[] { 0, 90, 0 }, new[] { 1, 90, 2 }, new[] { 1, -90, 0 }, new[] { 2, 90, 1 } } },
        { 24, true, new[] { new[] { 0, 90, 0 }, new[] { 2, 90, 2 }, new[] { 1, 90, 2 }, new[] { 2, 90, 1 } } },
        // Sword, barrel, the spearman struck from hiding, then Cal.
        { 25, false, new[] { new[] { 2, -90, 1 }, new[] { 1, 90, 2 }, new[] { 0, -90, 0 }, new[] { 1, -90, 2 }, new[] { 1, 90, 0 } } },
        { 25, true, new[] { new[] { 2, -90, 1 }, new[] { 1, -90, 2 }, new[] { 0, 90, 1 }, new[] { 2, -90, 1 } } },
        // Old Tom first, then the potion is carried to Rosa, then Rosa.
        { 26, false, new[] { new[] { 2, 90, 0 }, new[] { 1, 90, 2 }, new[] { 1, 90, 2 }, new[] { 0, -90, 1 }, new[] { 1, 90, 0 } } },
        { 26, true, new[] { new[] { 2, 90, 2 }, new[] { 2, -90, 1 }, new[] { 1, -90, 1 }, new[] { 0, 90, 0 } } },
        // One potion beside Rosa, the other two apart from Sam, then Sam between the hero and Rosa.
        { 27, false, new[] { new[] { 1, 90, 1 }, new[] { 1, 90, 0 }, new[] { 2, -90, 2 }, new[] { 1, -90, 0 }, new[] { 0, 90, 0 } } },
        { 27, true, new[] { new[] { 0, 90, 0 }, new[] { 0, -90, 1 }, new[] { 2, 90, 1 }, new[] { 1, 90, 1 } } },
        // Sword and the two trees together on one turn, the archer struck, then the lit fire.
        { 28, false, new[] { new[] { 0, 90, 2 }, new[] { 2, 90, 0 }, new[] { 2, 90, 0 }, new[] { 0, 90, 2 }, new[] { 0, 90, 2 } } },
        { 28, true, new[] { new[] { 2, 90, 0 }, new[] { 2, 90, 0 }, new[] { 0, 90, 2 }, new[] { 0, 90, 2 } } },
    };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void Each_level_is_won_by_its_intended_turns_with_three_stars(int level, bool alternative, int[][] turns)
    {
        using var game = new GameFixture(instant: true);
        GameManager.Player.btest = alternative;
        game.Host.Step();
        // The key hint that opens these levels is read and closed first.
        var board = game.LevelWithoutLessons(level);
        string which = alternative ? $"level {level} (alternative)" : $"level {level}";

        for (int i = 0; i < turns.Length; i++)
        {
            Assert.False(RuleBoard.IsOpen<GameWinPanel>(), $"{which} won before turn {i + 1}");
            game.Turn(board, turns[i][0], turns[i][1], turns[i][2]);
            Assert.False(RuleBoard.IsOpen<GameOverPanel>(), $"{which} lost on turn {i + 1}");
        }

        Assert.True(RuleBoard.IsOpen<GameWinPanel>(), $"{which} not won");
        Assert.Equal(3, board.levelConfig!.GetWinStar(GameManager.StepNum));
        // Every hint step was ticked off on the way, so a hint never points at a step already done.
        Assert.Equal(board.levelConfig.GetPromptListCount(), board.promptIndexList.Count);
    }
}
