/*
 * Counts boards as they finish and writes one line for each, ignoring starts.
 */
using System.Globalization;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>check-levels' progress for a log: a line per board checked, "[ 7/104] 12 alt".</summary>
public sealed class LineProgress : IBoardProgress
{
    readonly TextWriter writer;
    readonly int total;
    int done;

    public LineProgress(TextWriter writer, int total)
    {
        this.writer = writer;
        this.total = total;
    }

    public void Started(int job, string board)
    {
    }

    public void Finished(int job, BoardReport report)
    {
        var ci = CultureInfo.InvariantCulture;
        // The field width is the number of digits in the total, so counts line up: with 104
        // boards, 7 is padded to three characters.
        writer.WriteLine(string.Format(ci, "[{0," + total.ToString(ci).Length + "}/{1}] {2}", ++done, total, report.Name));
    }
}
