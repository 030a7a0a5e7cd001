using Cubefolk.Game.Tests.Progress;

namespace Cubefolk.Game.Tests;

/// <summary>
/// The test assembly run as a program, which only the crash-safe save tests do: "save-loop
/// &lt;folder&gt;" saves records there until it is killed, "win-loop &lt;folder&gt;" wins levels there
/// until it is killed. The test runner loads the assembly as a library and never calls this.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == SaveLoop.Command) return SaveLoop.Run(args[1]);
        if (args.Length == 2 && args[0] == WinLoop.Command) return WinLoop.Run(args[1]);
        Console.Error.WriteLine($"usage: Cubefolk.Game.Tests {SaveLoop.Command}|{WinLoop.Command} <folder>");
        return 2;
    }
}
