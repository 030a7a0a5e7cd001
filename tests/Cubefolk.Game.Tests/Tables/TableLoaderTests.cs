/*
 * Runs the table loader and the game's start-up against a private copy of the shipped tables. The
 * constructor copies the assets into a temporary folder, a test may then damage one of them, and a
 * HeadlessHost pointed at that folder supplies the content to TableLoader.LoadTable or
 * GameLauncher.Launch. Damage has to happen before the load, because the tables are read from disk
 * at that point. The tests expect either a full load with its log lines or one TableLoadException
 * that names the asset. Dispose restores the log level and deletes the folder.
 */
using Engine;
using Table;
using Utils;
using LogLevel = Utils.LogLevel;

namespace Cubefolk.Game.Tests.Tables;

public sealed class TableLoaderTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, since xUnit builds a new instance per test; damage
    /// in one case can't reach another.
    /// </summary>
    readonly string content = Path.Combine(Path.GetTempPath(), "cubefolk-content-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// LogUtil.logLevel is static and outlives the test, so its value is kept here and put back in
    /// Dispose.
    /// </summary>
    readonly LogLevel level = LogUtil.logLevel;

    public TableLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "Tables"));
        foreach (var file in Directory.GetFiles(Path.Combine(GameLauncher.DefaultContentRoot, "Tables")))
            File.Copy(file, Path.Combine(content, "Tables", Path.GetFileName(file)));
    }

    public void Dispose()
    {
        LogUtil.logLevel = level;
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public void The_shipped_tables_load_in_their_order_with_a_completion_line_each()
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });
        // The completion lines are logged at Info, so the level must admit them before LoadTable
        // runs.
        LogUtil.logLevel = LogLevel.Info;

        TableLoader.LoadTable();

        var tables = GameTableManager.instance;
        // The indexes 0 to 6 follow the order in which the tables load, which the log lines below
        // repeat.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], new[]
        {
            TGameTable<LanguageTable>.CONFIG_INDEX, TGameTable<GameLevelTable>.CONFIG_INDEX, TGameTable<NpcTable>.CONFIG_INDEX,
            TGameTable<CollectionTable>.CONFIG_INDEX, TGameTable<ChapterTable>.CONFIG_INDEX, TGameTable<HomeTable>.CONFIG_INDEX,
            TGameTable<OptionTable>.CONFIG_INDEX,
        });
        Assert.Equal(7, tables.__gameTables.Count);
        // Compared as a whole list, so an extra, missing or reordered line fails. The sizes come
        // from the loaded tables, so adding rows to a table doesn't break the test.
        Assert.Equal(new[]
        {
            "Info 开始加载表数据",
            $"Info 语言表加载完成size={tables.GetTable<LanguageTable>()!.configs.Count}",
            $"Info 关卡表加载完成size={tables.GetTable<GameLevelTable>()!.configs.Count}",
            $"Info NPC表加载完成size={tables.GetTable<NpcTable>()!.configs.Count}",
            $"Info 收集表加载完成size={tables.GetTable<CollectionTable>()!.configs.Count}",
            $"Info 章节表加载完成size={tables.GetTable<ChapterTable>()!.configs.Count}",
            $"Info 家园表加载完成size={tables.GetTable<HomeTable>()!.configs.Count}",
            $"Info 常量表加载完成size={tables.GetTable<OptionTable>()!.configs.Count}",
            "Info 完成加载表数据",
        }, log.Lines);
        Assert.Equal((5, 30, 30, 1, 5, 99999, 100), (OptionTable.Config.StrengthConsume, OptionTable.Config.TopStrength,
            OptionTable.Config.InitStrength, OptionTable.Config.StrengthRestore, OptionTable.Config.StrRestoreTime,
            OptionTable.Config.TopGold, OptionTable.Config.InitGold));
    }

    [Fact]
    public void The_game_starts_with_the_tables_beside_it()
    {
        using var game = new GameFixture();

        Assert.Equal(7, GameTableManager.instance.__gameTables.Count);
        // Joins two tables: the NameId of NPC 100 is looked up as an id in the language table.
        Assert.Equal("Hero", GameTableManager.instance.GetTable<LanguageTable>()!.GetText(GameTableManager.instance.GetTable<NpcTable>()!.getConfig(100)!.NameId));
    }

    /// <summary>
    /// Rows are numbered from 1 with the three header rows counted, so the first data row is row 4.
    /// Messages are matched by their start, which lets a case leave out the detail that follows.
    /// </summary>
    [Theory]
    [InlineData("missing", "The table asset \"Tables/NPC\" could not be loaded: it is missing or unreadable.")]
    [InlineData("header cut", "The table asset \"Tables/NPC\" could not be loaded: the asset ends 1 bytes early.")]
    [InlineData("header too big", "The table asset \"Tables/NPC\" could not be loaded: its header promises 1000000 rows of")]
    [InlineData("repeated id", "The table asset \"Tables/NPC\" could not be loaded: row 5 repeats the id 104 of row 4.")]
    [InlineData("bad list", "The table asset \"Tables/NPC\" could not be loaded: row 4 (id 104) is malformed: ")]
    public void A_damaged_table_stops_the_load_with_one_message_naming_it(string damage, string message)
    {
        Damage(damage);
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });

        var error = Assert.Throws<TableLoadException>(TableLoader.LoadTable);

        Assert.StartsWith(message, error.Message);
        Assert.Equal("Tables/NPC", error.AssetPath);
    }

    [Fact]
    public void The_game_does_not_start_on_a_damaged_table_and_logs_why()
    {
        Damage("repeated id");
        using var log = new LogCapture();
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });

        var cause = Assert.Throws<TableLoadException>(() => GameLauncher.Launch(host));
        // A step after the failed launch must not move the game on: the state stays -1.
        host.Step();

        Assert.Equal(-1, GameManager.instance!.currentState);
        Assert.StartsWith("The table asset \"Tables/NPC\" could not be loaded: row 5 repeats the id 104 of row 4", cause.Message);
        Assert.Contains("Error " + cause.Message, log.Lines);
    }

    [Theory]
    // Two bytes cut off: the last cell (the new player's gold) cannot be read, and would bind as 0.
    [InlineData("Option", "cut", "The table asset \"Tables/Option\" could not be loaded: 1 of its cells does not convert, the first at row 4, column 8")]
    // One digit turned into a letter: the new player's stamina would bind as 0.
    [InlineData("Option", "letter", "The table asset \"Tables/Option\" could not be loaded: 1 of its cells does not convert, the first at row 4, column 4")]
    [InlineData("GameLevel", "cut", "The table asset \"Tables/GameLevel\" could not be loaded: 1 of its cells does not convert")]
    public void A_level_or_option_cell_that_does_not_convert_stops_start_up_instead_of_running_with_zeros(string table, string damage, string message)
    {
        var path = Path.Combine(content, "Tables", table + ".bytes");
        var bytes = File.ReadAllBytes(path);
        // Dropping two bytes from the end damages only the last cell, so the message counts one
        // bad cell. The other branch overwrites a byte in place, which keeps the cell's length
        // prefix true.
        if (damage == "cut") bytes = bytes[..^2];
        // The data row's stamina cell: its length 2, then "30" (the cap before it is the same, so the last one).
        else bytes[IndexOfLast(bytes, [0, 2, (byte)'3', (byte)'0']) + 2] = (byte)'H';
        File.WriteAllBytes(path, bytes);
        using var log = new LogCapture();
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });

        var cause = Assert.Throws<TableLoadException>(() => GameLauncher.Launch(host));

        Assert.StartsWith(message, cause.Message);
        Assert.Contains("Error " + cause.Message, log.Lines);
    }

    [Fact]
    public void A_level_table_without_a_reachable_level_stops_start_up_naming_it()
    {
        var source = Path.Combine(RepoRoot(), "content", "tables", "GameLevel.tsv");
        // The tab in each prefix makes the whole id match, so dropping level 17 doesn't also drop
        // an id that only begins with 17.
        var lines = File.ReadAllLines(source).Where(line => !line.StartsWith("17\t", StringComparison.Ordinal) && !line.StartsWith("10052\t", StringComparison.Ordinal));
        var errors = new List<TableSourceError>();
        // Compiling this one source succeeds despite the missing levels; the gap is found only
        // when the game starts.
        var asset = TableSourceCompiler.Compile(source, string.Join("\n", lines), errors);
        File.WriteAllBytes(Path.Combine(content, "Tables", "GameLevel.bytes"), asset!);
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });

        var cause = Assert.Throws<TableLoadException>(() => GameLauncher.Launch(host));

        Assert.Equal("The table asset \"Tables/GameLevel\" could not be loaded: it has no row for the levels 17, 10052.", cause.Message);
    }

    /// <summary>
    /// Gives the index where the last match starts. The pattern includes the cell's two length
    /// bytes, so the caller adds 2 to reach the first character.
    /// </summary>
    static int IndexOfLast(byte[] bytes, byte[] pattern) => bytes.AsSpan().LastIndexOf(pattern);

    /// <summary>
    /// Climbs from the test binaries' folder until a folder holds the solution file, so it works at
    /// any build output depth, and throws if the root is reached first.
    /// </summary>
    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cubefolk.sln"))) return dir.FullName;
        throw new InvalidOperationException("Cubefolk.sln not found above the test folder");
    }

    /// <summary>
    /// Changes only the copied NPC asset. The names must match the InlineData of the tests, as an
    /// unknown name leaves the asset intact.
    /// </summary>
    void Damage(string damage)
    {
        var path = Path.Combine(content, "Tables", "NPC.bytes");
        switch (damage)
        {
            case "missing":
                File.Delete(path);
                break;
            case "header cut":
                // The header is two four-byte integers, rows then columns. Keeping 7 of its 8
                // bytes yields "ends 1 bytes early".
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..7]);
                break;
            case "header too big":
                var bytes = File.ReadAllBytes(path);
                // The row count is stored high byte first: 0x000F4240 is 1000000, far more rows
                // than the file can hold.
                bytes[0] = 0; bytes[1] = 0x0F; bytes[2] = 0x42; bytes[3] = 0x40;
                File.WriteAllBytes(path, bytes);
                break;
            case "repeated id":
                // Two data rows with the same id land on rows 4 and 5, the numbers the message
                // names.
                File.WriteAllBytes(path, NpcAsset("104", "104"));
                break;
            case "bad list":
                // Link is a comma-separated list of integers, so "152;153" reads as one entry that
                // is no number.
                File.WriteAllBytes(path, NpcAsset(["104"], "152;153"));
                break;
        }
    }

    static byte[] NpcAsset(params string[] ids) => NpcAsset(ids, "-1");

    static byte[] NpcAsset(string[] ids, string link)
    {
        // Names, types and descriptions come first, as in a shipped asset. With only id and Link
        // present, a failure can't come from another column.
        List<IReadOnlyList<string>> rows = [["id", "Link"], ["int", "string"], ["", ""]];
        rows.AddRange(ids.Select(id => new[] { id, link }));
        return TableAssetWriter.Write(rows);
    }
}
