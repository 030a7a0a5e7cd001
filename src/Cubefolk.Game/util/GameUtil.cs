using System.Globalization;
using System.Text;

namespace Utils;

/// <summary>Small list and text helpers shared by the game's screens and rules.</summary>
public static class GameUtil
{
    /// <summary>The current culture's currency format with one decimal.</summary>
    public const string STR_FOMAT_COUNT = "{0:C1}";

    static readonly CompositeFormat countFormat = CompositeFormat.Parse(STR_FOMAT_COUNT);

    static readonly string[] textSeparators = { ",", ".", ";", "?", "，", "。", "；", "？" };

    /// <summary>Whether every element of <paramref name="targets"/> occurs in <paramref name="sources"/>; true for no targets.</summary>
    public static bool ContainList<T>(IEnumerable<T> sources, IEnumerable<T> targets)
    {
        var missing = new List<T>(targets);
        foreach (var source in sources) missing.RemoveAll(t => EqualityComparer<T>.Default.Equals(t, source));
        return missing.Count == 0;
    }

    /// <summary>A short count: 1001 gives the currency-formatted 1.0 followed by "k"; "m" and "g" above a million and a billion.</summary>
    public static string GetCountString(long value)
    {
        if (value > 1000000000) return string.Format(CultureInfo.CurrentCulture, countFormat, value / 1e9f) + "g";
        if (value > 1000000) return string.Format(CultureInfo.CurrentCulture, countFormat, value / 1e6f) + "m";
        if (value > 1000) return string.Format(CultureInfo.CurrentCulture, countFormat, value / 1e3f) + "k";
        return value.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Cuts <paramref name="text"/> after every occurrence of <paramref name="separator"/>, each piece keeping
    /// its separator at the end; a non-empty tail is the last piece. An occurrence at position 0 of the text
    /// does not cut: a text that opens with the separator keeps it at the head of its first piece.
    /// </summary>
    public static List<string> StringSeparator(string text, string separator)
    {
        var pieces = new List<string>();
        int start = 0;
        if (separator.Length > 0)
        {
            int index = text.Length > 1 ? text.IndexOf(separator, 1, StringComparison.Ordinal) : -1;
            while (index > 0)
            {
                int end = index + separator.Length;
                pieces.Add(text.Substring(start, end - start));
                start = end;
                index = end < text.Length ? text.IndexOf(separator, end, StringComparison.Ordinal) : -1;
            }
        }
        if (start < text.Length) pieces.Add(text.Substring(start));
        return pieces;
    }

    /// <summary>
    /// Splits a long text into chunks of at most <paramref name="maxLen"/> characters at punctuation, packing
    /// the pieces greedily in order; a piece longer than <paramref name="maxLen"/> is a chunk by itself.
    /// </summary>
    public static List<string> SplitStringText(string text, int maxLen)
    {
        if (text.Length <= maxLen) return new List<string> { text };

        var pieces = new List<string> { text };
        foreach (var separator in textSeparators)
            pieces = pieces.SelectMany(p => StringSeparator(p, separator)).ToList();

        var chunks = new List<string>();
        string chunk = "";
        foreach (var piece in pieces)
        {
            if (chunk.Length + piece.Length <= maxLen)
            {
                chunk += piece;
                continue;
            }
            if (chunk.Length > 0) chunks.Add(chunk);
            chunk = piece;
        }
        chunks.Add(chunk);
        return chunks;
    }
}
