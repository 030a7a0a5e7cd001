/*
 * Registers one prefab for each style in `HomeStyles.All` and builds it on request: island, figure
 * spots, pennant, sparkles and an animator. `Build` places the parts first, because `Controller`
 * reads their resting positions and its clips then pose those same transforms as functions of
 * time. Island meshes are kept by style name and shared between scenes. Figure models are looked
 * up in the collection table while building, so the table should be loaded by then for the figures
 * to appear.
 */
using System.Numerics;
using Engine;
using Home;
using Table;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The chapters' home scenes, "Prefabs/HomeScene/&lt;Name&gt;": a floating island under the showcase,
/// in the chapter's ground, with a place for each of the home's figures round its rim (hidden until
/// bought). "active" raises the completion pennant while the figures hop in turn; "full" shows the
/// finished home with its pennant waving and sparkles circling.
/// </summary>
public static class HomeSceneArt
{
    public const string Root = "Prefabs/HomeScene/";

    /// <summary>Height of the island's ground; the showcase hovers above it.</summary>
    public const float GroundY = -1.5f;

    public const float Radius = 2.05f;
    public const float FigureRing = 1.68f;
    public const float FigureScale = 1.2f;
    public const float ActiveTime = 2.6f;

    /// <summary>
    /// The style name is the only key, so two styles with one name would share whichever island was
    /// sculpted first.
    /// </summary>
    static readonly Dictionary<string, Mesh> islands = new();

    public static void Register(ResourceRegistry resources)
    {
        // Only a builder is stored here; island and figures are made when the prefab is built.
        // Each lambda keeps the style of its own turn of the loop.
        foreach (var style in HomeStyles.All) resources.RegisterPrefab(style.Path, parent => Build(style, parent));
    }

    public static GameObject Build(HomeStyle style, Transform? parent)
    {
        var root = new GameObject("Home" + style.Name, parent: parent);
        var scene = root.AddComponent<ChapterHomeScene>();
        var island = new GameObject("Island", parent: root.Transform).AddComponent<MeshRenderer>();
        if (!islands.TryGetValue(style.Name, out var mesh)) islands[style.Name] = mesh = IslandMesh(style);
        island.Mesh = mesh;

        var table = GameTableManager.instance.GetTable<CollectionTable>();
        for (int i = 0; i < style.Ids.Length; i++)
        {
            // The half step keeps figures off the multiples of the full step. With eight ids they
            // stand at 22.5, 67.5, 112.5 degrees and so on, midway between the decor pieces, which
            // `IslandMesh` puts at multiples of 45.
            float angle = (i + 0.5f) * MathF.PI * 2 / style.Ids.Length;
            var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var spot = new GameObject("CollectionNpc" + style.Ids[i], parent: root.Transform);
            spot.Transform.LocalPosition = outward * FigureRing + new Vector3(0, GroundY, 0);
            // The figure looks away from the centre, towards a viewer outside the island.
            spot.Transform.LocalRotation = Quat.LookRotation(outward, Vec.Up);
            spot.Transform.LocalScale = new Vector3(FigureScale);
            var npc = spot.AddComponent<CollectionNpc>();
            npc.id = style.Ids[i];
            // A missing table, an unknown id that gives no row, or an empty model path leaves the
            // spot without a figure. The spot itself is still made and listed, so `npcList` keeps
            // the order and length of `style.Ids`.
            var model = table?.getConfig(npc.id)?.Model;
            if (!string.IsNullOrEmpty(model)) Resources.Load<Prefab>(model)?.Instantiate(spot.Transform);
            // The spot starts hidden with its model already under it, so showing a figure later
            // only takes switching the spot on.
            spot.SetActive(false);
            scene.npcList.Add(npc);
        }

        var pennant = Pennant(root.Transform);
        var sparkles = Sparkles(root.Transform);
        // This comes after the loop and both helpers because the controller captures the spots
        // where they stand now. The animator takes its spots in `Ids` order, which is also the
        // order of the hops.
        root.AddComponent<Animator>().Controller = Controller(root.Name, scene.npcList.Select(n => n.Transform).ToArray(), pennant, sparkles);
        return root;
    }

