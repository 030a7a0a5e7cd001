using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine;
using Table;
using Utils;

/// <summary>
/// Keeps the player record as JSON text under "playerInfo" of the settings store. A stored text that
/// is not a record is never lost: it is kept under "playerInfo.corrupt" and in a stamped copy in the
/// data folder, and the game goes on from the record of the store's backup, or else a new player.
/// </summary>
public static class PlayerStorage
{
    public const string PLAYER_INFO_KEY = "playerInfo";
    public const string CORRUPT_KEY = "playerInfo.corrupt";

    static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true };

    /// <summary>
    /// Draws 0 or 1 for a new player's board variant: once per installation, so the players split in
    /// halves. Tests fix it, so a run never depends on a coin.
    /// </summary>
    public static Func<int> NewPlayerCoin { get; set; } = () => Random.Shared.Next(2);

    /// <summary>The saved text: no white space, members in declaration order.</summary>
    public static string ToJson(GamePlayer player) => JsonUtility.ToJson(new PlayerSerialization(player));

    /// <summary>The record in <paramref name="text"/>, or null with the reason when the text is not one.</summary>
    public static GamePlayer? Parse(string text, out string? problem)
    {
        problem = null;
        try
        {
            var saved = JsonSerializer.Deserialize<PlayerSerialization>(text, ReadOptions);
            if (saved != null) return saved.ToPlayer();
            problem = "the text is null";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        catch (ArgumentException e)
        {
            // Half of a surrogate pair in the text itself: it cannot even be turned into UTF-8 to be read.
            problem = e.Message;
        }
        return null;
    }

    public static void Save(GamePlayer player, SettingsStore settings)
    {
        var text = ToJson(player);
        LogUtil.LogInfo("保存用户信息{0}", text);
        settings.SetString(PLAYER_INFO_KEY, text);
        settings.Save();
    }

    /// <summary>
    /// The stored record, or a new player (<paramref name="isNew"/>) when none is stored. A new player is
    /// not written until its first change; a mended record is written at once, with the kept text.
    /// </summary>
    public static GamePlayer Load(GameHost host, OptionConfig? option, out bool isNew)
    {
        var settings = host.Settings;
        var text = settings.GetString(PLAYER_INFO_KEY);
        isNew = string.IsNullOrEmpty(text);
        if (isNew) return GamePlayer.CreateNewPlayer(option, NewPlayerCoin());

        var player = Parse(text, out var problem);
        if (player != null) return player;

        var copy = KeepCorruptText(host, text);
        var backup = settings.GetBackupString(PLAYER_INFO_KEY);
        player = string.IsNullOrEmpty(backup) || backup == text ? null : Parse(backup, out _);
        isNew = player == null;
        player ??= GamePlayer.CreateNewPlayer(option, NewPlayerCoin());
        LogUtil.LogError("The saved player record could not be read ({0}); it was kept under \"{1}\"{2}, and the game goes on from {3}.",
            problem, CORRUPT_KEY, copy == null ? "" : " and in " + Path.GetFileName(copy),
            isNew ? "a new player" : "the record of the settings backup");
        Save(player, settings);
        return player;
    }

    /// <summary>Keeps the text under the side key and in a stamped file; the file's path, or null when it could not be written.</summary>
    static string? KeepCorruptText(GameHost host, string text)
    {
        host.Settings.SetString(CORRUPT_KEY, text);
        var stamp = host.WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Combine(host.DataFolder, $"{PLAYER_INFO_KEY}.corrupt-{stamp}");
        var path = stem + ".json";
        try
        {
            Directory.CreateDirectory(host.DataFolder);
            for (int n = 2; File.Exists(path); n++) path = $"{stem}-{n}.json";
            File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError("The unreadable player record could not be copied to {0}: {1}", path, e.Message);
            return null;
        }
    }
}
