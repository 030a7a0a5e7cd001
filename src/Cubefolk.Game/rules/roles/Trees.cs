namespace Cubefolk;

/// <summary>A tree, collected by touch.</summary>
public class Trees : AbstractRole
{
    public override void Init() => RoleType = RoleType.TREE;
}
