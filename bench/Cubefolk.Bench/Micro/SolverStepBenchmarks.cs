using BenchmarkDotNet.Attributes;
using Cubefolk.Tools.Lab;
using Lab = Cubefolk.Tools.Lab.SolverBench;

namespace Cubefolk.Bench.Micro;

/// <summary>
/// One step of the level lab's search on the ten-figure board: the board restored from a snapshot,
/// one turn played with the game's rules, and the board's key taken and kept. Each operation is the
/// first <see cref="Steps"/> steps of a breadth-first search from the same start (the solver puts the
/// start back when it returns), so every operation does the same work; figures are per step. The
/// baseline walks the same turns over the figures' places alone.
/// </summary>
[MemoryDiagnoser]
public class SolverStepBenchmarks : IDisposable
{
    /// <summary>Enough steps to go past the first two depths (18 and 324 turns on a 3-board).</summary>
    const int Steps = 1000;

    LabSession? session;
    LevelSolver solver = null!;

    [GlobalSetup]
    public void Setup()
    {
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        session = new LabSession();
        Lab.TenFigures.Install(Lab.BenchLevel);
        session.Enter(Lab.BenchLevel);
        solver = new LevelSolver(session) { StopAtWin = false };
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps, Description = "bare walk")]
    public long BareWalk() => SolverBench.BareWalk(Lab.TenFigures.Map, Steps);

    [Benchmark(OperationsPerInvoke = Steps, Description = "solver step")]
    public long SolverStep() => solver.Solve(int.MaxValue, maxStates: Steps).StatesSearched;

    [GlobalCleanup]
    public void Dispose()
    {
        session?.Dispose();
        session = null;
        GC.SuppressFinalize(this);
    }
}
