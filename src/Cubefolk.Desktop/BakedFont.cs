using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// A font rasterised at one pixel size into a texture atlas, with a codepoint lookup (raylib's own
/// lookup walks every glyph, which a few thousand CJK glyphs make slow).
/// </summary>
internal sealed unsafe class BakedFont : IDisposable
{
    readonly Dictionary<int, int> indexOf = new();
    readonly bool owned;

    public BakedFont(Font font, int generation, bool owned)
    {
        Font = font;
        Generation = generation;
        this.owned = owned;
        for (int i = 0; i < font.GlyphCount; i++) indexOf.TryAdd(font.Glyphs[i].Value, i);
    }

    public Font Font { get; }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int Size => Font.BaseSize;

    /// <summary>The font library's character-set generation this was baked for.</summary>
    public int Generation { get; }

    public int LastUsedFrame { get; set; }

    public bool TryGetGlyph(int codepoint, out int index) => indexOf.TryGetValue(codepoint, out index);

    public GlyphInfo Glyph(int index) => Font.Glyphs[index];

    public Rectangle Box(int index) => Font.Recs[index];

    /// <summary>How far the pen moves after the glyph, in baked pixels.</summary>
    public float Advance(int index)
    {
        int advance = Font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : Font.Recs[index].Width;
    }

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
