/*
 * Drives the tutorial from a level's start and checks which guide step, dialog and analytics
 * events follow. Each test gets a fresh GameFixture, steps its host once, then opens a level and
 * moves on by taps, turns or running the host. GameManager.GuideStep is static state that the game
 * both reads and changes, so a test that needs a certain starting step sets it before the level
 * opens. Event checks take the length of game.Analytics.Calls as a mark and pass it to
 * TutorialCalls, which leaves out what came earlier.
 */
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>The level openings: the first launch's start, the first step of each teaching level, and no step elsewhere.</summary>
public sealed class OpeningTests : IDisposable
{
    readonly GameFixture game = new();

    public OpeningTests() => game.Host.Step();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_level_one_moves_from_the_automatic_start_through_the_talk_to_the_goal(bool openingDialogue)
    {
        var row = War.LevelRow.Of(1)!;
        // Without the START_GAME rows the level has no opening dialogue, yet both cases expect the
        // same events and end step: the talk step is passed through either way.
        if (!openingDialogue) row.dialogList.RemoveAll(d => d.type == Table.DialogData.START_GAME);
        GameManager.GuideStep = AUTO_START_LEVEL;
        var watch = new StepWatchingSink(game.Analytics);
        // The watching sink wraps the fixture's own and has to be installed before the state
        // change, since the first event is already sent during the opening.
        AnalyticsSinks.Install(game.Host, watch);
        int since = game.Analytics.Calls.Count;

        game.Root.gameLevel = 1;
        game.Root.SetGameState(GameState.GAME_WAR);
        // Waits for both the dialog and the end of the cube's opening, as either alone could leave
        // later checks reading a half-opened level.
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideCompletionConditionDialog>() && !game.Root.bigCubeInstance!.IsOpening, 3, "the goal dialog");

        // The step each event was sent in: the automatic start, the talk, none, and the goal after the last.
        Assert.Equal(new[] { ("自动进入教学结束", AUTO_START_LEVEL), ("对话教学开始", TALK_LEVEL), ("对话教学结束", TALK_LEVEL), ("关卡目标教学开始", -1) },
            watch.Seen.Where(e => !e.Event.StartsWith("关卡-", StringComparison.Ordinal)));
        Assert.Equal(LEVEL_TARGET, GameManager.GuideStep);
        Assert.Equal(["end 1/0", "自动进入教学结束", "对话教学开始", "对话教学结束", "关卡目标教学开始", "start 3"], game.TutorialCalls(since));
        game.Host.Step();
        Assert.Equal("Pick up the key", TutorialSteps.Open<GuideCompletionConditionDialog>()!.textLevelTarget!.Content);
        Assert.True(game.Root.MashPanelImage!.GameObject.ActiveSelf, "the board lies in the dark");
        Assert.False(PlayerSettings.FaceRotation);
    }

    [Fact]
    public void Two_taps_on_level_one_show_the_steps_and_then_the_first_swipe()
    {
        game.Level(1);
        Assert.Equal(LEVEL_TARGET, GameManager.GuideStep);

        game.TapScreen();
        var info = TutorialSteps.Open<GuideStepInfoDialog>()!;
        Assert.Equal(LEVEL_STEP_INFO, GameManager.GuideStep);
        // The star lines expected below are each one less than the level's limits: 5, 3 and 1
        // steps become 4, 2 and 0.
        game.Host.Step();
        // Level 1 allows 5 steps, 3 for two stars and 1 for three.
        Assert.Equal(["1", "5", "4", "2", "0"],
            new[] { info.textLevelNum, info.textStepNum, info.textStar1Num, info.textStar2Num, info.textStar3Num }.Select(t => t!.Content));
        Assert.False(info.starGray1Img!.ActiveSelf);
        Assert.Equal(1, info.ProcessLineImg!.FillAmount);

        // Marked after the first tap, so the list below holds only what closing the step info and
        // starting the swipe lesson send.
        int since = game.Analytics.Calls.Count;
        game.TapScreen();
        Assert.Equal(SLIDE_CUBE_1, GameManager.GuideStep);
        Assert.Equal(["end 4/11", "关卡步数介绍教学结束", "第一关滑动教学开始", "start 5"], game.TutorialCalls(since));
        Assert.True(TutorialSteps.IsOpen<DownSlitherPanel>());
        Assert.Equal(LanguageTable(600103), TutorialSteps.Open<NewPlayerDialog>()!.ContentText!.Content);
    }

    [Fact]
    public void Replaying_level_three_runs_its_slide_lesson_again_from_the_first_swipe()
    {
        var board = game.Level(3);
        Assert.Equal(SLIDE_CUBE_3_1, GameManager.GuideStep);
        game.Turn(board, 1, 90, 0);
        Assert.Equal(SLIDE_CUBE_3_2, GameManager.GuideStep);
        Assert.True(TutorialSteps.IsOpen<DownSlitherRight2Panel>());

        // Reopened in the middle of the lesson, with the second step set and its overlay showing;
        // both must give way to the first step's.
        game.Level(3);

        Assert.Equal(SLIDE_CUBE_3_1, GameManager.GuideStep);
        Assert.True(TutorialSteps.IsOpen<DownSlitherPanel>());
        Assert.False(TutorialSteps.IsOpen<DownSlitherRight2Panel>());
        Assert.Equal(LanguageTable(600301), TutorialSteps.Open<NewPlayerDialog>()!.ContentText!.Content);
    }

    [Fact]
    public void A_level_that_teaches_nothing_opens_with_no_step_and_its_idle_hand_and_hints_work()
    {
        // A step other than -1 is put in first, so the -1 checked below has to come from opening
        // the level.
        GameManager.GuideStep = START_LEVEL;
        GameManager.Player.tipsItemNum = 3;
        var board = game.Level(12);
        // Its key hint is read and tapped away first.
        game.Host.RunUntil(() => game.StartedAfterKeyHint() && !board.IsOpening, 3, "level 12 opened");

        Assert.Equal(-1, GameManager.GuideStep);
        Assert.Null(TutorialSteps.Open<GuidePanel>());
        Assert.False(game.Root.MashPanelImage!.GameObject.ActiveSelf);
        var hud = (game.Root.currentGameState as WarSystem)!.mainPanel!;
        // Half a second past the thinking time, so the idle hand is due whatever frame the limit
        // falls on.
        game.Host.RunFor(Constant.THINK_MAX_TIME + 0.5f);
        Assert.True(hud.tipsHand!.ActiveSelf);
        Assert.NotNull(hud.tipsHand.GetComponent<Hand>());

        hud.OnUseItem(2);
        Assert.True(hud.Item2ConfirmObject!.ActiveSelf);
    }

    static string LanguageTable(int id) => Table.LanguageTable.GetLanguageText(id);
}
