namespace Table;

/// <summary>
/// The pieces of a text between separators, one after the other, as <c>string.Split</c> gives them
/// (empty ones too, and one empty piece for an empty text) but without a string for each.
/// </summary>
internal ref struct TextPieces
{
    readonly char separator;
    ReadOnlySpan<char> rest;
    bool done;

    public TextPieces(ReadOnlySpan<char> text, char separator)
    {
        rest = text;
        this.separator = separator;
    }

    public bool Next(out ReadOnlySpan<char> piece)
    {
        if (done)
        {
            piece = default;
            return false;
        }
        int end = rest.IndexOf(separator);
        if (end < 0)
        {
            piece = rest;
            done = true;
            return true;
        }
        piece = rest[..end];
        rest = rest[(end + 1)..];
        return true;
    }
}
