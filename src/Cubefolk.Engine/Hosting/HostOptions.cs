namespace Engine;

/// <summary>How a host is put together; every backend left out gets its do-nothing twin.</summary>
public sealed class HostOptions
{
    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Folder of the shipped content (table assets); null when there is none.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>The user's data folder (settings, log); null keeps settings in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Something the player should hear about the data folder (a temporary stand-in for a missing home); null when all is as usual.</summary>
    public string? DataFolderNote { get; init; }

    public IWallClock? WallClock { get; init; }

    public IAudioBackend? Audio { get; init; }

    public IInputBackend? Input { get; init; }

    public IRenderer? Renderer { get; init; }

    public ITextMeasurer? TextMeasurer { get; init; }

    public string Version { get; init; } = "1.0.0";
}
