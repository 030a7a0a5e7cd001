using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Table;

/// <summary>
/// Reading a column's text in place, whether it is chars or the UTF-8 bytes of a cell not yet
/// decoded: numbers, the "-1" that marks an empty list, and the text itself where a message or a
/// field needs it. Anything but a plain number goes through the string, so it fails as text does.
/// The text is <c>byte</c> or <c>char</c>; the two are told apart by type tests the compiler folds
/// away, rather than by generic arithmetic, which start-up would have to compile method by method.
/// </summary>
internal static class TextSpans
{
    /// <summary>The character <paramref name="c"/> (ASCII) in the text's own kind.</summary>
    public static TChar Char<TChar>(char c) where TChar : unmanaged
    {
        if (typeof(TChar) == typeof(char)) return Unsafe.As<char, TChar>(ref c);
        byte b = (byte)c;
        return Unsafe.As<byte, TChar>(ref b);
    }

    /// <summary>The code of a character of either kind.</summary>
    public static uint Code<TChar>(TChar c) where TChar : unmanaged =>
        typeof(TChar) == typeof(char) ? Unsafe.As<TChar, char>(ref c) : Unsafe.As<TChar, byte>(ref c);

    /// <summary>How many times <paramref name="c"/> (ASCII) occurs in the text.</summary>
    public static int Count<TChar>(ReadOnlySpan<TChar> text, char c) where TChar : unmanaged
    {
        int count = 0;
        foreach (var t in text)
            if (Code(t) == c) count++;
        return count;
    }

    /// <summary>Whether the text is "-1", which the list columns write for none.</summary>
    public static bool IsNone<TChar>(ReadOnlySpan<TChar> text) where TChar : unmanaged =>
        text.Length == 2 && Code(text[0]) == '-' && Code(text[1]) == '1';

    /// <summary>The text as a string.</summary>
    public static string ToText<TChar>(ReadOnlySpan<TChar> text) where TChar : unmanaged =>
        typeof(TChar) == typeof(byte) ? Encoding.UTF8.GetString(MemoryMarshal.AsBytes(text)) : new string(MemoryMarshal.Cast<TChar, char>(text));

    /// <summary>An integer as <c>int.Parse</c> reads it (and fails); plain decimals of up to nine digits, the usual ones, the short way.</summary>
    public static int ParseInt<TChar>(ReadOnlySpan<TChar> text) where TChar : unmanaged
    {
        int first = text.Length > 0 && Code(text[0]) == '-' ? 1 : 0;
        if (text.Length == first || text.Length - first > 9) return ParseText(text);
        int value = 0;
        for (int p = first; p < text.Length; p++)
        {
            uint digit = Code(text[p]) - '0';
            if (digit > 9) return ParseText(text);
            value = value * 10 + (int)digit;
        }
        return first == 1 ? -value : value;
    }

    static int ParseText<TChar>(ReadOnlySpan<TChar> text) where TChar : unmanaged =>
        typeof(TChar) == typeof(char)
            ? int.Parse(MemoryMarshal.Cast<TChar, char>(text), NumberStyles.Integer, CultureInfo.InvariantCulture)
            : int.Parse(ToText(text), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
