/*
 * Runs SettingsStore and FileLogSink on folders that can be made to fail and then repaired. Three
 * of the tests seed the folder through SavedTwice, take a snapshot with Files, cause the fault,
 * check that a failed save left the snapshot unchanged, and save again once the fault is gone.
 * Reopen reads through a new store, so those checks see the disk and not the values in memory. The
 * last test applies the same pattern to the log sink.
 */
using Cubefolk.Tests.Common;
using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>
/// The store on folders that refuse writes: a save fails with the reason, leaves the last good files
/// as they were, keeps the values in memory, and the next save after the fault is gone writes them.
/// </summary>
public sealed class SettingsStoreFaultTests
{
    const string FileName = "settings.json";

    [FullDiskFact]
    public void A_full_disk_fails_the_save_with_the_reason_and_the_next_save_after_space_returns_writes_everything()
    {
        using var disk = FaultyFolder.SmallDisk();
        var store = SavedTwice(disk.Path);
        var before = Files(disk.Path);
        // Filled only after the two saves and the snapshot, which need the space themselves.
        disk.Fill();

        store.SetString("record", "third");
        Assert.False(store.Save());
        Assert.Contains("No space left on device", store.SaveProblem);
        // The snapshot covers names as well as bytes, so a half-written temporary file left behind
        // would also fail here.
        Assert.Equal(before, Files(disk.Path));
        Assert.Equal("third", store.GetString("record"));

        disk.Free();
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
        Assert.Equal("third", Reopen(disk.Path).GetString("record"));
        // The backup is the last file that was saved successfully. The failed attempt in between
        // must not have moved anything.
        Assert.Equal("second", Reopen(disk.Path).GetBackupString("record"));
    }

    [FullDiskFact]
    public void A_disk_that_fills_while_the_backup_is_written_leaves_the_old_backup_whole()
    {
        using var disk = FaultyFolder.SmallDisk();
        // The padding brings the file above one 4096-byte page but keeps it below two.
        var store = SavedTwice(disk.Path, padding: 5000);
        var before = Files(disk.Path);
        // Room for the new file's two pages, none for the backup's copy of the old one.
        var reserve = Path.Combine(disk.Path, "reserve");
        // Holds 8192 bytes while Fill takes up the rest; deleting it afterwards frees just that
        // much for the save.
        File.WriteAllBytes(reserve, new byte[8192]);
        disk.Fill();
        File.Delete(reserve);

        store.SetString("record", "third");
        Assert.False(store.Save());
        Assert.Equal(before, Files(disk.Path));

        disk.Free();
        Assert.True(store.Save());
        Assert.Equal("second", Reopen(disk.Path).GetBackupString("record"));
    }

    [ReadOnlyFolderFact]
    public void A_read_only_folder_fails_the_save_and_a_writable_one_takes_it_again()
    {
        using var folder = FaultyFolder.Lockable();
        var store = SavedTwice(folder.Path);
        var before = Files(folder.Path);
        folder.MakeReadOnly();

        store.SetString("record", "third");
        Assert.False(store.Save());
        Assert.NotNull(store.SaveProblem);
        // Tried twice, because a failed save must leave the changes pending and not report success
        // the next time.
        Assert.False(store.Save());
        Assert.Equal(before, Files(folder.Path));

        folder.MakeWritable();
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
        Assert.Equal("third", Reopen(folder.Path).GetString("record"));
    }

    [ReadOnlyFolderFact]
    public void A_data_folder_that_cannot_be_created_opens_an_empty_store_whose_saves_fail_until_it_can()
    {
        using var parent = FaultyFolder.Lockable();
        parent.MakeReadOnly();
        var data = Path.Combine(parent.Path, "Cubefolk");

        // Opening must not throw although the folder is missing and cannot be made.
        var store = new SettingsStore(data, FileName);
        store.SetString("record", "first");
        Assert.False(store.Save());
        Assert.NotNull(store.SaveProblem);
        Assert.False(Directory.Exists(data));

        parent.MakeWritable();
        // Save creates the missing folder itself, so the same store recovers without being
        // reopened.
        Assert.True(store.Save());
        Assert.Equal("first", Reopen(data).GetString("record"));
    }

    [FullDiskFact]
    public void A_log_file_on_a_full_disk_drops_lines_without_stopping_the_writer_and_takes_them_again_later()
    {
        using var disk = FaultyFolder.SmallDisk();
        var path = Path.Combine(disk.Path, "game.log");
        // The inner scope closes the sink before the file is read below.
        using (var sink = new FileLogSink(path))
        {
            sink.Write(LogLevel.Info, "before");
            disk.Fill();
            // 500 messages of 211 characters come to 105,500, enough to run into the full disk.
            // None of the calls may throw.
            for (int i = 0; i < 500; i++) sink.Write(LogLevel.Info, "while full " + new string('x', 200));
            disk.Free();
            for (int i = 0; i < 200; i++) sink.Write(LogLevel.Info, "after");
        }

        var lines = File.ReadAllLines(path);
        Assert.Contains(lines, l => l.EndsWith(" before", StringComparison.Ordinal));
        // The line prefix is ignored, and one line that arrives after space returns is enough.
        Assert.Contains(lines, l => l.EndsWith(" after", StringComparison.Ordinal));
        // The sink itself must leave a note in the file that lines were lost.
        Assert.Contains(lines, l => l.Contains("could not be written", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second save turns the first file into the backup, so the folder ends with "second" in
    /// the main file and "first" in the backup. Extra padding makes the files larger.
    /// </summary>
    static SettingsStore SavedTwice(string folder, int padding = 0)
    {
        var store = new SettingsStore(folder, FileName);
        store.SetString("padding", new string('p', padding));
        store.SetString("record", "first");
        Assert.True(store.Save());
        store.SetString("record", "second");
        Assert.True(store.Save());
        return store;
    }

    static SettingsStore Reopen(string folder) => new(folder, FileName);

    /// <summary>Every file of the folder but the disk filler, with its bytes.</summary>
    static string Files(string folder) => string.Join("\n", Directory.GetFiles(folder).Order(StringComparer.Ordinal)
        .Where(f => Path.GetFileName(f) != "filler")
        .Select(f => Path.GetFileName(f) + " " + Convert.ToHexString(File.ReadAllBytes(f))));
}
