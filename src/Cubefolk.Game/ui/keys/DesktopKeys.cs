using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// The keys desktop players expect, on top of the engine's key events: Esc goes back (pauses a level,
/// closes the topmost dialog, asks whether to quit on the home screen), Enter and Space press the
/// topmost dialog's main button, F11 switches fullscreen, F3 the frame overlay. A key only presses what a click at the
/// same place would reach, so a dialog's dim, a tutorial's mask or a step that hides a button keeps
/// the key from doing what the pointer may not. The arrow keys turn the view in <see cref="InputController"/>.
/// </summary>
public class DesktopKeys : Behaviour
{
    public enum Role
    {
        Main,
        Back,
    }

    /// <summary>Makes <paramref name="button"/> the one <paramref name="role"/>'s key presses while it can be clicked.</summary>
    public static void Mark(Button button, Role role)
    {
        var mark = button.GetComponent<KeyMark>() ?? button.GameObject.AddComponent<KeyMark>();
        mark.button = button;
        mark.roles.Add(role);
    }

    /// <summary>Makes a tap area's <paramref name="action"/> what <paramref name="role"/>'s key does while the area can be tapped.</summary>
    public static void Mark(Component area, Role role, Action action)
    {
        var mark = area.GetComponent<KeyMark>() ?? area.GameObject.AddComponent<KeyMark>();
        mark.action = action;
        mark.roles.Add(role);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F11) && GameManager.instance?.Preferences is { } preferences)
            preferences.Fullscreen = !preferences.Fullscreen;
        if (Input.GetKeyDown(KeyCode.F3) && GameManager.instance?.Preferences is { } shown)
            shown.FrameOverlay = !shown.FrameOverlay;
        if (Input.GetKeyDown(KeyCode.Escape) && !Press(Role.Back)) OnFreeEscape();
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space)) Press(Role.Main);
    }

    /// <summary>Presses the topmost reachable mark of <paramref name="role"/>; false when there is none.</summary>
    public static bool Press(Role role)
    {
        KeyMark? top = null;
        // Found in drawing order, so the last reachable one lies on top.
        foreach (var mark in GameObject.FindObjectsOfType<KeyMark>())
            if (mark.roles.Contains(role) && mark.CanPress && Reachable(mark)) top = mark;
        if (top == null) return false;
        top.Press();
        return true;
    }

    /// <summary>Whether a click at the middle of the mark would land on it rather than on something above it.</summary>
    static bool Reachable(KeyMark mark)
    {
        if (mark.GameObject.RectTransform is not { } rect) return false;
        var hit = GameHost.Current?.Events.RaycastUI(rect.ScreenRect.Center);
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t == mark.Transform) return true;
        return false;
    }

    /// <summary>Esc with nothing to close: on the home screen, the question whether to quit.</summary>
    static void OnFreeEscape()
    {
        if (GameManager.instance?.currentGameState is not HomeSystem home || home.mainPanel == null) return;
        if (GameObject.FindObjectOfType<QuitGameDialog>() != null) return;
        // Asked only while the home screen itself takes clicks (no tutorial mask or dialog over it).
        var bar = home.mainPanel.Transform.FindDeep("TopBar") as RectTransform;
        var hit = bar == null ? null : GameHost.Current?.Events.RaycastUI(bar.ScreenRect.Center);
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t == home.mainPanel.Transform)
            {
                QuitGameDialog.CreatePanel();
                return;
            }
    }
}
