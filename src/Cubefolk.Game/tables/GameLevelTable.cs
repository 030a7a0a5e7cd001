using Utils;

namespace Table;

/// <summary>The level table, with the level ids of every chapter in file order.</summary>
public class GameLevelTable : IdTable<GameLevelTable, GameLevelConfig>
{
    /// <summary>The levels the game ships, 1 to this; each also has an alternative board.</summary>
    public const int SHIPPED_LEVELS = 52;

    /// <summary>Row L + this offset holds the alternative board of level L; it is a board, not a level.</summary>
    public const int ALTERNATIVE_OFFSET = 10000;

    public Dictionary<int, List<int>> chapterLevelDic = new();

    /// <summary>The levels themselves, in file order: the rows without the alternative boards.</summary>
    public List<int> levelIdList = new();

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        chapterLevelDic.Clear();
        levelIdList.Clear();
        foreach (var row in configs)
        {
            if (IsAlternative(row.id)) continue;
            levelIdList.Add(row.id);
            if (!chapterLevelDic.TryGetValue(row.Chapter, out var levels)) chapterLevelDic[row.Chapter] = levels = new List<int>();
            levels.Add(row.id);
        }
        LogUtil.LogInfo("关卡表加载完成size={0}", configs.Count);
    }

    public static bool IsAlternative(int id) => id >= ALTERNATIVE_OFFSET;

    /// <summary>The level ids of <paramref name="chapter"/> in file order, or null for a chapter without levels.</summary>
    public List<int>? GetChapterLevelList(int chapter) => chapterLevelDic.TryGetValue(chapter, out var levels) ? levels : null;

    /// <summary>The row of level <paramref name="level"/> itself: its goal, budget, gold and texts.</summary>
    public GameLevelConfig? GetLevelConfig(int level) => IsAlternative(level) ? null : getConfig(level);

    /// <summary>The row whose board (<c>EarthFace</c> and <c>LevelData</c>) level <paramref name="level"/> is played on.</summary>
    public GameLevelConfig? GetBoardConfig(int level, bool alternative) =>
        alternative ? getConfig(level + ALTERNATIVE_OFFSET) : GetLevelConfig(level);
}
