using Engine;
using Utils;

namespace Table;

/// <summary>Start-up's table loading: the seven tables in their fixed order, which is their registry order.</summary>
public static class TableLoader
{
    /// <summary>Loads every table into a fresh registry; throws <see cref="TableLoadException"/> naming the asset that failed.</summary>
    public static void LoadTable()
    {
        LogUtil.LogInfo("开始加载表数据");
        // A fresh registry, so that a second start in one process numbers the tables from 0 again.
        var manager = new GameTableManager();
        Add<LanguageTable>(manager, "Tables/LanguageCn");
        Add<GameLevelTable>(manager, "Tables/GameLevel", everyCell: true);
        Add<NpcTable>(manager, "Tables/NPC");
        Add<CollectionTable>(manager, "Tables/Collection");
        Add<ChapterTable>(manager, "Tables/Chapter");
        Add<HomeTable>(manager, "Tables/Home");
        Add<OptionTable>(manager, "Tables/Option", everyCell: true);
        manager.ReadAllComplete();
        LogUtil.LogInfo("完成加载表数据");
    }

    /// <summary>
    /// Stops start-up when the level table lacks a level the game can reach: every level from 1 to
    /// <paramref name="lastLevel"/> and its alternative board (the row <see cref="ALTERNATIVE_ROWS"/>
    /// above it), without which a level node would open nothing.
    /// </summary>
    public static void CheckLevelSet(int lastLevel)
    {
        var table = GameTableManager.instance.GetTable<GameLevelTable>();
        var missing = new List<int>();
        for (int level = 1; level <= lastLevel; level++)
        {
            if (table?.getConfig(level) == null) missing.Add(level);
            if (table?.getConfig(level + ALTERNATIVE_ROWS) == null) missing.Add(level + ALTERNATIVE_ROWS);
        }
        if (missing.Count > 0)
            throw new TableLoadException("Tables/GameLevel", $"it has no row for the level{(missing.Count > 1 ? "s" : "")} {string.Join(", ", missing.Take(8))}{(missing.Count > 8 ? ", ..." : "")}");
    }

    /// <summary>How far above its level the alternative board's row id lies.</summary>
    public const int ALTERNATIVE_ROWS = 10000;

    /// <param name="everyCell">The game cannot run on this table's defaults: a cell that does not convert stops start-up.</param>
    static void Add<T>(GameTableManager manager, string path, bool everyCell = false) where T : TGameTable<T>, new()
    {
        var asset = Resources.Load<TextAsset>(path) ?? throw new TableLoadException(path, "it is missing or unreadable");
        try
        {
            manager.AddTable<T>(asset);
        }
        catch (Exception e) when (e is not TableLoadException)
        {
            throw new TableLoadException(path, e.Message, e);
        }
        var table = manager.GetTable<T>();
        if (everyCell && table != null && table.CellFailures > 0)
            throw new TableLoadException(path, $"{table.CellFailures} of its cells {(table.CellFailures == 1 ? "does" : "do")} not convert, the first at {table.FirstCellFailure}");
    }
}
