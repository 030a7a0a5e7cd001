/*
 * Checks the hint lesson of level 5 by pressing its dialogs' buttons, and the repeat-after-me
 * lesson of level 7 from two sides. One level 7 test presses through the demonstration itself; the
 * others clear the panels, set the guide step to the player's own turn and turn the board
 * directly. Results are read from the shared game state: the guide step, the recorded turns, the
 * step count and the open panels. A recorded turn is compared as axis, sign of the angle and
 * layer, so a turn of -90 on axis 1, layer 1 reads (1, -1, 1).
 */
using Cubefolk.Game.Tests.Rules;
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>The lessons of levels 5 and 7: the lent hint, and the demonstration the player must repeat.</summary>
public sealed class LessonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the game
    /// another has played.
    /// </summary>
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The dialogs count the lent hint on top of the player's own: 5 shows as 6, while 99 still
    /// shows as 99, not 100.
    /// </summary>
    [Theory]
    [InlineData(99, "99")]
    [InlineData(5, "6")]
    public void The_hint_lesson_lends_a_hint_and_leaves_the_players_own_untouched(int own, string shown)
    {
        GameManager.Player.tipsItemNum = own;
        long lent = GameManager.Player.guideTipsItemCount;
        game.Play("3|1,2,1,0,100|0,2,1,0,201", level: 5, prompt: "1;100#201,Level5_1");
        Assert.Equal(USE_TIPS_PROP, GameManager.GuideStep);
        game.Host.Step();
        Assert.Equal(shown, TutorialSteps.Open<GuideUseItemButtonDialog>()!.textItem2Num!.Content);

        game.Press("Item2Button");
        Assert.Equal(USE_TIPS_PROP_CONFIRM, GameManager.GuideStep);
        game.Host.Step();
        Assert.Equal(shown, TutorialSteps.Open<GuideUseItemConfirmDialog>()!.textItem2Num!.Content);
        game.Press("ConfirmButton");
        game.Host.RunUntil(() => GameManager.GuideStep != USE_TIPS_PROP_CONFIRM, 10, "the hint shown");

        // The use is booked on the separate guide counter, so a player with 5 hints still has 5
        // although the dialogs showed 6.
        Assert.Equal(own, GameManager.Player.tipsItemNum);
        Assert.Equal(lent + 1, GameManager.Player.guideTipsItemCount);
        Assert.Equal(SLIDE_CUBE_5_1, GameManager.GuideStep);
        Assert.True(TutorialSteps.IsOpen<UpSlitherPanel>());
        Assert.True((game.Root.currentGameState as WarSystem)!.mainPanel!.TipsFrameObject!.ActiveSelf);
        // Single fails on no event as well as on two, so the lent hint must be reported exactly
        // once.
        var use = Assert.Single(game.Analytics.Events("g_item_use"));
        Assert.Contains("\"g_item_type\":2,\"g_use_type\":\"5\"", use);
    }

    [Fact]
    public void The_demonstration_plays_the_two_turns_and_try_takes_them_back_for_the_player()
    {
        var board = game.Play(TutorialSteps.HeroOnTop, level: 7);
        Assert.Equal(SHOW_HOW_SLIDE_CUBE_AGAIN, GameManager.GuideStep);

        game.Press("TryButton");
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideShowHowEndDialog>(), 5, "the demonstration over");

        // The shown turns enter the step record, yet the step count stays 0: they do not count as
        // the player's moves.
        Assert.Equal(new[] { (1, -1, 1), (2, 1, 0) }, game.Root.StepRecord.StepList.Select(s => (s.type, s.dir, s.index)));
        Assert.Equal(0, GameManager.StepNum);
        Assert.Equal(PLAYER_SLIDE_CUBE, GameManager.GuideStep);
        Assert.False(PlayerSettings.FaceRotation);
        Assert.Equal(0.5f, board.rotationTime);

        game.Press("TryButton");
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation, 5, "the turns taken back");
        Assert.Empty(game.Root.StepRecord.StepList);
    }

    [Fact]
    public void On_level_seven_a_turn_unlike_the_shown_one_is_undone_and_the_grandpa_offers_to_show_it_again()
    {
        var board = game.Play(TutorialSteps.HeroOnTop, level: 7);
        game.ClearTutorialPanels();
        GameManager.GuideStep = PLAYER_SLIDE_CUBE;
        // Taken after the setup, so that only the calls caused by the turn are compared below.
        int since = game.Analytics.Calls.Count;

        // This is the second of the shown turns made first, so the order matters too.
        game.Turn(board, 2, 90, 0);
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation, 5, "the turn taken back");

        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.Equal(0, GameManager.StepNum);
        Assert.Equal(Table.LanguageTable.GetLanguageText(600701), TutorialSteps.Open<NewPlayerBottomDialog>()!.ContentText!.Content);
        Assert.Equal(["end-fail 25/12", "自主滑动教学失败", "start 25"], game.TutorialCalls(since));
    }

    [Fact]
    public void On_level_seven_the_two_shown_turns_in_their_order_pass_the_check()
    {
        PlayTheTwoShownTurnsOfLevelSeven();

        Assert.Equal(new[] { (1, -1, 1), (2, 1, 0) }, game.Root.StepRecord.StepList.Select(s => (s.type, s.dir, s.index)));
        // Made by the player, the same two turns do count, unlike in the demonstration.
        Assert.Equal(2, GameManager.StepNum);
        Assert.False(TutorialSteps.IsOpen<NewPlayerBottomDialog>());
    }

    [Fact]
    public void On_level_seven_a_turn_after_the_two_shown_ones_is_the_players_own_and_is_kept()
    {
        var board = PlayTheTwoShownTurnsOfLevelSeven();
        Assert.True(GameManager.IsStartGame, "the two shown turns leave the level in play");
        // A turn about axis 0 matches neither shown turn, so it would be taken back if the check
        // still ran.
        game.Turn(board, 0, 90, 0);
        game.Host.RunFor(1);

        Assert.Equal(new[] { (1, -1, 1), (2, 1, 0), (0, 1, 0) }, game.Root.StepRecord.StepList.Select(s => (s.type, s.dir, s.index)));
        Assert.Equal(3, GameManager.StepNum);
        Assert.False(TutorialSteps.IsOpen<NewPlayerBottomDialog>());
    }

    /// <summary>Level 7 at its free-turn lesson, with the two turns it shows made in their order.</summary>
    BigCube PlayTheTwoShownTurnsOfLevelSeven()
    {
        var board = game.Play(TutorialSteps.HeroOnTop, level: 7);
        game.ClearTutorialPanels();
        GameManager.GuideStep = PLAYER_SLIDE_CUBE;
        game.Turn(board, 1, -90, 1);
        game.Turn(board, 2, 90, 0);
        // Leaves time for a wrongful undo to happen before the callers look at the record.
        game.Host.RunFor(1);
        return board;
    }
}
