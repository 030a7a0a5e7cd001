using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>
/// The attack-range marker: a see-through red frame with corner brackets and hazard stripes lying
/// just above a face tile, pulsing gently so that danger reads by its pattern as well as its colour.
/// </summary>
public static class RangeWarnArt
{
    public const float Lift = 0.034f;

    static readonly Color Red = Color.FromHex("#FF3B30");
    static readonly Color Dark = Color.FromHex("#9E1C2C");
    static Mesh? overlay;

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(RangeWarn.ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        overlay ??= OverlayMesh();
        var root = new GameObject("RangeWarn", parent: parent);
        root.Transform.LocalPosition = new Vector3(0, Lift, 0);
        root.AddComponent<RangeWarn>();
        var rig = root.AddComponent<FigureRig>();
        var plate = new GameObject("Overlay", parent: root.Transform);
        var renderer = plate.AddComponent<MeshRenderer>();
        renderer.Mesh = overlay;
        renderer.Color = Color.White.WithAlpha(0.82f);
        rig.AddPart("Overlay", plate.Transform);
        rig.CollectRenderers(root.Transform);
        rig.SetGlowColor("Overlay", Color.FromHex("#FFB3A8").WithAlpha(0.82f));
        root.AddComponent<Animator>().Controller = FigureControllers.Get("RangeWarn", () =>
        {
            var c = new AnimatorController("RangeWarn");
            c.AddState("Idle", FigureClips.Make("Idle", 1.2f, true, (r, t) =>
            {
                float w = 0.5f + 0.5f * Wave(t, 1.2f);
                r.Scale("Overlay", new Vector3(0.96f + 0.04f * w, 1, 0.96f + 0.04f * w));
                r.Glow("Overlay", 0.35f * w);
            }));
            return c;
        });
        return root;
    }

    /// <summary>A frame, corner brackets and diagonal stripes, flat in the XZ plane facing +Y; stripes fainter than the frame.</summary>
    static Mesh OverlayMesh()
    {
        const float h = 0.004f;
        var s = new Sculpt();
        float edge = 0.4f, bar = 0.035f;
        var frame = Red;
        s.Block(new Vector3(0, 0, edge), new Vector3(2 * edge + bar, h, bar), frame);
        s.Block(new Vector3(0, 0, -edge), new Vector3(2 * edge + bar, h, bar), frame);
        s.Block(new Vector3(edge, 0, 0), new Vector3(bar, h, 2 * edge - bar), frame);
        s.Block(new Vector3(-edge, 0, 0), new Vector3(bar, h, 2 * edge - bar), frame);
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            float c = edge - 0.09f;
            s.Block(new Vector3(x * c, h, z * (edge - 0.02f)), new Vector3(0.16f, h, 0.07f), Dark);
            s.Block(new Vector3(x * (edge - 0.02f), h, z * c), new Vector3(0.07f, h, 0.16f), Dark);
        }
        // A faint wash over the whole tile under the stripes, so the face reads red from afar.
        s.Block(new Vector3(0, -h, 0), new Vector3(2 * edge, h * 0.5f, 2 * edge), Red.WithAlpha(0.2f));
        var stripe = Red.WithAlpha(0.6f);
        var between = Color.FromHex("#FFD23F").WithAlpha(0.45f);
        for (int i = -3; i <= 3; i++)
        {
            // Stripes at 45 degrees, clipped by length so they stay inside the frame.
            float offset = i * 0.16f;
            float length = (2 * (edge - 0.06f) - MathF.Abs(offset)) * MathF.Sqrt(2f);
            if (length <= 0.05f) continue;
            s.Block(new Vector3(offset * 0.5f, -h * 0.5f, -offset * 0.5f), new Vector3(0.05f, h * 0.5f, length), stripe, Quat.Euler(0, 45, 0));
            float next = offset + 0.08f;
            float nextLength = (2 * (edge - 0.06f) - MathF.Abs(next)) * MathF.Sqrt(2f);
            if (nextLength > 0.05f)
                s.Block(new Vector3(next * 0.5f, -h * 0.5f, -next * 0.5f), new Vector3(0.05f, h * 0.5f, nextLength), between, Quat.Euler(0, 45, 0));
        }
        return s.Build("RangeWarn");
    }
}
