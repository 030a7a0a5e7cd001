/*
 * Looks up the first argument in a table of commands and hands the remaining arguments to the one
 * found, whose result becomes the exit code. With no argument or an unknown one it lists each
 * command's usage on the error stream and returns 2.
 */
namespace Cubefolk.Tools;

/// <summary>The command-line tools: the first argument names the command, the rest are its own.</summary>
public static class Program
{
    /// <summary>
    /// Names match by exact case, so "Net" is unknown.
    /// </summary>
    static readonly Dictionary<string, (string Usage, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["tables"] = (TablesCommand.Usage, TablesCommand.Run),
        ["net"] = (NetCommand.Usage, NetCommand.Run),
        ["solve"] = (SolveCommand.Usage, SolveCommand.Run),
        ["check-levels"] = (CheckLevelsCommand.Usage, CheckLevelsCommand.Run),
        ["shot"] = (ShotCommand.Usage, ShotCommand.Run),
        ["bench"] = (BenchCommand.Usage, BenchCommand.Run),
    };

    public static int Main(string[] args)
    {
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command)) return command.Run(args[1..]);
        Console.Error.WriteLine("usage: Cubefolk.Tools <command> [options]");
        foreach (var (name, (usage, _)) in Commands) Console.Error.WriteLine($"  {name} {usage}");
        return 2;
    }
}
