using Engine;

namespace War.NPC;

/// <summary>A crossbow machine that shoots whoever comes within its reach on its face while it is on.</summary>
public class HoldMachine : AbstractRole
{
    /// <summary>True while a switch holds the machine off.</summary>
    public bool IsOff { get => ruleState.IsOff; set => ruleState.IsOff = value; }

    /// <summary>The part of the machine that turns toward its victim.</summary>
    public Transform? CrossbowTransform;

    public override void Init() => RoleType = RoleType.HOLD_MACHINE;
}
