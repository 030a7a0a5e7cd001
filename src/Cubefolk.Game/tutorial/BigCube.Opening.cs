using System.Collections;
using Engine;
using Table;
using static Guide.GuideConstant;

namespace Cubefolk;

/// <summary>
/// The opening of every level: the first launch's tutorial start, the level's opening dialogue, the
/// key hint of later levels, the dark over the first levels, and the tutorial step the level teaches.
/// </summary>
public partial class BigCube
{
    /// <summary>Who answers what the tutorial script on the board reports.</summary>
    static ILessonMoments Lessons => RunState.Current.Lessons;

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
            Lessons.StepEnded("自动开始进入关卡", LessonEnd.Blank);
            Lessons.Progress("自动进入教学结束");
            GameManager.GuideStep = TALK_LEVEL;
            Lessons.Progress("对话教学开始");
        }
        var dialog = levelConfig?.CheckDialogTrigger(DialogData.START_GAME, Array.Empty<int>());
        if (dialog != null && PlayerSettings.IsShowGameDialog)
        {
            PlayerSettings.FaceRotation = true;
            yield return PushCamera();
            yield return OnFaceToFace(dialog);
            Outcomes.DialogueWanted(dialog);
            yield return WaitForDialog();
            yield return PullCamera();
        }
        if (GameManager.GuideStep == TALK_LEVEL) Lessons.Progress("对话教学结束");
        if (levelConfig is { KeyDialog: > 0 } row && level > 10)
        {
            Lessons.KeyHintShown(row.KeyDialog);
            yield return WaitForDialog();
        }
        if (level <= 10) yield return OnBlackMaskShow();
        GameManager.GuideStep = -1;
        yield return OpeningAction(level);
        if (level <= 10 && level is not (7 or 8 or 9) && GameManager.GuideStep > 0) Lessons.StepStarted("进入关卡");
        PlayerSettings.FaceRotation = false;
        IsOpening = false;
    }

    /// <summary>
    /// The teaching levels whose first step shows its panels at once: the step's progress event, the
    /// step, and whether the level's entry is reported with it.
    /// </summary>
    static readonly Dictionary<int, (string Event, int Step, bool EnterLevel)> FirstSteps = new()
    {
        [1] = ("关卡目标教学开始", LEVEL_TARGET, false),
        [2] = ("旋转魔方教学开始", TURN_CUBE, false),
        [3] = ("第三关1滑动教学开始", SLIDE_CUBE_3_1, false),
        [4] = ("第四关1滑动教学开始", SLIDE_CUBE_4_1, false),
        [5] = ("使用道具教学开始", USE_TIPS_PROP, false),
        [6] = ("第六关1滑动教学开始", SLIDE_CUBE_6_1, false),
        [7] = ("演示滑动教学开始", SHOW_HOW_SLIDE_CUBE_AGAIN, true),
        [10] = ("紫色对话框教学开始", KEY_DIALOG, false),
    };

    /// <summary>What each teaching level opens with: its progress event, its first step and that step's panels or task.</summary>
    IEnumerator OpeningAction(int level)
    {
        switch (level)
        {
            case 8:
                Begin("敌人攻击范围1教学开始", WARN_AREA_TIPS_8, enterLevel: true);
                yield return GuideWarnArea();
                break;
            case 9:
                Begin("敌人攻击范围2教学开始", WARN_AREA_TIPS_9, enterLevel: true);
                yield return GuideWarnArea();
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
            default:
                if (!FirstSteps.TryGetValue(level, out var first)) break;
                Begin(first.Event, first.Step, first.EnterLevel);
                Lessons.LessonOpened(level, levelConfig?.KeyDialog ?? 0);
                break;
        }
    }

    /// <summary>The level's progress event and first step; some levels report the level's entry with it.</summary>
    static void Begin(string sdkEvent, int step, bool enterLevel = false)
    {
        Lessons.Progress(sdkEvent);
        GameManager.GuideStep = step;
        if (enterLevel) Lessons.StepStarted("进入关卡");
    }

    /// <summary>Waits until the dialog just opened is closed (it clears <see cref="PlayerSettings.IsGameDialog"/>).</summary>
    static IEnumerator WaitForDialog()
    {
        PlayerSettings.IsGameDialog = true;
        yield return new WaitWhile(() => PlayerSettings.IsGameDialog);
    }
}
