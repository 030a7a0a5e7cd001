using System.Numerics;
using System.Text;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// The UI's text: one text face (plus fallback faces for the characters it lacks, such as Chinese)
/// baked at each pixel size the UI draws, so small text is as sharp as the rasteriser can make it
/// rather than a large atlas shrunk. Measuring and drawing read the same baked glyphs, so a laid-out
/// line is exactly as wide as it is drawn. New characters (from <see cref="AddCharacters"/> or met
/// in a text) rebake the sizes in use; until then they show as boxes. The first frame bakes plain
/// ASCII only (all the first screen shows, at half the cost); the accented letters and the symbols
/// the game uses join from the second frame on, so later texts rarely need a rebake.
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    /// <summary>A line's height as a multiple of the font size, as the headless measurer has it.</summary>
    public const float LineHeight = 1.2f;

    const int Padding = 4;
    const int MaxSizes = 24;
    const int DrawBakesPerFrame = 2;
    const int SkylinePacking = 1;
    const int FrameForLaterCharacters = 2;

    /// <summary>Latin-1's letters and signs, and the punctuation and symbols the game's texts use.</summary>
    static readonly string LaterCharacters =
        string.Concat(Enumerable.Range(160, 96).Select(c => (char)c)) + "‘’“”‚„…–—•·€™×÷←↑→↓★☆♥✓✔✕✖";

    /// <summary>
    /// The smallest size rasterised; smaller text (a dialog scaling in) is drawn from it shrunk. Below
    /// about 7 px the pixel boxes of accented capitals and 'ý' outgrow the size, which raylib reports
    /// as "size is bigger than expected" for every such bake.
    /// </summary>
    const float MinBakeSize = 10f;

    readonly TrueTypeFile? face;
    readonly IReadOnlyList<string> fallbackPaths;
    readonly HashSet<int> wanted = new();
    readonly Dictionary<int, BakedFont> baked = new();
    List<TrueTypeFile>? fallbacks;
    BakedFont? builtIn;
    int generation;
    int frame;
    int bakesLeft = DrawBakesPerFrame;

    public FontLibrary(string? facePath, IReadOnlyList<string> fallbackPaths)
    {
        face = facePath == null ? null : TrueTypeFile.Load(facePath);
        if (facePath != null && face == null) Log.Warning($"Font {facePath} could not be read; using raylib's built-in font.");
        this.fallbackPaths = fallbackPaths;
        for (int c = 32; c < 127; c++) wanted.Add(c);
    }

    public string Description => face?.Path ?? "raylib's built-in font";

    /// <summary>Whether text can be measured before the window opens: raylib's built-in font only exists once it has.</summary>
    public bool MeasuresWithoutWindow => face != null;

    /// <summary>Makes sure every character of <paramref name="text"/> will have a glyph.</summary>
    public void AddCharacters(string text)
    {
        bool added = false;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && wanted.Add(rune.Value)) added = true;
        if (added) generation++;
    }

    /// <summary>
    /// Whether the text face or a fallback face has every character of <paramref name="text"/> (spaces
    /// and line breaks need none). Reads the fallback faces the first time they are asked about.
    /// </summary>
    public bool CanShow(string text)
    {
        if (face == null) return text.EnumerateRunes().All(r => r.Value < 127 || Rune.IsWhiteSpace(r));
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp < 32 || Rune.IsWhiteSpace(rune) || face.Covers(cp)) continue;
            if (!Fallbacks().Any(f => f.Covers(cp))) return false;
        }
        return true;
    }

    /// <summary>Starts a frame: drawing may bake only a couple of sizes a frame, so one frame never stalls for long; the second brings in the later characters.</summary>
    public void BeginFrame()
    {
        frame++;
        bakesLeft = DrawBakesPerFrame;
        if (frame == FrameForLaterCharacters) AddCharacters(LaterCharacters);
    }

    /// <summary>Width of the line and <see cref="LineHeight"/> times the size, in pixels.</summary>
    public Vector2 Measure(string text, float size)
    {
        AddCharacters(text);
        var (font, scale) = For(size, mustBake: true);
        float width = 0;
        foreach (var rune in text.EnumerateRunes()) width += Advance(font, rune.Value) * scale;
        return new Vector2(width, size * LineHeight);
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="topLeft"/> (raylib's y-down pixels).</summary>
    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color tint, bool snap)
    {
        AddCharacters(text);
        var (font, scale) = For(size, mustBake: false);
        var pen = snap ? new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)) : topLeft;
        float pad = font.Font.GlyphPadding;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (font.TryGetGlyph(cp, out int i))
            {
                var box = font.Box(i);
                if (box.Width > 0 && !Rune.IsWhiteSpace(rune))
                {
                    var glyph = font.Glyph(i);
                    var source = new Rectangle(box.X - pad, box.Y - pad, box.Width + 2 * pad, box.Height + 2 * pad);
                    var target = new Rectangle(pen.X + (glyph.OffsetX - pad) * scale, pen.Y + (glyph.OffsetY - pad) * scale,
                        source.Width * scale, source.Height * scale);
                    Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, tint);
                }
            }
            else if (!Rune.IsWhiteSpace(rune))
            {
                // No face has this character: a hollow box where it would be, so the gap is visible.
                var r = new Rectangle(pen.X + size * 0.08f, pen.Y + size * 0.15f, size * 0.44f, size * 0.7f);
                Raylib.DrawRectangleLinesEx(r, MathF.Max(1f, size * 0.05f), tint);
            }
            pen.X += Advance(font, cp) * scale;
        }
    }

    public void Dispose()
    {
        foreach (var font in baked.Values) font.Dispose();
        baked.Clear();
    }

    /// <summary>The pen's move in baked pixels; a missing character takes the width of its box.</summary>
    static float Advance(BakedFont font, int codepoint) =>
        font.TryGetGlyph(codepoint, out int i) ? font.Advance(i) : 0.6f * font.Size;

    /// <summary>
    /// The baked font for a size and the scale to draw it at. Sizes are baked exactly from 10 px up to 40 px and
    /// in steps above, so animated sizes do not bake a font every frame; an exact bake draws 1:1.
    /// </summary>
    (BakedFont Font, float Scale) For(float size, bool mustBake)
    {
        if (face == null) return (builtIn ??= new BakedFont(Raylib.GetFontDefault(), 0, owned: false), size / Raylib.GetFontDefault().BaseSize);
        int key = Quantize(size);
        baked.TryGetValue(key, out var font);
        if (font == null || font.Generation != generation)
        {
            if (mustBake || bakesLeft > 0 || font == null && baked.Count == 0)
            {
                if (!mustBake) bakesLeft--;
                if (font != null) Unload(key);
                font = Bake(key);
                baked[key] = font;
                EvictBeyondLimit(key);
            }
            else font ??= Nearest(key);
        }
        font.LastUsedFrame = frame;
        float scale = MathF.Abs(size - font.Size) <= 0.5f ? 1f : size / font.Size;
        return (font, scale);
    }

    static int Quantize(float size)
    {
        float s = MathF.Max(size, MinBakeSize);
        int step = s <= 40 ? 1 : s <= 80 ? 2 : s <= 160 ? 4 : 8;
        return Math.Min((int)MathF.Round(s / step) * step, 256);
    }

    BakedFont Nearest(int key) => baked.Values.MinBy(f => Math.Abs(f.Size - key))!;

    void EvictBeyondLimit(int keep)
    {
        while (baked.Count > MaxSizes)
            Unload(baked.Where(p => p.Key != keep).MinBy(p => p.Value.LastUsedFrame).Key);
    }

    void Unload(int key)
    {
        // Text drawn earlier this frame may still sit in raylib's batch, waiting for this texture.
        if (baked[key].HasTexture) Rlgl.DrawRenderBatchActive();
        baked[key].Dispose();
        baked.Remove(key);
    }

    /// <summary>Rasterises the wanted characters at one size: each from the first face that has it, in one atlas.</summary>
    BakedFont Bake(int size)
    {
        var sources = new List<(TrueTypeFile File, List<int> Codepoints)> { (face!, new List<int>()) };
        foreach (int cp in wanted)
        {
            if (face!.Covers(cp)) { sources[0].Codepoints.Add(cp); continue; }
            var fallback = Fallbacks().FirstOrDefault(f => f.Covers(cp));
            if (fallback == null) continue;
            int at = sources.FindIndex(s => s.File == fallback);
            if (at < 0) sources.Add((fallback, new List<int> { cp }));
            else sources[at].Codepoints.Add(cp);
        }

        var parts = new List<(IntPtr Glyphs, int Count)>();
        int total = 0;
        foreach (var (file, codepoints) in sources)
        {
            if (codepoints.Count == 0) continue;
            var cps = codepoints.ToArray();
            GlyphInfo* glyphs;
            fixed (byte* data = file.Data)
            fixed (int* list = cps)
                glyphs = Raylib.LoadFontData(data, file.Data.Length, size, list, cps.Length, FontType.Default);
            if (glyphs == null) continue;
            // Each face puts its own baseline at its own depth; move fallback glyphs onto the text face's.
            int shift = (int)MathF.Round((face!.Baseline - file.Baseline) * size);
            if (file != face)
                for (int i = 0; i < cps.Length; i++) glyphs[i].OffsetY += shift;
            parts.Add(((IntPtr)glyphs, cps.Length));
            total += cps.Length;
        }

        var all = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        int offset = 0;
        foreach (var (glyphs, count) in parts)
        {
            Buffer.MemoryCopy((void*)glyphs, all + offset, (long)(total - offset) * sizeof(GlyphInfo), (long)count * sizeof(GlyphInfo));
            // The glyph images now belong to the merged array; only the old arrays go.
            Raylib.MemFree((void*)glyphs);
            offset += count;
        }
        Rectangle* boxes = null;
        var atlas = Raylib.GenImageFontAtlas(all, &boxes, total, size, Padding, SkylinePacking);
        var font = new Font { BaseSize = size, GlyphCount = total, GlyphPadding = Padding, Recs = boxes, Glyphs = all };
        return new BakedFont(font, atlas, generation);
    }

    /// <summary>The fallback faces, read the first time a character needs one.</summary>
    List<TrueTypeFile> Fallbacks()
    {
        if (fallbacks != null) return fallbacks;
        fallbacks = new List<TrueTypeFile>();
        foreach (var path in fallbackPaths)
        {
            var file = TrueTypeFile.Load(path);
            if (file != null) fallbacks.Add(file);
        }
        return fallbacks;
    }
}
