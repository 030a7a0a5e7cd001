using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The small-cube templates of the chapters' grounds, "Prefabs/EarthFace/&lt;Name&gt;": the structure
/// of <see cref="SmallCubeArt"/> (a <see cref="SmallCube"/> root and six faces named after their
/// directions, each with a collider, a renderer and a <see cref="Cubelet"/>) on a dark bevelled
/// body, with ground tiles and, on each face, a decoration that has no collider.
/// </summary>
public static class GroundArt
{
    public const string Root = "Prefabs/EarthFace/";

    static readonly (string Name, Vector3 Normal)[] FaceNormals =
    {
        ("Top", Vector3.UnitY), ("Bottom", -Vector3.UnitY), ("North", Vector3.UnitZ),
        ("South", -Vector3.UnitZ), ("West", -Vector3.UnitX), ("East", Vector3.UnitX),
    };

    static readonly Mesh BodyMesh = MeshBuilder.RoundedBox(new Vector3(0.98f), 0.08f, 3);

    public static IReadOnlyList<GroundStyle> Styles => GroundStyles.All;

    public static void Register(ResourceRegistry resources)
    {
        foreach (var style in Styles) resources.RegisterPrefab(style.Path, parent => Build(style, parent));
    }

    public static GameObject Build(GroundStyle style, Transform? parent)
    {
        var cube = new GameObject("SmallCube", parent: parent);
        var body = cube.AddComponent<MeshRenderer>();
        body.Mesh = BodyMesh;
        body.Color = style.Body;
        foreach (var (name, normal) in FaceNormals)
        {
            var face = new GameObject(name, parent: cube.Transform);
            face.Transform.LocalPosition = normal * 0.5f;
            // The tile is modelled lying flat (+Y up); turn it so +Y points out of its side.
            face.Transform.LocalRotation = Quat.LookRotation(MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY, normal);
            var tile = face.AddComponent<MeshRenderer>();
            tile.Mesh = style.Tiles[0];
            tile.Color = style.Tones[0];
            var collider = face.AddComponent<BoxCollider>();
            collider.Size = new Vector3(0.98f, 0.06f, 0.98f);
            face.AddComponent<Cubelet>();
            var decor = new GameObject(GroundDress.DecorName, parent: face.Transform);
            decor.AddComponent<MeshRenderer>().Mesh = style.Decor.FirstOrDefault(d => d != null);
        }
        cube.AddComponent<SmallCube>();
        cube.AddComponent<GroundDress>().Style = style;
        return cube;
    }
}
