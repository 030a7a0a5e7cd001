namespace Cubefolk;

/// <summary>Something the hero or a retinue can take into the bag: keys, weapons, potions, pieces.</summary>
public class Item : AbstractRole
{
    public override void Init() => RoleType = RoleType.ITEM;
}
