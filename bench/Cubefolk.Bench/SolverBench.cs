using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Cubefolk.Tools.Lab;
using Lab = Cubefolk.Tools.Lab.SolverBench;

namespace Cubefolk.Bench;

/// <summary>
/// States per second of the level solver on the ten-figure board, against a bare breadth-first walk
/// over the same turns that only moves the figures' places and looks them up: what a search costs
/// before any rule runs.
/// </summary>
static class SolverBench
{
    static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    public static int Run(string[] args)
    {
        double game = Lab.StatesPerSecond(Duration);
        double? cpu = Lab.LastStatesPerCpuSecond;
        var clock = Stopwatch.StartNew();
        long walked = BareWalk(Lab.TenFigures.Map, long.MaxValue, Duration);
        double bare = walked / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"  solver: {game:N0} states/s{(cpu is { } c ? $" ({c:N0} per second of its own processor time)" : "")}");
        Console.WriteLine($"  bare walk over the same turns: {bare:N0} states/s; ratio {bare / game:F1}");
        return 0;
    }

    /// <summary>
    /// Breadth-first over the figures' places alone, each turn rotating the places of one layer, until
    /// <paramref name="maxStates"/> turns are played, <paramref name="duration"/> is spent or no board
    /// is left; returns the turns played.
    /// </summary>
    public static long BareWalk(string map, long maxStates, TimeSpan? duration = null)
    {
        var records = map.Split('|');
        int n = int.Parse(records[0], CultureInfo.InvariantCulture);
        var start = records.Skip(1).Select(r => r.Split(',').Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray())
            .Select(r => (Slot: new Vector3(r[0], r[1], r[2]), Face: CubeletDirections.Normal((CubeletDirection)r[3]))).ToArray();
        var moves = Move.All(n);
        var seen = new HashSet<string> { Key(start) };
        var frontier = new List<(Vector3 Slot, Vector3 Face)[]> { start };
        long states = 0;
        var clock = Stopwatch.StartNew();
        float mid = (n - 1) / 2f;
        bool Spent() => states >= maxStates || (duration is { } limit && clock.Elapsed >= limit);
        while (frontier.Count > 0 && !Spent())
        {
            var next = new List<(Vector3, Vector3)[]>();
            foreach (var state in frontier)
                foreach (var move in moves)
                {
                    if (Spent()) break;
                    var turn = Quaternion.CreateFromAxisAngle(move.Axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ }, move.Angle * MathF.PI / 180);
                    var moved = state.Select(f =>
                    {
                        float along = move.Axis switch { 0 => f.Slot.X, 1 => f.Slot.Y, _ => f.Slot.Z };
                        if (MathF.Round(along) != move.Layer) return f;
                        var slot = Vector3.Transform(f.Slot - new Vector3(mid), turn) + new Vector3(mid);
                        return (Round(slot), Round(Vector3.Transform(f.Face, turn)));
                    }).ToArray();
                    states++;
                    if (seen.Add(Key(moved))) next.Add(moved);
                }
            frontier = next;
        }
        return states;
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));

    static string Key((Vector3 Slot, Vector3 Face)[] state) => string.Join(";", state.Select(f => $"{f.Slot}{f.Face}"));
}
