/*
 * Tests the command lines from the raw words to the exit code and the captured output. Refusals
 * and help go through Run, which calls the program with writers of its own in place of the
 * console, while accepted lines are only parsed. The help tests read their expectations from the
 * command tree, so a new subcommand is covered as soon as it is registered. The last test stands
 * apart and checks the plain table layout.
 */
using System.CommandLine;
using Spectre.Console;

namespace Cubefolk.Tools.Tests;

/// <summary>The tools' command lines: refused with the parser's message and the usage exit code, described by --help.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("check-levels --no-such-flag", "Unrecognized command or argument '--no-such-flag'")]
    [InlineData("frobnicate", "Unrecognized command or argument 'frobnicate'")]
    [InlineData("net 3 --max-depth 2", "Unrecognized command or argument '--max-depth'")]
    [InlineData("solve", "Required argument 'level' missing")]
    [InlineData("solve twelve", "Cannot parse argument 'twelve' for command 'solve'")]
    [InlineData("solve 0", "<level> must be at least 1")]
    [InlineData("solve 3 --max-depth -1", "--max-depth must be at least 0")]
    [InlineData("check-levels --jobs 0", "--jobs must be at least 1")]
    [InlineData("check-levels --jobs many", "Cannot parse argument 'many' for option '--jobs'")]
    [InlineData("check-levels --max-states 0", "--max-states must be at least 1")]
    [InlineData("shot 3 board.jpg", "<file.png> must name a .png file")]
    [InlineData("shot 3 board.png --frames 0", "--frames must be at least 1")]
    [InlineData("bench 3 --quiet", "--quiet names a board of its own")]
    [InlineData("bench --alt", "--alt needs a <level>")]
    [InlineData("bench x", "Cannot parse argument 'x' for command 'bench'")]
    [InlineData("tables --src", "Required argument missing for option: '--src'")]
    public void A_command_line_the_tool_cannot_run_is_refused_with_the_parsers_message_and_the_usage_code(string line, string message)
    {
        // Splitting on single spaces means that no argument in the test data can itself contain a
        // space.
        var (code, output, error) = Run(line.Split(' '));

        Assert.Equal(Program.UsageError, code);
        Assert.Contains(message, error, StringComparison.Ordinal);
        // The help that follows the message shows the command's usage; nothing ran.
        Assert.Contains("Usage:", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Several cases sit on a limit: a depth of 0 is allowed, the .PNG ending may be in capitals,
    /// bench needs no level, and the hidden --worker flag still parses.
    /// </summary>
    [Theory]
    [InlineData("solve 12 --alt --max-depth 5 --max-states 1000")]
    [InlineData("solve 12 --max-depth 0")]
    [InlineData("net 40 --alt")]
    [InlineData("shot 12 --alt x.PNG --frames 3")]
    [InlineData("check-levels")]
    [InlineData("check-levels --jobs 1 --max-states 10")]
    [InlineData("check-levels --worker --max-states 10")]
    [InlineData("bench")]
    [InlineData("bench --quiet --seconds 2")]
    [InlineData("bench 12 --alt")]
    [InlineData("tables --src content/tables --out /tmp/x")]
    public void A_command_line_within_the_rules_parses_without_errors(string line)
    {
        // Parsing does not invoke the command's action, so no board is searched and nothing is
        // written to the output folder named in the last case.
        var parsed = Program.Commands().Parse(line.Split(' '));

        Assert.Empty(parsed.Errors);
        Assert.Equal(line.Split(' ')[0], parsed.CommandResult.Command.Name);
    }

    public static TheoryData<string> Commands() => new(Program.Commands().Subcommands.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Commands))]
    public void Every_command_answers_help_by_describing_each_of_its_arguments_and_options(string name)
    {
        var command = Program.Commands().Subcommands.Single(c => c.Name == name);

        var (code, output, error) = Run([name, "--help"]);

        Assert.Equal(0, code);
        Assert.Empty(error);
        // The whole description must appear as one unbroken string, so help that wrapped it over
        // two lines would fail here.
        Assert.Contains(command.Description!, output, StringComparison.Ordinal);
        foreach (var argument in command.Arguments)
        {
            Assert.False(string.IsNullOrWhiteSpace(argument.Description), $"<{argument.Name}> of {name} has no description");
            Assert.Contains(argument.Description!, output, StringComparison.Ordinal);
        }
        // Hidden options are left out because help does not list them; check-levels has one in
        // --worker.
        foreach (var option in command.Options.Where(o => !o.Hidden))
        {
            Assert.False(string.IsNullOrWhiteSpace(option.Description), $"{option.Name} of {name} has no description");
            Assert.Contains(option.Name, output, StringComparison.Ordinal);
            Assert.Contains(option.Description!, output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_tools_help_lists_every_command()
    {
        var (code, output, _) = Run(["--help"]);

        Assert.Equal(0, code);
        Assert.All(Program.Commands().Subcommands, c => Assert.Contains(c.Name, output, StringComparison.Ordinal));
    }

    [Fact]
    public void A_plain_table_keeps_a_long_row_on_one_line_without_trailing_spaces()
    {
        var text = new StringWriter();
        // Written with its namespace because a plain Table would mean the namespace of that name,
        // which the fixtures import.
        var table = new Spectre.Console.Table().AddColumn("level").AddColumn("goal");
        // The goal comes to 438 characters, 20 for the opening words and 418 for the thirty joined
        // names, far wider than a usual console, so any wrapping would show.
        table.AddRow("41 alt", "bring onto one side " + string.Join(", ", Enumerable.Repeat("Villager 201", 30)));
        table.AddRow("7", "get 101");

        ToolConsole.Plain(text).Write(table);

        var lines = text.ToString().Split(Environment.NewLine);
        // The first column is 6 wide for "41 alt" plus 2 spaces, hence the 8 taken off the rule's
        // length. The long row is compared with itself here, so only its length and, below, its
        // ending are really tested.
        Assert.Equal(["level   goal", "------  " + new string('-', lines[2].Length - 8), lines[2], "7       get 101", ""], lines);
        Assert.EndsWith("Villager 201", lines[2], StringComparison.Ordinal);
    }

    static (int Code, string Output, string Error) Run(string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run(args, new InvocationConfiguration { Output = output, Error = error });
        return (code, output.ToString(), error.ToString());
    }
}
