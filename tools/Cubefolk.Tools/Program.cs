using System.CommandLine;
using System.CommandLine.Invocation;

namespace Cubefolk.Tools;

/// <summary>The command-line tools: one command per verb, each with its own typed options and help.</summary>
public static class Program
{
    /// <summary>The exit code of a command line the parser refuses, apart from 1, which says a check or a command failed.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args) => Run(args);

    /// <summary>Parses and runs <paramref name="args"/>; the parser's help and errors go where <paramref name="invocation"/> says.</summary>
    public static int Run(IReadOnlyList<string> args, InvocationConfiguration? invocation = null)
    {
        var parsed = Commands().Parse(args);
        int code = parsed.Invoke(invocation);
        return parsed.Action is ParseErrorAction ? UsageError : code;
    }

    public static RootCommand Commands() => new("The level lab and content tools: each command plays levels headless with the game's own turns and rules, or builds content.")
    {
        TablesCommand.Create(),
        NetCommand.Create(),
        SolveCommand.Create(),
        CheckLevelsCommand.Create(),
        ShotCommand.Create(),
        BenchCommand.Create(),
    };
}
