using System.Numerics;
using Engine;

namespace Guide;

/// <summary>
/// A swipe overlay: a hand that drags across the board, leaving a trail with an arrowhead, to show
/// the one swipe the current tutorial step accepts. The gesture is drawn over the face of that kind
/// which looks at the camera, in the direction the drag takes on the screen, and follows the camera
/// while it moves. The overlay goes as soon as a layer turn starts.
/// </summary>
public abstract partial class SlitherPanel : GuidePanel
{
    /// <summary>Seconds of one stroke of the gesture, with the rest before the next.</summary>
    public const float StrokeTime = 1.7f;

    /// <summary>The share of half the board's edge the stroke reaches on each side of the face's centre.</summary>
    public const float StrokeReach = 0.7f;

    public RectTransform? Gesture;
    public RectTransform? Trail;
    public RectTransform? Head;
    public RectTransform? Finger;

    /// <summary>Seconds of the pulse with which the hand answers a swipe the step does not take.</summary>
    public const float AnswerTime = 0.45f;

    BigCube? board;
    float clock;
    float answer;

    /// <summary>How many refused swipes the overlay has answered by playing its stroke again.</summary>
    public int Answers { get; private set; }

    /// <summary>The screen points (pixels) where the shown stroke starts and ends; zero before the first frame.</summary>
    public Vector2 StrokeStart { get; private set; }

    public Vector2 StrokeEnd { get; private set; }

    /// <summary>The outward normal of the face the stroke is drawn on.</summary>
    public Vector3 StrokeFace { get; private set; }

    /// <summary>The swipe this overlay stands for when the step names none (outside the slide steps).</summary>
    protected abstract GuideSwipe Nominal { get; }

    /// <summary>The swipe drawn now: the current step's, else the overlay's own.</summary>
    public GuideSwipe Shown => GuideSwipe.ForStep(Level, GameManager.GuideStep) ?? Nominal;

    protected static T? Open<T>(string resPath) where T : SlitherPanel => PanelLoader.Create<T>(resPath, 1);

    protected override void Start()
    {
        board = Board;
        if (board != null)
        {
            board.turnCubeHandler += OnTurnStarted;
            board.swipeRefusedHandler += OnSwipeRefused;
        }
        Place();
    }

    protected override void OnDestroy()
    {
        if (board == null) return;
        board.turnCubeHandler -= OnTurnStarted;
        board.swipeRefusedHandler -= OnSwipeRefused;
    }

    void OnTurnStarted() => Close();

    /// <summary>The hand plays its stroke again from the start, with a pulse: this is the swipe the step takes.</summary>
    void OnSwipeRefused()
    {
        clock = 0;
        answer = AnswerTime;
        Answers++;
    }

    protected override void LateUpdate()
    {
        clock += Time.DeltaTime;
        answer = MathF.Max(0, answer - Time.DeltaTime);
        Place();
        Animate(clock % StrokeTime / StrokeTime);
        if (Gesture != null) Gesture.LocalScale = new Vector3(1 + 0.25f * MathF.Sin(MathF.PI * answer / AnswerTime));
    }

    /// <summary>Projects the stroke of the shown swipe from the board onto the screen and lays the gesture along it.</summary>
    void Place()
    {
        var camera = Camera.Main;
        if (board == null || camera == null || Gesture == null || board.smallCubes.Length == 0)
        {
            Gesture?.GameObject.SetActive(false);
            return;
        }
        var swipe = Shown;
        var centre = board.Transform.Position;
        var (plus, minus) = swipe.FaceNormals;
        var eye = camera.Transform.Position - centre;
        var normal = Vector3.Dot(plus, eye) >= Vector3.Dot(minus, eye) ? plus : minus;
        StrokeFace = normal;
        float half = board.smallCubes.GetLength(0) / 2f;
        var faceCentre = centre + normal * half + OffTheSeam(board, centre, normal, swipe.Drag);
        var reach = swipe.Drag * half * StrokeReach;
        StrokeStart = ToScreen(camera, faceCentre - reach);
        StrokeEnd = ToScreen(camera, faceCentre + reach);

        var root = (RectTransform)Transform;
        var from = root.ScreenToLocal(StrokeStart);
        var to = root.ScreenToLocal(StrokeEnd);
        Gesture.GameObject.SetActive(true);
        Gesture.AnchoredPosition = (from + to) / 2;
        Gesture.SizeDelta = new Vector2(Vector2.Distance(from, to), Gesture.SizeDelta.Y);
        float degrees = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        Gesture.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        // The glove stays upright whatever the stroke's direction.
        if (Finger != null) Finger.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees * MathF.PI / 180);
    }

    /// <summary>
    /// On a board of even size the middle of a face is the seam between two lines of cubes, where a
    /// press may fall on either; there the stroke runs half a cube over, along the hero's line, which
    /// is the one the first lesson turns.
    /// </summary>
    static Vector3 OffTheSeam(BigCube board, Vector3 centre, Vector3 normal, Vector3 drag)
    {
        if (board.smallCubes.GetLength(0) % 2 != 0 || board.playerSmallCube == null) return Vector3.Zero;
        var across = Vector3.Cross(normal, drag);
        float side = Vector3.Dot(board.playerSmallCube.Transform.Position - centre, across);
        return MathF.Abs(side) < 1e-3f ? Vector3.Zero : across * (0.5f * MathF.Sign(side));
    }

    static Vector2 ToScreen(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
