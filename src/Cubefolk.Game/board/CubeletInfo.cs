namespace Cubefolk;

/// <summary>
/// Where one placed role stands: the number of its face on the board and its kind, which is all a
/// record of the board keeps of it. The face and its cube are looked up on the board's face list
/// once, when the number is set, since the rules ask for them many times a turn.
/// </summary>
public sealed class CubeletInfo
{
    readonly IReadOnlyList<Cubelet> faces;
    int face;
    Cubelet cubelet;
    SmallCube cube;

    public RoleType Type;

    /// <summary>An entry for a role of kind <paramref name="type"/> on <paramref name="face"/>, a face of <paramref name="board"/>.</summary>
    public CubeletInfo(BigCube board, Cubelet face, RoleType type)
    {
        faces = board.Faces;
        Type = type;
        this.face = board.NumberOf(face);
        cubelet = face;
        cube = face.smallCube!;
    }

    /// <summary>The face's number on its board (<see cref="Cubelet.Number"/>).</summary>
    public int Face
    {
        get => face;
        set
        {
            face = value;
            cubelet = faces[value];
            cube = cubelet.smallCube!;
        }
    }

    /// <summary>The face the role stands on; set to another face of the same board.</summary>
    public Cubelet Cubelet
    {
        get => cubelet;
        set
        {
            int number = value.Number;
            if (number < 0 || number >= faces.Count || !ReferenceEquals(faces[number], value))
                throw new InvalidOperationException("the face is not one of this board's");
            Face = number;
        }
    }

    /// <summary>The small cube of that face; a face never leaves its cube.</summary>
    public SmallCube smallCube => cube;
}
