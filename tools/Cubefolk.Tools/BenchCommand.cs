/*
 * Defines the bench command and prints one measured search speed as a table. Create declares the
 * symbols and the rules between them, and its action passes the parsed values to Run. Run picks
 * the board, lets SolverBench search it for the given time and writes a single row. The exit code
 * is 0 whatever the speed.
 */
using System.CommandLine;
using System.Globalization;
using Cubefolk.Tools.Lab;
using Spectre.Console;

namespace Cubefolk.Tools;

/// <summary>"bench": the solver's states per second on one core, on the ten-figure board or a shipped level.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        // The nullable type lets Run tell an omitted level, which is null, from a given one.
        var level = CommandSymbols.Level(new Argument<int?>("level")
        {
            Description = "A shipped level to search instead of the ten-figure board",
            Arity = ArgumentArity.ZeroOrOne,
        });
        var alt = CommandSymbols.Alt();
        var quiet = new Option<bool>("--quiet") { Description = "Ten figures that never fight or die, instead of the ten-figure board" };
        var seconds = CommandSymbols.Number("--seconds", "How long to search, in seconds", 1, 5);
        var command = new Command("bench", "Measures the solver's speed on one core, after a second of warm-up: by default a 3x3 board with ten figures.")
        {
            level, alt, quiet, seconds,
        };
        command.Validators.Add(result =>
        {
            // Counts tokens because a result can exist for an argument that was not typed.
            bool hasLevel = result.GetResult(level) is { Tokens.Count: > 0 };
            if (hasLevel && result.GetValue(quiet)) result.AddError("--quiet names a board of its own; give it no <level>.");
            // Run relies on this rule: without a level it does not look at alt, so the flag would
            // be silently ignored.
            if (!hasLevel && result.GetValue(alt)) result.AddError("--alt needs a <level>.");
        });
        command.SetAction(parse => Run(parse.GetValue(level), parse.GetValue(alt), parse.GetValue(quiet), TimeSpan.FromSeconds(parse.GetValue(seconds))));
        return command;
    }

    static int Run(int? level, bool alt, bool quiet, TimeSpan duration)
    {
        string board;
        double rate;
        if (level is { } shipped)
        {
            board = "level " + LevelText.BoardName(shipped, alt);
            rate = SolverBench.StatesPerSecond(shipped, alt, duration);
        }
        else if (quiet)
        {
            board = "ten quiet figures";
            rate = SolverBench.StatesPerSecond(duration, SolverBench.TenQuietFigures);
        }
        else
        {
            board = "ten figures";
            rate = SolverBench.StatesPerSecond(duration);
        }
        var ci = CultureInfo.InvariantCulture;
        var table = new Spectre.Console.Table()
            .AddColumn("board")
            .AddColumn(new TableColumn("states/s on one core").RightAligned())
            .AddColumn(new TableColumn("per second of its processor time").RightAligned());
        // The processor-time figure is read only now, after the measurement has returned, and a
        // null prints as "-". With the invariant culture, 12345.6 shows as 12,346 on any machine.
        table.AddRow(new Text(board), new Text(rate.ToString("N0", ci), new Style(Color.Green, decoration: Decoration.Bold)),
            new Text(SolverBench.LastStatesPerCpuSecond is { } cpu ? cpu.ToString("N0", ci) : "-"));
        ToolConsole.Out().Write(table);
        return 0;
    }
}
