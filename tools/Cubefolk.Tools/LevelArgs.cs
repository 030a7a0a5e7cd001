using System.Globalization;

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
            if (args[i] == "--alt") alt = true;
            else if (Array.IndexOf(allowed, args[i]) >= 0 && i + 1 < args.Length &&
                     int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value))
                numbers[args[i++]] = value;
            else if (!haveLevel && int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out level) && level > 0) haveLevel = true;
            else return false;
        }
        return haveLevel;
    }
}
