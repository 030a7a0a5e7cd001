/*
 * Checks the collection's figures, their colour and grey pictures, and the home scenes that show
 * them. The table tests build a full GameFixture and walk the configured rows, while the tests per
 * figure use a bare HeadlessHost and register the art themselves before loading it. Figures are
 * placed on an empty face at the origin, so Extent can measure them in world coordinates and
 * compare the result with the tile's limits.
 */
using System.Numerics;
using Audio;
using Cubefolk.Art;
using Engine;
using Home;
using Table;

namespace Cubefolk.Game.Tests.Art;

/// <summary>The collection's models and pictures and the chapters' home scenes, checked over everything shipped.</summary>
public sealed class CollectionArtTests
{
    // A figure of the collection stands on one face of the showcase: within the tile, above it, not too tall.
    const float HalfFootprint = 0.4f;
    /// <summary>
    /// In world units, measured upward from the face at height 0.
    /// </summary>
    const float MaxHeight = 0.75f;

    /// <summary>
    /// Supplies the theories below with one case per collection item, so a failure names its
    /// figure.
    /// </summary>
    public static TheoryData<string> Names { get; } = new(CollectionArt.Items.Select(i => i.Name));

    [Fact]
    public void Every_collection_row_names_a_model_and_two_pictures_that_exist()
    {
        using var game = new GameFixture();
        // Faults are collected rather than asserted one by one, so a single run lists all of them.
        var missing = new List<string>();
        foreach (var row in GameTableManager.instance.GetTable<CollectionTable>()!.configs)
        {
            if (!game.Host.Resources.Exists(row.Model) || Resources.Load<Prefab>(row.Model) == null) missing.Add($"{row.id} Model {row.Model}");
            // The pattern also fails on null, so a missing picture and one of the wrong size are
            // both reported.
            foreach (var path in new[] { row.Icon, row.Icon_gray })
                if (Resources.Load<Sprite>(path) is not { Width: 96, Height: 96 }) missing.Add($"{row.id} picture {path}");
        }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_model_is_one_figure_with_the_states_a_figure_has_and_stays_on_its_face(string name)
    {
        using var host = new HeadlessHost();
        // The instance is static and could remain from another test, so it is cleared before
        // figures are made.
        AudioManager.instance = null;
        FigureCatalog.Register(host.Resources);
        CollectionArt.Register(host.Resources);
        var face = new GameObject("Face");
        var figure = Resources.Load<Prefab>(CollectionArt.ModelRoot + name)!.Instantiate(face.Transform);
        host.Step();

        // Inactive children are searched too, so a second role hidden inside the model would also
        // fail. Single returns the one it found.
        var role = Assert.Single(figure.GetComponentsInChildren<AbstractRole>(includeInactive: true));
        Assert.Same(figure, role.GameObject);
        Assert.Equal(RoleType.NPC, role.RoleType);
        Assert.All(["Idle", "Active", "win", "Dead"], s => Assert.True(role.animator!.HasState(0, s), $"{name} has no state {s}"));
        // Measures at 12 moments 0.4 seconds apart, 4.8 seconds in all, because the animation may
        // move parts beyond the limits.
        for (int i = 0; i < 12; i++)
        {
            host.RunFor(0.4f);
            var (bottom, top, reach) = Extent(figure);
            // The small tolerance below the face absorbs rounding. If nothing is drawn, top keeps
            // its starting float.MinValue and fails the 0.09 limit.
            Assert.True(bottom >= -0.001f && top <= MaxHeight && top > 0.09f, $"{name} spans heights {bottom}..{top}");
            Assert.True(reach <= HalfFootprint, $"{name} reaches {reach} from the middle of its face");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_picture_has_a_grey_twin_of_the_same_shape(string name)
    {
        using var host = new HeadlessHost();
        CollectionArt.Register(host.Resources);
        var colour = Resources.Load<Sprite>(CollectionArt.IconRoot + name)!;
        var grey = Resources.Load<Sprite>(CollectionArt.IconRoot + name + CollectionArt.GraySuffix)!;

        int opaque = 0;
        // Pixels hold four bytes each with alpha last, so i + 3 is the alpha and i / 4 the pixel's
        // index.
        for (int i = 0; i < colour.Pixels.Length; i += 4)
        {
            Assert.Equal(colour.Pixels[i + 3], grey.Pixels[i + 3]);
            if (grey.Pixels[i + 3] > 200)
            {
                opaque++;
                int r = grey.Pixels[i], g = grey.Pixels[i + 1], b = grey.Pixels[i + 2];
                // Grey may be tinted: the largest and smallest channel may differ by up to 59, so
                // (120, 110, 90) passes with 30.
                Assert.True(Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 60, $"{name}'s grey picture has a colour at {i / 4}");
            }
        }
        // Of the 9216 pixels, between 1536 and 8294 must be nearly opaque, which rules out an
        // almost empty picture and a filled square.
        Assert.InRange(opaque, 96 * 96 / 6, 96 * 96 * 9 / 10);
    }

    [Fact]
    public void Every_home_scene_keeps_a_hidden_place_for_each_figure_of_its_home_in_its_order()
    {
        using var game = new GameFixture();
        foreach (var home in GameTableManager.instance.GetTable<HomeTable>()!.configs)
        {
            var scene = ChapterHomeScene.CreateHomeScene(home)!;
            game.Host.Step();

            // Compares sequences, so the places must follow the order of CollectionList as well as
            // hold the same ids.
            Assert.Equal(home.CollectionList, scene.npcList.Select(n => n.id));
            Assert.All(scene.npcList, n => Assert.False(n.GameObject.ActiveSelf));
            // The figure is the first child of its place, and its object's name must be the last
            // part of the model path in the table.
            Assert.All(scene.npcList, n => Assert.Equal(HomeSteps_Row(n.id).Model, CollectionArt.ModelRoot + n.Transform.GetChild(0).GameObject.Name));
            Assert.True(scene.animator!.HasState(0, "active") && scene.animator.HasState(0, "full"), $"{home.SenceRes} has its completion states");
            // Removes the scene before the loop builds the next home in the same game.
            GameObject.Destroy(scene.GameObject);
        }
    }

    static CollectionConfig HomeSteps_Row(int id) => GameTableManager.instance.GetTable<CollectionTable>()!.getConfig(id)!;

    /// <summary>The lowest and highest points of what is drawn, and how far it reaches from the middle of the face (the face is at the origin).</summary>
    static (float Bottom, float Top, float Reach) Extent(GameObject figure)
    {
        // Starting from the opposite extremes lets the first vertex replace both bounds.
        float bottom = float.MaxValue, top = float.MinValue, reach = 0f;
        foreach (var r in figure.GetComponentsInChildren<MeshRenderer>().Where(r => r.Enabled && r.Mesh != null))
        {
            var toWorld = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, toWorld);
                bottom = MathF.Min(bottom, p.Y);
                top = MathF.Max(top, p.Y);
                // The reach is a radius, not a box: a point at X 0.3 and Z 0.3 lies about 0.42 out
                // and breaks the 0.4 limit.
                reach = MathF.Max(reach, MathF.Sqrt(p.X * p.X + p.Z * p.Z));
            }
        }
        return (bottom, top, reach);
    }
}
