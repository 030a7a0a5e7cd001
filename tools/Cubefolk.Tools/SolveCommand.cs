/*
 * Searches a level for its shortest win and prints it. Run enters the level in a LabSession, lets
 * LevelSolver search that session, then replays the solution there to learn the hero's side before
 * each turn, which SolutionText prints with the moves. The exit code is 0 only when a solution was
 * found.
 */
using System.CommandLine;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>"solve": the shortest winning turns of a level within its step budget, as turns and as swipes.</summary>
public static class SolveCommand
{
    public static Command Create()
    {
        var level = CommandSymbols.Level();
        var alt = CommandSymbols.Alt();
        var maxDepth = CommandSymbols.Number<int>("--max-depth", "The most turns to search (default and upper bound: the level's step budget)", 0);
        var maxStates = CommandSymbols.Number<long>("--max-states", "The most states to search before giving up (default: no limit)", 1);
        var command = new Command("solve", "Finds the shortest winning turns of a level within its step budget, as turns and as swipes, and the states searched per second.")
        {
            level, alt, maxDepth, maxStates,
        };
        // An option left out is passed as null, which keeps it apart from a typed --max-depth 0.
        command.SetAction(parse => Run(parse.GetValue(level), parse.GetValue(alt), parse.GetResult(maxDepth) == null ? null : parse.GetValue(maxDepth),
            parse.GetResult(maxStates) == null ? null : parse.GetValue(maxStates)));
        return command;
    }

    static int Run(int level, bool alt, int? maxDepth, long? maxStates)
    {
        using var session = new LabSession();
        if (!LevelEntry.TryEnter(session, level, alt, out var row, out var board)) return 1;
        int budget = row.GetStar(0);
        // The option can only lower the limit: with a budget of 12, 20 searches to 12 and 5
        // searches to 5.
        int depth = maxDepth is { } d ? Math.Min(d, budget) : budget;
        var solver = new LevelSolver(session);
        var result = solver.Solve(depth, maxStates ?? long.MaxValue);
        SolutionText.Write(ToolConsole.Out(), level, alt, row, board, result, HeroFaces(session, result));
        return result.Solved ? 0 : 1;
    }

    /// <summary>The side the hero stands on before each turn of the solution, found by playing it again.</summary>
    static List<CubeletDirection> HeroFaces(LabSession session, SolveResult result)
    {
        // One entry per move, read before the turn is made, so the side after the last turn is not
        // listed. No solution gives an empty list.
        var faces = new List<CubeletDirection>();
        foreach (var move in result.Solution ?? Array.Empty<Move>())
        {
            faces.Add(session.Board?.playerCubelet?.direction ?? CubeletDirection.Top);
            session.Turn(move);
        }
        return faces;
    }
}
