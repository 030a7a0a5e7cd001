/*
 * Turns a level into a PNG by starting the game in a real window, letting it run some frames and
 * saving what the window shows. Create declares the arguments and hands the parsed values to Run,
 * which launches the game, adds a BoardDemo for the level and drives the frames itself. The exit
 * code is 0 once the picture is saved, and 1 when no board appeared or an expected failure was
 * caught.
 */
using System.CommandLine;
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
    public static Command Create()
    {
        var level = CommandSymbols.Level();
        var file = new Argument<string>("file.png") { Description = "Where to save the picture" };
        file.Validators.Add(result =>
        {
            // A missing value compares as null, not true, so it is refused too. Case is ignored:
            // "a.PNG" passes.
            if (result.GetValueOrDefault<string>()?.EndsWith(".png", StringComparison.OrdinalIgnoreCase) != true) result.AddError("<file.png> must name a .png file.");
        });
        var alt = CommandSymbols.Alt();
        var frames = CommandSymbols.Number("--frames", "How many frames the game runs before the picture is taken", 1, 120);
        var command = new Command("shot", "Renders a level in a real window (needs a display) and saves it as a PNG picture.") { level, file, alt, frames };
        command.SetAction(parse => Run(parse.GetValue(level), parse.GetValue(alt), parse.GetValue(file)!, parse.GetValue(frames)));
        return command;
    }

    static int Run(int level, bool alt, string file, int frames)
    {
        // Process id and GUID keep runs side by side out of each other's data.
        var folder = Path.Combine(Path.GetTempPath(), $"cubefolk-shot-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            // Static game state, set before Launch so that it is in place while the game starts;
            // the guide step and btest are set on the launched game, before the first frame.
            PlayerStorage.NewPlayerCoin = () => alt ? 1 : 0;
            using var host = new DesktopHost(new DesktopOptions { DataFolder = folder, RememberWindow = false, Sound = false, LogFile = false });
            var root = GameLauncher.Launch(host);
            GameManager.GuideStep = GuideConstant.GUIDE_END;
            GameManager.Player.btest = alt;
            var demo = root.GameObject.AddComponent<BoardDemo>();
            demo.level = level;
            demo.keepTurning = false;
            // RunFrame does the work inside the condition. A false result ends the loop early, so
            // frames is an upper limit.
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
                // The host is scoped to the outer try block, so it is already disposed when its
                // folder is deleted. The folder may be absent if the start failed early.
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover private folder is harmless.
            }
        }
    }
}
