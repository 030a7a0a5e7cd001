namespace Engine;

/// <summary>
/// Implemented by text backends that rasterise glyphs ahead of drawing. A game hands it every text a
/// language can show (for example when the language's table loads), so no glyph is missing or baked
/// in the middle of play: <c>(host.TextMeasurer as IGlyphCache)?.AddCharacters(text)</c>.
/// </summary>
public interface IGlyphCache
{
    void AddCharacters(string text);
}
