namespace Cubefolk.Desktop.Tests;

/// <summary>Whether this machine can show a window; on Linux that needs an X or Wayland display.</summary>
public static class Display
{
    /// <summary>Why no window can open here, or null when one can.</summary>
    public static string? MissingReason { get; } = Find();

    static string? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return "no display: DISPLAY and WAYLAND_DISPLAY are unset (start one with `Xvfb :99 & export DISPLAY=:99`)";
        // A local X display ":N" has a socket; without it the window would fail rather than skip.
        if (string.IsNullOrEmpty(wayland) && x!.StartsWith(':'))
        {
            var number = x[1..].Split('.')[0];
            if (!File.Exists($"/tmp/.X11-unix/X{number}"))
                return $"no display: DISPLAY is {x} but no X server listens there (/tmp/.X11-unix/X{number} is missing)";
        }
        return null;
    }
}
