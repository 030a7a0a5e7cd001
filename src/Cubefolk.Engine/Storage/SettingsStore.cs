using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The game's persistent key-value store for preferences and progress. Each key holds a string, an
/// int or a float; Set* changes memory only, <see cref="Save"/> writes the file. Saving is atomic and
/// keeps the previous good file as "*.bak"; an unreadable file is moved aside as "*.corrupt-*" and
/// reported, never overwritten.
/// </summary>
public sealed class SettingsStore
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly Func<DateTime> utcNow;

    public SettingsStore(string folder, string fileName = "settings.json")
        : this(folder, fileName, () => DateTime.UtcNow)
    {
    }

    /// <param name="utcNow">The clock that stamps the names of set-aside files.</param>
    internal SettingsStore(string folder, string fileName, Func<DateTime> utcNow)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (Path.GetFileName(fileName) != fileName)
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        this.utcNow = utcNow;
        FilePath = Path.Combine(Path.GetFullPath(folder), fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        Load();
    }

    /// <summary>The settings file.</summary>
    public string FilePath { get; }

    /// <summary>Null when the file loaded cleanly; otherwise one line saying what was set aside or recovered.</summary>
    public string? LoadProblem { get; private set; }

    internal string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    /// <summary>
    /// Called with "backup" and then "replace" just before those steps of <see cref="Save"/>, after the
    /// new file is on disk; a test throws here to act out a crash.
    /// </summary>
    internal Action<string>? BeforeCommitStep { get; set; }

    /// <summary>The user's data folder for <paramref name="appName"/>; it is not created here.</summary>
    public static string DefaultFolder(string appName = "Cubefolk")
    {
        ArgumentException.ThrowIfNullOrEmpty(appName);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), appName);
        if (OperatingSystem.IsMacOS())
        {
            // On macOS .NET maps ApplicationData to ~/.config; the platform's own place is Library/Application Support.
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, "Library", "Application Support", appName);
        }
        // XDG asks that a relative XDG_DATA_HOME be ignored.
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, appName);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>The string at <paramref name="key"/>, or the default when it is missing or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>The int at <paramref name="key"/>, or the default when it is missing or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>The float at <paramref name="key"/>, or the default when it is missing or holds another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    /// <summary>
    /// The string at <paramref name="key"/> in the backup of the previous save, or null when there is no
    /// readable backup or it holds no string there. It reads the backup file and changes nothing.
    /// </summary>
    public string? GetBackupString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            if (!File.Exists(BackupPath)) return null;
            var backup = SettingsFile.Parse(File.ReadAllBytes(BackupPath));
            return backup.TryGetValue(key, out var value) ? value as string : null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        RequireWholeText(value, nameof(value));
        Set(key, value);
    }

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float; NaN and infinities are refused because the file cannot hold them.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A setting must be a finite number.");
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        values.Remove(key);
    }

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// Writes every value to disk. The new file is written beside the old one and flushed, the old one
    /// is copied to the backup, and only then is the new file renamed over it, so at every moment the
    /// main file or the backup holds a good state.
    /// </summary>
    public void Save()
    {
        WriteDurably(TempPath, SettingsFile.Serialize(values));
        if (File.Exists(FilePath))
        {
            var previous = File.ReadAllBytes(FilePath);
            if (SettingsFile.IsReadable(previous))
            {
                BeforeCommitStep?.Invoke("backup");
                WriteDurably(BackupPath, previous);
            }
            else
            {
                // Became unreadable since it was loaded, or could not be moved aside then; it must
                // not replace the backup, nor be overwritten. If it cannot be moved, Save fails.
                var movedTo = SetAside(FilePath);
                Log.Error($"Settings: {Path.GetFileName(FilePath)} was unreadable at save and was moved to {Path.GetFileName(movedTo)}.");
            }
        }
        BeforeCommitStep?.Invoke("replace");
        File.Move(TempPath, FilePath, overwrite: true);
    }

    T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        RequireWholeText(key, nameof(key));
        values[key] = value;
    }

    // An unpaired surrogate would be written as U+FFFD and come back as a different string.
    static void RequireWholeText(string text, string parameter)
    {
        try
        {
            StrictUtf8.GetByteCount(text);
        }
        catch (EncoderFallbackException)
        {
            throw new ArgumentException("The text holds an unpaired surrogate, which the settings file cannot keep.", parameter);
        }
    }

    void Load()
    {
        var problems = new List<string>();
        var setAside = false;
        var mainMissing = !File.Exists(FilePath);
        var loaded = mainMissing ? null : ReadOrSetAside(FilePath, problems, ref setAside);
        if (loaded == null && File.Exists(BackupPath))
        {
            loaded = ReadOrSetAside(BackupPath, problems, ref setAside);
            if (loaded != null)
            {
                if (mainMissing) problems.Add($"{Path.GetFileName(FilePath)} was missing");
                problems.Add($"restored the values from {Path.GetFileName(BackupPath)}");
            }
        }
        if (loaded == null && problems.Count > 0) problems.Add("starting with no settings");

        if (loaded != null)
        {
            foreach (var (key, value) in loaded) values[key] = value;
        }
        if (problems.Count == 0) return;
        LoadProblem = string.Join("; ", problems);
        Log.Write(setAside ? LogLevel.Error : LogLevel.Warning, $"Settings: {LoadProblem}.");
    }

    Dictionary<string, object>? ReadOrSetAside(string path, List<string> problems, ref bool setAside)
    {
        string reason;
        try
        {
            return SettingsFile.Parse(File.ReadAllBytes(path));
        }
        catch (InvalidDataException e)
        {
            reason = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        setAside = true;
        var name = Path.GetFileName(path);
        try
        {
            problems.Add($"{name} could not be read ({OneLine(reason)}) and was moved to {Path.GetFileName(SetAside(path))}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left in place; Save checks it again and refuses to overwrite it.
            problems.Add($"{name} could not be read ({OneLine(reason)}) nor moved aside ({OneLine(e.Message)})");
        }
        return null;
    }

    /// <summary>Moves an unreadable file to "*.corrupt-yyyyMMdd-HHmmss", with a counter if taken.</summary>
    string SetAside(string path)
    {
        var stem = $"{path}.corrupt-" + utcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{stem}-{n}";
        File.Move(path, target, overwrite: false);
        return target;
    }

    static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
