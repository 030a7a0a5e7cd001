using System.Globalization;
using System.Numerics;
using Engine;
using Guide;
using Utils;

namespace Cubefolk;

/// <summary>
/// Turns presses on the level screen into a layer turn or a camera orbit. It sits on the board as a
/// world receiver, so it gets every press that lands on no UI element: the whole screen over the
/// board. A press on an in-play face starts a swipe, which becomes a turn once the pointer has moved
/// more than half a unit across faces of the same orientation; any other press orbits the main camera
/// around the board, with momentum after release. The tutorial levels (1 to 6) accept only the swipe
/// their step asks for, and the orbit only in the step that teaches it. The arrow keys orbit as a
/// drag does, under the same rules, while nothing of the UI lies over the middle of the board.
/// </summary>
public class InputController : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Recent orbit velocities kept for the release velocity.</summary>
    public const int momentumSamplesCount = 5;

    const int LastNormalLevel = GuideSwipe.LAST_GUIDED_LEVEL;

    public BigCube? bigCube;
    public float offset;
    public float rotationAngle = 90;
    public GameObject? firstHit;
    public Vector3 firstHitNormal;
    public Vector3 startPosition;
    public Vector3 direction;
    public bool cubeWasTouched;

    /// <summary>A refused lesson swipe has been answered in this press; one answer per press, however long the drag.</summary>
    bool refusalAnswered;
    public bool isRotateCamera;
    public float camFollowFactor = 1;

    /// <summary>The orbit's current speed factor (it drives the camera, not the cube).</summary>
    public float turnCubeSpeed = 1;

    /// <summary>Pointer motion of the last drag frame, (horizontal, -vertical), in axis units.</summary>
    public Vector2 MoveDir;

    public List<Vector2> DragCameraMoveVector = new();
    public Vector2 cameraScrollVelocity;
    public float timeRealDragStop;
    public float autoScrollVelocityMax = 60;
    public float dampFactorTimeMultiplier = 2;

    /// <summary>Degrees a second an arrow key turns the view.</summary>
    public float keyOrbitSpeed = 90;

    protected override void Start()
    {
        bigCube = GetComponent<BigCube>() ?? GameObject.FindObjectOfType<BigCube>();
        offset = PlayerSettings.CubeSize * 0.5f - 0.5f;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        (GameManager.instance?.currentGameState as WarSystem)?.mainPanel?.OnCloseConfirmUseItemDialog(false);
        turnCubeSpeed = 0;
        cameraScrollVelocity = Vector2.Zero;
        DragCameraMoveVector.Clear();
        refusalAnswered = false;
        if (PlayerSettings.FaceRotation)
        {
            LogUtil.LogInfo("现在不让移动{0}", PlayerSettings.FaceRotation);
            return;
        }
        var camera = Camera.Main;
        if (camera == null) return;
        bool hitSomething = Physics.Raycast(camera.ScreenPointToRay(eventData.Position), out var hit);
        if (hitSomething)
        {
            var face = hit.GameObject.GetComponent<Cubelet>();
            // Something on the board that is not a face: the press is neither a swipe nor an orbit.
            if (face == null) return;
            cubeWasTouched = face.inPlay;
        }
        if (!hitSomething || !cubeWasTouched)
        {
            isRotateCamera = true;
            return;
        }
        firstHitNormal = hit.Normal;
        startPosition = hit.Point;
        if (hit.GameObject.GetComponent<MeshRenderer>() != null) firstHit = hit.Transform.Parent?.GameObject;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (PlayerSettings.FaceRotation) return;
        if (cubeWasTouched)
        {
            if (firstHit == null) return;
            var camera = Camera.Main;
            if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(eventData.Position), out var hit, 100)) return;
            var delta = hit.Point - startPosition;
            direction = Vec.Normalized(delta);
            float distance = delta.Length();
            LogDrag(hit.Point, delta, distance);
            // The drag may have crossed onto another cube; only the orientation of its face must match.
            if (distance > 0.5f && Vec.Approximately(hit.Normal, firstHitNormal)) RotateBySwipe(direction);
        }
        else if (isRotateCamera) DragCamera();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!cubeWasTouched)
        {
            cameraScrollVelocity = GetVelocityFromMoveHistory();
            if (cameraScrollVelocity.LengthSquared() >= autoScrollVelocityMax * autoScrollVelocityMax)
                cameraScrollVelocity = Vector2.Normalize(cameraScrollVelocity) * autoScrollVelocityMax;
            turnCubeSpeed = camFollowFactor * cameraScrollVelocity.Length() / autoScrollVelocityMax;
            timeRealDragStop = Time.RealtimeSinceStartup;
            DragCameraMoveVector.Clear();
        }
        cubeWasTouched = false;
        isRotateCamera = false;
    }

    /// <summary>The mean of the recent orbit velocities; zero when there are none.</summary>
    public Vector2 GetVelocityFromMoveHistory()
    {
        if (DragCameraMoveVector.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var v in DragCameraMoveVector) sum += v;
        return sum / DragCameraMoveVector.Count;
    }

    /// <summary>Writes the board's map to the log (the S key and the save-map button of the map-editing mode).</summary>
    public void OnSaveMap() => bigCube?.SaveMap();

    protected override void LateUpdate()
    {
        OrbitByKeys();
        if (turnCubeSpeed > 0 && OrbitAllowed()) Orbit();
        if (Input.GetKeyDown(KeyCode.S)) OnSaveMap();
    }

    /// <summary>Momentum decay: half a second after a release the orbit stops.</summary>
    protected override void FixedUpdate()
    {
        if (turnCubeSpeed <= 0) return;
        float t = Math.Clamp((Time.RealtimeSinceStartup - timeRealDragStop) * dampFactorTimeMultiplier, 0f, 1f);
        turnCubeSpeed = MathF.Max(Vec.Lerp(turnCubeSpeed, 0.1f, t), 0.1f);
        if (t >= 1) turnCubeSpeed = 0;
    }

    /// <summary>Classifies a swipe in the pressed face's plane and starts the turn it asks for.</summary>
    internal void RotateBySwipe(Vector3 m)
    {
        if (firstHit == null) return;
        if (!Classify(firstHitNormal, m, out int axis, out float angle))
        {
            // A lesson that takes one swipe answers any other, so the player sees the press was felt.
            if (!refusalAnswered && (GameManager.instance?.gameLevel ?? 1) <= LastNormalLevel)
            {
                refusalAnswered = true;
                bigCube?.RaiseSwipeRefused();
            }
            return;
        }
        var c = firstHit.Transform.Position;
        float along = axis switch { 0 => c.X, 1 => c.Y, _ => c.Z };
        StartTurn(axis, angle, (int)MathF.Round(along + offset));
    }

    /// <summary>The turn a swipe of direction <paramref name="m"/> on a face of normal <paramref name="n"/> asks for.</summary>
    internal bool Classify(Vector3 n, Vector3 m, out int axis, out float angle)
    {
        int level = GameManager.instance?.gameLevel ?? 1;
        return level > LastNormalLevel
            ? ClassifyFree(n, m, out axis, out angle)
            : ClassifyTutorial(level, GameManager.GuideStep, n, m, out axis, out angle);
    }

    /// <summary>Levels above 6: the pressed face follows the pointer along the larger drag component. The level lab names swipes with it.</summary>
    public bool ClassifyFree(Vector3 n, Vector3 m, out int axis, out float angle)
    {
        if (LogUtil.logLevel >= Utils.LogLevel.Info)
        {
            bool onX = Vec.Approximately(new Vector3(MathF.Abs(n.X), MathF.Abs(n.Y), MathF.Abs(n.Z)), Vector3.UnitX);
            LogUtil.LogInfo(string.Format(CultureInfo.InvariantCulture, "x={0},z={1},y={2}", onX, MathF.Abs(m.Z), MathF.Abs(m.Y)));
        }
        return FaceFollowsDrag(n, m, out axis, out angle);
    }

    /// <summary>The turn that carries a face of normal <paramref name="n"/> along <paramref name="m"/>'s larger component in its plane.</summary>
    bool FaceFollowsDrag(Vector3 n, Vector3 m, out int axis, out float angle)
    {
        float a = rotationAngle, ax = MathF.Abs(m.X), ay = MathF.Abs(m.Y), az = MathF.Abs(m.Z);
        switch (GuideSwipe.FaceAxisOf(n))
        {
            case 'X' when az > ay: return Found(1, -a * S(m.Z) * n.X, out axis, out angle);
            case 'X' when az < ay: return Found(2, a * S(m.Y) * n.X, out axis, out angle);
            case 'Y' when az > ax: return Found(0, a * S(m.Z) * n.Y, out axis, out angle);
            case 'Y' when az < ax: return Found(2, -a * S(m.X) * n.Y, out axis, out angle);
            case 'Z' when ax > ay: return Found(1, a * S(m.X) * n.Z, out axis, out angle);
            case 'Z' when ax < ay: return Found(0, -a * S(m.Y) * n.Z, out axis, out angle);
            default: return None(out axis, out angle);
        }
    }

    /// <summary>
    /// Levels 1 to 6: only the swipe the tutorial step shows (<see cref="GuideSwipe.ForStep"/>), which
    /// turns the layer that carries the face along the shown direction.
    /// </summary>
    bool ClassifyTutorial(int level, int step, Vector3 n, Vector3 m, out int axis, out float angle)
    {
        if (GuideSwipe.ForStep(level, step) is { } swipe && swipe.Accepts(n, m)) return FaceFollowsDrag(n, swipe.Drag, out axis, out angle);
        return None(out axis, out angle);
    }

    static float S(float v) => v > 0 ? 1 : -1;

    static bool Found(int turnAxis, float turnAngle, out int axis, out float angle)
    {
        axis = turnAxis;
        angle = turnAngle;
        return true;
    }

    static bool None(out int axis, out float angle)
    {
        axis = -1;
        angle = 0;
        return false;
    }

    void StartTurn(int axis, float angle, int index)
    {
        var root = GameManager.instance;
        if (bigCube == null || root == null) return;
        PlayerSettings.FaceRotation = true;
        root.StartCoroutine(axis switch
        {
            0 => bigCube.RotateAlongX(angle, index),
            1 => bigCube.RotateAlongY(angle, index),
            _ => bigCube.RotateAlongZ(angle, index),
        });
    }

    /// <summary>
    /// Held arrow keys move the view as a drag in their direction would, at <see cref="keyOrbitSpeed"/>;
    /// let go, the view glides to a stop as after a drag.
    /// </summary>
    void OrbitByKeys()
    {
        float x = (Input.GetKey(KeyCode.RightArrow) ? 1 : 0) - (Input.GetKey(KeyCode.LeftArrow) ? 1 : 0);
        float y = (Input.GetKey(KeyCode.UpArrow) ? 1 : 0) - (Input.GetKey(KeyCode.DownArrow) ? 1 : 0);
        if (x == 0 && y == 0 || Time.DeltaTime <= 0 || PlayerSettings.FaceRotation || !OrbitAllowed() || cubeWasTouched) return;
        var host = GameObject.Host;
        if (host.Events.RaycastUI(new Vector2(host.ScreenWidth / 2f, host.ScreenHeight / 2f)) != null) return;
        // Orbit turns by half of MoveDir a frame.
        MoveDir = new Vector2(x, -y) * (2 * keyOrbitSpeed * Time.DeltaTime);
        turnCubeSpeed = camFollowFactor;
        timeRealDragStop = Time.RealtimeSinceStartup;
    }

    static bool OrbitAllowed() =>
        (GameManager.instance?.gameLevel ?? 1) > LastNormalLevel || GameManager.GuideStep == GuideConstant.TURN_CUBE;

    void DragCamera()
    {
        if (!OrbitAllowed()) return;
        float scale = PointerAxisScale();
        float horizontal = Input.GetAxis("Mouse X") * scale;
        float vertical = Input.GetAxis("Mouse Y") * scale;
        if (!Input.GetMouseButton(0)) return;
        turnCubeSpeed = camFollowFactor;
        MoveDir = new Vector2(horizontal, -vertical);
        // A frame with no time (the game paused by a zero time scale) has no velocity to add.
        if (Time.DeltaTime > 0) DragCameraMoveVector.Add(MoveDir / Time.DeltaTime);
        if (DragCameraMoveVector.Count > momentumSamplesCount) DragCameraMoveVector.RemoveAt(0);
    }

    /// <summary>
    /// The engine's "Mouse X" and "Mouse Y" are pointer pixels times 0.1. Here they are measured in the
    /// UI's reference units instead (1080 x 1920, the canvas scale), so that a drag across the same
    /// share of the window turns the camera by the same angle at any window size or pixel density: a
    /// drag across the width about 54 degrees, across the height about 96. On the default 540 x 960
    /// window that doubles the raw axes, which alone felt sluggish.
    /// </summary>
    static float PointerAxisScale()
    {
        var canvas = GameManager.instance?.uiRoot?.GetComponent<Canvas>();
        return canvas == null || canvas.ScaleFactor <= 0 ? 1f : 1f / canvas.ScaleFactor;
    }

    /// <summary>The camera itself moves around the board (position and orientation); its pivot stays.</summary>
    void Orbit()
    {
        var camera = Camera.Main?.Transform;
        if (camera == null) return;
        var centre = bigCube != null ? bigCube.Transform.Position : Transform.Position;
        float yaw = MoveDir.X * 0.5f * turnCubeSpeed;
        if (GameManager.GuideStep == GuideConstant.TURN_CUBE)
        {
            camera.RotateAround(centre, Vec.Up, yaw);
            return;
        }
        // A sideways drag turns about the world's vertical (on the side the camera's up leans to), not
        // about the camera's own tilted up axis, which would roll the view a little with every drag:
        // the horizon stays level however long the player orbits.
        var up = MathF.Abs(camera.Up.Y) < 1e-4f ? camera.Up : Vec.Up * MathF.Sign(camera.Up.Y);
        camera.RotateAround(centre, up, yaw);
        camera.RotateAround(centre, camera.Right, MoveDir.Y * 0.5f * turnCubeSpeed);
    }

    void LogDrag(Vector3 point, Vector3 delta, float distance)
    {
        if (LogUtil.logLevel < Utils.LogLevel.Info) return;
        var n = firstHitNormal;
        var format = "=========={0}====>>{1}==========>>>{2}====={3}===(" +
                     string.Format(CultureInfo.InvariantCulture, "{0},{1},{2}", n.X, n.Y, n.Z) + ")===={4}";
        LogUtil.LogInfo(string.Format(CultureInfo.InvariantCulture, format, point, delta, direction, n, distance));
    }
}
