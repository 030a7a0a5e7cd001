/*
 * Builds the command and its handler: Create passes the parsed level and alt values to Run, which
 * enters the level in its own session, prints the heading and has BoardNet draw the board.
 */
using System.CommandLine;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>"net": a level's board drawn as an unfolded cube in the terminal, with a legend.</summary>
public static class NetCommand
{
    public static Command Create()
    {
        var level = CommandSymbols.Level();
        var alt = CommandSymbols.Alt();
        var command = new Command("net", "Draws a level's board as an unfolded cube, with a legend of the figures' codes.") { level, alt };
        command.SetAction(parse => Run(parse.GetValue(level), parse.GetValue(alt)));
        return command;
    }

    static int Run(int level, bool alt)
    {
        using var session = new LabSession();
        if (!LevelEntry.TryEnter(session, level, alt, out var levelRow, out var board)) return 1;
        var console = ToolConsole.Out();
        console.Line(LevelText.Heading(level, alt, levelRow, board), Spectre.Console.Style.Parse("bold"));
        console.Line();
        BoardNet.Write(console, board);
        // Errors gathered by the session give exit code 1 even though the net has been drawn.
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
