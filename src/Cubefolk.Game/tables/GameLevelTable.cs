using Utils;

namespace Table;

/// <summary>The level table, with the level ids of every chapter in file order.</summary>
public class GameLevelTable : IdTable<GameLevelTable, GameLevelConfig>
{
    /// <summary>The levels the game ships, 1 to this; each also has an alternative board.</summary>
    public const int SHIPPED_LEVELS = 52;

    public Dictionary<int, List<int>> chapterLevelDic = new();

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        foreach (var row in configs)
        {
            if (!chapterLevelDic.TryGetValue(row.Chapter, out var levels)) chapterLevelDic[row.Chapter] = levels = new List<int>();
            levels.Add(row.id);
        }
        LogUtil.LogInfo("关卡表加载完成size={0}", configs.Count);
    }

    /// <summary>The level ids of <paramref name="chapter"/> in file order, or null for a chapter without levels.</summary>
    public List<int>? GetChapterLevelList(int chapter) => chapterLevelDic.TryGetValue(chapter, out var levels) ? levels : null;
}
