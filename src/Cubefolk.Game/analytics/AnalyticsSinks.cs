using System.Runtime.CompilerServices;
using Engine;

namespace Cubefolk;

/// <summary>
/// The analytics sink of each running host. Unless one is installed (tests install a recorder), a host
/// gets the desktop default: JSON lines appended to "analytics.jsonl" in its data folder, flushed when
/// the application quits.
/// </summary>
public static class AnalyticsSinks
{
    public const string FILE_NAME = "analytics.jsonl";

    static readonly ConditionalWeakTable<GameHost, IAnalyticsSink> sinks = new();

    /// <summary>Sends the analytics of <paramref name="host"/> to <paramref name="sink"/>; call it before the game starts.</summary>
    public static void Install(GameHost host, IAnalyticsSink sink) => sinks.AddOrUpdate(host, sink);

    /// <summary>The sink of the running host; null when no host runs.</summary>
    public static IAnalyticsSink? Current
    {
        get
        {
            var host = GameHost.Current;
            return host == null ? null : sinks.GetValue(host, CreateDefault);
        }
    }

    static IAnalyticsSink CreateDefault(GameHost host)
    {
        var sink = new AnalyticsFileSink(Path.Combine(host.DataFolder, FILE_NAME), () => host.WallClock.UtcNow);
        host.Quitting += sink.Flush;
        return sink;
    }
}
