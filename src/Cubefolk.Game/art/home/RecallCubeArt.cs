using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The showcase template: the <see cref="RecallBigCube"/> with its camera controller and the soft
/// shadow it hovers over. Its small cubes are the grass ground of the first chapter.
/// </summary>
public static class RecallCubeArt
{
    public const string ResPath = "Prefabs/Home/RecallBigCube";

    static readonly Lazy<Mesh> shadow = new(SoftDisc);

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject("RecallBigCube", parent: parent);
        var showcase = root.AddComponent<RecallBigCube>();
        showcase.smallCubePath = GroundArt.Root + "Grass";
        root.AddComponent<DesignInputController>();
        root.AddComponent<Home.HomeDebugKeys>();
        var shade = new GameObject("Shadow", parent: root.Transform).AddComponent<MeshRenderer>();
        shade.Mesh = shadow.Value;
        shade.Color = new Color(0.1f, 0.15f, 0.25f, 0.3f);
        shade.Transform.LocalPosition = new Vector3(0, -1.45f, 0);
        return root;
    }

    /// <summary>A disc that is dark in the middle and fades out to its rim.</summary>
    static Mesh SoftDisc()
    {
        var disc = MeshBuilder.Disc(2.1f, 48);
        disc.Colors = Enumerable.Range(0, disc.VertexCount).Select(i => i == 0 ? Color.White : Color.White.WithAlpha(0f)).ToArray();
        return disc;
    }
}
