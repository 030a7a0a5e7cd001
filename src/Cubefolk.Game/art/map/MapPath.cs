/*
 * Turns a few points into an evenly stepped polyline and measures distances to such a line.
 * Through samples the curve densely, then Resample walks the samples by length, since equal steps
 * in t are not equal distances. MapPiecePlan builds its road this way, and MapScenery uses
 * DistanceTo to keep scenery off it.
 */
using System.Numerics;

namespace Cubefolk.Art;

/// <summary>The winding road of a map piece: a smooth curve through its points, walked in even steps.</summary>
public static class MapPath
{
    const int SamplesPerSpan = 24;

    /// <summary>
    /// Points every <paramref name="step"/> units along a Catmull-Rom curve through <paramref name="points"/>;
    /// <paramref name="before"/> and <paramref name="after"/> only steer its ends.
    /// </summary>
    public static List<Vector2> Through(IReadOnlyList<Vector2> points, Vector2 before, Vector2 after, float step)
    {
        var dense = new List<Vector2>();
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var p0 = i == 0 ? before : points[i - 1];
            var p3 = i + 2 < points.Count ? points[i + 2] : after;
            // Stops short of t = 1, because the next span starts with that point; the very last
            // point is added after the loop.
            for (int s = 0; s < SamplesPerSpan; s++) dense.Add(CatmullRom(p0, points[i], points[i + 1], p3, (float)s / SamplesPerSpan));
        }
        if (points.Count > 0) dense.Add(points[^1]);
        return Resample(dense, step);
    }

    /// <summary>The shortest distance from <paramref name="p"/> to the polyline.</summary>
    public static float DistanceTo(IReadOnlyList<Vector2> line, Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var a = line[i];
            var ab = line[i + 1] - a;
            float length = ab.LengthSquared();
            // A segment of no length takes t = 0, which avoids dividing by zero.
            float t = length > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0, 1) : 0;
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        // An empty line gives float.MaxValue, so nothing counts as near it.
        return line.Count == 1 ? Vector2.Distance(p, line[0]) : best;
    }

    /// <summary>
    /// Runs from p1 at t = 0 to p2 at t = 1; p0 and p3 only bend it.
    /// </summary>
    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    /// <summary>
    /// The step must be above zero, or the inner loop never ends.
    /// </summary>
    static List<Vector2> Resample(List<Vector2> dense, float step)
    {
        var result = new List<Vector2>();
        if (dense.Count == 0) return result;
        result.Add(dense[0]);
        float carried = 0;
        for (int i = 0; i + 1 < dense.Count; i++)
        {
            var a = dense[i];
            var b = dense[i + 1];
            float length = Vector2.Distance(a, b);
            // With step 54, 50 carried and a length of 12, a point falls at 4 and 8 is carried on.
            float at = step - carried;
            while (at <= length)
            {
                result.Add(Vector2.Lerp(a, b, at / length));
                at += step;
            }
            carried = length - (at - step);
        }
        // The line must end exactly on the last point. A leftover of at most a quarter step moves
        // the previous point there instead of adding a stub.
        if (Vector2.Distance(result[^1], dense[^1]) > step * 0.25f) result.Add(dense[^1]);
        else result[^1] = dense[^1];
        return result;
    }
}
