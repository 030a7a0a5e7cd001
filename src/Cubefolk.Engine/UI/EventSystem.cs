using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the frame's mouse input (button 0, position, wheel) into pointer events. A press goes to the
/// topmost UI graphic under the pointer, bubbling up its parents to the first handler of each event;
/// a press that misses the UI goes to the world receivers (enabled behaviours on non-UI objects that
/// implement a handler interface, in creation order), which then get the rest of that press too.
/// A press that moves past <see cref="DragThreshold"/> becomes a drag for the drag handler found from
/// the pressed graphic (a scrolling list above a button takes it) and is no longer a click; a click
/// needs the release over the element that took the press.
/// </summary>
public sealed class EventSystem
{
    // Two clicks on the same element within this much unscaled time count as a double click.
    const double MultiClickSeconds = 0.3;

    readonly GameHost host;
    readonly UIRaycaster raycaster;
    readonly List<Behaviour> worldReceivers = new();
    readonly List<Behaviour> scrollReceivers = new();
    PointerEventData? press;
    GameObject? lastClickTarget;
    double lastClickTime = double.NegativeInfinity;
    int lastClickCount;

    internal EventSystem(GameHost host)
    {
        this.host = host;
        raycaster = new UIRaycaster(host);
    }

    /// <summary>Screen pixels a press must travel before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>While false no pointer events are delivered (a press in progress is released first).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The press in progress, or null while the button is up.</summary>
    public PointerEventData? CurrentPress => press;

    /// <summary>The object that took the press in progress; null when there is none or it went to the world.</summary>
    public GameObject? PressTarget => press?.PointerPress;

    /// <summary>Whether the press in progress landed on the UI.</summary>
    public bool IsPressOnUI => press?.PressedOnUI ?? false;

    /// <summary>Whether a UI element that takes presses lies under the screen point.</summary>
    public bool IsPointerOverUI(Vector2 screen) => raycaster.Raycast(screen) != null;

    /// <summary>Whether a UI element that takes presses lies under the pointer now.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(host.Input.MousePosition);

    /// <summary>The topmost graphic that takes presses under the screen point.</summary>
    public Graphic? RaycastUI(Vector2 screen) => raycaster.Raycast(screen);

