using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// Keeps the player record as JSON text under "playerInfo" of the settings store. A stored value that
/// is not a record (unreadable text, a number, an object without the record in it) is never lost: it
/// is kept under "playerInfo.corrupt" and in a stamped copy in the data folder, the store is told not
/// to let that file replace its backup, and the game goes on from the record of the backup, or else a
/// new player.
/// </summary>
public static class PlayerStorage
{
    public const string PLAYER_INFO_KEY = "playerInfo";
    public const string CORRUPT_KEY = "playerInfo.corrupt";

    static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true };

    // The members a saved record holds inside "target"; a target naming none of them is not a record.
    static readonly HashSet<string> RecordMembers = typeof(GamePlayer)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() == null)
        .Select(field => field.Name)
        .ToHashSet(StringComparer.Ordinal);

    /// <summary>Draws 0 or 1 for a new player's board variant; the run's own coin (<see cref="RunState.NewPlayerCoin"/>).</summary>
    public static Func<int> NewPlayerCoin { get => RunState.Current.NewPlayerCoin; set => RunState.Current.NewPlayerCoin = value; }

    /// <summary>The saved text: no white space, members in declaration order.</summary>
    public static string ToJson(GamePlayer player) => JsonUtility.ToJson(new PlayerSerialization(player));

    /// <summary>
    /// The record in <paramref name="text"/>, its numbers brought into the range the game can show and
    /// add to (the gold cap of the option row is applied by <see cref="Load(GameHost, OptionConfig?, out bool, out string?)"/>); or null with the reason when the text is not a record. Members the text lacks keep the
    /// values of a fresh record, but the text must hold the record object "target" with at least one
    /// of its members: anything else (an empty object, a misspelt "Target") would pass for a player
    /// with nothing.
    /// </summary>
    public static GamePlayer? Parse(string text, out string? problem)
    {
        try
        {
            problem = ShapeProblem(text);
            if (problem != null) return null;
            var saved = JsonSerializer.Deserialize<PlayerSerialization>(text, ReadOptions);
            if (saved != null)
            {
                var player = saved.ToPlayer();
                player.ClampLoadedValues(null);
                return player;
            }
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
        catch (InvalidOperationException e)
        {
            // Half of a surrogate pair, escaped, in a member's name.
            problem = e.Message;
        }
        return null;
    }

    /// <summary>Writes the record; false when the store could not save it (the reason is in its <see cref="SettingsStore.SaveProblem"/>).</summary>
    public static bool Save(GamePlayer player, SettingsStore settings)
    {
        var text = ToJson(player);
        LogUtil.LogInfo("保存用户信息{0}", text);
        settings.SetString(PLAYER_INFO_KEY, text);
        return settings.Save();
    }

    /// <summary>
    /// The stored record, or a new player (<paramref name="isNew"/>) when none is stored. A new player is
    /// not written until its first change; a mended record is written at once, with the kept text.
    /// </summary>
    public static GamePlayer Load(GameHost host, OptionConfig? option, out bool isNew) => Load(host, option, out isNew, out _);

    /// <summary>
    /// The same, and in <paramref name="notice"/> what the player should be told when the record had to
    /// be mended (null when it was read as it was).
    /// </summary>
    public static GamePlayer Load(GameHost host, OptionConfig? option, out bool isNew, out string? notice)
    {
        notice = null;
        var settings = host.Settings;
        string? problem;
        if (!settings.HasKey(PLAYER_INFO_KEY) || settings.TryGetString(PLAYER_INFO_KEY, out var text))
        {
            text = settings.GetString(PLAYER_INFO_KEY);
            // No record is a new player, unless the backup holds one: the game never writes an empty
            // record, so one gone from a store that had it is lost, not never made.
            isNew = text.Length == 0 && RecordOfBackup(settings) == null;
            if (isNew) return GamePlayer.CreateNewPlayer(option, NewPlayerCoin());
            problem = "the record is missing";
            var read = text.Length == 0 ? null : Parse(text, out problem);
            if (read != null)
            {
                read.ClampLoadedValues(option);
                return read;
            }
        }
        else
        {
            text = settings.Describe(PLAYER_INFO_KEY);
            problem = "the value is a number, not a record";
        }

        // The file as loaded must not become the backup: the backup may hold the last good record.
        settings.DistrustLoadedFile();
        var copy = KeepCorruptText(host, text);
        var player = RecordOfBackup(settings, unless: text);
        isNew = player == null;
        player?.ClampLoadedValues(option);
        player ??= GamePlayer.CreateNewPlayer(option, NewPlayerCoin());
        LogUtil.LogError("The saved player record could not be read ({0}); it was kept under \"{1}\"{2}, and the game goes on from {3}.",
            problem, CORRUPT_KEY, copy == null ? "" : " and in " + Path.GetFileName(copy),
            isNew ? "a new player" : "the record of the settings backup");
        // In the player's language: the preferences are read before the record.
        var kept = copy == null ? "" : " " + LanguageTable.GetLanguageText(700159, copy);
        notice = LanguageTable.GetLanguageText(isNew ? 700157 : 700158) + kept;
        Save(player, settings);
        return player;
    }

    /// <summary>The record the store's backup holds (other than the text <paramref name="unless"/>), or null.</summary>
    static GamePlayer? RecordOfBackup(SettingsStore settings, string? unless = null)
    {
        var backup = settings.GetBackupString(PLAYER_INFO_KEY);
        return string.IsNullOrEmpty(backup) || backup == unless ? null : Parse(backup, out _);
    }

    /// <summary>Why <paramref name="text"/> is not a saved record by its shape, or null when it may be one.</summary>
    static string? ShapeProblem(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return $"the text is a JSON {Kind(root)}, not a record";
        JsonElement target = default;
        bool found = false;
        foreach (var member in root.EnumerateObject())
        {
            if (member.Name != "target") continue;
            target = member.Value;
            found = true;
        }
        if (!found) return "the text has no \"target\" member, which holds the record";
        if (target.ValueKind != JsonValueKind.Object) return $"\"target\" is a JSON {Kind(target)}, not the record";
        foreach (var member in target.EnumerateObject())
            if (RecordMembers.Contains(member.Name)) return null;
        return "\"target\" holds none of the record's members";
    }

    static string Kind(JsonElement element) => element.ValueKind.ToString().ToLowerInvariant();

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
