using System.Numerics;

namespace Engine;

/// <summary>
/// What the input devices did this frame, filled by the host's input backend (or a test) before the
/// frame runs, in the order it happened: the state at the frame's end, its edges (a key or button
/// that went down and up again within the frame reads as both pressed and released), and the
/// <see cref="Events"/> themselves. Screen positions are pixels with the origin at the bottom-left, y upwards.
/// </summary>
public sealed class InputState
{
    readonly HashSet<KeyCode> held = new();
    readonly HashSet<KeyCode> pressed = new();
    readonly HashSet<KeyCode> released = new();
    readonly bool[] buttons = new bool[3];
    readonly bool[] buttonsDown = new bool[3];
    readonly bool[] buttonsUp = new bool[3];
    readonly List<InputEvent> events = new();
    Vector2 lastPosition;
    bool hasPosition;

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pointer movement since the last frame, in pixels.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches this frame (positive away from the user).</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Multiplier from pixels to the "Mouse X" / "Mouse Y" axes.</summary>
    public float MouseAxisSensitivity { get; set; } = 0.1f;

    /// <summary>This frame's events in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    public bool GetKey(KeyCode key) => held.Contains(key);

    public bool GetKeyDown(KeyCode key) => pressed.Contains(key);

    public bool GetKeyUp(KeyCode key) => released.Contains(key);

    public bool GetMouseButton(int button) => button is >= 0 and < 3 && buttons[button];

    /// <summary>Whether any key or mouse button is held down.</summary>
    public bool AnyHeld => held.Count > 0 || buttons[0] || buttons[1] || buttons[2];

    public bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && buttonsDown[button];

    public bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && buttonsUp[button];

    /// <summary>"Mouse X", "Mouse Y" (pointer motion) and "Mouse ScrollWheel" (0.1 a notch); other names read 0.</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => MouseDelta.Y * MouseAxisSensitivity,
        "Mouse ScrollWheel" => ScrollDelta * 0.1f,
        _ => 0f,
    };

    public void SetKey(KeyCode key, bool down)
    {
        if (down)
        {
            if (!held.Add(key)) return;
            pressed.Add(key);
        }
        else
        {
            if (!held.Remove(key)) return;
            released.Add(key);
        }
        events.Add(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, MousePosition, Key: key));
    }

    public void SetMouseButton(int button, bool down)
    {
        if (button is < 0 or >= 3 || buttons[button] == down) return;
        buttons[button] = down;
        if (down) buttonsDown[button] = true;
        else buttonsUp[button] = true;
        events.Add(new InputEvent(down ? InputEventKind.ButtonDown : InputEventKind.ButtonUp, MousePosition, button));
    }

    public void SetMousePosition(Vector2 position)
    {
        if (!hasPosition) lastPosition = position;
        hasPosition = true;
        if (position != MousePosition) events.Add(new InputEvent(InputEventKind.PointerMove, position));
        MousePosition = position;
        MouseDelta = position - lastPosition;
    }

    public void AddScroll(float notches)
    {
        if (notches == 0) return;
        ScrollDelta += notches;
        events.Add(new InputEvent(InputEventKind.Scroll, MousePosition, Scroll: notches));
    }

    /// <summary>Clears this frame's edges and deltas; called after the frame has read them.</summary>
    internal void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonsDown);
        Array.Clear(buttonsUp);
        events.Clear();
        lastPosition = MousePosition;
        MouseDelta = Vector2.Zero;
        ScrollDelta = 0;
    }
}
