/*
 * Plays the later lessons through their dialogs: level 8's enemy reach, with a warning in place of
 * a defeat, and level 10's key hint, pause lesson and end of the tutorial. Each test presses the
 * dialogs' own buttons and follows GameManager.GuideStep from one step to the next, so the checks
 * depend on their order. Where the camera, the opening or an undone turn takes time, the host runs
 * until a condition holds before anything is read.
 */
using Cubefolk.Game.Tests.Panels;
using Cubefolk.Game.Tests.Rules;
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>Level 8's pictures of the enemy's reach and the warning in place of a defeat; level 10's key hint and the end of the tutorial.</summary>
public sealed class WarnAndFinishTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_eight_explains_the_archer_then_warns_instead_of_losing_and_takes_the_turn_back()
    {
        game.Host.Step();
        // Taken before the level opens, because the first lesson's start event is sent during the
        // opening.
        int since = game.Analytics.Calls.Count;
        // The archer stands diagonal to the hero: within his reach.
        var board = game.Play("3|1,2,1,0,100|0,2,0,0,311", level: 8);
        var tips = TutorialSteps.Open<GuideWarnAreaDialog>()!;
        game.Host.Step();
        // The dialog holds pictures for two levels, and only the one for the level being played
        // may show.
        Assert.True(tips.WarnAreaObj8!.ActiveSelf);
        Assert.False(tips.WarnAreaObj9!.ActiveSelf);
        game.Press("CloseButton");
        Assert.Equal(WARN_AREA_WEAPON_8, GameManager.GuideStep);
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideWarnAreaWeaponDialog>(), 3, "the camera at the weapon");
        game.Host.Step();
        Assert.True(TutorialSteps.Open<GuideWarnAreaWeaponDialog>()!.WeaponObj8!.ActiveSelf);
        game.Press("CloseButton");
        game.Host.RunUntil(() => !board.IsOpening, 3, "the opening over");

        Assert.Equal(WARN_AREA_PASS_8, GameManager.GuideStep);
        Assert.False(game.Root.MashPanelImage!.GameObject.ActiveSelf);
        Assert.Equal(["敌人攻击范围1教学开始", "start 29", "弓敌人攻击范围1教学结束", "end 29/12", "start 30", "使用剑攻击敌人教学开始",
            "使用剑攻击敌人教学结束", "end 30/11", "start 31", "自主击败弓箭手教学开始",], game.TutorialCalls(since));

        since = game.Analytics.Calls.Count;
        // The turn leaves the hero within the archer's reach, which would normally lose the game;
        // here it must raise the warning.
        game.StillTurn(board);
        var warning = TutorialSteps.Open<GuideEnterWarnAreaDialog>()!;
        game.Host.Step();
        Assert.True(warning.WarnAreaObj8!.ActiveSelf);
        Assert.True(board.guideEnterWarnArea);
        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        // The turn stays recorded while the warning is open and is removed only after TryButton.
        Assert.Single(game.Root.StepRecord.StepList);

        game.Press("TryButton");
        // Taking the turn back is animated, so the step list and count are read only once the
        // rotation has ended.
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation, 5, "the turn taken back");
        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.Equal(0, GameManager.StepNum);
        Assert.False(board.guideEnterWarnArea);
        // An event whose result is "close" reads as "end-fail": step 31 fails and then starts
        // again for the next try.
        Assert.Equal(["end-fail 31/12", "start 31"], game.TutorialCalls(since));
    }

    [Fact]
    public void Level_ten_shows_the_key_hint_and_the_pause_screen_then_ends_the_tutorial_with_time_running()
    {
        game.Play(TutorialSteps.HeroOnTop, level: 10);
        // Set before Level(10) opens the level, so that the opening finds a key hint to show.
        War.LevelRow.Of(10)!.KeyDialog = 420002;
        game.Level(10);
        var key = TutorialSteps.Open<GuideKeyDialog>()!;
        Assert.Equal(KEY_DIALOG, GameManager.GuideStep);
        Assert.Equal(Table.LanguageTable.GetLanguageText(420002), key.dialogContext!.Content);
        Assert.False(GameManager.IsStartGame);

        game.Press("NextButton");
        Assert.Equal(PAUSE_BUTTON, GameManager.GuideStep);
        Assert.True(GameManager.IsStartGame);
        game.SettleDialog();
        game.ClickIn(TutorialSteps.Open<GuidePauseButtonDialog>()!, "PauseButton");
        game.Host.Step();
        Assert.Equal(PAUSE_KEY_DIALOG, GameManager.GuideStep);
        Assert.Equal(0, Time.TimeScale);
        // The lesson stops time through the time scale alone; the game's own pause flag stays off.
        Assert.False(PlayerSettings.IsPause);
        Assert.Equal(Table.LanguageTable.GetLanguageText(420002), TutorialSteps.Open<GuidePauseKeyDialog>()!.KeyDialogText!.Content);

        game.TapScreen();
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GUIDE_FINISH, GameManager.GuideStep);
        game.TapScreen();

        Assert.Equal(GUIDE_END, GameManager.GuideStep);
        Assert.Null(TutorialSteps.Open<GuidePanel>());
        var mask = game.Root.MashPanelImage!;
        Assert.False(mask.GameObject.ActiveSelf);
        // The mask must also be fully transparent, not just inactive, or it would show dark when
        // next switched on.
        Assert.Equal(0, mask.Color.A);
    }
}
