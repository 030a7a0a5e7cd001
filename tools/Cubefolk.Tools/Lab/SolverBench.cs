using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// The solver's speed, for bench/: searches a board for a given time without stopping at a win and
/// returns the turns played per second on one core, after a warm-up. Call it in a process of its own: the game keeps
/// run-wide state in statics.
/// </summary>
public static class SolverBench
{
    /// <summary>A level id for boards written by the bench.</summary>
    public const int BenchLevel = 9001;

    /// <summary>A 3x3 board with ten figures: the hero, weapons, a key and its chest, foes, a villager, a tree and a barrel.</summary>
    public static readonly FixtureLevel TenFigures = new(
        "3|1,2,1,0,100|0,2,0,0,104|2,2,2,0,105|1,1,0,3,101|2,0,1,5,142|0,1,2,2,311|2,1,0,3,301|0,0,1,4,201|1,0,0,1,451|2,2,0,0,146",
        GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY, "-1", "30#20#10");

    /// <summary>The same board with ten figures that never fight or die: trees, items and a chest; the goal is out of reach.</summary>
    public static readonly FixtureLevel TenQuietFigures = new(
        "3|1,2,1,0,100|0,2,0,0,451|2,2,2,0,452|1,1,0,3,101|2,0,1,5,142|0,1,2,2,451|2,1,0,3,452|0,0,1,4,451|1,0,0,1,451|2,2,0,0,146",
        GameLevelConfig.WIN_TYPE_KILL_ENEMY, "999", "30#20#10");

    /// <summary>Searches the shipped level <paramref name="level"/> for <paramref name="duration"/>.</summary>
    public static double StatesPerSecond(int level, bool alt, TimeSpan duration)
    {
        using var session = new LabSession();
        session.Enter(level, alt);
        return Measure(session, duration);
    }

    /// <summary>Searches <paramref name="board"/> (by default <see cref="TenFigures"/>) for <paramref name="duration"/>.</summary>
    public static double StatesPerSecond(TimeSpan duration, FixtureLevel? board = null)
    {
        using var session = new LabSession();
        (board ?? TenFigures).Install(BenchLevel);
        session.Enter(BenchLevel);
        return Measure(session, duration);
    }

    /// <summary>
    /// The rate of the last measure per second of the search thread's processor time (Linux only):
    /// unlike the rate per second, it holds when other programs share the machine.
    /// </summary>
    public static double? LastStatesPerCpuSecond { get; private set; }

    /// <summary>
    /// How long the search runs before the measure, uncounted: the runtime compiles the rules' methods
    /// again, optimised for what it saw, during their first second or so, and a short measure would
    /// otherwise count that work as the search's. The search then starts again from the same board.
    /// </summary>
    public static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    static double Measure(LabSession session, TimeSpan duration)
    {
        var solver = new LevelSolver(session) { StopAtWin = false };
        solver.Solve(int.MaxValue, timeLimit: WarmUp);
        var cpu = ThreadCpuClock.Now();
        var result = solver.Solve(int.MaxValue, timeLimit: duration);
        var used = ThreadCpuClock.Now() - cpu;
        LastStatesPerCpuSecond = used is { TotalSeconds: > 0 } spent ? result.StatesSearched / spent.TotalSeconds : null;
        return result.StatesPerSecond;
    }
}
