/*
 * Assembles two figures from meshes sculpted in code. Chest and Barrel each begin a figure, attach
 * meshes, add a shadow and finish with an animator controller and a height. The meshes come from
 * lazy fields, built on first use and shared by later figures. The chest base and the barrel
 * include the ground height in their own geometry, while lid, treasure and lock are modelled round
 * a local origin and placed as named parts.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// Containers: a banded wooden chest with a golden lock whose lid swings up on its back hinge to
/// show the gold inside, and a barrel with iron hoops that the hero can hide in.
/// </summary>
public static class ChestArt
{
    /// <summary>
    /// These drive both the meshes and the part positions, but the straps at x = ±0.13 are fixed
    /// numbers and do not follow a change of Width.
    /// </summary>
    const float Width = 0.4f, Depth = 0.3f, BaseHeight = 0.19f;

    static readonly Lazy<(Mesh Base, Mesh Lid, Mesh Treasure)> chest = new(ChestMeshes);
    static readonly Lazy<Mesh> barrel = new(BarrelMesh);
    static readonly Lazy<Mesh> chestLock = new(LockMesh);

    public static GameObject Chest(Transform? parent)
    {
        var m = chest.Value;
        var f = Figure.Begin<Box>("Chest", parent);
        f.Mesh("Base", m.Base);
        f.MeshPart("Treasure", m.Treasure, new Vector3(0, Figure.Ground + BaseHeight - 0.02f, 0), visible: false);
        // The glow is looked up by part name, so the string must match the one given to MeshPart.
        f.Rig.SetGlowColor("Treasure", Color.FromHex("#FFF6C8"));
        // The lid hinges on the back edge of the box.
        var lid = f.MeshPart("Lid", m.Lid, new Vector3(0, Figure.Ground + BaseHeight, -Depth * 0.5f));
        // Placed in the lid's space so that it swings along: z is -0.15 + 0.312 = 0.162 from the
        // chest's centre, just proud of the front face at 0.15.
        f.MeshPart("Lock", chestLock.Value, new Vector3(0, -0.01f, Depth + 0.012f), lid);
        f.Rig.SetGlowColor("Lock", Color.FromHex("#FFFBE0"));
        f.Shadow(0.3f);
        return f.Finish(FigureControllers.Get("Chest", () => FigureControllers.Chest("Chest")), 0.36f);
    }

    public static GameObject Barrel(Transform? parent)
    {
        var f = Figure.Begin<Bucket>("Barrel", parent);
        f.Mesh("Barrel", barrel.Value);
        f.Shadow(0.22f);
        return f.Finish(FigureControllers.Get("Barrel", () => FigureControllers.Figure("Barrel", FigureClips.Still(), active: FigureClips.Rustle())), 0.46f);
    }

    static Mesh LockMesh() => new Sculpt()
        .Block(Vector3.Zero, new Vector3(0.07f, 0.08f, 0.025f), Gold, bevel: 0.012f)
        .Ball(new Vector3(0, 0.005f, 0.013f), new Vector3(0.02f, 0.02f, 0.01f), Eye)
        .Block(new Vector3(0, -0.015f, 0.013f), new Vector3(0.008f, 0.025f, 0.01f), Eye)
        .Build("ChestLock");

    static (Mesh, Mesh, Mesh) ChestMeshes()
    {
        float g = Figure.Ground;
        var box = new Sculpt();
        box.Block(new Vector3(0, g + BaseHeight * 0.5f, 0), new Vector3(Width, BaseHeight, Depth), Wood, bevel: 0.02f);
        box.Block(new Vector3(0, g + BaseHeight - 0.012f, 0), new Vector3(Width - 0.04f, 0.01f, Depth - 0.04f), WoodDark);
        foreach (float x in new[] { -0.13f, 0.13f })
            box.Block(new Vector3(x, g + BaseHeight * 0.5f, 0), new Vector3(0.04f, BaseHeight + 0.004f, Depth + 0.01f), SteelDark, bevel: 0.006f);
        // Each cap is centred 0.012 inside its corner and reaches 0.02 outwards, so it sticks out
        // 0.008 on both sides.
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            box.Block(new Vector3(x * (Width * 0.5f - 0.012f), g + 0.02f, z * (Depth * 0.5f - 0.012f)), new Vector3(0.04f, 0.04f, 0.04f), Gold, bevel: 0.008f);

        // The lid is modelled from its hinge: it reaches forward (+Z) by the box's depth.
        var lid = new Sculpt();
        var drum = Quat.Euler(0, 0, 90);
        // The quarter turn lays the cylinder's axis along X. Scale applies before the turn, so its
        // X becomes the height (0.186), Y the width and Z the depth.
        lid.Add(MeshBuilder.Cylinder(0.5f, 1f, 16), new Vector3(0, 0.015f, Depth * 0.5f), drum, new Vector3(Depth * 0.62f, Width, Depth), WoodLight);
        lid.Block(new Vector3(0, 0.008f, Depth * 0.5f), new Vector3(Width, 0.03f, Depth), Wood, bevel: 0.01f);
        foreach (float x in new[] { -0.13f, 0.13f })
            lid.Add(MeshBuilder.Cylinder(0.5f, 1f, 16), new Vector3(x, 0.016f, Depth * 0.5f), drum, new Vector3(Depth * 0.62f + 0.012f, 0.042f, Depth + 0.012f), SteelDark);
        // Only the upper half of the drum shows: the bottom half sits inside the box.
        var treasure = new Sculpt();
        foreach (var (x, z, d) in new[] { (-0.08f, -0.03f, 0.09f), (0.05f, 0.03f, 0.1f), (0.12f, -0.05f, 0.07f), (-0.01f, 0.06f, 0.08f) })
            treasure.Ball(new Vector3(x, 0, z), new Vector3(d, d * 0.55f, d), Gold);
        treasure.Add(MeshBuilder.Cone(0.035f, 0.06f, 5), new Vector3(-0.03f, 0.03f, -0.02f), color: Plume);
        treasure.Ball(new Vector3(0.09f, 0.03f, 0.04f), 0.04f, Rune);
        // The order must match Base, Lid, Treasure in the field; all three are Mesh, so a swap
        // would still compile.
        return (box.Build("ChestBase"), lid.Build("ChestLid"), treasure.Build("ChestTreasure", faceted: true));
    }

    static Mesh BarrelMesh()
    {
        float g = Figure.Ground;
        var s = new Sculpt();
        // Starting and ending on the axis closes the barrel's bottom and top.
        var profile = new List<Vector2> { new(0f, 0f) };
        for (int i = 0; i <= 8; i++)
        {
            float y = i / 8f;
            // The radius swells from 0.13 at the ends to 0.165 at half height (i = 4, y = 0.19).
            profile.Add(new Vector2(0.13f + 0.035f * MathF.Sin(MathF.PI * y), y * 0.38f));
        }
        profile.Add(new Vector2(0f, 0.38f));
        s.Add(Shapes.Lathe(profile, 16), new Vector3(0, g, 0), color: Wood);
        s.Plate(new Vector3(0, g + 0.38f, 0), 0.25f, 0.012f, WoodDark);
        foreach (float y in new[] { 0.05f, 0.13f, 0.25f, 0.33f })
        {
            // Repeats the profile's bulge, with y in real height and hence divided by 0.38, plus
            // 0.004 to clear the wood. At y = 0.05 this gives about 0.148. Change both formulas
            // together.
            float r = 0.13f + 0.035f * MathF.Sin(MathF.PI * y / 0.38f) + 0.004f;
            s.Add(Shapes.Torus(r, 0.012f, 20, 4), new Vector3(0, g + y, 0), color: SteelDark);
        }
        for (int i = 0; i < 8; i++)
        {
            // The same turn places the seam round the barrel and points its thin side outwards.
            var rot = Quat.Euler(0, i * 45 + 22.5f, 0);
            var at = Vector3.Transform(new Vector3(0, 0, 0.166f), rot);
            s.Block(new Vector3(at.X, g + 0.19f, at.Z), new Vector3(0.006f, 0.2f, 0.004f), WoodDark, rot);
        }
        // Its underside, 0.392 - 0.006 = 0.386, rests exactly on the top of the plate.
        s.Block(new Vector3(0.03f, g + 0.392f, 0.0f), new Vector3(0.04f, 0.012f, 0.16f), WoodLight, Quat.Euler(0, 30, 0));
        return s.Build("Barrel");
    }
}
