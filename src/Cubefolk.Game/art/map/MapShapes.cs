using System.Numerics;
using static Cubefolk.Art.IconCanvas;

namespace Cubefolk.Art;

/// <summary>Shapes the icon canvas lacks: polygons and ellipses, as signed distances in icon units.</summary>
public static class MapShapes
{
    /// <summary>A polygon through the points in order (either winding).</summary>
    public static Shape Poly(params (float X, float Y)[] points) => p =>
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = new Vector2(points[i].X, points[i].Y);
            var b = new Vector2(points[j].X, points[j].Y);
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -best : best;
    };

    /// <summary>An ellipse; the distance is scaled from the unit circle, close enough near the edge for soft outlines.</summary>
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => p =>
    {
        var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
        return (q.Length() - 1) * MathF.Min(rx, ry);
    };

    /// <summary>A triangle pointing up: apex at (cx, top), base from cx - half to cx + half at bottom.</summary>
    public static Shape Peak(float cx, float top, float half, float bottom) =>
        Poly((cx, top), (cx + half, bottom), (cx - half, bottom));
}
