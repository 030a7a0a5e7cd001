namespace Table;

/// <summary>An NPC row with its id lists parsed, and the reach of its kind.</summary>
public class NpcConfig : NPCConfigBase
{
    // Side by side is 1 apart, diagonal about 1.414, two apart in a line 2, anything further about 2.236 or more.
    const float NearReach = 1.1f;
    const float FarReachStart = 1.2f;
    const float FarReach = 2.1f;

    public List<int> triggerNpcList = new();
    public List<int> ContainNpcList = new();
    public List<int> ActiveNpcList = new();
    public List<int> LinkNpcList = new();

    public NpcType NpcType => (NpcType)Type;

    /// <summary>Reads the id cells into their lists; run again after a cell changes, it reads them afresh.</summary>
    public override void ProcessConfig()
    {
        triggerNpcList.Clear();
        ContainNpcList.Clear();
        ActiveNpcList.Clear();
        LinkNpcList.Clear();
        AddIds(trigger, triggerNpcList);
        AddIds(contain, ContainNpcList);
        AddIds(active, ActiveNpcList);
        AddIds(link, LinkNpcList);
    }

    /// <summary>Whether a figure of this kind reaches a target <paramref name="distance"/> grid units away on its face.</summary>
    public bool InAttackRange(float distance) => NpcType switch
    {
        NpcType.ENEMY_LONG_RANGE or NpcType.INFECTED_NPC_2 => distance >= FarReachStart && distance <= FarReach,
        NpcType.NO_ATTACK_ENEMY => false,
        NpcType.ENEMY_12_RANGE or NpcType.INFECTED_NPC_12 => distance <= FarReach,
        _ => distance <= NearReach,
    };
}
