namespace Guide;

/// <summary>
/// The tutorial's analytics in the words of its script: a step's start and end go to the event
/// service (always of the "auto" type unless a click closed it), its progress events to the
/// game-analytics service.
/// </summary>
public static class GuideReport
{
    /// <summary>A named progress event of the game-analytics service.</summary>
    public static void Sdk(string eventName) => TalkingDataMain.OnEvent(eventName);

    public static void Start(string name) => ThinkingDataMain.SendTuorialStart(name, ThinkingDataMain.TUTORIAL_TYPE_AUTO);

    public static void End(string name, int button) => ThinkingDataMain.SendTuorialEnd(name, ThinkingDataMain.TUTORIAL_TYPE_AUTO, button);

    public static void EndFail(string name, int button) => ThinkingDataMain.SendTuorialEndFail(name, ThinkingDataMain.TUTORIAL_TYPE_AUTO, button);

    /// <summary>The step moves on to <paramref name="next"/> and its start is reported under <paramref name="name"/>.</summary>
    public static void Enter(int next, string name)
    {
        GameManager.GuideStep = next;
        Start(name);
    }
}
