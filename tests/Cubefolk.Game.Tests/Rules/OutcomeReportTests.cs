using Table;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// The rules report the level's outcome to whoever the run names, and open no screen themselves:
/// a run that answers with a recorder sees the win with its stars, or the loss, and no panel opens.
/// </summary>
public class OutcomeReportTests
{
    sealed class Recorder : ILevelOutcomes
    {
        public readonly List<string> Reports = new();

        public void Won(int level, int star) => Reports.Add($"won {star}");
        public void Lost() => Reports.Add("lost");
        public void DialogueWanted(DialogData data) => Reports.Add("dialogue");
        public void HintEntryDone() => Reports.Add("hint entry done");
        public void WarnedInsteadOfDefeat(int level, bool wrongWeapon) => Reports.Add($"warned {level}");
        public void HiddenHeroReached() => Reports.Add("hidden hero reached");
        public void ShownTurnMissed() => Reports.Add("shown turn missed");
        public void ShownTurnTakenBack() => Reports.Add("shown turn taken back");
        public Engine.Transform? ItemStrip => null;
    }

    [Theory]
    // The key lifted beside the hero on the second turn: won within the three-star limit, or only the two-star one.
    [InlineData(GameLevelConfig.WIN_TYPE_GET_ITEM, "932", "6#4#2", "won 3")]
    [InlineData(GameLevelConfig.WIN_TYPE_GET_ITEM, "932", "6#4#1", "won 2")]
    // Two ids only: a clip needs three, so the step budget runs out on the second turn.
    [InlineData(GameLevelConfig.WIN_TYPE_CLIP_NPC, "201,202", "2#2#1", "lost")]
    public void The_outcome_goes_to_the_runs_answer_and_no_panel_opens(int winType, string winValue, string stars, string report)
    {
        using var game = new GameFixture(instant: true);
        var recorder = new Recorder();
        RunState.Current.LevelOutcomes = recorder;
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(201, NpcType.NPC, "Villager");
        game.Npc(202, NpcType.NPC, "VillagerWoman");
        var board = game.Play("3|1,2,1,0,100|2,1,2,2,932|0,2,1,0,201|2,2,1,0,202", winType: winType, winValue: winValue, star: stars);

        game.StillTurn(board);
        game.Turn(board, 0, -90, 2);

        Assert.Equal(new[] { report }, recorder.Reports);
        Assert.False(RuleBoard.IsOpen<GameWinPanel>() || RuleBoard.IsOpen<GameOverPanel>());
    }
}
