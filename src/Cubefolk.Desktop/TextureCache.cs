using System.Runtime.CompilerServices;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// GPU textures of the UI's sprites: uploaded on first use and again when a sprite's version changes,
/// freed when unused for a while. Textures get mipmaps (made here, see <see cref="MipChain"/>) so icons drawn small stay smooth, and the
/// colour of opaque pixels is spread into the transparent ones around them, so filtering never
/// blends in the black of "transparent black" as a dark fringe.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    const int KeepFrames = 600;
    const int BleedPasses = 4;

    readonly Dictionary<Sprite, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Sprite> stale = new();

    sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public int LastUsed;
    }

    public Texture2D Get(Sprite sprite, int frame)
    {
        if (entries.TryGetValue(sprite, out var entry))
        {
            entry.LastUsed = frame;
            if (entry.Version == sprite.Version) return entry.Texture;
            Raylib.UnloadTexture(entry.Texture);
        }
        else
        {
            entry = new Entry();
            entries.Add(sprite, entry);
        }
        entry.Texture = Upload(sprite);
        entry.Version = sprite.Version;
        entry.LastUsed = frame;
        return entry.Texture;
    }

    public void Sweep(int frame)
    {
        foreach (var (sprite, entry) in entries)
            if (frame - entry.LastUsed > KeepFrames) stale.Add(sprite);
        if (stale.Count > 0) Rlgl.DrawRenderBatchActive();
        foreach (var sprite in stale)
        {
            Raylib.UnloadTexture(entries[sprite].Texture);
            entries.Remove(sprite);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    static Texture2D Upload(Sprite sprite)
    {
        var pixels = MipChain.Build(Bleed(sprite.Pixels, sprite.Width, sprite.Height), sprite.Width, sprite.Height);
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = MipChain.LevelCount(sprite.Width, sprite.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A copy whose fully transparent pixels take the mean colour of their opaque neighbours (alpha stays 0).</summary>
    // Its loops first run while the first frame waits: compiled optimised at once, not unoptimised first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Bleed(byte[] source, int width, int height)
    {
        var pixels = (byte[])source.Clone();
        var filled = new bool[width * height];
        for (int i = 0; i < filled.Length; i++) filled[i] = pixels[i * 4 + 3] > 0;
        var next = new List<int>();
        for (int pass = 0; pass < BleedPasses; pass++)
        {
            next.Clear();
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    int i = y * width + x;
                    if (filled[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= width || ny >= height) continue;
                            int j = ny * width + nx;
                            if (!filled[j]) continue;
                            r += pixels[j * 4];
                            g += pixels[j * 4 + 1];
                            b += pixels[j * 4 + 2];
                            n++;
                        }
                    if (n == 0) continue;
                    pixels[i * 4] = (byte)(r / n);
                    pixels[i * 4 + 1] = (byte)(g / n);
                    pixels[i * 4 + 2] = (byte)(b / n);
                    next.Add(i);
                }
            if (next.Count == 0) break;
            foreach (int i in next) filled[i] = true;
        }
        return pixels;
    }
}
