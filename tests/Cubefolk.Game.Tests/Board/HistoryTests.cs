/*
 * Checks that played turns can be taken back. The tests load one map, note the board's map text,
 * start an undo coroutine and run the host until PlayerSettings.Scrambling is down. The text must
 * then equal the noted one, and the static step counter must agree with it.
 */
namespace Cubefolk.Game.Tests;

public class HistoryTests
{
    const string Map = "3|1,2,0,0,100|0,0,0,3,451|2,1,2,2,452";

    [Fact]
    public void A_step_back_undoes_the_last_turn_only()
    {
        using var game = new GameFixture();
        var board = game.Level(3, Map);
        game.Turn(board, 0, 90, 0);
        game.Turn(board, 1, -90, 2);
        // Taken between the second and third turn, so it is the exact state one step back has to
        // reach.
        var afterTwo = board.MapText();
        game.Turn(board, 2, 90, 1);
        Assert.NotEqual(afterTwo, board.MapText());

        game.Root.StartCoroutine(board.StepBackCube());
        game.Host.RunUntil(() => !PlayerSettings.Scrambling, 5, "step back done");

        Assert.Equal(afterTwo, board.MapText());
        Assert.Equal(2, GameManager.StepNum);
        // The undone turn leaves the list instead of being added as a reverse turn; the sign of
        // the angle is kept as dir, so -90 reads as -1.
        Assert.Equal(new[] { (0, 1, 0), (1, -1, 2) }, game.Root.StepRecord.StepList.Select(s => (s.type, s.dir, s.index)));
        Assert.False(PlayerSettings.FaceRotation);
    }

    [Fact]
    public void A_revert_restores_the_starting_board_quickly_and_empties_the_history()
    {
        using var game = new GameFixture();
        var board = game.Level(3, Map);
        var start = board.MapText();
        game.Turn(board, 0, 90, 0);
        game.Turn(board, 1, -90, 2);
        game.Turn(board, 2, 90, 1);
        game.Turn(board, 0, -90, 2);

        var began = game.Host.Clock.UnscaledTime;
        game.Root.StartCoroutine(board.RevertTurnCube(false));
        game.Host.RunUntil(() => !PlayerSettings.Scrambling, 5, "revert done");

        Assert.Equal(start, board.MapText());
        Assert.Equal(0, GameManager.StepNum);
        Assert.Empty(game.Root.StepRecord.StepList);
        // The reverse turns run faster than normal ones, so the usual duration has to be back when
        // the revert ends.
        Assert.Equal(0.5f, board.rotationTime);
        // Four reverse turns of 0.1 s, each with its 0.1 s rest, after a camera swing of at most a second.
        Assert.InRange(game.Host.Clock.UnscaledTime - began, 0.8, 2.4);
    }

    [Fact]
    public void Reverting_an_empty_history_changes_nothing_on_the_board()
    {
        using var game = new GameFixture();
        var board = game.Level(3, Map);
        var start = board.MapText();
        game.Root.StartCoroutine(board.RevertTurnCube(false));
        game.Host.RunUntil(() => !PlayerSettings.Scrambling, 5, "revert done");
        Assert.Equal(start, board.MapText());
        Assert.Equal(0, GameManager.StepNum);
    }
}
