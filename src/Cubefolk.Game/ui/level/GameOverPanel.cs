/*
 * Closes a lost level in two steps. CreatePanel ends the running game, saves the progress, plays
 * the sound and loads the dialog; Start then reports the failure and fills the labels for the
 * current level. The player leaves through OnReplayClick or OnHomeClick, which share the leaving
 * flag and switch the game state.
 */
using System.Globalization;
using Audio;
using Common;
using Engine;
using Table;
using War;

namespace Cubefolk;

/// <summary>The result of a lost level: the goal and key hint of the level, replay (for stamina) and home.</summary>
public partial class GameOverPanel : Behaviour
{
    public const string ResPath = "Prefabs/GameOverPanel";

    public Text? TextTitle;
    public Text? textLevelTarget;
    public Text? KeyDialogText;
    public Text? ReplayValueText;

    /// <summary>
    /// Set by the first accepted tap on replay or home, so a second tap cannot charge stamina again
    /// or change the state twice.
    /// </summary>
    bool leaving;

    public static GameOverPanel? CreatePanel()
    {
        GameManager.IsStartGame = false;
        var player = GameManager.Player;
        // The highest level won, not the level lost: star 0 never lowers a stored star, so this only refreshes and saves.
        player.UpdateGameLevelInfo(player.gameLevel, 0);
        AudioManager.instance?.AddSoundEffect("Audio/GameFail");
        GameManager.instance?.MashPanelImage?.GameObject.SetActive(false);
        return PanelLoader.Create<GameOverPanel>(ResPath, 3);
    }

    /// <summary>
    /// Read from the game manager at each use; 0 when there is no manager.
    /// </summary>
    static int CurrentLevel => GameManager.instance?.gameLevel ?? 0;

    protected override void Start()
    {
        int level = CurrentLevel;
        TalkingDataMain.OnLevelFail(level, GameManager.StepNum);
        ThinkingDataMain.SendLevelEndFail();
        if (ReplayValueText != null)
            ReplayValueText.Content = OptionTable.Config.GetStrengthConsume(level).ToString(CultureInfo.InvariantCulture);
        var row = LevelRow.Of(level);
        if (row != null && textLevelTarget != null) LanguageStyleText.Bind(textLevelTarget, row.Target);
        var keyDialog = LevelRow.KeyDialogText(row);
        if (keyDialog != null && KeyDialogText != null) KeyDialogText.Content = keyDialog;
    }

    public void OnReplayClick()
    {
        GameWinPanel.PlayClick();
        if (leaving) return;
        int cost = OptionTable.Config.GetStrengthConsume(CurrentLevel);
        // Having exactly the cost is enough: with a cost of 5, 5 passes and 4 gets the message.
        // This return comes before leaving is set, so both buttons still work after a refusal.
        if (GameManager.Player.ps < cost)
        {
            MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490014));
            return;
        }
        leaving = true;
        var root = GameManager.instance;
        if (root != null) root.GameLevelWay = ThinkingDataMain.GAME_LEVEL_WAY_AGAIN;
        // Charged only after the check above, so the cost never exceeds the stamina held.
        GameManager.Player.AddPs(-cost);
        root?.SetGameState(GameState.GAME_WAR);
        StageOverPanel.CreatePanel(CurrentLevel);
    }

    public void OnHomeClick()
    {
        // Comes before the guard, so a tap that is ignored still clicks.
        GameWinPanel.PlayClick();
        if (leaving) return;
        leaving = true;
        GameManager.instance?.SetGameState(GameState.GAME_HOME);
    }
}
