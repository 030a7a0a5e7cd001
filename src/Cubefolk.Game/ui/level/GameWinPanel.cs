/*
 * Settles a won level when the panel starts, then hands over to the home or war state through one
 * of three buttons. CreateGameWinPanel stores star on the new panel, and Start reads it for the
 * analytics, the reward and the star markers. The tutorial's position is shared through
 * GameManager.GuideStep: Start sets it to NEXT_LEVEL on tutorial levels, and whichever button
 * leaves moves it on to ENTER_LEVEL. GuideWinPanel reuses the static helpers for stars, numbers
 * and the click sound.
 */
using System.Globalization;
using Audio;
using Engine;
using Guide;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>
/// The result of a won level other than the first: records the stars, pays the gold of the
/// improvement over the best stars so far, grants the first-win hint items, and offers next, replay and home.
/// </summary>
public partial class GameWinPanel : Behaviour
{
    public const string ResPath = "Prefabs/GameWinPanel";
    public const string WinEffectPath = "Prefabs/Effect/WinEffect";

    /// <summary>Seconds after the opening before the tutorial's hand points at the Next button.</summary>
    public const float NEXT_HAND_DELAY = 3.5f;

    public Text? TextTitle;
    public Text? goldText;
    public Text? ReplayValueText;
    public Text? ContinueValueText;
    public GameObject? objReward;
    public GameObject? starImg;
    public GameObject? star2Img;
    public GameObject? star3Img;
    public GameObject? ReplayButton;
    public GameObject? AdButton;
    public GameObject? HomeButton;
    public GameObject? NextMaskObj;
    public GameObject? rewardBoxObj;
    public int star;
    /// <summary>
    /// Copied from the reward in Start and read by OnPlayEndEvent, so it has to be set before the
    /// star animation ends.
    /// </summary>
    public bool isReward;
    public Animator? animator;

    // Set by the first button that leaves, so a second press in the same moment does nothing.
    bool leaving;

    public static GameWinPanel? CreateGameWinPanel(int star)
    {
        GameManager.IsStartGame = false;
        Resources.Load<Prefab>(WinEffectPath)?.Instantiate();
        var panel = PanelLoader.Create<GameWinPanel>(ResPath, 3);
        // Relies on Start running only after this assignment; otherwise the win would be settled
        // with 0 stars.
        if (panel != null) panel.star = star;
        AudioManager.instance?.AddSoundEffect("Audio/GameWin");
        GameManager.instance?.MashPanelImage?.GameObject.SetActive(false);
        return panel;
    }

    static int CurrentLevel => GameManager.instance?.gameLevel ?? 0;

