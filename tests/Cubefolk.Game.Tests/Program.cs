using Cubefolk.Game.Tests.Progress;

namespace Cubefolk.Game.Tests;

/// <summary>
/// The test assembly run as a program, which only the crash-safe save test does: "save-loop
/// &lt;folder&gt;" saves records there until it is killed. The test runner loads the assembly as a
/// library and never calls this.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == SaveLoop.Command) return SaveLoop.Run(args[1]);
        Console.Error.WriteLine($"usage: Cubefolk.Game.Tests {SaveLoop.Command} <folder>");
        return 2;
    }
}
