/*
 * Keeps its meshes in static Lazy fields, so they are sculpted on first use and shared by the
 * figures made later. Head, Body and Gear return a Sculpt instead of a mesh, which lets one
 * carving serve twice: TotemMesh stacks the head and body that are also built alone, and
 * MountMeshes uses the half gear that Cog shows, once upright and once turned over. The figure
 * methods wrap the meshes with Figure.Begin, add a shadow and end in Finish with a controller.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The pieces that join: a carved totem head with a feather crown and a winged totem body (both
/// carried), the assembled totem on its plinth, a stone pedestal that takes a piece, a bronze gear
/// on a post waiting for its missing half, and that half, a cog hovering like a thing to pick up.
/// </summary>
public static class TotemArt
{
    static readonly Lazy<Mesh> head = new(() => Head().Build("TotemHead"));
    static readonly Lazy<Mesh> body = new(() => Body().Build("TotemBody"));
    static readonly Lazy<Mesh> totem = new(TotemMesh);
    static readonly Lazy<(Mesh Stone, Mesh Runes)> altar = new(AltarMeshes);
    static readonly Lazy<Mesh> gearHalf = new(() => Gear(half: true).Build("GearHalf"));
    static readonly Lazy<(Mesh Post, Mesh Gear, Mesh Ghost)> mount = new(MountMeshes);

    /// <summary>
    /// The head and body meshes start close to y = 0 and leave out Figure.Ground, so whoever places
    /// them sets the height.
    /// </summary>
    public static Mesh HeadMesh => head.Value;

    public static Mesh BodyMesh => body.Value;

    public static GameObject Totem(Transform? parent)
    {
        var f = Figure.Begin<NPC>("Totem", parent);
        f.Mesh("Totem", totem.Value);
        f.Shadow(0.2f);
        return f.Finish(FigureControllers.Get("Totem", () => FigureControllers.Figure("Totem", FigureClips.Still(), active: FigureClips.Rustle())), 0.68f);
    }

    public static GameObject Pedestal(Transform? parent)
    {
        var f = Figure.Begin<NPC>("Pedestal", parent);
        f.Mesh("Altar", altar.Value.Stone);
        // The name matters: the Wake and Awake clips light a part called "Glow".
        f.MeshPart("Glow", altar.Value.Runes, Vector3.Zero);
        f.Rig.SetGlowColor("Glow", Rune);
        f.Shadow(0.25f);
        return f.Finish(FigureControllers.Get("Altar", () => FigureControllers.Listener("Altar", FigureClips.Still())), 0.4f);
    }

    public static GameObject Cog(Transform? parent)
    {
        var f = Figure.Begin<Item>("Cog", parent).Scaled(1.5f);
        f.Mesh("Gear", gearHalf.Value, position: new Vector3(0, 0.12f, 0));
        f.Shadow(0.22f);
        return f.Finish(ItemArt.HoverController(), 0.5f);
    }

    public static GameObject GearMount(Transform? parent)
    {
        var m = mount.Value;
        var f = Figure.Begin<NPC>("GearMount", parent);
        f.Mesh("Post", m.Post);
        // The ghost hangs from this part, so both halves share one centre and move together; at
        // 0.35 alpha it marks where the missing half belongs.
        var wheel = f.MeshPart("Wheel", m.Gear, new Vector3(0, 0.34f, 0.05f));
        f.Mesh("Ghost", m.Ghost, wheel, color: Color.White.WithAlpha(0.35f));
        f.Shadow(0.18f);
        return f.Finish(FigureControllers.Get("GearMount", () => FigureControllers.Figure("GearMount", FigureClips.Still(), active: FigureClips.Rustle())), 0.6f);
    }

    /// <summary>A carved wooden head, teal-painted, with big eyes, a beak and a crown of feathers; about 0.3 tall.</summary>
    static Sculpt Head()
    {
        var s = new Sculpt();
        s.Block(new Vector3(0, 0.1f, 0), new Vector3(0.2f, 0.18f, 0.18f), Teal, bevel: 0.04f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each layer reaches further forward than the block's face at 0.09: the white to
            // 0.097, the pupil to 0.102.
            s.Ball(new Vector3(0.05f * side, 0.12f, 0.087f), new Vector3(0.06f, 0.06f, 0.02f), Shirt);
            s.Ball(new Vector3(0.05f * side, 0.12f, 0.096f), new Vector3(0.028f, 0.03f, 0.012f), Eye);
            s.Block(new Vector3(0.05f * side, 0.165f, 0.09f), new Vector3(0.06f, 0.015f, 0.015f), WoodDark, Quat.Euler(0, 0, 15 * side));
        }
        s.Cone(new Vector3(0, 0.075f, 0.08f), new Vector3(0, 0.045f, 0.15f), 0.035f, Orange);
        s.Block(new Vector3(0, 0.02f, 0), new Vector3(0.21f, 0.03f, 0.19f), WoodDark, bevel: 0.01f);
        var feathers = new[] { Plume, Gold, LeafLight, Gold, Plume };
        for (int i = 0; i < feathers.Length; i++)
        {
            // Fans the feathers from -44 to 44 degrees; the 2 is the middle index of five, so it
            // changes with the array. Each centre is 0.06 from the pivot, half a feather's length,
            // so their feet meet there.
            float a = (i - 2) * 22f;
            var tilt = Quat.Euler(0, 0, -a);
            s.Ball(new Vector3(0, 0.2f, -0.02f) + Vector3.Transform(new Vector3(0, 0.06f, 0), tilt), new Vector3(0.045f, 0.12f, 0.025f), feathers[i], tilt);
        }
        return s;
    }

    /// <summary>A carved trunk with stubby wings and a zigzag belly; about 0.22 tall.</summary>
    static Sculpt Body()
    {
        var s = new Sculpt();
        s.Block(new Vector3(0, 0.11f, 0), new Vector3(0.19f, 0.2f, 0.17f), Orange, bevel: 0.035f);
        for (int i = 0; i < 3; i++)
            s.Block(new Vector3(0, 0.06f + i * 0.05f, 0.083f), new Vector3(0.1f, 0.018f, 0.012f), Teal, Quat.Euler(0, 0, i % 2 == 0 ? 12 : -12));
        // A wing's inner edge, at 0.09 before the tilt, lies inside the trunk's half width of
        // 0.095, so it stays attached.
        foreach (float side in new[] { -1f, 1f })
            s.Block(new Vector3(0.13f * side, 0.14f, -0.01f), new Vector3(0.08f, 0.1f, 0.04f), Plume, Quat.Euler(0, 0, 25 * side), 0.015f);
        s.Block(new Vector3(0, 0.215f, 0), new Vector3(0.2f, 0.03f, 0.18f), WoodDark, bevel: 0.01f);
        return s;
    }

    static Mesh TotemMesh()
    {
        var s = new Sculpt();
        s.Block(new Vector3(0, Figure.Ground + 0.03f, 0), new Vector3(0.26f, 0.06f, 0.24f), StoneDark, bevel: 0.02f);
        s.Add(Body(), new Vector3(0, Figure.Ground + 0.06f, 0), scale: 0.95f);
        // The scaled body ends 0.95 * 0.23 = 0.2185 above its foot, at ground + 0.2785. Setting
        // the head at 0.27 sinks it slightly into the collar and leaves no gap.
        s.Add(Head(), new Vector3(0, Figure.Ground + 0.27f, 0), scale: 0.95f);
        return s.Build("Totem");
    }

    /// <summary>A stone pedestal with a cup on top and runes on its sides.</summary>
    static (Mesh, Mesh) AltarMeshes()
    {
        float g = Figure.Ground;
        var s = new Sculpt();
        s.Block(new Vector3(0, g + 0.03f, 0), new Vector3(0.36f, 0.06f, 0.36f), StoneDark, bevel: 0.02f);
        s.Block(new Vector3(0, g + 0.14f, 0), new Vector3(0.24f, 0.18f, 0.24f), Stone, bevel: 0.02f);
        s.Block(new Vector3(0, g + 0.245f, 0), new Vector3(0.3f, 0.04f, 0.3f), StoneLight, bevel: 0.015f);
        s.Plate(new Vector3(0, g + 0.268f, 0), 0.16f, 0.01f, Eye);
        s.Rock(new Vector3(0.15f, g + 0.03f, 0.15f), new Vector3(0.08f, 0.05f, 0.07f), Moss);
        var runes = new Sculpt();
        foreach (var (x, z, turn) in new[] { (0f, 0.121f, 0f), (0.121f, 0f, 90f), (0f, -0.121f, 180f), (-0.121f, 0f, 270f) })
        {
            // Turns the marks to face out from each side. The second mark's offset turns too, so
            // it keeps the same place beside the upright on all four faces.
            var r = Quat.Euler(0, turn, 0);
            runes.Block(new Vector3(x, g + 0.14f, z), Vector3.Transform(new Vector3(0.015f, 0.1f, 0.01f), r), RuneDim);
            runes.Block(new Vector3(x, g + 0.16f, z) + Vector3.Transform(new Vector3(0.025f, 0, 0), r), new Vector3(0.04f, 0.015f, 0.04f) * 0.6f, RuneDim, r * Quat.Euler(0, 0, 45));
        }
        // Tops out at g + 0.275, just above the dark plate's 0.273, so the glow shows in the cup.
        runes.Ball(new Vector3(0, g + 0.27f, 0), new Vector3(0.1f, 0.01f, 0.1f), RuneDim);
        return (s.Build("Altar", faceted: true), runes.Build("AltarRunes"));
    }

    /// <summary>A bronze gear standing in the XY plane, whole or its upper half, centred on the origin.</summary>
    static Sculpt Gear(bool half)
    {
        var s = new Sculpt();
        var bronze = GoldDark;
        // Rings lie in the XZ plane and plates stand along Y; this turns both to face along Z.
        var face = Quat.Euler(90, 0, 0);
        int teeth = 10;
        float r = 0.13f;
        if (half)
        {
            // The half turn about Y applies first. Without it the arc, which runs from +X through
            // +Z, would end up below the centre.
            s.Add(Shapes.Torus(r * 0.72f, 0.035f, 12, 6, 180), Vector3.Zero, face * Quat.Euler(0, 180, 0), color: bronze);
            s.Block(new Vector3(0, 0, 0), new Vector3(2 * r * 0.9f, 0.03f, 0.05f), bronze, bevel: 0.01f);
        }
        else
        {
            s.Add(Shapes.Torus(r * 0.72f, 0.035f, 24, 6), Vector3.Zero, face, color: bronze);
        }
        s.Plate(Vector3.Zero, 0.08f, 0.06f, Gold, face);
        for (int i = 0; i < teeth; i++)
        {
            // The 18 degree offset keeps teeth off the cut: the half gear has them at 18, 54, 90,
            // 126 and 162, evenly about the vertical.
            float a = 360f * i / teeth + 18f;
            if (half && (a % 360) > 180) continue;
            var rot = Quat.Euler(0, 0, a);
            s.Block(Vector3.Transform(new Vector3(r, 0, 0), rot), new Vector3(0.05f, 0.045f, 0.05f), bronze, rot, 0.008f);
        }
        for (int i = 0; i < 3; i++)
        {
            var rot = Quat.Euler(0, 0, 90 + i * 120);
            // Only the spoke at 90 degrees lies in the upper half; those at 210 and 330 would
            // stick out below the cut.
            if (half && i > 0) continue;
            s.Block(Vector3.Transform(new Vector3(r * 0.4f, 0, 0), rot), new Vector3(r * 0.7f, 0.025f, 0.03f), bronze, rot);
        }
        return s;
    }

    static (Mesh, Mesh, Mesh) MountMeshes()
    {
        float g = Figure.Ground;
        var post = new Sculpt();
        post.Block(new Vector3(0, g + 0.03f, 0), new Vector3(0.26f, 0.06f, 0.22f), StoneDark, bevel: 0.02f);
        post.Block(new Vector3(0, g + 0.2f, -0.02f), new Vector3(0.09f, 0.32f, 0.08f), WoodDark, bevel: 0.015f);
        // The axle's height leaves out g and equals the wheel's 0.34 in GearMount, so move the two
        // together.
        post.Plate(new Vector3(0, 0.34f, 0.02f), 0.04f, 0.06f, Steel, Quat.Euler(90, 0, 0));
        var gear = Gear(half: true);
        // Turned half a circle, the teeth land at 198 to 342 degrees and complete the ring of ten.
        var ghost = new Sculpt().Add(Gear(half: true), Vector3.Zero, Quat.Euler(0, 0, 180));
        return (post.Build("GearPost", faceted: true), gear.Build("GearMounted"), ghost.Build("GearGhost"));
    }
}
