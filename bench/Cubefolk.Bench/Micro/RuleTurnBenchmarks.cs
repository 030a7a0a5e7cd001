using BenchmarkDotNet.Attributes;
using Engine;

namespace Cubefolk.Bench.Micro;

/// <summary>
/// One turn's three resolution passes on the heaviest shipped board, headless and in instant mode,
/// each on the board as the level starts it (rebuilt before every invocation, outside the measure).
/// </summary>
[MemoryDiagnoser]
public class RuleTurnBenchmarks : IDisposable
{
    HeadlessHost host = null!;
    GameManager root = null!;
    int level;

    [GlobalSetup]
    public void Setup()
    {
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        Log.ToConsole = false;
        host = new HeadlessHost(new HostOptions { ContentRoot = GameLauncher.DefaultContentRoot }) { InstantMode = true };
        root = GameLauncher.Launch(host);
        host.Step();
        level = HeaviestLevel.Find().id;
    }

    [IterationSetup]
    public void EnterLevel()
    {
        var old = root.bigCubeInstance;
        root.gameLevel = level;
        root.SetGameState(GameState.GAME_WAR);
        host.RunUntil(() => root.bigCubeInstance != null && root.bigCubeInstance != old, 5, "the level built");
        host.RunUntil(() => GameManager.IsStartGame || RuleBench.TapHint(host), 5, "the key hint tapped away");
    }

    [Benchmark(Description = "three passes of one turn")]
    public int ThreePasses() => RuleBench.RunToEnd(host, root, root.bigCubeInstance!.CheckActionEndMore()).Frames;

    [GlobalCleanup]
    public void Dispose()
    {
        host?.Dispose();
        GC.SuppressFinalize(this);
    }
}
