/*
 * Turns the command line into one call of SolverBench and prints the rate it returns. Run first
 * takes out --seconds, then chooses the board by what is left: nothing, --quiet alone, or a level
 * that LevelArgs can parse. Anything else prints the usage and returns 2.
 */
using System.Globalization;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>"bench": the solver's states per second on one core, on the ten-figure board or a shipped level.</summary>
public static class BenchCommand
{
    public const string Usage = "[<level> [--alt] | --quiet] [--seconds N]   the solver's speed (default: a 3x3 board with ten figures, --quiet: ten that never fight)";

    public static int Run(string[] args)
    {
        int seconds = 5;
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            // A number after the flag is consumed together with it. NumberStyles.None takes digits
            // only, so "-5" does not match and both words go to rest.
            if (args[i] == "--seconds" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out seconds)) i++;
            else rest.Add(args[i]);
        }
        double rate;
        if (rest.Count == 0) rate = SolverBench.StatesPerSecond(TimeSpan.FromSeconds(seconds));
        else if (rest is ["--quiet"]) rate = SolverBench.StatesPerSecond(TimeSpan.FromSeconds(seconds), SolverBench.TenQuietFigures);
        else if (LevelArgs.TryParse(rest.ToArray(), out int level, out bool alt, out _)) rate = SolverBench.StatesPerSecond(level, alt, TimeSpan.FromSeconds(seconds));
        else
        {
            Console.Error.WriteLine("usage: Cubefolk.Tools bench " + Usage);
            return 2;
        }
        // LastStatesPerCpuSecond is read only after the run; when it is null the part in brackets
        // is left out.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:N0} states/s on one core", rate) +
                          (SolverBench.LastStatesPerCpuSecond is { } cpu ? string.Format(CultureInfo.InvariantCulture, " ({0:N0} per second of its processor time)", cpu) : ""));
        return 0;
    }
}
