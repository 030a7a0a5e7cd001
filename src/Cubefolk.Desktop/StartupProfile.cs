using System.Runtime;
using Engine;

namespace Cubefolk.Desktop;

/// <summary>
/// Start-up spends most of its own time compiling the game's code on first use, one method at a
/// time on the main thread. The runtime can note which methods a start compiled and, on the next
/// start, compile them ahead on the other cores while the window opens; this keeps that note in a
/// cache folder of the data folder. The first start after an install runs as before; a missing or
/// read-only folder only means no note is kept.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Where the note is kept under a data folder.</summary>
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "cache");

    /// <summary>Starts compiling ahead from the note in <paramref name="folder"/>, and noting this start; false when the folder cannot be had.</summary>
    public static bool Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Start-up compiles without its profile: {e.Message}");
            return false;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return true;
    }
}
