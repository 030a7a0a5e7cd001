namespace Cubefolk;

/// <summary>
/// The start of a fresh run in one process (a test, the level lab): a new <see cref="RunState"/>
/// becomes current, so every run-wide value is what a fresh process would have.
/// </summary>
public static class RunStatics
{
    /// <summary>Starts a fresh run state; the table registry, the player record and every flag start over.</summary>
    public static void Reset() => RunState.StartFresh();
}
