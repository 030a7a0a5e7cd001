using System.Diagnostics;
using System.Globalization;
using Cubefolk.Desktop;
using Engine;

namespace Cubefolk.Bench;

/// <summary>
/// Frame cost: the heaviest shipped level with its HUD, drawn for 600 frames with no frame-rate cap,
/// against a bare raylib loop that draws as many meshes, rectangles and texts per frame for as many
/// frames. Compared: CPU time per frame, and the median and 99th-percentile frame times. Each side
/// runs in a process of its own, one after the other.
/// </summary>
static class FrameBench
{
    public const string GameChild = "frame-game";
    public const string BareChild = "frame-bare";
    const string ResultPrefix = "result ";
    const int WarmUp = 60;
    const int Frames = 600;

    public static int Run(string[] args)
    {
        var game = Child.Result(ResultPrefix, GameChild);
        var bare = Child.Result(ResultPrefix, BareChild, game[0], game[1], game[2]);
        Stats.Line("subject", $"{string.Join(' ', game[6..])}: {game[0]} meshes, {game[1]} rectangles, {game[2]} texts a frame, {Frames} frames");
        Print("game", game[3..6]);
        Print("bare raylib", bare);
        Stats.Line("ratio of CPU time per frame", Stats.F(Number(game[3]) / Number(bare[0])));
        Stats.Line("ratio of median frame time", Stats.F(Number(game[4]) / Number(bare[1])));
        return 0;
    }

    /// <summary>One side: "frame-game", or "frame-bare" with the game's counts of meshes, rectangles and texts.</summary>
    public static int RunChild(string command, string[] args)
    {
        var options = new DesktopOptions { RememberWindow = false, Sound = false, LogFile = false };
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        if (command == BareChild)
        {
            int meshes = int.Parse(args[0], CultureInfo.InvariantCulture), rects = int.Parse(args[1], CultureInfo.InvariantCulture), texts = int.Parse(args[2], CultureInfo.InvariantCulture);
            using var raylib = new BareRaylib(options.Width, options.Height, options.Title);
            for (int i = 0; i < WarmUp; i++) raylib.DrawFrame(meshes, rects, texts);
            Console.WriteLine(ResultPrefix + Measure(() => raylib.DrawFrame(meshes, rects, texts)));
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
        var result = Measure(() => host.RunFrame());
        Console.WriteLine($"{ResultPrefix}{m} {r} {t} {result} {HeaviestLevel.Describe(heaviest)}");
        return 0;
    }

    /// <summary>CPU milliseconds per frame, then the median and 99th-percentile frame times in milliseconds.</summary>
    static string Measure(Action frame)
    {
        var times = new List<double>(Frames);
        var cpu = Stats.CpuTime();
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stats.Milliseconds(Stopwatch.GetTimestamp() - start));
        }
        double cpuPerFrame = (Stats.CpuTime() - cpu).TotalMilliseconds / Frames;
        return $"{Stats.F(cpuPerFrame, "0.000")} {Stats.F(Stats.Percentile(times, 50), "0.000")} {Stats.F(Stats.Percentile(times, 99), "0.000")}";
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    static void Print(string who, string[] r) =>
        Stats.Line(who, $"CPU {r[0]} ms/frame, frame p50 {r[1]} ms, p99 {r[2]} ms");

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
