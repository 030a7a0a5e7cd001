namespace Cubefolk;

/// <summary>
/// Receives every analytics call of the game, in the order the game makes them. The first group is
/// the maker's event service, whose property maps arrive as JSON object text (null for no object);
/// the second is the game-analytics service with its account, named events and missions. Every call
/// is fire-and-forget: a sink must return at once and never report back.
/// </summary>
public interface IAnalyticsSink
{
    void SetUserId(string id);

    void SetOnceProperty(string name, string value);

    void OnReceiveEvent(string eventName, string? properties);

    void SetUserProperties(string? properties);

    void SetAddedProperties(string? properties);

    void SetOnceProperties(string? properties);

    void SetDistinctId();

    /// <summary>The game-analytics service's own device id, or null when it has none.</summary>
    string? DeviceId { get; }

    void OnStart(string appKey, string channel);

    void SetAccount(string accountId);

    void SetAccountName(string accountId, string name);

    void SetGameServer(string accountId, string gameServer);

    void SetAccountType(string accountId, string accountType);

    void SetLevel(string accountId, int level);

    void OnEvent(string eventId, IReadOnlyDictionary<string, object>? parameters);

    void OnMissionBegin(string missionId);

    void OnMissionCompleted(string missionId);

    void OnMissionFailed(string missionId, string cause);

    void OnStop();
}
