using Common;
using System.Collections;
using Engine;
using Guide;
using Table;
using static Guide.GuideConstant;

/// <summary>
/// The opening of every level: the first launch's tutorial start, the level's opening dialogue, the
/// key hint of later levels, the dark over the first levels, and the tutorial step the level teaches.
/// </summary>
public partial class BigCube
{
    /// <summary>The level opening is running; the player's swipes wait for its end.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Starts the level opening as a task of the board.</summary>
    public void StartOpening()
    {
        IsOpening = true;
        StartCoroutine(OnStartGameDialog());
    }

    /// <summary>The level opening; the board starts it once built, and it runs on the board.</summary>
    public IEnumerator OnStartGameDialog()
    {
        // Input waits for the whole opening, not only for its dialogue: a turn started meanwhile would
        // still be running when the opening frees the board at its end.
        PlayerSettings.FaceRotation = true;
        IsOpening = true;
        // The war state puts the level in play after building the board; the opening starts from there.
        yield return null;
        int level = Level;
        if (GameManager.GuideStep == AUTO_START_LEVEL)
        {
            GuideReport.End("自动开始进入关卡", ThinkingDataMain.TUTORIAL_BUTTON_BLANK);
            GuideReport.Sdk("自动进入教学结束");
            GameManager.GuideStep = TALK_LEVEL;
            GuideReport.Sdk("对话教学开始");
        }
        var dialog = levelConfig?.CheckDialogTrigger(DialogData.START_GAME, Array.Empty<int>());
        if (dialog != null && PlayerSettings.IsShowGameDialog)
        {
            PlayerSettings.FaceRotation = true;
            yield return PushCamera();
            yield return OnFaceToFace(dialog);
            GameDialog.CreatePanel(dialog);
            yield return WaitForDialog();
            yield return PullCamera();
        }
        if (GameManager.GuideStep == TALK_LEVEL) GuideReport.Sdk("对话教学结束");
        if (levelConfig is { KeyDialog: > 0 } row && level > 10)
        {
            var key = GuideDialog.CreatePanel(2);
            if (key?.dialogContext != null) LanguageStyleText.Bind(key.dialogContext, row.KeyDialog);
            yield return WaitForDialog();
        }
        if (level <= 10) yield return OnBlackMaskShow();
        GameManager.GuideStep = -1;
        yield return OpeningAction(level);
        if (level <= 10 && level is not (7 or 8 or 9) && GameManager.GuideStep > 0) GuideReport.Start("进入关卡");
        PlayerSettings.FaceRotation = false;
        IsOpening = false;
    }

    /// <summary>What each teaching level opens with: its progress event, its first step and that step's panels or task.</summary>
    IEnumerator OpeningAction(int level)
    {
        switch (level)
        {
            case 1:
                Begin("关卡目标教学开始", LEVEL_TARGET);
                GuideCompletionConditionDialog.CreatePanel(600101);
                break;
            case 2:
                Begin("旋转魔方教学开始", TURN_CUBE);
                TurnRubikCubePanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600201);
                break;
            case 3:
                Begin("第三关1滑动教学开始", SLIDE_CUBE_3_1);
                DownSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600301);
                break;
            case 4:
                Begin("第四关1滑动教学开始", SLIDE_CUBE_4_1);
                DownSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600401);
                break;
            case 5:
                Begin("使用道具教学开始", USE_TIPS_PROP);
                GuideUseItemButtonDialog.CreatePanel(600501);
                break;
            case 6:
                Begin("第六关1滑动教学开始", SLIDE_CUBE_6_1);
                RightSlitherPanel.CreatePanel();
                NewPlayerDialog.CreatePanel(600601);
                break;
            case 7:
                Begin("演示滑动教学开始", SHOW_HOW_SLIDE_CUBE_AGAIN, enterLevel: true);
                NewPlayerBottomDialog.CreatePanel(600701);
                break;
            case 8:
                Begin("敌人攻击范围1教学开始", WARN_AREA_TIPS_8, enterLevel: true);
                yield return GuideWarnArea();
                break;
            case 9:
                Begin("敌人攻击范围2教学开始", WARN_AREA_TIPS_9, enterLevel: true);
                yield return GuideWarnArea();
                break;
            case 10:
                Begin("紫色对话框教学开始", KEY_DIALOG);
                GuideKeyDialog.CreatePanel(6001001, levelConfig?.KeyDialog ?? 0);
                break;
            case 17:
                GameManager.GuideStep = WEAPONS_PICK_UP_17;
                break;
            case 19:
                yield return OnBlackMaskShow();
                Begin("拾取神像头教学开始", TOTEM_HEAD_INTRODUCE, enterLevel: true);
                yield return GuideTotemHead();
                break;
            case 29:
                yield return OnBlackMaskShow();
                Begin("酒桶介绍教学开始", INTRODUCE_BUCKET, enterLevel: true);
                yield return GuideBucket();
                break;
            case 30:
                yield return OnBlackMaskShow();
                Begin("石板阵介绍教学开始", INTRODUCE_SLABSTONE, enterLevel: true);
                yield return GuideSlabstone();
                break;
        }
    }

    /// <summary>The level's progress event and first step; some levels report the level's entry with it.</summary>
    static void Begin(string sdkEvent, int step, bool enterLevel = false)
    {
        GuideReport.Sdk(sdkEvent);
        GameManager.GuideStep = step;
        if (enterLevel) GuideReport.Start("进入关卡");
    }

    /// <summary>Waits until the dialog just opened is closed (it clears <see cref="PlayerSettings.IsGameDialog"/>).</summary>
    static IEnumerator WaitForDialog()
    {
        PlayerSettings.IsGameDialog = true;
        yield return new WaitWhile(() => PlayerSettings.IsGameDialog);
    }
}
