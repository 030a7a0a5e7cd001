/*
 * Sets up a map node from the player's record and handles taps on it. Start chooses sprites, stars
 * and marker, and for the next level also writes GameManager's current level and the guide step;
 * Update mirrors the button's held state; OnLevelClick checks the tap, stores the chosen level and
 * opens the entry dialog. The layout's Create must have filled gameLevel and the part fields
 * before Start runs.
 */
using System.Globalization;
using Audio;
using Engine;
using Guide;
using Table;
using War;

namespace Cubefolk;

/// <summary>
/// A level on the map: its number and best stars. Played levels are blue; the next level to play is
/// green, marked by the hero, and becomes the current level; a tap opens the level's entry dialog.
/// </summary>
public partial class LevelNodeItem : Behaviour
{
    public int gameLevel;
    public Text? levelText;
    public Image? buttonImage;

    /// <summary>Shown over the button while it is held, with the pressed picture.</summary>
    public Image? pressedImage;
    public Sprite? blueSprite;
    public Sprite? greenSprite;
    public Sprite? blueDownSprite;
    public Sprite? greenDownSprite;
    public GameObject? playerIconObj;
    /// <summary>
    /// The numbers do not run left to right: star0 is the middle star, star1 the left and star2 the
    /// right.
    /// </summary>
    public GameObject? star0ImageObj;
    public GameObject? star1ImageObj;
    public GameObject? star2ImageObj;
    public Animator? starAnimator;
    public Animator? animator;

    Button? button;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        button = GetComponent<Button>();
        if (levelText != null) levelText.Content = gameLevel.ToString(CultureInfo.InvariantCulture);
        var player = GameManager.Player;
        var root = GameManager.instance;
        var info = player.GetGameLevelInfo(gameLevel);
        if (info != null)
        {
            // One star lights the middle, two light the sides, three light all of them. A record
            // with 0 stars shows none, yet the node still turns blue; with no record it stays
            // grey.
            star0ImageObj?.SetActive(info.star == 1 || info.star >= 3);
            star1ImageObj?.SetActive(info.star >= 2);
            star2ImageObj?.SetActive(info.star >= 2);
            SetSprites(blueSprite, blueDownSprite);
        }
        // Comes after the record check so that green replaces blue should the next level already
        // have a record.
        if (gameLevel == player.gameLevel + 1)
        {
            if (root != null) root.gameLevel = gameLevel;
            SetSprites(greenSprite, greenDownSprite);
            playerIconObj?.SetActive(true);
            Hand.CreatePanel(Transform);
            Play(animator, "Unlock");
            // The step is tested first so that building the map again while the guide still waits
            // here does not report the start twice.
            if (gameLevel <= GuideConstant.GUIDE_MAX_LEVEL && GameManager.GuideStep != GuideConstant.ENTER_LEVEL)
            {
                GameManager.GuideStep = GuideConstant.ENTER_LEVEL;
                TalkingDataMain.OnEvent("进入关卡教学开始");
                ThinkingDataMain.SendTuorialStart("点击下一关按钮后强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
            }
        }
        // Just the last level won replays its stars, and just while IsNextGame is set; otherwise
        // they stay at full size.
        if (root?.IsNextGame == true && gameLevel == player.gameLevel) Play(starAnimator, "Star");
    }

    protected override void Update()
    {
        if (pressedImage != null) pressedImage.Enabled = button?.IsPressed == true;
    }

    public void OnLevelClick()
    {
        // This and the click sound come before the checks, so they happen on refused taps too.
        GameObject.FindObjectOfType<HomeMainPanel>()?.CancelInvoke();
        AudioManager.instance?.AddSoundEffect(GamePanel.ClickSound);
        var player = GameManager.Player;
        // Tested before the level's own limits, so a level still out of reach can bring up this
        // message. Having exactly the amount needed passes, and nothing is deducted here.
        if (player.ps < OptionTable.Config.GetStrengthConsume(gameLevel))
        {
            MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490014));
            return;
        }
        var root = GameManager.instance;
        // These refusals are silent. With player.gameLevel at 7, level 8 may open and 9 may not,
        // provided the level has a row and is within UnlockMaxLevel.
        if (root == null || gameLevel > player.gameLevel + 1 || LevelRow.Of(gameLevel) == null || gameLevel > GameManager.UnlockMaxLevel) return;
        root.GameLevelType = "continuous";
        root.gameLevel = gameLevel;
        // Placed after the checks, so a refused tap leaves the guide at ENTER_LEVEL. The old step
        // is reported as ended before the new one is set and reported as started.
        if (GameManager.GuideStep == GuideConstant.ENTER_LEVEL)
        {
            ThinkingDataMain.SendTuorialEnd("点击关卡节点按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_LEVEL_NODE);
            TalkingDataMain.OnEvent("进入关卡教学结束");
            GameManager.GuideStep = GuideConstant.START_LEVEL;
            TalkingDataMain.OnEvent("开始关卡教学开始");
            ThinkingDataMain.SendTuorialStart("点击关卡节点按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK);
        }
        // CreatePanel takes no level, so the level and its type are stored on the GameManager
        // before this call.
        GameEnterDialog.CreatePanel();
    }

    /// <summary>The end of "Unlock".</summary>
    public void PlayIdleAnimator() => Play(animator, "Idle");

    /// <summary>Plays a state when the animation has it on its first layer.</summary>
    internal static void Play(Animator? target, string state)
    {
        if (target != null && target.HasState(0, state)) target.Play(state);
    }

    /// <summary>
    /// A sprite that failed to load leaves the present picture in place instead of blanking it.
    /// </summary>
    void SetSprites(Sprite? normal, Sprite? down)
    {
        if (buttonImage != null && normal != null) buttonImage.Sprite = normal;
        if (pressedImage != null && down != null) pressedImage.Sprite = down;
    }
}
