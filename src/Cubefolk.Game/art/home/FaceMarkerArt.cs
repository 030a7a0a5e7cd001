/*
 * Registers and builds a flat gold frame that marks one tile. The frame mesh is sculpted once, on
 * first use, and shared by the markers built later, while each marker gets its own renderer. The
 * mesh is white so that the renderer's gold decides its colour; `MarkerPulse` takes that gold as
 * its resting colour when it starts, then swells and brightens the marker.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>The mark of the face selected in the design mode: a gold frame around the tile that breathes.</summary>
public static class FaceMarkerArt
{
    public const string ResPath = "Prefabs/Home/FaceMarker";

    static readonly Lazy<Mesh> frame = new(FrameMesh);

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject("FaceMarker", parent: parent);
        root.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = frame.Value;
        renderer.Color = Palette.Gold;
        root.AddComponent<MarkerPulse>();
        return root;
    }

    static Mesh FrameMesh()
    {
        var s = new Sculpt();
        const float half = 0.44f, bar = 0.06f, height = 0.035f;
        // The two X bars are 0.94 long and own the corners; the Z bars are 0.82 long and stop at
        // 0.41, the inner edge of the X bars.
        s.Block(new Vector3(0, 0, half), new Vector3(half * 2 + bar, height, bar), Color.White, bevel: 0.012f);
        s.Block(new Vector3(0, 0, -half), new Vector3(half * 2 + bar, height, bar), Color.White, bevel: 0.012f);
        s.Block(new Vector3(half, 0, 0), new Vector3(bar, height, half * 2 - bar), Color.White, bevel: 0.012f);
        s.Block(new Vector3(-half, 0, 0), new Vector3(bar, height, half * 2 - bar), Color.White, bevel: 0.012f);
        foreach (var (x, z) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
            s.Ball(new Vector3(half * x, 0.01f, half * z), 0.1f, Color.White);
        return s.Build("FaceMarker");
    }
}
