/*
 * Builds the apple tree and the pine as figures with the Trees role. Each is a fixed trunk mesh
 * plus a crown attached as the part "Leaves", so the crown can sway and rustle while the trunk
 * stands still. Mesh pairs are modelled once and reused, and both kinds share one assembly method
 * and one controller.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>Trees, cut in facets like a toy diorama: a round apple tree and a tiered pine.</summary>
public static class NatureArt
{
    static readonly Lazy<(Mesh Trunk, Mesh Crown)> apple = new(AppleMeshes);
    static readonly Lazy<(Mesh Trunk, Mesh Crown)> pine = new(PineMeshes);

    public static GameObject AppleTree(Transform? parent) => Tree("AppleTree", parent, apple.Value, 0.6f);

    public static GameObject PineTree(Transform? parent) => Tree("PineTree", parent, pine.Value, 0.72f);

    static GameObject Tree(string name, Transform? parent, (Mesh Trunk, Mesh Crown) m, float height)
    {
        var f = Figure.Begin<Trees>(name, parent);
        f.Mesh("Trunk", m.Trunk);
        // This pivot height is shared, so crown meshes must be modelled from 0.2 above the
        // figure's origin; a crown point at y = 0.2 ends up at 0.4.
        f.MeshPart("Leaves", m.Crown, new Vector3(0, 0.2f, 0));
        f.Shadow(0.3f);
        return f.Finish(FigureControllers.Get("Tree", () => FigureControllers.Figure("Tree", FigureClips.Sway(), active: FigureClips.Rustle())), height);
    }

    static (Mesh, Mesh) AppleMeshes()
    {
        float g = Figure.Ground;
        var trunk = new Sculpt();
        trunk.Add(MeshBuilder.TaperedCylinder(0.06f, 0.04f, 0.26f, 6), new Vector3(0, g + 0.13f, 0), color: Bark);
        trunk.Rod(new Vector3(0, 0.18f, 0), new Vector3(0.08f, 0.26f, 0.02f), 0.02f, Bark, sixSided: true);
        trunk.Rock(new Vector3(0.05f, g + 0.02f, 0.04f), new Vector3(0.06f, 0.04f, 0.05f), Bark);
        trunk.Rock(new Vector3(-0.05f, g + 0.02f, -0.03f), new Vector3(0.06f, 0.04f, 0.05f), Bark);
        // The crown is modelled from its pivot 0.2 up the trunk.
        var crown = new Sculpt();
        crown.Rock(new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.3f, 0.38f), Leaf, Quat.Euler(0, 20, 0));
        crown.Rock(new Vector3(-0.1f, 0.14f, 0.08f), new Vector3(0.24f, 0.2f, 0.22f), LeafLight, Quat.Euler(10, 60, 0));
        crown.Rock(new Vector3(0.11f, 0.15f, -0.06f), new Vector3(0.24f, 0.2f, 0.24f), LeafDark, Quat.Euler(0, 35, 10));
        crown.Rock(new Vector3(0.02f, 0.32f, 0.0f), new Vector3(0.22f, 0.16f, 0.2f), LeafLight, Quat.Euler(0, 10, 0));
        // The apples are placed by hand to sit at the crown's surface: the one at z = 0.17 is
        // close to the main rock's front limit of 0.19.
        foreach (var p in new[] { new Vector3(0.12f, 0.2f, 0.13f), new Vector3(-0.15f, 0.24f, 0.05f), new Vector3(0.03f, 0.12f, 0.17f), new Vector3(0.15f, 0.3f, -0.04f), new Vector3(-0.06f, 0.33f, 0.1f) })
            crown.Ball(p, 0.05f, Apple);
        return (trunk.Build("AppleTrunk", faceted: true), crown.Build("AppleCrown", faceted: true));
    }

    static (Mesh, Mesh) PineMeshes()
    {
        float g = Figure.Ground;
        var trunk = new Sculpt();
        trunk.Add(MeshBuilder.TaperedCylinder(0.05f, 0.035f, 0.2f, 6), new Vector3(0, g + 0.1f, 0), color: Bark);
        var crown = new Sculpt();
        // Each tier is a radius, a base height and a cone height. A tier starts below the top of
        // the one before, as 0.14 is below 0.22, so no gap shows between them.
        var tiers = new[] { (0.27f, 0.0f, 0.22f), (0.21f, 0.14f, 0.2f), (0.15f, 0.27f, 0.17f), (0.09f, 0.38f, 0.14f) };
        for (int i = 0; i < tiers.Length; i++)
        {
            var (r, y, h) = tiers[i];
            // Cones are centred on their origin, so half the height is added to rest the base at
            // y. The twist of 23 degrees per tier keeps the seven edges from lining up.
            crown.Add(MeshBuilder.Cone(r, h, 7), new Vector3(0, y + h * 0.5f, 0), Quat.Euler(0, i * 23, 0), color: i % 2 == 0 ? Pine : PineLight);
            // A shallow cone turned upside down gives the tier a darker underside, and the extra 2
            // percent of radius lets it show as a rim.
            crown.Add(MeshBuilder.Cone(r * 1.02f, 0.03f, 7), new Vector3(0, y + 0.015f, 0), Quat.Euler(180, i * 23, 0), color: Color.FromHex("#235E45"));
        }
        crown.Ball(new Vector3(0, 0.53f, 0), 0.035f, Gold);
        return (trunk.Build("PineTrunk", faceted: true), crown.Build("PineCrown", faceted: true));
    }
}
