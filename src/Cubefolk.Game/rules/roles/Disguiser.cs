namespace Cubefolk;

/// <summary>A role in disguise, revealed on contact (tall grass hiding an item, a cloaked stranger).</summary>
public class Disguiser : AbstractRole
{
    public int InNpcId { get => ruleState.InNpcId; set => ruleState.InNpcId = value; }

    public override void Init() => RoleType = RoleType.DISGUISER;
}
