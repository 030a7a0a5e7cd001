namespace Cubefolk;

/// <summary>
/// The rule state of a board at one moment, as plain data: the figures on their faces, the role
/// list, the hero's place, the board's rule memory, and the run's step count and turn history.
/// Faces and cubes are named by their numbers on the board, figures by their place in
/// <see cref="Roles"/>. <see cref="BigCube.TakeRecord"/> fills one and <see cref="BigCube.ShowRecord"/>
/// puts the board back to it, the cubes too when the record holds them.
/// </summary>
public sealed class BoardRecord
{
    // Entries beyond the count are kept for reuse: a search takes millions of records into one.
    readonly List<PlacedRole> roles = new();
    int roleCount;

    /// <summary>Each cube by its number (<see cref="SmallCube.Number"/>), or none: a record taken without the cubes leaves them as they stand.</summary>
    public readonly List<CubePose> Cubes = new();

    /// <summary>The faces that turn or hold a figure, with their sides; empty with <see cref="Cubes"/>.</summary>
    public readonly List<FacePose> Faces = new();

    /// <summary>The role list (<see cref="BigCube.cubeletInfos"/>), in its order: face number, then kind.</summary>
    public readonly List<int> RoleList = new();

    /// <summary>The hero's place in <see cref="Roles"/>, or -1.</summary>
    public int Hero = -1;

    /// <summary>The number of the face the hero stands on, or -1.</summary>
    public int HeroFace = -1;

    public readonly BoardRuleState Rules = new();

    /// <summary>The level is under way (<see cref="GameManager.IsStartGame"/>).</summary>
    public bool Started;

    /// <summary>The turns taken (<see cref="GameManager.StepNum"/>).</summary>
    public int Steps;

    /// <summary>The turn history, each turn as its type, direction and index.</summary>
    public readonly List<int> History = new();

    /// <summary>The figures, ordered by where they stand, then by their order on their face.</summary>
    public ReadOnlySpan<PlacedRole> Roles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(roles)[..roleCount];

    public int RoleCount => roleCount;

    /// <summary>Empties the figures and gives <paramref name="count"/> entries to fill, reused where there are any.</summary>
    public ReadOnlySpan<PlacedRole> SetRoleCount(int count)
    {
        while (roles.Count < count) roles.Add(new PlacedRole());
        roleCount = count;
        return Roles;
    }

    /// <summary>Becomes an exact copy of <paramref name="other"/>.</summary>
    public void CopyFrom(BoardRecord other)
    {
        if (ReferenceEquals(other, this)) return;
        var mine = SetRoleCount(other.roleCount);
        var theirs = other.Roles;
        for (int i = 0; i < mine.Length; i++) mine[i].CopyFrom(theirs[i]);
        Cubes.Clear();
        Cubes.AddRange(other.Cubes);
        Faces.Clear();
        Faces.AddRange(other.Faces);
        IntRuns.Copy(RoleList, other.RoleList);
        Hero = other.Hero;
        HeroFace = other.HeroFace;
        Rules.CopyFrom(other.Rules);
        Started = other.Started;
        Steps = other.Steps;
        IntRuns.Copy(History, other.History);
    }
}
