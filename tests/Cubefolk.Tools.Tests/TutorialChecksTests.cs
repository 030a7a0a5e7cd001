using Cubefolk.Tools.Lab;
using Table;

namespace Cubefolk.Tools.Tests;

/// <summary>Boards written into the rows of the first levels, checked against those levels' lessons.</summary>
public class TutorialChecksTests
{
    // The key waits on the north face; the turn of the middle east-west layer lifts it beside the hero,
    // a turn no lesson of the first levels accepts.
    const string KeyBehindAnXTurn = "3|1,1,2,2,101|2,2,1,0,100";

    [Theory]
    // The key in plain sight on the top face: level 2's camera lesson would have nothing to find.
    [InlineData(2, "3|0,2,2,0,101|1,2,1,0,100", "6#4#2", "the key is in sight from the starting camera")]
    // Level 3 accepts only a downward swipe on a side face first: one turn cannot bring the key.
    [InlineData(3, KeyBehindAnXTurn, "1#1#1", "cannot be won within 1 steps with only the swipes its lesson accepts")]
    // Level 7 takes back every turn but the two it shows, and those do not win this board.
    [InlineData(7, KeyBehindAnXTurn, "6#4#2", "the turns the lesson shows (Y1-90, Z0+90) do not win it")]
    public void A_board_that_does_not_serve_its_levels_lesson_is_a_fault(int level, string map, string star, string fault)
    {
        using var session = new LabSession();
        new FixtureLevel(map, GameLevelConfig.WIN_TYPE_GET_ITEM, "101", star).Install(level);

        var report = LevelChecks.Check(session, level, alt: false);

        Assert.Contains(report.Faults, f => f.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_same_board_is_no_fault_on_a_level_without_a_lesson()
    {
        using var session = new LabSession();
        new FixtureLevel(KeyBehindAnXTurn, GameLevelConfig.WIN_TYPE_GET_ITEM, "101", "3#2#1").Install(Fixtures.Level);

        var report = LevelChecks.Check(session, Fixtures.Level, alt: false);

        Assert.Empty(report.Faults);
        Assert.Equal(1, report.Shortest);
    }
}
