namespace Cubefolk;

/// <summary>One figure of a <see cref="BoardRecord"/>: where it stands, what it is, and what the rules remember of it.</summary>
public sealed class PlacedRole
{
    /// <summary>The number of the face it stands on (<see cref="Cubelet.Number"/>).</summary>
    public int Face;

    public int NpcId;

    public RoleType Kind;

    /// <summary>The figure is shown; a hidden one stays on its face, out of the rules' sight.</summary>
    public bool Shown;

    /// <summary>The figure acts (the hero or a retinue), so it has a bag and may hide in a bucket.</summary>
    public bool Carries;

    public readonly RoleRuleState Rules = new();

    /// <summary>The ids of the items it carries, in the order it got them.</summary>
    public readonly List<int> Bag = new();

    /// <summary>The place in the record of the bucket it hides in, or -1.</summary>
    public int Bucket = -1;

    /// <summary>Becomes an exact copy of <paramref name="other"/>.</summary>
    public void CopyFrom(PlacedRole other)
    {
        Face = other.Face;
        NpcId = other.NpcId;
        Kind = other.Kind;
        Shown = other.Shown;
        Carries = other.Carries;
        Rules.CopyFrom(other.Rules);
        IntRuns.Copy(Bag, other.Bag);
        Bucket = other.Bucket;
    }
}
