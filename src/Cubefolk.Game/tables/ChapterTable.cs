using Utils;

namespace Table;

/// <summary>The chapters of the level map.</summary>
public class ChapterTable : IdTable<ChapterTable, ChapterConfig>
{
    public override void OnReadComplete()
    {
        base.OnReadComplete();
        LogUtil.LogInfo("章节表加载完成size={0}", configs.Count);
    }
}
