using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// Figures that are not what they seem: the swapper, a purple mirror-ring with a turning swirl and
/// two big eyes; tall grass with something glinting inside; and a stranger under a deep hood whose
/// eyes glow out of the dark.
/// </summary>
public static class TricksterArt
{
    static readonly Lazy<(Mesh Frame, Mesh Swirl)> swapper = new(SwapperMeshes);
    static readonly Lazy<(Mesh Blades, Mesh Glint)> grass = new(GrassMeshes);
    static readonly Lazy<Mesh> stranger = new(StrangerMesh);

    public static GameObject MagicMirror(Transform? parent)
    {
        var m = swapper.Value;
        var f = Figure.Begin<Swapper>("MagicMirror", parent);
        f.Mesh("Frame", m.Frame);
        var swirl = f.MeshPart("Swirl", m.Swirl, new Vector3(0, 0.3f, 0.0f));
        swirl.GameObject.GetComponent<MeshRenderer>()!.DoubleSided = true;
        f.Shadow(0.2f);
        return f.Finish(FigureControllers.Get("Swapper", () => FigureControllers.Figure("Swapper", FigureClips.Swirl())), 0.6f);
    }

    public static GameObject TallGrass(Transform? parent)
    {
        var m = grass.Value;
        var f = Figure.Begin<Disguiser>("TallGrass", parent);
        f.MeshPart("Leaves", m.Blades, Vector3.Zero).GameObject.GetComponent<MeshRenderer>()!.DoubleSided = true;
        f.MeshPart("Glow", m.Glint, new Vector3(0.04f, 0.2f, 0.09f));
        f.Rig.SetGlowColor("Glow", Color.White);
        f.Shadow(0.26f);
        return f.Finish(FigureControllers.Get("TallGrass", () => FigureControllers.Figure("TallGrass", Glinting(), active: FigureClips.Rustle())), 0.5f);
    }

    public static GameObject Stranger(Transform? parent)
    {
        var f = Figure.Begin<Disguiser>("Stranger", parent);
        f.Mesh("Figure", stranger.Value);
        f.Shadow(0.22f);
        return f.Finish(FigureControllers.Get("Stranger", () => FigureControllers.Figure("Stranger", FigureClips.Breathe(), active: FigureClips.Rustle())), 0.62f);
    }

    /// <summary>The grass sways; the thing inside winks now and then.</summary>
    static AnimationClip Glinting() => FigureClips.Make("Idle", 3.6f, true, (rig, t) =>
    {
        rig.Turn("Leaves", 2 * Motion.Wave(t, 1.8f, rig.Phase), 0, 3 * Motion.Wave(t, 1.2f, rig.Phase));
        float wink = Motion.Hop(t, 2.6f, 3.1f);
        rig.Scale("Glow", new Vector3(0.4f + 0.9f * wink));
        rig.Turn("Glow", 0, 0, 90 * wink);
        rig.Glow("Glow", wink);
    });

    static (Mesh, Mesh) SwapperMeshes()
    {
        float g = Figure.Ground;
        var frame = new Sculpt();
        var upright = Quat.Euler(90, 0, 0);
        frame.Plate(new Vector3(0, g + 0.025f, 0), new Vector3(0.24f, 0.05f, 0.18f), PortalDeep);
        frame.Rod(new Vector3(0, g + 0.04f, 0), new Vector3(0, 0.14f, 0), 0.03f, PortalDeep);
        frame.Add(Shapes.Torus(0.16f, 0.03f, 28, 8), new Vector3(0, 0.3f, 0), upright, color: Portal);
        for (int i = 0; i < 6; i++)
        {
            var rot = Quat.Euler(0, 0, i * 60 + 30);
            frame.Ball(new Vector3(0, 0.3f, 0) + Vector3.Transform(new Vector3(0.16f, 0, 0), rot), new Vector3(0.05f, 0.05f, 0.06f), PortalLight);
        }
        frame.Cone(new Vector3(0, 0.46f, 0), new Vector3(0, 0.53f, 0), 0.03f, Gold);
        foreach (float side in new[] { -1f, 1f })
        {
            frame.Ball(new Vector3(0.05f * side, 0.33f, 0.02f), new Vector3(0.06f, 0.07f, 0.03f), Shirt);
            frame.Ball(new Vector3(0.05f * side, 0.33f, 0.035f), new Vector3(0.03f, 0.038f, 0.012f), Eye);
            frame.Ball(new Vector3(0.05f * side + 0.008f, 0.343f, 0.041f), 0.01f, EyeShine);
        }
        frame.Ball(new Vector3(0, 0.27f, 0.03f), new Vector3(0.05f, 0.02f, 0.01f), PortalDeep);

        // The swirl: a disc of spiral arms in the ring's plane, turned about Z by its clip.
        var swirl = new Sculpt();
        swirl.Plate(Vector3.Zero, 0.3f, 0.006f, PortalDeep, upright);
        for (int arm = 0; arm < 3; arm++)
            for (int k = 0; k < 7; k++)
            {
                float a = arm * 120 + k * 28f;
                float r = 0.02f + k * 0.018f;
                var p = Vector3.Transform(new Vector3(r, 0, 0), Quat.Euler(0, 0, a));
                swirl.Ball(p + new Vector3(0, 0, 0.005f), new Vector3(0.03f + k * 0.004f, 0.03f + k * 0.004f, 0.008f), Color.Lerp(PortalLight, Portal, k / 7f));
            }
        return (frame.Build("SwapperFrame"), swirl.Build("SwapperSwirl"));
    }

