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
        if (LabSession.Row(level, alt) is not { } levelRow)
        {
            Console.Error.WriteLine($"no level row {level + (alt ? 10000 : 0)}");
            return 1;
        }
        var board = session.Enter(level, alt);
        int n = board.smallCubes.GetLength(0);
        Console.WriteLine($"Level {LevelText.BoardName(level, alt)} ({n}x{n}x{n}): {LevelText.Goal(levelRow)}; budget {levelRow.GetStar(0)} steps, stars at {LevelText.Stars(levelRow)} steps");
        Console.WriteLine();
        Console.WriteLine(BoardNet.Draw(board));
        foreach (var error in session.Errors) Console.Error.WriteLine("error: " + error);
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
