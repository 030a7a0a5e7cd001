using System.Collections;
using System.Globalization;
using Audio;
using Common;
using Engine;
using Guide;
using Table;
using War;

namespace Cubefolk;

/// <summary>
/// The screen over the board while a level is played: level and goal, steps left, the star bar, the
/// item buttons and the hint-item flow, the hint picture and progress, the idle hint hand and pause.
/// </summary>
public partial class GamePanel : Behaviour
{
    public const string ResPath = "Prefabs/GamePanel";
    public const string selfEunm = "GamePanel";
    public const string ClickSound = "Audio/ButtonClick";

    public Text? textLevelNum;
    public Text? textLevelTarget;
    public Text? textStepNum;
    public GameObject? SaveButtonObject;

    /// <summary>The strip that holds one icon per item obtained in the level.</summary>
    public RectTransform? TargetPropContent;
    public Image? ProcessLineImg;
    public GameObject? starGray1Img;
    public GameObject? starGray2Img;
    public GameObject? starGray3Img;
    public Text? textStar1Num;
    public Text? textStar2Num;
    public Text? textStar3Num;
    public Text? textWarMsg;
    public GameObject? Item1ConfirmObject;
    public GameObject? Item2ConfirmObject;
    public GameObject? Item3ConfirmObject;
    public GameObject? TipsFrameObject;
    public Image? TipsFrameImg;
    public GameObject? CarryPropsObject;
    public Image? processImg;
    public GameObject? processFinishObj;
    public Text? textItem1Num;
    public Text? textItem2Num;
    public Text? textItem3Num;
    public GameObject? tipsHand;

    /// <summary>The notice that the level can no longer be won, with its replay button.</summary>
    public GameObject? GoalLostObject;
    public Text? textGoalLost;

    /// <summary>Language text of the notice shown when a figure the goal needs is gone for good.</summary>
    public const int GOAL_LOST_TEXT = 490030;

    /// <summary>
    /// The step count the bar was last computed for. It starts at 0, which matches the full bar, so
    /// nothing is recomputed until the count changes.
    /// </summary>
    public int stepNumRecord;
    /// <summary>
    /// True only for the Update in which the step count differs from the record.
    /// </summary>
    public bool isTurn;
    /// <summary>
    /// The fill the bar is moving towards; the fill on screen is ProcessLineImg.FillAmount.
    /// </summary>
    public float fillAmount = 1;
    /// <summary>
    /// Fill fractions at which the first and second star are lost. The layout places the star marks
    /// from the same two values, so a change moves marks and thresholds together; star2Point must
    /// stay below starPoint.
    /// </summary>
    public float starPoint = 0.724f;
    public float star2Point = 0.366f;
    /// <summary>
    /// Hints finished on this panel; divided by the row's prompt count it gives the hint bar's
    /// fill.
    /// </summary>
    public int promptProcessNum;
    public float thinkHandExpires;
    /// <summary>
    /// Set when the idle hand first appears and not cleared in this class, so idling brings the
    /// hand up only once per panel.
    /// </summary>
    public bool isShowThinkHand;
    public bool isHideThinkHand;
    /// <summary>
    /// The board whose events are joined, kept so that OnDestroy leaves the same one. Once it is
    /// set, Update does not subscribe a second time.
    /// </summary>
    BigCube? board;

    /// <summary>Seconds of unpaused play in the current level; the analytics senders report it.</summary>
    public static float UseTime { get => RunState.Current.LevelUseTime; set => RunState.Current.LevelUseTime = value; }

    /// <summary>Seconds since the player last acted.</summary>
    public float ThinkTime { get; set; }

    static GameLevelConfig? Row => LevelRow.Current;

    static int Level => GameManager.instance?.gameLevel ?? 0;

    static bool BoardBusy => PlayerSettings.FaceRotation;

    /// <summary>
    /// Both ends are excluded: step 0 and GUIDE_END itself count as no tutorial running.
    /// </summary>
    static bool GuideOpen => GameManager.GuideStep > 0 && GameManager.GuideStep < GuideConstant.GUIDE_END;

