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
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardInput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add(command);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>Reads the child's output up to a line that starts with <paramref name="prefix"/>; the rest of it, split on blanks.</summary>
    public static string[] WaitFor(Process process, string prefix)
    {
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
            if (line.StartsWith(prefix, StringComparison.Ordinal)) return line[prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        throw new InvalidOperationException($"a benchmark side ended before writing \"{prefix.Trim()}\"");
    }
}
