using Cubefolk.Game.Tests.Rules;

namespace Cubefolk.Game.Tests.Levels;

/// <summary>
/// The levels of the last chapter, The Old Keep, and their alternative boards, played through their
/// intended solutions with the game's own rules: the win comes on the last turn and not before, and
/// no turn on the way loses. Each turn is (axis, angle, layer).
/// </summary>
public class ChapterFiveLevelTests
{
    public static TheoryData<int, bool, string> Solutions { get; } = new()
    {
        // The potion rolls up beside the sick villager; then Rosa comes round between the hero and Old Tom.
        { 41, false, "0,90,0 2,-90,1 1,-90,2 2,-90,1" },
        { 41, true, "2,-90,1 1,-90,2 2,-90,1" },
        // Hold the switch, take the sword from the resting crossbow, strike the archer, unmask Farmer Bo beside Lily.
        { 42, false, "1,90,0 2,-90,2 2,-90,0 0,90,1 1,90,1 2,-90,0" },
        { 42, true, "1,90,0 2,-90,2 2,-90,0 0,90,1 1,90,1" },
        // The Village Head speaks first; then Little Sam drops his hood; Rosa last, clear of the soldier.
        { 43, false, "0,-90,0 2,-90,0 1,-90,0 1,-90,0 0,-90,0 2,90,0" },
        { 43, true, "0,-90,0 2,-90,0 1,-90,0 1,-90,0 0,-90,0" },
        // The bow first; the mirror carries the hero to the sword; then soldier and archer fall together.
        { 44, false, "1,90,0 0,-90,0 2,-90,0 0,-90,0 0,-90,0 1,-90,0" },
        { 44, true, "0,90,0 1,90,0 0,-90,0 2,90,0 2,90,0" },
        // The blacksmith's sword for the archer, the fletcher's bow for the soldier; the spearman is left alone.
        { 45, false, "2,-90,0 0,90,0 1,90,0 2,-90,0 1,-90,0 0,90,0 0,90,0" },
        { 45, true, "2,-90,0 2,-90,0 1,-90,0 2,-90,0 0,90,0 2,90,0" },
        // The four standing stones meet on the north side, the ring gives its bow, the soldier falls to it.
        { 46, false, "1,90,0 0,90,2 2,90,0 0,-90,0 1,-90,0 0,-90,1" },
        { 46, true, "1,90,0 0,90,2 2,-90,2 1,-90,0 2,90,2" },
        // Hidden in the barrel the hero creeps up to the soldier, and the Squire closes in from the other side.
        { 47, false, "1,-90,0 0,-90,0 0,90,0 0,90,0 2,90,0 1,-90,0" },
        { 47, true, "1,-90,0 0,-90,0 0,90,0 0,90,0 1,90,0" },
        // Each infected villager reaches a potion at its own distance; then both come up beside the hero.
        { 48, false, "2,90,2 0,90,0 1,90,0 0,90,0 1,90,0 2,-90,0" },
        { 48, true, "0,90,0 0,-90,2 2,90,2 2,90,2 2,-90,0" },
        // The Squire holds the switch that rests the big crossbow, takes up his own sword and faces the Knight.
        { 49, false, "1,-90,0 2,90,0 1,-90,0 2,-90,0 1,90,0 1,90,0" },
        { 49, true, "2,90,0 1,-90,0 2,-90,0 1,90,0 1,90,0" },
        // Sword for the archer, the potion for the stable boy, then the bow for the soldier.
        { 50, false, "2,-90,0 0,90,0 2,-90,0 2,-90,0 0,90,0 2,-90,0 0,-90,0" },
        { 50, true, "1,-90,0 2,90,0 1,-90,0 1,-90,0 1,-90,0 0,-90,0" },
        // Bow, soldier, Ann; then sword, archer, Ben: each captive straight after their own guard.
        { 51, false, "0,-90,0 1,-90,0 2,-90,0 1,90,0 2,-90,0 2,-90,0 0,-90,0" },
        { 51, true, "0,-90,0 1,-90,0 2,-90,0 0,-90,0 1,90,0 2,-90,0" },
        // The crossbow rests on its switch and gives up the key, the chest the sword; from the barrel the
        // hero strikes the Black Knight, and the Village Head goes free.
        { 52, false, "1,90,0 0,90,0 1,90,0 1,-90,0 0,90,0 0,-90,0 1,-90,0 0,90,0" },
        { 52, true, "2,90,0 2,-90,0 0,90,0 0,90,0 0,-90,0 1,-90,0 0,90,0" },
    };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void Each_level_is_won_by_its_intended_turns(int level, bool alternative, string solution)
    {
        var turns = Parse(solution);
        using var game = new GameFixture(instant: true);
        GameManager.Player.btest = alternative;
        game.Host.Step();
        var board = game.LevelWithoutLessons(level);

        for (int i = 0; i < turns.Length; i++)
        {
            Assert.False(RuleBoard.IsOpen<GameWinPanel>(), $"level {level} won before turn {i + 1}");
            game.Turn(board, turns[i].Axis, turns[i].Angle, turns[i].Layer);
            Assert.False(RuleBoard.IsOpen<GameOverPanel>(), $"level {level} lost on turn {i + 1}");
        }

        Assert.True(RuleBoard.IsOpen<GameWinPanel>(), $"level {level} not won");
        var row = board.levelConfig!;
        Assert.Equal(3, row.GetWinStar(GameManager.StepNum));
        // The hints walk through the solution: on the level's own board each is ticked off in its
        // turn; the easier board may take the steps in another order, but takes them all.
        var hints = Enumerable.Range(0, row.GetPromptListCount()).ToList();
        if (alternative) Assert.Equal(hints, board.promptIndexList.Order());
        else Assert.Equal(hints, board.promptIndexList);
    }

    static (int Axis, float Angle, int Layer)[] Parse(string solution) =>
        solution.Split(' ').Select(turn => turn.Split(',').Select(int.Parse).ToArray()).Select(t => (t[0], (float)t[1], t[2])).ToArray();
}
