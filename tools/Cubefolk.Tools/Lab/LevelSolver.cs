using System.Diagnostics;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// Breadth-first search over the boards a level can reach, with the game's own turns and rules: from
/// every board of one depth each turn is played (the board restored from its snapshot first), a turn
/// that wins ends the search, one that loses or sets off a tutorial warning is a dead end, and a board
/// whose key was seen before is not searched again. The first win found is therefore a shortest one.
/// </summary>
public sealed class LevelSolver
{
    readonly LabSession session;
    readonly BoardStateKeeper keeper;

    public LevelSolver(LabSession session)
    {
        this.session = session;
        var board = session.Board ?? throw new InvalidOperationException("no level entered");
        keeper = new BoardStateKeeper(board, session.Root);
        Moves = Move.All(board.smallCubes.GetLength(0));
    }

    /// <summary>The turns tried from every board, in this order; by default every turn of the board.</summary>
    public IReadOnlyList<Move> Moves { get; init; }

    public BoardStateKeeper Keeper => keeper;

    /// <summary>
    /// Whether a win ends the search (the default). Benchmarks turn it off, so a win is one more dead
    /// end and the search goes on for its whole time.
    /// </summary>
    public bool StopAtWin { get; init; } = true;

    /// <summary>
    /// The outcome searched for: a win by default; a lesson's check may look for the turn that sets off
    /// its warning instead.
    /// </summary>
    public TurnOutcome Target { get; init; } = TurnOutcome.Won;

    /// <summary>
    /// The turns allowed at each depth (1 for the first turn), when only some are: the lessons of the
    /// first levels accept one kind of swipe per step. Null allows every turn at every depth.
    /// </summary>
    public Func<int, IReadOnlyList<Move>>? MovesAt { get; init; }

    /// <summary>The most memory the kept boards may take (about); beyond it the search gives up.</summary>
    public long MaxBytes { get; init; } = 1L << 30;

    /// <summary>Called after each depth with the depth done and the states searched so far.</summary>
    public Action<int, long>? Progress { get; set; }

    /// <summary>
    /// The shortest winning turns of at most <paramref name="maxDepth"/>, searched from the board as it
    /// stands. The search gives up (not <see cref="SolveResult.Complete"/>) after <paramref name="maxStates"/>
    /// turns, when <paramref name="timeLimit"/> is spent, or when the boards it keeps outgrow <see cref="MaxBytes"/>.
    /// </summary>
    public SolveResult Solve(int maxDepth, long maxStates = long.MaxValue, TimeSpan? timeLimit = null)
    {
        var clock = Stopwatch.StartNew();
        var start = keeper.Take();
        var seen = new HashSet<StateKey> { start.Key };
        var parents = new List<(int Parent, Move Move)> { (-1, default) };
        var frontier = new List<(BoardSnapshot State, int Node)> { (start, 0) };
        long states = 0, bytes = start.Size;
        int depth = 0;
        bool complete = true;
        var board = session.Board!;
        // Nobody sees the boards searched: the markers stay as they stand until the start is put back.
        board.ShowsRangeWarns = false;
        try
        {
            while (depth < maxDepth && frontier.Count > 0)
            {
                depth++;
                var next = new List<(BoardSnapshot State, int Node)>();
                long frontierBytes = 0;
                var allowed = MovesAt?.Invoke(depth) ?? Moves;
                foreach (var (state, node) in frontier)
                {
                    foreach (var move in allowed)
                    {
                        if (states >= maxStates || (timeLimit is { } limit && clock.Elapsed > limit))
                        {
                            complete = false;
                            return Result(null);
                        }
                        keeper.Restore(state, forTurn: true);
                        var outcome = session.Turn(move);
                        states++;
                        if (outcome == Target && StopAtWin) return Result(Path(parents, node, move));
                        if (outcome != TurnOutcome.Playing || depth == maxDepth) continue;
                        keeper.Capture();
                        if (!seen.Add(keeper.Key)) continue;
                        var child = keeper.Freeze();
                        frontierBytes += child.Size;
                        if (frontierBytes + seen.Count * 40L > MaxBytes)
                        {
                            complete = false;
                            return Result(null);
                        }
                        parents.Add((node, move));
                        next.Add((child, parents.Count - 1));
                    }
                }
                bytes = Math.Max(bytes, frontierBytes + seen.Count * 40L + parents.Count * 16L);
                frontier = next;
                Progress?.Invoke(depth, states);
            }
            return Result(null);
        }
        finally
        {
            board.ShowsRangeWarns = true;
            keeper.Restore(start);
        }

        SolveResult Result(IReadOnlyList<Move>? solution) =>
            new(solution, maxDepth, complete, states, seen.Count, depth, clock.Elapsed, bytes);
    }

    static List<Move> Path(List<(int Parent, Move Move)> parents, int node, Move last)
    {
        var path = new List<Move> { last };
        for (int n = node; n > 0; n = parents[n].Parent) path.Add(parents[n].Move);
        path.Reverse();
        return path;
    }
}

