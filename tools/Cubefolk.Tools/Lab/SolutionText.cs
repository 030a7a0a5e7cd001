/*
 * Prints the result of a finished search: a heading, then one of three outcomes, then the search's
 * cost. Write numbers each move and asks Swipe for a drag that would make it, while Turn words the
 * move itself. Numbers are formatted with the invariant culture, so the system's locale does not
 * change them.
 */
using System.Globalization;
using Spectre.Console;
using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>The solve command's report: the level, the shortest turns with their swipes, and what the search cost.</summary>
public static class SolutionText
{
    public static void Write(ToolConsole console, int level, bool alt, GameLevelConfig row, BigCube board, SolveResult result, IReadOnlyList<CubeletDirection> heroFaces)
    {
        var ci = CultureInfo.InvariantCulture;
        int n = board.smallCubes.GetLength(0);
        console.Line(LevelText.Heading(level, alt, row, board), new Style(decoration: Decoration.Bold));
        // A null solution splits on Complete: true means the search covered MaxDepth, false that
        // it stopped early. An early stop claims only the depth before DepthReached, so stopping
        // in depth 9 reads as none found within 8 turns.
        if (result.Solution is { } moves)
        {
            int stars = row.GetWinStar(moves.Count);
            console.Line(string.Format(ci, "Shortest solution: {0} turn{1} ({2} star{3})", moves.Count, moves.Count == 1 ? "" : "s", stars, stars == 1 ? "" : "s"), Color.Green);
            var input = board.GetComponent<InputController>();
            var turns = new Spectre.Console.Table().AddColumn(new TableColumn("#").RightAligned()).AddColumn("turn").AddColumn("swipe");
            for (int i = 0; i < moves.Count; i++)
            {
                // With an input controller present, heroFaces needs an entry for each move. The
                // face is only a preference: For tries the other sides when it does not work.
                var swipe = input == null ? null : Swipe.For(moves[i], input, n, heroFaces[i]);
                turns.AddRow(new Text((i + 1).ToString(ci)), new Text(Turn(moves[i])), swipe is { } made ? new Text(made.ToString()) : new Text("no swipe makes this turn", Color.Red));
            }
            // An empty solution, a win in no turns, gets its headline but no table.
            if (moves.Count > 0) console.Write(turns, plainIndent: 2);
            if (level <= 6) console.Line("  (levels 1 to 6 take only the swipes their tutorial shows; these are the swipes of free play)", Color.Grey);
        }
        else if (result.Complete)
            console.Line(string.Format(ci, "No solution within {0} turns: every board reachable in {0} turns was searched.", result.MaxDepth), Color.Red);
        else
            console.Line(string.Format(ci, "No solution found within {0} turns; the search stopped at {1:N0} states before finishing depth {2}.",
                result.DepthReached - 1, result.StatesSearched, result.DepthReached), Color.Yellow);
        console.Line(string.Format(ci, "Searched {0:N0} states ({1:N0} distinct) to depth {2} in {3:0.00} s: {4:N0} states/s on one core",
            result.StatesSearched, result.DistinctStates, result.DepthReached, result.Elapsed.TotalSeconds, result.StatesPerSecond), Color.Grey);
    }

    /// <summary>"X layer 1, +90" for a turn.</summary>
    public static string Turn(Move move) => $"{move.AxisName} layer {move.Layer}, {(move.Dir < 0 ? "-90" : "+90")}";
}
