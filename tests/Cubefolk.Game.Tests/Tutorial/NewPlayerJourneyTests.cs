using Cubefolk.Game.Tests.Panels;
using Cubefolk.Game.Tests.Rules;
using Engine;
using Guide;
using Table;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>
/// A new player from the login screen through the tutorial of levels 1 to 10, by taps and swipes on
/// the screen only: every lesson's dialogs and overlays, the turns the lesson asks for made on faces
/// in sight, the win panels' Next and the map's entry dialog.
/// </summary>
public sealed class NewPlayerJourneyTests : IDisposable
{
    GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A player of the board variant <paramref name="coin"/> (0 the standard boards, 1 the alternative ones).</summary>
    void NewPlayer(int coin)
    {
        game.Dispose();
        game = new GameFixture(newPlayerCoin: coin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_player_goes_from_the_login_screen_through_levels_one_to_ten_to_the_end_of_the_tutorial(int coin)
    {
        NewPlayer(coin);
        PlayTheTutorial();
    }

    [Fact]
    public void On_level_seven_a_first_swipe_unlike_the_shown_turn_is_taken_back_and_the_grandpa_offers_to_show_it_again()
    {
        game.Host.Step();
        game.Level(7);
        WatchTheDemonstration();
        int since = game.Analytics.Calls.Count;

        game.Swipe(2, 90, 0);

        game.Host.RunUntil(() => TutorialSteps.IsOpen<NewPlayerBottomDialog>(), 5, "the bottom dialog again");
        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.Equal(0, GameManager.StepNum);
        Assert.Equal(["end-fail 25/12", "自主滑动教学失败", "start 25"], game.TutorialCalls(since));
        WatchTheDemonstration();
        game.Swipe(1, -90, 1);
        game.Swipe(2, 90, 0);
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GameWinPanel>(), 5, "level 7 won");
    }

    [Fact]
    public void On_level_eight_a_swipe_into_the_archers_reach_warns_and_try_again_steps_it_back()
    {
        // A board of its own, so that the first swipe brings the danger: the archer waits on a corner.
        // (The level lab checks that the shipped board can bring it about too.)
        var board = game.Play("3|1,2,1,0,100|0,2,0,3,311", level: 8);
        ReadTheWarnings(WARN_AREA_TIPS_8, WARN_AREA_PASS_8);

        for (int attempt = 0; attempt < 2; attempt++)
        {
            int since = game.Analytics.Calls.Count;
            // Down the Top face's middle column: the hero comes to the middle of the South face, diagonal to the archer.
            game.Swipe(0, -90, 1);
            var warning = TutorialSteps.Open<GuideEnterWarnAreaDialog>();
            Assert.True(warning != null, $"attempt {attempt + 1}: no warning");
            game.Host.Step();
            Assert.True(warning!.WarnAreaObj8!.ActiveSelf);
            Assert.False(TutorialSteps.IsOpen<GameOverPanel>());

            game.Press("TryButton");
            game.Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 5, "the turn stepped back");
            Assert.Empty(game.Root.StepRecord.StepList);
            Assert.Equal(0, GameManager.StepNum);
            Assert.Equal(CubeletDirection.Top, board.playerCubelet!.direction);
            Assert.Equal(["end-fail 31/12", "start 31"], game.TutorialCalls(since));
        }
    }

