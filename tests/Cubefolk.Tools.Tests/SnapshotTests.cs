using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools.Tests;

public class SnapshotTests
{
    public static IEnumerable<object[]> Seeds => Enumerable.Range(1, 24).Select(seed => new object[] { seed });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_restored_board_equals_the_board_it_was_taken_from_and_plays_on_exactly_like_it(int seed)
    {
        using var session = new LabSession();
        var board = session.Enter(Fixtures.Busy);
        var keeper = new BoardStateKeeper(board, session.Root);
        var random = new Random(seed);
        var moves = Move.All(3);

        // Play a random game, keeping the board's every state and a snapshot of it.
        var prints = new List<string> { BoardFingerprint.Of(board) };
        var snapshots = new List<BoardSnapshot> { keeper.Take() };
        var played = new List<(Move Move, TurnOutcome Outcome)>();
        for (int turn = 0; turn < 16; turn++)
        {
            var move = moves[random.Next(moves.Length)];
            var outcome = session.Turn(move);
            played.Add((move, outcome));
            prints.Add(BoardFingerprint.Of(board));
            snapshots.Add(keeper.Take());
            if (outcome != TurnOutcome.Playing) break;
        }

        // Go back to each state in a random order: it is the same board, with the same key, and the
        // same turns from there lead through the same boards to the same end.
        foreach (int i in Enumerable.Range(0, snapshots.Count).OrderBy(_ => random.Next()))
        {
            keeper.Restore(snapshots[i]);
            Assert.Equal(prints[i], BoardFingerprint.Of(board));
            keeper.Capture();
            Assert.Equal(snapshots[i].Key, keeper.Key);
            for (int j = i; j < played.Count && (j == i || played[j - 1].Outcome == TurnOutcome.Playing); j++)
            {
                Assert.Equal(played[j].Outcome, session.Turn(played[j].Move));
                Assert.Equal(prints[j + 1], BoardFingerprint.Of(board));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_board_put_back_for_a_turn_with_other_markers_showing_plays_the_turn_like_one_put_back_whole(int seed)
    {
        using var session = new LabSession();
        var board = session.Enter(Fixtures.Busy);
        var keeper = new BoardStateKeeper(board, session.Root);
        var random = new Random(seed);
        var moves = Move.All(3);
        var snapshots = new List<BoardSnapshot> { keeper.Take() };
        for (int turn = 0; turn < 12 && session.Turn(moves[random.Next(moves.Length)]) == TurnOutcome.Playing; turn++) snapshots.Add(keeper.Take());

        foreach (int i in Enumerable.Range(0, snapshots.Count).OrderBy(_ => random.Next()))
        {
            var move = moves[random.Next(moves.Length)];
            keeper.Restore(snapshots[i]);
            var whole = (session.Turn(move), BoardFingerprint.Of(board));
            // Another board's markers are left showing: the turn must show its own all the same.
            keeper.Restore(snapshots[random.Next(snapshots.Count)]);
            keeper.Restore(snapshots[i], forTurn: true);
            var forTurn = (session.Turn(move), BoardFingerprint.Of(board));

            Assert.Equal(whole, forTurn);
        }
    }

    [Fact]
    public void Boards_that_differ_only_in_where_the_bare_cubes_are_share_a_key_and_others_do_not()
    {
        using var session = new LabSession();
        // The hero alone in the middle of the top face: turning the bottom layer moves only bare cubes.
        var board = session.Enter(new FixtureLevel("3|1,2,1,0,100|0,2,0,0,451", 0, "-1", "9#9#9"));
        var keeper = new BoardStateKeeper(board, session.Root);
        var start = keeper.Take();

        session.Turn(new Move(1, 0, 1));
        keeper.Capture();
        var bareMoved = keeper.Key;
        keeper.Restore(start);
        session.Turn(new Move(1, 2, 1));
        keeper.Capture();

        Assert.Equal(start.Key, bareMoved);
        Assert.NotEqual(start.Key, keeper.Key);
    }
}
