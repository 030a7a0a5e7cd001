/*
 * Plays a 3-board through GameFixture to pin how prompt entries are completed, shown and hidden.
 * In a prompt string "|" separates the entries, and each lists role ids joined by "#", then a
 * comma and an image name. CheckPromptFinish takes a used role's id, completes the entries it
 * finishes and leaves promptIndex at the first open one. OnPromptHander shows that open entry and
 * turns on the markers of its figures.
 */
using Table;
using War;

namespace Cubefolk.Game.Tests.Rules;

public class HintTests
{
    /// <summary>
    /// The hero and 201 share the top face while 202 waits on the north face, so a hint naming 202
    /// must reach a figure on another face.
    /// </summary>
    const string Map = "3|1,2,1,0,100|0,2,0,0,201|2,1,2,2,202";

    /// <summary>
    /// Off clip levels one used id finishes an entry that lists it: 201 alone completes both "201"
    /// and "201#202", and the index becomes -1 because no entry is open. An entry finished out of
    /// turn leaves the current one alone: 202 completes entry 1 and the index stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, "1;100#201,A|1;202,B", new[] { 201 }, new[] { 0 }, 1)]
    [InlineData(0, "1;100#201,A|1;202,B", new[] { 202 }, new[] { 1 }, 0)]
    [InlineData(0, "1;100#201,A|1;202,B", new[] { 202, 201 }, new[] { 1, 0 }, -1)]
    [InlineData(0, "1;201,A|1;201#202,B", new[] { 201 }, new[] { 0, 1 }, -1)]
    [InlineData(0, "-1", new[] { 201 }, new int[0], -1)]
    // On clip levels the ids used must match the entry without the hero exactly.
    [InlineData(GameLevelConfig.WIN_TYPE_CLIP_NPC, "1;100#201#202,A|1;100#201,B", new[] { 201 }, new[] { 1 }, 0)]
    public void Each_use_completes_every_open_entry_it_finishes_in_index_order(int winType, string prompt, int[] used, int[] completed, int current)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        var board = game.Play(Map, winType: winType, winValue: winType == 0 ? "-1" : "201,202,100", prompt: prompt);
        var hidden = new List<string>();
        board.HidePromptHandler += entry => hidden.Add(entry.imgName);

        foreach (int id in used)
        {
            // The repeated call must change nothing; completing an entry twice would list its
            // index twice and raise the hide event again.
            board.CheckPromptFinish(id);
            board.CheckPromptFinish(id);
        }

        Assert.Equal(completed, board.promptIndexList);
        Assert.Equal(completed.Select(i => board.levelConfig!.GetPromptData(i)!.imgName), hidden);
        Assert.Equal(current, board.promptIndex);
    }

    [Fact]
    public void A_spent_hint_tours_its_figures_with_their_markers_once_until_a_role_is_used()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        var board = game.Play(Map, prompt: "1;100#202,A|1;201,B");
        var hero = board.player!;
        var far = board.RoleAt(2, 1, 2, CubeletDirection.North)!;
        var near = board.RoleAt(0, 2, 0)!;
        var shown = new List<string>();
        board.ShowPromptHandler += entry => shown.Add(entry.imgName);

        board.OnPromptHander();
        Assert.True(PlayerSettings.FaceRotation);
        game.Host.Step();
        // Entry A is still open here, so asking again must not raise the show event a second time.
        board.OnPromptHander();
        game.Host.Step();

        Assert.Equal(["A"], shown);
        Assert.False(PlayerSettings.FaceRotation);
        Assert.True(hero.ArrowTransform!.GameObject.ActiveSelf);
        Assert.True(far.ArrowTransform!.GameObject.ActiveSelf);
        Assert.False(near.ArrowTransform!.GameObject.ActiveSelf);

        // Using 202 finishes entry A, which hides both of its markers and makes B the entry that
        // the next hint shows.
        board.CheckPromptFinish(202);
        Assert.False(hero.ArrowTransform.GameObject.ActiveSelf);
        Assert.False(far.ArrowTransform.GameObject.ActiveSelf);
        Assert.True(RuleBoard.IsOpen<GreatTips>());

        board.OnPromptHander();
        game.Host.Step();
        Assert.Equal(["A", "B"], shown);
        Assert.True(near.ArrowTransform.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hint_on_a_level_without_entries_only_logs()
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play("3|1,2,1,0,100");
        // The root keeps only errors in normal running.
        Utils.LogUtil.logLevel = Utils.LogLevel.Info;
        using var log = new LogCapture();
        board.OnPromptHander();
        game.Host.Step();

        // With no figures to tour, the hint must not leave the face-rotation flag set.
        Assert.False(PlayerSettings.FaceRotation);
        Assert.Contains(log.Lines, l => l.Contains("使用提示道具时，提示数据为空！！！"));
    }
}
