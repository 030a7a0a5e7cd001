/*
 * Keeps the directions of a cube's faces true after a quarter turn. Each public method passes one
 * table to Permute, which swaps a face's direction for the entry at that direction's number. The
 * entries follow the order Top, Bottom, North, South, West, East, so the enum and the tables must
 * change together.
 */
namespace Cubefolk;

/// <summary>How the directions of a cube's in-play faces change when its layer turns a quarter.</summary>
public partial class SmallCube
{
    /// <summary>
    /// West and East stay; the others move in a ring: Top to North, North to Bottom, Bottom to
    /// South, South to Top.
    /// </summary>
    static readonly CubeletDirection[] XClockwise = { CubeletDirection.North, CubeletDirection.South, CubeletDirection.Bottom, CubeletDirection.Top, CubeletDirection.West, CubeletDirection.East };

    /// <summary>
    /// The inverse of the clockwise table, so one turn each way restores every direction.
    /// </summary>
    static readonly CubeletDirection[] XCounterClockwise = { CubeletDirection.South, CubeletDirection.North, CubeletDirection.Top, CubeletDirection.Bottom, CubeletDirection.West, CubeletDirection.East };

    /// <summary>
    /// Top and Bottom stay; a corner showing Top, West and South comes to show Top, North and West.
    /// </summary>
    static readonly CubeletDirection[] YClockwise = { CubeletDirection.Top, CubeletDirection.Bottom, CubeletDirection.East, CubeletDirection.West, CubeletDirection.North, CubeletDirection.South };

    static readonly CubeletDirection[] YCounterClockwise = { CubeletDirection.Top, CubeletDirection.Bottom, CubeletDirection.West, CubeletDirection.East, CubeletDirection.South, CubeletDirection.North };

    static readonly CubeletDirection[] ZClockwise = { CubeletDirection.West, CubeletDirection.East, CubeletDirection.North, CubeletDirection.South, CubeletDirection.Bottom, CubeletDirection.Top };

    static readonly CubeletDirection[] ZCounterClockwise = { CubeletDirection.East, CubeletDirection.West, CubeletDirection.North, CubeletDirection.South, CubeletDirection.Top, CubeletDirection.Bottom };

    public void ChangeDirectionsAfterXRotationClockwise() => Permute(XClockwise);

    public void ChangeDirectionsAfterXRotationCounterClockwise() => Permute(XCounterClockwise);

    public void ChangeDirectionsAfterYRotationClockwise() => Permute(YClockwise);

    public void ChangeDirectionsAfterYRotationCounterClockwise() => Permute(YCounterClockwise);

    public void ChangeDirectionsAfterZRotationClockwise() => Permute(ZClockwise);

    public void ChangeDirectionsAfterZRotationCounterClockwise() => Permute(ZCounterClockwise);

    /// <summary>Faces not in play keep their direction for good.</summary>
    void Permute(CubeletDirection[] table)
    {
        // A new direction depends only on the face's own old one, so rewriting in place is
        // order-free. None has no table entry and must be skipped.
        foreach (var face in cubelets)
            if (face.inPlay && face.direction != CubeletDirection.None) face.direction = table[(int)face.direction];
    }
}
