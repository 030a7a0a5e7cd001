namespace Cubefolk;

/// <summary>The class of a role on the board.</summary>
public enum RoleType
{
    EMPTY = 0,
    PLAYER = 1,
    TREE = 2,
    ITEM = 3,
    BOX = 4,
    ENEMY = 5,
    SWAPPER = 6,
    CONTROLLER = 7,
    DISGUISER = 8,
    NPC = 9,
    BUCKET = 10,
    RETINUE = 11,
    HOLD_SWITCH = 12,
    HOLD_MACHINE = 13,
}
