/*
 * Checks two parts of the tutorial on a running game. The first test opens level 2, moves the
 * camera until it faces the key and compares what the lesson panel does when its step is still
 * current and when the guide has moved on. The second samples the hand and the pause picture while
 * the time scale is 0. Each test has its own GameFixture, and the host's steps are what let panels
 * react.
 */
using System.Numerics;
using Cubefolk.Game.Tests.Rules;
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>Level 2's camera lesson ends when the key comes in sight, and only then while its step lasts.</summary>
public sealed class CameraLessonTests : IDisposable
{
    // The key on the south face, out of sight of the camera that starts at the hero on the top.
    const string Map = "2|0,1,0,0,100|1,0,0,3,101";

    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Seeing_the_key_moves_on_to_the_first_swipe_only_during_the_camera_lesson(bool stillTheLesson)
    {
        var board = game.Play(Map, level: 2);
        Assert.Equal(TURN_CUBE, GameManager.GuideStep);
        var panel = TutorialSteps.Open<TurnRubikCubePanel>()!;
        // Some frames must pass with the key hidden, to show that the panel does not close by
        // itself.
        game.Host.Step(5);
        Assert.False(panel.IsDestroyed, "the key is not in sight yet");
        // The guide moves on while the panel is still open, so the panel has to compare the step
        // when the key comes in sight.
        if (!stillTheLesson) GameManager.GuideStep = SLIDE_CUBE_3_1;

        var key = board.GetCubeletInfo(101)!.Cubelet;
        var camera = Camera.Main!.Transform;
        // Nine units out along the key's own up direction and looking back, so its cube does not
        // hide it.
        camera.Position = key.Transform.Position + Vec.Normalized(key.Transform.Up) * 9;
        camera.LookAt(key.Transform.Position);
        // Taken before the host steps, since finishing the lesson resets the camera.
        var looking = (camera.Position, camera.Rotation);
        game.Host.Step(2);

        Assert.True(panel.IsDestroyed);
        Assert.Equal(stillTheLesson, TutorialSteps.IsOpen<DownSlitherPanel>());
        if (stillTheLesson)
        {
            Assert.Equal(SLIDE_CUBE_2_1, GameManager.GuideStep);
            Assert.Equal(new Vector3(0, 0.75f, -10), camera.LocalPosition);
            Assert.True(Quat.Approximately(Quat.Euler(30, 38, 0), game.Root.cameraPivot!.Transform.Rotation));
            Assert.Equal(Table.LanguageTable.GetLanguageText(600202), NewPlayerDialog.dialog!.ContentText!.Content);
        }
        else
        {
            Assert.Equal(SLIDE_CUBE_3_1, GameManager.GuideStep);
            // The pose is compared exactly: a panel that closes outside its lesson must not touch
            // the camera.
            Assert.Equal(looking, (camera.Position, camera.Rotation));
            Assert.Equal(Table.LanguageTable.GetLanguageText(600201), NewPlayerDialog.dialog!.ContentText!.Content);
        }
    }

    [Fact]
    public void The_hand_and_the_pause_picture_keep_moving_while_the_game_stands_still()
    {
        game.Play(TutorialSteps.HeroOnTop, level: 10);
        game.ClearTutorialPanels();
        var hud = (game.Root.currentGameState as WarSystem)!.mainPanel!;
        var hand = Hand.CreatePanel(hud.Transform.FindDeep("PauseButton")!)!;
        var picture = GuidePauseKeyDialog.CreatePanel(6001003)!;
        game.Host.Step();
        // Game time stands still from here on, so movement in the samples below can only come from
        // unscaled time.
        Assert.Equal(0, Time.TimeScale);

        var glove = hand.Transform.FindDeep("Glove")!;
        var glow = picture.Transform.FindDeep("KeyGlow")!;
        var poses = new List<(Vector3 Glove, float Glow)>();
        // Eight samples over 0.8 seconds; at least four must differ, so a single jump to a new
        // pose is not enough.
        for (int i = 0; i < 8; i++)
        {
            game.Host.RunFor(0.1f);
            poses.Add((glove.LocalScale, glow.LocalScale.X));
        }

        Assert.True(poses.Select(p => p.Glove).Distinct().Count() > 3, "the hand taps");
        Assert.True(poses.Select(p => p.Glow).Distinct().Count() > 3, "the key hint glows");
        Assert.Equal("Show", picture.animator!.GetCurrentStateInfo().Name);
    }
}
