using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Reads raylib's mouse and keyboard into the engine's input as a list of events in the order they
/// happened: pointer positions in render pixels with the origin at the bottom-left, the three main
/// buttons, the wheel, and the keys the engine names.
/// raylib keeps only the state its last poll of the window system left (which buttons are down,
/// where the pointer is) plus a queue of the keys pressed since then. So the host polls several times
/// a frame, between the frame's long stretches and while it waits for the next frame, and
/// <see cref="Sample"/> notes every change after each poll; a click is seen as long as some poll
/// falls between its press and its release. A key pressed and let go between two polls still
/// counts, from raylib's key queue.
/// </summary>
public sealed class RaylibInputBackend : IInputBackend
{
    static readonly (KeyCode Engine, KeyboardKey Raylib)[] Keys = BuildKeyMap();
    static readonly Dictionary<KeyboardKey, KeyCode> EngineKeys = Keys.ToDictionary(k => k.Raylib, k => k.Engine);

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    readonly List<InputEvent> pending = new();
    readonly bool[] buttonsDown = new bool[3];
    readonly bool[] keysDown = new bool[Enum.GetValues<KeyCode>().Length];
    Vector2 position;
    bool hasPosition;

    /// <summary>The engine keys this backend reports.</summary>
    internal static IEnumerable<KeyCode> MappedKeys => Keys.Select(k => k.Engine);

    /// <summary>Events noted since the engine last read them.</summary>
    internal int PendingCount => pending.Count;

    /// <summary>Lets raylib read the window system's events now and notes what changed.</summary>
    public void PollNow()
    {
        Raylib.PollInputEvents();
        Sample();
    }

    /// <summary>
    /// Notes what changed since the previous sample. Must follow every raylib poll (its own in
    /// EndDrawing too) exactly once: raylib's key queue and wheel hold only the last poll's share.
    /// </summary>
    public void Sample()
    {
        var now = PointerPosition();
        if (!hasPosition || now != position)
        {
            position = now;
            hasPosition = true;
            pending.Add(new InputEvent(InputEventKind.PointerMove, now));
        }

        for (int i = 0; i < Buttons.Length; i++)
        {
            bool down = Raylib.IsMouseButtonDown(Buttons[i]);
            if (down == buttonsDown[i]) continue;
            buttonsDown[i] = down;
            pending.Add(new InputEvent(down ? InputEventKind.ButtonDown : InputEventKind.ButtonUp, now, i));
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) pending.Add(new InputEvent(InputEventKind.Scroll, now, Scroll: wheel));

        // The queue holds the presses of the last poll even when the key is already up again.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            if (EngineKeys.TryGetValue(key, out var code)) Key(code, true);
        foreach (var (code, key) in Keys)
        {
            bool down = Raylib.IsKeyDown(key);
            // A key let go, or held down without a queued press (a full queue, a key held across focus).
            if (down != keysDown[(int)code]) Key(code, down);
        }
    }

    public void Poll(InputState state)
    {
        foreach (var e in pending)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerMove:
                    state.SetMousePosition(e.Position);
                    break;
                case InputEventKind.ButtonDown:
                case InputEventKind.ButtonUp:
                    state.SetMousePosition(e.Position);
                    state.SetMouseButton(e.Button, e.Kind == InputEventKind.ButtonDown);
                    break;
                case InputEventKind.KeyDown:
                case InputEventKind.KeyUp:
                    state.SetKey(e.Key, e.Kind == InputEventKind.KeyDown);
                    break;
                case InputEventKind.Scroll:
                    state.AddScroll(e.Scroll);
                    break;
            }
        }
        pending.Clear();
    }

    void Key(KeyCode code, bool down)
    {
        if (keysDown[(int)code] == down) return;
        keysDown[(int)code] = down;
        pending.Add(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, position, Key: code));
    }

    static Vector2 PointerPosition()
    {
        int screenW = Math.Max(1, Raylib.GetScreenWidth()), screenH = Math.Max(1, Raylib.GetScreenHeight());
        int renderW = Raylib.GetRenderWidth(), renderH = Raylib.GetRenderHeight();
        // On high-density displays the framebuffer has more pixels than the window has points.
        var mouse = Raylib.GetMousePosition() * new Vector2((float)renderW / screenW, (float)renderH / screenH);
        return new Vector2(mouse.X, renderH - mouse.Y);
    }

    static (KeyCode, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(KeyCode, KeyboardKey)>();
        for (int i = 0; i < 26; i++) map.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        map.AddRange(new[]
        {
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
        });
        return map.ToArray();
    }
}
