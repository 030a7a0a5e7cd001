namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// The tutorial levels are won by the turns their lessons teach, in order, and by none of the
/// earlier turns alone. Each turn is (axis, angle, layer).
/// </summary>
public class ShippedTutorialLevelTests
{
    public static TheoryData<int, int[][]> Lessons { get; } = new()
    {
        // A downward drag on the West face carries the hero down to the key.
        { 1, new[] { new[] { 2, 90, 0 } } },
        // Down the South face's middle column to the hidden key; the camera swings to it, and the East face's
        // middle row, now in sight, brings the hero round to the chest.
        { 2, new[] { new[] { 0, -90, 1 }, new[] { 1, -90, 1 } } },
        // Down the West face to the sword, then along the North face's middle row to the archer.
        { 3, new[] { new[] { 2, 90, 1 }, new[] { 1, 90, 1 } } },
        { 4, new[] { new[] { 2, 90, 1 }, new[] { 1, 90, 1 } } },
        // Up the North face's middle column to the sword behind, then the middle row round to the archer on the East face.
        { 5, new[] { new[] { 0, -90, 1 }, new[] { 1, -90, 1 } } },
        { 6, new[] { new[] { 1, 90, 1 }, new[] { 0, 90, 1 }, new[] { 1, 90, 1 } } },
        // The two turns the level shows first.
        { 7, new[] { new[] { 1, -90, 1 }, new[] { 2, 90, 0 } } },
        // The sword comes round the East face and up beside the hero, who strikes the archer at his side.
        { 8, new[] { new[] { 1, -90, 0 }, new[] { 0, 90, 0 } } },
        // The bow is taken on the first turn; the soldier comes up two apart.
        { 9, new[] { new[] { 0, 90, 0 }, new[] { 1, -90, 0 } } },
        { 10, new[] { new[] { 2, 90, 1 }, new[] { 1, 90, 1 }, new[] { 0, 90, 0 } } },
        // The sword is taken first; the grass hides the bow the soldier needs.
        { 17, new[] { new[] { 0, 90, 1 }, new[] { 1, 90, 0 }, new[] { 0, -90, 0 } } },
        // The head, then the body that takes it, then the stone ears brought together.
        { 19, new[] { new[] { 0, 90, 0 }, new[] { 2, 90, 1 }, new[] { 1, 90, 1 }, new[] { 2, 90, 1 } } },
        // Hidden in the barrel, the hero walks up to the soldier and strikes with the sword.
        { 29, new[] { new[] { 2, -90, 0 }, new[] { 0, 90, 1 }, new[] { 1, 90, 0 } } },
        { 30, new[] { new[] { 1, 90, 0 }, new[] { 2, 90, 0 }, new[] { 2, -90, 1 } } },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_tutorial_level_is_won_by_its_lesson(int level, int[][] turns)
    {
        using var game = new GameFixture(instant: true);
        game.Host.Step();
        var board = game.LevelWithoutLessons(level);

        for (int i = 0; i < turns.Length; i++)
        {
            Assert.False(Won(), $"level {level} won before turn {i + 1}");
            game.Turn(board, turns[i][0], turns[i][1], turns[i][2]);
            Assert.False(RuleBoard.IsOpen<GameOverPanel>(), $"level {level} lost on turn {i + 1}");
            Assert.False(RuleBoard.IsOpen<Guide.GuideEnterWarnAreaDialog>(), $"level {level} warned on turn {i + 1}");
        }

        Assert.True(Won(), $"level {level} not won");
    }

    static bool Won() => RuleBoard.IsOpen<GameWinPanel>() || RuleBoard.IsOpen<GuideWinPanel>();
}
