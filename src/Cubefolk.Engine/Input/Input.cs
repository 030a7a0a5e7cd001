using System.Numerics;

namespace Engine;

/// <summary>The running host's input state, read the way game code expects.</summary>
public static class Input
{
    static InputState State => GameHost.Require().Input;

    public static Vector2 MousePosition => State.MousePosition;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static float GetAxis(string name) => State.GetAxis(name);

    /// <summary>Touches are not reported on the desktop; the mouse is the pointer.</summary>
    public static int TouchCount => 0;

    /// <summary>The desktop has no gyroscope.</summary>
    public static bool GyroSupported => false;
}
