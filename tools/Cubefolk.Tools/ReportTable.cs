/*
 * Builds the board report once for both destinations: Write puts a table, the faults and a closing
 * sum on a ToolConsole, and Render runs the same Write against a plain console over a string.
 * Framing, colour and wrapping are left to ToolConsole, so the two outputs share their wording and
 * order. Numbers are formatted with the invariant culture, which keeps a report the same on
 * machines with different locales.
 */
using System.Globalization;
using Cubefolk.Tools.Lab;
using Spectre.Console;

namespace Cubefolk.Tools;

/// <summary>The report check-levels prints: a table with a line per board, then every fault under it, then the sum.</summary>
public static class ReportTable
{
    public static void Write(ToolConsole console, IReadOnlyList<BoardReport> reports)
    {
        var ci = CultureInfo.InvariantCulture;
        // The full name is needed because Table alone names a namespace in this program.
        var table = new Spectre.Console.Table();
        // Numbers line up on the right, words on the left.
        foreach (var (head, number) in new[]
                 {
                     ("level", false), ("board", false), ("goal", false), ("budget", true), ("stars", false),
                     ("shortest", true), ("states", true), ("seconds", true), ("result", false),
                 })
            table.AddColumn(number ? new TableColumn(head).RightAligned() : new TableColumn(head));
        // Cells must follow the order of the heads above. A size of 0 or less prints "-", 3 prints
        // "3x3x3", and a null Shortest prints "none".
        foreach (var r in reports)
            table.AddRow(
                new Text(r.Name), new Text(r.Size > 0 ? $"{r.Size}x{r.Size}x{r.Size}" : "-"), new Text(r.Goal), new Text(r.Budget.ToString(ci)),
                new Text(r.Stars), new Text(r.Shortest?.ToString(ci) ?? "none"), new Text(r.States.ToString("N0", ci)),
                new Text(r.Seconds.ToString("0.00", ci)), r.Passed ? new Text("ok", Color.Green) : new Text("FAIL", new Style(Color.Red, decoration: Decoration.Bold)));
        console.Write(table);

        var failed = reports.Where(r => !r.Passed).ToList();
        if (failed.Count > 0)
        {
            console.Line();
            foreach (var report in failed)
                foreach (var fault in report.Faults)
                    console.Line($"level {report.Name}: {fault}", Color.Red);
        }
        console.Line();
        // With three reports and one failed this reads "2 of 3 boards pass". An empty list gives
        // "0 of 0" in green.
        console.Line(string.Format(ci, "{0} of {1} boards pass; {2:N0} states searched", reports.Count - failed.Count, reports.Count, reports.Sum(r => r.States)),
            failed.Count == 0 ? new Style(Color.Green) : new Style(Color.Red, decoration: Decoration.Bold));
    }

    /// <summary>The report as plain text, as a log shows it.</summary>
    public static string Render(IReadOnlyList<BoardReport> reports)
    {
        var text = new StringWriter();
        Write(ToolConsole.Plain(text), reports);
        return text.ToString().TrimEnd();
    }
}
