namespace Cubefolk;

/// <summary>The board's rule state as a plain record: taking it, showing it, and the places it is ordered by.</summary>
public partial class BigCube
{
    BoardRecorder? recorder;

    /// <summary>Made on first use; what the faces carry then besides figures counts as their dress.</summary>
    public BoardRecorder Recorder => recorder ??= new BoardRecorder(this);

    /// <summary>Fills <paramref name="into"/> with the board's rule state as it stands, and where the cubes stand unless <paramref name="withCubes"/> is false.</summary>
    public void TakeRecord(BoardRecord into, bool withCubes = true) => Recorder.Take(into, withCubes);

    /// <summary>Puts the cubes (when the record holds them), the figures, the role list, the hero and the rule memory back as <paramref name="record"/> holds them.</summary>
    public void ShowRecord(BoardRecord record) => Recorder.Show(record);

    /// <summary>A cube's grid slot as a number: x, then y, then z.</summary>
    public int SlotOf(SmallCube? cube)
    {
        if (cube == null) return -1;
        int n = smallCubes.GetLength(0);
        return (cube.X * n + cube.Y) * n + cube.Z;
    }

    /// <summary>
    /// Where a face is: its cube's slot, the side it points to, and whether it is in play. A face out
    /// of play keeps the side it was made with, which a face in play of the same cube may point to later.
    /// Figures of a record are ordered by it.
    /// </summary>
    public int PlaceOf(Cubelet? face) => face == null ? -1 : (SlotOf(face.smallCube) * 7 + (int)face.direction) * 2 + (face.inPlay ? 0 : 1);
}
