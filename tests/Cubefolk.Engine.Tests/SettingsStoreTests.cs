/*
 * Tests what SettingsStore keeps on disk: typed values, the backup, and recovery from interrupted
 * saves and damaged files. Open builds a new store on the same folder, which plays the part of a
 * restart, so a test usually writes with one store and checks with another. A save normally turns
 * the file it replaces into the backup, so tests that need a backup save twice before they do
 * damage. The fixed clock makes the names of set-aside files predictable, and each test case has
 * its own temporary folder and log sink.
 */
using System.Text;
using Engine;

namespace Cubefolk.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    const string FileName = "settings.json";
    /// <summary>
    /// The stamp is Clock written as year, month, day, a dash, then hour, minute and second, so the
    /// two must be changed together.
    /// </summary>
    const string CorruptName = "settings.json.corrupt-20250304-050607";
    static readonly DateTime Clock = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    // Values the table never uses, so a getter that falls back is told apart from a stored value.
    const string NoString = "<no string>";
    const int NoInt = 424242;
    const float NoFloat = -4242.5f;

    readonly string root = Path.Combine(Path.GetTempPath(), "cubefolk-settings-" + Guid.NewGuid().ToString("N"));
    readonly string folder;
    readonly CapturedLog log = new();

    public SettingsStoreTests()
    {
        // One level deeper than the temp root, so the store has to create its folder.
        folder = Path.Combine(root, "data");
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // Log is static, so a sink left attached would go on collecting messages from later tests.
        Log.RemoveSink(log);
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Picked for what a JSON file could confuse: floats with whole values that must not return as
    /// integers, digits that must stay text, the limits of each number type, and keys or values
    /// with quotes, control characters, line separators or nothing in them.
    /// </summary>
    public static TheoryData<string, object> StoredValues { get; } = new()
    {
        { "volume", 0.8f },
        { "one as float", 1f },
        { "zero as float", 0f },
        { "tiny", float.Epsilon },
        { "huge", float.MaxValue },
        { "exponent", 1e20f },
        { "fraction", -0.1f },
        { "level", 3 },
        { "lowest", int.MinValue },
        { "highest", int.MaxValue },
        { "", "empty key" },
        { "quote \" backslash \\ slash /", "value with \"quotes\" and \\" },
        { "line\nbreak\ttab\0nul\u2028", "line\r\nbreak\0" },
        { "{\"looks\": [\"like\", json]}", "{}" },
        { "日本語のキー", "Ünïcödé ✓ 🎲 中文" },
        { "🎲", "" },
        { "digits as text", "1" },
        { "fraction as text", "1.5" },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void EachValueSurvivesARestartWithItsType(string key, object value)
    {
        var store = Open();
        // The values arrive boxed, so the runtime type selects the setter.
        switch (value)
        {
            case string text: store.SetString(key, text); break;
            case int number: store.SetInt(key, number); break;
            case float number: store.SetFloat(key, number); break;
        }
        store.Save();

        var restarted = Open();
        Assert.Null(restarted.LoadProblem);
        Assert.True(restarted.HasKey(key));
        // A key answers only the getter of its own type; the others give their defaults.
        Assert.Equal(value as string ?? NoString, restarted.GetString(key, NoString));
        // For "level" with 3, GetInt gives 3 while GetString and GetFloat give NoString and
        // NoFloat.
        Assert.Equal(value is int i ? i : NoInt, restarted.GetInt(key, NoInt));
        Assert.Equal(value is float f ? f : NoFloat, restarted.GetFloat(key, NoFloat));
    }

    [Fact]
    public void ChangesReachTheDiskOnlyOnSave()
    {
        var store = Open();
        store.SetInt("level", 3);
        store.SetString("name", "Ada");
        store.SetFloat("volume", 0.5f);
        store.Save();

        // Gives an existing key another type. After the save the float replaces the integer and
        // does not sit beside it.
        store.SetFloat("level", 3.5f);
        store.DeleteKey("name");
        store.SetInt("stars", 2);
        // Opened before the save, so it must still see 3, "Ada" and no stars.
        var unsaved = Open();
        Assert.Equal(3, unsaved.GetInt("level"));
        Assert.Equal("Ada", unsaved.GetString("name"));
        Assert.False(unsaved.HasKey("stars"));

        store.Save();
        var saved = Open();
        Assert.Equal(3.5f, saved.GetFloat("level"));
        Assert.Equal(NoInt, saved.GetInt("level", NoInt));
        Assert.False(saved.HasKey("name"));
        Assert.Equal(2, saved.GetInt("stars"));
        Assert.Equal(0.5f, saved.GetFloat("volume"));

        saved.DeleteAll();
        saved.Save();
        var emptied = Open();
        Assert.False(emptied.HasKey("level") || emptied.HasKey("stars") || emptied.HasKey("volume"));
        // A file without any keys is valid and must not be reported as damaged.
        Assert.Null(emptied.LoadProblem);
    }

    [Theory]
    [InlineData("backup")]
    [InlineData("replace")]
    public void CrashDuringSaveKeepsTheOldValues(string crashBefore)
    {
        var store = Open();
        store.SetString("name", "old");
        store.SetInt("level", 1);
        store.Save();

        store.SetString("name", "new");
        store.SetInt("level", 2);
        // The process dying is no file-system error the store could answer: it ends the save right there.
        store.BeforeCommitStep = step =>
        {
            // The store calls this hook with the name of each step just before taking it. Throwing
            // at "backup" or "replace" stops the save after the new file is written but before it
            // takes the place of the old one.
            if (step == crashBefore) throw new PowerLost();
        };
        Assert.Throws<PowerLost>(() => store.Save());
        Assert.True(File.Exists(store.TempPath), "the interrupted save leaves its new file behind");

        // The leftover temporary file must be ignored on opening: it holds the new values, but the
        // save was never completed.
        var restarted = Open();
        Assert.Null(restarted.LoadProblem);
        Assert.Equal("old", restarted.GetString("name"));
        Assert.Equal(1, restarted.GetInt("level"));

        restarted.SetInt("level", 3);
        restarted.Save();
        // A later save has to cope with the leftover and use it up, or it would stay in the
        // folder.
        Assert.False(File.Exists(restarted.TempPath));
        Assert.Equal(3, Open().GetInt("level"));

        // The backup now holds the state before that save.
        File.Delete(restarted.FilePath);
        // With the main file gone the store reads the backup and says so in LoadProblem. Level is
        // 1, the state that the save of 3 replaced.
        var fromBackup = Open();
        Assert.NotNull(fromBackup.LoadProblem);
        Assert.Equal(1, fromBackup.GetInt("level"));
        Assert.Equal("old", fromBackup.GetString("name"));
    }

    /// <summary>
    /// Each of these makes the whole file unusable. A repeated key counts too, although either
    /// value could be read on its own. In the last row 0xC3 must be followed by a continuation
    /// byte, which 0x28 is not.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles { get; } = new()
    {
        { "cut off", Utf8("{\"level\": 4,") },
        { "empty", [] },
        { "not an object", Utf8("[1, 2, 3]") },
        { "repeated key", Utf8("{\"level\": 1, \"level\": 2}") },
        { "bad UTF-8", [.. Utf8("{\"name\": \""), 0xC3, 0x28, .. Utf8("\"}")] },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void CorruptFileIsSetAsideAndTheBackupRestored(string kind, byte[] bad)
    {
        var store = Open();
        store.SetInt("level", 1);
        store.SetString("name", "first");
        store.Save();
        store.SetInt("level", 2);
        store.Save();
        // Now the main file is damaged and the backup holds level 1 and "first".
        File.WriteAllBytes(store.FilePath, bad);

        var restarted = Open();
        Assert.True(restarted.LoadProblem != null, kind);
        Assert.Contains(CorruptName, restarted.LoadProblem);
        // The problem has to fit on one line.
        Assert.DoesNotContain('\n', restarted.LoadProblem);
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder, CorruptName)));
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains(CorruptName));
        // 1 and not 2, because the newest values were in the file that was damaged.
        Assert.Equal(1, restarted.GetInt("level"));
        Assert.Equal("first", restarted.GetString("name"));

        // Writes a sound main file, after which opening reports nothing, and the set-aside copy
        // must survive that save.
        restarted.Save();
        Assert.Null(Open().LoadProblem);
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder, CorruptName)));
    }

    /// <summary>
    /// Here the file as a whole still parses as JSON, but the value is none the store can hold:
    /// 99999999999 is above int.MaxValue, 2147483647, and 1e400 is beyond the range of float.
    /// </summary>
    public static TheoryData<string, string> DamagedValues { get; } = new()
    {
        { "nested object", "{\"x\": 1}" },
        { "boolean value", "true" },
        { "integer too large", "99999999999" },
        { "float too large", "1e400" },
        { "unpaired surrogate", "\"\\uD800\"" },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void ADamagedValueCostsOnlyItsOwnKeyWhichComesBackFromTheBackup(string kind, string bad)
    {
        var store = Open();
        store.SetInt("level", 1);
        store.SetString("record", "old");
        store.Save();
        store.SetInt("level", 2);
        store.SetString("record", "new");
        store.Save();
        var backupBefore = File.ReadAllBytes(store.BackupPath);
        // Doubled braces are literal ones in an interpolated string. The damage hits one key that
        // the backup holds, level, and one that it lacks, extra. Volume exists only in this file,
        // so reading it proves that the file was not discarded.
        var damaged = Utf8($"{{\"level\": {bad}, \"record\": \"new\", \"extra\": {bad}, \"volume\": 0.5}}");
        File.WriteAllBytes(store.FilePath, damaged);

        var restarted = Open();
        // The other values of the file stand; the damaged key that the backup holds comes from there.
        Assert.Equal("new", restarted.GetString("record"));
        Assert.Equal(0.5f, restarted.GetFloat("volume"));
        // The main file was saved with 2, so 1 can only come from the backup.
        Assert.Equal(1, restarted.GetInt("level"));
        Assert.False(restarted.HasKey("extra"), kind);
        Assert.Contains("\"level\"", restarted.LoadProblem);
        Assert.Contains("\"extra\"", restarted.LoadProblem);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, CorruptName)));

        // The file with the damage never replaces the backup; the next file the store wrote may.
        Assert.True(restarted.Save());
        Assert.Equal(backupBefore, File.ReadAllBytes(restarted.BackupPath));
        // The first save replaced the damaged file, so the backup was left alone. Now the main
        // file is one the store wrote itself, and this save may make it the backup.
        Assert.True(restarted.Save());
        File.Delete(restarted.FilePath);
        var fromBackup = Open();
        Assert.Equal("new", fromBackup.GetString("record"));
        // The value recovered from the backup was written out by the saves and has become part of
        // the new backup.
        Assert.Equal(1, fromBackup.GetInt("level"));
    }

    [Fact]
    public void AFileTheOwnerCouldNotUseNeverReplacesTheBackup()
    {
        var store = Open();
        store.SetString("record", "good");
        store.Save();
        // A perfectly valid string for the store, so loading finds no problem. Only the code that
        // uses the value can tell that it is no good.
        store.SetString("record", "{}");
        store.Save();
        var backupBefore = File.ReadAllBytes(store.BackupPath);

        var restarted = Open();
        Assert.Null(restarted.LoadProblem);
        // Must come before the save. Without it the save would put the file with "{}" over the
        // backup that still holds "good".
        restarted.DistrustLoadedFile();
        restarted.SetString("record", "mended");
        Assert.True(restarted.Save());
        Assert.Equal(backupBefore, File.ReadAllBytes(restarted.BackupPath));
        Assert.Equal("good", restarted.GetBackupString("record"));
        Assert.Equal("mended", Open().GetString("record"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAReadableBackupTheStoreStartsEmptyAndKeepsTheText(bool backupIsCorrupt)
    {
        // No store has run yet, so the test makes the folder to plant its files.
        Directory.CreateDirectory(folder);
        var main = Path.Combine(folder, FileName);
        File.WriteAllText(main, "{ \"level\": ");
        // A complete object followed by more text is still corrupt, so its level 1 must not be
        // used.
        if (backupIsCorrupt) File.WriteAllText(main + ".bak", "{ \"level\": 1 } trailing");

        var store = Open();
        Assert.NotNull(store.LoadProblem);
        Assert.False(store.HasKey("level"));
        Assert.Equal("{ \"level\": ", File.ReadAllText(Path.Combine(folder, CorruptName)));
        // Main file and backup are set aside separately, each under its own name.
        if (backupIsCorrupt)
            Assert.Equal("{ \"level\": 1 } trailing", File.ReadAllText(Path.Combine(folder, "settings.json.bak.corrupt-20250304-050607")));

        store.SetInt("level", 5);
        store.Save();
        // Broken again within the same second: the first set-aside file is not overwritten.
        File.WriteAllText(main, "second bad text");
        var again = Open();
        Assert.NotNull(again.LoadProblem);
        // The 5 is lost: that save had no sound earlier file to back up, so there is nothing to
        // recover from.
        Assert.False(again.HasKey("level"));
        Assert.Equal("{ \"level\": ", File.ReadAllText(Path.Combine(folder, CorruptName)));
        // The clock stands still, so both files get the same stamp and the second is told apart by
        // a number.
        Assert.Equal("second bad text", File.ReadAllText(Path.Combine(folder, CorruptName + "-2")));
    }

    [Fact]
    public void FileBrokenWhileRunningIsSetAsideAtSaveAndNeverBecomesTheBackup()
    {
        var store = Open();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.Save();
        // Changed behind the back of the open store, which has no reason to look at the file until
        // it saves.
        File.WriteAllText(store.FilePath, "scribbled over");

        store.SetInt("level", 3);
        // Save has to check the file on disk before making it the backup. It sets the unreadable
        // one aside and writes the values from memory.
        store.Save();
        Assert.Equal("scribbled over", File.ReadAllText(Path.Combine(folder, CorruptName)));
        Assert.Equal(3, Open().GetInt("level"));

        File.Delete(store.FilePath);
        // The backup still comes from the second save, so it holds 1. The 2 was lost when the file
        // was overwritten.
        Assert.Equal(1, Open().GetInt("level"));
    }

    [Fact]
    public void ValuesTheFileCannotHoldAreRefused()
    {
        var store = Open();
        // JSON has no notation for NaN or infinity, so the setter refuses them at once and does
        // not leave the failure to a later save.
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("volume", float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("volume", float.PositiveInfinity));
        // An unpaired surrogate would come back as a different string.
        Assert.Throws<ArgumentException>(() => store.SetString("name", "broken \uD800"));
        // Keys are held to the same rule as values.
        Assert.Throws<ArgumentException>(() => store.SetInt("broken \uDC00", 1));
        // A refused call must not leave a key behind.
        Assert.False(store.HasKey("volume") || store.HasKey("name"));
    }

    /// <summary>
    /// Each call reads the folder afresh, and the fixed clock goes into the names of set-aside
    /// files.
    /// </summary>
    SettingsStore Open() => new(folder, FileName, () => Clock);

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Derives straight from Exception, so a store that catches file-system errors lets it through.
    /// </summary>
    sealed class PowerLost : Exception;

    sealed class CapturedLog : ILogSink
    {
        public List<(LogLevel Level, string Message)> Lines { get; } = new();

        /// <summary>
        /// Keeps the level with the text, so a test can require that a message was logged as an
        /// error.
        /// </summary>
        public void Write(LogLevel level, string message) => Lines.Add((level, message));
    }
}
