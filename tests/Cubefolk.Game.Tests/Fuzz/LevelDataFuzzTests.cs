using Table;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Mutated encoded columns of the shipped level rows (board, stars, dialogues, hints, goal ids, gold):
/// parsing a row either gives its lists or fails on a piece that is not a number, which stops the
/// loading; the lookups the game makes on a parsed row never fail; and a sample of the boards that
/// parse is built, which refuses a board of an impossible size instead of trying to build it.
/// </summary>
public class LevelDataFuzzTests
{
    /// <summary>One parsed board in this many is also built; building takes milliseconds, parsing microseconds.</summary>
    const int BuildEvery = 500;

    /// <summary>A cell of a table asset holds at most this many bytes, so no shipped row can be longer.</summary>
    const int MaxRowChars = short.MaxValue;

    /// <summary>Dialogues whose trigger is checked, spread over a row's list: each check scans the whole list.</summary>
    const int DialogsChecked = 64;

    static readonly string[] Tokens = { "|", ",", "#", ";", "-", "-1", "0", "1", "2", "3", "4", "6", "100", "2147483647", "2147483648", " ", "+", "" };

    [Fact]
    public void Mutated_level_rows_parse_or_fail_on_a_piece_that_is_not_a_number()
    {
        var seeds = ShippedRows();
        var boards = new System.Collections.Concurrent.ConcurrentBag<(int Index, string Map)>();
        int index = 0;
        FuzzRun.Check(4, Mutator.Inputs(seeds.Length), input => Mutator.Show(Mutator.Apply(seeds, Tokens, input.Seed, input.Edits, MaxRowChars)), input =>
        {
            var row = Row(Mutator.Apply(seeds, Tokens, input.Seed, input.Edits, MaxRowChars));
            try
            {
                row.ProcessConfig();
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                return;
            }
            Assert.Equal(row.LevelData.Split('|').Length, row.mapData.Length);
            Assert.NotEmpty(row.starList);
            for (int steps = -1; steps < 40; steps++) Assert.InRange(row.GetWinStar(steps), 0, row.starList.Count);
            for (int star = -1; star <= 4; star++) row.GetStarGold(star);
            for (int k = -1; k <= row.GetPromptListCount(); k++) Assert.Equal(k >= 0 && k < row.promptList.Count, row.GetPromptData(k) != null);
            int stride = Math.Max(1, row.dialogList.Count / DialogsChecked);
            for (int k = 0; k < row.dialogList.Count; k += stride)
            {
                var dialog = row.dialogList[k];
                row.CheckDialogTrigger(dialog.type, dialog.npcList.ToArray());
                row.CheckDialogTrigger(dialog.type, Array.Empty<int>());
            }
            if (Interlocked.Increment(ref index) % BuildEvery == 0) boards.Add((index, row.LevelData));
        });

        using var game = new GameFixture(instant: true);
        FuzzRun.CheckInOrder(boards.OrderBy(b => b.Index).Select(b => b.Map).ToList(), map => map, map => Build(game, map));
    }

    [Theory]
    // Found by the fuzzer: the size 63 set about building 63 cubed cubes and never finished. Any size
    // but 2 or 3 now builds nothing and says so, like a missing board (a negative one threw).
    [InlineData("63|0,2,1,30,100|0,2,2,0,104|1,1,2,2,311")]
    [InlineData("-3|0,0,0,0,100")]
    [InlineData("0|0,0,0,0,100")]
    [InlineData("1|0,0,0,0,100")]
    public void A_board_of_an_impossible_size_is_refused_with_an_error(string map)
    {
        using var game = new GameFixture(instant: true);
        using var log = new LogCapture();
        var board = Build(game, map);
        Assert.Empty(board.cubeletInfos);
        Assert.Null(board.player);
        Assert.Contains(log.Lines, l => l.StartsWith("Error ", StringComparison.Ordinal) && l.Contains("board"));
    }

    static BigCube Build(GameFixture game, string map)
    {
        var board = game.Board(2);
        foreach (var child in board.Transform.Children.ToArray()) Engine.GameObject.DestroyImmediate(child.GameObject);
        board.cubeletInfos.Clear();
        board.smallCubePath = "Prefabs/EarthFace/Grass";
        board.map = Array.ConvertAll(map.Split('|'), r => Array.ConvertAll(r.Split(','), int.Parse));
        board.GenerateCube();
        game.Host.Step();
        Engine.GameObject.Destroy(board.GameObject);
        game.Host.Step();
        return board;
    }

    /// <summary>Each shipped level row's encoded columns, joined by tabs in the order of <see cref="Row"/>.</summary>
    static string[] ShippedRows()
    {
        var lines = File.ReadAllLines(Path.Combine(RepoRoot(), "content", "tables", "GameLevel.tsv"));
        var names = lines[0].Split('\t');
        string[] wanted = { "LevelData", "Star", "Dialog", "Prompt", "WinValue", "StarGold" };
        var columns = Array.ConvertAll(wanted, w => Array.IndexOf(names, w));
        return lines.Skip(3).Where(l => l.Length > 0).Select(l => l.Split('\t')).Select(cells => string.Join('\t', columns.Select(c => cells[c]))).ToArray();
    }

    static GameLevelConfig Row(string text)
    {
        var cells = text.Split('\t');
        string Cell(int k) => k < cells.Length ? cells[k] : "-1";
        return new GameLevelConfig { LevelData = Cell(0), Star = Cell(1), Dialog = Cell(2), Prompt = Cell(3), WinValue = Cell(4), StarGold = Cell(5) };
    }

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cubefolk.sln"))) return dir.FullName;
        throw new InvalidOperationException("Cubefolk.sln not found above the test folder");
    }
}
