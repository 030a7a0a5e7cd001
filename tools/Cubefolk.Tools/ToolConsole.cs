using Spectre.Console;
using Spectre.Console.Rendering;

namespace Cubefolk.Tools;

/// <summary>
/// One of the tool's output streams. On a terminal a Spectre console: tables framed, words coloured,
/// progress live. In a log or a pipe (or under CI) plain text: no colour, no frame, nothing wrapped,
/// no trailing spaces, so CI logs stay readable and diffable.
/// </summary>
public sealed class ToolConsole
{
    /// <summary>Wide enough that a plain table never wraps.</summary>
    const int PlainWidth = 10_000;

    readonly TextWriter writer;

    ToolConsole(TextWriter writer, IAnsiConsole? terminal)
    {
        this.writer = writer;
        Terminal = terminal;
    }

    /// <summary>The Spectre console when this stream is a terminal, otherwise null.</summary>
    public IAnsiConsole? Terminal { get; }

    /// <summary>Standard output.</summary>
    public static ToolConsole Out() => For(Console.Out, Console.IsOutputRedirected);

    /// <summary>The error stream, where progress goes.</summary>
    public static ToolConsole Error() => For(Console.Error, Console.IsErrorRedirected);

    /// <summary>Plain text into <paramref name="writer"/>, whatever it is.</summary>
    public static ToolConsole Plain(TextWriter writer) => new(writer, null);

    static ToolConsole For(TextWriter writer, bool redirected)
    {
        // CI may hand the tool a pseudo-terminal; its log should read like any other.
        bool terminal = !redirected && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")) &&
                        Environment.GetEnvironmentVariable("TERM") != "dumb";
        if (!terminal) return Plain(writer);
        // Said outright: Spectre would look at standard output, which may be a file while the error stream is a terminal.
        return new ToolConsole(writer, AnsiConsole.Create(new AnsiConsoleSettings
        {
            Ansi = AnsiSupport.Yes,
            Interactive = InteractionSupport.Yes,
            Out = new AnsiConsoleOutput(writer),
        }));
    }

    public void Line(string text = "") => Line(text, Style.Plain);

    public void Line(string text, Style style)
    {
        if (Terminal == null) writer.WriteLine(text.TrimEnd());
        else Terminal.Write(new Text(text + "\n", style));
    }

    /// <summary>
    /// A table: framed with rounded corners on a terminal; in plain text its columns <paramref name="plainGap"/>
    /// spaces apart, dashes under the header, the whole indented by <paramref name="plainIndent"/>.
    /// </summary>
    public void Write(Spectre.Console.Table table, int plainGap = 2, int plainIndent = 0)
    {
        if (Terminal != null)
        {
            table.Border(TableBorder.Rounded);
            Terminal.Write(table);
            return;
        }
        table.Border(new PlainTableBorder(plainGap));
        foreach (var column in table.Columns) column.Padding = new Padding(0, 0);
        writer.Write(Plain(new Padder(table, new Padding(plainIndent, 0, 0, 0))));
    }

    /// <summary>What a renderable looks like as plain text, line by line without trailing spaces.</summary>
    static string Plain(IRenderable renderable)
    {
        var text = new StringWriter();
        var console = AnsiConsole.Create(new AnsiConsoleSettings
        {
            Ansi = AnsiSupport.No,
            ColorSystem = ColorSystemSupport.NoColors,
            Interactive = InteractionSupport.No,
            Out = new AnsiConsoleOutput(text),
        });
        console.Profile.Width = PlainWidth;
        console.Write(renderable);
        var lines = text.ToString().Split('\n').Select(l => l.TrimEnd()).ToList();
        // The last line break leaves an empty piece behind it.
        if (lines.Count > 0 && lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        return string.Concat(lines.Select(l => l + Environment.NewLine));
    }
}
