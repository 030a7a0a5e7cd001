using System.Diagnostics;

namespace Cubefolk.Tests.Common;

/// <summary>
/// A real folder that fails the way disks fail: one that fills up (a small tmpfs), or one that turns
/// read-only (a tmpfs remounted read-only, since root writes through a folder's mode bits; a
/// non-root user gets the mode bits). Removed, and unmounted, afterwards.
/// </summary>
public sealed class FaultyFolder : IDisposable
{
    static readonly Lazy<string?> mountProblem = new(ProbeMount);
    readonly bool mounted;
    string? filler;

    FaultyFolder(int kilobytes)
    {
        Directory.CreateDirectory(Path);
        if (CanMount)
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0777", "tmpfs", Path);
            mounted = true;
        }
    }

    /// <summary>Why a folder cannot be made full here (no root, no mount), or null.</summary>
    public static string? FullDiskMissingReason => mountProblem.Value;

    /// <summary>Whether the read-only folder can be had here: by a read-only mount, or by mode bits for a user they bind.</summary>
    public static string? ReadOnlyMissingReason =>
        OperatingSystem.IsWindows() ? "a read-only folder is made with Unix mode bits or a mount" : CanMount || !IsRoot ? null : mountProblem.Value;

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cubefolk-faulty-" + Guid.NewGuid().ToString("N"));

    static bool IsRoot => Environment.UserName == "root";

    static bool CanMount => mountProblem.Value == null;

    /// <summary>A folder on its own small disk (<paramref name="kilobytes"/>), which <see cref="Fill"/> fills.</summary>
    public static FaultyFolder SmallDisk(int kilobytes = 256)
    {
        if (!CanMount) throw new InvalidOperationException(FullDiskMissingReason);
        return new FaultyFolder(kilobytes);
    }

    /// <summary>A folder that <see cref="MakeReadOnly"/> can make read-only.</summary>
    public static FaultyFolder Lockable() => new(1024);

    /// <summary>Takes every free byte of the disk, so the next write fails with "No space left on device".</summary>
    public void Fill()
    {
        filler = System.IO.Path.Combine(Path, "filler");
        // Unbuffered, so every refused byte is refused here and not again when the file closes.
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            // Full: the byte-by-byte tail below takes what a block could not.
        }
        try
        {
            while (true) stream.WriteByte(0);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Gives the space back.</summary>
    public void Free()
    {
        if (filler != null) File.Delete(filler);
        filler = null;
    }

    public void MakeReadOnly()
    {
        if (mounted) Run("mount", "-o", "remount,ro", Path);
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void MakeWritable()
    {
        if (mounted) Run("mount", "-o", "remount,rw", Path);
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        try
        {
            if (mounted) Run("umount", Path);
            else MakeWritable();
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // A leftover temporary folder is harmless.
        }
    }

    static string? ProbeMount()
    {
        if (!OperatingSystem.IsLinux()) return "a small disk needs a Linux tmpfs";
        if (!IsRoot) return "mounting a small tmpfs needs root";
        var probe = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cubefolk-mount-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(probe);
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=16k", "tmpfs", probe);
            Run("umount", probe);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return "a tmpfs cannot be mounted here: " + e.Message;
        }
        finally
        {
            Directory.Delete(probe);
        }
    }

    static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error.Trim()}");
    }
}

/// <summary>A test on a disk that fills up; skipped, with the reason, where no small disk can be mounted.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() => Skip = FaultyFolder.FullDiskMissingReason;
}

/// <summary>A test on a folder that turns read-only; skipped, with the reason, where none can be had.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute() => Skip = FaultyFolder.ReadOnlyMissingReason;
}
