using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>How the lab names a level's goal, budget and figures in its reports.</summary>
public static class LevelText
{
    /// <summary>The figure's model name and id, for example "Key 101".</summary>
    public static string Figure(int id)
    {
        var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        if (row == null) return $"?{id}";
        return $"{row.Model[(row.Model.LastIndexOf('/') + 1)..]} {id}";
    }

    public static string Goal(GameLevelConfig row)
    {
        var ids = row.winValueList;
        string list = string.Join(", ", ids.Select(Figure));
        return row.WinType switch
        {
            GameLevelConfig.WIN_TYPE_GET_ITEM => "get " + list,
            GameLevelConfig.WIN_TYPE_KILL_ENEMY => "kill " + list,
            GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY => "kill every enemy",
            GameLevelConfig.WIN_TYPE_SAME_SIDE => "bring onto one side " + list,
            GameLevelConfig.WIN_TYPE_ORDER_TALK => "talk in order to " + list,
            GameLevelConfig.WIN_TYPE_CLIP_NPC when ids.Count == 3 => $"frame {Figure(ids[1])} between {Figure(ids[0])} and {Figure(ids[2])}",
            _ => $"goal type {row.WinType} ({row.WinValue})",
        };
    }

    /// <summary>The short goal of the table: "get 101", "kill all".</summary>
    public static string ShortGoal(GameLevelConfig row) => row.WinType switch
    {
        GameLevelConfig.WIN_TYPE_GET_ITEM => "get " + row.WinValue,
        GameLevelConfig.WIN_TYPE_KILL_ENEMY => "kill " + row.WinValue,
        GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY => "kill all",
        GameLevelConfig.WIN_TYPE_SAME_SIDE => "side " + row.WinValue,
        GameLevelConfig.WIN_TYPE_ORDER_TALK => "talk " + row.WinValue,
        GameLevelConfig.WIN_TYPE_CLIP_NPC => "clip " + row.WinValue,
        _ => $"type {row.WinType}",
    };

    /// <summary>The step limits of one, two and three stars: "8/5/2".</summary>
    public static string Stars(GameLevelConfig row) => string.Join("/", row.starList);

    /// <summary>"Level 12 alt (3x3x3): get Key 101; budget 8 steps, stars at 8/5/2 steps".</summary>
    public static string Heading(int level, bool alt, GameLevelConfig row, BigCube board)
    {
        int n = board.smallCubes.GetLength(0);
        return $"Level {BoardName(level, alt)} ({n}x{n}x{n}): {Goal(row)}; budget {row.GetStar(0)} steps, stars at {Stars(row)} steps";
    }

    public static string BoardName(int level, bool alt) => alt ? $"{level} alt" : $"{level}";
}
