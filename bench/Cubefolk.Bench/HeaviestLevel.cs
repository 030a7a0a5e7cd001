using Table;

namespace Cubefolk.Bench;

/// <summary>The shipped level whose board carries the most roles (then the larger board, then the later level).</summary>
static class HeaviestLevel
{
    public static GameLevelConfig Find() =>
        GameTableManager.instance.GetTable<GameLevelTable>()!.configs
            .Where(c => c.id < 10000)
            .OrderByDescending(c => c.mapData.Length)
            .ThenByDescending(c => c.mapData[0][0])
            .ThenByDescending(c => c.id)
            .First();

    public static string Describe(GameLevelConfig level) =>
        $"level {level.id} ({level.mapData[0][0]}x{level.mapData[0][0]}x{level.mapData[0][0]}, {level.mapData.Length - 1} roles)";
}
