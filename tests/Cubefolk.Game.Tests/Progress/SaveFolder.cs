using Engine;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>A user data folder of its own, with the settings a previous run left in it; removed afterwards.</summary>
sealed class SaveFolder : IDisposable
{
    public SaveFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cubefolk-save-" + Guid.NewGuid().ToString("N"));

    /// <summary>A previous run saved "playerInfo" once with each text, in order.</summary>
    public void Saved(params string[] playerInfos)
    {
        var store = new SettingsStore(Path);
        foreach (var text in playerInfos)
        {
            store.SetString(PlayerStorage.PLAYER_INFO_KEY, text);
            store.Save();
        }
    }

    public string[] Files(string pattern) => Directory.GetFiles(Path, pattern).Select(System.IO.Path.GetFileName).ToArray()!;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
