using System.Reflection;
using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// The game-analytics service: starts and stops it, registers the anonymous account, and carries the
/// named events and level missions that the rest of the game sends. Placed on the application root.
/// </summary>
public class TalkingDataMain : Behaviour
{
    public const string CHANNEL = "EN";
    public const string GAME_SERVER = "欧美";

    /// <summary>The assembly metadata that carries the application key, a build setting.</summary>
    public const string APP_KEY_METADATA = "AnalyticsAppKey";

    /// <summary>The run's game-analytics service, once the start-up scene has woken it.</summary>
    public static TalkingDataMain? instance { get => RunState.Current.TalkingData; set => RunState.Current.TalkingData = value; }

    public AnalyticsAccount? account;

    static IAnalyticsSink? Sink => AnalyticsSinks.Current;

    /// <summary>The application key this build was made with (32 upper-case hexadecimal digits).</summary>
    public static string AppKey =>
        typeof(TalkingDataMain).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == APP_KEY_METADATA)?.Value ?? "";

    public static void OnEvent(string eventId) => Sink?.OnEvent(eventId, null);

    public static void OnEvent(string eventId, Dictionary<string, object> parameters) => Sink?.OnEvent(eventId, parameters);

    public static void OnMissionBegin(string missionId) => Sink?.OnMissionBegin(missionId);

    public static void OnMissionCompleted(string missionId) => Sink?.OnMissionCompleted(missionId);

    public static void OnMissionFailed(string missionId, string cause) => Sink?.OnMissionFailed(missionId, cause);

    /// <summary>A level is entered: its event and the begin of its mission, both named "关卡-" and three digits.</summary>
    public static void OnLevelEnter(int level)
    {
        var name = WarSystem.LevelEventName(level);
        OnEvent(name);
        OnMissionBegin(name);
    }

    /// <summary>
    /// A level is won after <paramref name="stepNum"/> turns: the mission is completed and the win event
    /// sent; a three-star win also logs the turn record and sends it as the solution.
    /// </summary>
    public static void OnLevelWin(int level, int stepNum, int star, StepRecord stepRecord)
    {
        var name = WarSystem.LevelEventName(level);
        OnMissionCompleted(name);
        OnEvent("通过" + name + "Step=" + stepNum);
        if (star != 3) return;
        var solution = JsonUtility.ToJson(stepRecord);
        LogUtil.LogInfo(solution);
        OnEvent("三星通过" + name + "Step=" + stepNum, new Dictionary<string, object> { ["StepInfo"] = solution });
    }

    /// <summary>A level is lost after <paramref name="stepNum"/> turns.</summary>
    public static void OnLevelFail(int level, int stepNum) => OnMissionFailed(WarSystem.LevelEventName(level), "Step=" + stepNum);

    public void PlayerLevelUp(int level) => account?.SetLevel(level);

    protected override void Awake()
    {
        instance = this;
    }

    protected override void Start()
    {
        var sink = Sink;
        if (sink == null) return;
        var appKey = AppKey;
        if (appKey.Length == 0) LogUtil.LogError("This build has no game-analytics application key.");
        sink.OnStart(appKey, CHANNEL);
        var userId = ThinkingDataMain.GetUserId();
        LogUtil.LogInfo("玩家登陆时userId={0}", userId);
        account = new AnalyticsAccount(sink, userId);
        account.SetAccountName(Application.DeviceName);
        account.SetGameServer(GAME_SERVER);
        account.SetAccountType(AnalyticsAccount.ACCOUNT_TYPE_ANONYMOUS);
        OnEvent("打开客户端");
    }

    protected override void OnDestroy()
    {
        Sink?.OnStop();
        Log.Info("onDestroy");
    }
}
