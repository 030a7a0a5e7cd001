using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Reads raylib's mouse and keyboard into the engine's input state: pointer positions in render
/// pixels with the origin at the bottom-left, the three main buttons, the wheel, and the keys the
/// engine names. A press and release that both fell between two frames still counts as a press.
/// </summary>
public sealed class RaylibInputBackend : IInputBackend
{
    static readonly (KeyCode Engine, KeyboardKey Raylib)[] Keys = BuildKeyMap();

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    /// <summary>The engine keys this backend reports.</summary>
    internal static IEnumerable<KeyCode> MappedKeys => Keys.Select(k => k.Engine);

    public void Poll(InputState state)
    {
        int screenW = Math.Max(1, Raylib.GetScreenWidth()), screenH = Math.Max(1, Raylib.GetScreenHeight());
        int renderW = Raylib.GetRenderWidth(), renderH = Raylib.GetRenderHeight();
        // On high-density displays the framebuffer has more pixels than the window has points.
        var mouse = Raylib.GetMousePosition() * new Vector2((float)renderW / screenW, (float)renderH / screenH);
        state.SetMousePosition(new Vector2(mouse.X, renderH - mouse.Y));

        for (int i = 0; i < Buttons.Length; i++)
        {
            bool down = Raylib.IsMouseButtonDown(Buttons[i]);
            if (!down && Raylib.IsMouseButtonPressed(Buttons[i])) state.SetMouseButton(i, true);
            state.SetMouseButton(i, down);
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) state.AddScroll(wheel);

        foreach (var (key, rl) in Keys)
        {
            bool down = Raylib.IsKeyDown(rl);
            if (!down && Raylib.IsKeyPressed(rl)) state.SetKey(key, true);
            state.SetKey(key, down);
        }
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
