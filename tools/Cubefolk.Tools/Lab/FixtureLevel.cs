using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>A level row written in memory for tests and benchmarks: a board, a goal and a step budget.</summary>
public sealed record FixtureLevel(string Map, int WinType, string WinValue, string Star, string Dialog = "-1", string Prompt = "-1")
{
    /// <summary>Writes this level as row <paramref name="id"/> of the loaded level table, replacing a row of that id.</summary>
    public GameLevelConfig Install(int id)
    {
        var table = LabSession.Levels;
        var row = table.getConfig(id);
        if (row == null)
        {
            row = (GameLevelConfig)table.CreateConfig()!;
            row.id = id;
            table.id2IndexMap[id] = table.configs.Count - 1;
        }
        row.Chapter = 1;
        row.EarthFace = "Prefabs/EarthFace/Grass";
        row.WinType = WinType;
        row.WinValue = WinValue;
        row.LevelData = Map;
        row.Star = Star;
        row.Dialog = Dialog;
        row.Prompt = Prompt;
        row.StarGold = "-1";
        row.ProcessConfig();
        return row;
    }
}
