namespace Cubefolk;

/// <summary>The game-analytics service's account of this player; every change goes to the sink.</summary>
public sealed class AnalyticsAccount
{
    public const string ACCOUNT_TYPE_ANONYMOUS = "anonymous";

    readonly IAnalyticsSink sink;

    /// <summary>Registers the account <paramref name="accountId"/> with the service.</summary>
    public AnalyticsAccount(IAnalyticsSink sink, string accountId)
    {
        this.sink = sink;
        this.accountId = accountId;
        sink.SetAccount(accountId);
    }

    public string accountId { get; }

    public void SetAccountName(string name) => sink.SetAccountName(accountId, name);

    public void SetGameServer(string gameServer) => sink.SetGameServer(accountId, gameServer);

    public void SetAccountType(string accountType) => sink.SetAccountType(accountId, accountType);

    public void SetLevel(int level) => sink.SetLevel(accountId, level);
}
