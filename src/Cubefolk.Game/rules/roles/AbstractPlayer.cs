using Engine;
using Table;
using War;

namespace Cubefolk;

/// <summary>
/// A figure that acts: the hero or a retinue. It carries items in the order it got them, can hide in
/// a bucket, and its animator is driven by the integer "State" (0 rest, 1 sword, 2 bow, 3 struck
/// down, 4 reaching for something).
/// </summary>
public abstract class AbstractPlayer : AbstractRole
{
    public const string StateParameter = "State";

    /// <summary>The point on the figure that delivered items fly to.</summary>
    public Transform? ReceivePoint;

    /// <summary>The HUD icons of the carried items, in the order they were obtained.</summary>
    public List<PropItem> ItemList = new();

    public bool IsInBucket { get => ruleState.IsInBucket; set => ruleState.IsInBucket = value; }

    /// <summary>The bucket figure standing in for the hidden hero, or null.</summary>
    public Bucket? Bucket;

    /// <summary>The NPC id of the last enemy killed (kept on the hero).</summary>
    public int killId { get => ruleState.KillId; set => ruleState.KillId = value; }

    public bool HasSword => GetPropItem(NpcType.SWORD) != null;

    public bool HasBow => GetPropItem(NpcType.BOW) != null;

    public bool ContainPropItem(int itemId) => ItemList.Exists(p => p.itemId == itemId);

    /// <summary>The first carried item with that id; null for ids of 0 or less.</summary>
    public PropItem? GetPropItem(int itemId) => itemId <= 0 ? null : ItemList.Find(p => p.itemId == itemId);

    /// <summary>The first carried item whose NPC row is of that kind.</summary>
    public PropItem? GetPropItem(NpcType npcType)
    {
        var table = GameTableManager.instance.GetTable<NpcTable>();
        if (table == null) return null;
        return ItemList.Find(p => table.getConfig(p.itemId)?.NpcType == npcType);
    }

    /// <summary>Drops the first carried item with that id (the caller destroys its icon).</summary>
    public void RemovePropItem(int itemId)
    {
        if (itemId <= 0) return;
        int index = ItemList.FindIndex(p => p.itemId == itemId);
        if (index >= 0) ItemList.RemoveAt(index);
    }

    public void RemovePropItem(PropItem propItem) => ItemList.Remove(propItem);

    public void SetAnimator(int value) => animator?.SetInteger(StateParameter, value);

    protected override void Awake()
    {
        base.Awake();
        ItemList = new List<PropItem>();
    }
}
