/*
 * Turns the first argument into one benchmark run and passes the arguments after it on, with the
 * run's result as the exit code. The startup and frame benchmarks start this same program again
 * for each side they measure, so Main also serves as the entry point of those child processes.
 */
namespace Cubefolk.Bench;

/// <summary>
/// The benchmarks: each runs its subject side by side with a baseline in the same run and prints both
/// and their ratio. The first argument names the benchmark; "all" runs every one. Build in Release.
/// </summary>
public static class Program
{
    /// <summary>
    /// Names match by exact case, so "Frame" finds nothing and ends in the usage text.
    /// </summary>
    static readonly Dictionary<string, (string What, Func<string[], int> Run)> Benchmarks = new(StringComparer.Ordinal)
    {
        ["startup"] = ("process start to the first drawn login frame, against bare raylib drawing one frame (window)", StartupBench.Run),
        ["frame"] = ("the heaviest level with its HUD for 600 frames, against a bare raylib loop of the same draws (window)", FrameBench.Run),
        ["tables"] = ("the seven binary tables, against the same rows parsed from JSON with System.Text.Json", TableLoadBench.Run),
        ["rules"] = ("one turn's three resolution passes on the heaviest board, headless", RuleBench.Run),
        ["solver"] = ("states per second of the level lab's solver on its fighting bench board, one core", SolverBench.Run),
        ["micro"] = ("tables against System.Text.Json, one turn's passes and the solver's step on BenchmarkDotNet, with allocations (its own options follow)", Micro.MicroBench.Run),
    };

    public static int Main(string[] args)
    {
        // Child commands are not in the table; unless caught here they would print usage and exit,
        // and the waiting parent would throw.
        if (args.Length > 0 && StartupBench.IsChild(args[0])) return StartupBench.RunChild(args[0], args[1..]);
        if (args.Length > 0 && args[0] is FrameBench.GameChild or FrameBench.BareChild) return FrameBench.RunChild(args[0], args[1..]);
        if (args.Length > 0 && args[0] == "all")
        {
            // Leaves out micro, which runs only when named.
            foreach (var (name, (_, run)) in Benchmarks.Where(b => b.Key != "micro"))
            {
                Console.WriteLine($"== {name}");
                int code = run(args[1..]);
                // The first non-zero code ends the run, so later benchmarks do not start.
                if (code != 0) return code;
            }
            return 0;
        }
        if (args.Length > 0 && Benchmarks.TryGetValue(args[0], out var bench)) return bench.Run(args[1..]);
        Console.Error.WriteLine("usage: Cubefolk.Bench <benchmark> | all");
        foreach (var (name, (what, _)) in Benchmarks) Console.Error.WriteLine($"  {name,-8} {what}");
        return 2;
    }
}
