/*
 * Checks that each swipe overlay draws a stroke the current guide step accepts, and that the
 * overlays and the grandpa's dialog close when they should. The stroke tests load a fixed board,
 * clear the panels the level opened, set GameManager.GuideStep, open one overlay by name and drag
 * along the points it reports. That order matters: clearing later would destroy the overlay under
 * test. The result is read from the root's StepRecord, where an accepted swipe adds one turn and a
 * refused one adds none, and Moved turns that record back into a direction in space.
 */
using System.Numerics;
using Cubefolk.Game.Tests.Rules;
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>The swipe overlays draw the swipe the step accepts, and they and the grandpa's word go when a turn starts.</summary>
public sealed class SwipeOverlayTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One overlay serves several steps, so a change to its stroke has to suit each row naming it:
    /// DownSlitherRightPanel, for example, is used on levels 2, 5 and 6.
    /// </summary>
    public static TheoryData<int, int, string, bool> Steps { get; } = new()
    {
        // level, step, the overlay the tutorial opens for it, whether the camera is the one set after the key of level 2 is seen
        { 1, SLIDE_CUBE_1, nameof(DownSlitherPanel), false },
        { 2, SLIDE_CUBE_2_1, nameof(DownSlitherPanel), true },
        { 2, SLIDE_CUBE_2_2, nameof(DownSlitherRightPanel), true },
        { 3, SLIDE_CUBE_3_1, nameof(DownSlitherPanel), false },
        { 3, SLIDE_CUBE_3_2, nameof(DownSlitherRight2Panel), false },
        { 4, SLIDE_CUBE_4_2, nameof(DownSlitherRight2Panel), false },
        { 5, SLIDE_CUBE_5_1, nameof(UpSlitherPanel), false },
        { 5, SLIDE_CUBE_5_2, nameof(DownSlitherRightPanel), false },
        { 6, SLIDE_CUBE_6_1, nameof(RightSlitherPanel), false },
        { 6, SLIDE_CUBE_6_2, nameof(DownSlitherLeft2Panel), false },
        { 6, SLIDE_CUBE_6_3, nameof(DownSlitherRightPanel), false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Dragging_along_the_shown_stroke_is_the_swipe_the_step_turns(int level, int step, string overlay, bool keyCamera)
    {
        var board = game.Play(TutorialSteps.HeroOnTop, level);
        game.ClearTutorialPanels();
        // Has to come before the overlay opens, so that the panel meets the turned camera from its
        // first frame.
        if (keyCamera) LookAsAfterTheKey();
        GameManager.GuideStep = step;
        var panel = OpenOverlay(overlay);
        game.Host.Step(2);

        var swipe = GuideSwipe.ForStep(level, step)!.Value;
        Assert.Equal(swipe, panel.Shown);
        // A swipe without a vertical part is skipped, because Sign(0) is 0 and would demand a
        // stroke with exactly equal heights.
        if (swipe.Drag.Y != 0) Assert.Equal(MathF.Sign(swipe.Drag.Y), MathF.Sign(panel.StrokeEnd.Y - panel.StrokeStart.Y));
        game.Host.Drag(panel.StrokeStart, panel.StrokeEnd);

        var turn = Assert.Single(game.Root.StepRecord.StepList);
        var moved = Moved(board, turn, panel.StrokeFace);
        // A positive dot product means the face centre went towards the drag, not that it followed
        // it exactly, since a turning point also moves inwards. A centre at (0, 1.5, 0) turned 90
        // degrees about X moves 1.5 along Z and also 1.5 down.
        Assert.True(Vector3.Dot(moved, swipe.Drag) > 0, $"{overlay} shows {swipe}, the turn moved the face along {moved}");
    }

    [Theory]
    [InlineData(1, SLIDE_CUBE_1, nameof(DownSlitherPanel))]
    [InlineData(6, SLIDE_CUBE_6_1, nameof(RightSlitherPanel))]
    [InlineData(6, SLIDE_CUBE_6_3, nameof(DownSlitherRightPanel))]
    public void A_swipe_the_step_does_not_take_is_answered_by_the_hand_once_and_the_step_still_takes_its_own(int level, int step, string overlay)
    {
        game.Play(TutorialSteps.HeroOnTop, level);
        game.ClearTutorialPanels();
        GameManager.GuideStep = step;
        var panel = OpenOverlay(overlay);
        game.Host.Step(2);

        // Against the shown stroke: a long drag, many drag events, one press.
        game.Host.Drag(panel.StrokeEnd, panel.StrokeStart);
        game.Host.Step(2);

        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.Equal(step, GameManager.GuideStep);
        // The backward drag sends many move events within one press, and the hand must answer the
        // press, not each event.
        Assert.Equal(1, panel.Answers);
        Assert.Same(panel, GameObject.FindObjectOfType<SlitherPanel>());

        // The same panel is used again, which shows that a refused swipe leaves the step ready for
        // the right one.
        game.Host.Drag(panel.StrokeStart, panel.StrokeEnd);
        Assert.Single(game.Root.StepRecord.StepList);
    }

    [Fact]
    public void A_turn_that_starts_closes_the_swipe_overlay_and_the_grandpas_word_at_once()
    {
        var board = game.Level(1);
        // The first tap closes the goal dialog and the second the step info, which brings the
        // swipe lesson.
        game.TapScreen();
        game.TapScreen();
        Assert.True(TutorialSteps.IsOpen<DownSlitherPanel>());
        Assert.True(TutorialSteps.IsOpen<NewPlayerDialog>());
        var panel = TutorialSteps.Open<DownSlitherPanel>()!;
        game.Host.Step();

        game.Host.PointerDown(panel.StrokeStart);
        // Moves in eighths of the stroke and stops once a turn is recorded. The pointer is still
        // down at that point, so the panels must close on the turn's start and not on the release.
        for (int i = 1; i <= 8 && game.Root.StepRecord.StepList.Count == 0; i++)
            game.Host.PointerMove(Vector2.Lerp(panel.StrokeStart, panel.StrokeEnd, i / 8f));
        Assert.True(board.currentlyRotating);
        game.Host.Step();

        Assert.False(TutorialSteps.IsOpen<DownSlitherPanel>());
        Assert.False(TutorialSteps.IsOpen<NewPlayerDialog>());
        Assert.Null(NewPlayerDialog.dialog);
        game.Host.PointerUp(panel.StrokeEnd);
    }

    [Fact]
    public void A_second_word_of_the_grandpa_replaces_the_first()
    {
        game.Play(TutorialSteps.HeroOnTop, 3);
        game.ClearTutorialPanels();

        var first = NewPlayerDialog.CreatePanel(600301)!;
        game.Host.Step();
        var second = NewPlayerDialog.CreatePanel(600302)!;
        game.Host.Step();

        Assert.True(first.IsDestroyed);
        var open = Assert.Single(GameObject.FindObjectsOfType<NewPlayerDialog>());
        Assert.Same(second, open);
        // The static reference must follow the newer dialog: the first one's removal must not
        // leave it null or pointing at a destroyed panel.
        Assert.Same(second, NewPlayerDialog.dialog);
        Assert.Equal(Table.LanguageTable.GetLanguageText(600302), open.ContentText!.Content);
    }

    /// <summary>
    /// A name without an arm of its own opens UpSlitherPanel, so a new overlay needs an arm here
    /// before it gets a row in Steps.
    /// </summary>
    static SlitherPanel OpenOverlay(string name) => name switch
    {
        nameof(DownSlitherPanel) => DownSlitherPanel.CreatePanel()!,
        nameof(DownSlitherLeft2Panel) => DownSlitherLeft2Panel.CreatePanel()!,
        nameof(DownSlitherRightPanel) => DownSlitherRightPanel.CreatePanel()!,
        nameof(DownSlitherRight2Panel) => DownSlitherRight2Panel.CreatePanel()!,
        nameof(RightSlitherPanel) => RightSlitherPanel.CreatePanel()!,
        _ => UpSlitherPanel.CreatePanel()!,
    };

    /// <summary>The camera as the camera lesson of level 2 leaves it once the key is found.</summary>
    void LookAsAfterTheKey()
    {
        var camera = Camera.Main!.Transform;
        camera.LocalPosition = new Vector3(0, 0.75f, -10);
        camera.LocalEulerAngles = Vector3.Zero;
        // A yaw of 398 degrees is the same direction as 38, one full turn further on.
        game.Root.cameraPivot!.Transform.EulerAngles = new Vector3(30, 398, 0);
    }

    /// <summary>Where the turn carried the centre of the face the stroke was drawn on.</summary>
    static Vector3 Moved(BigCube board, StepInfo turn, Vector3 face)
    {
        var axis = turn.type switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        // The float division matters: a board of 3 gives 1.5, the distance from the cube's middle
        // to its surface, where whole numbers would give 1.
        var centre = face * (board.smallCubes.GetLength(0) / 2f);
        // The rotation is about the origin. A face lying on the turn's axis does not move, so the
        // result is about zero and the caller's check for a positive dot product does not pass.
        return Vector3.Transform(centre, Quat.AngleAxis(turn.GetAngle(), axis)) - centre;
    }
}
