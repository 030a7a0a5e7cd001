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
        Add<GameLevelTable>(manager, "Tables/GameLevel");
        Add<NpcTable>(manager, "Tables/NPC");
        Add<CollectionTable>(manager, "Tables/Collection");
        Add<ChapterTable>(manager, "Tables/Chapter");
        Add<HomeTable>(manager, "Tables/Home");
        Add<OptionTable>(manager, "Tables/Option");
        manager.ReadAllComplete();
        LogUtil.LogInfo("完成加载表数据");
    }

    static void Add<T>(GameTableManager manager, string path) where T : TGameTable<T>, new()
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
    }
}
