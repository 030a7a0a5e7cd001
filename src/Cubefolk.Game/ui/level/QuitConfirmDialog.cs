/*
 * Confirms leaving a level that is still being played. Start shows the level number; Stay goes
 * through the inherited ResumeLevel, while Leave reports the end of the level and switches to the
 * home state.
 */
using System.Globalization;
using Engine;
using Guide;

namespace War;

/// <summary>Asks before leaving the level for the home screen.</summary>
public partial class QuitConfirmDialog : TimeFrozenDialog
{
    public const string ResPath = "Prefabs/QuitConfirm";

    public Text? StageText;

    bool quitting;

    public static QuitConfirmDialog? CreatePanel() => PanelLoader.Create<QuitConfirmDialog>(ResPath, 3);

    protected override void Start()
    {
        TakeAnimation();
        if (StageText != null) StageText.Content = LevelNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void OnQuitClick()
    {
        // Only the first press leaves; the level end must be reported once.
        if (quitting) return;
        quitting = true;
        ThinkingDataMain.SendLevelEnd("close");
        // Reports a tutorial as quit only while one is running: a step of 0 or one from GUIDE_END
        // on sends nothing.
        if (GameManager.GuideStep > 0 && GameManager.GuideStep < GuideConstant.GUIDE_END)
            ThinkingDataMain.SendTuorialQuit("", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_QUIT_LEVEL);
        var root = GameManager.instance;
        // Stops the GameManager's coroutines before the state changes, so none of them runs on
        // into the home screen.
        root?.StopAllCoroutines();
        PlayClick();
        root?.SetGameState(GameState.GAME_HOME);
        // Leaving does not go through ResumeLevel, so time is set running again here.
        Time.TimeScale = 1;
    }

    public void OnBackClick() => ResumeLevel();
}