    void PlayTheTutorial()
    {
        game.Host.Step();
        int launched = game.Analytics.Calls.Count;
        game.Press("EnterButton");
        game.Host.RunUntil(() => game.Root.currentState == GameState.GAME_WAR && game.Root.bigCubeInstance is { IsOpening: false }, 10, "level 1 forced");
        Assert.Equal(1, game.Root.gameLevel);
        // The forced start on the map, then the opening: the automatic start ends, the talk, the goal.
        Assert.Equal(["start 1", "自动进入教学开始", "end 1/0", "自动进入教学结束", "对话教学开始", "对话教学结束", "关卡目标教学开始", "start 3"],
            game.TutorialCalls(launched));

        // Level 1: the goal, the steps, one swipe down the West face.
        Assert.Equal(LEVEL_TARGET, GameManager.GuideStep);
        game.TapScreen();
        Assert.Equal(LEVEL_STEP_INFO, GameManager.GuideStep);
        game.TapScreen();
        Assert.Equal(SLIDE_CUBE_1, GameManager.GuideStep);
        game.Swipe(2, 90, 0);
        game.NextFromWin(2);

        // Level 2: the camera walks round to the key, then down the South face and along a middle row.
        Assert.Equal(TURN_CUBE, GameManager.GuideStep);
        game.OrbitUntil(() => GameManager.GuideStep == SLIDE_CUBE_2_1, "the key is not in sight");
        game.Swipe(0, -90, 1);
        Assert.Equal(GET_PROP, GameManager.GuideStep);
        game.TapScreen();
        Assert.Equal(SLIDE_CUBE_2_2, GameManager.GuideStep);
        game.Swipe(1, -90, 1);
        game.NextFromWin(3);

        // Levels 3 and 4: down the West face, then along the North face.
        foreach (var (level, first, second) in new[] { (3, SLIDE_CUBE_3_1, SLIDE_CUBE_3_2), (4, SLIDE_CUBE_4_1, SLIDE_CUBE_4_2) })
        {
            Assert.Equal(first, GameManager.GuideStep);
            game.Swipe(2, 90, 1);
            Assert.Equal(second, GameManager.GuideStep);
            game.Swipe(1, 90, 1);
            game.NextFromWin(level + 1);
        }

        // Level 5: the lent hint, then up the North face and along the middle row.
        Assert.Equal(USE_TIPS_PROP, GameManager.GuideStep);
        game.Press("Item2Button");
        Assert.Equal(USE_TIPS_PROP_CONFIRM, GameManager.GuideStep);
        game.Press("ConfirmButton");
        game.Host.RunUntil(() => GameManager.GuideStep == SLIDE_CUBE_5_1 && !PlayerSettings.FaceRotation, 10, "the hint shown");
        game.Swipe(0, -90, 1);
        Assert.Equal(SLIDE_CUBE_5_2, GameManager.GuideStep);
        game.Swipe(1, -90, 1);
        game.NextFromWin(6);

        // Level 6: three swipes, each shown by its own overlay.
        Assert.Equal(SLIDE_CUBE_6_1, GameManager.GuideStep);
        game.Swipe(1, 90, 1);
        Assert.Equal(SLIDE_CUBE_6_2, GameManager.GuideStep);
        game.Swipe(0, 90, 1);
        Assert.Equal(SLIDE_CUBE_6_3, GameManager.GuideStep);
        game.Swipe(1, 90, 1);
        game.NextFromWin(7);

        // Level 7: the demonstration, its turns taken back, and the player repeats them.
        WatchTheDemonstration();
        game.Swipe(1, -90, 1);
        game.Swipe(2, 90, 0);
        game.NextFromWin(8);

        // Levels 8 and 9: the enemy's reach, the weapon, then the player beats him.
        ReadTheWarnings(WARN_AREA_TIPS_8, WARN_AREA_PASS_8);
        game.Swipe(1, -90, 0);
        game.Swipe(0, 90, 0);
        game.NextFromWin(9);
        ReadTheWarnings(WARN_AREA_TIPS_9, WARN_AREA_PASS_9);
        game.Swipe(0, 90, 0);
        game.Swipe(1, -90, 0);
        game.NextFromWin(10);

        // Level 10: the key hint, the pause lesson and the finish, then the level played to its win.
        Assert.Equal(KEY_DIALOG, GameManager.GuideStep);
        game.Press("NextButton");
        Assert.Equal(PAUSE_BUTTON, GameManager.GuideStep);
        game.SettleDialog();
        game.ClickIn(TutorialSteps.Open<GuidePauseButtonDialog>()!, "PauseButton");
        game.Host.Step();
        Assert.Equal(PAUSE_KEY_DIALOG, GameManager.GuideStep);
        game.TapScreen();
        Assert.Equal(GUIDE_FINISH, GameManager.GuideStep);
        game.TapScreen();
        Assert.Equal(GUIDE_END, GameManager.GuideStep);
        Assert.Equal(1, Time.TimeScale);
        game.Swipe(2, 90, 1);
        game.Swipe(1, 90, 1);
        game.Swipe(0, 90, 0);
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GameWinPanel>(), 5, "level 10 won");
        game.Host.Step();

        Assert.Equal(GUIDE_END, GameManager.GuideStep);
        Assert.Equal(10, GameManager.Player.gameLevel);
        Assert.DoesNotContain(game.TutorialCalls(), c => c.StartsWith("end-fail", StringComparison.Ordinal));
    }

    /// <summary>Level 7's bottom dialog: the demonstration, its end dialog's Try, and the shown turns taken back for the player.</summary>
    void WatchTheDemonstration()
    {
        Assert.True(TutorialSteps.IsOpen<NewPlayerBottomDialog>());
        game.Press("TryButton");
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideShowHowEndDialog>(), 10, "the demonstration over");
        Assert.Equal(PLAYER_SLIDE_CUBE, GameManager.GuideStep);
        game.Press("TryButton");
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation && game.Root.StepRecord.StepList.Count == 0, 5, "the shown turns taken back");
    }

    /// <summary>The two pictures of the opening of levels 8 and 9, each closed with its button, up to the step of the player's own play.</summary>
    void ReadTheWarnings(int tips, int pass)
    {
        Assert.Equal(tips, GameManager.GuideStep);
        Assert.True(TutorialSteps.IsOpen<GuideWarnAreaDialog>());
        game.Press("CloseButton");
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideWarnAreaWeaponDialog>(), 5, "the weapon dialog");
        game.Press("CloseButton");
        game.Host.RunUntil(() => !game.Root.bigCubeInstance!.IsOpening, 5, "the opening over");
        Assert.Equal(pass, GameManager.GuideStep);
        Assert.False(game.Root.MashPanelImage!.GameObject.ActiveSelf, "the board lies in the dark");
    }
}
