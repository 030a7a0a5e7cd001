/*
 * Decides which faces of a small cube point outward from its slot in the grid. SetSidesForSlot
 * sorts each coordinate into low, middle or high through Place, and the resulting triple picks one
 * method, which hands its fixed set of directions to SetCubeSide. Low and high mean West and East
 * on x, Bottom and Top on y, South and North on z, while a middle coordinate adds no face. So a
 * corner gets three faces, an edge two and the centre of a side one.
 */
namespace Cubefolk;

/// <summary>The face-set operation of each kind of grid slot: which faces of a cube at that slot face outwards.</summary>
public partial class SmallCube
{
    public void SetBottomWestSouthCorner() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.West, CubeletDirection.South });

    public void SetSouthBottomSide() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.South });

    public void SetBottomEastSouthCorner() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.East, CubeletDirection.South });

    public void SetWestBottomSide() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.West });

    /// <summary>
    /// Both x and z are middle here, so Bottom is the sole outward face; such a slot needs a board
    /// of at least three.
    /// </summary>
    public void SetBottomMiddle() => SetCubeSide(new[] { CubeletDirection.Bottom });

    public void SetEastBottomSide() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.East });

    public void SetBottomWestNorthCorner() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.West, CubeletDirection.North });

    public void SetNorthBottomSide() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.North });

    public void SetBottomEastNorthCorner() => SetCubeSide(new[] { CubeletDirection.Bottom, CubeletDirection.East, CubeletDirection.North });

    /// <summary>
    /// Middle refers to the height: y is neither bottom nor top, so this upright edge has two
    /// outward faces, though the name says corner.
    /// </summary>
    public void SetMiddleWestSouthCorner() => SetCubeSide(new[] { CubeletDirection.South, CubeletDirection.West });

    public void SetSouthMiddleSide() => SetCubeSide(new[] { CubeletDirection.South });

    public void SetMiddleEastSouthCorner() => SetCubeSide(new[] { CubeletDirection.East, CubeletDirection.South });

    public void SetWestMiddleSide() => SetCubeSide(new[] { CubeletDirection.West });

    public void SetEastMiddleSide() => SetCubeSide(new[] { CubeletDirection.East });

    public void SetMiddleWestNorthCorner() => SetCubeSide(new[] { CubeletDirection.West, CubeletDirection.North });

    public void SetNorthMiddleSide() => SetCubeSide(new[] { CubeletDirection.North });

    public void SetMiddlemEastNorthCorner() => SetCubeSide(new[] { CubeletDirection.North, CubeletDirection.East });

    public void SetTopWestSouthCorner() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.West, CubeletDirection.South });

    /// <summary>
    /// Sets Top and South, whatever the name suggests: it serves the top layer's edge at middle x
    /// and low z, as SetSouthBottomSide does for the bottom layer.
    /// </summary>
    public void SetTopBottomSide() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.South });

    public void SetTopEastSouthCorner() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.East, CubeletDirection.South });

    public void SetWestTopSide() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.West });

    public void SetTopMiddle() => SetCubeSide(new[] { CubeletDirection.Top });

    public void SetEastTopSide() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.East });

    public void SetTopWestNorthCorner() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.West, CubeletDirection.North });

    public void SetNorthTopSide() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.North });

    public void SetTopEastNorthCorner() => SetCubeSide(new[] { CubeletDirection.Top, CubeletDirection.East, CubeletDirection.North });

    /// <summary>Runs the one face-set operation of slot (x, y, z) on an n-board; the centre of a 3-board has none, only its tiles hidden.</summary>
    public void SetSidesForSlot(int x, int y, int z, int n)
    {
        // The cases cover all 27 triples, so no slot falls through. A board of two reaches just
        // the eight corners: slot (1, 0, 1) becomes (High, Low, High) and gets Bottom, East and
        // North. On a board of three, slot (1, 2, 0) becomes (Mid, High, Low) and gets Top and
        // South. A case and the directions its method sets must be changed together.
        switch ((Place(x, n), Place(y, n), Place(z, n)))
        {
            case (Low, Low, Low): SetBottomWestSouthCorner(); break;
            case (Mid, Low, Low): SetSouthBottomSide(); break;
            case (High, Low, Low): SetBottomEastSouthCorner(); break;
            case (Low, Low, Mid): SetWestBottomSide(); break;
            case (Mid, Low, Mid): SetBottomMiddle(); break;
            case (High, Low, Mid): SetEastBottomSide(); break;
            case (Low, Low, High): SetBottomWestNorthCorner(); break;
            case (Mid, Low, High): SetNorthBottomSide(); break;
            case (High, Low, High): SetBottomEastNorthCorner(); break;
            case (Low, Mid, Low): SetMiddleWestSouthCorner(); break;
            case (Mid, Mid, Low): SetSouthMiddleSide(); break;
            case (High, Mid, Low): SetMiddleEastSouthCorner(); break;
            case (Low, Mid, Mid): SetWestMiddleSide(); break;
            case (High, Mid, Mid): SetEastMiddleSide(); break;
            case (Low, Mid, High): SetMiddleWestNorthCorner(); break;
            case (Mid, Mid, High): SetNorthMiddleSide(); break;
            case (High, Mid, High): SetMiddlemEastNorthCorner(); break;
            case (Low, High, Low): SetTopWestSouthCorner(); break;
            case (Mid, High, Low): SetTopBottomSide(); break;
            case (High, High, Low): SetTopEastSouthCorner(); break;
            case (Low, High, Mid): SetWestTopSide(); break;
            case (Mid, High, Mid): SetTopMiddle(); break;
            case (High, High, Mid): SetEastTopSide(); break;
            case (Low, High, High): SetTopWestNorthCorner(); break;
            case (Mid, High, High): SetNorthTopSide(); break;
            case (High, High, High): SetTopEastNorthCorner(); break;
            // The centre of a 3-board shows nothing outwards; its tiles are drawn only while a layer turns.
            case (Mid, Mid, Mid): ShowInnerFaces(false); break;
        }
    }

    /// <summary>
    /// These must stay constants, because the case patterns above accept only constant values.
    /// </summary>
    const int Low = 0, Mid = 1, High = 2;

    /// <summary>
    /// Zero is tested first, so the single slot of a board of one counts as Low, not High. With n =
    /// 2, the values 0 and 1 give Low and High; with n = 4, both 1 and 2 give Mid. Callers keep v
    /// within 0 to n - 1, since a value outside that range would also come out as Mid.
    /// </summary>
    static int Place(int v, int n) => v == 0 ? Low : v == n - 1 ? High : Mid;
}
