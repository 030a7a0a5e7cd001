using System.Numerics;

namespace Engine;

/// <summary>
/// A host without a window for tests and tools: frames run on a manual clock, the screen is virtual,
/// pointer input is simulated in screen pixels, and UI elements can be found and clicked by name.
/// An exception in game code fails the frame it happened in.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    readonly List<Exception> failures = new();

    public HeadlessHost(HostOptions? options = null) : base(options)
    {
    }

    /// <summary>The frame time of <see cref="Step"/>, 1/60 s by default.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>When true (the default) an exception in game code is thrown out of the frame.</summary>
    public bool FailOnException { get; set; } = true;

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Frame(FrameTime);
    }

    /// <summary>
    /// Runs the part of a frame that a chain of tasks needs, without the clock moving or any object's
    /// per-frame updates: the pending starts, the task phase and the end-of-frame destruction. In instant
    /// mode that resolves every task that waits only for time or frames; the level lab plays its turns so.
    /// </summary>
    public void RunTasks()
    {
        World.RunPendingStarts();
        Tasks.RunFrame();
        World.FlushDestroyed();
        AfterFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; throws TimeoutException after <paramref name="timeoutSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10f, string? what = null)
    {
        double end = Clock.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (Clock.UnscaledTime >= end)
                throw new TimeoutException($"not reached within {timeoutSeconds} s: {what ?? "condition"}");
            Step();
        }
    }

    public void PointerDown(Vector2 screen)
    {
        Input.SetMousePosition(screen);
        Input.SetMouseButton(0, true);
        Step();
    }

    public void PointerMove(Vector2 screen)
    {
        Input.SetMousePosition(screen);
        Step();
    }

    public void PointerUp(Vector2 screen)
    {
        Input.SetMousePosition(screen);
        Input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 8)
    {
        PointerDown(from);
        for (int i = 1; i <= moveFrames; i++) PointerMove(Vector2.Lerp(from, to, (float)i / moveFrames));
        PointerUp(to);
    }

    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>The active UI element of that name, or null.</summary>
    public RectTransform? FindUI(string name)
    {
        foreach (var root in World.Roots)
        {
            var found = FindActiveRect(root.Transform, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Clicks the centre of the named UI element; false when there is no such active element.</summary>
    public bool Click(string elementName)
    {
        var element = FindUI(elementName);
        if (element == null) return false;
        Click(element.ScreenRect.Center);
        return true;
    }

    /// <summary>Holds a key for one frame and releases it on the next.</summary>
    public void PressKey(KeyCode key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public override void ReportException(Exception exception, string where)
    {
        base.ReportException(exception, where);
        failures.Add(new InvalidOperationException($"exception in {where}: {exception.Message}", exception));
    }

    protected override void AfterFrame()
    {
        if (failures.Count == 0 || !FailOnException) return;
        var all = failures.ToArray();
        failures.Clear();
        throw all.Length == 1 ? all[0] : new AggregateException(all);
    }

    static RectTransform? FindActiveRect(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t is RectTransform rt && t.GameObject.Name == name) return rt;
        foreach (var c in t.Children)
        {
            var found = FindActiveRect(c, name);
            if (found != null) return found;
        }
        return null;
    }
}
