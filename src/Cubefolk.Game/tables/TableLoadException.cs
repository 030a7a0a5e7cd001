namespace Table;

/// <summary>A table asset that is missing or cannot be loaded; start-up stops with this message.</summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException(string assetPath, string reason, Exception? inner = null)
        : base($"The table asset \"{assetPath}\" could not be loaded: {reason}.", inner)
    {
        AssetPath = assetPath;
    }

    public string AssetPath { get; }
}
