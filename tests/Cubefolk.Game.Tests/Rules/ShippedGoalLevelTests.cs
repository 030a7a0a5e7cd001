namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// The small shipped levels that show each kind of goal: on every one the deciding villager or
/// soldier waits on the bottom face, and a half turn of its layer lifts it onto the top face. The
/// alternative boards are a turn easier: it waits on the north face, a quarter turn away.
/// </summary>
public class ShippedGoalLevelTests
{
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, false)]
    [InlineData(15, false)]
    [InlineData(16, false)]
    [InlineData(13, true)]
    [InlineData(14, true)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    public void Each_goal_level_is_won_by_lifting_the_far_layer(int level, bool alternative)
    {
        using var game = new GameFixture(instant: true);
        GameManager.Player.btest = alternative;
        game.Host.Step();
        var board = game.LevelWithoutLessons(level);
        int layer = alternative ? 0 : 2;

        if (!alternative)
        {
            game.Turn(board, 0, -90, layer);
            Assert.False(RuleBoard.IsOpen<GameWinPanel>());
        }
        game.Turn(board, 0, -90, layer);

        Assert.True(RuleBoard.IsOpen<GameWinPanel>());
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        Assert.Equal(3, board.levelConfig!.GetWinStar(GameManager.StepNum));
    }
}
