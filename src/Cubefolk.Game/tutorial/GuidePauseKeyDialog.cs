using Engine;

namespace Guide;

/// <summary>
/// Level 10: a picture of the pause screen with the level's key hint on it. The game stands still
/// under it as under a real pause (time scale 0), so it plays its own animation on real time; a tap
/// lets the game run again and the grandpa closes the tutorial.
/// </summary>
public partial class GuidePauseKeyDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/Guide/GuidePauseKeyDialog";

    public Animator? animator;
    public float lastTime;
    public Text? KeyDialogText;
    public Text? StageText;

    public static GuidePauseKeyDialog? CreatePanel(int languageId) => OpenDialog<GuidePauseKeyDialog>(ResPath, 3, languageId);

    protected override void Start()
    {
        Time.TimeScale = 0;
        lastTime = Time.RealtimeSinceStartup;
        animator = GetComponent<Animator>();
        var row = War.LevelRow.Current;
        if (KeyDialogText != null) KeyDialogText.Content = War.LevelRow.KeyDialogText(row) ?? "";
        if (StageText != null) StageText.Content = (Level).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        float now = Time.RealtimeSinceStartup;
        if (Time.TimeScale == 0) animator?.Update(now - lastTime);
        lastTime = now;
    }

    protected override void OnTap() => OnClose();

    public void OnClose()
    {
        if (IsClosing) return;
        bool step = GameManager.GuideStep == GuideConstant.PAUSE_KEY_DIALOG;
        if (step) GuideReport.End("点击暂停界面", ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL);
        PlayClick();
        if (step) GuideReport.Sdk("暂停界面教学开始");
        Time.TimeScale = 1;
        Close();
        if (!step) return;
        GuideReport.Sdk("教学完成提示开始");
        GuideReport.Enter(GuideConstant.GUIDE_FINISH, "点击暂停界面");
        GuideFinishDialog.CreatePanel(6001004);
    }
}
