using Engine;

namespace Cubefolk.Desktop.Tests;

/// <summary>
/// The one window of the test run (raylib has one per process), opened by the first test that asks
/// for it, small, silent and forgetful. Each test starts from an empty world.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 360;
    public const int Height = 480;

    DesktopHost? host;

    public DesktopHost Host => host ??= Open(null);

    /// <summary>Closes the window and opens it again, with <paramref name="whileWindowOpens"/> run beside the opening.</summary>
    public DesktopHost Reopen(Action<DesktopHost>? whileWindowOpens = null)
    {
        host?.Dispose();
        host = null;
        RenderSettings.Reset();
        return host = Open(whileWindowOpens);
    }

    /// <summary>The window with nothing in its world and the default lighting.</summary>
    public DesktopHost Fresh()
    {
        var h = Host;
        foreach (var root in h.World.Roots.ToArray()) GameObject.DestroyImmediate(root);
        RenderSettings.Reset();
        return h;
    }

    public void Dispose() => host?.Dispose();

    static DesktopHost Open(Action<DesktopHost>? whileWindowOpens) => new(new DesktopOptions
    {
        Width = Width, Height = Height, RememberWindow = false, Sound = false, LogFile = false,
    }, whileWindowOpens);
}
