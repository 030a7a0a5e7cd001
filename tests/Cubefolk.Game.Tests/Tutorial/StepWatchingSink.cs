/*
 * Wraps the recording sink so that a test can tell which tutorial step was current when a progress
 * event went out. It is installed in place of the recorder; OnEvent notes the event with
 * GameManager.GuideStep and then forwards it, and the other members forward without noting
 * anything. The recorder therefore ends up with the same calls it would have had without the
 * wrapper.
 */
namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>Passes every analytics call on to the run's recorder and notes the tutorial step each progress event is sent in.</summary>
sealed class StepWatchingSink : IAnalyticsSink
{
    readonly RecordingAnalyticsSink next;

    public StepWatchingSink(RecordingAnalyticsSink next) => this.next = next;

    /// <summary>Each progress event with the step current when it was sent.</summary>
    public List<(string Event, int Step)> Seen { get; } = new();

    public string? DeviceId => next.DeviceId;

    public void OnEvent(string eventId, IReadOnlyDictionary<string, object>? parameters)
    {
        // GuideStep is read during the call because it moves on as the opening runs; read
        // afterwards, it would give the last step for all the events.
        Seen.Add((eventId, GameManager.GuideStep));
        next.OnEvent(eventId, parameters);
    }

    public void SetUserId(string id) => next.SetUserId(id);

    public void SetOnceProperty(string name, string value) => next.SetOnceProperty(name, value);

    /// <summary>
    /// The g_tutorial_ start and end calls come through here, so they reach the recorder but not
    /// Seen.
    /// </summary>
    public void OnReceiveEvent(string eventName, string? properties) => next.OnReceiveEvent(eventName, properties);

    public void SetUserProperties(string? properties) => next.SetUserProperties(properties);

    public void SetAddedProperties(string? properties) => next.SetAddedProperties(properties);

    public void SetOnceProperties(string? properties) => next.SetOnceProperties(properties);

    public void SetDistinctId() => next.SetDistinctId();

    public void OnStart(string appKey, string channel) => next.OnStart(appKey, channel);

    public void SetAccount(string accountId) => next.SetAccount(accountId);

    public void SetAccountName(string accountId, string name) => next.SetAccountName(accountId, name);

    public void SetGameServer(string accountId, string gameServer) => next.SetGameServer(accountId, gameServer);

    public void SetAccountType(string accountId, string accountType) => next.SetAccountType(accountId, accountType);

    public void SetLevel(string accountId, int level) => next.SetLevel(accountId, level);

    public void OnMissionBegin(string missionId) => next.OnMissionBegin(missionId);

    public void OnMissionCompleted(string missionId) => next.OnMissionCompleted(missionId);

    public void OnMissionFailed(string missionId, string cause) => next.OnMissionFailed(missionId, cause);

    public void OnStop() => next.OnStop();
}