    static AnimatorController Controller(string name, Transform[] spots, Transform pennant, Transform sparkles)
    {
        // Hops are added to these stored positions and not to the current ones, so height cannot
        // build up from frame to frame.
        var rest = spots.Select(s => s.LocalPosition).ToArray();
        // The lookup relies on the name given in `Pennant`; renaming the flag there would leave
        // this null and fail when a clip plays.
        var flag = pennant.FindDeep("Flag")!;
        var controller = new AnimatorController(name);
        controller.AddState("Idle", new AnimationClip("Idle", 1f, (_, _) =>
        {
            pennant.GameObject.SetActive(false);
            sparkles.GameObject.SetActive(false);
        }, loop: true));
        // This state plays once and calls `OnActiveAnimatorEnd` at its last moment. The event is
        // bound by method name through `nameof`, and `ActiveTime` sets both the clip's length and
        // the event's time, so the two stay together.
        controller.AddState("active", new AnimationClip("active", ActiveTime, (_, t) =>
        {
            // Flattened to nothing its shading breaks, so the pennant only shows once it has begun to rise.
            float rise = Easing.Evaluate(Ease.OutBack, Motion.Window(t, 0.2f, 1.1f));
            pennant.GameObject.SetActive(rise > 0.02f);
            pennant.LocalScale = new Vector3(1, MathF.Max(rise, 0.02f), 1);
            flag.LocalRotation = Quat.Euler(0, 10 * Motion.Wave(t, 1.2f), 0);
            for (int i = 0; i < spots.Length; i++)
            {
                // Each figure starts 0.14 s after the one before. With eight, the last hops from
                // 1.48 to 1.93 s, well inside the 2.6 s clip. Twelve would still end at 2.49 s,
                // but a thirteenth would run to 2.63 s and be cut off.
                float start = 0.5f + i * 0.14f;
                spots[i].LocalPosition = rest[i] + new Vector3(0, 0.35f * Motion.Hop(t, start, start + 0.45f), 0);
            }
            sparkles.GameObject.SetActive(t > 0.9f);
            sparkles.LocalScale = new Vector3(Easing.Evaluate(Ease.OutBack, Motion.Window(t, 0.9f, 1.6f)));
            sparkles.LocalRotation = Quat.Euler(0, 40 * t, 0);
        }).AddEvent(ActiveTime, nameof(ChapterHomeScene.OnActiveAnimatorEnd)));
        controller.AddState("full", new AnimationClip("full", 6f, (_, t) =>
        {
            pennant.GameObject.SetActive(true);
            pennant.LocalScale = Vector3.One;
            flag.LocalRotation = Quat.Euler(0, 10 * Motion.Wave(t, 1.2f), 0);
            // Puts the figures back on the ground wherever the hops left them, since this state
            // may follow `active` at any point.
            for (int i = 0; i < spots.Length; i++) spots[i].LocalPosition = rest[i];
            sparkles.GameObject.SetActive(true);
            sparkles.LocalScale = Vector3.One;
            // The added `ActiveTime` carries on the turn of the previous state: `active` ends at
            // 40 * 2.6 = 104 degrees and this one starts there, so the ring does not jump.
            sparkles.LocalRotation = Quat.Euler(0, 40 * (t + ActiveTime), 0);
            sparkles.LocalPosition = new Vector3(0, 0.08f * Motion.Wave(t, 3f), 0);
        }, loop: true));
        return controller;
    }

