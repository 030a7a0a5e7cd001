using System.Collections;
using System.Text.Json;
using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// The maker's event analytics: owns the event vocabulary (level start and end, tutorial steps, hint
/// use, user properties) and hands each event to the analytics sink with its properties as JSON text.
/// Placed on the application root, so it starts after the player record is restored.
/// </summary>
public partial class ThinkingDataMain : Behaviour
{
    public const string TUTORIAL_TYPE_AUTO = "auto";
    public const string TUTORIAL_TYPE_CLICK = "click";
    public const string GAME_LEVEL_WAY_NEW = "new";
    public const string GAME_LEVEL_WAY_AGAIN = "again";
    public const string ITEM_USE_TYPE_STOCK = "1";
    public const string ITEM_USE_TYPE_GUIDE = "5";
    public const string ITEM_USE_TYPE_DEBUG = "6";
    public const string JSON_CLASS = "org.json.JSONObject";

    public const int TUTORIAL_BUTTON_BLANK = 0;
    public const int TUTORIAL_BUTTON_REPLAYER = 1;
    public const int TUTORIAL_BUTTON_QUIT_LEVEL = 2;
    public const int TUTORIAL_BUTTON_CLOSE_GAME = 3;
    public const int TUTORIAL_BUTTON_BACK = 4;
    public const int TUTORIAL_BUTTON_GAME_DIALOG = 10;
    public const int TUTORIAL_BUTTON_GRANDPA_PANEL = 11;
    public const int TUTORIAL_BUTTON_SLIDE = 12;
    public const int TUTORIAL_BUTTON_TURN = 13;
    public const int TUTORIAL_BUTTON_PAUSE = 14;
    public const int TUTORIAL_BUTTON_ITEM = 15;
    public const int TUTORIAL_BUTTON_ITEM_CONFIRM = 16;
    public const int TUTORIAL_BUTTON_NEXT = 17;
    public const int TUTORIAL_BUTTON_LEVEL_NODE = 18;
    public const int TUTORIAL_BUTTON_START = 19;
    public const int TUTORIAL_BUTTON_TRY = 20;
    public const int TUTORIAL_BUTTON_REPLAY = 21;
    public const int TUTORIAL_BUTTON_KEY_DIALOG = 22;
    public const int TUTORIAL_BUTTON_HOME = 23;

    /// <summary>The user id of a device that has no id at all.</summary>
    public const string NO_USER_ID = "没有获得到id";

    /// <summary>The run's event service, once the start-up scene has woken it.</summary>
    public static ThinkingDataMain? instance { get => RunState.Current.ThinkingData; set => RunState.Current.ThinkingData = value; }

    /// <summary>The tutorial step last reported as started; 0 at first, -1 once a step end was reported.</summary>
    public static int tutorialId { get => RunState.Current.TutorialId; set => RunState.Current.TutorialId = value; }

    public string userId = "";

    static IAnalyticsSink? Sink => AnalyticsSinks.Current;

    /// <summary>The analytics service's device id, else the game's device identifier, else <see cref="NO_USER_ID"/>.</summary>
    public static string GetUserId(string? serviceDeviceId, string? deviceId)
    {
        if (!string.IsNullOrEmpty(serviceDeviceId)) return serviceDeviceId;
        if (!string.IsNullOrEmpty(deviceId)) return deviceId;
        return NO_USER_ID;
    }

    /// <summary>The user id of this installation, as both analytics components report it.</summary>
    public static string GetUserId()
    {
        var host = GameHost.Current;
        return GetUserId(Sink?.DeviceId, host == null ? null : DeviceIdentity.GetDeviceUniqueIdentifier(host.Settings));
    }

    public static void SetUserId(string id) => Sink?.SetUserId(id);

    public static void setOnceProperty(string name, string value) => Sink?.SetOnceProperty(name, value);

    // A map is written in its enumeration order: for a Dictionary that only grew, the order it was filled in.
    public static void SendEvent(string eventName, IDictionary? properties) =>
        Sink?.OnReceiveEvent(eventName, getJSONObject(MyMiniJSON.Serialize(properties)));

    public static void SetUserProperties(IDictionary? properties) =>
        Sink?.SetUserProperties(getJSONObject(MyMiniJSON.Serialize(properties)));

    public static void SetAddedProperties(IDictionary? properties) =>
        Sink?.SetAddedProperties(getJSONObject(MyMiniJSON.Serialize(properties)));

    public static void SetOnceProperties(IDictionary? properties) =>
        Sink?.SetOnceProperties(getJSONObject(MyMiniJSON.Serialize(properties)));

    public static void SetDistinctId() => Sink?.SetDistinctId();

    /// <summary>
    /// The property object the service receives: the text itself when it is a JSON object, null for
    /// "null"; anything else (a float written as NaN, say) is logged and replaced by null.
    /// </summary>
    public static string? getJSONObject(string text)
    {
        if (text == "null") return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()} is not an object");
            return text;
        }
        catch (JsonException e)
        {
            LogUtil.LogInfo("ThinkingAnalytics: unexpected exception: " + e);
            return null;
        }
    }

    protected override void Awake()
    {
        instance = this;
        tutorialId = 0;
    }

    protected override void Start()
    {
        userId = GetUserId();
        SetUserId(userId);
        setOnceProperty("g_mode", GameManager.Player.btest ? "B" : "A");
        LogUtil.LogInfo("ThinkingDataMain.Start userId=" + userId);
    }
}
