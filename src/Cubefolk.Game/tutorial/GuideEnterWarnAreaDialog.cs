using Engine;

namespace Guide;

/// <summary>
/// The danger warning of the tutorial levels, opened instead of a defeat when the hero ends a turn
/// within an enemy's reach: a picture of the reach and a Try button that takes the last turn back.
/// </summary>
public partial class GuideEnterWarnAreaDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideEnterWarnAreaDialog";

    public GameObject? WarnAreaObj8;
    public GameObject? WarnAreaObj9;
    public GameObject? WarnAreaObj17_1;
    public GameObject? WarnAreaObj17_2;
    public GameObject? WarnAreaObj29_1;
    public GameObject? WarnAreaObj29_2;

    /// <summary>Which picture of the level the warning shows (1 or 2).</summary>
    public int index;

    public static GuideEnterWarnAreaDialog? CreatePanel(int languageId, int imgIndex)
    {
        var dialog = OpenDialog<GuideEnterWarnAreaDialog>(ResPath, 3, languageId);
        if (dialog != null) dialog.index = imgIndex;
        return dialog;
    }

    /// <summary>The lesson of the level failed for now: its picture, and its end reported as failed.</summary>
    protected override void Start()
    {
        switch (Level)
        {
            case 8:
                WarnAreaObj8?.SetActive(true);
                break;
            case 9:
                WarnAreaObj9?.SetActive(true);
                break;
            case 17:
                (index == 2 ? WarnAreaObj17_2 : index == 1 ? WarnAreaObj17_1 : null)?.SetActive(true);
                break;
            case 29:
                (index == 2 ? WarnAreaObj29_2 : index == 1 ? WarnAreaObj29_1 : null)?.SetActive(true);
                break;
        }
        if (LessonName() is { } name) GuideReport.EndFail(name, ThinkingDataMain.TUTORIAL_BUTTON_SLIDE);
    }

    /// <summary>The lesson the warning interrupts: reported as failed when it opens and started again on Try.</summary>
    static string? LessonName() => Level switch
    {
        8 => "自主击败弓箭手",
        9 => "自主击败剑客",
        17 when GameManager.GuideStep == GuideConstant.USE_BOW_KILL_ENEMY => "击败敌人",
        29 => "使用酒桶过关",
        _ => null,
    };

    public void OnClickTry()
    {
        PlayClick();
        if (!Close()) return;
        if (LessonName() is { } name) GuideReport.Start(name);
        var root = GameManager.instance;
        if (root?.bigCubeInstance != null) root.StartCoroutine(root.bigCubeInstance.StepBackCube());
    }
}
