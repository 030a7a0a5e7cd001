using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// A font rasterised at one pixel size into a texture atlas, with a codepoint lookup (raylib's own
/// lookup walks every glyph, which a few thousand CJK glyphs make slow). The atlas becomes a texture
/// only when the font is first drawn: measuring needs none, so text can be laid out (and its glyphs
/// rasterised) away from the window's thread, as the first frame is while the window opens.
/// </summary>
internal sealed unsafe class BakedFont : IDisposable
{
    readonly Dictionary<int, int> indexOf = new();
    readonly bool owned;
    Font font;
    Image atlas;
    bool atlasPending;

    /// <summary>A font whose texture exists already (raylib's built-in one, not owned).</summary>
    public BakedFont(Font font, int generation, bool owned)
    {
        this.font = font;
        Generation = generation;
        this.owned = owned;
        for (int i = 0; i < font.GlyphCount; i++) indexOf.TryAdd(font.Glyphs[i].Value, i);
    }

    /// <summary>A font of our own whose <paramref name="atlas"/> is made into its texture when first drawn; it owns both.</summary>
    public BakedFont(Font font, Image atlas, int generation)
        : this(font, generation, owned: true)
    {
        this.atlas = atlas;
        atlasPending = true;
    }

    /// <summary>The glyphs and their boxes; its texture may not be made yet (see <see cref="Texture"/>).</summary>
    public Font Font => font;

    /// <summary>The atlas as a texture, made now if it is not yet: on the window's thread only.</summary>
    public Texture2D Texture
    {
        get
        {
            if (atlasPending)
            {
                font.Texture = Raylib.LoadTextureFromImage(atlas);
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                Raylib.UnloadImage(atlas);
                atlasPending = false;
            }
            return font.Texture;
        }
    }

    /// <summary>Whether the texture has been made (and so may be waiting in a batch of draws).</summary>
    public bool HasTexture => !atlasPending;

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int Size => font.BaseSize;

    /// <summary>The font library's character-set generation this was baked for.</summary>
    public int Generation { get; }

    public int LastUsedFrame { get; set; }

    public bool TryGetGlyph(int codepoint, out int index) => indexOf.TryGetValue(codepoint, out index);

    public GlyphInfo Glyph(int index) => font.Glyphs[index];

    public Rectangle Box(int index) => font.Recs[index];

    /// <summary>How far the pen moves after the glyph, in baked pixels.</summary>
    public float Advance(int index)
    {
        int advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    public void Dispose()
    {
        if (!owned) return;
        if (!atlasPending)
        {
            Raylib.UnloadFont(font);
            return;
        }
        // Never drawn: only memory to free, nothing of OpenGL's.
        Raylib.UnloadImage(atlas);
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
        atlasPending = false;
    }
}
