/*
 * Turns a finished SolveResult into text: a heading, then the solution or the reason there is
 * none, then the search cost. No turn is played here; Swipe.For asks the board's InputController
 * which drag makes each move. Numbers are formatted with the invariant culture, so the report
 * reads the same under every locale.
 */
using System.Globalization;
using System.Text;
using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>The solve command's report: the level, the shortest turns with their swipes, and what the search cost.</summary>
public static class SolutionText
{
    public static string Describe(int level, bool alt, GameLevelConfig row, BigCube board, SolveResult result, IReadOnlyList<CubeletDirection> heroFaces)
    {
        var text = new StringBuilder();
        var ci = CultureInfo.InvariantCulture;
        int n = board.smallCubes.GetLength(0);
        text.AppendLine(ci, $"Level {LevelText.BoardName(level, alt)} ({n}x{n}x{n}): {LevelText.Goal(row)}; budget {row.GetStar(0)} steps, stars at {LevelText.Stars(row)} steps");
        // Without a solution, Complete picks the wording: a search stopped during depth 5 only
        // rules out 4 turns, hence DepthReached - 1 below.
        if (result.Solution is { } moves)
        {
            int stars = row.GetWinStar(moves.Count);
            text.AppendLine(ci, $"Shortest solution: {moves.Count} turn{(moves.Count == 1 ? "" : "s")} ({stars} star{(stars == 1 ? "" : "s")})");
            var input = board.GetComponent<InputController>();
            for (int i = 0; i < moves.Count; i++)
            {
                // heroFaces is read in step with the moves, so it needs an entry for each; that
                // face is tried first. A board without an InputController gives null, printed like
                // a turn no swipe makes.
                var swipe = input == null ? null : Swipe.For(moves[i], input, n, heroFaces[i]);
                text.AppendLine(ci, $"  {i + 1,2}. {Turn(moves[i]),-22} {swipe?.ToString() ?? "no swipe makes this turn"}");
            }
            if (level <= 6) text.AppendLine("  (levels 1 to 6 take only the swipes their tutorial shows; these are the swipes of free play)");
        }
        else if (result.Complete)
            text.AppendLine(ci, $"No solution within {result.MaxDepth} turns: every board reachable in {result.MaxDepth} turns was searched.");
        else
            text.AppendLine(ci, $"No solution found within {result.DepthReached - 1} turns; the search stopped at {result.StatesSearched:N0} states before finishing depth {result.DepthReached}.");
        text.Append(ci, $"Searched {result.StatesSearched:N0} states ({result.DistinctStates:N0} distinct) to depth {result.DepthReached} in {result.Elapsed.TotalSeconds:0.00} s: {result.StatesPerSecond:N0} states/s on one core");
        return text.ToString();
    }

    /// <summary>"X layer 1, +90" for a turn.</summary>
    public static string Turn(Move move) => $"{move.AxisName} layer {move.Layer}, {(move.Dir < 0 ? "-90" : "+90")}";
}
