using Table;

namespace War;

/// <summary>The level row a level number stands for: the alternative board's row for players who get those.</summary>
public static class LevelRow
{
    public static GameLevelConfig? Of(int level) =>
        GameTableManager.instance.GetTable<GameLevelTable>()?.getConfig(level + (GameManager.Player.btest ? 10000 : 0));

    public static GameLevelConfig? Current => Of(GameManager.instance?.gameLevel ?? 0);

    /// <summary>The language text of the row's key hint, or null when the row has none.</summary>
    public static string? KeyDialogText(GameLevelConfig? row) =>
        row != null && row.KeyDialog > 0 ? LanguageTable.GetLanguageText(row.KeyDialog) : null;
}