    public static GamePanel? CreatePanel() => PanelLoader.Create<GamePanel>(ResPath, 1);

    protected override void Start()
    {
        UseTime = 0;
        if (Level <= 4) CarryPropsObject?.SetActive(false);
        var row = Row;
        if (row != null)
        {
            SetText(textLevelNum, row.id.ToString(CultureInfo.InvariantCulture));
            LanguageStyleText.Bind(textLevelTarget, row.Target);
            int a = row.GetStar(0), b = row.GetStar(1), c = row.GetStar(2);
            SetText(textStar1Num, (a - c).ToString(CultureInfo.InvariantCulture));
            SetText(textStar2Num, (a - b).ToString(CultureInfo.InvariantCulture));
            SetText(textStar3Num, "0");
            if ((row.DefeatType == 1 || row.DefeatType == 2)
                && int.TryParse(row.DefeatValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int defeatText))
                LanguageStyleText.Bind(textWarMsg, defeatText);
        }
        SaveButtonObject?.SetActive(GameManager.instance?.editorModel == true);
        if (ProcessLineImg != null) ProcessLineImg.FillAmount = 1;
        if (processImg != null) processImg.FillAmount = 0;
        int tips = GameManager.Player.tipsItemNum;
        SetText(textItem1Num, "0");
        SetText(textItem2Num, tips >= 100 ? "99" : tips.ToString(CultureInfo.InvariantCulture));
        SetText(textItem3Num, "0");

        GoalLostObject?.SetActive(false);
        if (GameManager.instance?.bigCubeInstance is { } built) Subscribe(built);
    }

    void Subscribe(BigCube built)
    {
        board = built;
        board.TurnCubeEndHandler += TurnCubeEndHandler;
        board.ShowPromptHandler += ShowPromptHandler;
        board.HidePromptHandler += HidePromptHandler;
        board.goalLostHandler += GoalLostHandler;
    }

    protected override void OnDestroy()
    {
        if (board == null) return;
        board.TurnCubeEndHandler -= TurnCubeEndHandler;
        board.ShowPromptHandler -= ShowPromptHandler;
        board.HidePromptHandler -= HidePromptHandler;
        board.goalLostHandler -= GoalLostHandler;
    }

    /// <summary>The board found its goal out of reach: say so at once and offer the replay.</summary>
    void GoalLostHandler()
    {
        LanguageStyleText.Bind(textGoalLost, GOAL_LOST_TEXT);
        GoalLostObject?.SetActive(true);
    }

    /// <summary>Replay from the notice: the same confirmation, at the same stamina cost, as replay from the pause dialog.</summary>
    public void OnGoalLostReplay()
    {
        if (BoardBusy || PlayerSettings.IsPause) return;
        PlayClick();
        OnCloseConfirmUseItemDialog(true);
        PlayerSettings.IsPause = true;
        Time.TimeScale = 0;
        ReplayConfirmDialog.CreatePanel();
    }

    protected override void Update()
    {
        // The board is built after the panel; the handlers go on as soon as it is there.
        if (board == null && GameManager.instance?.bigCubeInstance is { } built) Subscribe(built);
        if (PlayerSettings.IsPause) return;
        UpdateStarBar();
        float dt = Time.DeltaTime;
        UseTime += dt;
        if (!BoardBusy && !PlayerSettings.IsGameDialog) ThinkTime += dt;
        UpdateThinkHand(dt);
        var row = Row;
        if (row != null) SetText(textStepNum, (row.GetStar(0) - GameManager.StepNum).ToString(CultureInfo.InvariantCulture));
    }

    void UpdateStarBar()
    {
        int s = GameManager.StepNum;
        // The frame that sees a new count only sets the target; easing starts with the next frame.
        isTurn = s != stepNumRecord;
        if (isTurn)
        {
            stepNumRecord = s;
            if (Row is { } row) RecomputeStarBar(s, row.GetStar(0), row.GetStar(1), row.GetStar(2));
        }
        else if (ProcessLineImg != null)
        {
            // Each frame covers a tenth of the remaining gap: from 1 towards 0.724 the first step
            // gives 0.9724.
            ProcessLineImg.FillAmount = Lerp(ProcessLineImg.FillAmount, fillAmount, 0.1f);
        }
    }

