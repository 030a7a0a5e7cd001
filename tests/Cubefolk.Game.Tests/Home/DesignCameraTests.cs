/*
 * Moves the pointer and the wheel through the host's input and measures how the camera answers.
 * The constructor enters home, clears the UI so that presses reach the showcase, and waits until
 * the controller's starting momentum is gone; without that wait it would be mixed into the angles.
 * Turns are measured by TurnDuring, which compares the heading before and after a stretch of
 * frames. Its result is brought to within 180 degrees either way, so a measured turn must stay
 * below half a circle.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests.Home;

/// <summary>
/// The camera round the showcase, driven by presses on the screen: the idle circling, a drag and
/// its momentum, the wheel's zoom, and the tap that selects a face in the design mode.
/// </summary>
public sealed class DesignCameraTests : IDisposable
{
    readonly GameFixture game = new();
    readonly RecallBigCube showcase;
    readonly Vector2 middle = new(270, 480);

    public DesignCameraTests()
    {
        showcase = game.EnterHome();
        game.ClearScreens();
        // The controller starts with the momentum of a drag just released; it has faded by now.
        game.Host.RunFor(0.6f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Left_alone_the_camera_circles_the_showcase_at_15_degrees_a_second_and_keeps_looking_at_it()
    {
        float turned = CollectionSteps.TurnDuring(() => game.Host.RunFor(2));

        // Two seconds at 15 degrees make 30, give or take one; the sign is dropped because the
        // direction doesn't matter here.
        Assert.InRange(MathF.Abs(turned), 29f, 31f);
        var camera = Camera.Main!.Transform;
        // The showcase stands round the origin, so the negated position points at it. A dot
        // product above 0.9 allows about 25 degrees between that line and the view.
        var toCentre = Vec.Normalized(-camera.Position);
        Assert.True(Vector3.Dot(toCentre, camera.Forward) > 0.9f, "the camera still looks at the showcase");
    }

    [Fact]
    public void A_drag_turns_the_camera_instead_of_the_circling_and_a_resting_pointer_holds_it_still()
    {
        game.Host.PointerDown(middle);
        float dragged = CollectionSteps.TurnDuring(() =>
        {
            for (int i = 1; i <= 6; i++) game.Host.PointerMove(middle + new Vector2(10 * i, 0));
        });
        // Measured with the pointer still down, because a release would let the momentum and the
        // circling in. Circling would have added about 7.5 degrees in this half second.
        float resting = CollectionSteps.TurnDuring(() => game.Host.RunFor(0.5f));
        game.Host.PointerUp(middle + new Vector2(60, 0));

        // Six frames of 1 axis unit at the follow factor of 10: about 60 degrees. A drag to the right
        // carries the camera to its left, so the showcase turns with the pointer.
        Assert.InRange(dragged, -75f, -45f);
        Assert.Equal(0f, resting, 3);
    }

    [Fact]
    public void After_a_release_the_momentum_fades_within_half_a_second_and_the_circling_resumes()
    {
        // Taken first to learn which way the circling goes. The drag then goes to the left, which
        // carries the camera against it, so momentum and circling can be told apart by sign.
        float idle = CollectionSteps.TurnDuring(() => game.Host.RunFor(0.5f));
        game.Host.PointerDown(middle);
        for (int i = 1; i <= 6; i++) game.Host.PointerMove(middle - new Vector2(12 * i, 0));
        game.Host.PointerUp(middle - new Vector2(72, 0));

        float coasting = CollectionSteps.TurnDuring(() => game.Host.RunFor(0.1f));
        // Together with the 0.1 seconds of coasting this makes 0.55, just past the half second in
        // which the momentum has to reach exactly zero.
        game.Host.RunFor(0.45f);
        var controller = CollectionSteps.Controller;
        Assert.Equal(0f, controller.turnCubeSpeed);
        float resumed = CollectionSteps.TurnDuring(() => game.Host.RunFor(1));

        Assert.True(MathF.Sign(coasting) == -MathF.Sign(idle) && MathF.Abs(coasting) > 1f, $"coasting turned {coasting} against the idle {idle}");
        Assert.InRange(MathF.Abs(resumed), 14f, 16f);
        Assert.Equal(MathF.Sign(idle), MathF.Sign(resumed));
    }

    /// <summary>
    /// The view starts at 45 degrees and a notch takes off one: 1 gives 44, 100 would give -55 and
    /// stops at 20, and -100 would give 145 and stops at 90.
    /// </summary>
    [Theory]
    [InlineData(100f, 20f)]
    [InlineData(-100f, 90f)]
    [InlineData(1f, 44f)]
    public void The_wheel_zooms_within_20_and_90_degrees(float notches, float fieldOfView)
    {
        game.Host.Input.SetMousePosition(middle);
        game.Host.Input.AddScroll(notches);
        game.Host.Step();

        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 3);
    }

    [Fact]
    public void The_wheel_over_a_list_scrolls_the_list_and_leaves_the_camera_alone()
    {
        // The global prefix is needed because inside this namespace Home would mean
        // Cubefolk.Game.Tests.Home.
        var memories = global::Home.MemoriesPanel.CreatePanel(null, CollectionSteps.Home(0))!;
        game.Host.Step();
        memories.OnShowPlantPanel();
        game.Host.RunFor(0.2f);
        var list = (RectTransform)memories.Transform.FindDeep("List")!;
        // The pointer has to be over the list, since its position decides whether the list or the
        // camera takes the wheel. Three notches back would have widened the view from 45 to 48.
        game.Host.Input.SetMousePosition(list.ScreenRect.Center);
        game.Host.Input.AddScroll(-3);
        game.Host.Step();

        Assert.Equal(45f, Camera.Main!.FieldOfView);
        Assert.True(memories.ScrollContent!.AnchoredPosition.Y > 0, "the list scrolled");
    }

    [Fact]
    public void In_the_design_mode_a_tap_selects_the_tapped_face_and_a_tap_beside_the_showcase_clears_it()
    {
        var controller = CollectionSteps.Controller;
        // Switches selection on directly, without the design panel, which would put UI over the
        // showcase.
        controller.SelectEnabled = true;
        var face = showcase.Face(1, 1, 0, CubeletDirection.Top);

        game.Host.Click(CollectionSteps.ScreenOf(face.Transform.Position + Vector3.UnitY * 0.03f));
        Assert.Same(face, controller.SelectCubelet);
        Assert.NotNull(face.Transform.FindDeep("FaceMarker"));

        game.Host.Click(new Vector2(20, 940));
        Assert.Null(controller.SelectCubelet);
        // The selection is cleared by the tap itself; the marker is looked for one frame later.
        game.Host.Step();
        Assert.Null(face.Transform.FindDeep("FaceMarker"));
    }

    [Fact]
    public void Outside_the_design_mode_a_tap_selects_nothing()
    {
        // The same face as in the test above, with SelectEnabled left as entering home set it.
        var face = showcase.Face(1, 1, 0, CubeletDirection.Top);

        game.Host.Click(CollectionSteps.ScreenOf(face.Transform.Position));

        Assert.Null(CollectionSteps.Controller.SelectCubelet);
    }
}
