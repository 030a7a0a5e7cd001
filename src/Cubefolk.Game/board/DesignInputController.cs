using System.Numerics;
using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// Drives the main camera around the home showcase. Idle, the camera circles the showcase at 15
/// degrees a second; a drag beside the UI turns it about the vertical axis, and on release the drag's
/// momentum carries on and fades within half a second before the idle circling resumes. The mouse
/// wheel zooms. In the design mode a tap on a face of the showcase selects it (<see cref="SelectCubelet"/>).
/// It sits on the showcase as a world receiver, so it only hears presses that miss the UI.
/// </summary>
public class DesignInputController : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const int momentumSamplesCount = 5;
    public const float IdleDegreesPerSecond = 15f;
    public const float MinFieldOfView = 20f;
    public const float MaxFieldOfView = 90f;

    public float camFollowFactor = 10;

    /// <summary>The drag's speed factor; 0 or less lets the idle circling run.</summary>
    public float turnCubeSpeed = 10;

    public float autoScrollVelocityMax = 60;
    public float dampFactorTimeMultiplier = 2;

    /// <summary>Pointer motion of the last drag frame, (horizontal, -vertical), in axis units.</summary>
    public Vector2 MoveDir;

    public List<Vector2> DragCameraMoveVector = new();
    public Vector2 cameraScrollVelocity;
    public float timeRealDragStop;

    /// <summary>Whether a tap selects a face; the design mode switches it on while it is open.</summary>
    public bool SelectEnabled;

    Cubelet? selectCubelet;
    GameObject? marker;

    // Between the first drag event of a press and its release.
    bool dragging;
    bool movedThisFrame;

    /// <summary>Raised when the selected face changes (null when the selection is cleared).</summary>
    public event Action<Cubelet?>? SelectionChanged;

    /// <summary>The face chosen for placing a figure, marked on the showcase; null when none is.</summary>
    public Cubelet? SelectCubelet
    {
        get => selectCubelet != null && !selectCubelet.IsDestroyed ? selectCubelet : null;
        set
        {
            if (value == SelectCubelet) return;
            selectCubelet = value;
            if (marker != null) GameObject.Destroy(marker);
            marker = value == null ? null : Resources.Load<Prefab>(Cubefolk.Art.FaceMarkerArt.ResPath)?.Instantiate(value.Transform);
            SelectionChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        turnCubeSpeed = 0;
        cameraScrollVelocity = Vector2.Zero;
        DragCameraMoveVector.Clear();
        dragging = false;
        if (PlayerSettings.FaceRotation) LogUtil.LogInfo("现在不让移动{0}", PlayerSettings.FaceRotation);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (PlayerSettings.FaceRotation || !Input.GetMouseButton(0)) return;
        dragging = true;
        turnCubeSpeed = camFollowFactor;
        MoveDir = new Vector2(Input.GetAxis("Mouse X"), -Input.GetAxis("Mouse Y"));
        Sample();
        movedThisFrame = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        var velocity = Vector2.Zero;
        if (DragCameraMoveVector.Count > 0)
        {
            foreach (var v in DragCameraMoveVector) velocity += v;
            velocity /= DragCameraMoveVector.Count;
        }
        if (velocity.LengthSquared() > autoScrollVelocityMax * autoScrollVelocityMax)
            velocity = Vector2.Normalize(velocity) * autoScrollVelocityMax;
        cameraScrollVelocity = velocity;
        turnCubeSpeed = camFollowFactor * velocity.Length() / autoScrollVelocityMax;
        timeRealDragStop = Time.RealtimeSinceStartup;
        DragCameraMoveVector.Clear();
        bool tapped = !dragging && !eventData.Dragging;
        dragging = false;
        if (tapped && SelectEnabled) Select(eventData.Position);
    }

    /// <summary>After every frame's updates: the wheel's zoom, then the drag's turn.</summary>
    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        // A drag that rests has no motion that frame: the camera stops under a resting pointer.
        if (dragging && !movedThisFrame)
        {
            MoveDir = Vector2.Zero;
            Sample();
        }
        movedThisFrame = false;
        // The wheel over a list scrolls the list, not the camera behind it.
        float zoom = Input.GetAxis("Mouse ScrollWheel") * 10;
        if (zoom != 0 && !GameObject.Host.Events.IsPointerOverUI())
            camera.FieldOfView = Math.Clamp(camera.FieldOfView - zoom, MinFieldOfView, MaxFieldOfView);
        if (turnCubeSpeed > 0) camera.Transform.RotateAround(Vector3.Zero, Vec.Up, MoveDir.X * turnCubeSpeed);
    }

    /// <summary>
    /// Every physics step: the idle circling, or the fading of a released drag (gone half a second
    /// after release). A drag in progress holds both, since the pointer alone turns the camera then.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (dragging) return;
        if (turnCubeSpeed <= 0)
        {
            Camera.Main?.Transform.RotateAround(Vector3.Zero, Vec.Up, IdleDegreesPerSecond * Time.FixedDeltaTime);
            return;
        }
        float t = Math.Clamp((Time.RealtimeSinceStartup - timeRealDragStop) * dampFactorTimeMultiplier, 0f, 1f);
        turnCubeSpeed = MathF.Max(Vec.Lerp(turnCubeSpeed, 0.1f, t), 0.1f);
        if (t >= 1) turnCubeSpeed = 0;
    }

    protected override void OnDestroy()
    {
        if (marker != null) GameObject.Destroy(marker);
    }

    void Sample()
    {
        // A frame with no time (a zero time scale) has no velocity to add.
        if (Time.DeltaTime > 0) DragCameraMoveVector.Add(MoveDir / Time.DeltaTime);
        if (DragCameraMoveVector.Count > momentumSamplesCount) DragCameraMoveVector.RemoveAt(0);
    }

    /// <summary>The tapped face of this showcase, when it is in play; a tap beside the showcase clears the selection.</summary>
    void Select(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        Cubelet? face = null;
        if (Physics.Raycast(camera.ScreenPointToRay(screen), out var hit))
        {
            var hitFace = hit.GameObject.GetComponent<Cubelet>();
            if (hitFace != null && hitFace.inPlay && hitFace.smallCube != null && hitFace.smallCube.Transform.IsChildOf(Transform)) face = hitFace;
        }
        SelectCubelet = face;
    }
}
