using Utils;

namespace Table;

/// <summary>The home scenes, one per chapter, used in file order.</summary>
public class HomeTable : IdTable<HomeTable, HomeConfig>
{
    public override void OnReadComplete()
    {
        base.OnReadComplete();
        LogUtil.LogInfo("家园表加载完成size={0}", configs.Count);
    }
}
