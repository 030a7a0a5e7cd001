using Table;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// Each goal kind played through real turns on a 3-board. The hero stands on the top face; the
/// deciding role waits on the north face at (2, 1, 2) until the turn of the east layer lifts it to
/// (2, 2, 1) on top, near the hero. Nothing is decided before that turn.
/// </summary>
public class GoalTests
{
    public static TheoryData<string, int, string, string> Goals { get; } = new()
    {
        // A key lifted beside the hero is picked up.
        { "item", GameLevelConfig.WIN_TYPE_GET_ITEM, "932", "3|1,2,1,0,100|2,1,2,2,932" },
        // The bow beside the hero is taken on the first turn; the soldier lifted two apart falls to it.
        { "kill", GameLevelConfig.WIN_TYPE_KILL_ENEMY, "301", "3|0,2,1,0,100|0,2,0,0,105|2,1,2,2,301" },
        { "kill all", GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY, "-1", "3|0,2,1,0,100|0,2,0,0,105|2,1,2,2,301" },
        // 201 waits on top; 202 joins it there.
        { "same face", GameLevelConfig.WIN_TYPE_SAME_SIDE, "201,202", "3|1,2,1,0,100|0,2,0,0,201|2,1,2,2,202" },
        // 202 stands beside the hero but must wait its turn; 201 is lifted beside him and talks, then 202.
        { "talk order", GameLevelConfig.WIN_TYPE_ORDER_TALK, "201,202", "3|1,2,1,0,100|0,2,1,0,202|2,1,2,2,201" },
        // 202 beside the hero from the start; 201 lifted beside 202 clips it.
        { "clip", GameLevelConfig.WIN_TYPE_CLIP_NPC, "201,202,100", "3|0,2,1,0,100|1,2,1,0,202|2,1,2,2,201" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void Each_goal_is_won_by_the_turn_that_completes_it(string goal, int winType, string winValue, string map)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        var board = game.Play(map, winType: winType, winValue: winValue);

        game.StillTurn(board);
        Assert.False(RuleBoard.IsOpen<GameWinPanel>(), goal);
        game.Turn(board, 0, -90, 2);

        Assert.True(RuleBoard.IsOpen<GameWinPanel>(), goal);
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        if (winType == GameLevelConfig.WIN_TYPE_ORDER_TALK) Assert.Equal([201, 202], board.player!.taskList);
    }

    [Theory]
    [MemberData(nameof(Goals))]
    public void Any_goal_won_on_level_one_opens_the_first_levels_win_panel(string goal, int winType, string winValue, string map)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        Guide.GuidePanels.DismissAll();
        GameManager.GuideStep = Guide.GuideConstant.GUIDE_END;
        var board = game.Play(map, level: 1, winType: winType, winValue: winValue);
        Guide.GuidePanels.DismissAll();

        game.StillTurn(board);
        game.Turn(board, 0, -90, 2);

        Assert.True(RuleBoard.IsOpen<GuideWinPanel>(), goal);
        Assert.False(RuleBoard.IsOpen<GameWinPanel>(), goal);
    }

    [Theory]
    // The first listed role found in scan order stands alone on top; the other two share the north face.
    [InlineData(GameLevelConfig.WIN_TYPE_SAME_SIDE, "201,202,203", "3|1,2,1,0,100|0,2,0,0,201|1,2,2,2,202|2,2,2,2,203")]
    // The hero in the middle has no record, so he is never clipped, however close the others stand.
    [InlineData(GameLevelConfig.WIN_TYPE_CLIP_NPC, "201,100,202", "3|1,2,1,0,100|0,2,1,0,201|2,2,1,0,202")]
    // Two ids only: a clip needs three.
    [InlineData(GameLevelConfig.WIN_TYPE_CLIP_NPC, "201,202", "3|1,2,1,0,100|0,2,1,0,201|2,2,1,0,202")]
    public void A_goal_that_is_not_met_runs_out_of_steps(int winType, string winValue, string map)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        game.Npc(203, NpcType.NPC, "Miller");
        var board = game.Play(map, winType: winType, winValue: winValue, star: "2#2#1");

        game.StillTurn(board);
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        game.StillTurn(board);

        Assert.False(RuleBoard.IsOpen<GameWinPanel>());
        Assert.True(RuleBoard.IsOpen<GameOverPanel>());
    }

    [Theory]
    [InlineData("3|1,2,1,0,100|0,2,0,0,201|2,2,2,0,202", true)]
    [InlineData("3|1,2,1,0,100|0,2,0,0,201|1,2,2,2,202", false)]
    public void A_listed_hero_makes_the_other_roles_meet_on_his_face_anywhere_on_it(string map, bool won)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        var board = game.Play(map, winType: GameLevelConfig.WIN_TYPE_SAME_SIDE, winValue: "100,201,202");

        game.StillTurn(board);

        Assert.Equal(won, RuleBoard.IsOpen<GameWinPanel>());
    }
}
