namespace War.NPC;

/// <summary>A pressure plate that switches its machines off while something stands on it.</summary>
public class HoldSwitch : AbstractRole
{
    public bool IsHold { get => ruleState.IsHold; set => ruleState.IsHold = value; }

    public override void Init() => RoleType = RoleType.HOLD_SWITCH;
}
