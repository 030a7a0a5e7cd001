using System.Numerics;
using static Cubefolk.Art.IconCanvas;

namespace Cubefolk.Art;

/// <summary>Signed distance shapes the icon canvas has no primitive for: ellipses and polygons.</summary>
public static class IconShapes
{
    /// <summary>An ellipse of radii <paramref name="rx"/> and <paramref name="ry"/>; the distance is close enough for soft edges.</summary>
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => p =>
    {
        var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
        return (q.Length() - 1) * MathF.Min(rx, ry);
    };

    /// <summary>A polygon of (x, y) corner pairs, in either winding.</summary>
    public static Shape Polygon(params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (int i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return p =>
        {
            float d = Vector2.DistanceSquared(p, v[0]);
            float sign = 1;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                var e = v[j] - v[i];
                var w = p - v[i];
                var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
                d = MathF.Min(d, b.LengthSquared());
                bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
                if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
            }
            return sign * MathF.Sqrt(d);
        };
    }

    /// <summary>Two shiny dot eyes of radius <paramref name="r"/>, <paramref name="apart"/> from the middle each.</summary>
    public static IconCanvas Eyes(this IconCanvas canvas, float cx, float cy, float apart, float r = 4.5f)
    {
        var ink = Engine.Color.FromHex("#2A2233");
        canvas.Fill(Union(Circle(cx - apart, cy, r), Circle(cx + apart, cy, r)), ink, outlined: false);
        return canvas.Fill(Union(Circle(cx - apart + r * 0.35f, cy - r * 0.35f, r * 0.35f), Circle(cx + apart + r * 0.35f, cy - r * 0.35f, r * 0.35f)),
            Engine.Color.White, outlined: false);
    }

    /// <summary>Two soft pink cheeks.</summary>
    public static IconCanvas Blush(this IconCanvas canvas, float cx, float cy, float apart) =>
        canvas.Fill(Union(Ellipse(cx - apart, cy, 5, 3), Ellipse(cx + apart, cy, 5, 3)), Engine.Color.FromHex("#F29A9A").WithAlpha(0.8f), outlined: false);
}
