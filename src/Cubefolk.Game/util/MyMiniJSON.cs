namespace Utils;

/// <summary>
/// The game's small JSON library over generic values. The writer makes the text of the analytics
/// property maps, so its exact output matters: no white space, texts escaped to printable ASCII, numbers
/// in their shortest round-trip form with '.' whatever the culture. The reader gives maps of text to
/// value, lists, texts, 64-bit integers, doubles, booleans, date-times and null.
/// </summary>
public static partial class MyMiniJSON
{
    /// <summary>The reader's tokens.</summary>
    public enum TOKEN
    {
        NONE = 0,
        CURLY_OPEN = 1,
        CURLY_CLOSE = 2,
        SQUARED_OPEN = 3,
        SQUARED_CLOSE = 4,
        COLON = 5,
        COMMA = 6,
        STRING = 7,
        NUMBER = 8,
        TRUE = 9,
        FALSE = 10,
        NULL = 11,
    }

    /// <summary>Besides white space, the characters that end a bare word of the reader.</summary>
    public const string WORD_BREAK = "{}[],:\"";

    /// <summary>The JSON text of <paramref name="obj"/>; <paramref name="func"/> writes date-times, else "yyyy-MM-dd HH:mm:ss.fff".</summary>
    public static string Serialize(object? obj, Func<DateTime, string>? func = null) => Writer.Write(obj, func);

    /// <summary>
    /// The object in <paramref name="text"/>, null for no text or a malformed object. Throws
    /// <see cref="FormatException"/> when the text does not start with an object, ends inside an escape or
    /// nests deeper than 512 levels.
    /// </summary>
    public static Dictionary<string, object?>? Deserialize(string? text) => text == null ? null : Reader.Read(text);
}
