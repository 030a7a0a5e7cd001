using System.Globalization;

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
    protected static int ParseInt(ReadOnlySpan<char> text)
    {
        int first = text.Length > 0 && text[0] == '-' ? 1 : 0;
        if (text.Length == first || text.Length - first > 9) return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        int value = 0;
        for (int p = first; p < text.Length; p++)
        {
            uint digit = (uint)(text[p] - '0');
            if (digit > 9) return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
            value = value * 10 + (int)digit;
        }
        return first == 1 ? -value : value;
    }

    /// <summary>The ','-separated integers of a list column into <paramref name="list"/>; "-1" adds nothing.</summary>
    protected static void AddIds(string text, List<int> list)
    {
        if (text == "-1") return;
        AddInts(text, ',', list);
    }

    /// <summary>
    /// The integers of <paramref name="text"/> between each <paramref name="separator"/> into
    /// <paramref name="list"/>, read in place; every piece counts, an empty one too (and fails).
    /// </summary>
    protected static void AddInts(ReadOnlySpan<char> text, char separator, List<int> list)
    {
        var pieces = new TextPieces(text, separator);
        while (pieces.Next(out var piece)) list.Add(ParseInt(piece));
    }

    /// <summary>The integers of <paramref name="text"/> between each <paramref name="separator"/>, as <see cref="AddInts"/> reads them.</summary>
    protected static int[] ParseInts(ReadOnlySpan<char> text, char separator)
    {
        var values = new int[text.Count(separator) + 1];
        var pieces = new TextPieces(text, separator);
        for (int k = 0; pieces.Next(out var piece); k++) values[k] = ParseInt(piece);
        return values;
    }
}
