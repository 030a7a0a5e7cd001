using System.Text;
using Table;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>
/// A loaded level row checks its encoded cells at load (a quick look for the plain form, else the
/// full parser) and makes its lists on their first read. The quick look must never pass a cell the
/// parser rejects, and the lists must be those of the cells as the load saw them.
/// </summary>
public class LevelListTests
{
    static readonly string[] Columns = { "id", "Star", "StarGold", "WinValue", "Dialog", "Prompt", "LevelData" };

    // The characters the cells are written with, and some they must not hold.
    const string Alphabet = "0123456789-,|;#+ xé";

    [Fact]
    public void A_cell_the_quick_look_passes_is_one_the_parser_reads()
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameLauncher.DefaultContentRoot, "Tables", "GameLevel.bytes"));
        var manager = new GameTableManager(processWide: false);
        manager.AddTable<GameLevelTable>(Assets.Asset(bytes));
        var rows = manager.GetTable<GameLevelTable>()!.configs;
        var random = new Random(20);
        int passed = 0, rejected = 0;
        foreach (var row in rows)
        {
            foreach (var column in Columns.Skip(1))
            {
                var shipped = Cell(row, column);
                // Every shipped cell is written the plain way, so a real load takes the quick look only.
                Assert.True(shipped == "-1" || Quick(column, shipped), $"level {row.id} {column}: {shipped}");
                for (int k = 0; k < 12; k++)
                {
                    var mutated = Mutate(shipped, random);
                    if (!Quick(column, mutated))
                    {
                        rejected++;
                        continue;
                    }
                    var error = Parse(column, mutated);
                    Assert.True(error == null, $"the quick look passed {column} \"{mutated}\", which fails: {error}");
                    passed++;
                }
            }
        }
        // The mutations reached both answers.
        Assert.InRange(passed, 100, int.MaxValue);
        Assert.InRange(rejected, 100, int.MaxValue);
    }

    [Theory]
    [InlineData("Ints", "5#3#1", true)]
    [InlineData("Ints", "-5#-123456789", true)]
    [InlineData("Ints", "1234567890", false)]
    [InlineData("Ints", "5##1", false)]
    [InlineData("Ints", "5#3#", false)]
    [InlineData("Ints", "-", false)]
    [InlineData("Ints", "5-3", false)]
    [InlineData("Ints", "", false)]
    [InlineData("Dialogs", "3-0;100#800101|1-101-102;100#800102,101#800103", true)]
    [InlineData("Dialogs", "1--2;100#1", false)]
    [InlineData("Dialogs", "1-201;201", false)]
    [InlineData("Dialogs", "1-201;2#1;3", false)]
    [InlineData("Dialogs", "1;2#3|", false)]
    [InlineData("Prompts", "1;100#101,Level1_1|2;1#103,图", true)]
    [InlineData("Prompts", "1;100,", true)]
    [InlineData("Prompts", "1;201", false)]
    [InlineData("Prompts", "1;2,a,b", false)]
    [InlineData("Prompts", "1;#2,a", false)]
    public void The_quick_look_passes_only_the_plain_form(string form, string cell, bool plain)
    {
        var bytes = Encoding.UTF8.GetBytes(cell);
        bool passed = form switch
        {
            "Ints" => PlainCells.Ints(bytes, (byte)'#', (byte)'#'),
            "Dialogs" => PlainCells.Dialogs(bytes),
            _ => PlainCells.Prompts(bytes),
        };
        Assert.Equal(plain, passed);
    }

    [Fact]
    public void Lists_read_after_load_are_those_of_the_cells_the_load_saw()
    {
        var table = Assets.Load<GameLevelTable>(Columns, ["12", "9#6#4", "10#20#30", "102,103", "1-201;201#800101", "1;201,Pic", "2|1,1,0,0,201"]);
        var row = table.getConfig(12)!;

        // Changed after the load without a new ProcessConfig: the lists still follow the loaded cells.
        row.Star = "not a list";
        row.LevelData = "";

        Assert.Equal([9, 6, 4], row.starList);
        Assert.Same(row.starList, row.starList);
        Assert.Equal([10, 20, 30], row.starGoldList);
        Assert.Equal([102, 103], row.winValueList);
        Assert.Equal([201], Assert.Single(row.dialogList).npcList);
        Assert.Equal("Pic", Assert.Single(row.promptList).imgName);
        Assert.Equal([[2], [1, 1, 0, 0, 201]], row.mapData);

        // A new ProcessConfig reads the cells afresh, and a board set by hand stays.
        row.Star = "3#2#1";
        row.LevelData = "2";
        row.ProcessConfig();
        Assert.Equal([3, 2, 1], row.starList);
        row.mapData = new[] { new[] { 3 } };
        Assert.Equal([[3]], row.mapData);
    }

    [Fact]
    public void A_row_never_processed_has_empty_lists()
    {
        var row = new GameLevelConfig { id = 4, starGoldList = { 10, 20 } };

        Assert.Empty(row.starList);
        Assert.Empty(row.dialogList);
        Assert.Empty(row.promptList);
        Assert.Empty(row.winValueList);
        Assert.Empty(row.mapData);
        Assert.Equal([10, 20], row.starGoldList);
    }

    static bool Quick(string column, string cell)
    {
        var bytes = Encoding.UTF8.GetBytes(cell);
        return column switch
        {
            "Dialog" => PlainCells.Dialogs(bytes),
            "Prompt" => PlainCells.Prompts(bytes),
            "LevelData" => PlainCells.Ints(bytes, (byte)',', (byte)'|'),
            "WinValue" => PlainCells.Ints(bytes, (byte)',', (byte)','),
            _ => PlainCells.Ints(bytes, (byte)'#', (byte)'#'),
        };
    }

    // The full parser's answer for one cell, given as text: null, or its message.
    static string? Parse(string column, string cell)
    {
        var values = new Dictionary<string, string> { ["Star"] = "5#3#1", ["StarGold"] = "-1", ["WinValue"] = "-1", ["Dialog"] = "-1", ["Prompt"] = "-1", ["LevelData"] = "2" };
        values[column] = cell;
        var row = new GameLevelConfig
        {
            Star = values["Star"], StarGold = values["StarGold"], WinValue = values["WinValue"],
            Dialog = values["Dialog"], Prompt = values["Prompt"], LevelData = values["LevelData"],
        };
        try
        {
            row.ProcessConfig();
            return null;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return e.Message;
        }
    }

    static string Cell(GameLevelConfig row, string column) => column switch
    {
        "Star" => row.Star,
        "StarGold" => row.StarGold,
        "WinValue" => row.WinValue,
        "Dialog" => row.Dialog,
        "Prompt" => row.Prompt,
        _ => row.LevelData,
    };

    // One to three edits: a character replaced, put in or taken out.
    static string Mutate(string cell, Random random)
    {
        var text = new StringBuilder(cell);
        for (int edits = random.Next(1, 4); edits > 0; edits--)
        {
            int at = random.Next(text.Length + 1);
            char c = Alphabet[random.Next(Alphabet.Length)];
            switch (random.Next(3))
            {
                case 0 when at < text.Length: text[at] = c; break;
                case 1 when at < text.Length: text.Remove(at, 1); break;
                default: text.Insert(at, c); break;
            }
        }
        return text.ToString();
    }
}
