using System.Diagnostics;

namespace Cubefolk.Desktop;

/// <summary>
/// Finds the machine's fonts: a text face for the UI, and fallback faces with the CJK characters the
/// text face lacks. Nothing is shipped with the game; CUBEFOLK_FONT names a file to use instead.
/// </summary>
internal static class FontFinder
{
    static readonly string[] TextFaces =
    {
        // Linux
        "NotoSans-Medium.ttf", "NotoSans-Regular.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "Ubuntu-R.ttf",
        "OpenSans-Regular.ttf", "Roboto-Regular.ttf",
        // Windows
        "segoeui.ttf", "arial.ttf",
        // macOS
        "Helvetica.ttc", "HelveticaNeue.ttc", "Arial.ttf",
    };

    static readonly string[] CjkFaces =
    {
        "NotoSansCJK-Regular.ttc", "NotoSansCJKsc-Regular.otf", "NotoSansSC-Regular.otf", "NotoSansSC-Regular.ttf",
        "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "wqy-microhei.ttc", "wqy-zenhei.ttc",
        "msyh.ttc", "Deng.ttf", "simhei.ttf", "simsun.ttc",
        "PingFang.ttc", "Hiragino Sans GB.ttc", "STHeiti Light.ttc", "Arial Unicode.ttf",
    };

    static Dictionary<string, string>? index;

    /// <summary>The UI's text face, or null when the machine has none this game knows.</summary>
    public static string? FindTextFace()
    {
        var forced = Environment.GetEnvironmentVariable("CUBEFOLK_FONT");
        if (!string.IsNullOrEmpty(forced) && File.Exists(forced)) return forced;
        var files = IndexFolders();
        foreach (var name in TextFaces)
            if (files.TryGetValue(name, out var path)) return path;
        return OperatingSystem.IsLinux() ? AskFontconfig("sans-serif") : null;
    }

    /// <summary>Fallback faces for characters the text face lacks, best first.</summary>
    public static List<string> FindFallbackFaces()
    {
        var files = IndexFolders();
        var list = new List<string>();
        foreach (var name in CjkFaces)
            if (files.TryGetValue(name, out var path)) list.Add(path);
        return list;
    }

    /// <summary>Every font file in the usual folders by file name (the first found wins), read once.</summary>
    static Dictionary<string, string> IndexFolders()
    {
        if (index != null) return index;
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 5 };
        foreach (var folder in Folders())
        {
            if (!Directory.Exists(folder)) continue;
            try
            {
                foreach (var file in Directory.EnumerateFiles(folder, "*.*", options))
                {
                    var ext = Path.GetExtension(file);
                    if (ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase) ||
                        ext.Equals(".ttc", StringComparison.OrdinalIgnoreCase))
                        found.TryAdd(Path.GetFileName(file), file);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable folder only means fewer fonts to choose from.
            }
        }
        return index = found;
    }

    static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts";
            yield return "/Library/Fonts";
            yield return Path.Combine(home, "Library", "Fonts");
        }
        else
        {
            var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(dataHome)) yield return Path.Combine(dataHome, "fonts");
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
            yield return "/usr/local/share/fonts";
            yield return "/usr/share/fonts";
        }
    }

    /// <summary>fontconfig's choice for a pattern, when fc-match is installed and answers quickly.</summary>
    static string? AskFontconfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", $"-f %{{file}} {pattern}")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            });
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000)) return null;
            return File.Exists(output) && !output.EndsWith(".pfb", StringComparison.OrdinalIgnoreCase) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
