/*
 * Lays out board reports as aligned text columns, then lists the faults of the failed boards and
 * ends with a totals line. Render turns each report into an array of cells, measures each column
 * over heading and cells, and lets Line pad them. The heading, the cell arrays and the column
 * numbers in Line share one order, so a column added or moved must change in all three.
 */
using System.Globalization;
using System.Text;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>The table check-levels prints: one line per board, then every fault under it.</summary>
public static class ReportTable
{
    static readonly string[] Head = { "level", "board", "goal", "budget", "stars", "shortest", "states", "seconds", "result" };

    public static string Render(IReadOnlyList<BoardReport> reports)
    {
        var ci = CultureInfo.InvariantCulture;
        var rows = reports.Select(r => new[]
        {
            r.Name, r.Size > 0 ? $"{r.Size}x{r.Size}x{r.Size}" : "-", r.Goal, r.Budget.ToString(ci), r.Stars,
            r.Shortest?.ToString(ci) ?? "none", r.States.ToString("N0", ci), r.Seconds.ToString("0.00", ci), r.Passed ? "ok" : "FAIL",
        }).ToList();
        // Max throws on an empty sequence of numbers, so with no reports the headings alone set
        // the widths.
        var widths = Head.Select((h, i) => Math.Max(h.Length, rows.Count == 0 ? 0 : rows.Max(r => r[i].Length))).ToArray();
        var text = new StringBuilder();
        text.AppendLine(Line(Head, widths));
        text.AppendLine(string.Join("  ", widths.Select(w => new string('-', w))));
        foreach (var row in rows) text.AppendLine(Line(row, widths));
        var failed = reports.Where(r => !r.Passed).ToList();
        if (failed.Count > 0)
        {
            text.AppendLine();
            foreach (var report in failed)
            foreach (var fault in report.Faults)
                text.AppendLine(ci, $"level {report.Name}: {fault}");
        }
        text.AppendLine();
        text.Append(ci, $"{reports.Count - failed.Count} of {reports.Count} boards pass; {reports.Sum(r => r.States):N0} states searched");
        return text.ToString();
    }

    static string Line(string[] cells, int[] widths)
    {
        var parts = new string[cells.Length];
        for (int i = 0; i < cells.Length; i++)
        {
            // Numbers line up on the right, words on the left.
            bool number = i is 3 or 5 or 6 or 7;
            // At width 6, a budget of 25 becomes four spaces and "25".
            parts[i] = number ? cells[i].PadLeft(widths[i]) : cells[i].PadRight(widths[i]);
        }
        // Drops the padding after the last column.
        return string.Join("  ", parts).TrimEnd();
    }
}
