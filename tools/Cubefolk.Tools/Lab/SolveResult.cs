namespace Cubefolk.Tools.Lab;

/// <summary>What a search found: the shortest winning turns (null when none within its depth), and what it cost.</summary>
public sealed record SolveResult(
    IReadOnlyList<Move>? Solution,
    int MaxDepth,
    bool Complete,
    long StatesSearched,
    long DistinctStates,
    int DepthReached,
    TimeSpan Elapsed,
    long PeakBytes)
{
    public bool Solved => Solution != null;

    /// <summary>Turns played per second of search.</summary>
    public double StatesPerSecond => Elapsed.TotalSeconds > 0 ? StatesSearched / Elapsed.TotalSeconds : 0;
}
