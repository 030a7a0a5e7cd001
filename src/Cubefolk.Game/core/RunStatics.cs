using Table;
using Utils;

/// <summary>
/// The run-wide values the game keeps in statics, and the one place that knows them all: a second
/// run in one process (a test, the level lab) starts from what a fresh process would have.
/// </summary>
public static class RunStatics
{
    /// <summary>Puts every run-wide static back to its start-of-process value; the table registry is forgotten.</summary>
    public static void Reset()
    {
        PlayerSettings.Reset();
        GameManager.IsStartGame = false;
        GameManager.StepNum = 0;
        GameManager.GuideStep = 0;
        GameManager.Player = new GamePlayer();
        UnlockCondition.player = null;
        GameTableManager.ResetProcessWide();
        LogUtil.logLevel = LogLevel.Info;
        ThinkingDataMain.tutorialId = 0;
        GamePanel.UseTime = 0;
        Guide.NewPlayerDialog.dialog = null;
        PlayerPreferences.SystemCulture = () => System.Globalization.CultureInfo.CurrentUICulture;
    }
}
