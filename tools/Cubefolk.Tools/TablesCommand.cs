using Table;

namespace Cubefolk.Tools;

/// <summary>
/// "tables": compiles the authored tables into the binary assets the game reads. Each fault of a
/// source is printed as file:line:column: message, and the exit code is then 1.
/// </summary>
public static class TablesCommand
{
    public const string Usage = "[--src content/tables] [--out <folder>]   compile the tables into <folder>/Tables (default: the tool's own Content)";

    public static int Run(string[] args)
    {
        string source = Path.Combine("content", "tables");
        string output = Path.Combine(AppContext.BaseDirectory, "Content");
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--src" && i + 1 < args.Length) source = args[++i];
            else if (args[i] == "--out" && i + 1 < args.Length) output = args[++i];
            else
            {
                Console.Error.WriteLine("usage: Cubefolk.Tools tables " + Usage);
                return 2;
            }
        }

        var result = TableSourceCompiler.CompileFolder(source, output);
        foreach (var error in result.Errors) Console.Error.WriteLine(error);
        if (!result.Succeeded)
        {
            Console.Error.WriteLine($"{result.Errors.Count} fault(s); no table was written");
            return 1;
        }
        foreach (var path in result.Written) Console.WriteLine("wrote " + path);
        return 0;
    }
}
