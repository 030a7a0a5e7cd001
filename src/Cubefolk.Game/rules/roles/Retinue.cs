namespace Cubefolk;

/// <summary>A companion that acts for the hero on the roles whose row links it.</summary>
public class Retinue : AbstractPlayer
{
    public override void Init() => RoleType = RoleType.RETINUE;
}
