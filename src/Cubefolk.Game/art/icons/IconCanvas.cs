using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Paints small icons from signed distance shapes (negative inside, in units of a
/// <see cref="Size"/>-unit square): each shape goes down with a dark outline and smooth edges, later
/// shapes over earlier ones. A larger canvas paints the same shapes with more pixels, for pictures shown large.
/// </summary>
public sealed class IconCanvas
{
    public const int Size = 96;
    const float Outline = 3.5f;

    static readonly Color Ink = Color.FromHex("#3A2E3F");

    readonly int pixelSize;
    readonly float scale;
    readonly Color[] pixels;

    /// <param name="pixelSize">The sprite's width and height in pixels.</param>
    public IconCanvas(int pixelSize = Size)
    {
        this.pixelSize = pixelSize;
        scale = (float)pixelSize / Size;
        pixels = new Color[pixelSize * pixelSize];
    }

    /// <param name="scale">Pixels per unit of the <see cref="Size"/>-unit square.</param>
    public IconCanvas(float scale)
    {
        this.scale = scale;
        pixelSize = (int)MathF.Round(Size * scale);
        pixels = new Color[pixelSize * pixelSize];
    }

    /// <summary>A shape: the signed distance of a point to its edge.</summary>
    public delegate float Shape(Vector2 p);

    public IconCanvas Fill(Shape shape, Color color, bool outlined = true)
    {
        for (int y = 0; y < pixelSize; y++)
            for (int x = 0; x < pixelSize; x++)
            {
                // The distance comes in icon units; in pixels it is that many times the scale.
                float d = shape(new Vector2(x + 0.5f, y + 0.5f) / scale) * scale;
                if (outlined) Blend(x, y, Ink, Coverage(d - Outline * scale));
                Blend(x, y, color, Coverage(d));
            }
        return this;
    }

    public Sprite ToSprite(string name) => Sprite.FromFunction(name, pixelSize, pixelSize, (x, y) => pixels[y * pixelSize + x]);

    public static Shape Circle(float cx, float cy, float r) => p => Vector2.Distance(p, new Vector2(cx, cy)) - r;

    public static Shape Ring(float cx, float cy, float r, float width) => p => MathF.Abs(Vector2.Distance(p, new Vector2(cx, cy)) - r) - width / 2;

    /// <summary>A stroke of round ends from one point to another.</summary>
    public static Shape Stroke(float x1, float y1, float x2, float y2, float width) => p =>
    {
        var a = new Vector2(x1, y1);
        var ab = new Vector2(x2, y2) - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) - width / 2;
    };

    /// <summary>A box with rounded corners, turned by <paramref name="degrees"/> about its centre.</summary>
    public static Shape Box(float cx, float cy, float w, float h, float round = 0, float degrees = 0) => p =>
    {
        float a = -degrees * MathF.PI / 180;
        var q = p - new Vector2(cx, cy);
        q = new Vector2(q.X * MathF.Cos(a) - q.Y * MathF.Sin(a), q.X * MathF.Sin(a) + q.Y * MathF.Cos(a));
        var e = new Vector2(MathF.Abs(q.X) - w / 2 + round, MathF.Abs(q.Y) - h / 2 + round);
        return Vector2.Max(e, Vector2.Zero).Length() + MathF.Min(MathF.Max(e.X, e.Y), 0) - round;
    };

    public static Shape Union(params Shape[] shapes) => p => shapes.Min(s => s(p));

    public static Shape Cut(Shape shape, Shape hole) => p => MathF.Max(shape(p), -hole(p));

    public static Shape Keep(Shape shape, Shape window) => p => MathF.Max(shape(p), window(p));

    static float Coverage(float d) => Math.Clamp(0.5f - d, 0, 1);

    void Blend(int x, int y, Color color, float coverage)
    {
        if (coverage <= 0) return;
        ref var under = ref pixels[y * pixelSize + x];
        float a = color.A * coverage;
        float outA = a + under.A * (1 - a);
        if (outA <= 0) return;
        under = new Color(
            (color.R * a + under.R * under.A * (1 - a)) / outA,
            (color.G * a + under.G * under.A * (1 - a)) / outA,
            (color.B * a + under.B * under.A * (1 - a)) / outA,
            outA);
    }
}
