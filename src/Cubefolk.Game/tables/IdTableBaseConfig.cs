namespace Table;

/// <summary>Base of every row: the row id, and the hook that turns encoded text columns into lists.</summary>
public class IdTableBaseConfig
{
    public int id;

    /// <summary>Runs once per row after every cell of the table is stored.</summary>
    public virtual void ProcessConfig()
    {
    }

    /// <summary>An integer as <c>int.Parse</c> reads it (and fails); plain decimals of up to nine digits, the usual ones, the short way.</summary>
    protected static int ParseInt(ReadOnlySpan<char> text) => TextSpans.ParseInt(text);

    /// <summary>The ','-separated integers of a list column into <paramref name="list"/>; "-1" adds nothing.</summary>
    protected static void AddIds(string text, List<int> list)
    {
        if (text == "-1") return;
        AddInts(text.AsSpan(), ',', list);
    }

    /// <summary>The ids of a list column as <see cref="AddIds(string, List{int})"/> reads them; a cell still in the asset's bytes is read from them in place.</summary>
    private protected static void AddIds(in TableText text, List<int> list)
    {
        if (!text.TryGetUtf8(out var bytes)) AddIds(text.ToString(), list);
        else if (!TextSpans.IsNone(bytes)) AddInts(bytes, ',', list);
    }

    /// <summary>
    /// The integers of <paramref name="text"/> between each <paramref name="separator"/> into
    /// <paramref name="list"/>, read in place; every piece counts, an empty one too (and fails).
    /// Without a list the text is only checked, failing as it would.
    /// </summary>
    protected static void AddInts<TChar>(ReadOnlySpan<TChar> text, char separator, List<int>? list) where TChar : unmanaged
    {
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>(separator));
        while (pieces.Next(out var piece))
        {
            int value = TextSpans.ParseInt(piece);
            list?.Add(value);
        }
    }

    /// <summary>The integers of <paramref name="text"/> between each <paramref name="separator"/>, as <see cref="AddInts"/> reads them.</summary>
    protected static int[] ParseInts<TChar>(ReadOnlySpan<TChar> text, char separator) where TChar : unmanaged
    {
        var values = new int[TextSpans.Count(text, separator) + 1];
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>(separator));
        for (int k = 0; pieces.Next(out var piece); k++) values[k] = TextSpans.ParseInt(piece);
        return values;
    }
}
