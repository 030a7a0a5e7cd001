/*
 * Exercises the binary table format and its loader: header counts, cell text, binding of columns
 * to row fields, id lookup and the table registry. Assets and TableAssetWriter build the assets in
 * memory, and a few tests pass handmade or truncated bytes instead. Much of the expected behaviour
 * is the exact log output, so the log is captured from construction until Dispose, with the shared
 * log level set to Info meanwhile.
 */
using Engine;
using Table;
using Utils;
using LogLevel = Utils.LogLevel;

namespace Cubefolk.Game.Tests.Tables;

public sealed class TableAssetTests : IDisposable
{
    const string Sample = "Cubefolk.Game.Tests.Tables.SampleTable";
    static readonly string[] SampleColumns = { "id", "Count", "Name", "Flag", "Weight", "Speed" };

    readonly LogCapture log = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the level from before the
    /// test sets its own.
    /// </summary>
    readonly LogLevel level = LogUtil.logLevel;

    public TableAssetTests() => LogUtil.logLevel = LogLevel.Info;

    /// <summary>
    /// The log level is static and outlives this instance; left unrestored, it would leak into
    /// other tests.
    /// </summary>
    public void Dispose()
    {
        LogUtil.logLevel = level;
        log.Dispose();
    }

    [Fact]
    public void Counts_and_cell_lengths_are_big_endian()
    {
        // The count 0,0,1,2 is 1 * 256 + 2 = 258. The text length 0,3 counts bytes, not
        // characters: one for a and two for é.
        using var reader = new BinaryReader(new MemoryStream(new byte[] { 0, 0, 1, 2, 0, 3, (byte)'a', 0xC3, 0xA9 }));
        Assert.Equal(258, GameTableManager.ReadInt(reader));
        Assert.Equal("aé", GameTableManager.ReadString(reader));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void An_asset_without_data_rows_registers_an_empty_table(int rowCount)
    {
        // A table starts with three header rows, so data begins at row 4, the number seen in the
        // log lines below. Cutting the header to 0 or 1 rows must still give an empty table.
        var header = new[] { new[] { "id", "Type" }, new[] { "int", "int" }, new[] { "", "" } };
        var asset = Assets.Asset(TableAssetWriter.Write(header.Take(rowCount).ToArray(), columnCount: 2));

        var table = Assets.Load<NpcTable>(asset);

        Assert.NotNull(table);
        Assert.Empty(table.configs);
        Assert.Equal(["Info NPC表加载完成size=0"], log.Lines);
    }

    /// <summary>
    /// The third order puts "count" after "Count": if names matched regardless of case, 99 would
    /// overwrite -42. Its trailing comma adds a column with an empty name.
    /// </summary>
    [Theory]
    [InlineData("id,Count,Name,Flag,Weight,Speed")]
    [InlineData("Speed,Weight,Flag,Name,Count,id")]
    [InlineData("Note,id,Count,count,Name,Extra,Flag,Weight,Speed,")]
    public void Cells_bind_by_column_name_in_any_order_and_unknown_columns_are_skipped(string order)
    {
        var values = new Dictionary<string, string>
        {
            ["id"] = "7", ["Count"] = " -42 ", ["Name"] = "北 gate", ["Flag"] = "True", ["Weight"] = "1.25", ["Speed"] = "0.3335",
            ["Note"] = "ignored", ["count"] = "99", ["Extra"] = "x", [""] = "y",
        };
        var columns = order.Split(',');

        var row = Assets.Load<SampleTable>(columns, columns.Select(c => values[c]).ToArray()).getConfig(7)!;

        Assert.Equal(-42, row.Count);
        Assert.Equal("北 gate", row.Name);
        Assert.True(row.Flag);
        Assert.Equal(1.25f, row.Weight);
        // The numerator is in thousandths: 0.3335 gives 333.5, rounded to 334.
        Assert.Equal(334, row.Speed.numerator);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The word true counts in any casing and so does 1; other text, even 2, reads as false.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    public void Boolean_cells(string cell, bool expected)
    {
        var row = Assets.Load<SampleTable>(["id", "Flag"], new[] { "1", cell }).getConfig(1)!;
        Assert.Equal(expected, row.Flag);
    }

    /// <summary>
    /// The column number is the one-based place in SampleColumns. A failed int cell logs two lines,
    /// one of its own and the general conversion line; the other kinds log only the latter.
    /// </summary>
    [Theory]
    [InlineData("Count", "abc", 2, true)]
    [InlineData("Count", "", 2, true)]
    [InlineData("Count", "99999999999", 2, true)]
    [InlineData("Flag", "", 4, false)]
    [InlineData("Weight", "1,5", 5, false)]
    public void A_bad_cell_is_logged_keeps_the_field_and_the_cells_after_it_still_bind(string column, string cell, int columnNumber, bool isInt)
    {
        var table = Assets.Load<SampleTable>(SampleColumns,
            Row(id: "5", column, cell),
            ["6", "3", "after", "1", "2.5", "1"]);

        var bad = table.getConfig(5)!;
        Assert.Equal(0, bad.Count);
        Assert.False(bad.Flag);
        Assert.Equal(0f, bad.Weight);
        Assert.Equal("tail", bad.Name);
        // Speed is the last column, so 1000 (the cell "1" in thousandths) proves that binding went
        // on past the bad cell.
        Assert.Equal(1000, bad.Speed.numerator);
        var next = table.getConfig(6)!;
        Assert.Equal((3, "after", true, 2.5f), (next.Count, next.Name, next.Flag, next.Weight));

        var expected = new List<string>();
        if (isInt) expected.Add($"Error {Sample} {cell} is error");
        expected.Add($"Error {Sample} 4 rows {columnNumber} cols {cell} error    ");
        Assert.Equal(expected.Count, log.Lines.Count);
        for (int i = 0; i < expected.Count; i++) Assert.StartsWith(expected[i], log.Lines[i]);
        Assert.True(log.Lines[^1].Length > expected[^1].Length, "the conversion line ends with the failure message");
    }

    [Fact]
    public void A_cell_cut_short_by_the_end_of_the_asset_is_logged_and_read_as_empty_text()
    {
        var whole = Assets.Table(["id", "Name", "Count"], ["8", "kept", "12345"]).Bytes;
        // Removes three of the five bytes of "12345" while its length still says 5, so the read
        // runs off the end.
        var cut = Assets.Asset(whole[..^3]);

        var row = Assets.Load<SampleTable>(cut).getConfig(8)!;

        Assert.Equal("kept", row.Name);
        Assert.Equal(0, row.Count);
        Assert.StartsWith($"Info {Sample} 4 rows 2 cols error   ", log.Lines[0]);
        Assert.Equal($"Error {Sample}  is error", log.Lines[1]);
        Assert.StartsWith($"Error {Sample} 4 rows 3 cols  error    ", log.Lines[2]);
    }

    [Fact]
    public void Past_the_first_twenty_bad_cells_of_a_table_one_closing_line_gives_the_count()
    {
        var rows = Enumerable.Range(1, 30).Select(k => new[] { k.ToString(System.Globalization.CultureInfo.InvariantCulture), "x", "name" }).ToArray();

        var table = Assets.Load<SampleTable>(["id", "Count", "Name"], rows);

        Assert.Equal(30, table.configs.Count);
        Assert.Equal("name", table.getConfig(30)!.Name);
        // Each of the first twenty keeps both of its lines, in order; nothing of the ten after them.
        Assert.Equal(41, log.Lines.Count);
        // Twenty bad cells with two lines each fill indexes 0 to 39, so 38 and 39 belong to the
        // twentieth. Its row number is 20 plus the three header rows, 23, and index 40 is the
        // closing count.
        Assert.Equal($"Error {Sample} x is error", log.Lines[38]);
        Assert.StartsWith($"Error {Sample} 23 rows 2 cols x error    ", log.Lines[39]);
        Assert.Equal($"Error {Sample} 30 cells could not be read or converted; the first 20 are shown above", log.Lines[40]);
    }

    /// <summary>
    /// CellTable turns reflection off, so cells arrive through OnPraseLine. The rows a bound table
    /// treats as header are delivered too, with row 0 right after the names.
    /// </summary>
    [Fact]
    public void A_table_that_does_not_bind_gets_every_cell_after_the_names()
    {
        var asset = Assets.Asset(TableAssetWriter.Write([["a", "b"], ["c", "d"], ["e", "f"]]));

        var table = Assets.Load<CellTable>(asset);

        Assert.Equal(new[] { (0, 0, "c"), (0, 1, "d"), (1, 0, "e"), (1, 1, "f") }, table.Cells);
    }

    [Fact]
    public void Rows_keep_file_order_and_are_found_by_id()
    {
        var table = Assets.Load<SampleTable>(["id", "Name"], ["30", "c"], ["10", "a"], ["20", "b"]);

        Assert.Equal(["c", "a", "b"], table.configs.Select(r => r.Name));
        // The map gives the position in configs, not a sorted rank: id 10 stands second in the
        // file, so its index is 1.
        Assert.Equal(1, table.id2IndexMap[10]);
        Assert.Equal("b", table.getConfig(20)!.Name);
        Assert.Null(table.getConfig(40));
    }

    [Fact]
    public void A_repeated_id_stops_the_load_naming_both_rows()
    {
        var manager = new GameTableManager();
        var asset = Assets.Table(["id", "Name"], ["1", "a"], ["2", "b"], ["1", "c"]);

        var error = Assert.Throws<InvalidDataException>(() => manager.AddTable<SampleTable>(asset));

        // Row numbers include the three header rows, so the first and third data rows are 4 and 6.
        // The failed table must not stay registered.
        Assert.Equal("row 6 repeats the id 1 of row 4", error.Message);
        Assert.Null(manager.GetTable<SampleTable>());
    }

    /// <summary>
    /// In order: too few bytes for the first count; a second count cut after two bytes; counts of 9
    /// by 9 with two bytes left, although 81 cells need at least two length bytes each; and a
    /// second count that reads as -1.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0 }, "EndOfStreamException")]
    [InlineData(new byte[] { 0, 0, 0, 4, 0, 0 }, "EndOfStreamException")]
    [InlineData(new byte[] { 0, 0, 0, 9, 0, 0, 0, 9, 0, 0 }, "InvalidDataException")]
    [InlineData(new byte[] { 0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0xFF }, "InvalidDataException")]
    public void A_header_that_cannot_be_read_or_cannot_be_true_stops_the_load(byte[] bytes, string exception)
    {
        var error = Record.Exception(() => new GameTableManager().AddTable<SampleTable>(Assets.Asset(bytes)));
        Assert.Equal(exception, error?.GetType().Name);
    }

    [Fact]
    public void The_registry_finds_a_table_by_its_class_only_while_it_is_registered()
    {
        var manager = new GameTableManager();
        manager.AddTable<SampleTable>(Assets.Table(["id"]));
        manager.AddTable<CellTable>(Assets.Table(["id"]));
        // A null asset is accepted and must not disturb the registration: SampleTable keeps index
        // 0 and CellTable index 1.
        manager.AddTable<SampleTable>((TextAsset?)null);

        Assert.Same(GameTableManager.instance, manager);
        Assert.Equal(0, TGameTable<SampleTable>.CONFIG_INDEX);
        Assert.Equal(1, TGameTable<CellTable>.CONFIG_INDEX);
        Assert.Null(manager.GetTable<NeverLoadedTable>());
        manager.Destroy();
        Assert.Null(manager.GetTable<SampleTable>());
    }

    /// <summary>
    /// Starts from cells that all convert and swaps in the one under test, so only that cell can
    /// cause log lines. The values must stay in the order of SampleColumns.
    /// </summary>
    static string[] Row(string id, string column, string cell)
    {
        var row = new[] { id, "0", "tail", "0", "0", "1" };
        row[Array.IndexOf(SampleColumns, column)] = cell;
        return row;
    }
}
