/*
 * Compares two routes from a table cell to its value: through the loader, which works on the
 * asset's bytes, and through plain strings. Shipped assets are checked against DecodedCells, a
 * separate reader of the same bytes. For level rows, LoadLevel and ParseAsText each return either
 * the parsed lists as one string or the error message, so equal pairs mean equal behaviour. The
 * tests that build a GameTableManager read rows from that object, not from the shared instance.
 */
using System.Text;
using Table;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>
/// Text cells stay as the asset's bytes until read. They must read as the decoded cells would, and
/// the level row's encoded columns, parsed from the bytes in place, must give the same lists, or fail
/// with the same message, as the same texts parsed as strings.
/// </summary>
public class TextCellTests
{
    /// <summary>
    /// Both the header and the cell order of the built tables come from this array, so names and
    /// values stay lined up.
    /// </summary>
    static readonly string[] LevelColumns = { "id", "Star", "StarGold", "WinValue", "Dialog", "Prompt", "LevelData" };

    [Theory]
    [InlineData("LanguageCn")]
    [InlineData("NPC")]
    [InlineData("Collection")]
    [InlineData("GameLevel")]
    public void Shipped_texts_read_as_their_cells_decode(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameLauncher.DefaultContentRoot, "Tables", name + ".bytes"));
        // Index 0 holds the column names and index p + 1 holds data row p, which is why the count
        // and the comparison below are off by one.
        var cells = DecodedCells(bytes);
        var rows = LoadRows(name, bytes);
        // Every text column of the row class, read through its public property as the game reads it.
        var texts = cells[0].Select((column, j) => (j, Property: rows[0].GetType().GetProperty(column)))
            .Where(c => c.Property?.PropertyType == typeof(string)).ToList();
        // Guards the loop: if no column matched a string property, it would compare nothing and
        // still pass.
        Assert.NotEmpty(texts);

        Assert.Equal(cells.Count - 1, rows.Count);
        for (int p = 0; p < rows.Count; p++)
            foreach (var (j, property) in texts)
                Assert.Equal(cells[p + 1][j], property!.GetValue(rows[p]));
    }

    [Fact]
    public void Shipped_level_rows_parsed_from_their_bytes_equal_the_same_texts_parsed_as_strings()
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameLauncher.DefaultContentRoot, "Tables", "GameLevel.bytes"));
        var manager = new GameTableManager(processWide: false);
        manager.AddTable<GameLevelTable>(Assets.Asset(bytes));
        var rows = manager.GetTable<GameLevelTable>()!.configs;
        Assert.NotEmpty(rows);
        foreach (var loaded in rows)
        {
            // Taken before any text is read, so these are the lists parsed from the bytes.
            string parsed = Lists(loaded);
            // Reading these properties gives the decoded texts, and assigning them makes the new
            // row hold strings instead of asset bytes.
            var fromText = new GameLevelConfig
            {
                Star = loaded.Star, StarGold = loaded.StarGold, WinValue = loaded.WinValue,
                Dialog = loaded.Dialog, Prompt = loaded.Prompt, LevelData = loaded.LevelData,
            };
            // No loader handles this row, so the parsing is started by hand, after every column is
            // set.
            fromText.ProcessConfig();
            Assert.Equal(Lists(fromText), parsed);
        }
    }

    /// <summary>
    /// Good and bad cells are mixed on purpose: the test doesn't say which must fail, only that
    /// both routes agree. Among the edge cases are empty items, a plus sign, a non-ASCII digit,
    /// both ends of the Int32 range, a number beyond it, and an empty cell.
    /// </summary>
    [Theory]
    [InlineData("Star", "5#3#1")]
    [InlineData("Star", "5##1")]
    [InlineData("Star", "+5#3")]
    [InlineData("Star", "١#2")]
    [InlineData("Star", "2147483647#-2147483648")]
    [InlineData("Star", "99999999999")]
    [InlineData("StarGold", "10#20#30")]
    [InlineData("StarGold", "10#20#")]
    [InlineData("WinValue", "101,102")]
    [InlineData("WinValue", "-1,")]
    [InlineData("Dialog", "3-0;100#800101|1-101-102;100#800102,101#800103")]
    [InlineData("Dialog", "1-201")]
    [InlineData("Dialog", "1-201;201")]
    [InlineData("Dialog", "1-2é;100#800101")]
    [InlineData("Prompt", "1;100#101,Level1_1|2;1#103,图")]
    [InlineData("Prompt", "1;201")]
    [InlineData("Prompt", "1;201#x,Pic")]
    [InlineData("LevelData", "2|1,1,0,0,100|0,1,1,4,101")]
    [InlineData("LevelData", "3|0,2,a")]
    [InlineData("LevelData", "2||1,1,1,1,1")]
    [InlineData("LevelData", "")]
    public void Encoded_cells_parse_from_their_bytes_as_their_text_does(string column, string cell)
    {
        // Every other column gets a valid value, so an error can only come from the cell under
        // test.
        var values = new Dictionary<string, string> { ["id"] = "12", ["Star"] = "5#3#1", ["StarGold"] = "-1", ["WinValue"] = "-1", ["Dialog"] = "-1", ["Prompt"] = "-1", ["LevelData"] = "2" };
        values[column] = cell;

        var (fromBytes, bytesError) = LoadLevel(Assets.Table(LevelColumns, LevelColumns.Select(c => values[c]).ToArray()).Bytes);
        var (fromText, textError) = ParseAsText(values);

        // On success both errors are null and the lists decide; on failure both lists are null and
        // the messages decide.
        Assert.Equal(textError, bytesError);
        Assert.Equal(fromText, fromBytes);
    }

    /// <summary>
    /// 0xE5 opens a three-byte character, but here '#' follows it, or the cell ends after two
    /// bytes; the separator must still be seen as one. 0xFF and 0xFE never occur in valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xE5, (byte)'#', (byte)'3' })]
    [InlineData(new byte[] { (byte)'5', (byte)'#', 0xE5, 0xBC })]
    [InlineData(new byte[] { 0xFF, 0xFE })]
    public void Broken_UTF8_beside_a_separator_fails_as_its_decoded_text_does(byte[] star)
    {
        // The writer takes strings, so the broken bytes are put in place of a marker of their length.
        var marker = new string('Q', star.Length);
        var bytes = Assets.Table(LevelColumns, new[] { "12", marker, "-1", "-1", "-1", "-1", "2" }).Bytes;
        // No column name contains a Q, so the first match is the Star cell. The marker has as many
        // bytes as the broken text, so the cell's length prefix stays right.
        int at = bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(marker));
        star.CopyTo(bytes, at);
        // GetString puts replacement characters where the bytes are broken, which gives the text
        // the byte route has to agree with.
        var values = new Dictionary<string, string> { ["Star"] = Encoding.UTF8.GetString(star), ["StarGold"] = "-1", ["WinValue"] = "-1", ["Dialog"] = "-1", ["Prompt"] = "-1", ["LevelData"] = "2" };

        var (_, bytesError) = LoadLevel(bytes);
        var (_, textError) = ParseAsText(values);

        // Without this, two routes that both accepted the cell would pass as null equal to null.
        Assert.NotNull(textError);
        Assert.Equal(textError, bytesError);
    }

    [Fact]
    public void A_text_is_decoded_once_and_a_written_text_replaces_the_kept_bytes()
    {
        var table = Assets.Load<LanguageTable>(["id", "simpleChinese", "English", "TraditionalChinese"], ["5", "勇者", "Hero", "勇者"]);
        var row = table.getConfig(5)!;

        // Assert.Same compares references: a second read must return the same string object, not
        // decode the bytes again.
        Assert.Same(row.simpleChinese, row.simpleChinese);
        Assert.Equal("Hero", row.English);
        row.English = "Knight";
        Assert.Equal("Knight", row.English);
        // Writing English leaves the bytes kept for the row's other columns readable.
        Assert.Equal("勇者", row.TraditionalChinese);
        // Rows made without an asset have no bytes to decode and return the column's default: ""
        // here, "-1" for the NPC icon.
        Assert.Equal("", new LanguageCnConfigBase().English);
        Assert.Equal("-1", new NpcConfig().Icon);
    }

    /// <summary>
    /// Any name not listed is loaded as a level table, so a new InlineData name needs its own arm.
    /// </summary>
    static List<IdTableBaseConfig> LoadRows(string name, byte[] bytes) => name switch
    {
        "LanguageCn" => Rows<LanguageTable, LanguageCnConfigBase>(bytes),
        "NPC" => Rows<NpcTable, NpcConfig>(bytes),
        "Collection" => Rows<CollectionTable, CollectionConfig>(bytes),
        _ => Rows<GameLevelTable, GameLevelConfig>(bytes),
    };

    /// <summary>
    /// Casting to the common base class lets one test handle all row types; it then finds the
    /// columns by reflection on the actual type.
    /// </summary>
    static List<IdTableBaseConfig> Rows<T, B>(byte[] bytes) where T : IdTable<T, B>, new() where B : IdTableBaseConfig, new()
    {
        var manager = new GameTableManager(processWide: false);
        manager.AddTable<T>(Assets.Asset(bytes));
        return manager.GetTable<T>()!.configs.Cast<IdTableBaseConfig>().ToList();
    }

    /// <summary>Every cell of an asset decoded on its own, as the loader once read them, rows of the header included.</summary>
    static List<string[]> DecodedCells(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        int rows = GameTableManager.ReadInt(reader), columns = GameTableManager.ReadInt(reader);
        var all = new List<string[]>();
        for (int i = 0; i < rows; i++)
        {
            var row = new string[columns];
            for (int j = 0; j < columns; j++) row[j] = GameTableManager.ReadString(reader);
            // The type and description rows, 1 and 2, are dropped only after being read, because
            // the reader has to pass over their cells to reach the data.
            if (i == 0 || i >= 3) all.Add(row);
        }
        return all;
    }

    /// <summary>
    /// The table must hold a row with id 12 as its first data row: that id is looked up on success
    /// and expected in the error. Other exception types are not caught and fail the test.
    /// </summary>
    static (string? Lists, string? Error) LoadLevel(byte[] bytes)
    {
        try
        {
            var manager = new GameTableManager(processWide: false);
            manager.AddTable<GameLevelTable>(Assets.Asset(bytes));
            return (Lists(manager.GetTable<GameLevelTable>()!.getConfig(12)!), null);
        }
        catch (InvalidDataException e)
        {
            const string lead = "row 4 (id 12) is malformed: ";
            Assert.StartsWith(lead, e.Message);
            // The loader puts the row's place before the parser's message. Cutting that off leaves
            // the part ParseAsText can match.
            return (null, e.Message[lead.Length..]);
        }
    }

    /// <summary>
    /// The dictionary must have all six text columns, or the lookup throws. "id" is not read, since
    /// no list depends on it.
    /// </summary>
    static (string? Lists, string? Error) ParseAsText(Dictionary<string, string> values)
    {
        var level = new GameLevelConfig
        {
            Star = values["Star"], StarGold = values["StarGold"], WinValue = values["WinValue"],
            Dialog = values["Dialog"], Prompt = values["Prompt"], LevelData = values["LevelData"],
        };
        try
        {
            level.ProcessConfig();
            return (Lists(level), null);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>Every list a level row parses, written out, so two rows compare as one string.</summary>
    static string Lists(GameLevelConfig level)
    {
        // Each list gets a label and its own separators, so items that moved from one list to
        // another can't give the same string. The row must have been parsed first.
        var text = new StringBuilder();
        text.Append("stars ").AppendJoin(',', level.starList).Append("; gold ").AppendJoin(',', level.starGoldList)
            .Append("; goals ").AppendJoin(',', level.winValueList).Append("; board ").AppendJoin('|', level.mapData.Select(r => string.Join(',', r)));
        foreach (var dialog in level.dialogList)
            text.Append("; dialog ").Append(dialog.type).Append(" [").AppendJoin(',', dialog.npcList).Append("] ").AppendJoin(',', dialog.talkList.Select(t => $"{t.npcId}#{t.textId}"));
        foreach (var prompt in level.promptList)
            text.Append("; hint ").Append(prompt.type).Append(" [").AppendJoin(',', prompt.npcList).Append("] ").Append(prompt.imgName);
        return text.ToString();
    }
}
