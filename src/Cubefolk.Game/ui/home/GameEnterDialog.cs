using System.Globalization;
using Audio;
using Common;
using Engine;
using Guide;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>
/// The entry dialog of the current level: its number, goal, best stars and stamina cost. Start takes
/// the stamina and plays the level behind the transition panel; Back closes it.
/// </summary>
public partial class GameEnterDialog : Behaviour
{
    public const string ResPath = "Prefabs/Home/GameEnterDialog";

    public GameObject? ObjStar1;
    public GameObject? ObjStar2;
    public GameObject? ObjStar3;
    public Text? StageText;
    public Text? KeyDialogText;
    public Text? ReplayValueText;
    public Animator? animator;

    /// <summary>The transition panel Start opened; the level is entered once it covers the screen.</summary>
    public ZhuanChangPanel? zhuanChangPanel;

    // Set once Start has taken the stamina or Back has begun to close, so a second press does nothing.
    bool leaving;

    public static GameEnterDialog? CreatePanel() => PanelLoader.Create<GameEnterDialog>(ResPath, 3);

    static int Level => GameManager.instance?.gameLevel ?? 0;

    protected override void Start()
    {
        int level = Level;
        SetText(StageText, level.ToString(CultureInfo.InvariantCulture));
        SetText(ReplayValueText, OptionTable.Config.GetStrengthConsume(level).ToString(CultureInfo.InvariantCulture));
        animator = GetComponent<Animator>();
        var row = LevelRow.Of(level);
        if (row != null && row.Target > 0) LanguageStyleText.Bind(KeyDialogText, row.Target);
        int star = GameManager.Player.GetGameLevelInfo(level)?.star ?? 0;
        ObjStar1?.SetActive(star >= 1);
        ObjStar2?.SetActive(star >= 2);
        ObjStar3?.SetActive(star >= 3);
        if (level <= GuideConstant.GUIDE_MAX_LEVEL && SceneGraphUtil.FindObjectByName(GameObject, "StartButton") is { } start)
            Hand.CreatePanel(start.Transform);
    }

    public void OnStartClick()
    {
        AudioManager.instance?.AddSoundEffect(GamePanel.ClickSound);
        if (leaving) return;
        int level = Level;
        var player = GameManager.Player;
        int cost = OptionTable.Config.GetStrengthConsume(level);
        if (player.ps < cost)
        {
            MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490014));
            return;
        }
        var root = GameManager.instance;
        if (root == null || level > player.gameLevel + 1 || LevelRow.Of(level) == null || level > GameManager.UnlockMaxLevel) return;
        leaving = true;
        if (GameManager.GuideStep == GuideConstant.START_LEVEL)
        {
            ThinkingDataMain.SendTuorialEnd("点击关卡开始按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_START);
            TalkingDataMain.OnEvent("开始关卡教学结束");
        }
        root.GameLevelWay = player.GetGameLevelInfo(level) != null ? ThinkingDataMain.GAME_LEVEL_WAY_AGAIN : ThinkingDataMain.GAME_LEVEL_WAY_NEW;
        root.IsNextGame = false;
        player.AddPs(-cost);
        zhuanChangPanel = ZhuanChangPanel.CreatePanel(false);
        if (zhuanChangPanel != null) zhuanChangPanel.OnZhuangChangStart += OnZhuangChang;
        else OnZhuangChang();
    }

    /// <summary>The transition panel covers the screen: the level starts under it.</summary>
    public void OnZhuangChang()
    {
        if (zhuanChangPanel != null) zhuanChangPanel.OnZhuangChangStart -= OnZhuangChang;
        GameManager.instance?.SetGameState(GameState.GAME_WAR);
    }

    public void OnBackClick()
    {
        if (leaving) return;
        leaving = true;
        if (GameManager.GuideStep == GuideConstant.START_LEVEL)
            ThinkingDataMain.SendTuorialQuit("关闭开始关卡对话框", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_BACK);
        var root = GameManager.instance;
        if (root != null) root.IsNextGame = false;
        AudioManager.instance?.AddSoundEffect(GamePanel.ClickSound);
        // The dialog shrinks away first; the end of "Close" destroys it.
        if (animator != null && animator.HasState(0, "Close")) animator.Play("Close");
        else OnCloseDialog();
    }

    public void OnCloseDialog() => GameObject.Destroy(GameObject);

    static void SetText(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }
}
