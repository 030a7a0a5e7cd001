namespace Engine;

/// <summary>
/// Appends log lines to a file in the data folder. The previous run's file is kept as "*.1", so a
/// crash report survives the next start. A file that stops taking lines (a full disk, a folder made
/// read-only) never stops the game: the sink says so once on the console and tries again later.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    // After a failed write, this many lines are dropped before the next try, so a full disk costs
    // one failing write now and then instead of one per line.
    const int LinesBetweenRetries = 100;

    readonly StreamWriter writer;
    readonly object gate = new();
    int linesToSkip;
    bool failing;

    public FileLogSink(string path)
    {
        Path = path;
        var folder = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (linesToSkip > 0)
            {
                linesToSkip--;
                return;
            }
            try
            {
                writer.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
                if (failing) writer.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {LogLevel.Warning,-7} Some log lines before this one could not be written.");
                failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                if (!failing) Console.Error.WriteLine($"[Warning] The log file {Path} takes no more lines: {e.Message}");
                failing = true;
                linesToSkip = LinesBetweenRetries;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // The last buffered line is lost with the disk's space; nothing else is.
            }
        }
    }
}
