/*
 * Checks the compiler that turns tab-separated table sources into the binary assets the game
 * loads. Compile handles one source: it returns the asset, or null after adding its faults to the
 * caller's list. CompileFolder handles a folder, also checks references between tables, and writes
 * assets only if no source has a fault. Faults print as file:line:column, and the tests compare
 * that text. Each test works in its own temporary folder, which is created on demand and removed
 * in Dispose.
 */
using System.Text;
using Table;

namespace Cubefolk.Game.Tests.Tables;

public sealed class TableSourceCompilerTests : IDisposable
{
    /// <summary>
    /// Mixes CRLF and LF line ends and has a blank line after the header, all of which the compiler
    /// must accept without making an extra row or leaving a '\r' in the last cell.
    /// </summary>
    const string NpcSource =
        "id\tType\tNameId\tTrigger\tLink\tIcon\r\n" +
        "int\tint\tint\tstring\tstring\tstring\r\n" +
        "NPC id\tkind\tname\tset off by\tlinked\ticon\r\n" +
        "\n" +
        "104\t5\t100104\t-1\t-1\tUI/Icon/Sword\r\n" +
        "153\t18\t100153\t152\t152,153\t-1\n";

    readonly string folder = Path.Combine(Path.GetTempPath(), "cubefolk-tables-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only call Compile never create the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_source_compiles_to_an_asset_whose_rows_load_with_their_lists()
    {
        var source = Directory.CreateDirectory(Path.Combine(folder, "src")).FullName;
        // Written with a byte order mark, which must not become part of the first column name, or
        // "id" would not be found.
        File.WriteAllText(Path.Combine(source, "NPC.tsv"), NpcSource, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllText(Path.Combine(source, "notes.txt"), "not a table");

        var result = TableSourceCompiler.CompileFolder(source, Path.Combine(folder, "out"));

        Assert.Empty(result.Errors);
        // Only the .tsv file gives an asset; notes.txt is passed over without an error.
        var written = Assert.Single(result.Written);
        Assert.Equal(Path.Combine(folder, "out", "Tables", "NPC.bytes"), written);
        var table = Assets.Load<NpcTable>(Assets.Asset(File.ReadAllBytes(written)));
        Assert.Equal([104, 153], table.configs.Select(r => r.id));
        var sword = table.getConfig(NpcTable.SWORD_ID)!;
        Assert.Equal((NpcType.SWORD, 100104, "UI/Icon/Sword"), (sword.NpcType, sword.NameId, sword.Icon));
        // A list cell of "-1" loads as an empty list, so callers can loop over it without a null
        // check.
        Assert.Empty(sword.triggerNpcList);
        var body = table.getConfig(NpcTable.TOTEM_BODY)!;
        Assert.Equal([152], body.triggerNpcList);
        Assert.Equal([152, 153], body.LinkNpcList);
        // The source has no column for this list, and it still loads as empty rather than null.
        Assert.Empty(body.ContainNpcList);
    }

    [Theory]
    [InlineData("id\tName\nint\tstring\n", "T.tsv:3:1: the table has 2 of its 3 header rows (column names, types, descriptions)")]
    [InlineData("id\tName\nint\tstring\n-\t-\n1\ta\textra\n", "T.tsv:4:5: the row has 3 cells, the header 2 columns")]
    [InlineData("id\tName\nint\tstring\n-\t-\n1\n", "T.tsv:4:2: the row has 1 cells, the header 2 columns")]
    [InlineData("id\tName\nint\ttext\n-\t-\n", "T.tsv:2:5: the column \"Name\" has the unknown type \"text\" (use int, float, bool or string)")]
    [InlineData("id\tName\nstring\tstring\n-\t-\n", "T.tsv:2:1: the column \"id\" must be of type int")]
    [InlineData("id\tName\tName\nint\tstring\tstring\n-\t-\t-\n", "T.tsv:1:9: the column \"Name\" appears twice")]
    [InlineData("id\t2nd\nint\tstring\n-\t-\n", "T.tsv:1:4: \"2nd\" is not a column name (letters, digits and '_', not starting with a digit)")]
    [InlineData("Key\tName\nint\tstring\n-\t-\n", "T.tsv:1:1: the table has no \"id\" column")]
    [InlineData("id\tCount\nint\tint\n-\t-\n1\t2\n2\t3.5\n", "T.tsv:5:3: the int column \"Count\" holds \"3.5\", not a whole number")]
    [InlineData("id\tOn\nint\tbool\n-\t-\n1\tyes\n", "T.tsv:4:3: the bool column \"On\" holds \"yes\", not true, false, 1 or 0")]
    [InlineData("id\tW\nint\tfloat\n-\t-\n1\t1,5\n", "T.tsv:4:3: the float column \"W\" holds \"1,5\", not a number")]
    [InlineData("id\tName\nint\tstring\n-\t-\n7\ta\n\n7\tb\n", "T.tsv:6:1: the id 7 is already used on line 4")]
    public void A_bad_source_is_reported_at_its_line_and_column(string source, string expected)
    {
        var errors = new List<TableSourceError>();

        Assert.Null(TableSourceCompiler.Compile("T.tsv", source, errors));

        // Assert.Single also requires that one mistake doesn't set off follow-up errors.
        Assert.Equal(expected, Assert.Single(errors).ToString());
    }

    /// <summary>
    /// The file name decides this check: Option.tsv is matched against OptionConfig, whereas T.tsv
    /// above has no row class. The misspelt column starts at 20, after "id", a tab, 15 letters and
    /// another tab. The 5.5 case gives one error, from the column type check, and no second one
    /// from the binding.
    /// </summary>
    [Theory]
    // A shipped table is also checked against the row class the game binds it to.
    [InlineData("id\tStrengthConsume\tStrenghtConsume\nint\tint\tint\n-\t-\t-\n1\t5\t5\n",
        "Option.tsv:1:20: the column \"StrenghtConsume\" names no field of OptionConfig, so the game would never read it")]
    [InlineData("id\tStrengthConsume\nint\tstring\n-\t-\n1\tfive\n",
        "Option.tsv:4:3: the column \"StrengthConsume\" holds \"five\", which does not convert to the Int32 of OptionConfig.StrengthConsume")]
    [InlineData("id\tStrengthConsume\nint\tint\n-\t-\n1\t5.5\n",
        "Option.tsv:4:3: the int column \"StrengthConsume\" holds \"5.5\", not a whole number")]
    public void A_shipped_table_whose_columns_the_game_cannot_bind_fails_at_its_line_and_column(string source, string expected)
    {
        var errors = new List<TableSourceError>();

        Assert.Null(TableSourceCompiler.Compile(Path.Combine("content", "Option.tsv"), source, errors));

        // Path.Combine supplies the platform's separator, as the reported path is the one passed
        // in.
        Assert.Equal(Path.Combine("content", expected), Assert.Single(errors).ToString());
    }

    [Fact]
    public void Every_fault_of_a_source_is_reported_in_line_order()
    {
        var errors = new List<TableSourceError>();
        TableSourceCompiler.Compile("T.tsv", "id\tN\nint\tint\n-\t-\n1\t1\t1\n1\t2\nx\t3\n", errors);

        Assert.Equal(["T.tsv:4:5: the row has 3 cells, the header 2 columns", "T.tsv:6:1: the int column \"id\" holds \"x\", not a whole number"],
            errors.Select(e => e.ToString()));
    }

    [Fact]
    public void Bytes_that_are_not_utf8_are_reported_where_they_stand()
    {
        var bytes = Encoding.UTF8.GetBytes("id\tName\nint\tstring\n-\t-\n1\tab").Concat(new byte[] { 0xFF }).ToArray();
        var errors = new List<TableSourceError>();

        Assert.Null(TableSourceCompiler.Compile("T.tsv", bytes, errors));

        Assert.Equal("T.tsv:4:5: the text is not valid UTF-8", Assert.Single(errors).ToString());
    }

    [Fact]
    public void Nothing_is_written_when_any_source_has_a_fault()
    {
        var source = Directory.CreateDirectory(Path.Combine(folder, "src")).FullName;
        // A.tsv is valid on its own, so an asset for it would show that writing began before B.tsv
        // had been checked.
        File.WriteAllText(Path.Combine(source, "A.tsv"), "id\nint\n-\n1\n");
        File.WriteAllText(Path.Combine(source, "B.tsv"), "id\nint\n-\none\n");
        var output = Path.Combine(folder, "out");

        var result = TableSourceCompiler.CompileFolder(source, output);

        Assert.Equal($"{Path.Combine(source, "B.tsv")}:4:1: the int column \"id\" holds \"one\", not a whole number", Assert.Single(result.Errors).ToString());
        Assert.Empty(result.Written);
        // Even the output folder must not appear.
        Assert.False(Directory.Exists(output));
    }

    /// <summary>
    /// Each entry gives the table to damage, the start of the line to drop (or "cut" for the last
    /// two lines), and part of the expected message. The fault is often reported in another file:
    /// losing NPC 101 shows up in GameLevel.tsv, which refers to it.
    /// </summary>
    public static TheoryData<string, string, string> BrokenReferences { get; } = new()
    {
        // The level table cut at a line break: its last alternative boards are gone, and it still parses.
        { "GameLevel", "cut", "GameLevel.tsv:106:1: the level table has no row for 10051, 10052: every level 1 to 52 and its alternative board" },
        { "GameLevel", "17\t", "the level table has no row for 17:" },
        { "NPC", "101\t", "GameLevel.tsv:4:40: the column \"WinValue\" names the id 101, which is no row of the NPC table" },
        { "Chapter", "5\t", "the column \"Chapter\" names the id 5, which is no row of the Chapter table" },
        { "LanguageCn", "401001\t", "GameLevel.tsv:4:7: the column \"Target\" names the id 401001, which is no row of the LanguageCn table" },
    };

    [Theory]
    [MemberData(nameof(BrokenReferences))]
    public void A_table_that_loses_rows_another_table_or_the_level_set_needs_fails_the_build(string table, string lost, string expected)
    {
        var source = Path.Combine(folder, "src");
        Directory.CreateDirectory(source);
        // All sources are copied, because references can only be checked with both tables in the
        // folder.
        foreach (var file in Directory.GetFiles(Path.Combine(RepoRoot(), "content", "tables"), "*.tsv"))
            File.Copy(file, Path.Combine(source, Path.GetFileName(file)));
        var path = Path.Combine(source, table + ".tsv");
        var lines = File.ReadAllLines(path).ToList();
        // In the other branch a prefix that matches no line gives index -1 and RemoveAt throws, so
        // a case that has gone stale fails instead of testing an undamaged table.
        if (lost == "cut") lines.RemoveRange(lines.Count - 2, 2);
        else lines.RemoveAt(lines.FindIndex(line => line.StartsWith(lost, StringComparison.Ordinal)));
        File.WriteAllText(path, string.Join("\n", lines) + "\n");

        var result = TableSourceCompiler.CompileFolder(source, Path.Combine(folder, "out"));

        // One lost row can break many references, so the expected message only has to be among the
        // errors.
        Assert.Contains(result.Errors, error => error.ToString().Contains(expected, StringComparison.Ordinal));
        Assert.Empty(result.Written);
    }

    [Fact]
    public void The_shipped_tables_name_only_rows_that_exist()
    {
        // The same folder the damage cases copy must compile cleanly, otherwise their errors could
        // come from the sources themselves.
        var result = TableSourceCompiler.CompileFolder(Path.Combine(RepoRoot(), "content", "tables"), Path.Combine(folder, "out"));

        Assert.Empty(result.Errors);
    }

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cubefolk.sln"))) return dir.FullName;
        throw new InvalidOperationException("Cubefolk.sln not found above the test folder");
    }
}
