using System.Diagnostics;

namespace Cubefolk.Bench;

/// <summary>
/// This program started again for one side of a benchmark: raylib opens one window per process, and
/// a start-up is only measured from a fresh process.
/// </summary>
static class Child
{
    public static Process Start(string command, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add(command);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>Runs the child to its end; the last line it wrote that starts with <paramref name="prefix"/>, split on blanks after it.</summary>
    public static string[] Result(string prefix, string command, params string[] args)
    {
        using var process = Start(command, args);
        string? result = null;
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
            if (line.StartsWith(prefix, StringComparison.Ordinal)) result = line;
        process.WaitForExit();
        if (result == null || process.ExitCode != 0) throw new InvalidOperationException($"{command} gave no result (exit code {process.ExitCode})");
        return result[prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }
}
