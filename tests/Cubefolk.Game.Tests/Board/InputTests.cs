/*
 * Drives the board's input from pointer events to the turn or camera movement that results. Level
 * builds a game at a given level and tutorial step, Swipe places the camera in front of one face
 * and drags across it, and DragBeside drags on empty screen to orbit. Turns are judged by the step
 * record and by PlayerSettings.FaceRotation, orbits by the main camera's position. Level must run
 * before anything else touches the game field, and world points are turned into pixels only after
 * the camera is in place, because the pixels depend on where it stands.
 */
using System.Numerics;
using Engine;
using Guide;
using Utils;

namespace Cubefolk.Game.Tests.Board;

/// <summary>
/// Swipes and camera orbits driven the way a player makes them: pointer presses and drags in screen
/// pixels on a headless host, through the camera's rays onto the board's faces.
/// </summary>
public sealed class InputTests : IDisposable
{
    /// <summary>
    /// In world units, where cubes are one unit apart: a drag this long from a face's centre ends
    /// past that face's edge and is beyond the half unit that a turn needs.
    /// </summary>
    const float SwipeLength = 0.75f;

    /// <summary>
    /// Stays null until Level runs, hence the null check in Dispose for a test that fails before
    /// that.
    /// </summary>
    GameFixture? game;

    public void Dispose()
    {
        // The log level is static and would outlive the test that raises it to Info, so it is set
        // back for whichever test runs next.
        LogUtil.logLevel = Utils.LogLevel.Error;
        game?.Dispose();
    }

    /// <summary>
    /// In these rows the turn axis is the one that is neither the face's normal nor the drag, and
    /// the layer is the pressed cube's coordinate on that axis. The face of cube (2, 0, 2) that
    /// looks along X, dragged along Y, turns about Z in layer 2; dragged along Z, it turns about Y
    /// in layer 0.
    /// </summary>
    [Theory]
    // board, pressed cube, its face, drag in the world, turn started: axis (0 X, 1 Y, 2 Z), sign, layer
    [InlineData(3, 2, 1, 1, CubeletDirection.East, 0f, 0f, 1f, 1, -1, 1)]
    [InlineData(3, 2, 1, 1, CubeletDirection.East, 0f, 0f, -1f, 1, 1, 1)]
    [InlineData(3, 2, 1, 1, CubeletDirection.East, 0f, 1f, 0f, 2, 1, 1)]
    [InlineData(3, 2, 1, 1, CubeletDirection.East, 0f, -1f, 0f, 2, -1, 1)]
    [InlineData(3, 0, 1, 1, CubeletDirection.West, 0f, 0f, 1f, 1, 1, 1)]
    [InlineData(3, 0, 1, 1, CubeletDirection.West, 0f, 1f, 0f, 2, -1, 1)]
    [InlineData(3, 1, 2, 1, CubeletDirection.Top, 0f, 0f, 1f, 0, 1, 1)]
    [InlineData(3, 1, 2, 1, CubeletDirection.Top, -1f, 0f, 0f, 2, 1, 1)]
    [InlineData(3, 1, 2, 1, CubeletDirection.Top, 1f, 0f, 0f, 2, -1, 1)]
    [InlineData(3, 1, 0, 1, CubeletDirection.Bottom, 0f, 0f, 1f, 0, -1, 1)]
    [InlineData(3, 1, 0, 1, CubeletDirection.Bottom, 1f, 0f, 0f, 2, 1, 1)]
    [InlineData(3, 1, 1, 2, CubeletDirection.North, 1f, 0f, 0f, 1, 1, 1)]
    [InlineData(3, 1, 1, 2, CubeletDirection.North, 0f, -1f, 0f, 0, 1, 1)]
    [InlineData(3, 1, 1, 0, CubeletDirection.South, 1f, 0f, 0f, 1, -1, 1)]
    [InlineData(3, 1, 1, 0, CubeletDirection.South, 0f, 1f, 0f, 0, 1, 1)]
    [InlineData(3, 0, 2, 2, CubeletDirection.Top, 0f, 0f, -1f, 0, -1, 0)]
    [InlineData(3, 2, 0, 2, CubeletDirection.East, 0f, 0f, -1f, 1, 1, 0)]
    [InlineData(3, 2, 0, 2, CubeletDirection.East, 0f, 1f, 0f, 2, 1, 2)]
    [InlineData(2, 0, 1, 0, CubeletDirection.Top, 0f, 0f, 1f, 0, 1, 0)]
    [InlineData(2, 0, 1, 0, CubeletDirection.Top, 1f, 0f, 0f, 2, -1, 0)]
    [InlineData(2, 1, 1, 1, CubeletDirection.Top, -1f, 0f, 0f, 2, 1, 1)]
    [InlineData(2, 1, 0, 1, CubeletDirection.East, 0f, 0f, -1f, 1, 1, 0)]
    [InlineData(2, 1, 0, 0, CubeletDirection.South, 0f, 1f, 0f, 0, 1, 1)]
    public void On_a_level_above_six_a_swipe_turns_the_layer_that_carries_the_face_along_the_drag(
        int n, int x, int y, int z, CubeletDirection side, float dx, float dy, float dz, int type, int dir, int index)
    {
        var board = Level(n, level: 7);
        var (turn, pressed) = Swipe(board, x, y, z, side, new Vector3(dx, dy, dz));

        Assert.NotNull(turn);
        Assert.Equal((type, dir, index), (turn!.type, turn.dir, turn.index));
        AssertFaceFollowsDrag(turn, pressed, new Vector3(dx, dy, dz));
    }