    static (Mesh, Mesh) GrassMeshes()
    {
        float g = Figure.Ground;
        var blades = new Sculpt();
        var rng = new Random(7);
        for (int i = 0; i < 22; i++)
        {
            float a = i * 137.5f;
            float d = 0.04f + 0.13f * MathF.Sqrt((i + 0.5f) / 22f);
            var at = Vector3.Transform(new Vector3(d, 0, 0), Quat.Euler(0, a, 0));
            float h = 0.3f + 0.18f * (float)rng.NextDouble() - d * 0.4f;
            var tip = at * 1.5f + new Vector3(0, h, 0);
            var color = Color.Lerp(LeafDark, LeafLight, (float)rng.NextDouble());
            blades.Add(MeshBuilder.Cone(0.5f, 1f, 3), (new Vector3(at.X, g + 0.025f, at.Z) + tip) * 0.5f, Sculpt.FromUp(tip - at), new Vector3(0.05f, Vector3.Distance(at, tip), 0.012f), color);
        }
        blades.Rock(new Vector3(0, g + 0.035f, 0), new Vector3(0.3f, 0.06f, 0.28f), LeafDark);
        var glint = new Sculpt();
        glint.Block(Vector3.Zero, new Vector3(0.05f, 0.012f, 0.012f), Gold);
        glint.Block(Vector3.Zero, new Vector3(0.012f, 0.05f, 0.012f), Gold);
        glint.Ball(Vector3.Zero, 0.022f, LampGlow);
        return (blades.Build("TallGrass", faceted: true), glint.Build("Glint"));
    }

    static Mesh StrangerMesh()
    {
        float g = Figure.Ground;
        var s = new Sculpt();
        var cloak = Color.FromHex("#6B5A7A");
        var cloakDark = Color.FromHex("#3E3249");
        s.Add(MeshBuilder.TaperedCylinder(0.16f, 0.09f, 0.34f, 14), new Vector3(0, g + 0.17f, 0), color: cloak);
        s.Ball(new Vector3(0, 0.37f, 0), new Vector3(0.22f, 0.14f, 0.2f), cloak);
        s.Ball(new Vector3(0, Chibi.HeadY, -0.005f), new Vector3(0.28f, 0.28f, 0.27f), cloak);
        s.Ball(new Vector3(0, Chibi.HeadY - 0.01f, 0.05f), new Vector3(0.2f, 0.2f, 0.18f), cloakDark);
        s.Cone(new Vector3(0, Chibi.HeadY + 0.08f, -0.06f), new Vector3(0, Chibi.HeadY + 0.2f, -0.12f), 0.07f, cloak);
        foreach (float side in new[] { -1f, 1f })
            s.Ball(new Vector3(0.04f * side, Chibi.HeadY, 0.135f), new Vector3(0.04f, 0.022f, 0.01f), LampGlow, Quat.Euler(0, 0, -12 * side));
        s.Block(new Vector3(0, 0.3f, 0.1f), new Vector3(0.03f, 0.03f, 0.01f), Gold, Quat.Euler(0, 0, 45), 0.005f);
        s.Ball(new Vector3(0.13f, 0.22f, 0.05f), new Vector3(0.06f, 0.09f, 0.06f), cloakDark);
        s.Ball(new Vector3(-0.13f, 0.22f, 0.05f), new Vector3(0.06f, 0.09f, 0.06f), cloakDark);
        // A question mark floating over the hood.
        var q = new Vector3(0.0f, 0.63f, 0);
        s.Add(Shapes.Torus(0.035f, 0.011f, 12, 5, 250), q + new Vector3(0, 0.03f, 0), Quat.Euler(90, 0, 0) * Quat.Euler(0, 180, 0), color: LampGlow);
        s.Rod(q + new Vector3(0, -0.005f, 0), q + new Vector3(0, -0.03f, 0), 0.011f, LampGlow);
        s.Ball(q + new Vector3(0, -0.06f, 0), 0.024f, LampGlow);
        return s.Build("Stranger");
    }
}
