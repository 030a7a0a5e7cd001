using Utils;

namespace Table;

/// <summary>The NPC table: every kind of figure that can stand on the board.</summary>
public class NpcTable : IdTable<NpcTable, NpcConfig>
{
    public const int SWORD_ID = 104;
    public const int BOW_ID = 105;
    public const int TOTEM_HEAD = 152;
    public const int TOTEM_BODY = 153;
    public const int TOTEM = 154;

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        LogUtil.LogInfo("NPC表加载完成size={0}", configs.Count);
    }
}
