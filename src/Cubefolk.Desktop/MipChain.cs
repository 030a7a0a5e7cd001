using System.Runtime.CompilerServices;
namespace Cubefolk.Desktop;

/// <summary>
/// A texture's smaller copies, made on the CPU: every level halves the one above it (rounding down,
/// never below one pixel) by averaging each two-by-two block, down to a single pixel, all levels one
/// after another in one RGBA array as raylib uploads them. The software rasteriser's own mipmap
/// generation stops the first frame for most of a tenth of a second while it builds its blit path;
/// a sprite's few thousand pixels cost a fraction of a millisecond here.
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels, the full-size image included: one more than halvings to a single pixel.</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>The image <paramref name="rgba"/> followed by each smaller level.</summary>
    public static byte[] Build(byte[] rgba, int width, int height)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(rgba));
        int total = 0;
        for (int w = width, h = height, i = 0; i < LevelCount(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * 4;
        var chain = new byte[total];
        rgba.CopyTo(chain, 0);
        int from = 0, to = rgba.Length;
        while (width > 1 || height > 1)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            Halve(chain, from, width, height, to, w, h);
            from = to;
            to += w * h * 4;
            width = w;
            height = h;
        }
        return chain;
    }

    /// <summary>Each target pixel is the mean of the (up to) two by two source pixels under it; an odd last row or column is left out, as halving rounds down.</summary>
    // Its loops first run while the first frame waits: compiled optimised at once, not unoptimised first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(byte[] data, int from, int width, int height, int to, int w, int h)
    {
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(y * 2, height - 1), y1 = Math.Min(y * 2 + 1, height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(x * 2, width - 1), x1 = Math.Min(x * 2 + 1, width - 1);
                int a = from + (y0 * width + x0) * 4, b = from + (y0 * width + x1) * 4;
                int c = from + (y1 * width + x0) * 4, d = from + (y1 * width + x1) * 4;
                int o = to + (y * w + x) * 4;
                for (int k = 0; k < 4; k++)
                    data[o + k] = (byte)((data[a + k] + data[b + k] + data[c + k] + data[d + k] + 2) >> 2);
            }
        }
    }
}
