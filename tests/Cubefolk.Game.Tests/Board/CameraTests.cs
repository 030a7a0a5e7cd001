/*
 * Checks how a board moves its camera and turns its roles, and how the gyroscope switch and
 * picture buttons behave. Each test starts from a size 3 board that has run one frame. Camera
 * moves and turns are coroutines: some tests run them on the host's clock to check their timing,
 * some call MoveNext directly to show that there is nothing to wait for, and the rest use
 * RunToEnd. Role places a bare figure on a chosen face.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Utils;

namespace Cubefolk.Game.Tests.Board;

/// <summary>The board's camera swings, the push-in and pull-out, and roles turning to face each other.</summary>
public sealed class CameraTests : IDisposable
{
    readonly GameFixture game = new();
    readonly BigCube board;

    public CameraTests()
    {
        board = game.Board(3);
        game.Host.Step();
    }

    public void Dispose()
    {
        // The log level is static and outlives the test that raises it to Info, so it is put back
        // after each test.
        LogUtil.logLevel = Utils.LogLevel.Error;
        game.Dispose();
    }

    Transform Pivot => game.Root.cameraPivot!.Transform;

    static Transform MainCamera => Camera.Main!.Transform;

    [Theory]
    [InlineData(CubeletDirection.Top)]
    [InlineData(CubeletDirection.Bottom)]
    [InlineData(CubeletDirection.North)]
    [InlineData(CubeletDirection.South)]
    [InlineData(CubeletDirection.West)]
    [InlineData(CubeletDirection.East)]
    public void A_swing_puts_the_camera_back_on_the_pivot_at_once_and_turns_the_pivot_to_the_side_in_a_second(CubeletDirection side)
    {
        var target = Quat.Euler(board.cameraRotation[(int)side]);
        // Both pivot and camera start in odd poses, so the swing has a real turn to make and a
        // displaced camera to reset.
        Pivot.Rotation = Quat.Euler(10, 200, 5);
        MainCamera.RotateAround(Vector3.Zero, Vector3.UnitY, 40);

        var swing = game.Root.StartCoroutine(board.RotateCamera2Dir((int)side));
        // No frame has run yet, so the camera is reset as the coroutine starts and only the
        // pivot's turn is spread over time.
        Assert.Equal(new Vector3(0, 0.75f, -10), MainCamera.LocalPosition);
        Assert.True(Quat.Approximately(Quaternion.Identity, MainCamera.LocalRotation));
        game.Host.RunFor(0.5f);
        Assert.False(swing.IsDone);
        // The total is now 1.05 s, just past the one-second swing that was still unfinished at 0.5
        // s.
        game.Host.RunFor(0.55f);

        Assert.True(swing.IsDone);
        Assert.True(Quat.Angle(target, Pivot.Rotation) < 0.01f, $"pivot is {Quat.Angle(target, Pivot.Rotation)} degrees off");
    }

    [Theory]
    [InlineData(CubeletDirection.Top)]
    [InlineData(CubeletDirection.Bottom)]
    [InlineData(CubeletDirection.North)]
    [InlineData(CubeletDirection.South)]
    [InlineData(CubeletDirection.West)]
    [InlineData(CubeletDirection.East)]
    public void The_view_of_a_side_shows_it_from_a_corner_with_its_figures_upright_on_screen(CubeletDirection side)
    {
        Pivot.Rotation = Quat.Euler(board.cameraRotation[(int)side]);
        board.PlaceCameraOnPivot();
        var normal = CubeletDirections.Normal(side);

        // A dot product above 0.5 means that the camera is less than 60 degrees away from the
        // side's normal, as seen from the origin.
        Assert.True(Vector3.Dot(Vector3.Normalize(MainCamera.Position), normal) > 0.5f, "the side faces the camera");
        // Figures stand along their side's normal, so they look upright when that normal, of all
        // six, is closest to the camera's up. None is left out because it is not a side.
        var upright = Enum.GetValues<CubeletDirection>().Where(d => d != CubeletDirection.None)
            .OrderByDescending(d => Vector3.Dot(MainCamera.Up, CubeletDirections.Normal(d))).First();
        Assert.Equal(side, upright);
    }

    [Fact]
    public void A_swing_to_the_side_already_in_view_ends_at_once_but_still_resets_the_camera()
    {
        Pivot.Rotation = Quat.Euler(board.cameraRotation[(int)CubeletDirection.East]);
        MainCamera.LocalPosition = new Vector3(3, 1, -8);

        var swing = board.RotateCamera2Dir((int)CubeletDirection.East);

        // False from the first MoveNext means the coroutine ran to its end without waiting. An
        // iterator does nothing until that call, so the camera reset is checked only afterwards.
        Assert.False(swing.MoveNext());
        Assert.Equal(new Vector3(0, 0.75f, -10), MainCamera.LocalPosition);
    }

    [Fact]
    public void Push_then_pull_brings_the_camera_back_exactly_and_forgets_the_saved_place()
    {
        using var log = new LogCapture();
        // The two messages checked at the end are logged at Info and need this level to get
        // through.
        LogUtil.logLevel = Utils.LogLevel.Info;
        MainCamera.LocalPosition = new Vector3(0.4f, 0.75f, -10.2f);
        MainCamera.LocalRotation = Quat.Euler(3, -7, 1);
        // Read back from the transform, so the exact comparisons below use the values as it
        // returns them.
        var position = MainCamera.LocalPosition;
        var rotation = MainCamera.LocalRotation;

        RunToEnd(board.PushCamera());
        Assert.Equal(board.newPosition, MainCamera.LocalPosition);
        Assert.Equal(board.newQuaternion, MainCamera.LocalRotation);
        // PushCamera stores the starting pose in these fields. PullCamera returns to it and then
        // clears them to zero and identity.
        Assert.Equal((position, rotation), (board.oldPosition, board.oldQuaternion));

        RunToEnd(board.PullCamera());
        Assert.Equal(position, MainCamera.LocalPosition);
        Assert.Equal(rotation, MainCamera.LocalRotation);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (board.oldPosition, board.oldQuaternion));
        Assert.Equal(["Info 相机拉近主角", "Info 相机返回原位置"], log.Lines);
    }

    /// <summary>
    /// The partners stand on the same face, raised above it, or on another side, where looking
    /// straight at them would need a tilt.
    /// </summary>
    public static TheoryData<int, int, int, CubeletDirection, float> Partners { get; } = new()
    {
        // partner's cube, the face it stands on, its height above the face
        { 1, 2, 1, CubeletDirection.Top, 0f },
        { 0, 2, 0, CubeletDirection.Top, 0f },
        { 1, 2, 2, CubeletDirection.Top, 0.7f },
        { 2, 2, 1, CubeletDirection.East, 0f },
        { 0, 1, 2, CubeletDirection.North, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Partners))]
    public void Facing_is_a_pure_turn_about_the_face_up_axis_whoever_the_partner_is(int x, int y, int z, CubeletDirection side, float height)
    {
        var role = Role(0, 2, 1, CubeletDirection.Top, 0, 25);
        var partner = Role(x, y, z, side, height, -60);
        var partnerRotation = partner.LocalRotation;

        RunToEnd(board.UpdateFaceToTarget(role, partner));

        var q = role.LocalRotation;
        // A quaternion with X and Z at zero turns about Y alone, so the role stays upright on its
        // face.
        Assert.True(MathF.Abs(q.X) < 1e-6f && MathF.Abs(q.Z) < 1e-6f, $"local rotation {q} is not a turn about Y");
        // UpdateFaceToTarget turns only its first argument; the partner must keep its heading.
        Assert.Equal(partnerRotation, partner.LocalRotation);
        // Only a partner level with the role on the same face can be looked at exactly by a turn
        // about the up axis.
        if (side == CubeletDirection.Top && height == 0)
        {
            var toPartner = Vector3.Normalize(partner.Position - role.Position);
            Assert.True(Vec.Angle(role.Forward, toPartner) < 1f, "the role looks at its partner");
        }
    }

    /// <summary>
    /// Each pair stands on diagonal neighbours of one face, such as (0,2,1) and (1,2,2) on Top, so
    /// the wanted heading lies between the face's axes.
    /// </summary>
    [Theory]
    [InlineData(CubeletDirection.Top, 0, 2, 1, 1, 2, 2)]
    [InlineData(CubeletDirection.North, 0, 1, 2, 1, 0, 2)]
    [InlineData(CubeletDirection.West, 0, 0, 0, 0, 1, 1)]
    public void Two_roles_turn_toward_each_other_over_half_a_second_and_once_facing_a_new_turn_ends_at_once(
        CubeletDirection side, int ax, int ay, int az, int bx, int by, int bz)
    {
        var a = Role(ax, ay, az, side, 0, 90);
        var b = Role(bx, by, bz, side, 0, 0);

        var turning = game.Root.StartCoroutine(board.UpdateFaceToFace(a, b));
        game.Host.RunFor(0.1f);
        Assert.True(Vec.Angle(a.Forward, b.Position - a.Position) > 5f, "the turn is animated, not set at once");
        // The total is 0.55 s, just past the half-second turn.
        game.Host.RunFor(0.45f);
        Assert.True(turning.IsDone);

        Assert.True(Vec.Angle(a.Forward, b.Position - a.Position) < 1f);
        Assert.True(Vec.Angle(b.Forward, a.Position - b.Position) < 1f);
        // Both roles already face each other, so a new turn ends on its first MoveNext.
        Assert.False(board.UpdateFaceToFace(a, b).MoveNext());
    }

    [Fact]
    public void The_hero_and_a_target_turn_toward_each_other()
    {
        var hero = Role(1, 2, 0, CubeletDirection.Top, 0, 0);
        // UpdatePlayerTargetDir takes only the target and finds the hero through board.player, so
        // that must be set first.
        board.player = hero.GameObject.AddComponent<Player>();
        var target = Role(2, 2, 0, CubeletDirection.Top, 0, 180);

        RunToEnd(board.UpdatePlayerTargetDir(target));

        // The target is one cube further along X, so the hero must look along +X and the target
        // back along -X.
        Assert.True(Vec.Angle(hero.Forward, Vector3.UnitX) < 1f);
        Assert.True(Vec.Angle(target.Forward, -Vector3.UnitX) < 1f);
    }

    [Fact]
    public void Set_face_to_face_turns_both_at_once_without_a_frame()
    {
        var a = Role(2, 2, 0, CubeletDirection.Top, 0, 130);
        var b = Role(2, 2, 1, CubeletDirection.Top, 0, -20);
        // An unchanged frame count shows that the plain call finished the turn, with no coroutine
        // or frame behind it.
        int frame = Time.FrameCount;

        board.SetFaceToFace(a, b);

        Assert.Equal(frame, Time.FrameCount);
        Assert.True(Vec.Angle(a.Forward, Vector3.UnitZ) < 0.01f);
        Assert.True(Vec.Angle(b.Forward, -Vector3.UnitZ) < 0.01f);
    }

    [Fact]
    public void Without_a_gyroscope_the_gyro_switch_never_moves_the_pivot()
    {
        var gyro = Pivot.GameObject.GetComponent<GyroController>()!;
        Assert.NotNull(Pivot.GameObject.GetComponent<CameraPivot>());
        // A reading of 90 degrees would visibly turn the pivot if it were used. As gyroAvailable
        // is false, it is ignored even with the switch on.
        gyro.gyro = () => Quat.Euler(0, 90, 0);
        var before = Pivot.Rotation;

        PlayerSettings.GyroOn = true;
        game.Host.Step(3);

        Assert.False(gyro.gyroAvailable);
        Assert.Equal(before, Pivot.Rotation);
    }

    [Fact]
    public void The_gyro_button_toggles_the_switch_and_its_label_and_the_picture_button_swaps_faces()
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var button = UiKit.Button(canvas.Transform, "GyroButton", "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 100));
        var changer = button.GameObject.AddComponent<ButtonChanger>();
        // The two sprites are told apart by reference, so their single pixel of content does not
        // matter.
        var faces = new[] { Sprite.FromFunction("a", 1, 1, (_, _) => Color.White), Sprite.FromFunction("b", 1, 1, (_, _) => Color.Clear) };
        changer.buttonFaces = faces;
        var label = button.GetComponentInChildren<Text>()!;
        var image = (Image)button.TargetGraphic!;

        changer.SwitchGyroButton();
        Assert.True(PlayerSettings.GyroOn);
        Assert.Equal("Gyroscope: ON", label.Content);
        changer.SwitchGyroButton();
        Assert.False(PlayerSettings.GyroOn);
        Assert.Equal("Gyroscope: OFF", label.Content);

        // The first press shows face 0 and later presses step through the array and wrap round: 0,
        // 1, 0.
        changer.SwitchRotationButtons();
        Assert.Same(faces[0], image.Sprite);
        changer.SwitchRotationButtons();
        Assert.Same(faces[1], image.Sprite);
        changer.SwitchRotationButtons();
        Assert.Same(faces[0], image.Sprite);
    }

    /// <summary>A bare figure on a face, lifted off it and turned about the face's up axis.</summary>
    Transform Role(int x, int y, int z, CubeletDirection side, float height, float heading)
    {
        // The figure becomes a child of the face, so height and heading are measured in the face's
        // own frame and mean the same on all six sides.
        var face = board.smallCubes[x, y, z].cubelets.First(f => f.direction == side);
        var role = new GameObject($"Role{x}{y}{z}", parent: face.Transform).Transform;
        role.LocalPosition = new Vector3(0, height, 0);
        role.LocalRotation = Quat.Euler(0, heading, 0);
        return role;
    }

    void RunToEnd(System.Collections.IEnumerator task)
    {
        // The game root runs the task while the host steps frames until it is done, within a limit
        // of 5, so callers can check the final pose straight away.
        var running = game.Root.StartCoroutine(task);
        game.Host.RunUntil(() => running.IsDone, 5, "task done");
    }
}
