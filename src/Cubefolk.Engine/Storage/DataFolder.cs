namespace Engine;

/// <summary>
/// Where the game keeps its data: the platform's place for user data (XDG data home on Linux, the
/// application-data folder on Windows, Application Support on macOS), or, when the user has no usable
/// home folder, a folder of the platform's temporary folder, with a note saying so. Never a relative
/// path, which would put the data wherever the game happened to be started from.
/// </summary>
public sealed record DataFolder(string Path, string? Note)
{
    /// <summary>The data folder of <paramref name="appName"/> for the current user; it is not created here.</summary>
    public static DataFolder For(string appName = "Cubefolk") =>
        For(appName, Environment.GetEnvironmentVariable, Environment.GetFolderPath, System.IO.Path.GetTempPath());

    /// <summary>The same from the given environment, so each case can be tried without changing the process's own.</summary>
    internal static DataFolder For(string appName, Func<string, string?> environment, Func<Environment.SpecialFolder, string> folders, string tempFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(appName);
        if (OperatingSystem.IsWindows())
        {
            var appData = folders(Environment.SpecialFolder.ApplicationData);
            return Usable(appData) ? new DataFolder(System.IO.Path.Combine(appData, appName), null) : Temporary(appName, "there is no application-data folder", tempFolder);
        }
        // XDG asks that a relative XDG_DATA_HOME be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!OperatingSystem.IsMacOS() && !string.IsNullOrEmpty(dataHome) && System.IO.Path.IsPathRooted(dataHome))
            return new DataFolder(System.IO.Path.Combine(dataHome, appName), null);

        // The home folder is read as given: .NET reports an empty path for a HOME that does not exist.
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = folders(Environment.SpecialFolder.UserProfile);
        if (!Usable(home))
        {
            var why = string.IsNullOrEmpty(home) ? "there is no home folder (HOME is not set)" : $"the home folder {home} does not exist";
            return Temporary(appName, why, tempFolder);
        }
        // On macOS .NET maps ApplicationData to ~/.config; the platform's own place is Library/Application Support.
        return OperatingSystem.IsMacOS()
            ? new DataFolder(System.IO.Path.Combine(home, "Library", "Application Support", appName), null)
            : new DataFolder(System.IO.Path.Combine(home, ".local", "share", appName), null);
    }

    static bool Usable(string? folder) => !string.IsNullOrEmpty(folder) && System.IO.Path.IsPathRooted(folder) && Directory.Exists(folder);

    static DataFolder Temporary(string appName, string why, string tempFolder)
    {
        // One folder per user, so two accounts on one machine do not share their progress.
        var path = System.IO.Path.Combine(tempFolder, $"{appName}-{Environment.UserName}");
        return new DataFolder(path, $"{char.ToUpperInvariant(why[0])}{why[1..]}, so your progress is kept in {path}, which the system may clear.");
    }
}
