namespace Cubefolk;

/// <summary>A foe: soldiers, archers, guards, harmless ones and infected villagers.</summary>
public class Enemy : AbstractRole
{
    public override void Init() => RoleType = RoleType.ENEMY;
}