    /// <summary>
    /// The permitted swipe need not be a straight one. At SLIDE_CUBE_3_2 the drag (0.3, -0.9, 0)
    /// starts the same Y turn as (1, 0, 0), although its downward part is larger, while (-1, 0, 0)
    /// starts nothing.
    /// </summary>
    [Theory]
    // level, tutorial step, pressed cube, its face, drag, turn started (axis -1: none)
    [InlineData(1, 0, 2, 1, 1, CubeletDirection.East, 0f, -1f, 0f, 2, -1, 1)]
    [InlineData(1, 0, 2, 1, 1, CubeletDirection.East, 0f, 1f, 0f, -1, 0, 0)]
    [InlineData(1, 0, 1, 1, 2, CubeletDirection.North, 0f, -1f, 0f, -1, 0, 0)]
    [InlineData(2, GuideConstant.SLIDE_CUBE_2_1, 1, 1, 2, CubeletDirection.North, 0f, -1f, 0f, 0, 1, 1)]
    [InlineData(2, GuideConstant.SLIDE_CUBE_2_1, 2, 1, 1, CubeletDirection.East, 0f, -1f, 0f, -1, 0, 0)]
    [InlineData(2, GuideConstant.SLIDE_CUBE_2_2, 0, 1, 1, CubeletDirection.West, 0f, 0f, 1f, 1, 1, 1)]
    [InlineData(3, GuideConstant.SLIDE_CUBE_3_2, 1, 1, 2, CubeletDirection.North, 1f, 0f, 0f, 1, 1, 1)]
    [InlineData(3, GuideConstant.SLIDE_CUBE_3_2, 1, 1, 2, CubeletDirection.North, -1f, 0f, 0f, -1, 0, 0)]
    [InlineData(3, GuideConstant.SLIDE_CUBE_3_2, 1, 1, 2, CubeletDirection.North, 0.3f, -0.9f, 0f, 1, 1, 1)]
    [InlineData(4, GuideConstant.SLIDE_CUBE_4_2, 1, 1, 0, CubeletDirection.South, 1f, 0f, 0f, 1, -1, 1)]
    [InlineData(5, GuideConstant.SLIDE_CUBE_5_1, 1, 1, 2, CubeletDirection.North, 0f, 1f, 0f, 0, -1, 1)]
    [InlineData(5, GuideConstant.SLIDE_CUBE_5_1, 1, 1, 2, CubeletDirection.North, 0f, -1f, 0f, -1, 0, 0)]
    [InlineData(5, GuideConstant.SLIDE_CUBE_5_2, 2, 1, 1, CubeletDirection.East, 0f, 0f, 1f, 1, -1, 1)]
    [InlineData(5, 0, 2, 1, 1, CubeletDirection.East, 0f, -1f, 0f, -1, 0, 0)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_1, 2, 1, 1, CubeletDirection.East, 0f, 0f, 1f, 1, -1, 1)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_2, 1, 1, 0, CubeletDirection.South, 0f, -1f, 0f, 0, -1, 1)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_3, 0, 1, 1, CubeletDirection.West, 0f, 0f, -1f, 1, -1, 1)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_3, 0, 1, 1, CubeletDirection.West, 0f, 0f, 1f, -1, 0, 0)]
    public void On_the_tutorial_levels_only_the_swipe_the_step_shows_turns(
        int level, int step, int x, int y, int z, CubeletDirection side, float dx, float dy, float dz, int type, int dir, int index)
    {
        var board = Level(3, level, step);
        var (turn, pressed) = Swipe(board, x, y, z, side, new Vector3(dx, dy, dz));

        // In the rows with axis -1 the sign and layer are only fillers and are not compared.
        if (type < 0)
        {
            Assert.Null(turn);
            // An empty record is not enough: a flag left set would mark the board busy and have
            // the next press refused.
            Assert.False(PlayerSettings.FaceRotation);
            return;
        }
        Assert.NotNull(turn);
        Assert.Equal((type, dir, index), (turn!.type, turn.dir, turn.index));
        // For the slanted row the pressed cube is at (0, 0, 1) and a +90 turn about Y moves it by
        // (1, 0, -1). Its dot product with (0.3, -0.9, 0) is 0.3, still positive, so the face
        // counts as following the drag.
        AssertFaceFollowsDrag(turn, pressed, new Vector3(dx, dy, dz));
    }

    [Fact]
    public void A_drag_of_half_a_unit_or_less_waits_and_the_same_press_turns_once_it_goes_further()
    {
        var board = Level(3, level: 7);
        var face = FaceTheCamera(board, 1, 2, 1, CubeletDirection.Top);
        var start = Surface(face);

        // Press, moves and release are sent one at a time so that the record can be checked while
        // the pointer is still down.
        game!.Host.PointerDown(ScreenOf(start));
        game.Host.PointerMove(ScreenOf(start + Vector3.UnitZ * 0.45f));
        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.False(PlayerSettings.FaceRotation);

        game.Host.PointerMove(ScreenOf(start + Vector3.UnitZ * SwipeLength));
        game.Host.PointerMove(ScreenOf(start + Vector3.UnitZ * 0.9f));
        game.Host.PointerUp(ScreenOf(start + Vector3.UnitZ * 0.9f));
        // Two moves lie beyond the half unit, 0.75 and 0.9, and then comes the release; a second
        // turn from any of them would fail here.
        var turn = Assert.Single(game.Root.StepRecord.StepList);
        Assert.Equal((0, 1, 1), (turn.type, turn.dir, turn.index));
    }

    [Fact]
    public void A_drag_that_ends_on_a_face_of_another_orientation_never_turns()
    {
        var board = Level(3, level: 7);
        var top = board.smallCubes[1, 2, 2].cubelets.First(f => f.direction == CubeletDirection.Top);
        var north = board.smallCubes[1, 2, 2].cubelets.First(f => f.direction == CubeletDirection.North);
        var camera = Camera.Main!.Transform;
        // Slot (1, 2, 2) is centred on (0, 1, 1), so its top and north sides meet at (0, 1.5,
        // 1.5). Looking at that edge from above and in front lets the pointer reach both faces
        // without moving the camera.
        camera.Position = new Vector3(0, 7, 8);
        camera.LookAt(new Vector3(0, 1.5f, 1.5f));

        game!.Host.PointerDown(ScreenOf(Surface(top)));
        // The drag covers about one unit in the world, so its length is not what holds the turn
        // back; the change of face orientation is.
        game.Host.PointerMove(ScreenOf(Surface(north) + new Vector3(0, -0.3f, 0)));
        game.Host.PointerUp(ScreenOf(Surface(north) + new Vector3(0, -0.3f, 0)));

        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.False(PlayerSettings.FaceRotation);
    }

    [Theory]
    // level, tutorial step, face normal, exact diagonal drag
    [InlineData(7, 0, 1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(7, 0, 0f, -1f, 0f, 1f, 0f, -1f)]
    [InlineData(7, 0, 0f, 0f, 1f, -1f, 1f, 0f)]
    [InlineData(1, 0, -1f, 0f, 0f, 0f, -1f, 1f)]
    [InlineData(2, GuideConstant.SLIDE_CUBE_2_1, 0f, 0f, 1f, 1f, -1f, 0f)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_1, 1f, 0f, 0f, 0f, 1f, 1f)]
    public void A_drag_with_equal_components_in_the_face_plane_never_turns(
        int level, int step, float nx, float ny, float nz, float mx, float my, float mz)
    {
        var board = Level(3, level, step);
        var input = board.GetComponent<InputController>()!;
        var diagonal = Vector3.Normalize(new Vector3(mx, my, mz));
        // Classify is called directly because a drag that passes through pixels and camera rays
        // would hardly keep two components exactly equal. Normalizing does keep them equal: (0, 1,
        // 1) becomes about (0, 0.707, 0.707). With no larger component there is no single drag
        // direction to choose.
        Assert.False(input.Classify(new Vector3(nx, ny, nz), diagonal, out _, out _));
    }

    [Fact]
    public void A_press_while_the_board_is_busy_is_refused_with_its_log_line_and_the_next_free_press_turns()
    {
        var board = Level(3, level: 7);
        using var log = new LogCapture();
        LogUtil.logLevel = Utils.LogLevel.Info;
        // Set by hand, this flag puts the board in the state it has during a turn, without any
        // turn running.
        PlayerSettings.FaceRotation = true;
        Swipe(board, 2, 1, 1, CubeletDirection.East, Vector3.UnitZ);
        Assert.Empty(game!.Root.StepRecord.StepList);
        // The text is compared exactly as logged, so a change to the controller's message has to
        // be made here too.
        Assert.Contains("Info 现在不让移动True", log.Lines);

        // No turn is running that would clear the flag at its end, so the test clears it before
        // the second swipe.
        PlayerSettings.FaceRotation = false;
        var (turn, _) = Swipe(board, 2, 1, 1, CubeletDirection.East, Vector3.UnitZ);
        Assert.NotNull(turn);
        Assert.Contains(log.Lines, l => l.StartsWith("Info x=True,z=", StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.StartsWith("Info ==========", StringComparison.Ordinal) && l.Contains(")===="));
    }

    [Fact]
    public void A_press_beside_the_board_orbits_the_camera_which_coasts_after_release_then_stops()
    {
        var board = Level(3, level: 7);
        var camera = Camera.Main!.Transform;
        // The pivot and the distance are noted before the drag, to show that the camera itself
        // travels round the board on a fixed radius while the pivot keeps its rotation.
        var pivot = game!.Root.cameraPivot!.Transform.Rotation;
        var nearFace = Surface(board.smallCubes[1, 1, 0].cubelets.First(f => f.direction == CubeletDirection.South));
        float distance = camera.Position.Length();
        float nearX = ScreenOf(nearFace).X;

        DragBeside(new Vector2(30, 0));
        Assert.True(ScreenOf(nearFace).X > nearX + 20, "the near side of the board follows the pointer");
        // The board is centred on the origin, so the length of the camera's position is the
        // orbit's radius.
        Assert.Equal(distance, camera.Position.Length(), 3);
        Assert.True(Quat.Approximately(pivot, game.Root.cameraPivot.Transform.Rotation), "the pivot stays");

        var released = camera.Position;
        game.Host.Step(3);
        Assert.True(Vector3.Distance(released, camera.Position) > 0.01f, "the camera keeps turning after release");
        game.Host.RunFor(0.5f);
        var stopped = camera.Position;
        game.Host.Step(10);
        // Compared exactly, not within a tolerance: the coasting must come to a full end and not
        // just become too slow to see.
        Assert.Equal(stopped, camera.Position);
    }

    [Fact]
    public void Orbiting_sideways_and_up_and_down_keeps_the_horizon_level()
    {
        Level(3, level: 7);
        var camera = Camera.Main!.Transform;

        // Long sideways drags from a camera that looks down on the board, with some up and down between.
        for (int i = 0; i < 4; i++)
        {
            DragBeside(new Vector2(60, 0));
            DragBeside(new Vector2(0, 15));
            // Lets the coasting run out, so that each round starts from a camera at rest.
            game!.Host.RunFor(1);
        }

        // The camera's right axis has no vertical part exactly when the horizon is level, however
        // far it has orbited or tilted.
        Assert.True(MathF.Abs(camera.Right.Y) < 1e-3f, $"the camera rolled: its right axis is {camera.Right}");
    }

    [Fact]
    public void A_new_press_stops_the_coasting_camera_at_once()
    {
        Level(3, level: 7);
        var camera = Camera.Main!.Transform;
        DragBeside(new Vector2(30, 0));
        game!.Host.PointerDown(new Vector2(30, 480));
        // Noted after the press and while the pointer stays down, so any movement in the next five
        // frames could only be left-over coasting.
        var held = camera.Position;
        game.Host.Step(5);
        Assert.Equal(held, camera.Position);
    }

    [Theory]
    // level, tutorial step, whether the camera orbits, whether only about the vertical
    [InlineData(7, 0, true, false)]
    [InlineData(2, GuideConstant.TURN_CUBE, true, true)]
    [InlineData(2, GuideConstant.SLIDE_CUBE_2_1, false, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(6, GuideConstant.SLIDE_CUBE_6_1, false, false)]
    public void The_orbit_is_refused_where_the_tutorial_forbids_it_and_only_turns_about_the_vertical_in_its_step(
        int level, int step, bool orbits, bool verticalOnly)
    {
        Level(3, level, step);
        var camera = Camera.Main!.Transform;
        var before = camera.Position;

        // The drag is diagonal on purpose: it asks for sideways and vertical movement at once, so
        // a step that permits only one of them shows which it dropped.
        DragBeside(new Vector2(25, 25));
        game!.Host.RunFor(1);

        Assert.Equal(orbits, Vector3.Distance(before, camera.Position) > 0.1f);
        // Turning about the vertical leaves the camera's height as it was, so an unchanged Y tells
        // the restricted orbit from the free one.
        if (orbits) Assert.Equal(verticalOnly, MathF.Abs(before.Y - camera.Position.Y) < 1e-4f);
    }

    [Fact]
    public void A_press_on_something_on_the_board_that_is_not_a_face_neither_turns_nor_orbits()
    {
        var board = Level(3, level: 7);
        var face = FaceTheCamera(board, 2, 1, 1, CubeletDirection.East);
        var figure = new GameObject("Figure", parent: face.Transform);
        figure.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        figure.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.6f, 0.4f);
        var camera = Camera.Main!.Transform.Position;

        // The collider is 0.6 tall and centred 0.3 above the face, so it reaches from the face to
        // 0.6 out. The camera looks straight at the face from 9 units away, and a ray through this
        // point therefore meets the figure before the face.
        var from = ScreenOf(face.Transform.Position + Vec.Normalized(face.Transform.Up) * 0.6f);
        game!.Host.Drag(from, from + new Vector2(0, 200));

        Assert.Empty(game.Root.StepRecord.StepList);
        Assert.Equal(camera, Camera.Main!.Transform.Position);
    }

    [Fact]
    public void The_S_key_writes_the_board_map_to_the_log()
    {
        Level(2, level: 7);
        // The capture starts after Level, so lines logged while the board is built do not count;
        // the key press must then add exactly one.
        using var log = new LogCapture();
        game!.Host.PressKey(KeyCode.S);
        Assert.Equal(["Info 2"], log.Lines);
    }

    BigCube Level(int n, int level, int step = 0)
    {
        game = new GameFixture();
        // Level and step are set before the board is built, because the board plays the level it
        // was built for.
        game.Root.gameLevel = level;
        GameManager.GuideStep = step;
        var board = game.Board(n);
        // The first frame starts the controller and removes the hidden faces' colliders.
        game.Host.Step();
        return board;
    }

    /// <summary>Presses the face in front of the camera and drags it <see cref="SwipeLength"/> along <paramref name="drag"/>.</summary>
    (StepInfo? Turn, Vector3 Pressed) Swipe(BigCube board, int x, int y, int z, CubeletDirection side, Vector3 drag)
    {
        var face = FaceTheCamera(board, x, y, z, side);
        // Read before the drag, since a turn that starts would carry the cube away from this
        // position.
        var pressed = board.smallCubes[x, y, z].Transform.Position;
        var start = Surface(face);
        game!.Host.Drag(ScreenOf(start), ScreenOf(start + Vector3.Normalize(drag) * SwipeLength));
        var steps = game.Root.StepRecord.StepList;
        // The whole record is counted, not just what this drag added, so Swipe can be called again
        // on the same game only while no turn has been recorded.
        Assert.True(steps.Count <= 1, "one swipe starts at most one turn");
        return (steps.Count == 0 ? null : steps[0], pressed);
    }

    /// <summary>
    /// Presses at a point beside the board and moves eight times by perFrame, so (30, 0) makes a
    /// drag of 240 pixels. The camera may still be coasting on return, and callers that need it at
    /// rest must let time pass.
    /// </summary>
    void DragBeside(Vector2 perFrame)
    {
        var at = new Vector2(30, 480);
        game!.Host.PointerDown(at);
        for (int i = 0; i < 8; i++) game.Host.PointerMove(at += perFrame);
        game.Host.PointerUp(at);
    }

    /// <summary>Puts the main camera straight out from the face, looking at it.</summary>
    static Cubelet FaceTheCamera(BigCube board, int x, int y, int z, CubeletDirection side)
    {
        var face = board.smallCubes[x, y, z].cubelets.First(f => f.direction == side);
        var normal = Vec.Normalized(face.Transform.Up);
        var camera = Camera.Main!.Transform;
        camera.Position = face.Transform.Position + normal * 9;
        // LookAt needs an up direction that is not parallel to the view. For a top or bottom face
        // the view runs along Y, so Z is used instead.
        camera.LookAt(face.Transform.Position, MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY);
        return face;
    }

    /// <summary>The centre of the face's touch surface.</summary>
    static Vector3 Surface(Cubelet face) => face.Transform.Position + Vec.Normalized(face.Transform.Up) * 0.03f;

    /// <summary>
    /// Gives the pixel for the camera's present position, so a result goes stale as soon as the
    /// camera moves. The orbit test relies on this by asking twice for the same world point.
    /// </summary>
    static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The recorded turn carries the pressed cube along the drag: the face follows the pointer.</summary>
    static void AssertFaceFollowsDrag(StepInfo turn, Vector3 pressed, Vector3 drag)
    {
        var axis = turn.type switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        // Worked for cube (2, 1, 1) of a 3-board, centred on (1, 0, 0): a turn of -90 about Y
        // takes it to (0, 0, 1), so it moves by (-1, 0, 1), and the dot product with a drag along
        // +Z is 1. Only the sign matters, because a cube on a quarter turn also moves sideways to
        // the drag.
        var moved = Vector3.Transform(pressed, Quat.AngleAxis(turn.GetAngle(), axis)) - pressed;
        Assert.True(Vector3.Dot(moved, drag) > 0, $"a turn of {turn.GetAngle()} about {axis} moves {pressed} by {moved}, not along {drag}");
    }
}
