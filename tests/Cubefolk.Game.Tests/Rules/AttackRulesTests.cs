/*
 * Checks which faces an enemy threatens, first through the range markers on the board and then
 * through the tutorial warning that takes the place of a defeat. Both tests build a board from a
 * map text: the size, then one x,y,z,face,id group per role. The second must close the opening
 * pictures and set the guide step before its turn, because the warning belongs to that step.
 */
using Guide;

namespace Cubefolk.Game.Tests.Rules;

public class AttackRulesTests
{
    [Theory]
    [InlineData("1,2,1,0,301", "10 01 21 12")]
    [InlineData("0,2,0,0,311", "11 20 02")]
    [InlineData("0,2,0,0,321", "10 01 11 20 02")]
    [InlineData("0,2,0,0,331", "")]
    public void The_markers_show_the_faces_each_kind_of_enemy_reaches_on_its_face(string enemy, string marked)
    {
        using var game = new GameFixture(instant: true);
        // The hero stands on the bottom face (1), away from the enemy's face.
        var board = game.Play("3|1,0,1,1,100|" + enemy);

        var shown = board.RangeWarns.Where(w => w.GameObject.ActiveSelf).ToList();
        Assert.All(shown, w => Assert.Equal(CubeletDirection.Top, w.Cubelet!.direction));
        // A cell is written as X then Z, so "21" is x 2, z 1. Both sides are sorted, so marker
        // order does not matter.
        var cells = shown.Select(w => $"{w.SmallCube!.X}{w.SmallCube.Z}").Order();
        Assert.Equal(marked.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), cells);
    }

    [Fact]
    public void On_the_first_enemy_tutorial_level_an_enemy_in_reach_opens_the_warning_and_stops_the_turns_rules()
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play("3|1,2,1,0,100|2,2,1,0,301|1,2,0,0,104", level: 8);
        // The level opens with the grandpa's pictures of the enemy's reach and of the weapon.
        for (int read = 0; read < 2; read++)
        {
            game.Host.Step();
            Assert.True(game.Host.Click("CloseButton"));
        }
        game.Host.RunUntil(() => !board.IsOpening, 3, "the opening over");
        GameManager.GuideStep = GuideConstant.WARN_AREA_TIPS_8;

        game.StillTurn(board);

        Assert.True(board.guideEnterWarnArea);
        Assert.True(RuleBoard.IsOpen<GuideEnterWarnAreaDialog>());
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        Assert.NotEqual(3, board.player!.animator!.GetInteger("State"));
        // Item 104 lies beside the hero, so an empty bag shows that the warning ended the rules
        // before a pickup.
        Assert.Empty(board.player.Bag());
        Assert.Contains(game.Analytics.Calls, c => c.StartsWith("OnEvent 敌人攻击范围1教学失败", StringComparison.Ordinal));

        game.Host.Step();
        Assert.True(game.Host.Click("TryButton"));
        game.Host.Step();
        Assert.False(board.guideEnterWarnArea);
        Assert.False(RuleBoard.IsOpen<GuideEnterWarnAreaDialog>());
    }
}
