using System.Diagnostics;
using System.Text.Json;
using Engine;
using Table;

namespace Cubefolk.Bench;

/// <summary>
/// Table load: the seven shipped binary tables, loaded as start-up loads them, against the same rows
/// parsed from JSON with System.Text.Json into the same row classes, each row then parsing its encoded
/// columns and indexed by id, as the loader does. The JSON holds exactly the tables' columns.
/// </summary>
static class TableLoadBench
{
    // Each side runs once a round, so its methods reach their optimised code only after some hundred
    // rounds; fewer left both sides partly unoptimised and their figures swinging with the load.
    const int WarmUp = 400;
    const int Rounds = 400;

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise; writing and parsing share these
    /// options, so both see the same members.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    internal sealed record Table(string Name, byte[] Bytes, string JsonText, Action<GameTableManager, TextAsset> Load, Func<string, int> ParseJson);

    public static int Run(string[] args)
    {
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        var tables = Shipped();
        var binary = new List<double>();
        var json = new List<double>();
        double firstBinary = 0, firstJson = 0;
        for (int round = -WarmUp; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            var manager = new GameTableManager();
            foreach (var table in tables) table.Load(manager, new TextAsset(table.Name, table.Bytes));
            long middle = Stopwatch.GetTimestamp();
            int rows = 0;
            foreach (var table in tables) rows += table.ParseJson(table.JsonText);
            long end = Stopwatch.GetTimestamp();
            if (round == -WarmUp)
            {
                firstBinary = Stats.Milliseconds(middle - start) * 1000;
                firstJson = Stats.Milliseconds(end - middle) * 1000;
            }
            if (round < 0) continue;
            binary.Add(Stats.Milliseconds(middle - start) * 1000);
            json.Add(Stats.Milliseconds(end - middle) * 1000);
        }
        double b = Stats.Median(binary), j = Stats.Median(json);
        Stats.Line("subject", $"7 tables, {tables.Sum(t => t.Bytes.Length)} bytes binary, {tables.Sum(t => t.JsonText.Length)} characters of JSON");
        Stats.Line("binary tables (the game's loader)", $"{Stats.F(b, "0")} us a load of all seven (median of {Rounds})");
        Stats.Line("JSON with System.Text.Json", $"{Stats.F(j, "0")} us a load of all seven (median of {Rounds})");
        Stats.Line("ratio binary / JSON", Stats.F(b / j));
        Stats.Line("first load, with the JIT", $"binary {Stats.F(firstBinary / 1000, "0.0")} ms, JSON {Stats.F(firstJson / 1000, "0.0")} ms (the tables were already read once to make the JSON)");
        return 0;
    }

    /// <summary>The seven shipped tables in their load order, each with its rows as JSON.</summary>
    internal static Table[] Shipped() => new[]
    {
        Make<LanguageTable, LanguageCnConfigBase, LanguageCnConfigBase>("LanguageCn"),
        Make<GameLevelTable, GameLevelConfig, GameLevelConfigBase>("GameLevel"),
        Make<NpcTable, NpcConfig, NPCConfigBase>("NPC"),
        Make<CollectionTable, CollectionConfig, CollectionConfigBase>("Collection"),
        Make<ChapterTable, ChapterConfig, ChapterConfigBase>("Chapter"),
        Make<HomeTable, HomeConfig, HomeConfigBase>("Home"),
        Make<OptionTable, OptionConfig, OptionConfigBase>("Option"),
    };

    /// <summary>One shipped table, with its rows as JSON of the column fields only (those of <typeparamref name="TColumns"/>).</summary>
    static Table Make<T, TRow, TColumns>(string name) where T : IdTable<T, TRow>, new() where TRow : TColumns, new() where TColumns : IdTableBaseConfig
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameLauncher.DefaultContentRoot, "Tables", name + ".bytes"));
        var manager = new GameTableManager();
        manager.AddTable<T>(new TextAsset(name, bytes));
        // The serialiser goes by the list's declared element type, so the cast to TColumns keeps
        // fields that only TRow declares out of the JSON.
        var columns = manager.GetTable<T>()!.configs.Select(row => (TColumns)row).ToList();
        var text = JsonSerializer.Serialize(columns, Json);
        return new Table(name, bytes, text, (m, asset) => m.AddTable<T>(asset), ParseJson<TRow>);
    }

    static int ParseJson<TRow>(string text) where TRow : IdTableBaseConfig
    {
        var rows = JsonSerializer.Deserialize<List<TRow>>(text, Json)!;
        var index = new Dictionary<int, int>(rows.Count);
        for (int p = 0; p < rows.Count; p++)
        {
            rows[p].ProcessConfig();
            // Maps id to list position; Add throws if two rows share an id, which stops the
            // benchmark instead of giving a figure.
            index.Add(rows[p].id, p);
        }
        return rows.Count;
    }
}
