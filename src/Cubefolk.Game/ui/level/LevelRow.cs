using Table;

namespace War;

/// <summary>
/// The level row a level number stands for. A player on the alternative boards plays level L on the
/// board of row L + 10000, but everything else (goal, budget, gold, texts) is row L's.
/// </summary>
public static class LevelRow
{
    public static GameLevelConfig? Of(int level) => GameTableManager.instance.GetTable<GameLevelTable>()?.GetLevelConfig(level);

    public static GameLevelConfig? Current => Of(GameManager.instance?.gameLevel ?? 0);

    /// <summary>The row whose board level <paramref name="level"/> is played on by this player.</summary>
    public static GameLevelConfig? BoardOf(int level) =>
        GameTableManager.instance.GetTable<GameLevelTable>()?.GetBoardConfig(level, GameManager.Player?.btest == true);

    /// <summary>The language text of the row's key hint, or null when the row has none.</summary>
    public static string? KeyDialogText(GameLevelConfig? row) =>
        row != null && row.KeyDialog > 0 ? LanguageTable.GetLanguageText(row.KeyDialog) : null;
}
