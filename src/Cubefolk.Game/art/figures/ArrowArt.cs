using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>The hint arrow: a golden arrow pointing down at its figure, bouncing and turning.</summary>
public static class ArrowArt
{
    static Mesh? pointer;

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(Arrow.ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        pointer ??= PointerMesh();
        var root = new GameObject("Arrow", parent: parent);
        // Large enough to find at a glance on a 3-board seen whole.
        root.Transform.LocalScale = new Vector3(1.7f);
        root.AddComponent<Arrow>();
        var rig = root.AddComponent<FigureRig>();
        var tip = new GameObject("Pointer", parent: root.Transform);
        tip.AddComponent<MeshRenderer>().Mesh = pointer;
        rig.AddPart("Pointer", tip.Transform);
        rig.CollectRenderers(root.Transform);
        root.AddComponent<Animator>().Controller = FigureControllers.Get("Arrow", () =>
        {
            var c = new AnimatorController("Arrow");
            c.AddState("Idle", FigureClips.Make("Idle", 2f, true, (r, t) =>
            {
                float bounce = MathF.Abs(Wave(t, 1f));
                r.Move("Pointer", new Vector3(0, 0.07f * bounce, 0));
                r.Turn("Pointer", 0, 180 * t);
                r.Scale("Pointer", new Vector3(1 + 0.08f * (1 - bounce), 1 - 0.08f * (1 - bounce), 1 + 0.08f * (1 - bounce)));
            }));
            return c;
        });
        return root;
    }

    /// <summary>Tip at the origin, pointing down; a four-sided head on a short shaft, cut in facets.</summary>
    static Mesh PointerMesh()
    {
        var gold = FigureColors.Gold;
        var s = new Sculpt()
            .Add(MeshBuilder.Cone(0.075f, 0.11f, 4), new Vector3(0, 0.055f, 0), Quat.Euler(180, 45, 0), color: gold)
            .Block(new Vector3(0, 0.15f, 0), new Vector3(0.055f, 0.1f, 0.055f), FigureColors.Orange, Quat.Euler(0, 45, 0))
            .Add(MeshBuilder.Cone(0.08f, 0.02f, 4), new Vector3(0, 0.12f, 0), Quat.Euler(0, 45, 0), color: FigureColors.GoldDark);
        return s.Build("HintArrow", faceted: true);
    }
}
