/*
 * Pins the level checks: LevelChecks.Check searches a board for its shortest win and reports
 * faults in its row, ReportTable.Render prints the reports, and CheckLevelsCommand.Check spreads
 * boards over worker processes. Tests of single boards install fixture rows under the fixture
 * level number, with a LabSession opened first. The fault texts are compared literally, so
 * rewording a message means changing the rows here.
 */
using Cubefolk.Tools.Lab;
using Table;

namespace Cubefolk.Tools.Tests;

public class LevelChecksTests
{
    /// <summary>
    /// The first number is the board size and the other records are separated by bars; theory rows
    /// append a broken third record to this map.
    /// </summary>
    const string OneTurn = "2|0,1,0,0,100|1,1,1,2,101";
    const string ThreeTurns = "2|0,1,0,0,100|0,0,1,1,101";

    /// <summary>
    /// Star holds three limits, the first being the step budget and the last the three-star limit.
    /// With a shortest win of 1 a last limit of 3 still passes, being two turns above, and 4 does
    /// not. With a shortest win of 3 a last limit of 2 is too low, and a budget of 2 makes the
    /// board unwinnable.
    /// </summary>
    [Theory]
    [InlineData(OneTurn, "5#3#1", "-1", null)]
    [InlineData(OneTurn, "5#3#3", "-1", null)]
    [InlineData(OneTurn, "6#5#4", "-1", "the three-star limit 4 is more than two turns above the shortest win of 1 turns")]
    [InlineData(ThreeTurns, "6#4#2", "-1", "the three-star limit 2 is below the shortest win of 3 turns")]
    [InlineData(ThreeTurns, "2#2#2", "-1", "cannot be won within its budget of 2 steps")]
    [InlineData(OneTurn, "5#3#1", "1;100#101,a|1;100#999,b", "Prompt: hint 2 names 999, which neither stands on the board nor can appear there")]
    [InlineData(OneTurn, "5#3#1", "1;142#105,a", "Prompt: hint 1 names 142")]
    [InlineData(OneTurn, "5#3", "-1", "Star: \"5#3\" has 2 limits, not three")]
    [InlineData(OneTurn + "|1,0,1,0,451", "5#3#1", "-1", "LevelData record 3 (1,0,1,0,451): face 0 of that cube is not on the board's surface")]
    [InlineData(OneTurn + "|1,0,1,1,99999", "5#3#1", "-1", "LevelData record 3 (1,0,1,1,99999): NPC 99999 has no row in the NPC table")]
    [InlineData(OneTurn + "|2,0,1,1,451", "5#3#1", "-1", "LevelData record 3 (2,0,1,1,451): the slot lies outside the 2x2x2 board")]
    public void A_board_passes_only_when_it_is_winnable_in_its_budget_its_star_limits_fit_and_its_hints_name_what_is_there(
        string map, string star, string prompt, string? fault)
    {
        using var session = new LabSession();
        new FixtureLevel(map, GameLevelConfig.WIN_TYPE_GET_ITEM, "101", star, Prompt: prompt).Install(Fixtures.Level);

        var report = LevelChecks.Check(session, Fixtures.Level, alt: false);

        if (fault == null) Assert.Empty(report.Faults);
        else Assert.Contains(report.Faults, f => f.Contains(fault, StringComparison.Ordinal));
        // Whatever the fault, its text starts with the row, so a reader of the list can find the
        // level.
        Assert.All(report.Faults, f => Assert.StartsWith("GameLevel row 9200", f));
    }

    [Fact]
    public void Ids_that_a_chest_on_the_board_holds_count_as_able_to_appear()
    {
        using var session = new LabSession();
        // The key opens the chest beside the hero, which gives the bow the goal and the hint name.
        new FixtureLevel("3|0,2,0,0,100|0,2,1,0,101|1,2,2,2,142", GameLevelConfig.WIN_TYPE_GET_ITEM, "105", "8#5#3",
            Prompt: "1;100#105,a", Dialog: "1-142;100#1,142#2").Install(Fixtures.Level);

        // No map record has id 105, yet both the goal and the hint use it; without counting what
        // chest 142 holds, both would be reported.
        var report = LevelChecks.Check(session, Fixtures.Level, alt: false);

        Assert.Empty(report.Faults);
        Assert.Equal(1, report.Shortest);
    }

