/*
 * Parses the arguments, enters the level in a lab session and prints a heading line followed by
 * the board's net. The exit code is 2 for bad arguments and 1 when the level cannot be entered.
 */
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>"net": a level's board drawn as an unfolded cube in the terminal, with a legend.</summary>
public static class NetCommand
{
    public const string Usage = "<level> [--alt]   the board drawn as an unfolded cube";

    public static int Run(string[] args)
    {
        if (!LevelArgs.TryParse(args, out int level, out bool alt, out _))
        {
            Console.Error.WriteLine("usage: Cubefolk.Tools net " + Usage);
            return 2;
        }
        using var session = new LabSession();
        if (!LevelArgs.TryEnter(session, level, alt, out var levelRow, out var board)) return 1;
        int n = board.smallCubes.GetLength(0);
        Console.WriteLine($"Level {LevelText.BoardName(level, alt)} ({n}x{n}x{n}): {LevelText.Goal(levelRow)}; budget {levelRow.GetStar(0)} steps, stars at {LevelText.Stars(levelRow)} steps");
        Console.WriteLine();
        Console.WriteLine(BoardNet.Draw(board));
        // Errors recorded in the session still let the board print but turn the exit code to 1.
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
