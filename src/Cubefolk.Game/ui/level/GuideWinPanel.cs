/*
 * Settles the win of the first level in Start, then lets a single Next button raise gameLevel and
 * switch to the home state. CreatePanel stores star on the panel, and Start relies on it being
 * there. GuideStep links the two stages: Start may set it to NEXT_LEVEL, and the click closes that
 * lesson and opens the next.
 */
using Audio;
using Engine;
using Guide;
using Table;
using War;

namespace Cubefolk;

/// <summary>The result of the first level won: records the stars, pays the reward gold and leads to the next level.</summary>
public partial class GuideWinPanel : Behaviour
{
    public const string ResPath = "Prefabs/Guide/GuideWinPanel";

    public Text? TextTitle;
    public Text? goldText;
    public Text? ReplayValueText;
    public Text? ContinueValueText;
    public GameObject? objReward;
    public GameObject? starImg;
    public GameObject? star2Img;
    public GameObject? star3Img;
    public int star;
    public Animator? animator;

    /// <summary>
    /// Keeps a second press from raising gameLevel twice.
    /// </summary>
    bool leaving;

    public static GuideWinPanel? CreatePanel(int star)
    {
        GameManager.IsStartGame = false;
        Resources.Load<Prefab>(GameWinPanel.WinEffectPath)?.Instantiate();
        var panel = PanelLoader.Create<GuideWinPanel>(ResPath, 3);
        if (panel != null) panel.star = star;
        AudioManager.instance?.AddSoundEffect("Audio/GameWin");
        return panel;
    }

    protected override void Start()
    {
        int level = GameManager.instance?.gameLevel ?? 0;
        TalkingDataMain.OnLevelWin(level, GameManager.StepNum, star, GameManager.instance?.StepRecord ?? new StepRecord());

        int cost = OptionTable.Config.GetStrengthConsume(level);
        GameWinPanel.SetNumber(ReplayValueText, cost);
        GameWinPanel.SetNumber(ContinueValueText, cost);
        animator = GetComponent<Animator>();

        var player = GameManager.Player;
        var row = LevelRow.Of(level);
        // No first-win bonus is asked for, which is why this panel, unlike GameWinPanel, keeps no
        // isReward flag.
        var reward = row == null ? new GameWinReward() : GameWinReward.Apply(player, level, row, star, firstWinBonus: false);
        GameWinPanel.SetNumber(goldText, reward.gold);
        if (reward.gold == 0) objReward?.SetActive(false);

        GameWinPanel.ShowStars(star, starImg, star2Img, star3Img, animator);
        if (reward.levelRose) ThinkingDataMain.SetUserProperties(player);
        ThinkingDataMain.SendLevelEndSuccess();

        // Tests the player's own gameLevel, not the level just played, and does so after Apply, so
        // a rise made there already counts.
        if (player.gameLevel == 1)
        {
            GameManager.GuideStep = GuideConstant.NEXT_LEVEL;
            ThinkingDataMain.SendTuorialStart("第一关胜利强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
        }
    }

    public void OnPausePlay()
    {
        if (animator != null) animator.Speed = 0;
    }

    public void OnResumePlay()
    {
        if (animator != null) animator.Speed = 1;
    }

    /// <summary>The end of the star animation; the first level has no bonus to show.</summary>
    public void OnPlayEndEvent()
    {
    }

    public void OnNextClick()
    {
        GameWinPanel.PlayClick();
        if (leaving) return;
        leaving = true;
        var root = GameManager.instance;
        // Cleared here, whereas GameWinPanel sets it when it advances a level.
        if (root != null) root.IsNextGame = false;
        // Must precede the ENTER_LEVEL test below, which then succeeds in the same click and
        // reports the next lesson's start.
        if (GameManager.GuideStep == GuideConstant.NEXT_LEVEL)
        {
            ThinkingDataMain.SendTuorialEnd("点击下一关按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_NEXT);
            TalkingDataMain.OnEvent("下一关教学结束");
            GameManager.GuideStep = GuideConstant.ENTER_LEVEL;
        }
        // Raised without comparing to UnlockMaxLevel, so level 1 becomes 2 on every accepted
        // press, and before SetGameState so that the home state finds the new level.
        if (root != null) root.gameLevel++;
        if (GameManager.GuideStep == GuideConstant.ENTER_LEVEL)
        {
            TalkingDataMain.OnEvent("进入关卡教学开始");
            ThinkingDataMain.SendTuorialStart("点击下一关按钮后强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
        }
        root?.SetGameState(GameState.GAME_HOME);
        ZhuanChangPanel.CreatePanel(true);
    }
}
