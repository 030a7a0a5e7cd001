using System.Globalization;
using Cubefolk.Desktop;
using Engine;
using Guide;

namespace Cubefolk.Tools;

/// <summary>
/// "shot": a level's board rendered in a real window and saved as a PNG. The game runs as the desktop
/// program runs it with --level, in a private data folder, with the player on the board variant asked
/// for and the tutorial counted as done.
/// </summary>
public static class ShotCommand
{
    public const string Usage = "<level> [--alt] <file.png> [--frames N]   the level rendered in a window (needs a display), saved as a picture";

    public static int Run(string[] args)
    {
        string? file = null;
        var rest = new List<string>();
        int frames = 120;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out frames)) i++;
            else if (args[i].EndsWith(".png", StringComparison.OrdinalIgnoreCase)) file = args[i];
            else rest.Add(args[i]);
        }
        if (file == null || frames < 1 || !LevelArgs.TryParse(rest.ToArray(), out int level, out bool alt, out _))
        {
            Console.Error.WriteLine("usage: Cubefolk.Tools shot " + Usage);
            return 2;
        }
        var folder = Path.Combine(Path.GetTempPath(), $"cubefolk-shot-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            PlayerStorage.NewPlayerCoin = () => alt ? 1 : 0;
            using var host = new DesktopHost(new DesktopOptions { DataFolder = folder, RememberWindow = false, Sound = false, LogFile = false });
            var root = GameLauncher.Launch(host);
            GameManager.GuideStep = GuideConstant.GUIDE_END;
            GameManager.Player.btest = alt;
            var demo = root.GameObject.AddComponent<BoardDemo>();
            demo.level = level;
            demo.keepTurning = false;
            for (int i = 0; i < frames && host.RunFrame(); i++)
            {
            }
            if (root.bigCubeInstance == null)
            {
                Console.Error.WriteLine($"level {level} showed no board within {frames} frames");
                return 1;
            }
            host.SaveScreenshot(file);
            Console.WriteLine("wrote " + Path.GetFullPath(file));
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or Table.TableLoadException)
        {
            Console.Error.WriteLine($"no picture: {e.Message}");
            return 1;
        }
        finally
        {
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover private folder is harmless.
            }
        }
    }
}
