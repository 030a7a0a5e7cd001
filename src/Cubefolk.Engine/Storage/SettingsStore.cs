using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The game's persistent key-value store for preferences and progress. Each key holds a string, an
/// int or a float; Set* changes memory only, <see cref="Save"/> writes the file. Saving is atomic and
/// keeps the previous good file as "*.bak"; an unreadable file is moved aside as "*.corrupt-*" and
/// reported, never overwritten. A save that the file system refuses (full disk, no permission) keeps
/// the values in memory and says why in <see cref="SaveProblem"/> until a later save succeeds.
/// </summary>
public sealed class SettingsStore
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly Func<DateTime> utcNow;

    // Whether the main file on disk may become the backup at the next save: only a file that loaded
    // whole, or one this store wrote, is good enough to replace the previous good state.
    bool mainTrusted;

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
        // A folder that cannot be made now (no permission, full disk) is tried again at every save.
        TryCreateFolder(out _);
        Load();
    }

    /// <summary>The settings file.</summary>
    public string FilePath { get; }

    /// <summary>Null when the file loaded cleanly; otherwise one line saying what was set aside or recovered.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>Why the last save failed, in one line; null when it succeeded or none was tried yet.</summary>
    public string? SaveProblem { get; private set; }

    internal string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    internal string BackupTempPath => BackupPath + ".tmp";

    /// <summary>
    /// Called with "backup" and then "replace" just before those steps of <see cref="Save"/>, after the
    /// new file is on disk; a test throws here to act out a crash.
    /// </summary>
    internal Action<string>? BeforeCommitStep { get; set; }

    /// <summary>The user's data folder for <paramref name="appName"/>; it is not created here.</summary>
    public static string DefaultFolder(string appName = "Cubefolk") => DataFolder.For(appName).Path;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>The string at <paramref name="key"/>, or the default when it is missing or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>Whether <paramref name="key"/> holds a string (rather than nothing or a number); the string or "".</summary>
    public bool TryGetString(string key, out string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var found = values.TryGetValue(key, out var stored) && stored is string;
        value = found ? (string)stored! : "";
        return found;
    }

    /// <summary>The value at <paramref name="key"/> as the file writes it (a number in plain digits), or "" when there is none.</summary>
    public string Describe(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var stored) ? stored switch
        {
            float number => SettingsFile.FormatFloat(number),
            int number => number.ToString(CultureInfo.InvariantCulture),
            _ => (string)stored,
        } : "";
    }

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
    /// Tells the store that the file as loaded held a value its owner could not use (a damaged record
    /// under a key the store itself could read): the next save leaves the backup as it is instead of
    /// replacing it with that file.
    /// </summary>
    public void DistrustLoadedFile() => mainTrusted = false;

    /// <summary>
    /// Writes every value to disk; false, with the reason in <see cref="SaveProblem"/>, when the file
    /// system refuses (the values stay in memory for the next try). The new file is written beside the
    /// old one and flushed, the old one is copied to the backup the same way, and only then is the new
    /// file renamed over it, so at every moment the main file or the backup holds a good state, and a
    /// failing write never touches either.
    /// </summary>
    public bool Save()
    {
        try
        {
            Commit(SettingsFile.Serialize(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The half-written temporary file is of no use and may hold the last free space.
            TryDelete(TempPath);
            TryDelete(BackupTempPath);
            var problem = Reason(e);
            if (problem != SaveProblem) Log.Error($"Settings: could not save {FilePath}: {problem}");
            SaveProblem = problem;
            return false;
        }
        if (SaveProblem != null) Log.Info($"Settings: saved {Path.GetFileName(FilePath)} again.");
        SaveProblem = null;
        mainTrusted = true;
        return true;
    }

    void Commit(byte[] bytes)
    {
        if (!TryCreateFolder(out var folderProblem)) throw folderProblem!;
        WriteDurably(TempPath, bytes);
        if (File.Exists(FilePath))
        {
            var previous = File.ReadAllBytes(FilePath);
            if (!SettingsFile.IsReadable(previous))
            {
                // Became unreadable since it was loaded, or could not be moved aside then; it must
                // not replace the backup, nor be overwritten. If it cannot be moved, Save fails.
                var movedTo = SetAside(FilePath);
                Log.Error($"Settings: {Path.GetFileName(FilePath)} was unreadable at save and was moved to {Path.GetFileName(movedTo)}.");
            }
            else if (mainTrusted)
            {
                BeforeCommitStep?.Invoke("backup");
                // Through its own temporary file, so a disk that fills now leaves the old backup whole.
                WriteDurably(BackupTempPath, previous);
                File.Move(BackupTempPath, BackupPath, overwrite: true);
            }
        }
        BeforeCommitStep?.Invoke("replace");
        File.Move(TempPath, FilePath, overwrite: true);
    }

    bool TryCreateFolder(out Exception? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e;
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next save overwrites it.
        }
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
        var damaged = new List<(string Key, string Reason)>();
        var loaded = mainMissing ? null : ReadOrSetAside(FilePath, problems, ref setAside, out damaged);
        mainTrusted = loaded != null && problems.Count == 0 && damaged.Count == 0;
        if (loaded == null && File.Exists(BackupPath))
        {
            loaded = ReadOrSetAside(BackupPath, problems, ref setAside, out _);
            if (loaded != null)
            {
                if (mainMissing) problems.Add($"{Path.GetFileName(FilePath)} was missing");
                problems.Add($"restored the values from {Path.GetFileName(BackupPath)}");
            }
        }
        else if (loaded != null && damaged.Count > 0)
        {
            RestoreDamagedFromBackup(loaded, damaged, problems);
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

    /// <summary>
    /// A value the file holds but the store cannot: the rest of the file stands, and the key takes its
    /// value from the backup when the backup has a good one. The file is copied aside as it was.
    /// </summary>
    void RestoreDamagedFromBackup(Dictionary<string, object> loaded, List<(string Key, string Reason)> damaged, List<string> problems)
    {
        Dictionary<string, object>? backup = null;
        try
        {
            if (File.Exists(BackupPath)) backup = SettingsFile.Parse(File.ReadAllBytes(BackupPath), out _);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // No backup to take from; the damaged keys are left out.
        }
        foreach (var (key, reason) in damaged)
        {
            var restored = backup != null && backup.TryGetValue(key, out var value) && loaded.TryAdd(key, value);
            problems.Add(OneLine(reason) + (restored ? $"; its value was taken from {Path.GetFileName(BackupPath)}" : "; the key was left out"));
        }
        var name = Path.GetFileName(FilePath);
        try
        {
            var copy = SetAsideTarget(FilePath);
            File.Copy(FilePath, copy, overwrite: false);
            problems.Add($"{name} was kept as it was in {Path.GetFileName(copy)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{name} could not be copied aside ({OneLine(e.Message)})");
        }
    }

    Dictionary<string, object>? ReadOrSetAside(string path, List<string> problems, ref bool setAside, out List<(string Key, string Reason)> damaged)
    {
        string reason;
        damaged = new List<(string Key, string Reason)>();
        try
        {
            return SettingsFile.Parse(File.ReadAllBytes(path), out damaged);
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
        var target = SetAsideTarget(path);
        File.Move(path, target, overwrite: false);
        return target;
    }

    string SetAsideTarget(string path)
    {
        var stem = $"{path}.corrupt-" + utcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{stem}-{n}";
        return target;
    }

    static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ");

    /// <summary>What stopped a save, for the player: the system's words and the folder, without the temporary file's name.</summary>
    string Reason(Exception e)
    {
        var folder = Path.GetDirectoryName(FilePath);
        if (e is UnauthorizedAccessException) return $"no permission to write in {folder}";
        var message = OneLine(e.Message);
        // .NET words a failed system call as "<the system's words> : '<path>'".
        int path = message.IndexOf(" : '", StringComparison.Ordinal);
        return path > 0 ? $"{message[..path]} in {folder}" : message;
    }
}
