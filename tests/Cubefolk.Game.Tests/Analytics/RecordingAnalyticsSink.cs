/*
 * Records analytics calls as text so that tests can compare them. The interface's methods pass
 * their name and arguments to Add, which appends one line to Calls in the order the calls arrive.
 * Events and ServiceCallsSince read that list back by matching the start of a line, so the names
 * written by the methods and the prefixes searched for must stay in step.
 */
using System.Globalization;

namespace Cubefolk.Game.Tests;

/// <summary>Keeps every analytics call as one line: the call's name and its arguments, separated by blanks.</summary>
public sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Null until a test assigns it, which makes the game fall back to its own device id.
    /// </summary>
    public string? DeviceId { get; set; }

    /// <summary>The property texts of the events named <paramref name="eventName"/>, in order.</summary>
    public List<string?> Events(string eventName) =>
        Calls.Where(c => c.StartsWith($"OnReceiveEvent {eventName} ", StringComparison.Ordinal))
            .Select(c => c[$"OnReceiveEvent {eventName} ".Length..])
            .Select(p => p == "null" ? null : p)
            .ToList();

    /// <summary>The calls of the game-analytics service made after <paramref name="first"/> of them were already recorded.</summary>
    public List<string> ServiceCallsSince(int first) =>
        Calls.Skip(first).Where(c => c.StartsWith("OnEvent ", StringComparison.Ordinal) || c.StartsWith("OnMission", StringComparison.Ordinal)).ToList();

    public void SetUserId(string id) => Add("SetUserId", id);

    public void SetOnceProperty(string name, string value) => Add("SetOnceProperty", name, value);

    /// <summary>
    /// Missing properties are written as the word null, which Events turns back into a null
    /// reference.
    /// </summary>
    public void OnReceiveEvent(string eventName, string? properties) => Add("OnReceiveEvent", eventName, properties ?? "null");

    public void SetUserProperties(string? properties) => Add("SetUserProperties", properties ?? "null");

    public void SetAddedProperties(string? properties) => Add("SetAddedProperties", properties ?? "null");

    public void SetOnceProperties(string? properties) => Add("SetOnceProperties", properties ?? "null");

    public void SetDistinctId() => Add("SetDistinctId");

    public void OnStart(string appKey, string channel) => Add("OnStart", appKey, channel);

    public void SetAccount(string accountId) => Add("SetAccount", accountId);

    public void SetAccountName(string accountId, string name) => Add("SetAccountName", accountId, name);

    public void SetGameServer(string accountId, string gameServer) => Add("SetGameServer", accountId, gameServer);

    public void SetAccountType(string accountId, string accountType) => Add("SetAccountType", accountId, accountType);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on any machine.
    /// </summary>
    public void SetLevel(string accountId, int level) => Add("SetLevel", accountId, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Parameters follow the event id as key=value in the dictionary's own order, for example
    /// "OnEvent x StepInfo=...". With null parameters the line ends after the id.
    /// </summary>
    public void OnEvent(string eventId, IReadOnlyDictionary<string, object>? parameters) =>
        Add(new[] { "OnEvent", eventId }.Concat(parameters?.Select(p => $"{p.Key}={p.Value}") ?? Array.Empty<string>()).ToArray());

    /// <summary>
    /// The three mission methods share the prefix OnMission, by which ServiceCallsSince finds them.
    /// </summary>
    public void OnMissionBegin(string missionId) => Add("OnMissionBegin", missionId);

    public void OnMissionCompleted(string missionId) => Add("OnMissionCompleted", missionId);

    public void OnMissionFailed(string missionId, string cause) => Add("OnMissionFailed", missionId, cause);

    public void OnStop() => Add("OnStop");

    /// <summary>
    /// Blanks inside an argument are not escaped, so a line is meant to be compared as a whole or
    /// by prefix, not split back into arguments.
    /// </summary>
    void Add(params string[] parts) => Calls.Add(string.Join(' ', parts));
}