    internal void Process()
    {
        var input = host.Input;
        var position = input.MousePosition;
        if (!Enabled)
        {
            if (press != null)
            {
                press.EligibleForClick = false;
                Release(position);
            }
            return;
        }
        // Played in the order they happened, so a press and release that fell within one long frame
        // still click where they were made, and a swipe still runs from where it began.
        var events = input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerMove when press != null && e.Position != press.Position:
                    Move(e.Position);
                    break;
                case InputEventKind.ButtonDown when e.Button == 0:
                    if (press != null) Release(press.Position);
                    Press(e.Position);
                    break;
                case InputEventKind.ButtonUp when e.Button == 0 && press != null:
                    Release(e.Position);
                    break;
                case InputEventKind.Scroll:
                    Scroll(e.Position, e.Scroll);
                    break;
            }
        }
        if (press != null && position != press.Position) Move(position);
        if (press != null && !input.GetMouseButton(0)) Release(position);
    }

    void Press(Vector2 position)
    {
        var data = new PointerEventData { Position = position, PressPosition = position, EligibleForClick = true };
        press = data;
        var hit = raycaster.Raycast(position)?.GameObject;
        data.PressRaycast = data.CurrentRaycast = hit;
        if (hit == null)
        {
            CollectWorldReceivers();
            foreach (var r in worldReceivers)
                if (r is IPointerDownHandler h && Alive(r)) Call(r, () => h.OnPointerDown(data));
            return;
        }

        var down = Bubble<IPointerDownHandler>(hit);
        if (down != null) Send<IPointerDownHandler>(down, data, static (h, d) => h.OnPointerDown(d));
        data.ClickTarget = Bubble<IPointerClickHandler>(hit);
        data.PointerPress = down ?? data.ClickTarget;
        data.PointerDrag = Bubble<IDragHandler>(hit);
        if (data.PointerDrag != null)
            Send<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    void Move(Vector2 position)
    {
        var data = press!;
        data.Delta = position - data.Position;
        data.Position = position;
        if (!data.Dragging && CanDrag(data) && Vector2.DistanceSquared(position, data.PressPosition) >= DragThreshold * DragThreshold)
            BeginDrag(data);
        if (!data.Dragging) return;
        if (data.PressedOnUI)
        {
            if (data.PointerDrag != null) Send<IDragHandler>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
        }
        else
        {
            foreach (var r in worldReceivers)
                if (r is IDragHandler h && Alive(r)) Call(r, () => h.OnDrag(data));
        }
    }

    void BeginDrag(PointerEventData data)
    {
        data.Dragging = true;
        data.EligibleForClick = false;
        if (!data.PressedOnUI)
        {
            foreach (var r in worldReceivers)
                if (r is IBeginDragHandler h && Alive(r)) Call(r, () => h.OnBeginDrag(data));
            return;
        }
        // A list that takes over the drag releases the button under the finger, so it drops its pressed look.
        if (data.PointerPress != null && data.PointerPress != data.PointerDrag)
        {
            Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
            data.PointerPress = null;
        }
        Send<IBeginDragHandler>(data.PointerDrag!, data, static (h, d) => h.OnBeginDrag(d));
    }

    void Release(Vector2 position)
    {
        var data = press!;
        if (position != data.Position) Move(position);
        var hit = raycaster.Raycast(position)?.GameObject;
        data.CurrentRaycast = hit;
        if (data.PressedOnUI)
        {
            if (data.PointerPress != null) Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
            if (data.EligibleForClick && data.ClickTarget != null && data.ClickTarget == Bubble<IPointerClickHandler>(hit))
            {
                CountClick(data, data.ClickTarget);
                Send<IPointerClickHandler>(data.ClickTarget, data, static (h, d) => h.OnPointerClick(d));
            }
            if (data.Dragging && data.PointerDrag != null) Send<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        }
        else
        {
            bool click = data.EligibleForClick && hit == null;
            if (click) CountClick(data, null);
            foreach (var r in worldReceivers)
            {
                if (r is IPointerUpHandler up && Alive(r)) Call(r, () => up.OnPointerUp(data));
                if (click && r is IPointerClickHandler c && Alive(r)) Call(r, () => c.OnPointerClick(data));
                if (data.Dragging && r is IEndDragHandler end && Alive(r)) Call(r, () => end.OnEndDrag(data));
            }
            worldReceivers.Clear();
        }
        data.Dragging = false;
        press = null;
    }

    void Scroll(Vector2 position, float notches)
    {
        var data = new PointerEventData { Position = position, PressPosition = position, ScrollDelta = new Vector2(0, notches) };
        var hit = raycaster.Raycast(position)?.GameObject;
        data.CurrentRaycast = hit;
        if (hit != null)
        {
            var target = Bubble<IScrollHandler>(hit);
            if (target != null) Send<IScrollHandler>(target, data, static (h, d) => h.OnScroll(d));
            return;
        }
        // A wheel turn is not a press, so it keeps its own list and leaves a press in progress alone.
        scrollReceivers.Clear();
        var behaviours = host.World.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is IScrollHandler && IsWorldReceiver(behaviours[i])) scrollReceivers.Add(behaviours[i]);
        foreach (var r in scrollReceivers)
            if (r is IScrollHandler s && Alive(r)) Call(r, () => s.OnScroll(data));
        scrollReceivers.Clear();
    }

    void CountClick(PointerEventData data, GameObject? target)
    {
        double now = host.Clock.UnscaledTime;
        lastClickCount = target == lastClickTarget && now - lastClickTime <= MultiClickSeconds ? lastClickCount + 1 : 1;
        lastClickTarget = target;
        lastClickTime = now;
        data.ClickCount = lastClickCount;
        data.ClickTime = now;
    }

    bool CanDrag(PointerEventData data)
    {
        if (data.PressedOnUI) return data.PointerDrag != null;
        foreach (var r in worldReceivers)
            if (r is IDragHandler or IBeginDragHandler && Alive(r)) return true;
        return false;
    }

    /// <summary>Taken before any receiver runs, because a receiver may create or destroy behaviours.</summary>
    void CollectWorldReceivers()
    {
        worldReceivers.Clear();
        var behaviours = host.World.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is IPointerHandler && IsWorldReceiver(behaviours[i])) worldReceivers.Add(behaviours[i]);
    }

    static bool IsWorldReceiver(Behaviour b) => b.Transform is not RectTransform && Alive(b);

    static bool Alive(Behaviour b) => b.IsActiveAndEnabled && !b.GameObject.DestroyPending;

    /// <summary>The first object from <paramref name="from"/> up its parents with a live handler of type T.</summary>
    static GameObject? Bubble<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    static bool HasHandler<T>(GameObject obj) where T : class
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is Behaviour b && b.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every live handler of type T on the object, in component order.</summary>
    void Send<T>(GameObject obj, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var components = obj.Components;
        // Components added by a handler wait for the next event; the count is fixed first.
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not T handler || components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                host.ReportException(e, $"{typeof(T).Name} of {b.GetType().Name} on {obj.Name}");
            }
        }
    }

    void Call(Behaviour receiver, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            host.ReportException(e, $"pointer event of {receiver.GetType().Name} on {receiver.GameObject.Name}");
        }
    }
}
