using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Pieces of ground and the small things strewn on it, in a face's local space (+Y out of the face,
/// the tile's top at <see cref="Top"/>). Decorations keep to the tile's rim, clear of the middle
/// where the figures stand.
/// </summary>
public static class GroundDecor
{
    public const float Top = 0.025f;

    /// <summary>A bevelled tile lying flat, its top in one colour and its sides in another.</summary>
    public static Mesh Tile(Color top, Color side, float size = 0.9f, float thickness = 0.05f, float bevel = 0.035f) =>
        MeshBuilder.RoundedBox(new Vector3(size, thickness, size), bevel, 2, new[] { side, side, top, side, side, side });

    /// <summary>A tile cut into slabs: each rectangle is (x, z, width, depth) in tile units, with a gap between them.</summary>
    public static Mesh Slabs(Color top, Color side, params (float X, float Z, float W, float D)[] slabs)
    {
        var s = new Sculpt();
        foreach (var (x, z, w, d) in slabs)
            s.Add(MeshBuilder.RoundedBox(new Vector3(w - 0.03f, 0.05f, d - 0.03f), 0.02f, 2, new[] { side, side, top, side, side, side }), new Vector3(x, 0, z));
        return s.Build("Slabs");
    }

    /// <summary>A tuft of blades fanned out from a point.</summary>
    public static void Tuft(Sculpt s, Vector2 at, float height, Color dark, Color light, int blades = 4)
    {
        for (int i = 0; i < blades; i++)
        {
            float a = i * 360f / blades + 20;
            var lean = Vector3.Transform(new Vector3(0.35f, 1, 0), Quat.Euler(0, a, 0));
            float h = height * (0.75f + 0.25f * ((i * 7) % 3) / 2f);
            var baseAt = new Vector3(at.X, Top, at.Y);
            var tip = baseAt + Vector3.Normalize(lean) * h;
            s.Add(MeshBuilder.Cone(0.5f, 1f, 3), (baseAt + tip) * 0.5f, Sculpt.FromUp(tip - baseAt) * Quat.Euler(0, a, 0),
                new Vector3(0.045f, h, 0.014f), i % 2 == 0 ? dark : light);
        }
    }

    /// <summary>A little flower: five round petals and a yellow heart on a short stem.</summary>
    public static void Flower(Sculpt s, Vector2 at, Color petal)
    {
        var c = new Vector3(at.X, Top + 0.05f, at.Y);
        s.Rod(new Vector3(at.X, Top, at.Y), c, 0.008f, Color.FromHex("#3E8E3E"));
        s.Ball(new Vector3(at.X + 0.02f, Top + 0.02f, at.Y), new Vector3(0.035f, 0.01f, 0.018f), Color.FromHex("#4FA04A"), Quat.Euler(0, 0, 30));
        for (int i = 0; i < 5; i++)
            s.Ball(c + Vector3.Transform(new Vector3(0.028f, 0, 0), Quat.Euler(0, i * 72, 0)), new Vector3(0.038f, 0.012f, 0.038f), petal);
        s.Ball(c + new Vector3(0, 0.006f, 0), new Vector3(0.024f, 0.016f, 0.024f), Color.FromHex("#F7C948"));
    }

    /// <summary>A small round-capped mushroom with white spots.</summary>
    public static void Mushroom(Sculpt s, Vector2 at, float size, Color cap)
    {
        var b = new Vector3(at.X, Top, at.Y);
        size *= 1.7f;
        s.Rod(b, b + new Vector3(0, 0.035f * size, 0), 0.01f * size, Color.FromHex("#F3E9D2"));
        s.Ball(b + new Vector3(0, 0.038f * size, 0), new Vector3(0.05f, 0.032f, 0.05f) * size, cap);
        s.Ball(b + new Vector3(0.012f, 0.052f, 0.008f) * size, 0.01f * size, Color.White);
        s.Ball(b + new Vector3(-0.013f, 0.05f, -0.006f) * size, 0.009f * size, Color.White);
        s.Ball(b + new Vector3(0.002f, 0.047f, -0.018f) * size, 0.008f * size, Color.White);
    }

