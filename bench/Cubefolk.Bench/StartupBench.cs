using System.Diagnostics;
using Cubefolk.Desktop;
using Engine;
using Login;

namespace Cubefolk.Bench;

/// <summary>
/// Start-up: the time from starting a process to its first drawn login frame, against a process that
/// opens the same window with bare raylib and draws one frame. Each side is started nine times (a start swings by a tenth either way on a loaded machine),
/// alternately; the medians are compared. Both run without sound and without a log file. The game
/// starts as it does for a player who has started it before: a first, untimed start (shown on its
/// own) leaves the start-up profile that later starts compile ahead from.
/// </summary>
static class StartupBench
{
    const string GameChild = "startup-game";
    const string BareChild = "startup-bare";
    const string Drawn = "drawn";
    const string PhasePrefix = "phase ";
    const int Runs = 9;

    public static bool IsChild(string command) => command is GameChild or BareChild;

    public static int Run(string[] args)
    {
        var game = new List<double>();
        var bare = new List<double>();
        var phases = new Dictionary<string, List<double>>();
        var profile = Path.Combine(Path.GetTempPath(), $"cubefolk-bench-startup-{Guid.NewGuid():N}");
        double first;
        try
        {
            first = TimeChild(GameChild, null, profile);
            for (int i = 0; i < Runs; i++)
            {
                bare.Add(TimeChild(BareChild, null, null));
                game.Add(TimeChild(GameChild, phases, profile));
            }
        }
        finally
        {
            if (Directory.Exists(profile)) Directory.Delete(profile, recursive: true);
        }
        double g = Stats.Median(game), b = Stats.Median(bare);
        Stats.Line("game, first start (no start-up profile yet)", $"{Stats.F(first, "0")} ms");
        Stats.Line("game, to the first drawn login frame", $"{Stats.F(g, "0")} ms (median of {Runs})");
        foreach (var (phase, times) in phases) Stats.Line($"  {phase}", $"{Stats.F(Stats.Median(times), "0")} ms");
        Stats.Line("bare raylib, to its first drawn frame", $"{Stats.F(b, "0")} ms (median of {Runs})");
        Stats.Line("ratio game / bare", Stats.F(g / b));
        return 0;
    }

    public static int RunChild(string command, string[] args)
    {
        var options = new DesktopOptions { RememberWindow = false, Sound = false, LogFile = false };
        if (command == BareChild)
        {
            using var bare = new BareRaylib(options.Width, options.Height, options.Title);
            bare.DrawFrame(0, 0, 0);
        }
        else
        {
            StartupProfile.Start(args[0]);
            var clock = Stopwatch.StartNew();
            double launch = 0;
            using var host = new DesktopHost(options, opening =>
            {
                long started = Stopwatch.GetTimestamp();
                GameLauncher.Launch(opening);
                launch = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            });
            host.WindowOpeningWork.GetAwaiter().GetResult();
            Phase("of which the window and the host", clock);
            Console.WriteLine($"{PhasePrefix}{Stats.F(launch, "0.0")}   beside it, the game's launch (tables, resources, the login scene)");
            while (host.RunFrame() && GameObject.FindObjectOfType<LoginMainPanel>() == null)
            {
            }
            // The frame that drew the login panel would be presented at the start of the next one.
            host.ShowFrame();
            Phase("of which the frames to the login panel, drawn and shown", clock);
        }
        Console.WriteLine(Drawn);
        Console.Out.Flush();
        return 0;
    }

    /// <summary>Writes how long a stretch of the start took and starts timing the next.</summary>
    static void Phase(string what, Stopwatch clock)
    {
        Console.WriteLine($"{PhasePrefix}{Stats.F(clock.Elapsed.TotalMilliseconds, "0.0")} {what}");
        clock.Restart();
    }

    static double TimeChild(string command, Dictionary<string, List<double>>? phases, string? profileFolder)
    {
        var clock = Stopwatch.StartNew();
        using var process = profileFolder == null ? Child.Start(command) : Child.Start(command, profileFolder);
        for (var line = process.StandardOutput.ReadLine(); line != Drawn; line = process.StandardOutput.ReadLine())
        {
            if (line == null) throw new InvalidOperationException($"{command} ended before drawing a frame");
            if (phases == null || !line.StartsWith(PhasePrefix, StringComparison.Ordinal)) continue;
            var parts = line[PhasePrefix.Length..].Split(' ', 2);
            if (!phases.TryGetValue(parts[1], out var list)) phases[parts[1]] = list = new List<double>();
            list.Add(double.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture));
        }
        double elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return elapsed;
    }
}
