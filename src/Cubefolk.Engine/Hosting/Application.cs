namespace Engine;

/// <summary>Process-wide facts and requests: frame rate, data folder, device identity and quitting.</summary>
public static class Application
{
    public static int TargetFrameRate
    {
        get => GameHost.Require().TargetFrameRate;
        set => GameHost.Require().TargetFrameRate = value;
    }

    public static string Version => GameHost.Require().Version;

    public static string PersistentDataPath => GameHost.Require().DataFolder;

    public static string DeviceName => Environment.MachineName;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => GameHost.Require().RequestQuit();
}
