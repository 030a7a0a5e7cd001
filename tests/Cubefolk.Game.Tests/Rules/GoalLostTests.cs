using Cubefolk.Game.Tests.Panels;
using Table;
using War;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// A goal whose figure is gone for good: the hero takes the map piece that the join of the goal needs,
/// and the HUD says at once that the level can no longer be won, with a replay. The hero stands at the
/// top centre; the turn of the east layer lifts the north face's (2, 1, 2) to (2, 2, 1), beside him.
/// </summary>
public class GoalLostTests
{
    /// <summary>Half map 125 joins with piece 121 into the whole map 126, the goal.</summary>
    const string PieceLiftedToHero = "3|1,2,1,0,100|2,1,2,2,121|0,2,0,0,125";

    /// <summary>The half map stands at the top centre and the hero in a corner: the piece is lifted beside the half map, which joins.</summary>
    const string PieceLiftedToHalfMap = "3|0,2,0,0,100|2,1,2,2,121|1,2,1,0,125";

    [Fact]
    public void Taking_the_piece_a_join_needs_says_at_once_that_the_level_is_lost_and_offers_the_replay()
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play(PieceLiftedToHero, winType: GameLevelConfig.WIN_TYPE_GET_ITEM, winValue: "126");
        var hud = PanelSteps.Find<GamePanel>()!;

        game.StillTurn(board);
        Assert.False(PanelSteps.Shown(hud, "GoalLostObject"), "nothing is lost while the piece is on the board");

        game.Turn(board, 0, -90, 2);
        Assert.True(board.player!.ContainPropItem(121), "the hero took the piece");
        Assert.True(board.goalLost);
        Assert.True(PanelSteps.Shown(hud, "GoalLostObject"));
        Assert.Equal(LanguageTable.GetLanguageText(GamePanel.GOAL_LOST_TEXT), PanelSteps.TextOf(hud, "textGoalLost"));
        Assert.True(GameManager.IsStartGame, "the level is not decided for the player: he may look on or replay");

        Assert.True(game.Host.Click("GoalLostReplayButton"));
        game.Host.Step();
        Assert.True(RuleBoard.IsOpen<ReplayConfirmDialog>());
        Assert.True(PlayerSettings.IsPause);
    }

    [Fact]
    public void A_join_that_can_still_happen_is_not_reported()
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play(PieceLiftedToHalfMap, winType: GameLevelConfig.WIN_TYPE_GET_ITEM, winValue: "126", star: "30#20#10");
        var hud = PanelSteps.Find<GamePanel>()!;

        game.Turn(board, 0, -90, 2);

        Assert.NotNull(board.GetCubeletInfo(126));
        Assert.False(board.goalLost);
        Assert.False(PanelSteps.Shown(hud, "GoalLostObject"));
    }

    public static TheoryData<string, int[], int[], bool> Reach { get; } = new()
    {
        // A join needs its piece on the board; carried, the piece is of no use to it.
        { "join, piece on board", new[] { 125, 121 }, Array.Empty<int>(), true },
        { "join, piece carried", new[] { 125 }, new[] { 121 }, false },
        // A cure needs a potion on the board.
        { "cure, potion on board", new[] { 341, 131 }, Array.Empty<int>(), true },
        { "cure, potion carried", new[] { 341 }, new[] { 131 }, false },
        // A stack slot takes the pieces a figure carries.
        { "slot, piece carried", new[] { 153 }, new[] { 152 }, true },
        { "slot, no piece", new[] { 153 }, Array.Empty<int>(), false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void What_can_still_appear_follows_the_rule_that_makes_it(string what, int[] onBoard, int[] carried, bool appears)
    {
        using var game = new GameFixture();
        var npcs = GameTableManager.instance.GetTable<NpcTable>()!;
        var made = npcs.getConfig(onBoard[0])!.ContainNpcList[0];

        var reach = GoalReach.CanAppear(onBoard, carried, npcs.getConfig);

        Assert.True(appears == reach.Contains(made), what);
    }
}