    /// <summary>The top of the island, its earth rim, and the rock it tapers down to below.</summary>
    static Mesh IslandMesh(HomeStyle style)
    {
        var s = new Sculpt();
        float y = GroundY;
        // The centre lies 0.06 down, half the plate's 0.12 thickness, which puts its upper face at
        // `GroundY`, where figures and decor stand.
        s.Plate(new Vector3(0, y - 0.06f, 0), Radius * 2, 0.12f, style.Top);
        s.Add(Shapes.Torus(Radius - 0.02f, 0.07f, 40, 6), new Vector3(0, y - 0.04f, 0), color: style.TopEdge);
        // The profile holds radius and height pairs, from the rim down to the axis. The last
        // radius is zero so that the turned shape closes in a point, 1.85 below the ground.
        var underside = new[]
        {
            new Vector2(Radius, y - 0.1f), new Vector2(Radius * 0.98f, y - 0.3f), new Vector2(Radius * 0.85f, y - 0.55f),
            new Vector2(Radius * 0.62f, y - 0.9f), new Vector2(Radius * 0.38f, y - 1.3f), new Vector2(Radius * 0.15f, y - 1.7f), new Vector2(0, y - 1.85f),
        };
        s.Add(Shapes.Lathe(underside, 14), Vector3.Zero, color: style.Earth);
        s.Add(Shapes.Torus(Radius * 0.93f, 0.06f, 14, 4), new Vector3(0, y - 0.42f, 0), scale: new Vector3(1, 0.8f, 1), color: style.EarthDark);
        // Nine steps of 0.7 rad make 6.3, almost exactly one full turn. Radius repeats every three
        // rocks and depth every four, so the ring looks irregular yet comes out the same each
        // time.
        for (int i = 0; i < 9; i++)
        {
            float a = i * 0.7f + 0.3f;
            float r = Radius * (0.35f + 0.05f * (i % 3));
            s.Rock(new Vector3(MathF.Cos(a) * r, y - 1.15f - 0.1f * (i % 4), MathF.Sin(a) * r), new Vector3(0.35f, 0.3f, 0.32f), i % 2 == 0 ? style.Rock : style.EarthDark, Quat.Euler(0, i * 40, 0));
        }
        // The pieces stand at 1.85, between the figure ring at 1.68 and the edge at 2.05. The
        // index goes to the style so that it can alternate its pieces.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI * 2 / 8;
            var at = new Vector3(MathF.Cos(a) * 1.85f, y, MathF.Sin(a) * 1.85f);
            style.Decor(s, at, i);
        }
        return s.Build("Island" + style.Name, faceted: true);
    }

    /// <summary>The completion pennant behind the showcase: a tall pole with a gold flag and its star.</summary>
    static Transform Pennant(Transform parent)
    {
        // The object's origin is the foot of the pole, so scaling its height in `active` makes it
        // grow out of the ground. At 135 degrees it stands between two of eight figures.
        var pennant = new GameObject("Pennant", parent: parent);
        pennant.Transform.LocalPosition = new Vector3(-1.15f, GroundY, 1.15f);
        var pole = new Sculpt();
        pole.Rock(new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.14f, 0.28f), Stone);
        pole.Rod(Vector3.Zero, new Vector3(0, 3.2f, 0), 0.035f, Color.FromHex("#F4EDE0"));
        pole.Ball(new Vector3(0, 3.25f, 0), 0.12f, Gold);
        pennant.AddComponent<MeshRenderer>().Mesh = pole.Build("PennantPole");
        // The flag is an object of its own, with its origin on the pole, so the clips can swing it
        // without turning the pole.
        var flag = new GameObject("Flag", parent: pennant.Transform);
        flag.Transform.LocalPosition = new Vector3(0, 3.0f, 0);
        var cloth = new Sculpt();
        cloth.Add(MeshBuilder.Cone(0.36f, 0.9f, 3), new Vector3(0.45f, -0.3f, 0), Quat.Euler(0, 0, -90) * Quat.Euler(0, 90, 0), new Vector3(1, 1, 0.08f), Gold);
        cloth.Ball(new Vector3(0.33f, -0.3f, 0.02f), new Vector3(0.2f, 0.2f, 0.06f), Color.FromHex("#FFF3B0"));
        flag.AddComponent<MeshRenderer>().Mesh = cloth.Build("PennantFlag");
        pennant.SetActive(false);
        return pennant.Transform;
    }

    /// <summary>A ring of little gold sparkles that circles the finished home.</summary>
    static Transform Sparkles(Transform parent)
    {
        var ring = new GameObject("Sparkles", parent: parent);
        var s = new Sculpt();
        // The sparkles sit at radius 2.3, just beyond the island's 2.05, at heights of 0.2, 0.55
        // and 0.9 in turn. They form one mesh centred on the axis, so turning the one object makes
        // them all circle.
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI * 2 / 10;
            var at = new Vector3(MathF.Cos(a) * 2.3f, 0.2f + 0.35f * (i % 3), MathF.Sin(a) * 2.3f);
            s.Add(MeshBuilder.Sphere(0.5f, 8, 6), at, Quat.Euler(45, i * 30, 45), new Vector3(0.09f), i % 2 == 0 ? Gold : Color.FromHex("#FFF3B0"));
        }
        ring.AddComponent<MeshRenderer>().Mesh = MeshBuilder.Faceted(s.Build("Sparkles"));
        ring.SetActive(false);
        return ring.Transform;
    }
}
