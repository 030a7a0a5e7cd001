namespace Cubefolk;

/// <summary>A formation piece: slab stones that count when they stand in a shape.</summary>
public class Controller : AbstractRole
{
    public override void Init() => RoleType = RoleType.CONTROLLER;
}
