using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Remembers the window's size, position and fullscreen state in its own small settings file
/// ("window.json", apart from the game's settings so saving one never writes the other), and puts
/// them back on the next start, moved and shrunk as needed to sit on a monitor that exists now.
/// </summary>
internal sealed class WindowPlacement
{
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    readonly SettingsStore store;
    WindowRect windowed;
    bool hasWindowed;

    public WindowPlacement(string folder) => store = new SettingsStore(folder, "window.json");

    /// <summary>The size to open the window at: the saved one, or the default.</summary>
    public (int Width, int Height) StartSize(int defaultWidth, int defaultHeight) =>
        (store.GetInt("window.width", defaultWidth), store.GetInt("window.height", defaultHeight));

    /// <summary>Moves the freshly opened window to its saved place (or centres it), fitted to a monitor.</summary>
    public void Restore()
    {
        var monitors = Monitors();
        if (monitors.Count == 0) return;
        bool saved = store.HasKey("window.x") && store.HasKey("window.y");
        var wanted = new WindowRect(store.GetInt("window.x"), store.GetInt("window.y"), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fitted = Fit(wanted, saved, monitors);
        if (fitted.Width != wanted.Width || fitted.Height != wanted.Height) Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition(fitted.X, fitted.Y);
        windowed = fitted;
        hasWindowed = true;
        if (store.GetInt("window.fullscreen") == 1) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Notes the window's place each frame while it is an ordinary window, so fullscreen at exit still saves the windowed place.</summary>
    public void Track()
    {
        if (IsFullscreen() || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized()) return;
        var p = Raylib.GetWindowPosition();
        windowed = new WindowRect((int)p.X, (int)p.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        hasWindowed = true;
    }

    public void Save()
    {
        Track();
        if (hasWindowed)
        {
            store.SetInt("window.x", windowed.X);
            store.SetInt("window.y", windowed.Y);
            store.SetInt("window.width", windowed.Width);
            store.SetInt("window.height", windowed.Height);
        }
        store.SetInt("window.fullscreen", IsFullscreen() ? 1 : 0);
        if (!store.Save()) Log.Warning($"The window's place could not be saved: {store.SaveProblem}");
    }

    public static bool IsFullscreen() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    /// <summary>
    /// The window placed on a monitor: the one holding most of it (the first when it is on none),
    /// no bigger than that monitor, and wholly on it. Without a saved position it is centred; a
    /// default size too big for the monitor shrinks to 90% of it keeping its shape.
    /// </summary>
    public static WindowRect Fit(WindowRect wanted, bool hasPosition, IReadOnlyList<WindowRect> monitors)
    {
        var monitor = monitors[0];
        if (hasPosition)
        {
            int best = 0;
            foreach (var m in monitors)
            {
                int overlap = m.Overlap(wanted);
                if (overlap > best) (best, monitor) = (overlap, m);
            }
        }
        int w = wanted.Width, h = wanted.Height;
        if (!hasPosition && (w > monitor.Width || h > monitor.Height))
        {
            float k = 0.9f * MathF.Min((float)monitor.Width / w, (float)monitor.Height / h);
            (w, h) = ((int)(w * k), (int)(h * k));
        }
        w = Math.Clamp(w, Math.Min(MinWidth, monitor.Width), monitor.Width);
        h = Math.Clamp(h, Math.Min(MinHeight, monitor.Height), monitor.Height);
        int x = hasPosition ? wanted.X : monitor.X + (monitor.Width - w) / 2;
        int y = hasPosition ? wanted.Y : monitor.Y + (monitor.Height - h) / 2;
        x = Math.Clamp(x, monitor.X, monitor.Right - w);
        y = Math.Clamp(y, monitor.Y, monitor.Bottom - h);
        return new WindowRect(x, y, w, h);
    }

    static List<WindowRect> Monitors()
    {
        var list = new List<WindowRect>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            Vector2 p = Raylib.GetMonitorPosition(i);
            int w = Raylib.GetMonitorWidth(i), h = Raylib.GetMonitorHeight(i);
            if (w > 0 && h > 0) list.Add(new WindowRect((int)p.X, (int)p.Y, w, h));
        }
        return list;
    }
}
