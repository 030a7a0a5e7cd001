namespace Cubefolk;

/// <summary>A villager, a hostage, or a thing that only listens, waits or changes.</summary>
public class NPC : AbstractRole
{
    public override void Init() => RoleType = RoleType.NPC;
}
