using System.Collections.Concurrent;
using System.Diagnostics;
using CsCheck;
using Engine;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Runs a check over a fixed number of generated inputs on every core. Input i is always generated
/// from the same seed, so a run is repeatable and a failure names the input that caused it. An input
/// still running after <see cref="HangLimit"/> is reported as a hang; the engine log is quiet meanwhile.
/// </summary>
static class FuzzRun
{
    public const int Inputs = 100_000;

    /// <summary>Far above the microseconds one input takes: only a loop that never ends gets here.</summary>
    static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(20);

    /// <summary>Checks <see cref="Inputs"/> inputs of <paramref name="gen"/>, input i generated from seed i of <paramref name="stream"/>.</summary>
    public static void Check<T>(uint stream, Gen<T> gen, Func<T, string> show, Action<T> check) =>
        Run(Inputs, i => gen.Generate(new PCG(stream, (ulong)i), null, out _), input => $"stream {stream}: {show(input)}", check, Environment.ProcessorCount);

    /// <summary>Checks each of <paramref name="inputs"/> in order on one thread, for checks that drive the game.</summary>
    public static void CheckInOrder<T>(IReadOnlyList<T> inputs, Func<T, string> show, Action<T> check) =>
        Run(inputs.Count, i => inputs[i], show, check, 1);

    static void Run<T>(int count, Func<int, T> input, Func<T, string> show, Action<T> check, int threads)
    {
        var running = new ConcurrentDictionary<int, long>();
        var failures = new ConcurrentBag<(int Index, Exception Error)>();
        bool toConsole = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
            var run = Task.Run(() => Parallel.For(0, count, options, (i, loop) =>
            {
                var value = input(i);
                running[i] = Stopwatch.GetTimestamp();
                try
                {
                    check(value);
                }
                catch (Exception e)
                {
                    failures.Add((i, e));
                    loop.Stop();
                }
                running.TryRemove(i, out _);
            }));
            while (!run.Wait(TimeSpan.FromMilliseconds(250)))
            {
                foreach (var (index, started) in running)
                {
                    if (Stopwatch.GetElapsedTime(started) < HangLimit) continue;
                    Assert.Fail($"input {index} still runs after {HangLimit.TotalSeconds} s: {show(input(index))}");
                }
            }
        }
        finally
        {
            Log.ToConsole = toConsole;
        }
        if (failures.IsEmpty) return;
        var first = failures.MinBy(f => f.Index);
        Assert.Fail($"input {first.Index} ({failures.Count} failing) gave {first.Error.GetType().Name}: {first.Error.Message}\n" +
            $"input: {show(input(first.Index))}\n{first.Error}");
    }
}
