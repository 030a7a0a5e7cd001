/*
 * Builds the bell, ear and lantern figures, which carry the NPC role and can light up. Each is
 * split into a fixed body mesh and a second mesh attached as the rig part "Glow", so the light can
 * change without touching the body. Mesh pairs are modelled once on first use and shared between
 * figures. Each figure finishes with a listener controller of its own name, built around a still
 * idle clip.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// Things that wait to be woken: a golden bell under a little wooden roof, a stone statue with one
/// great carved ear, and a stone lantern. Each lights up when it is activated and stays lit.
/// </summary>
public static class ListenerArt
{
    static readonly Lazy<(Mesh Frame, Mesh Bell)> bell = new(BellMeshes);
    static readonly Lazy<(Mesh Statue, Mesh Ear)> ear = new(EarMeshes);
    static readonly Lazy<(Mesh Lantern, Mesh Light)> lantern = new(LanternMeshes);

    public static GameObject BellTower(Transform? parent)
    {
        var m = bell.Value;
        var f = Figure.Begin<NPC>("BellTower", parent);
        f.Mesh("Frame", m.Frame);
        // The pivot sits at 0.48, the underside of the beam (centre 0.5, thickness 0.04). The bell
        // hangs beneath it at zero offset, so turning this part swings the bell from its top.
        var swing = f.Part("Bell", new Vector3(0, 0.48f, 0));
        f.MeshPart("Glow", m.Bell, Vector3.Zero, swing);
        f.Rig.SetGlowColor("Glow", Color.FromHex("#FFF1A8"));
        f.Shadow(0.26f);
        return f.Finish(FigureControllers.Get("Bell", () => FigureControllers.Listener("Bell", FigureClips.Still())), 0.62f);
    }

    public static GameObject StoneEar(Transform? parent)
    {
        var m = ear.Value;
        var f = Figure.Begin<NPC>("StoneEar", parent);
        f.Mesh("Statue", m.Statue);
        // Unlike the bell, the ear is modelled in the figure's own coordinates, so it needs no
        // offset and its pivot is the figure's origin.
        f.MeshPart("Glow", m.Ear, Vector3.Zero);
        f.Rig.SetGlowColor("Glow", Rune);
        f.Shadow(0.26f);
        return f.Finish(FigureControllers.Get("StoneEar", () => FigureControllers.Listener("StoneEar", FigureClips.Still())), 0.6f);
    }

    public static GameObject Lantern(Transform? parent)
    {
        var m = lantern.Value;
        var f = Figure.Begin<NPC>("Lantern", parent);
        f.Mesh("Lantern", m.Lantern);
        f.MeshPart("Glow", m.Light, Vector3.Zero);
        f.Rig.SetGlowColor("Glow", LampGlow);
        f.Shadow(0.2f);
        return f.Finish(FigureControllers.Get("Lantern", () => FigureControllers.Listener("Lantern", FigureClips.Still())), 0.56f);
    }

    /// <summary>
    /// Base and posts are measured from Figure.Ground, but beam, roof and the bell's pivot use
    /// fixed heights. If Ground changes, the posts shift against the beam and these numbers must be
    /// matched again.
    /// </summary>
    static (Mesh, Mesh) BellMeshes()
    {
        float g = Figure.Ground;
        var frame = new Sculpt();
        frame.Block(new Vector3(0, g + 0.025f, 0), new Vector3(0.4f, 0.05f, 0.2f), StoneDark, bevel: 0.015f);
        foreach (float x in new[] { -0.16f, 0.16f })
            frame.Block(new Vector3(x, g + 0.27f, 0), new Vector3(0.045f, 0.46f, 0.045f), WoodDark, bevel: 0.01f);
        frame.Block(new Vector3(0, 0.5f, 0), new Vector3(0.4f, 0.04f, 0.06f), Wood, bevel: 0.01f);
        // A gabled roof: two boards leaning together over the beam, and a ridge.
        foreach (float side in new[] { -1f, 1f })
            frame.Block(new Vector3(0, 0.55f, 0.06f * side), new Vector3(0.46f, 0.02f, 0.15f), Plume, Quat.Euler(-32 * side, 0, 0));
        frame.Block(new Vector3(0, 0.59f, 0), new Vector3(0.48f, 0.025f, 0.025f), WoodDark);
        var b = new Sculpt();
        // The profile runs from the middle of the underside out to the lip at radius 0.11 and back
        // to the axis at the top, so the bell is closed at both ends. Its heights are negative
        // because the pivot is at 0.
        b.Add(Shapes.Lathe(new[]
        {
            new Vector2(0f, -0.19f), new Vector2(0.1f, -0.2f), new Vector2(0.11f, -0.18f), new Vector2(0.08f, -0.12f),
            new Vector2(0.065f, -0.06f), new Vector2(0.055f, -0.02f), new Vector2(0f, -0.01f),
        }, 16), Vector3.Zero, color: Gold);
        b.Rod(Vector3.Zero, new Vector3(0, -0.02f, 0), 0.015f, SteelDark);
        // The clapper is centred level with the lowest edge at -0.2, so its lower half shows. As
        // part of this mesh it moves and lights with the bell.
        b.Ball(new Vector3(0, -0.2f, 0), 0.04f, GoldDark);
        b.Add(Shapes.Torus(0.1f, 0.01f, 16, 4), new Vector3(0, -0.165f, 0), color: GoldDark);
        return (frame.Build("BellFrame", faceted: true), b.Build("Bell"));
    }

    static (Mesh, Mesh) EarMeshes()
    {
        float g = Figure.Ground;
        var statue = new Sculpt();
        // The plinth is stacked from the ground: this slab ends at g + 0.08, the block above runs
        // on to g + 0.24, and the second moss patch lies at that top.
        statue.Block(new Vector3(0, g + 0.04f, 0), new Vector3(0.34f, 0.08f, 0.3f), StoneDark, bevel: 0.02f);
        statue.Block(new Vector3(0, g + 0.16f, 0), new Vector3(0.2f, 0.16f, 0.18f), Stone, bevel: 0.02f);
        statue.Rock(new Vector3(0.12f, g + 0.05f, 0.12f), new Vector3(0.09f, 0.05f, 0.08f), Moss);
        statue.Rock(new Vector3(-0.06f, g + 0.24f, -0.04f), new Vector3(0.1f, 0.04f, 0.08f), Moss);
        // The ear, facing forward: a tall oval rim open at the front-left, a hollow bowl inside,
        // an inner fold, and a soft lobe hanging below.
        var e = new Sculpt();
        var face = Quat.Euler(90, 0, 0);
        e.Ball(new Vector3(0, 0.4f, -0.02f), new Vector3(0.2f, 0.27f, 0.08f), Stone);
        // An arc of 290 degrees leaves a gap of 70. The product applies its right side first, so
        // the ring spins 200 degrees in its own plane to place the gap and only then stands
        // upright. Swapping the factors would tip the ear over.
        e.Add(Shapes.Torus(0.085f, 0.035f, 18, 7, 290), new Vector3(0, 0.41f, 0.01f), face * Quat.Euler(0, 200, 0), new Vector3(1, 1, 1.4f), StoneLight);
        e.Ball(new Vector3(-0.02f, 0.27f, 0.01f), new Vector3(0.1f, 0.1f, 0.07f), StoneLight);
        e.Capsule(new Vector3(0.03f, 0.46f, 0.025f), new Vector3(-0.01f, 0.36f, 0.03f), 0.02f, StoneLight);
        e.Ball(new Vector3(-0.005f, 0.4f, 0.015f), new Vector3(0.06f, 0.1f, 0.03f), RuneDim);
        return (statue.Build("EarPlinth", faceted: true), e.Build("Ear", faceted: true));
    }

    /// <summary>
    /// The pieces meet in a stack: the upper plate ends at 0.285, the posts span 0.28 to 0.40, and
    /// the roof cone, centred on 0.45, spans 0.40 to 0.50. The stem joins the ground-based foot to
    /// these fixed heights, so it alone stretches if Ground changes.
    /// </summary>
    static (Mesh, Mesh) LanternMeshes()
    {
        float g = Figure.Ground;
        var s = new Sculpt();
        s.Plate(new Vector3(0, g + 0.03f, 0), 0.26f, 0.06f, StoneDark, sixSided: true);
        s.Rod(new Vector3(0, g + 0.06f, 0), new Vector3(0, 0.26f, 0), 0.05f, Stone, sixSided: true);
        s.Plate(new Vector3(0, 0.27f, 0), 0.2f, 0.03f, StoneDark, sixSided: true);
        // Three posts 120 degrees apart leave openings for the light. Only the position is
        // rotated, so the blocks stay square to the axes; at 30 degrees, X is 0.075 * cos 30,
        // about 0.065.
        foreach (float a in new[] { 30f, 150f, 270f })
        {
            var at = Vector3.Transform(new Vector3(0.075f, 0, 0), Quat.Euler(0, a, 0));
            s.Block(new Vector3(at.X, 0.34f, at.Z), new Vector3(0.035f, 0.12f, 0.035f), Stone);
        }
        s.Add(MeshBuilder.Cone(0.17f, 0.1f, 6), new Vector3(0, 0.45f, 0), color: StoneDark);
        s.Ball(new Vector3(0, 0.51f, 0), 0.045f, Stone);
        var light = new Sculpt();
        // The light reaches about 0.045 from the axis, which keeps it inside the posts at 0.075.
        light.Rock(new Vector3(0, 0.34f, 0), new Vector3(0.09f, 0.1f, 0.09f), Color.FromHex("#8A6A3A"));
        return (s.Build("Lantern", faceted: true), light.Build("LanternLight", faceted: true));
    }
}
