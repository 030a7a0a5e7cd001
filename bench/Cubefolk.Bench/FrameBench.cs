using System.Diagnostics;
using System.Globalization;
using Cubefolk.Desktop;
using Engine;

namespace Cubefolk.Bench;

/// <summary>
/// Frame cost: the heaviest shipped level with its HUD, drawn for 600 frames with no frame-rate cap,
/// against a bare raylib loop of a fixed number of meshes, rectangles and texts a frame for as many
/// frames. Compared: CPU time per frame, and the median and 99th-percentile frame times. Each side
/// runs in a process of its own; the two take turns.
/// </summary>
static class FrameBench
{
    public const string GameChild = "frame-game";
    public const string BareChild = "frame-bare";

    /// <summary>
    /// The baseline's work per frame, fixed at what the heaviest level drew before the game batched
    /// its draws, so the ratio measures the game getting lighter and never the baseline changing.
    /// </summary>
    const int BareMeshes = 247, BareRects = 30, BareTexts = 23;

    const string Ready = "ready ";
    const string ChunkPrefix = "chunk ";
    const string ProfilePrefix = "profile ";
    const int WarmUp = 60;
    const int Chunks = 12;
    const int ChunkFrames = 50;

    public static int Run(string[] args)
    {
        // Both sides stay open and take turns, a chunk of frames each, so a change in the machine's
        // load during the run falls on both alike.
        using var game = Child.Start(GameChild);
        using var bare = Child.Start(BareChild);
        var gameInfo = Child.WaitFor(game, Ready);
        Child.WaitFor(bare, Ready);
        var gameTimes = new List<double>();
        var bareTimes = new List<double>();
        double gameCpu = 0, bareCpu = 0;
        for (int chunk = 0; chunk < Chunks; chunk++)
        {
            gameCpu += RunChunk(game, gameTimes);
            bareCpu += RunChunk(bare, bareTimes);
        }
        game.StandardInput.Close();
        bare.StandardInput.Close();
        var profile = Child.WaitFor(game, ProfilePrefix).Select(Number).ToArray();
        game.WaitForExit();
        bare.WaitForExit();
        int frames = Chunks * ChunkFrames;
        Stats.Line("subject", $"{string.Join(' ', gameInfo[3..])}: {gameInfo[0]} meshes, {gameInfo[1]} rectangles, {gameInfo[2]} texts a frame, {frames} frames");
        Stats.Line("baseline", $"{BareMeshes} meshes, {BareRects} rectangles, {BareTexts} texts a frame, in turns of {ChunkFrames} frames with the game");
        Print("game", gameCpu / frames, gameTimes);
        Print("bare raylib", bareCpu / frames, bareTimes);
        Stats.Line("  game frame, of which", $"handing the world to OpenGL {Stats.F(profile[0], "0.0")} ms, the UI {Stats.F(profile[1], "0.0")} ms, " +
            $"presenting (the drawing itself, then the swap) {Stats.F(profile[2], "0.0")} ms, the rest {Stats.F(profile[3], "0.0")} ms");
        Stats.Line("  game frame, drawn", $"{profile[4]:0} meshes, {profile[5]:0} draw calls, {profile[6]:0} triangles; {Stats.F(profile[7], "0.0")} KB allocated a frame, {profile[8]:0} collections in the run");
        Stats.Line("ratio of CPU time per frame", Stats.F(gameCpu / bareCpu));
        Stats.Line("ratio of median frame time", Stats.F(Stats.Median(gameTimes) / Stats.Median(bareTimes)));
        return 0;
    }

