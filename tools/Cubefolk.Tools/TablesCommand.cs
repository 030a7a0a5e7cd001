/*
 * Runs TableSourceCompiler over a folder of authored tables and reports the outcome. Faults go to
 * the error stream and the written paths to standard output, so the list of assets can be piped by
 * itself.
 */
using System.CommandLine;
using Table;

namespace Cubefolk.Tools;

/// <summary>
/// "tables": compiles the authored tables into the binary assets the game reads. Each fault of a
/// source is printed as file:line:column: message, and the exit code is then 1.
/// </summary>
public static class TablesCommand
{
    public static Command Create()
    {
        // The default is relative to the current directory, so a run without --src has to start
        // where content/tables lies.
        var source = new Option<string>("--src")
        {
            Description = "The folder of authored tables",
            HelpName = "folder",
            DefaultValueFactory = _ => Path.Combine("content", "tables"),
        };
        var output = new Option<string>("--out")
        {
            Description = "The folder whose Tables subfolder receives the compiled assets (default: the tool's own Content)",
            HelpName = "folder",
        };
        var command = new Command("tables", "Compiles the authored tables into the binary assets the game reads; each fault is printed as file:line:column: message.")
        {
            source, output,
        };
        // The fallback for --out is applied here and hangs on the tool's own directory, wherever
        // the command is started.
        command.SetAction(parse => Run(parse.GetValue(source)!, parse.GetValue(output) ?? Path.Combine(AppContext.BaseDirectory, "Content")));
        return command;
    }

    static int Run(string source, string output)
    {
        var result = TableSourceCompiler.CompileFolder(source, output);
        foreach (var error in result.Errors) Console.Error.WriteLine(error);
        // All faults are listed before the count, so one run shows everything the compiler
        // reported.
        if (!result.Succeeded)
        {
            Console.Error.WriteLine($"{result.Errors.Count} fault(s); no table was written");
            return 1;
        }
        foreach (var path in result.Written) Console.WriteLine("wrote " + path);
        return 0;
    }
}