    protected override void Start()
    {
        int level = CurrentLevel;
        // Has to run before GuideStep is overwritten with NEXT_LEVEL further down, because it
        // picks the finished lesson from the step the level ended on.
        SendTutorialEnds();
        TalkingDataMain.OnLevelWin(level, GameManager.StepNum, star, GameManager.instance?.StepRecord ?? new StepRecord());

        var option = OptionTable.Config;
        SetNumber(ReplayValueText, option.GetStrengthConsume(level));
        SetNumber(ContinueValueText, level == GuideConstant.GUIDE_MAX_LEVEL ? option.StrengthConsume : option.GetStrengthConsume(level));
        animator = GetComponent<Animator>();

        var player = GameManager.Player;
        var row = LevelRow.Of(level);
        // A level without a row never reaches Apply, so the player is left untouched and an empty
        // reward is shown.
        var reward = row == null ? new GameWinReward() : GameWinReward.Apply(player, level, row, star, firstWinBonus: true);
        isReward = reward.isReward;
        SetNumber(goldText, reward.gold);
        // Winning again without beating the best stars pays 0, and the reward block is hidden
        // rather than showing a zero.
        if (reward.gold == 0) objReward?.SetActive(false);

        ShowStars(star, starImg, star2Img, star3Img, animator);
        if (reward.levelRose) ThinkingDataMain.SetUserProperties(player);
        ThinkingDataMain.SendLevelEndSuccess();

        if (level <= GuideConstant.GUIDE_MAX_LEVEL)
        {
            // Replaces whatever step the level left behind. The leaving buttons test for this
            // value to close the lesson.
            GameManager.GuideStep = GuideConstant.NEXT_LEVEL;
            ThinkingDataMain.SendTuorialStart("第一关胜利强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
            Invoke(OnShowNextHand, NEXT_HAND_DELAY);
        }
    }

    /// <summary>
    /// The greyed markers of the stars not earned, and the star animation of the count, when the
    /// panel's animation has it.
    /// </summary>
    internal static void ShowStars(int star, GameObject? starImg, GameObject? star2Img, GameObject? star3Img, Animator? animator)
    {
        // Each marker stands for a missing star: with star = 2 the first two are switched off and
        // only star3Img stays on.
        starImg?.SetActive(star <= 0);
        star2Img?.SetActive(star <= 1);
        star3Img?.SetActive(star <= 2);
        // Clamped so that the name stays within star0 to star3: a count of 5 gives "star3" and -1
        // gives "star0".
        var state = "star" + Math.Clamp(star, 0, 3).ToString(CultureInfo.InvariantCulture);
        if (animator != null && animator.HasState(0, state)) animator.Play(state);
    }

    internal static void SetNumber(Text? text, int value)
    {
        if (text != null) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    static void SendTutorialEnds()
    {
        var first = GameManager.GuideStep switch
        {
            GuideConstant.PLAYER_SLIDE_CUBE => ("自主滑动教学结束", "完成自主滑动魔方"),
            GuideConstant.WARN_AREA_PASS_8 => ("自主击败弓箭手教学结束", "自主击败弓箭手"),
            GuideConstant.WARN_AREA_PASS_9 => ("自主击败剑客教学结束", "自主击败剑客"),
            _ => ((string, string)?)null,
        };
        // The positional pattern matches only a non-null pair, so a step outside the switch sends
        // nothing.
        if (first is var (firstEvent, firstName)) EndTutorial(firstEvent, firstName);
        var second = GameManager.GuideStep switch
        {
            GuideConstant.USE_BOW_KILL_ENEMY => ("使用正确武器弓击杀敌人教学结束", "使用弓击杀敌人"),
            GuideConstant.TOTEM_ACTIVE => ("激活神像教学结束", "激活神像"),
            GuideConstant.SLABSTONE_PASS => ("石板阵通关教学结束", "石板阵通关"),
            _ => ((string, string)?)null,
        };
        if (second is var (secondEvent, secondName)) EndTutorial(secondEvent, secondName);
    }

    static void EndTutorial(string sdkEvent, string name)
    {
        TalkingDataMain.OnEvent(sdkEvent);
        ThinkingDataMain.SendTuorialEnd(name, ThinkingDataMain.TUTORIAL_TYPE_AUTO, ThinkingDataMain.TUTORIAL_BUTTON_SLIDE);
    }

    /// <summary>Points the tutorial's hand at the Next button.</summary>
    public void OnShowNextHand()
    {
        // Found by object name, so renaming the button in the layout would silently drop the hand.
        var next = SceneGraphUtil.FindObjectByName(GameObject, "NextButton");
        if (next != null) Hand.CreatePanel(next.Transform);
    }

    public void OnShowNextMask()
    {
        NextMaskObj?.SetActive(true);
        OnShowNextHand();
    }

    /// <summary>The end of the star animation: the first-win bonus shows its reward box.</summary>
    public void OnPlayEndEvent()
    {
        if (isReward) rewardBoxObj?.SetActive(true);
    }

    public void OnPausePlay()
    {
        if (animator != null) animator.Speed = 0;
    }

    public void OnResumePlay()
    {
        // Goes back to speed 1, not to a speed remembered from before the pause.
        if (animator != null) animator.Speed = 1;
    }

    public void OnNextClick()
    {
        // Played ahead of the guard, so an ignored second press still makes its sound.
        PlayClick();
        if (leaving) return;
        leaving = true;
        var root = GameManager.instance;
        // Comes before the ENTER_LEVEL test below: moving the step here makes that test succeed in
        // the same click, so the end of one lesson is followed by the start of the next.
        if (GameManager.GuideStep == GuideConstant.NEXT_LEVEL)
        {
            ThinkingDataMain.SendTuorialEnd("点击下一关按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_NEXT);
            TalkingDataMain.OnEvent("下一关教学结束");
            GameManager.GuideStep = GuideConstant.ENTER_LEVEL;
        }
        // Advances only within the unlocked levels: with UnlockMaxLevel 13, level 12 becomes 13
        // and IsNextGame is set, while level 13 stays and the flag is not touched. Both are
        // written before SetGameState, so code run by the state change sees the new values.
        if (root != null && root.gameLevel < GameManager.UnlockMaxLevel)
        {
            root.gameLevel++;
            root.IsNextGame = true;
        }
        if (GameManager.GuideStep == GuideConstant.ENTER_LEVEL)
        {
            TalkingDataMain.OnEvent("进入关卡教学开始");
            ThinkingDataMain.SendTuorialStart("点击下一关按钮后强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
        }
        ZhuanChangPanel.CreatePanel(true);
        root?.SetGameState(GameState.GAME_HOME);
    }

    public void OnReplayClick()
    {
        PlayClick();
        if (leaving) return;
        var root = GameManager.instance;
        int cost = OptionTable.Config.GetStrengthConsume(CurrentLevel);
        // Having exactly the cost is enough. The refusal returns before leaving is set, so the
        // player can still choose another button.
        if (GameManager.Player.ps < cost)
        {
            MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490014));
            return;
        }
        // Set once the replay is certain; from here a second press cannot take the cost again.
        leaving = true;
        // Replaying instead of pressing Next reports the lesson as failed, yet the step still
        // advances, so the lesson is not reported a second time.
        if (GameManager.GuideStep == GuideConstant.NEXT_LEVEL)
        {
            ThinkingDataMain.SendTuorialEndFail("点击返回主界面按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_REPLAYER);
            TalkingDataMain.OnEvent("下一关教学结束");
            GameManager.GuideStep = GuideConstant.ENTER_LEVEL;
        }
        if (root != null) root.GameLevelWay = ThinkingDataMain.GAME_LEVEL_WAY_AGAIN;
        GameManager.Player.AddPs(-cost);
        root?.SetGameState(GameState.GAME_WAR);
        StageWinPanel.CreatePanel(CurrentLevel);
    }

    public void OnHomeClick()
    {
        PlayClick();
        if (leaving) return;
        leaving = true;
        ZhuanChangPanel.CreatePanel(true);
        // Going home also counts as failing the lesson. Unlike OnNextClick, this leaves gameLevel
        // and IsNextGame as they are.
        if (GameManager.GuideStep == GuideConstant.NEXT_LEVEL)
        {
            ThinkingDataMain.SendTuorialEndFail("点击返回主界面按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_HOME);
            TalkingDataMain.OnEvent("下一关教学结束");
            GameManager.GuideStep = GuideConstant.ENTER_LEVEL;
        }
        GameManager.instance?.SetGameState(GameState.GAME_HOME);
    }

    public void OnAdClick() => PlayClick();

    internal static void PlayClick() => AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
}
