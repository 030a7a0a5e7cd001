using System.Numerics;

namespace Engine;

/// <summary>
/// A scrolling list: dragging (or the wheel) moves <see cref="Content"/> inside <see cref="Viewport"/>,
/// which clips it with a <see cref="RectMask"/> (added when missing). After a drag the content coasts
/// and slows down (<see cref="DecelerationRate"/> is the part of the speed left after a second), and at
/// its ends it either stops or is pulled back elastically. It runs on unscaled time, so it works while
/// the game is paused. Positions and speeds are in the units of the content's parent.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Below this speed (units per second) coasting stops, so the content comes to rest exactly.
    const float RestSpeed = 1f;

    RectTransform? viewport;
    Vector2 velocity;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 previousPosition;
    bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping window the content moves in; this element's own rectangle unless set.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            EnsureMask();
        }
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic pull takes (roughly) to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The part of the coasting speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units moved by one wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Content speed in units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>Raised with <see cref="NormalizedPosition"/> on frames the content moved.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 shows the left (bottom) end of the content and 1 the right (top) end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    RectTransform ViewRect => viewport ?? (RectTransform)Transform;

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content?.Parent is not RectTransform parent) return;
        // From the press, not from where the threshold was crossed, so the content stays under the finger.
        pointerStart = parent.ScreenToLocal(eventData.PressPosition);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !IsActiveAndEnabled || Content?.Parent is not RectTransform parent || !GetBounds(out var view, out _)) return;
        var position = contentStart + parent.ScreenToLocal(eventData.Position) - pointerStart;
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        float notches = eventData.ScrollDelta.Y;
        // Turning the wheel away from the user brings the top (or the left end) into view.
        var step = Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0);
        var position = Content.AnchoredPosition + step * ScrollSensitivity;
        if (MovementType != ScrollMovement.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    protected override void Start()
    {
        EnsureMask();
        if (Content != null) previousPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var content = Content;
        float dt = GameObject.Host.Clock.UnscaledDeltaTime;
        if (content == null || dt <= 0 || !GetBounds(out _, out _)) return;

        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.AnchoredPosition;
            position.X = Coast(position.X, offset.X, ref velocity.X, Horizontal, dt);
            position.Y = Coast(position.Y, offset.Y, ref velocity.Y, Vertical, dt);
            if (MovementType == ScrollMovement.Clamped) position += Offset(position - content.AnchoredPosition);
            SetContentPosition(position);
        }

        if (dragging && Inertia)
        {
            var measured = (content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1f, dt * 10f));
        }

        if (content.AnchoredPosition != previousPosition)
        {
            previousPosition = content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>One axis of a frame without a finger on the content: spring back from beyond an end, or coast.</summary>
    float Coast(float position, float offset, ref float speed, bool enabled, float dt)
    {
        if (!enabled)
        {
            speed = 0;
            return position;
        }
        if (MovementType == ScrollMovement.Elastic && offset != 0)
        {
            position = SmoothDamp(position, position + offset, ref speed, Elasticity, dt);
            if (MathF.Abs(speed) < RestSpeed) speed = 0;
            return position;
        }
        if (!Inertia)
        {
            speed = 0;
            return position;
        }
        speed *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(speed) < RestSpeed) speed = 0;
        return position + speed * dt;
    }

    void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) content.AnchoredPosition = position;
    }

    /// <summary>
    /// The viewport and the content's bounds in the content parent's space. Content smaller than the
    /// viewport counts as viewport-sized, grown around its pivot, so it rests where its pivot puts it.
    /// </summary>
    bool GetBounds(out Rect view, out Rect content)
    {
        view = content = default;
        if (Content?.Parent is not RectTransform parent) return false;
        view = ViewRect == parent ? parent.LocalRect : BoundsIn(parent, ViewRect.GetScreenCorners());
        var r = Content.LocalRect;
        var s = Content.LocalScale;
        var p = Content.LocalPosition;
        var a = new Vector2(p.X + r.X * s.X, p.Y + r.Y * s.Y);
        var b = new Vector2(p.X + r.XMax * s.X, p.Y + r.YMax * s.Y);
        var min = Vector2.Min(a, b);
        var size = Vector2.Max(a, b) - min;
        var pivot = Content.Pivot;
        if (size.X < view.Width)
        {
            min.X -= (view.Width - size.X) * pivot.X;
            size.X = view.Width;
        }
        if (size.Y < view.Height)
        {
            min.Y -= (view.Height - size.Y) * pivot.Y;
            size.Y = view.Height;
        }
        content = new Rect(min.X, min.Y, size.X, size.Y);
        return true;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit within its ends.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || !GetBounds(out var view, out var content)) return Vector2.Zero;
        return new Vector2(
            Horizontal ? AxisOffset(view.X, view.XMax, content.X + delta.X, content.XMax + delta.X) : 0,
            Vertical ? AxisOffset(view.Y, view.YMax, content.Y + delta.Y, content.YMax + delta.Y) : 0);
    }

    static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        float toMin = viewMin - contentMin, toMax = viewMax - contentMax;
        if (toMin < -0.001f) return toMin;
        if (toMax > 0.001f) return toMax;
        return 0;
    }

    float GetNormalized(int axis)
    {
        if (!GetBounds(out var view, out var content)) return 0;
        float viewMin = axis == 0 ? view.X : view.Y, contentMin = axis == 0 ? content.X : content.Y;
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0.001f) return viewMin > contentMin + 0.001f ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    void SetNormalized(float value, int axis)
    {
        if (!GetBounds(out var view, out var content)) return;
        float viewMin = axis == 0 ? view.X : view.Y, contentMin = axis == 0 ? content.X : content.Y;
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        float shift = viewMin - value * hidden - contentMin;
        if (MathF.Abs(shift) <= 0.001f) return;
        var position = Content!.AnchoredPosition;
        if (axis == 0)
        {
            position.X += shift;
            velocity.X = 0;
        }
        else
        {
            position.Y += shift;
            velocity.Y = 0;
        }
        Content.AnchoredPosition = position;
    }

    void EnsureMask()
    {
        if (!Awoken && viewport == null) return;
        var view = ViewRect;
        if (view.GameObject.GetComponent<RectMask>() == null) view.GameObject.AddComponent<RectMask>();
    }

    static Rect BoundsIn(RectTransform space, Vector2[] screenCorners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in screenCorners)
        {
            var p = space.ScreenToLocal(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min, max);
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past an end shows: less and less the further it goes.</summary>
    static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring towards the target (the usual closed-form approximation).</summary>
    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0 == output > target)
        {
            output = target;
            speed = 0;
        }
        return output;
    }
}