    /// <summary>The bar's target and the grey stars for <paramref name="s"/> steps used under the limits a ≥ b ≥ c.</summary>
    public void RecomputeStarBar(int s, int a, int b, int c)
    {
        // Each range of steps maps to its own part of the bar, and the parts meet at the limits: s
        // = c gives starPoint, s = b gives star2Point and s = a gives 0. With a, b, c = 20, 15,
        // 10, step 5 gives 0.862, step 12 gives 0.581 and step 18 gives 0.146.
        int grey;
        if (s <= c)
        {
            fillAmount = starPoint + (1 - starPoint) * (1 - (float)s / c);
            grey = 0;
        }
        else if (s <= b)
        {
            // Here s > c and s ≤ b, so b - c is at least 1 even when limits coincide elsewhere;
            // the next branch has the same guarantee for a - b.
            fillAmount = star2Point + (starPoint - star2Point) * (1 - (float)(s - c) / (b - c));
            grey = 1;
        }
        else if (s <= a)
        {
            fillAmount = star2Point * (1 - (float)(s - b) / (a - b));
            grey = 2;
        }
        else
        {
            fillAmount = 0;
            grey = 3;
        }
        // Greying is cumulative: a value of 2 greys stars 1 and 2. Star 1 sits at the higher mark
        // and goes first.
        starGray1Img?.SetActive(grey >= 1);
        starGray2Img?.SetActive(grey >= 2);
        starGray3Img?.SetActive(grey >= 3);
    }

    void UpdateThinkHand(float dt)
    {
        if (GameManager.Player.tipsItemNum > 0 && ThinkTime > Constant.THINK_MAX_TIME && !isShowThinkHand && !GuideOpen)
        {
            tipsHand?.SetActive(true);
            isShowThinkHand = true;
        }
        // The hand is a child of the hint button. On levels up to 4 the item strip is hidden, so
        // the hand is not active in the hierarchy and its time does not run.
        if (isShowThinkHand && !isHideThinkHand && tipsHand != null && tipsHand.ActiveInHierarchy)
        {
            thinkHandExpires += dt;
            if (thinkHandExpires >= Constant.THINK_MAX_EXPIRES)
            {
                tipsHand.SetActive(false);
                isHideThinkHand = true;
            }
        }
    }

    public void PauseGame()
    {
        // The refusal comes before the click sound, so a press on levels up to 6 or during a turn
        // does nothing.
        if (Level <= 6 || BoardBusy) return;
        PlayClick();
        OnCloseConfirmUseItemDialog(true);
        PlayerSettings.IsPause = true;
        GamePauseDialog.CreatePanel();
    }

    public void OnUseItem(int i)
    {
        PlayClick();
        OnCloseConfirmUseItemDialog(true);
        // Items 1 and 3 only bring up a message, even while the board is turning; the rest of the
        // method concerns the hint.
        if (i == 1 || i == 3) Alert(490015);
        if (i != 2 || BoardBusy) return;
        ThinkTime = 0;
        tipsHand?.SetActive(false);
        var player = GameManager.Player;
        // The checks run in order and only the first that fits gives its message: no hints left,
        // level or tutorial not allowing them, a hint already on screen. Nothing is spent here;
        // the item goes in OnConfirmUseItem.
        if (player.tipsItemNum <= 0) Alert(490021);
        else if (Level <= 6 || GuideOpen) Alert(490026);
        else if (TipsFrameObject == null || !TipsFrameObject.ActiveSelf) Item2ConfirmObject?.SetActive(true);
        else Alert(490027);
    }

