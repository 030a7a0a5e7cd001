/*
 * Checks the level's row before loading its board, so a caller gets either true with both out
 * values set, or false after a message on the error stream.
 */
using System.Diagnostics.CodeAnalysis;
using Cubefolk.Tools.Lab;
using Table;

namespace Cubefolk.Tools;

/// <summary>Enters the level a command names, saying on the error stream why when it cannot be played.</summary>
static class LevelEntry
{
    public static bool TryEnter(LabSession session, int level, bool alt, [NotNullWhen(true)] out GameLevelConfig? row, [NotNullWhen(true)] out BigCube? board)
    {
        board = null;
        row = LabSession.Row(level, alt);
        if (row == null)
        {
            // An alt level is reported by its number plus 10000: level 12 alt reads as 10012.
            Console.Error.WriteLine($"no level row {level + (alt ? 10000 : 0)}");
            return false;
        }
        if (row.starList.Count != 3)
        {
            Console.Error.WriteLine($"level row {row.id} has {row.starList.Count} star limits (\"{row.Star}\"), not three: the game cannot play it");
            return false;
        }
        // Only the exception types caught below become a message; others pass through to the
        // caller.
        try
        {
            board = session.Enter(level, alt);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException or InvalidDataException)
        {
            Console.Error.WriteLine($"level {LevelText.BoardName(level, alt)} did not load: {e.Message}");
            return false;
        }
        // Errors gathered while loading do not fail the entry; NetCommand turns them into its exit
        // code.
        foreach (var error in session.Errors) Console.Error.WriteLine("error while loading: " + error);
        return true;
    }
}
