/*
 * Shows the grandpa's line together with the level's own hint and holds play through IsStartGame
 * until Next is pressed. During KEY_DIALOG, Next also ends that step and opens the pause button
 * lesson.
 */
using Common;
using Engine;
using Table;

namespace Guide;

/// <summary>Level 10: the grandpa introduces the purple card of the key hint, showing the level's own.</summary>
public partial class GuideKeyDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideKeyDialog";

    public Text? dialogContext;

    public static GuideKeyDialog? CreatePanel(int languageId, int keyLanguageId)
    {
        var dialog = OpenDialog<GuideKeyDialog>(ResPath, 3, languageId);
        if (dialog == null) return null;
        if (dialog.dialogContext != null) LanguageStyleText.Bind(dialog.dialogContext, keyLanguageId);
        // Held only once the panel exists; without one there would be no Next button to let play
        // go on.
        GameManager.IsStartGame = false;
        return dialog;
    }

    public void OnClickNext()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.KEY_DIALOG;
        if (step) GuideReport.End("点击紫色对话框", ThinkingDataMain.TUTORIAL_BUTTON_KEY_DIALOG);
        PlayClick();
        if (step) GuideReport.Sdk("紫色对话框教学结束");
        Close();
        // Released whatever the step, because CreatePanel holds play without looking at the step.
        GameManager.IsStartGame = true;
        if (!step) return;
        GuideReport.Sdk("暂停按钮教学开始");
        GuideReport.Enter(GuideConstant.PAUSE_BUTTON, "点击紫色对话框");
        GuidePauseButtonDialog.CreatePanel(6001002);
    }
}
