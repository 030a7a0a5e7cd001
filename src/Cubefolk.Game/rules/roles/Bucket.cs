/// <summary>A barrel the hero can hide in.</summary>
public class Bucket : AbstractRole
{
    /// <summary>The hero has entered this bucket.</summary>
    public bool InPlayer { get; set; }

    public override void Init() => RoleType = RoleType.BUCKET;
}
