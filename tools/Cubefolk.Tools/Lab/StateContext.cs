namespace Cubefolk.Tools.Lab;

/// <summary>
/// Where things stand, for a snapshot: a face is written as its place (the grid slot of its cube and
/// the side it points to) and a cube as its slot, never as which object it is, since the cubes are alike.
/// </summary>
public sealed class StateContext
{
    /// <summary>The faces by place while a board is being put back, when nothing turns.</summary>
    Cubelet?[] faceTable = Array.Empty<Cubelet?>();
    bool facesKnown;

    public StateContext(BigCube board) => Board = board;

    public BigCube Board { get; }

    int N => Board.smallCubes.GetLength(0);

    /// <summary>Looks faces up by place from <paramref name="faces"/> until <see cref="ForgetFaces"/>; the cubes must not turn meanwhile.</summary>
    internal void KnowFaces(IReadOnlyList<Cubelet> faces)
    {
        int size = N * N * N * 14;
        if (faceTable.Length != size) faceTable = new Cubelet?[size];
        else Array.Clear(faceTable);
        facesKnown = true;
        foreach (var face in faces)
        {
            int loc = Loc(face);
            if (loc >= 0 && loc < size) faceTable[loc] = face;
        }
    }

    internal void ForgetFaces() => facesKnown = false;

    public int Slot(SmallCube? cube) => Board.SlotOf(cube);

    public SmallCube? CubeAt(int slot)
    {
        if (slot < 0) return null;
        int n = N;
        return Board.smallCubes[slot / (n * n), slot / n % n, slot % n];
    }

    /// <summary>A face's place (<see cref="BigCube.PlaceOf"/>).</summary>
    public int Loc(Cubelet? face) => Board.PlaceOf(face);

    /// <summary>The face of the cube in that slot that points to that side; the directions must be in place already.</summary>
    public Cubelet? CubeletAt(int loc)
    {
        if (loc < 0) return null;
        if (facesKnown && loc < faceTable.Length && faceTable[loc] is { } known) return known;
        bool inPlay = (loc & 1) == 0;
        int place = loc >> 1;
        var cube = CubeAt(place / 7);
        if (cube == null) return null;
        var side = (CubeletDirection)(place % 7);
        foreach (var face in cube.cubelets)
            if (face.inPlay == inPlay && face.direction == side) return face;
        throw new InvalidOperationException($"the cube in slot {place / 7} has no face {(inPlay ? "in play" : "out of play")} toward {side}");
    }

    /// <summary>The number of the face at that place, or -1.</summary>
    public int FaceAt(int loc) => CubeletAt(loc) is { } face ? Board.NumberOf(face) : -1;

    /// <summary>The number of the cube in that slot, or -1.</summary>
    public int CubeNumberAt(int slot) => CubeAt(slot)?.Number ?? -1;

    public int LocOfFace(int number) => number < 0 ? -1 : Loc(Board.Faces[number]);

    public int SlotOfCube(int number) => number < 0 ? -1 : Slot(Board.Cubes[number]);
}
