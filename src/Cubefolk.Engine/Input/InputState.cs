using System.Numerics;

namespace Engine;

/// <summary>
/// What the input devices did this frame, filled by the host's input backend (or a test) before the
/// frame runs. Screen positions are pixels with the origin at the bottom-left, y upwards.
/// </summary>
public sealed class InputState
{
    readonly HashSet<KeyCode> held = new();
    readonly HashSet<KeyCode> pressed = new();
    readonly HashSet<KeyCode> released = new();
    readonly bool[] buttons = new bool[3];
    readonly bool[] buttonsDown = new bool[3];
    readonly bool[] buttonsUp = new bool[3];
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

    public bool GetKey(KeyCode key) => held.Contains(key);

    public bool GetKeyDown(KeyCode key) => pressed.Contains(key);

    public bool GetKeyUp(KeyCode key) => released.Contains(key);

    public bool GetMouseButton(int button) => button is >= 0 and < 3 && buttons[button];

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
            if (held.Add(key)) pressed.Add(key);
        }
        else if (held.Remove(key)) released.Add(key);
    }

    public void SetMouseButton(int button, bool down)
    {
        if (button is < 0 or >= 3 || buttons[button] == down) return;
        buttons[button] = down;
        if (down) buttonsDown[button] = true;
        else buttonsUp[button] = true;
    }

    public void SetMousePosition(Vector2 position)
    {
        if (!hasPosition) lastPosition = position;
        hasPosition = true;
        MousePosition = position;
        MouseDelta = position - lastPosition;
    }

    public void AddScroll(float notches) => ScrollDelta += notches;

    /// <summary>Clears this frame's edges and deltas; called after the frame has read them.</summary>
    internal void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonsDown);
        Array.Clear(buttonsUp);
        lastPosition = MousePosition;
        MouseDelta = Vector2.Zero;
        ScrollDelta = 0;
    }
}