    /// <summary>One side: opens its window, warms up, then draws a chunk of frames for every line read from its input.</summary>
    public static int RunChild(string command, string[] args)
    {
        var options = new DesktopOptions { RememberWindow = false, Sound = false, LogFile = false };
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        Log.ToConsole = false;
        if (command == BareChild)
        {
            using var raylib = new BareRaylib(options.Width, options.Height, options.Title);
            for (int i = 0; i < WarmUp; i++) raylib.DrawFrame(BareMeshes, BareRects, BareTexts);
            Console.WriteLine($"{Ready}{BareMeshes} {BareRects} {BareTexts} bare");
            Serve(() => raylib.DrawFrame(BareMeshes, BareRects, BareTexts));
            return 0;
        }
        using var host = new DesktopHost(options);
        var root = GameLauncher.Launch(host);
        var heaviest = HeaviestLevel.Find();
        var demo = root.GameObject.AddComponent<BoardDemo>();
        demo.level = heaviest.id;
        demo.keepTurning = false;
        while (host.RunFrame() && (root.bigCubeInstance == null || GameObject.FindObjectOfType<GamePanel>() == null))
        {
        }
        host.TargetFrameRate = 0;
        for (int i = 0; i < WarmUp; i++) host.RunFrame();
        var (m, r, t) = Count(host);
        Console.WriteLine($"{Ready}{m} {r} {t} {HeaviestLevel.Describe(heaviest)}");
        double world = 0, ui = 0, present = 0, total = 0;
        int frames = 0, collections = GC.CollectionCount(0);
        long allocated = 0;
        Serve(() =>
        {
            long start = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var drawn = host.WindowRenderer.LastFrame;
            world += drawn.WorldSeconds * 1000;
            ui += drawn.UISeconds * 1000;
            present += host.LastPresentSeconds * 1000;
            frames++;
        });
        var last = host.WindowRenderer.LastFrame;
        double allocatedKb = allocated / 1024.0 / Math.Max(1, frames);
        Console.WriteLine(ProfilePrefix + string.Join(' ', new[] { world / frames, ui / frames, present / frames, (total - world - ui - present) / frames,
            last.Meshes, last.DrawCalls, last.Triangles, allocatedKb, GC.CollectionCount(0) - collections }.Select(v => Stats.F(v, "0.000"))));
        return 0;
    }

    /// <summary>Draws a chunk for each line of input until it closes, answering with the chunk's CPU time and frame times.</summary>
    static void Serve(Action frame)
    {
        var times = new double[ChunkFrames];
        while (Console.ReadLine() != null)
        {
            var cpu = Stats.CpuTime();
            for (int i = 0; i < ChunkFrames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                frame();
                times[i] = Stats.Milliseconds(Stopwatch.GetTimestamp() - start);
            }
            double cpuMs = (Stats.CpuTime() - cpu).TotalMilliseconds;
            Console.WriteLine(ChunkPrefix + Stats.F(cpuMs, "0.000") + " " + string.Join(' ', times.Select(x => Stats.F(x, "0.000"))));
            Console.Out.Flush();
        }
    }

    /// <summary>Asks a side for one chunk; adds its frame times and returns its CPU milliseconds.</summary>
    static double RunChunk(Process side, List<double> times)
    {
        side.StandardInput.WriteLine("go");
        side.StandardInput.Flush();
        var values = Child.WaitFor(side, ChunkPrefix);
        times.AddRange(values[1..].Select(Number));
        return Number(values[0]);
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    static void Print(string who, double cpuPerFrame, List<double> times) =>
        Stats.Line(who, $"CPU {Stats.F(cpuPerFrame, "0.0")} ms/frame, frame p50 {Stats.F(Stats.Median(times), "0.00")} ms, p99 {Stats.F(Stats.Percentile(times, 99), "0.00")} ms");

    /// <summary>What the game draws in one frame: the meshes the camera sees, and the UI's rectangles and texts.</summary>
    static (int Meshes, int Rects, int Texts) Count(GameHost host)
    {
        var camera = Camera.Main!;
        int meshes = MeshRenderer.AllEnabled.Count(r => r.Mesh != null && r.Color.A > 0 && (camera.CullingMask & (1 << r.GameObject.Layer)) != 0);
        var list = new List<UIDrawCommand>();
        UIDrawList.Build(host, list);
        return (meshes, list.Count(c => c.Kind is UIDrawKind.Rect or UIDrawKind.Radial), list.Count(c => c.Kind == UIDrawKind.Text));
    }
}