    public void OnConfirmUseItem(int i)
    {
        OnCloseConfirmUseItemDialog(true);
        if (i != 2)
        {
            Alert(490015);
            return;
        }
        // The pop-up is already closed, but no item has been spent, so the player can ask again
        // after the turn.
        if (BoardBusy) return;
        isHideThinkHand = true;
        var player = GameManager.Player;
        // The count is not checked again; the pop-up opens only after OnUseItem has found at least
        // one hint.
        player.tipsItemNum -= 1;
        GameManager.instance?.bigCubeInstance?.OnPromptHander();
        SetText(textItem2Num, player.tipsItemNum.ToString(CultureInfo.InvariantCulture));
        player.tipsItemCount += 1;
        ThinkingDataMain.SendItemUse(2, ThinkingDataMain.ITEM_USE_TYPE_DEBUG);
    }

    /// <summary>Hides the item pop-ups. The board's input calls it on every press, so touching the board closes them.</summary>
    public void OnCloseConfirmUseItemDialog(bool button)
    {
        if (button) PlayClick();
        Item1ConfirmObject?.SetActive(false);
        Item2ConfirmObject?.SetActive(false);
        Item3ConfirmObject?.SetActive(false);
    }

    public void OnSelectLevelOpen()
    {
        OnCloseConfirmUseItemDialog(true);
        // The item pop-ups close even during a turn; only the level list is held back.
        if (BoardBusy) return;
        SelectGameLevelPanel.CreatePanel();
    }

    /// <summary>Writes the board layout to the log, for the level editor.</summary>
    public void OnSaveMap() => GameManager.instance?.bigCubeInstance?.SaveMap();

    /// <summary>After every layer turn: the player acted, and the slide steps of the first levels move on (<see cref="GuideSlideSteps"/>).</summary>
    public void TurnCubeEndHandler()
    {
        ThinkTime = 0;
        tipsHand?.SetActive(false);
        GuideSlideSteps.OnTurnEnd();
    }

    public void ShowPromptHandler(PromptData promptData)
    {
        if (TipsFrameImg != null) HintPicture.Show(TipsFrameImg, promptData);
        TipsFrameObject?.SetActive(true);
        // The hint lent by the level-5 tutorial is on screen: its first swipe follows.
        if (GameManager.GuideStep != GuideConstant.USE_TIPS_PROP_CONFIRM) return;
        // Moving the step on makes the test above fail for later prompts, so this tutorial part
        // opens once.
        GameManager.GuideStep = GuideConstant.SLIDE_CUBE_5_1;
        TalkingDataMain.OnEvent("第五关1滑动教学开始");
        ThinkingDataMain.SendTuorialStart("使用提示道具后强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
        UpSlitherPanel.CreatePanel();
    }

    public void HidePromptHandler(PromptData promptData)
    {
        promptProcessNum += 1;
        TipsFrameObject?.SetActive(false);
        tipsHand?.SetActive(false);
        // The count is passed by value, so a later hint does not change the target of a coroutine
        // already running.
        GameManager.instance?.StartCoroutine(PromptProcess(processImg, processFinishObj, promptProcessNum));
    }

    /// <summary>Moves the hint bar to its new fill; it runs on the root, so the panel may go meanwhile.</summary>
    static IEnumerator PromptProcess(Image? bar, GameObject? finish, int done)
    {
        // A level with no row or no prompts counts as complete: the target is 1 and the finish
        // star shows. With 3 prompts and 1 done the target is 0.333.
        int count = Row?.GetPromptListCount() ?? 0;
        float target = count == 0 ? 1 : (float)done / count;
        float elapsed = 0;
        while (elapsed < 0.3f)
        {
            if (bar != null) bar.FillAmount = Lerp(bar.FillAmount, target, 0.1f);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        // Easing by tenths never quite arrives, so the exact fill is set at the end.
        if (bar != null) bar.FillAmount = target;
        if (done >= count) finish?.SetActive(true);
    }

    public void OnHome() => GameManager.instance?.SetGameState(GameState.GAME_HOME);

    static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    static void PlayClick() => AudioManager.instance?.AddSoundEffect(ClickSound);

    static void Alert(int textId) => MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(textId));

    static void SetText(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }
}
