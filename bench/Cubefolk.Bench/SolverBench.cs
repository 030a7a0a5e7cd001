namespace Cubefolk.Bench;

/// <summary>
/// SLOT: states per second of the level solver ("solve" of Cubefolk.Tools), measured here once it
/// exists, with a bare breadth-first walk over the same turns as its baseline. Nothing to measure yet.
/// </summary>
static class SolverBench
{
    public static int Run(string[] args)
    {
        Console.WriteLine("  the solver is not written yet: this slot will measure its states per second");
        return 0;
    }
}
