namespace Cubefolk.Tools.Lab;

/// <summary>
/// Where things stand, for a snapshot: a face is written as its place (the grid slot of its cube and
/// the side it points to), never as which object it is, since the cubes are alike. Read back, a place
/// names a face again by where the snapshot's cubes stand.
/// </summary>
public sealed class StateContext
{
    int[] faceAtPlace = Array.Empty<int>();

    public StateContext(BigCube board) => Board = board;

    public BigCube Board { get; }

    /// <summary>A face's place (<see cref="BigCube.PlaceOf"/>) as the board stands.</summary>
    public int LocOfFace(int number) => number < 0 ? -1 : Board.PlaceOf(Board.Faces[number]);

    /// <summary>Learns where the faces of <paramref name="record"/> stand, for <see cref="FaceAt"/>.</summary>
    internal void Learn(BoardRecord record)
    {
        int places = Board.Cubes.Count * 14;
        if (faceAtPlace.Length != places) faceAtPlace = new int[places];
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
}
