/*
 * Implements the analytics sink with empty bodies, so a call made through IAnalyticsSink returns
 * at once with nothing stored or sent. The class holds no state, so calls may come in any order
 * and number, and null arguments do no harm because none is read.
 */
namespace Cubefolk.Tools.Lab;

/// <summary>The analytics of a lab run go nowhere: a search plays thousands of levels that no player played.</summary>
sealed class QuietAnalytics : IAnalyticsSink
{
    /// <summary>
    /// Null is the one answer this sink gives back, so code that asks for the id must cope with
    /// having none.
    /// </summary>
    public string? DeviceId => null;

    public void SetUserId(string id) { }

    public void SetOnceProperty(string name, string value) { }

    public void OnReceiveEvent(string eventName, string? properties) { }

    public void SetUserProperties(string? properties) { }

    public void SetAddedProperties(string? properties) { }

    public void SetOnceProperties(string? properties) { }

    public void SetDistinctId() { }

    public void OnStart(string appKey, string channel) { }

    public void SetAccount(string accountId) { }

    public void SetAccountName(string accountId, string name) { }

    public void SetGameServer(string accountId, string gameServer) { }

    public void SetAccountType(string accountId, string accountType) { }

    public void SetLevel(string accountId, int level) { }

    public void OnEvent(string eventId, IReadOnlyDictionary<string, object>? parameters) { }

    public void OnMissionBegin(string missionId) { }

    public void OnMissionCompleted(string missionId) { }

    public void OnMissionFailed(string missionId, string cause) { }

    public void OnStop() { }
}
