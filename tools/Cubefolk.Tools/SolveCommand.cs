using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>"solve": the shortest winning turns of a level within its step budget, as turns and as swipes.</summary>
public static class SolveCommand
{
    public const string Usage = "<level> [--alt] [--max-depth N] [--max-states N]   the shortest winning turns within the step budget";

    public static int Run(string[] args)
    {
        if (!LevelArgs.TryParse(args, out var level, out bool alt, out var options, "--max-depth", "--max-states"))
        {
            Console.Error.WriteLine("usage: Cubefolk.Tools solve " + Usage);
            return 2;
        }
        using var session = new LabSession();
        if (!LevelArgs.TryEnter(session, level, alt, out var row, out var board)) return 1;
        int budget = row.GetStar(0);
        int depth = options.TryGetValue("--max-depth", out var d) ? Math.Min(d, budget) : budget;
        long maxStates = options.TryGetValue("--max-states", out var s) ? s : long.MaxValue;
        var solver = new LevelSolver(session);
        var result = solver.Solve(depth, maxStates);
        Console.WriteLine(SolutionText.Describe(level, alt, row, board, result, HeroFaces(session, result)));
        return result.Solved ? 0 : 1;
    }

    /// <summary>The side the hero stands on before each turn of the solution, found by playing it again.</summary>
    static List<CubeletDirection> HeroFaces(LabSession session, SolveResult result)
    {
        var faces = new List<CubeletDirection>();
        foreach (var move in result.Solution ?? Array.Empty<Move>())
        {
            faces.Add(session.Board?.playerCubelet?.direction ?? CubeletDirection.Top);
            session.Turn(move);
        }
        return faces;
    }
}
