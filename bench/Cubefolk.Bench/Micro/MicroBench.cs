using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Cubefolk.Bench.Micro;

/// <summary>
/// The in-process micro benchmarks on BenchmarkDotNet (warm-up, outliers, allocations). They run in
/// this process rather than a generated one, so they measure exactly the build that runs them.
/// </summary>
static class MicroBench
{
    static readonly string[] Everything = { "--filter", "*" };

    public static int Run(string[] args)
    {
        var config = DefaultConfig.Instance
            .AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance))
            .WithArtifactsPath(Path.Combine(Path.GetTempPath(), "cubefolk-bench-artifacts"))
            .WithOptions(ConfigOptions.DisableLogFile);
        var summaries = BenchmarkSwitcher.FromTypes(new[] { typeof(TableLoadBenchmarks), typeof(RuleTurnBenchmarks), typeof(SolverStepBenchmarks) })
            .Run(args.Length > 0 ? args : Everything, config);
        return summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success)) ? 1 : 0;
    }
}
