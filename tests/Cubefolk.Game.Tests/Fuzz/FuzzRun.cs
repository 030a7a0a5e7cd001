using System.Collections.Concurrent;
using CsCheck;
using Engine;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Runs a check over a fixed number of generated inputs on every core. Input i is always generated
/// from the same seed, so a run is repeatable and a failure names the input that caused it. Nothing
/// here is timed: the generators bound the size of an input, so every input finishes, however busy
/// the machine. When a check fails the other workers stop taking inputs, and the run returns only
/// once every worker has finished, so nothing of it runs on into the next test. The engine log is
/// quiet meanwhile.
/// </summary>
static class FuzzRun
{
    public const int Inputs = 100_000;

    /// <summary>Checks <see cref="Inputs"/> inputs of <paramref name="gen"/>, input i generated from seed i of <paramref name="stream"/>.</summary>
    public static void Check<T>(uint stream, Gen<T> gen, Func<T, string> show, Action<T> check) =>
        Run(Inputs, i => gen.Generate(new PCG(stream, (ulong)i), null, out _), input => $"stream {stream}: {show(input)}", check, Environment.ProcessorCount);

    /// <summary>Checks each of <paramref name="inputs"/> in order on one thread, for checks that drive the game.</summary>
    public static void CheckInOrder<T>(IReadOnlyList<T> inputs, Func<T, string> show, Action<T> check) =>
        Run(inputs.Count, i => inputs[i], show, check, 1);

    internal static void Run<T>(int count, Func<int, T> input, Func<T, string> show, Action<T> check, int threads)
    {
        var failures = new ConcurrentBag<(int Index, Exception Error)>();
        bool toConsole = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            // Parallel.For returns after its last running iteration, also when one of them stopped the loop.
            Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = threads }, (i, loop) =>
            {
                if (loop.ShouldExitCurrentIteration) return;
                try
                {
                    check(input(i));
                }
                catch (Exception e)
                {
                    failures.Add((i, e));
                    loop.Stop();
                }
            });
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
