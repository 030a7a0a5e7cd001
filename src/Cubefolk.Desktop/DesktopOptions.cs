using Cubefolk;
using Engine;

namespace Cubefolk.Desktop;

/// <summary>How the desktop host opens its window and which of its services it starts.</summary>
public sealed class DesktopOptions
{
    public string Title { get; init; } = GameInfo.Title;

    /// <summary>The window's size on a first start (later starts reopen at the remembered size); portrait by default.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>The user's data folder (settings, log, window place); null gives a private temporary folder removed on exit.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What to tell the player about the data folder, or null (see <see cref="Engine.DataFolder"/>).</summary>
    public string? DataFolderNote { get; init; }

    /// <summary>Folder of the shipped content; null when there is none.</summary>
    public string? ContentRoot { get; init; } = GameLauncher.DefaultContentRoot;

    /// <summary>Reopen the window where and as large as it was last closed (needs a data folder).</summary>
    public bool RememberWindow { get; init; } = true;

    /// <summary>Go fullscreen when the game asks (its settings, F11); off for pictures, which need the plain window.</summary>
    public bool FollowFullscreen { get; init; } = true;

    /// <summary>Open the sound device; without it the silent backend plays.</summary>
    public bool Sound { get; init; } = true;

    /// <summary>Write the log to "cubefolk.log" in the data folder.</summary>
    public bool LogFile { get; init; } = true;

    /// <summary>
    /// Draw a frame only when its picture would differ from the one on screen (or the player did
    /// something): frames that change nothing still run, but cost no drawing. Off, every frame is drawn
    /// (tools and tests that read the picture after each frame, benchmarks that time the drawing).
    /// </summary>
    public bool SkipUnchangedFrames { get; init; }

    public string Version { get; init; } = GameInfo.Version;

    public IWallClock? WallClock { get; init; }

    /// <summary>The options of a player's run: their own data folder, everything on.</summary>
    public static DesktopOptions ForPlayer()
    {
        var folder = Engine.DataFolder.For();
        return new DesktopOptions { DataFolder = folder.Path, DataFolderNote = folder.Note, SkipUnchangedFrames = true };
    }
}
