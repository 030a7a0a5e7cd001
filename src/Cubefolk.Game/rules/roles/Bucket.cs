namespace Cubefolk;

/// <summary>A barrel the hero can hide in.</summary>
public class Bucket : AbstractRole
{
    /// <summary>The hero has entered this bucket.</summary>
    public bool InPlayer { get => ruleState.InPlayer; set => ruleState.InPlayer = value; }

    public override void Init() => RoleType = RoleType.BUCKET;
}
