/*
 * Turns a level command's arguments into a level number, a board variant and named numbers, then
 * loads that board into the caller's lab session. A command calls TryParse first and passes its
 * level and alt on to TryEnter. Both report failure by returning false, but only TryEnter prints
 * the reason; after a failed parse the caller prints its own usage.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Cubefolk.Tools.Lab;
using Table;

namespace Cubefolk.Tools;

/// <summary>Reads "&lt;level&gt; [--alt] [--name N]..." for the level commands.</summary>
static class LevelArgs
{
    public static bool TryParse(string[] args, out int level, out bool alt, out Dictionary<string, int> numbers, params string[] allowed)
    {
        level = 0;
        alt = false;
        numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        bool haveLevel = false;
        for (int i = 0; i < args.Length; i++)
        {
            // NumberStyles.None takes digits only, so "-5" is refused. The i++ steps over an
            // option's value, so in "12 --max-depth 8" the 8 is not taken for a second level,
            // which would fail the parse.
            if (args[i] == "--alt") alt = true;
            else if (Array.IndexOf(allowed, args[i]) >= 0 && i + 1 < args.Length &&
                     int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value))
                numbers[args[i++]] = value;
            else if (!haveLevel && int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out level) && level > 0) haveLevel = true;
            else return false;
        }
        return haveLevel;
    }

    /// <summary>Enters a level for a command, saying on the error stream why when it cannot be played.</summary>
    public static bool TryEnter(LabSession session, int level, bool alt, [NotNullWhen(true)] out GameLevelConfig? row, [NotNullWhen(true)] out BigCube? board)
    {
        board = null;
        row = LabSession.Row(level, alt);
        if (row == null)
        {
            Console.Error.WriteLine($"no level row {level + (alt ? 10000 : 0)}");
            return false;
        }
        if (row.starList.Count != 3)
        {
            Console.Error.WriteLine($"level row {row.id} has {row.starList.Count} star limits (\"{row.Star}\"), not three: the game cannot play it");
            return false;
        }
        try
        {
            board = session.Enter(level, alt);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException or InvalidDataException)
        {
            Console.Error.WriteLine($"level {LevelText.BoardName(level, alt)} did not load: {e.Message}");
            return false;
        }
        // Errors recorded while loading do not fail the entry; a caller that cares reads
        // session.Errors itself.
        foreach (var error in session.Errors) Console.Error.WriteLine("error while loading: " + error);
        return true;
    }
}
