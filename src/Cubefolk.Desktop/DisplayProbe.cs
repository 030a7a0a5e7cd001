using System.Runtime.InteropServices;

namespace Cubefolk.Desktop;

/// <summary>
/// Whether the window system can be reached, asked before raylib is: when its window system fails to
/// start, raylib still goes on to set up OpenGL and the process crashes there, with no word to the
/// player. On Linux the window system is X11, which is reached the way the window library reaches it.
/// </summary>
static class DisplayProbe
{
    const string Library = "libX11.so.6";

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    static extern IntPtr OpenDisplay(IntPtr name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    static extern int CloseDisplay(IntPtr display);

    /// <summary>Why no window can be opened, or null when one can be tried.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "there is no display to open the window on (DISPLAY is not set)";
        try
        {
            var connection = OpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero) return $"the display {display} could not be opened";
            _ = CloseDisplay(connection);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X11 library here, the window library finds its own way, or says why not.
        }
        return null;
    }
}
