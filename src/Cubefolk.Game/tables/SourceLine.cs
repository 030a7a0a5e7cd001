namespace Table;

/// <summary>One non-empty line of a table source, cut into tab-separated cells that remember their columns.</summary>
internal sealed class SourceLine
{
    SourceLine(int number, List<SourceCell> cells, int endColumn)
    {
        Number = number;
        Cells = cells;
        EndColumn = endColumn;
    }

    /// <summary>The 1-based line number in the source.</summary>
    public int Number { get; }

    public List<SourceCell> Cells { get; }

    /// <summary>The column just after the last character of the line.</summary>
    public int EndColumn { get; }

    /// <summary>The non-empty lines of <paramref name="text"/>; "\r\n" and "\n" both end a line.</summary>
    public static List<SourceLine> Split(string text)
    {
        var lines = new List<SourceLine>();
        var raw = text.Split('\n');
        for (int n = 0; n < raw.Length; n++)
        {
            var line = raw[n].EndsWith('\r') ? raw[n][..^1] : raw[n];
            if (line.Length == 0) continue;
            var cells = new List<SourceCell>();
            int start = 0;
            while (true)
            {
                int tab = line.IndexOf('\t', start);
                int end = tab < 0 ? line.Length : tab;
                cells.Add(new SourceCell(line[start..end], start + 1));
                if (tab < 0) break;
                start = tab + 1;
            }
            lines.Add(new SourceLine(n + 1, cells, line.Length + 1));
        }
        return lines;
    }
}
