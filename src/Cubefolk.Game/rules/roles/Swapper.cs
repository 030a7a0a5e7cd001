namespace Cubefolk;

/// <summary>A figure that trades places with the hero when he comes beside it.</summary>
public class Swapper : AbstractRole
{
    public override void Init() => RoleType = RoleType.SWAPPER;
}
