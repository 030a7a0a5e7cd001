using System.Collections;
using System.Diagnostics;
using Engine;

namespace Cubefolk.Bench;

/// <summary>
/// Rule resolution: one turn's three passes of the interaction phases on the heaviest shipped board,
/// headless and in instant mode, started as the after-turn task starts them and run frame by frame to
/// their end. Baseline: the same number of frames of the same host running an empty task.
/// </summary>
static class RuleBench
{
    const int WarmUp = 20;
    const int Rounds = 300;

    public static int Run(string[] args)
    {
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        Log.ToConsole = false;
        using var host = new HeadlessHost(new HostOptions { ContentRoot = GameLauncher.DefaultContentRoot }) { InstantMode = true };
        var root = GameLauncher.Launch(host);
        host.Step();
        var heaviest = HeaviestLevel.Find();
        var passes = new List<double>();
        var frames = new List<double>();
        int framesPerTurn = 0;
        for (int round = -WarmUp; round < Rounds; round++)
        {
            // A fresh board each round, so every round resolves the board as the level starts it.
            var old = root.bigCubeInstance;
            root.gameLevel = heaviest.id;
            root.SetGameState(GameState.GAME_WAR);
            host.RunUntil(() => root.bigCubeInstance != null && root.bigCubeInstance != old, 5, "the level built");
            // The level opens on its key hint, which holds the rules until it is tapped away.
            host.RunUntil(() => GameManager.IsStartGame || TapHint(host), 5, "the key hint tapped away");
            var board = root.bigCubeInstance!;

            var (time, count) = RunToEnd(host, root, board.CheckActionEndMore());
            var (empty, _) = RunToEnd(host, root, Frames(count));
            if (round < 0) continue;
            passes.Add(time);
            frames.Add(empty);
            framesPerTurn = count;
        }
        double p = Stats.Median(passes), f = Stats.Median(frames);
        Stats.Line("subject", $"{HeaviestLevel.Describe(heaviest)}, {framesPerTurn} frames a turn in instant mode");
        Stats.Line("three passes", $"{Stats.F(p, "0")} us a turn (median of {Rounds}), p99 {Stats.F(Stats.Percentile(passes, 99), "0")} us");
        Stats.Line("the same frames with an empty task", $"{Stats.F(f, "0")} us");
        Stats.Line("the rules' own share", $"{Stats.F(p - f, "0")} us");
        return 0;
    }

    /// <summary>Runs a task on the root until it ends; its time in microseconds and the frames it took.</summary>
    internal static (double Micros, int Frames) RunToEnd(HeadlessHost host, GameManager root, IEnumerator task)
    {
        bool done = false;
        long start = Stopwatch.GetTimestamp();
        root.StartCoroutine(Then(task, () => done = true));
        int frames = 0;
        while (!done)
        {
            host.Step();
            frames++;
        }
        return (Stats.Milliseconds(Stopwatch.GetTimestamp() - start) * 1000, frames);
    }

    /// <summary>Taps the middle of the screen, as a player does to read on.</summary>
    internal static bool TapHint(HeadlessHost host)
    {
        host.Click(new System.Numerics.Vector2(host.ScreenWidth / 2f, host.ScreenHeight / 2f));
        return GameManager.IsStartGame;
    }

    static IEnumerator Then(IEnumerator task, Action end)
    {
        yield return task;
        end();
    }

    static IEnumerator Frames(int count)
    {
        for (int i = 1; i < count; i++) yield return null;
    }
}
