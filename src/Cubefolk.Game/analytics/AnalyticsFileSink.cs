using System.Globalization;
using System.Text;
using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// The desktop stand-in for both analytics services: every call becomes one JSON line, appended to a
/// file. A call only queues its line; a small background writer appends the queue, so a frame never
/// waits for the disk. <see cref="Flush"/> waits until everything queued is written (at quit).
/// </summary>
public sealed class AnalyticsFileSink : IAnalyticsSink
{
    const int FlushTimeoutMilliseconds = 2000;
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly string path;
    readonly Func<DateTime> utcNow;
    readonly object gate = new();
    List<string> queued = new();
    bool writing;
    Thread? writer;
    string? lastProblem;

    public AnalyticsFileSink(string path, Func<DateTime> utcNow)
    {
        this.path = path;
        this.utcNow = utcNow;
    }

    public string FilePath => path;

    /// <summary>This service has no device id of its own; the game's device identifier is used.</summary>
    public string? DeviceId => null;

    public void SetUserId(string id) => Add("SetUserId", ("id", id));

    public void SetOnceProperty(string name, string value) => Add("SetOnceProperty", ("name", name), ("value", value));

    public void OnReceiveEvent(string eventName, string? properties) =>
        Add("OnReceiveEvent", ("eventName", eventName), ("properties", new RawJson(properties)));

    public void SetUserProperties(string? properties) => Add("SetUserProperties", ("properties", new RawJson(properties)));

    public void SetAddedProperties(string? properties) => Add("SetAddedProperties", ("properties", new RawJson(properties)));

    public void SetOnceProperties(string? properties) => Add("SetOnceProperties", ("properties", new RawJson(properties)));

    public void SetDistinctId() => Add("SetDistinctId");

    public void OnStart(string appKey, string channel) => Add("OnStart", ("appKey", appKey), ("channel", channel));

    public void SetAccount(string accountId) => Add("SetAccount", ("accountId", accountId));

    public void SetAccountName(string accountId, string name) => Add("SetAccountName", ("accountId", accountId), ("name", name));

    public void SetGameServer(string accountId, string gameServer) =>
        Add("SetGameServer", ("accountId", accountId), ("gameServer", gameServer));

    public void SetAccountType(string accountId, string accountType) =>
        Add("SetAccountType", ("accountId", accountId), ("accountType", accountType));

    public void SetLevel(string accountId, int level) => Add("SetLevel", ("accountId", accountId), ("level", level));

    public void OnEvent(string eventId, IReadOnlyDictionary<string, object>? parameters) =>
        Add("OnEvent", ("eventId", eventId), ("parameters", parameters == null ? null : new Dictionary<string, object>(parameters)));

    public void OnMissionBegin(string missionId) => Add("OnMissionBegin", ("missionId", missionId));

    public void OnMissionCompleted(string missionId) => Add("OnMissionCompleted", ("missionId", missionId));

    public void OnMissionFailed(string missionId, string cause) => Add("OnMissionFailed", ("missionId", missionId), ("cause", cause));

    /// <summary>The service stops: what is queued is written now.</summary>
    public void OnStop()
    {
        Add("OnStop");
        Flush();
    }

    /// <summary>Waits, at most a couple of seconds, until every queued line is in the file.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var deadline = Environment.TickCount64 + FlushTimeoutMilliseconds;
            while (queued.Count > 0 || writing)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0) break;
                Monitor.Wait(gate, (int)left);
            }
        }
    }

    /// <summary>One line: the time, the call and its arguments, in that order.</summary>
    void Add(string call, params (string Name, object? Value)[] arguments)
    {
        var line = new StringBuilder("{\"time\":");
        line.Append(MyMiniJSON.Serialize(utcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)));
        line.Append(",\"call\":").Append(MyMiniJSON.Serialize(call));
        foreach (var (name, value) in arguments)
        {
            line.Append(',').Append(MyMiniJSON.Serialize(name)).Append(':');
            line.Append(value is RawJson raw ? raw.Json ?? "null" : MyMiniJSON.Serialize(value));
        }
        line.Append('}');
        lock (gate)
        {
            queued.Add(line.ToString());
            if (writer == null)
            {
                writer = new Thread(WriteQueued) { IsBackground = true, Name = "analytics writer" };
                writer.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    void WriteQueued()
    {
        while (true)
        {
            List<string> batch;
            lock (gate)
            {
                while (queued.Count == 0) Monitor.Wait(gate);
                batch = queued;
                queued = new List<string>();
                writing = true;
            }
            Append(batch);
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    // Analytics never stop the game: a line that cannot be written is dropped and the problem logged once.
    void Append(List<string> batch)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            using var text = new StreamWriter(stream, Utf8);
            foreach (var line in batch) text.Write(line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (lastProblem == e.Message) return;
            lastProblem = e.Message;
            Log.Error($"Analytics: {Path.GetFileName(path)} could not be written ({e.Message}); {batch.Count} lines were dropped.");
        }
    }

    /// <summary>A value that is already JSON text (a property object); null writes null.</summary>
    readonly record struct RawJson(string? Json);
}
