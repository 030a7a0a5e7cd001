/*
 * Pins the order in which a turn's rules run: the passes over the hero's neighbours, the
 * end-of-turn event, then the defeat or the goal. Boards are built from the Hero map with figures
 * added on the places in Beside, whose order is the order in which they are taken. Some tests run
 * in real clock time to measure the gaps between steps, others use the instant fixture and look
 * only at the result. The last two play a shipped level and a scrambled turn.
 */
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Rules;

public class PipelineTests
{
    // The hero stands in the middle of the top face of a 3-board; his four neighbours in scan order.
    const string Hero = "3|1,2,1,0,100";
    static readonly (int X, int Z)[] Beside = { (1, 0), (0, 1), (2, 1), (1, 2) };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_struck_down_in_the_first_check_loses_the_level_after_the_end_of_turn_and_before_any_goal(bool soldier)
    {
        using var game = new GameFixture();
        // An empty list of ids to collect: the goal is met as soon as it is tested.
        var board = game.Play(Hero + (soldier ? "|2,2,1,0,301" : ""), winType: GameLevelConfig.WIN_TYPE_GET_ITEM);
        int ends = 0;
        board.TurnCubeEndHandler += () => ends++;
        var hero = board.player!;

        // The test starts the rotation coroutine itself, so it also sets the flag that the turn
        // clears when it is finished; the wait further down relies on that.
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.RotateAlongY(90, 0));
        if (soldier)
        {
            game.Host.RunUntil(() => hero.animator!.GetInteger("State") == 3, 5, "the hero struck down");
            double struck = game.Host.Clock.Time;
            Assert.Equal("Attack", board.RoleAt(2, 2, 1)!.animator!.GetCurrentStateInfo().Name);
            Assert.False(RuleBoard.IsOpen<GameOverPanel>());
            // The blow falls during the checks, before the end-of-turn event has been raised.
            Assert.Equal(0, ends);
            game.Host.RunUntil(() => RuleBoard.IsOpen<GameOverPanel>(), 3, "the fail panel");
            // The fail panel follows the blow by about one second of the host's clock; the small
            // margin allows for whole frames.
            Assert.InRange(game.Host.Clock.Time - struck, 0.99, 1.05);
        }
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation, 5, "the turn released");

        // The end of the turn is raised once whether the hero lives or falls. The goal is already
        // met on this board, so a win panel beside the soldier would mean that the goal was tested
        // in spite of the defeat.
        Assert.Equal(1, ends);
        Assert.Equal(soldier, RuleBoard.IsOpen<GameOverPanel>());
        Assert.Equal(!soldier, RuleBoard.IsOpen<GameWinPanel>());
        Assert.False(GameManager.IsStartGame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Items_and_chests_beside_the_hero_are_taken_one_per_pass_so_the_fourth_waits_for_the_next_turn(int chestAt)
    {
        // With chestAt 1 the neighbours in scan order are 901, 904, 902 and 903. The first turn
        // takes 901, opens 904 and takes 902, and 903 is left for the second turn.
        using var game = new GameFixture(instant: true);
        for (int k = 0; k < 3; k++) game.Npc(901 + k, NpcType.KEY, "Key");
        game.Npc(904, NpcType.BOX, "Chest", isDespear: 0);
        var ids = new List<int> { 901, 902, 903 };
        ids.Insert(chestAt, 904);
        var board = game.Play(Hero + string.Concat(Beside.Select((b, i) => $"|{b.X},2,{b.Z},0,{ids[i]}")));
        var chest = (Box)board.RoleAt(Beside[chestAt].X, 2, Beside[chestAt].Z)!;
        var hero = board.player!;

        game.StillTurn(board);
        var firstThree = ids.Take(3).Where(id => id != 904);
        Assert.Equal(firstThree, hero.Bag());
        Assert.Equal(chestAt < 3, chest.IsOpen);
        Assert.Contains(ids[3], board.RecordIds());

        game.StillTurn(board);
        Assert.Equal(ids.Where(id => id != 904), hero.Bag());
        Assert.True(chest.IsOpen);
        // The chest is registered with isDespear 0, so its record stays after opening while the
        // records of the taken keys are gone.
        Assert.Equal([904], board.RecordIds());
    }

    /// <summary>
    /// The bow lies behind keysBefore keys in scan order. With two keys it is the third thing taken
    /// and still kills on turn 1; with three it is the fourth, so bow and kill both come on turn 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_bow_taken_in_a_later_pass_strikes_in_that_same_pass(int keysBefore, int turnOfTheKill)
    {
        using var game = new GameFixture(instant: true);
        for (int k = 0; k < 3; k++) game.Npc(901 + k, NpcType.KEY, "Key");
        // A soldier in the corner: diagonal to the hero, out of his own reach and in a bow's.
        string map = Hero + "|0,2,0,0,301" + string.Concat(Beside.Take(keysBefore).Select((b, i) => $"|{b.X},2,{b.Z},0,{901 + i}")) +
                     $"|{Beside[keysBefore].X},2,{Beside[keysBefore].Z},0,{NpcTable.BOW_ID}";
        var board = game.Play(map);
        var hero = board.player!;

        for (int turn = 1; turn <= 2; turn++)
        {
            game.StillTurn(board);
            // Checked after both turns, so a kill that comes too early fails as surely as one that
            // comes too late.
            Assert.Equal(turn >= turnOfTheKill, !board.RecordIds().Contains(301));
        }
        Assert.Equal(301, hero.killId);
        Assert.Contains(301, hero.npcList);
        // The bow is used up by the shot, which leaves the keys alone in the bag.
        Assert.Equal(Enumerable.Range(901, keysBefore), hero.Bag());
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
    }

    [Fact]
    public void On_the_shipped_third_level_the_hero_takes_the_sword_then_strikes_the_archer_he_is_turned_beside()
    {
        // Capture starts before the game is built, so a resource missing during start-up is caught
        // as well as one missing during play.
        using var log = new LogCapture();
        using var game = new GameFixture();
        game.Host.Step();
        var board = game.Level(3);
        var hero = board.player!;

        // The middle north-south layer carries the hero down the west face, beside the sword.
        game.Turn(board, 2, 90, 1);
        Assert.Equal(new[] { NpcTable.SWORD_ID }, hero.Bag());
        Assert.Equal(new[] { NpcTable.SWORD_ID }, game.Strip());
        Assert.NotNull(hero.ItemList[0].itemImg!.Sprite);
        Assert.Contains(board.RangeWarns, w => w.GameObject.ActiveSelf);

        // The middle row carries him round to the north face, beside the archer.
        game.Turn(board, 1, 90, 1);
        Assert.Equal(311, hero.killId);
        Assert.DoesNotContain(board.cubeletInfos, i => i.Type == RoleType.ENEMY);
        // The strike uses up the sword, and the range markers go out with the last enemy.
        Assert.Empty(hero.Bag());
        Assert.DoesNotContain(board.RangeWarns, w => w.GameObject.ActiveSelf);
        Assert.True(RuleBoard.IsOpen<GameWinPanel>());
        Assert.DoesNotContain(log.Lines, l => l.Contains("no resource at path", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scrambled_turn_counts_and_refreshes_the_markers_but_runs_no_rule()
    {
        using var game = new GameFixture(instant: true);
        // Soldier and sword both stand beside the hero and the step budget is a single step, so an
        // ordinary turn here would have a rule to run and a limit to reach.
        var board = game.Play(Hero + "|2,2,1,0,301|1,2,0,0,104", star: "1#1#1");
        int ends = 0;
        board.TurnCubeEndHandler += () => ends++;
        // The markers are switched off by hand so that finding one lit afterwards proves that the
        // turn refreshed them.
        foreach (var warn in board.RangeWarns) warn.GameObject.SetActive(false);

        PlayerSettings.Scrambling = true;
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.RotateAlongY(90, 0));
        game.Host.RunUntil(() => !board.currentlyRotating && GameManager.StepNum == 1, 2, "the scrambled turn");
        game.Host.Step();

        Assert.Equal(1, GameManager.StepNum);
        Assert.Equal(0, ends);
        Assert.Empty(board.player!.Bag());
        Assert.Contains(board.RangeWarns, w => w.GameObject.ActiveSelf);
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
    }
}
