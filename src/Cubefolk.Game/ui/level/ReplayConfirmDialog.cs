/*
 * Shows the level number and the stamina price, and on a confirmed press charges the player and
 * sends the game into its war state again. Start calls TakeAnimation first, because the inherited
 * Update needs the animator and a starting time to move the dialog while time is frozen. The back
 * button charges nothing and hands over to ResumeLevel.
 */
using System.Globalization;
using Engine;
using Guide;

namespace War;

/// <summary>Asks before a replay from the pause dialog; a confirmed replay costs the level's stamina.</summary>
public partial class ReplayConfirmDialog : TimeFrozenDialog
{
    public const string ResPath = "Prefabs/ReplayConfirm";

    public Text? StageText;
    public Text? ReplayValueText;

    bool replayed;

    public static ReplayConfirmDialog? CreatePanel() => PanelLoader.Create<ReplayConfirmDialog>(ResPath, 3);

    protected override void Start()
    {
        TakeAnimation();
        if (StageText != null) StageText.Content = LevelNumber.ToString(CultureInfo.InvariantCulture);
        if (ReplayValueText != null) ReplayValueText.Content = ReplayCost.ToString(CultureInfo.InvariantCulture);
    }

    public void OnReplayClick()
    {
        PlayClick();
        // A second press before the level has restarted must not charge again.
        if (replayed) return;
        int cost = ReplayCost;
        if (GameManager.Player.ps < cost)
        {
            MessageBox.ShowAlertMessage("体力不足");
            return;
        }
        // Set only after the stamina check, so a refused press leaves the button usable.
        replayed = true;
        ThinkingDataMain.SendLevelEnd("close");
        if (GameManager.GuideStep > 0 && GameManager.GuideStep < GuideConstant.GUIDE_END)
            ThinkingDataMain.SendTuorialQuit("", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_REPLAYER);
        var root = GameManager.instance;
        // Comes before SetGameState, so that coroutines the new state may start on the root are
        // not stopped too.
        root?.StopAllCoroutines();
        GameManager.Player.AddPs(-cost);
        root?.SetGameState(GameState.GAME_WAR);
        StageWinPanel.CreatePanel(LevelNumber);
    }

    public void OnBackClick() => ResumeLevel();
}
