/*
 * Tests the level solver against games played turn by turn on the small fixture boards. Each test
 * opens a session, enters a board and only then builds a solver on that session. The results are
 * checked for shortest wins, for searches that end without one, and for agreement between the
 * quick and full-frame ways of resolving turns. Other tests check that a search leaves no trace on
 * the board and that a move translates into the right swipe. Play and Sequences supply the
 * brute-force comparison.
 */
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools.Tests;

public class SolverTests
{
    [Theory]
    [InlineData("1,1,1,2", 1)]
    [InlineData("1,0,1,1", 2)]
    [InlineData("0,0,1,1", 3)]
    public void The_solver_finds_a_shortest_win_and_no_sequence_of_fewer_turns_wins(string key, int shortest)
    {
        using var session = new LabSession();
        session.Enter(Fixtures.KeyAt(key));
        var solver = new LevelSolver(session);

        var result = solver.Solve(6);

        Assert.True(result.Solved);
        Assert.Equal(shortest, result.Solution!.Count);
        // Taken after the search, so this snapshot, and the winning replay that follows, rely on
        // Solve having put the board back to its start.
        var start = solver.Keeper.Take();
        Assert.Equal(TurnOutcome.Won, Play(session, result.Solution).Last());
        // Every sequence one turn shorter, played from the start without any duplicate detection, fails.
        var moves = Move.All(2);
        // Only this one length is needed: Play reports the outcome after each turn, so a win in
        // fewer turns would show up as a prefix. For a shortest win of 1 the only sequence is the
        // empty one.
        foreach (var sequence in Sequences(moves, shortest - 1))
        {
            solver.Keeper.Restore(start);
            Assert.DoesNotContain(TurnOutcome.Won, Play(session, sequence));
        }
    }

    /// <summary>
    /// In the first case the key is three turns away and every star limit is 2; in the second the
    /// key shares the hero's cube and can never be reached.
    /// </summary>
    [Theory]
    [InlineData("0,0,1,1", "2#2#2", true)]
    [InlineData("0,1,0,3", "6#5#4", true)]
    public void A_level_that_cannot_be_won_within_its_budget_is_reported_so_after_a_complete_search(string key, string star, bool complete)
    {
        using var session = new LabSession();
        var row = Fixtures.KeyAt(key, star).Install(Fixtures.Level);
        session.Enter(Fixtures.Level);

        var result = new LevelSolver(session).Solve(row.GetStar(0));

        Assert.False(result.Solved);
        Assert.Equal(complete, result.Complete);
        Assert.True(result.StatesSearched > 12);
    }

    [Fact]
    public void A_search_that_reaches_its_state_limit_says_it_gave_up()
    {
        using var session = new LabSession();
        session.Enter(Fixtures.KeyAt("0,0,1,1"));

        // The win lies three turns deep and within the depth of 6, so it is the state limit that
        // ends this search, and Complete must be false.
        var result = new LevelSolver(session).Solve(6, maxStates: 20);

        Assert.False(result.Solved);
        Assert.False(result.Complete);
        Assert.Equal(20, result.StatesSearched);
    }

    [Fact]
    public void Turns_resolved_in_tasks_alone_search_exactly_as_turns_that_run_whole_frames()
    {
        using var session = new LabSession();
        session.Enter(Fixtures.Busy);
        var quick = new LevelSolver(session).Solve(2, maxStates: 400);
        session.FullFrames = true;
        // Entering the level again gives the second search the same starting board as the first.
        session.Enter(Fixtures.Busy);
        var full = new LevelSolver(session).Solve(2, maxStates: 400);

        Assert.Equal(quick.Solution, full.Solution);
        Assert.Equal(quick.StatesSearched, full.StatesSearched);
        Assert.Equal(quick.DistinctStates, full.DistinctStates);
    }

    [Fact]
    public void A_search_leaves_the_board_as_it_found_it_and_its_markers_follow_the_foes_again()
    {
        var moves = Move.All(3).Take(6).ToArray();
        var unsearched = PlayAndLook(Fixtures.Busy, moves, search: false);

        var searched = PlayAndLook(Fixtures.Busy, moves, search: true);

        Assert.Equal(unsearched, searched);
    }

    /// <summary>The board's look as entered, after a search if asked, then after each of the moves with its outcome.</summary>
    static List<string> PlayAndLook(FixtureLevel level, IEnumerable<Move> moves, bool search)
    {
        using var session = new LabSession();
        var board = session.Enter(level);
        var looks = new List<string> { BoardFingerprint.Of(board) };
        if (search) new LevelSolver(session).Solve(2, maxStates: 200);
        // Added even when no search ran, so that both lists have the same length and compare entry
        // by entry.
        looks.Add(BoardFingerprint.Of(board));
        foreach (var move in moves) looks.Add($"{session.Turn(move)}\n{BoardFingerprint.Of(board)}");
        return looks;
    }

    [Fact]
    public void A_solution_names_the_swipe_the_game_turns_it_with()
    {
        using var session = new LabSession();
        var board = session.Enter(Fixtures.KeyAt("1,1,1,2"));
        var input = board.GetComponent<InputController>()!;

        var swipe = Swipe.For(new Move(0, 0, 1), input, 2, CubeletDirection.Top)!.Value;

        Assert.Equal(CubeletDirection.Top, swipe.Face);
        Assert.Equal(CubeletDirection.North, swipe.Toward);
        Assert.Equal(0, swipe.Slot.X);
        // Feeds the swipe back through the game's own classification, which must give the move's
        // axis 0 and a turn of +90 degrees.
        Assert.True(input.ClassifyFree(CubeletDirections.Normal(swipe.Face), CubeletDirections.Normal(swipe.Toward), out int axis, out float angle));
        Assert.Equal((0, 90f), (axis, angle));
    }

    /// <summary>
    /// Stops at the first outcome other than Playing, so the last entry tells how the game ended;
    /// no moves give an empty list.
    /// </summary>
    static List<TurnOutcome> Play(LabSession session, IEnumerable<Move> moves)
    {
        var outcomes = new List<TurnOutcome>();
        foreach (var move in moves)
        {
            outcomes.Add(session.Turn(move));
            if (outcomes[^1] != TurnOutcome.Playing) break;
        }
        return outcomes;
    }

    /// <summary>
    /// Builds lazily every ordered sequence of exactly the given length, which must not be
    /// negative. Moves a and b with length 2 give aa, ab, ba, bb.
    /// </summary>
    static IEnumerable<Move[]> Sequences(Move[] moves, int length)
    {
        if (length == 0)
        {
            yield return Array.Empty<Move>();
            yield break;
        }
        foreach (var rest in Sequences(moves, length - 1))
            foreach (var move in moves)
                yield return rest.Append(move).ToArray();
    }
}
