/*
 * Checks the ground cube prefabs that GroundArt supplies for each style: their registered names
 * and paths, the six touchable faces, which decorations show, and how meshes are shared. The
 * constructor creates a headless host and registers the art in its resources, so the static
 * Resources lookups inside the tests find the prefabs. The theories run once per style path, and
 * that path list is read from GroundArt itself, before any test instance or host exists.
 */
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Game.Tests.Art;

public sealed class GroundTests : IDisposable
{
    /// <summary>
    /// Compared with the cubelets in order, both as names and parsed to CubeletDirection, so each
    /// entry must be spelled like its enum member.
    /// </summary>
    static readonly string[] FaceNames = { "Top", "Bottom", "North", "South", "West", "East" };

    readonly HeadlessHost host = new();

    public GroundTests() => GroundArt.Register(host.Resources);

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Paths { get; } = new(GroundArt.Styles.Select(s => s.Path));

    [Fact]
    public void Every_chapter_ground_is_registered()
    {
        Assert.Equal(["Grass", "Forest", "Desert", "Snow", "Stone"], GroundArt.Styles.Select(s => s.Name));
        Assert.All(GroundArt.Styles, s => Assert.StartsWith("Prefabs/EarthFace/", s.Path));
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_ground_cube_has_six_touchable_faces_and_decorations_without_colliders(string path)
    {
        var cube = Resources.Load<Prefab>(path)!.Instantiate();
        var small = cube.GetComponent<SmallCube>();
        Assert.NotNull(small);
        Assert.Equal(FaceNames, small!.cubelets.Select(c => c.Name));
        Assert.Equal(FaceNames.Select(Enum.Parse<CubeletDirection>), small.cubelets.Select(c => c.direction));
        foreach (var face in small.cubelets)
        {
            Assert.Same(small, face.smallCube);
            Assert.NotNull(face.GameObject.GetComponent<MeshRenderer>()?.Mesh);
            var collider = face.GameObject.GetComponent<BoxCollider>();
            Assert.NotNull(collider);
            Assert.True(collider!.Size.X >= 0.9f && collider.Size.Z >= 0.9f, "the whole face is the touch target");
            // A face centre lies half a unit from the cube centre, so doubling it gives the
            // outward unit vector: (0, 0.5, 0) becomes (0, 1, 0) for Top.
            Assert.True(Vec.Approximately(face.Transform.Up, face.Transform.LocalPosition * 2), $"{face.Name}'s up points out of the cube");
        }
        // Inactive children are searched too, so a collider on a switched-off decoration would
        // also break the match with the six faces.
        var colliders = cube.GetComponentsInChildren<BoxCollider>(includeInactive: true);
        Assert.Equal(small.cubelets.Select(c => c.GameObject), colliders.Select(c => c.GameObject));
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Only_faces_on_the_board_surface_keep_their_decorations(string path)
    {
        var cubes = Enumerable.Range(0, 8).Select(i => Resources.Load<Prefab>(path)!.Instantiate()).ToList();
        for (int i = 0; i < cubes.Count; i++)
        {
            var small = cubes[i].GetComponent<SmallCube>()!;
            small.SetXYZ(i, i % 3, 2);
            small.SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.South });
        }
        host.Step();

        var decor = cubes.SelectMany(c => c.GetComponent<SmallCube>()!.cubelets)
            .Select(f => (Face: f, Decor: f.Transform.Find(GroundDress.DecorName)!)).ToList();
        Assert.All(decor.Where(d => !d.Face.inPlay), d => Assert.False(d.Decor.GameObject.ActiveSelf, $"decor of a hidden {d.Face.Name} face shows"));
        // Without this the check above would also pass if every decoration were hidden.
        Assert.Contains(decor, d => d.Face.inPlay && d.Decor.GameObject.ActiveSelf);
        Assert.All(decor.Where(d => d.Decor.GameObject.ActiveSelf), d => Assert.Empty(d.Decor.GameObject.GetComponentsInChildren<BoxCollider>()));
    }

    [Fact]
    public void A_board_of_ground_cubes_shares_its_meshes()
    {
        var cubes = Enumerable.Range(0, 27).Select(_ => Resources.Load<Prefab>(GroundStyles.Forest.Path)!.Instantiate()).ToList();
        host.Step();
        var meshes = cubes.SelectMany(c => c.GetComponentsInChildren<MeshRenderer>(includeInactive: true)).Select(r => r.Mesh).Where(m => m != null).Distinct().ToList();
        // 27 cubes have 162 faces, so meshes built per face would soon pass this limit, which
        // depends only on the style's tile and decoration counts.
        Assert.InRange(meshes.Count, 2, 1 + GroundStyles.Forest.Tiles.Length + GroundStyles.Forest.Decor.Length);
    }
}
