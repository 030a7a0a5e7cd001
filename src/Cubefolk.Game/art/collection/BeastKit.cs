using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The pieces the collection's animals are made of: a round body on four legs, a head with a muzzle
/// and dot eyes, and ears of a few kinds. Animals face +Z; the head is modelled from its neck pivot
/// and the tail from the rump, so both can move.
/// </summary>
public static class BeastKit
{
    /// <summary>Where the head and the tail join a body.</summary>
    public readonly record struct Joints(Vector3 Neck, Vector3 Rump, float Top);

    /// <summary>An egg body of the given size on four legs of length <paramref name="leg"/>, with a paler belly.</summary>
    public static Joints Body(Sculpt s, Color fur, Color belly, Color hoof, Vector3 size, float leg, float legRadius = 0.028f, Color? legs = null)
    {
        float g = Figure.Ground;
        float y = g + leg + size.Y * 0.5f;
        s.Ball(new Vector3(0, y, 0), size, fur);
        s.Ball(new Vector3(0, y - size.Y * 0.2f, 0.01f), new Vector3(size.X * 0.78f, size.Y * 0.66f, size.Z * 0.8f), belly);
        foreach (float x in new[] { -size.X * 0.3f, size.X * 0.3f })
            foreach (float z in new[] { -size.Z * 0.3f, size.Z * 0.3f })
            {
                s.Capsule(new Vector3(x, g + legRadius, z), new Vector3(x, y - size.Y * 0.15f, z), legRadius, legs ?? fur, 8);
                s.Ball(new Vector3(x, g + 0.012f, z + 0.006f), new Vector3(legRadius * 2.3f, 0.03f, legRadius * 2.7f), hoof);
            }
        return new Joints(new Vector3(0, y + size.Y * 0.28f, size.Z * 0.4f), new Vector3(0, y + size.Y * 0.18f, -size.Z * 0.47f), y + size.Y * 0.5f);
    }

    /// <summary>A head of diameter <paramref name="size"/> at <paramref name="c"/>: the ball, a muzzle that sticks out by <paramref name="snout"/>, a nose and two eyes.</summary>
    public static void Face(Sculpt s, Vector3 c, float size, Color fur, Color muzzle, Color nose, float snout, float eyeScale = 1f)
    {
        s.Ball(c, size, fur);
        s.Ball(c + new Vector3(0, -size * 0.16f, size * 0.3f + snout * 0.5f), new Vector3(size * 0.56f, size * 0.44f, size * 0.45f + snout), muzzle);
        s.Ball(c + new Vector3(0, -size * 0.04f, size * 0.5f + snout), new Vector3(size * 0.22f, size * 0.15f, size * 0.13f), nose);
        Eyes(s, c + new Vector3(0, size * 0.1f, size * 0.36f), size * 0.26f, eyeScale);
    }

    /// <summary>Two shiny dot eyes <paramref name="apart"/> from the middle on each side of <paramref name="c"/>.</summary>
    public static void Eyes(Sculpt s, Vector3 c, float apart, float scale = 1f)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = c + new Vector3(apart * side, 0, 0);
            s.Ball(eye, new Vector3(0.032f, 0.042f, 0.022f) * scale, Eye);
            s.Ball(eye + new Vector3(0.007f, 0.01f, 0.008f) * scale, 0.011f * scale, EyeShine);
        }
    }

    /// <summary>Upright pointed ears with a paler inside, leaning out by <paramref name="lean"/> degrees.</summary>
    public static void PointyEars(Sculpt s, Vector3 c, float size, float height, Color fur, Color inner, float lean = 18f)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var baseAt = c + new Vector3(size * 0.3f * side, size * 0.32f, -size * 0.05f);
            var tip = baseAt + Vector3.Transform(new Vector3(0, height, 0), Quat.Euler(0, 0, -lean * side));
            s.Cone(baseAt, tip, size * 0.16f, fur);
            s.Cone(baseAt + new Vector3(0, 0.005f, size * 0.05f), baseAt + (tip - baseAt) * 0.8f + new Vector3(0, 0, size * 0.05f), size * 0.09f, inner);
        }
    }

    /// <summary>Soft ears that hang down the sides of the head.</summary>
    public static void FloppyEars(Sculpt s, Vector3 c, float size, Color color, float droop = 30f)
    {
        foreach (float side in new[] { -1f, 1f })
            s.Ball(c + new Vector3(size * 0.46f * side, size * 0.02f, -size * 0.05f), new Vector3(size * 0.2f, size * 0.55f, size * 0.32f), color,
                Quat.Euler(10, 0, droop * side));
    }

    /// <summary>Flat oval ears sticking out to the sides (cattle, sheep, deer).</summary>
    public static void SideEars(Sculpt s, Vector3 c, float size, Color color, Color inner)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var at = c + new Vector3(size * 0.55f * side, size * 0.15f, -size * 0.08f);
            s.Ball(at, new Vector3(size * 0.34f, size * 0.14f, size * 0.2f), color, Quat.Euler(0, 0, -20 * side));
            s.Ball(at + new Vector3(0, 0.004f, 0.006f), new Vector3(size * 0.22f, size * 0.08f, size * 0.12f), inner, Quat.Euler(0, 0, -20 * side));
        }
    }

    /// <summary>Horns curling back and out from the top of the head.</summary>
    public static void CurledHorns(Sculpt s, Vector3 c, float size, Color color, float spread = 0.3f)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var root = c + new Vector3(size * spread * side, size * 0.38f, -size * 0.02f);
            var mid = root + new Vector3(size * 0.18f * side, size * 0.2f, -size * 0.2f);
            var tip = mid + new Vector3(size * 0.12f * side, -size * 0.12f, -size * 0.16f);
            s.Capsule(root, mid, size * 0.085f, color, 8);
            s.Capsule(mid, tip, size * 0.06f, color, 8);
        }
    }

    /// <summary>A round tuft of a tail.</summary>
    public static Sculpt Puff(float size, Color color) => new Sculpt().Ball(new Vector3(0, 0, -size * 0.3f), size, color);
}
