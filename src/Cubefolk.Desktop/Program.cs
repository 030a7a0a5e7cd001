/*
 * Turns the command line into settings, opens the desktop host and returns the process exit code.
 * The host's callback launches the game, and the main thread waits for that work before it runs
 * any frame. Without a screenshot path the host runs until it ends; with one, a limited number of
 * frames is run and the picture saved. Exit codes are 0 for success, 1 for a failure while
 * starting, running or saving, and 2 for bad arguments.
 */
using Engine;

namespace Cubefolk.Desktop;

public static class Program
{
    const string Usage = "usage: Cubefolk [--level N] [--board-demo] [--screenshot <png> [--frames N]]";

    public static int Main(string[] args)
    {
        string? shot = null;
        int frames = 30;
        bool boardDemo = false;
        int level = 0;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--screenshot" && i + 1 < args.Length) shot = args[++i];
            else if (args[i] == "--board-demo") boardDemo = true;
            else if (args[i] == "--level" && i + 1 < args.Length && int.TryParse(args[++i], out level) && level > 0) { }
            else if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[++i], out frames) && frames > 0) { }
            else
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }
        }
        // Without --level the value stays 0, which passes here and later means no level was asked
        // for.
        if (level > GameManager.UnlockMaxLevel)
        {
            Console.Error.WriteLine($"there is no level {level}: levels are 1 to {GameManager.UnlockMaxLevel}");
            return 2;
        }

        // A picture for a tool or CI comes from a fresh default window, not the player's remembered one.
        var player = DesktopOptions.ForPlayer();
        if (player.DataFolder != null) StartupProfile.Start(StartupProfile.FolderIn(player.DataFolder));
        var options = shot == null
            ? player
            : new DesktopOptions { DataFolder = player.DataFolder, DataFolderNote = player.DataFolderNote, RememberWindow = false, FollowFullscreen = false, Sound = false };
        try
        {
            // The game is built while the window opens: only drawing needs the window.
            using var host = new DesktopHost(options, opening =>
            {
                var root = GameLauncher.Launch(opening);
                if (boardDemo || level > 0)
                {
                    var demo = root.GameObject.AddComponent<BoardDemo>();
                    // --board-demo alone leaves level at 0, so this raises it to 1.
                    demo.level = Math.Max(level, 1);
                    demo.keepTurning = boardDemo;
                }
            });
            int exitCode = 0;
            try
            {
                // GetResult rethrows the original exception rather than an AggregateException,
                // which lets the catch below match its type.
                host.WindowOpeningWork.GetAwaiter().GetResult();
            }
            catch (Table.TableLoadException e)
            {
                // The reason is already in the log; the window shows it until the player closes it.
                foreach (var leftover in host.World.Roots.ToArray()) GameObject.DestroyImmediate(leftover);
                StartupErrorScreen.Build(e.Message);
                exitCode = 1;
            }
            if (shot == null)
            {
                host.Run();
                return exitCode;
            }
            // RunFrame returning false ends the loop early, and the screenshot is still attempted.
            for (int i = 0; i < frames && host.RunFrame(); i++)
            {
            }
            try
            {
                host.SaveScreenshot(shot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screenshot could not be saved: {e.Message}");
                return 1;
            }
            // Still 1 when the picture shows the startup error screen.
            return exitCode;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cubefolk could not run: {e.Message}");
            return 1;
        }
    }
}