    /// <summary>A few pebbles around a point.</summary>
    public static void Pebbles(Sculpt s, Vector2 at, Color color, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            var d = Vector3.Transform(new Vector3(0.05f + 0.02f * i, 0, 0), Quat.Euler(0, i * 137, 0));
            float r = 0.05f - 0.01f * i;
            s.Rock(new Vector3(at.X + d.X, Top + r * 0.2f, at.Y + d.Z), new Vector3(r * 1.4f, r * 0.8f, r * 1.2f), color * (1 - 0.06f * i), Quat.Euler(0, i * 50, 0));
        }
    }

    /// <summary>Flat leaves fallen on the ground.</summary>
    public static void Leaves(Sculpt s, Vector2 at, Color a, Color b)
    {
        for (int i = 0; i < 3; i++)
        {
            var d = Vector3.Transform(new Vector3(0.06f * i, 0, 0), Quat.Euler(0, i * 120 + 30, 0));
            s.Ball(new Vector3(at.X + d.X, Top + 0.004f, at.Y + d.Z), new Vector3(0.085f, 0.01f, 0.045f), i % 2 == 0 ? a : b, Quat.Euler(0, i * 70 + 15, 0));
        }
    }

    /// <summary>Low ridges of sand across the tile, running along X.</summary>
    public static void Ripples(Sculpt s, Color color, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            float z = -0.3f + 0.6f * i / Math.Max(1, count - 1);
            float bend = (i % 2 == 0 ? 1 : -1) * 6f;
            s.Ball(new Vector3(0.02f * i, Top, z), new Vector3(0.66f - 0.1f * (i % 2), 0.022f, 0.06f), color, Quat.Euler(0, bend, 0));
        }
    }

    /// <summary>Soft heaps of snow.</summary>
    public static void Mounds(Sculpt s, Vector2 at, Color snow, Color shade)
    {
        s.Ball(new Vector3(at.X, Top, at.Y), new Vector3(0.2f, 0.08f, 0.16f), snow);
        s.Ball(new Vector3(at.X + 0.09f, Top, at.Y + 0.06f), new Vector3(0.12f, 0.05f, 0.1f), shade);
    }

    /// <summary>A cluster of ice crystals.</summary>
    public static void Crystals(Sculpt s, Vector2 at, Color ice)
    {
        for (int i = 0; i < 3; i++)
        {
            var tilt = Quat.Euler(20 * (i - 1), i * 40, 15 * (1 - i));
            float h = 0.12f - 0.025f * i;
            var b = new Vector3(at.X + 0.035f * (i - 1), Top, at.Y + 0.025f * (i % 2));
            s.Add(MeshBuilder.Cone(0.03f, h, 4), b + Vector3.Transform(new Vector3(0, h * 0.5f, 0), tilt), tilt, color: ice);
        }
    }

    /// <summary>A small cactus of two arms.</summary>
    public static void Cactus(Sculpt s, Vector2 at)
    {
        var green = Color.FromHex("#5E9E54");
        var b = new Vector3(at.X, Top, at.Y);
        s.Capsule(b + new Vector3(0, 0.03f, 0), b + new Vector3(0, 0.13f, 0), 0.032f, green, 8);
        s.Capsule(b + new Vector3(0.035f, 0.07f, 0), b + new Vector3(0.065f, 0.11f, 0), 0.019f, green, 6);
        s.Capsule(b + new Vector3(-0.03f, 0.06f, 0), b + new Vector3(-0.055f, 0.09f, 0), 0.016f, green, 6);
        s.Ball(b + new Vector3(0, 0.17f, 0), 0.024f, Color.FromHex("#F28CB1"));
    }
}
