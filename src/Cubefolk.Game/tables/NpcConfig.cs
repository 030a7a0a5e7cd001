namespace Table;

/// <summary>An NPC row with its id lists parsed, and the reach of its kind.</summary>
public class NpcConfig : NPCConfigBase
{
    // Side by side is 1 apart, diagonal about 1.414, two apart in a line 2, anything further about 2.236 or more.
    const float NearReach = 1.1f;
    const float FarReachStart = 1.2f;
    const float FarReach = 2.1f;

    // Made on the first read, or by ProcessConfig for a cell with ids: most cells are "-1", and a
    // load of the NPC table would otherwise make four lists a row that stay empty.
    List<int>? triggers;
    List<int>? contains;
    List<int>? actives;
    List<int>? links;

    public List<int> triggerNpcList => triggers ?? Publish(ref triggers);

    public List<int> ContainNpcList => contains ?? Publish(ref contains);

    public List<int> ActiveNpcList => actives ?? Publish(ref actives);

    public List<int> LinkNpcList => links ?? Publish(ref links);

    public NpcType NpcType => (NpcType)Type;

    /// <summary>Reads the id cells into their lists; run again after a cell changes, it reads them afresh.</summary>
    public override void ProcessConfig()
    {
        triggers = Ids(triggerText);
        contains = Ids(containText);
        actives = Ids(activeText);
        links = Ids(linkText);
    }

    // Null for a cell without ids, which reads as an empty list.
    static List<int>? Ids(in TableText cell)
    {
        if (cell.IsNone) return null;
        var list = new List<int>();
        AddIds(cell, list);
        return list;
    }

    // Two threads reading a list not yet made at once both make one; both then use the one kept first.
    static List<int> Publish(ref List<int>? list) => Interlocked.CompareExchange(ref list, new List<int>(), null) ?? list;

    /// <summary>Whether a figure of this kind reaches a target <paramref name="distance"/> grid units away on its face.</summary>
    public bool InAttackRange(float distance) => NpcType switch
    {
        NpcType.ENEMY_LONG_RANGE or NpcType.INFECTED_NPC_2 => distance >= FarReachStart && distance <= FarReach,
        NpcType.NO_ATTACK_ENEMY => false,
        NpcType.ENEMY_12_RANGE or NpcType.INFECTED_NPC_12 => distance <= FarReach,
        _ => distance <= NearReach,
    };
}
