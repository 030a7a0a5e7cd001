/*
 * Checks how table cells of each kind bind to the fields of a row. Most tests build a small table
 * in memory with Assets, load it, and compare the bound field and the number of log lines with
 * what .NET's own parsing of the same text gives. A field left at its default looks the same as a
 * cell that really held 0 or false, so the log count is what tells failure from success. The log
 * level is shared static state, which the constructor changes and Dispose puts back.
 */
using System.Globalization;
using Table;
using Utils;
using LogLevel = Utils.LogLevel;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>
/// Cells read straight from their bytes must bind exactly as their text would convert: the same
/// value where the text converts, the same failure (the field kept, a line logged) where it does not.
/// </summary>
public sealed class CellParsingTests : IDisposable
{
    readonly LogCapture log = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the level from before the
    /// test changed it.
    /// </summary>
    readonly LogLevel level = LogUtil.logLevel;

    public CellParsingTests() => LogUtil.logLevel = LogLevel.Info;

    public void Dispose()
    {
        // The level is static and would otherwise stay changed for tests that run later.
        LogUtil.logLevel = level;
        log.Dispose();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("007")]
    [InlineData("123456789")]
    [InlineData("-123456789")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("2147483648")]
    [InlineData("1234567890123")]
    [InlineData("+5")]
    [InlineData("\t12 ")]
    [InlineData("12\0")]
    [InlineData("-")]
    [InlineData("1e3")]
    [InlineData("1.0")]
    [InlineData("١٢")]
    [InlineData("1 2")]
    public void Integer_cells_bind_as_their_text_converts(string cell)
    {
        // The expectation is computed, not listed: "007" gives 7 and "\t12 " gives 12, while
        // "2147483648" is one above the int range and "1.0" has a point, so both fail.
        bool converts = int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int expected);

        var row = Assets.Load<SampleTable>(["id", "Count"], new[] { "3", cell }).getConfig(3)!;

        Assert.Equal(converts ? expected : 0, row.Count);
        // One integer cell that fails is expected to log two lines; a failing flag cell below logs
        // one.
        Assert.Equal(converts ? 0 : 2, log.Lines.Count);
    }

    [Theory]
    [InlineData("1.25")]
    [InlineData("-0.5")]
    [InlineData("1e-3")]
    [InlineData(" 3 ")]
    [InlineData("Infinity")]
    [InlineData("nan")]
    [InlineData("0.3335")]
    [InlineData("1,5")]
    [InlineData("")]
    [InlineData("½")]
    public void Decimal_cells_bind_as_their_text_converts(string cell)
    {
        bool converts = float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float expected);

        // The same cell fills a float column and a fixed-point one, so one text checks both
        // bindings.
        var row = Assets.Load<SampleTable>(["id", "Weight", "Speed"], new[] { "3", cell, cell }).getConfig(3)!;

        Assert.Equal(converts ? expected : 0f, row.Weight);
        // The expected numerator comes from the parsed float through FFloat's constructor, so any
        // rounding, as of 0.3335, must match exactly.
        Assert.Equal(converts ? new FFloat(expected).numerator : 0, row.Speed.numerator);
        Assert.Equal(converts ? 0 : 2, log.Lines.Count);
    }

    /// <summary>
    /// A null expectation means the cell does not convert: the flag stays false and one line is
    /// logged. A plain false converts silently, as "true " does with its trailing space.
    /// </summary>
    [Theory]
    [InlineData("tRuE", true)]
    [InlineData("true ", false)]
    [InlineData("é", null)]
    [InlineData("ÉÉ", false)]
    [InlineData(" ", null)]
    [InlineData("-", null)]
    [InlineData("9", false)]
    public void Flag_cells_bind_as_their_text_converts(string cell, bool? expected)
    {
        var row = Assets.Load<SampleTable>(["id", "Flag"], new[] { "3", cell }).getConfig(3)!;

        Assert.Equal(expected ?? false, row.Flag);
        Assert.Equal(expected == null ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void Text_cells_keep_every_character_and_the_common_ones_share_a_string()
    {
        var table = Assets.Load<SampleTable>(["id", "Name"], ["1", "-1"], ["2", "-1"], ["3", "雪 \u0001 é"], ["4", ""]);

        // Same compares references: both rows must hold one string object, not two equal ones.
        Assert.Same(table.getConfig(1)!.Name, table.getConfig(2)!.Name);
        Assert.Equal("-1", table.getConfig(1)!.Name);
        Assert.Equal("雪 \u0001 é", table.getConfig(3)!.Name);
        Assert.Equal("", table.getConfig(4)!.Name);
    }

    [Fact]
    public void Tables_read_one_after_another_from_one_stream_each_take_only_their_cells()
    {
        var first = Assets.Table(["id", "Name"], ["1", "a"]).Bytes;
        var second = Assets.Table(["id", "Count"], ["2", "5"]).Bytes;
        // The two tables lie back to back with nothing between them, so a first load that read one
        // byte too many or too few would spoil the second.
        using var reader = new BinaryReader(new MemoryStream(first.Concat(second).ToArray()));
        var manager = new GameTableManager(processWide: false);

        manager.AddTable<SampleTable>(reader);
        manager.AddTable<NeverLoadedTable>(reader);

        Assert.Equal("a", manager.GetTable<SampleTable>()!.getConfig(1)!.Name);
        Assert.Equal(5, manager.GetTable<NeverLoadedTable>()!.getConfig(2)!.Count);
        // The position at the very end shows that the second load left no bytes of its table
        // unread.
        Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
    }

    /// <summary>
    /// A null size marks text that must fail: a trailing bar leaves an empty last record, a double
    /// bar an empty middle one, and 99999999999 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("3|0,2,1,4,100", new[] { 3 }, new[] { 0, 2, 1, 4, 100 })]
    [InlineData("2|-1,0,0,0,7|", null, null)]
    [InlineData("2||1,1,1,1,1", null, null)]
    [InlineData("2|1,1,1,1,99999999999", null, null)]
    public void Boards_read_their_records_as_split_text_would(string levelData, int[]? size, int[]? record)
    {
        // Star gets valid text so that LevelData is the column under test when ProcessConfig
        // throws.
        var level = new GameLevelConfig { Star = "3#2#1", LevelData = levelData };
        var error = Record.Exception(level.ProcessConfig);
        if (size == null)
        {
            // The pieces a split gives: an empty record is a number that does not convert.
            Assert.True(error is FormatException or OverflowException, error?.ToString());
            return;
        }
        Assert.Null(error);
        Assert.Equal(new[] { size, record }, level.mapData);
    }
}
