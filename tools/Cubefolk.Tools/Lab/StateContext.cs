namespace Cubefolk.Tools.Lab;

/// <summary>
/// Where things stand, for a snapshot: a face is written as its place (the grid slot of its cube and
/// the side it points to) and a cube as its slot, never as which object it is, since the cubes are
/// alike. Read back, a place names a face again by where the snapshot's cubes stand.
/// </summary>
public sealed class StateContext
{
    int[] faceAtPlace = Array.Empty<int>();
    int[] cubeAtSlot = Array.Empty<int>();

    public StateContext(BigCube board) => Board = board;

    public BigCube Board { get; }

    /// <summary>A face's place (<see cref="BigCube.PlaceOf"/>) as the board stands.</summary>
    public int LocOfFace(int number) => number < 0 ? -1 : Board.PlaceOf(Board.Faces[number]);

    /// <summary>A cube's slot as the board stands.</summary>
    public int SlotOfCube(int number) => number < 0 ? -1 : Board.SlotOf(Board.Cubes[number]);

    /// <summary>Learns where the faces and cubes of <paramref name="record"/> stand, for <see cref="FaceAt"/> and <see cref="CubeAt"/>.</summary>
    internal void Learn(BoardRecord record)
    {
        int slots = Board.Cubes.Count;
        if (cubeAtSlot.Length != slots)
        {
            cubeAtSlot = new int[slots];
            faceAtPlace = new int[slots * 14];
        }
        for (int i = 0; i < record.Cubes.Count; i++) cubeAtSlot[record.Cubes[i].Slot] = i;
        Array.Fill(faceAtPlace, -1);
        foreach (var pose in record.Faces)
        {
            int slot = record.Cubes[Board.Faces[pose.Face].smallCube!.Number].Slot;
            faceAtPlace[(slot * 7 + (int)pose.Direction) * 2 + (pose.InPlay ? 0 : 1)] = pose.Face;
        }
    }

    /// <summary>The number of the face at that place in the record last learnt, or -1.</summary>
    public int FaceAt(int loc)
    {
        if (loc < 0) return -1;
        int face = faceAtPlace[loc];
        if (face < 0) throw new InvalidOperationException($"no face that turns or holds a figure stands at place {loc}");
        return face;
    }

    /// <summary>The number of the cube in that slot in the record last learnt, or -1.</summary>
    public int CubeAt(int slot) => slot < 0 ? -1 : cubeAtSlot[slot];
}
