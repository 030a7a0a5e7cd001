using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>Weapons and tools held in a hand, modelled from the hand outwards.</summary>
public static class Props
{
    /// <summary>
    /// How far a held bow is turned about the arm at rest, so it shows its curve from the front; the
    /// shooting clip turns it square again.
    /// </summary>
    public const float BowRestYaw = 70f;

    /// <summary>A short sword held at the grip, its blade along <paramref name="direction"/>.</summary>
    public static Sculpt Sword(Vector3 direction, float blade = 0.2f, Color? metal = null)
    {
        var d = Vector3.Normalize(direction);
        var rot = Sculpt.FromUp(d);
        var s = new Sculpt();
        s.Rod(-d * 0.035f, d * 0.03f, 0.014f, LeatherDark);
        s.Ball(-d * 0.045f, 0.03f, Gold);
        s.Block(d * 0.04f, new Vector3(0.09f, 0.022f, 0.026f), Gold, rot, 0.008f);
        s.Block(d * (0.05f + blade * 0.5f), new Vector3(0.04f, blade, 0.012f), metal ?? Steel, rot, 0.004f);
        s.Add(MeshBuilder.Cone(0.028f, 0.05f, 4), d * (0.05f + blade + 0.02f), rot * Quat.Euler(0, 45, 0), new Vector3(1, 1, 0.3f), metal ?? Steel);
        return s;
    }

    /// <summary>A bow standing along Y through its grip at the origin, bulging forward (+Z), its string behind.</summary>
    public static Sculpt Bow(float height = 0.34f, Color? wood = null, float thickness = 0.012f)
    {
        var s = new Sculpt();
        float r = height * 0.62f;
        float half = MathF.Asin(height * 0.5f / r);
        float arc = 2 * half * 180 / MathF.PI;
        // The ring's arc starts on +X in the XZ plane: centre it on +Z, stand it in the YZ plane, and
        // move it back so that the middle of the arc is the grip.
        var limb = Shapes.Torus(r, thickness, 14, 6, arc);
        s.Add(limb, new Vector3(0, 0, -r), Quat.Euler(0, 0, -90) * Quat.Euler(0, arc * 0.5f - 90, 0), color: wood ?? Wood);
        s.Block(Vector3.Zero, new Vector3(0.03f, 0.06f, 0.032f), LeatherDark, bevel: 0.01f);
        float tipZ = -r + r * MathF.Cos(half);
        s.Ball(new Vector3(0, height * 0.5f, tipZ), 0.022f, Gold);
        s.Ball(new Vector3(0, -height * 0.5f, tipZ), 0.022f, Gold);
        s.Rod(new Vector3(0, height * 0.5f, tipZ), new Vector3(0, -height * 0.5f, tipZ), 0.004f, BowString);
        return s;
    }

    /// <summary>An arrow along +Z with its tip forward.</summary>
    public static Sculpt Arrow(float length = 0.26f)
    {
        var s = new Sculpt();
        s.Rod(new Vector3(0, 0, -length * 0.5f), new Vector3(0, 0, length * 0.5f), 0.006f, WoodLight);
        s.Cone(new Vector3(0, 0, length * 0.5f), new Vector3(0, 0, length * 0.5f + 0.045f), 0.016f, SteelDark);
        s.Block(new Vector3(0, 0.012f, -length * 0.5f + 0.02f), new Vector3(0.004f, 0.02f, 0.045f), Plume);
        s.Block(new Vector3(0, -0.012f, -length * 0.5f + 0.02f), new Vector3(0.004f, 0.02f, 0.045f), Plume);
        return s;
    }
}
