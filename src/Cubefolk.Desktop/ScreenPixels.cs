namespace Cubefolk.Desktop;

/// <summary>A copy of a drawn frame's pixels, addressed like engine screen points (origin bottom-left, y up).</summary>
public sealed class ScreenPixels
{
    readonly byte[] rgba;

    /// <param name="topDownRgba">Rows from the top of the picture down, four bytes a pixel.</param>
    public ScreenPixels(int width, int height, byte[] topDownRgba)
    {
        if (topDownRgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(topDownRgba));
        Width = width;
        Height = height;
        rgba = topDownRgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at (x, y) counted from the bottom-left corner.</summary>
    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}x{Height}");
            int i = ((Height - 1 - y) * Width + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2]);
        }
    }
}