    [Fact]
    public void An_alternative_board_with_another_goal_or_budget_than_its_level_is_a_fault()
    {
        using var session = new LabSession();
        new FixtureLevel(OneTurn, GameLevelConfig.WIN_TYPE_GET_ITEM, "101", "5#3#1").Install(Fixtures.Level);
        // The alternative board of a level sits 10000 rows above it, here 19200. It has the same
        // goal and differs in its star limits.
        new FixtureLevel("2|1,1,0,0,100|0,0,1,1,101", GameLevelConfig.WIN_TYPE_GET_ITEM, "101", "6#4#3").Install(Fixtures.Level + 10000);

        var report = LevelChecks.Check(session, Fixtures.Level, alt: true);

        Assert.Contains("GameLevel row 19200, Star: \"6#4#3\" differs from \"5#3#1\" of its level row 9200", report.Faults);
        // The win in 2 turns fits the row's own limits of 6, 4 and 3, so the fault comes from
        // comparing the two rows.
        Assert.Equal(2, report.Shortest);
        Assert.Contains((Fixtures.Level, true), LevelChecks.Boards());
    }

    [Fact]
    public void The_table_lists_every_board_and_every_fault_under_it()
    {
        // The reports are made by hand, so no board is searched. The second leaves Shortest and
        // Seconds unset, which print as "none" and 0.00.
        var reports = new List<BoardReport>
        {
            new() { Level = 3, Size = 3, Goal = "kill all", Budget = 8, Stars = "8/5/2", Shortest = 1, States = 1, Seconds = 0.5 },
            new() { Level = 4, Alt = true, Size = 3, Goal = "get 105", Budget = 8, Stars = "8/5/2", States = 90, Faults = { "no win" } },
        };

        // Padding at the end of a line is trimmed, while the spaces that align the columns are
        // compared exactly.
        var lines = ReportTable.Render(reports).Split('\n').Select(l => l.TrimEnd()).ToList();

        Assert.Equal("level  board  goal      budget  stars  shortest  states  seconds  result", lines[0]);
        Assert.Equal("3      3x3x3  kill all       8  8/5/2         1       1     0.50  ok", lines[2]);
        Assert.Equal("4 alt  3x3x3  get 105        8  8/5/2      none      90     0.00  FAIL", lines[3]);
        Assert.Contains("level 4 alt: no win", lines);
        // The total adds the states of passing and failing boards alike: 1 + 90.
        Assert.Equal("1 of 2 boards pass; 91 states searched", lines[^1]);
    }

    [Fact]
    public void Boards_checked_by_worker_processes_give_the_reports_of_one_process()
    {
        // A few of the shipped boards; CI checks them all with the command itself.
        List<(int Level, bool Alt)> boards;
        // The session serves only to list the boards and is closed before the checks start,
        // because one host runs at a time. ToList makes the list while the session is still open.
        using (new LabSession()) boards = LevelChecks.Boards().Take(5).ToList();

        var alone = CheckLevelsCommand.Check(boards, jobs: 1, maxStates: 100_000);
        var spread = CheckLevelsCommand.Check(boards, jobs: 3, maxStates: 100_000);

        Assert.NotEmpty(boards);
        // The sequences are compared in order, so the workers' reports must come back in the order
        // of the boards.
        Assert.Equal(alone.Select(Summary), spread.Select(Summary));
    }

    /// <summary>
    /// Leaves out Seconds, which differs from run to run.
    /// </summary>
    static string Summary(BoardReport r) => $"{r.Name} {r.Size} {r.Goal} {r.Budget} {r.Stars} {r.Shortest} {r.States} {string.Join("; ", r.Faults)}";
}
