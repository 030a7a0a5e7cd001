using System.Text;

namespace Table;

/// <summary>
/// A text cell of a row, kept as the asset's UTF-8 bytes until something reads it: most texts of a
/// load are never shown (the languages not chosen, the pictures of figures not met), so the loader
/// makes no string for them. A row exposes it as a string property of the column's name, its field
/// marked with <see cref="TextColumnAttribute"/>; the default is the empty text.
/// </summary>
/// <remarks>
/// It holds either the string or the asset's bytes with the cell's place in them, and the first read
/// swaps the bytes for the string. That is one reference written, so two threads reading at once can
/// at worst each decode, and both get equal strings.
/// </remarks>
internal struct TableText
{
    object? state;
    readonly int start;
    readonly int length;

    public TableText(string text) => state = text;

    /// <summary>A cell of <paramref name="asset"/>, whose bytes must not change while the row lives; the commonest cells get their shared string at once.</summary>
    internal TableText(byte[] asset, int start, int length)
    {
        if (length == 0) state = "";
        else if (length == 2 && asset[start] == '-' && asset[start + 1] == '1') state = "-1";
        else
        {
            state = asset;
            this.start = start;
            this.length = length;
        }
    }

    /// <summary>The text, decoded on the first read.</summary>
    public string Value
    {
        get
        {
            if (state is string text) return text;
            text = Decode();
            state = text;
            return text;
        }
    }

    /// <summary>Whether the text is "-1", which the list columns write for none; the loader gives that cell its shared string.</summary>
    internal readonly bool IsNone => state is string text && text == "-1";

    /// <summary>The bytes not yet decoded, for a reader that parses them in place; false once the text is a string.</summary>
    internal readonly bool TryGetUtf8(out ReadOnlySpan<byte> bytes)
    {
        bytes = state is byte[] asset ? asset.AsSpan(start, length) : default;
        return state is byte[];
    }

    public override readonly string ToString() => state as string ?? Decode();

    readonly string Decode() => state is byte[] asset ? Encoding.UTF8.GetString(asset, start, length) : "";
}
