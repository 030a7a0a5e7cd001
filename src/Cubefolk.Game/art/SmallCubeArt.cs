using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The small-cube template: a dark bevelled body with six face tiles named after their directions,
/// each with a collider for touches, a renderer and a <see cref="Cubelet"/>.
/// </summary>
public static class SmallCubeArt
{
    public const string ResPath = "Prefabs/SmallCube";

    static readonly (string Name, Vector3 Normal)[] FaceNormals =
    {
        ("Top", Vector3.UnitY), ("Bottom", -Vector3.UnitY), ("North", Vector3.UnitZ),
        ("South", -Vector3.UnitZ), ("West", -Vector3.UnitX), ("East", Vector3.UnitX),
    };

    static Mesh? body;
    static Mesh? tile;

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        body ??= MeshBuilder.RoundedBox(new Vector3(0.98f, 0.98f, 0.98f), 0.08f, 3);
        tile ??= MeshBuilder.RoundedBox(new Vector3(0.84f, 0.04f, 0.84f), 0.06f, 2);
        var cube = new GameObject("SmallCube", parent: parent);
        var bodyRenderer = cube.AddComponent<MeshRenderer>();
        bodyRenderer.Mesh = body;
        bodyRenderer.Color = Palette.CubeBody;
        for (int i = 0; i < FaceNormals.Length; i++)
        {
            var (name, normal) = FaceNormals[i];
            var face = new GameObject(name, parent: cube.Transform);
            face.Transform.LocalPosition = normal * 0.5f;
            // The tile is modelled lying flat (+Y up); turn it so +Y points out of its side.
            face.Transform.LocalRotation = Quat.LookRotation(Perpendicular(normal), normal);
            var renderer = face.AddComponent<MeshRenderer>();
            renderer.Mesh = tile;
            renderer.Color = Palette.Faces[i];
            var collider = face.AddComponent<BoxCollider>();
            collider.Size = new Vector3(0.98f, 0.06f, 0.98f);
            face.AddComponent<Cubelet>();
        }
        cube.AddComponent<SmallCube>();
        return cube;
    }

    static Vector3 Perpendicular(Vector3 normal) => MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
}
