using System.Diagnostics;
using System.Globalization;
using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// The checks of the level lab over one board: it loads without an error line, it can be won within its
/// step budget, its three-star limit fits the shortest win (at least that, at most two more), every id
/// its goal, hints and dialogues name stands on the board or can appear there, and an alternative row
/// agrees with its level's goal and budget.
/// </summary>
public static class LevelChecks
{
    /// <summary>
    /// The most turns a check plays on one board before it gives up: the deepest shipped board, the
    /// finale's eight turns, plays about three million.
    /// </summary>
    public const long DefaultMaxStates = 5_000_000;

    /// <summary>Every board of the level table, in table order: each level row, then its alternative if it has one.</summary>
    public static List<(int Level, bool Alt)> Boards()
    {
        var boards = new List<(int, bool)>();
        var table = LabSession.Levels;
        foreach (var row in table.configs)
        {
            if (row.id >= 10000) continue;
            boards.Add((row.id, false));
            if (table.getConfig(row.id + 10000) != null) boards.Add((row.id, true));
        }
        return boards;
    }

    /// <summary>Alternative rows whose level has no row of its own.</summary>
    public static IEnumerable<int> OrphanAlternatives() =>
        LabSession.Levels.configs.Where(r => r.id >= 10000 && LabSession.Levels.getConfig(r.id - 10000) == null).Select(r => r.id);

    public static BoardReport Check(LabSession session, int level, bool alt, long maxStates = DefaultMaxStates)
    {
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        var row = LabSession.Row(level, alt);
        if (row == null) return new BoardReport { Level = level, Alt = alt, Faults = { $"no level row {level + (alt ? 10000 : 0)}" } };
        string table = $"GameLevel row {row.id}";
        if (alt && LabSession.Row(level, false) is { } main) CompareWithLevel(row, main, faults);
        // The game reads three limits from every row (the HUD, the win panel); a board without them is not played.
        if (!CheckStarList(row, table, faults)) return Report(level, alt, row, 0, null, 0, clock, faults);

        BigCube board;
        try
        {
            board = session.Enter(level, alt);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException or InvalidDataException)
        {
            faults.Add($"{table}: the board did not load: {e.Message}");
            return Report(level, alt, row, 0, null, 0, clock, faults);
        }
        foreach (var error in session.Errors) faults.Add($"{table}: loading logged an error: {error}");
        if (board.player == null) faults.Add($"{table}, LevelData: the board has no hero");
        CheckPlacements(board, table, faults);
        CheckIds(row, board, table, faults);

        int budget = row.starList.Count > 0 ? row.GetStar(0) : 0;
        var result = new LevelSolver(session).Solve(budget, maxStates);
        int? shortest = result.Solution?.Count;
        if (result.Solution is { } line) CheckNeverLostOnTheWay(session, board, line, table, faults);
        if (shortest is { } s)
        {
            if (row.starList.Count == 3 && row.GetStar(2) < s)
                faults.Add($"{table}, Star: the three-star limit {row.GetStar(2)} is below the shortest win of {s} turns");
            if (row.starList.Count == 3 && row.GetStar(2) > s + 2)
                faults.Add($"{table}, Star: the three-star limit {row.GetStar(2)} is more than two turns above the shortest win of {s} turns");
        }
        else if (result.Complete)
            faults.Add($"{table}: cannot be won within its budget of {budget} steps (every board reachable in {budget} turns was searched)");
        else
            faults.Add($"{table}: no win found within {result.DepthReached - 1} turns; the search gave up after {result.StatesSearched:N0} states");
        if (TutorialChecks.Applies(level)) TutorialChecks.Check(session, level, table, budget, faults);
        return Report(level, alt, row, board.smallCubes.GetLength(0), shortest, result.StatesSearched, clock, faults);
    }

    static BoardReport Report(int level, bool alt, GameLevelConfig row, int size, int? shortest, long states, Stopwatch clock, List<string> faults) => new()
    {
        Level = level,
        Alt = alt,
        Size = size,
        Goal = LevelText.ShortGoal(row),
        Budget = row.starList.Count > 0 ? row.GetStar(0) : 0,
        Stars = LevelText.Stars(row),
        Shortest = shortest,
        States = states,
        Seconds = clock.Elapsed.TotalSeconds,
        Faults = faults,
    };

    static bool CheckStarList(GameLevelConfig row, string table, List<string> faults)
    {
        var stars = row.starList;
        if (stars.Count != 3)
        {
            faults.Add($"{table}, Star: \"{row.Star}\" has {stars.Count} limits, not three");
            return false;
        }
        if (stars[0] < stars[1] || stars[1] < stars[2] || stars[2] < 1)
            faults.Add($"{table}, Star: the limits \"{row.Star}\" do not fall from the budget to a three-star limit of at least 1");
        return true;
    }

