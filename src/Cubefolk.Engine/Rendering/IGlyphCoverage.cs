namespace Engine;

/// <summary>
/// Implemented by text backends that can tell, before drawing, whether the machine's fonts have a
/// glyph for every character of a text. A backend without it is taken to show every text.
/// </summary>
public interface IGlyphCoverage
{
    bool CanShow(string text);
}
