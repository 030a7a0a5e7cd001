/*
 * Turns each lesson event into a dialog, a swipe panel or a GuideReport call. It keeps no state
 * and does not set GameManager.GuideStep; later steps are driven by the opened dialogs and by
 * GuideSlideSteps.
 */
using Common;

namespace Guide;

/// <summary>
/// The tutorial's answer to what the board's script reports: the grandpa's dialogs, the panels of
/// each teaching level's first step, and the step events of both analytics services.
/// </summary>
public sealed class LessonScreens : ILessonMoments
{
    /// <summary>
    /// The picture number becomes the dialog's index, which matters only on levels 17, 19 and 29.
    /// </summary>
    public void Explained(int languageId, int picture) => GuideWarnAreaDialog.CreatePanel(languageId, picture);

    public void WeaponExplained(int languageId) => GuideWarnAreaWeaponDialog.CreatePanel(languageId);

    public void KeyHintShown(int languageId)
    {
        var key = GuideDialog.CreatePanel(2);
        // Binds the text only when both the dialog and its text element exist.
        if (key?.dialogContext != null) LanguageStyleText.Bind(key.dialogContext, languageId);
    }

    /// <summary>
    /// Levels without a case, such as 8 and 9, open nothing here. Text ids carry the level after
    /// 600: 600201 belongs to level 2, 6001001 to level 10. Only level 10 uses keyDialog.
    /// </summary>
    public void LessonOpened(int level, int keyDialog)
    {
        switch (level)
        {
            case 1:
                GuideCompletionConditionDialog.CreatePanel(600101);
                break;
            case 2:
                TurnRubikCubePanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600201);
                break;
            case 3:
                DownSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600301);
                break;
            case 4:
                DownSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600401);
                break;
            case 5:
                // Pressing this dialog's hint button opens the confirmation, which shows the same
                // text 600501.
                GuideUseItemButtonDialog.CreatePanel(600501);
                break;
            case 6:
                RightSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600601);
                break;
            case 7:
                NewPlayerBottomDialog.CreatePanel(600701);
                break;
            case 10:
                GuideKeyDialog.CreatePanel(6001001, keyDialog);
                break;
        }
    }

    public void ShowHowEnded() => GuideShowHowEndDialog.CreatePanel(600702);

    public void Progress(string name) => GuideReport.Sdk(name);

    public void StepStarted(string name) => GuideReport.Start(name);

    /// <summary>
    /// An ending without its own arm is reported as a blank tap, so a new LessonEnd value needs an
    /// arm to be told apart.
    /// </summary>
    public void StepEnded(string name, LessonEnd how) => GuideReport.End(name, how switch
    {
        LessonEnd.GrandpaRead => ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL,
        LessonEnd.Slid => ThinkingDataMain.TUTORIAL_BUTTON_SLIDE,
        LessonEnd.Turned => ThinkingDataMain.TUTORIAL_BUTTON_TURN,
        _ => ThinkingDataMain.TUTORIAL_BUTTON_BLANK,
    });
}
