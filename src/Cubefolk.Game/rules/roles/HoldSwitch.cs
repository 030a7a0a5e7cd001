namespace War.NPC;

/// <summary>A pressure plate that switches its machines off while something stands on it.</summary>
public class HoldSwitch : AbstractRole
{
    public bool IsHold;

    public override void Init() => RoleType = RoleType.HOLD_SWITCH;
}
