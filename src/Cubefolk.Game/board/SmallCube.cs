using Engine;

namespace Cubefolk;

/// <summary>
/// One small cube of the board: its grid slot and its six faces. The faces on the board surface are
/// in play, and their directions follow every layer turn.
/// </summary>
public partial class SmallCube : Behaviour
{
    public Cubelet[] cubelets = Array.Empty<Cubelet>();

    /// <summary>The cube's place in its board's cube list (<see cref="BigCube.Cubes"/>), or -1 before it has one.</summary>
    public int Number = -1;

    public int X { get; set; }

    public int Y { get; set; }

    public int Z { get; set; }

    public void SetXYZ(int x, int y, int z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public Cubelet[] GetCubelets() => cubelets;

    protected override void Awake()
    {
        var list = new List<Cubelet>();
        foreach (var child in Transform.Children)
        {
            var face = child.GameObject.GetComponent<Cubelet>();
            if (face == null) continue;
            face.smallCube = this;
            face.direction = Enum.TryParse<CubeletDirection>(child.GameObject.Name, ignoreCase: true, out var d)
                ? d
                : CubeletDirection.None;
            list.Add(face);
        }
        cubelets = list.ToArray();
    }

    /// <summary>Marks the faces in <paramref name="dirs"/> in play; the others lose their colliders so touches pass through them.</summary>
    public void SetCubeSide(CubeletDirection[] dirs)
    {
        foreach (var face in cubelets)
        {
            if (IsContainDirection(face.direction, dirs))
            {
                face.inPlay = true;
                continue;
            }
            face.inPlay = false;
            var collider = face.GameObject.GetComponent<BoxCollider>();
            if (collider == null) continue;
            // Disabled at once so a ray cast later this frame already passes; removed at the end of the frame.
            collider.Enabled = false;
            Component.Destroy(collider);
        }
        ShowInnerFaces(false);
    }

    /// <summary>
    /// Shows or hides the tiles of the faces out of play. A layer turn keeps a cube's outer faces
    /// outside, so these face a neighbour for good and are seen only in the gap a turning layer
    /// opens; hidden the rest of the time, the board draws far fewer meshes.
    /// </summary>
    public void ShowInnerFaces(bool show)
    {
        foreach (var face in cubelets)
            if (!face.inPlay && face.GetComponent<MeshRenderer>() is { } tile) tile.Enabled = show;
    }

    public bool IsContainDirection(CubeletDirection direction, CubeletDirection[] dirs)
    {
        foreach (var d in dirs)
            if (d == direction) return true;
        return false;
    }
}
