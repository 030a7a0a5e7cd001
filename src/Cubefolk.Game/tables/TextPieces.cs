namespace Table;

/// <summary>
/// The pieces of a text between separators, one after the other, as <c>string.Split</c> gives them
/// (empty ones too, and one empty piece for an empty text) but without a string for each. The text
/// is chars, or the UTF-8 bytes of a cell read in place: separators are ASCII, which UTF-8 never
/// uses inside another character, so both give the same pieces.
/// </summary>
internal ref struct TextPieces<TChar> where TChar : unmanaged
{
    readonly uint separator;
    ReadOnlySpan<TChar> rest;
    bool done;

    public TextPieces(ReadOnlySpan<TChar> text, TChar separator)
    {
        rest = text;
        this.separator = TextSpans.Code(separator);
    }

    public bool Next(out ReadOnlySpan<TChar> piece)
    {
        if (done)
        {
            piece = default;
            return false;
        }
        // Pieces are a few characters long, where a plain scan beats the vectorised search's set-up.
        int end = 0;
        while (end < rest.Length && TextSpans.Code(rest[end]) != separator) end++;
        if (end == rest.Length)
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