    /// <summary>
    /// The game takes only the board from an alternative row and the rest from its level's row, so a goal,
    /// budget, hint or dialogue that differs there would be silently ignored: the lab says so.
    /// </summary>
    static void CompareWithLevel(GameLevelConfig alt, GameLevelConfig main, List<string> faults)
    {
        foreach (var (column, a, m) in new[]
                 {
                     ("WinType", alt.WinType.ToString(CultureInfo.InvariantCulture), main.WinType.ToString(CultureInfo.InvariantCulture)), ("WinValue", alt.WinValue, main.WinValue),
                     ("Star", alt.Star, main.Star), ("Prompt", alt.Prompt, main.Prompt), ("Dialog", alt.Dialog, main.Dialog),
                 })
            if (a != m) faults.Add($"GameLevel row {alt.id}, {column}: \"{a}\" differs from \"{m}\" of its level row {main.id}");
    }

    /// <summary>Every record of the board's map puts a figure of its NPC id on a face in play, as built.</summary>
    static void CheckPlacements(BigCube board, string table, List<string> faults)
    {
        int n = board.smallCubes.GetLength(0);
        var npcs = GameTableManager.instance.GetTable<NpcTable>()!;
        for (int r = 1; r < board.map.Length; r++)
        {
            var record = board.map[r];
            string at = $"{table}, LevelData record {r} ({string.Join(",", record)})";
            if (record.Length < 5)
            {
                faults.Add($"{at}: a placement needs x, y, z, face and NPC id");
                continue;
            }
            var (x, y, z, d, id) = (record[0], record[1], record[2], record[3], record[4]);
            if (x < 0 || y < 0 || z < 0 || x >= n || y >= n || z >= n)
            {
                faults.Add($"{at}: the slot lies outside the {n}x{n}x{n} board");
                continue;
            }
            var face = board.smallCubes[x, y, z].cubelets.FirstOrDefault(f => (int)f.direction == d);
            if (face == null || !face.inPlay)
            {
                faults.Add($"{at}: face {d} of that cube is not on the board's surface");
                continue;
            }
            if (npcs.getConfig(id) is not { } npc) faults.Add($"{at}: NPC {id} has no row in the NPC table");
            else if (!face.Transform.Children.Any(c => c.GameObject.GetComponent<AbstractRole>()?.DataId == id))
                faults.Add($"{at}: the model {npc.Model} of NPC {id} puts no figure there");
        }
    }

    /// <summary>
    /// Along a winning line the board must never tell the player that the goal is out of reach: the
    /// game's own judgement, held against a win the lab found.
    /// </summary>
    static void CheckNeverLostOnTheWay(LabSession session, BigCube board, IReadOnlyList<Move> line, string table, List<string> faults)
    {
        var keeper = new BoardStateKeeper(board, session.Root);
        var start = keeper.Take();
        try
        {
            if (board.GoalOutOfReach())
                faults.Add($"{table}: the board judges its goal out of reach before the first turn");
            for (int i = 0; i < line.Count - 1; i++)
            {
                session.Turn(line[i]);
                if (!board.GoalOutOfReach()) continue;
                faults.Add($"{table}: after turn {i + 1} of a win ({string.Join(", ", line)}) the board judges its goal out of reach");
                return;
            }
        }
        finally
        {
            keeper.Restore(start);
        }
    }

    /// <summary>Every id the goal, the hints and the dialogues name must stand on the board or be able to appear there.</summary>
    static void CheckIds(GameLevelConfig row, BigCube board, string table, List<string> faults)
    {
        var present = new HashSet<int>();
        foreach (var record in board.map.Skip(1))
            if (record.Length >= 5) present.Add(record[4]);
        var possible = Obtainable(present);
        void Need(string column, string what, IEnumerable<int> ids)
        {
            foreach (int id in ids.Distinct())
                if (!possible.Contains(id)) faults.Add($"{table}, {column}: {what} names {id}, which neither stands on the board nor can appear there");
        }
        if (row.WinType != GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY) Need("WinValue", "the goal", row.winValueList);
        for (int i = 0; i < row.promptList.Count; i++) Need("Prompt", $"hint {i + 1}", row.promptList[i].npcList);
        for (int i = 0; i < row.dialogList.Count; i++)
        {
            var dialog = row.dialogList[i];
            Need("Dialog", $"dialogue {i + 1}", dialog.npcList.Concat(dialog.talkList.Select(t => t.npcId)));
        }
    }

    /// <summary>The ids on the board and everything they hold or turn into, as far as the rules that make them can happen: the game's own reckoning.</summary>
    static HashSet<int> Obtainable(IEnumerable<int> onBoard) =>
        GoalReach.CanAppear(onBoard, Array.Empty<int>(), GameTableManager.instance.GetTable<NpcTable>()!.getConfig);
}
