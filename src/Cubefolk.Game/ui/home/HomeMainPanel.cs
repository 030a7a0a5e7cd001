using System.Globalization;
using Audio;
using Engine;
using Guide;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>
/// The home screen: stamina with its refill countdown, gold and stars along the top, the tabs along
/// the bottom, and the level map beneath. It starts a new player straight into level 1 and, after a
/// won level's Next, opens the next level's entry dialog.
/// </summary>
public partial class HomeMainPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeMainPanel";

    /// <summary>Seconds after arriving from a won level's Next before the next level's dialog opens.</summary>
    public const float NEXT_GAME_DELAY = 3f;

    public Text? physicalText;
    public Text? goldText;
    public Text? starText;
    public GameObject? CountDownObj;
    public Text? countDownText;
    public Toggle? MallToggle;
    public Toggle? MapToggle;
    public Toggle? HomeToggle;
    public HomeMapPanel? mapPanel;

    /// <summary>The collection and home screens; this screen's tabs do not open them.</summary>
    public GameObject? mallPanel;
    public GameObject? homePanel;

    public static HomeMainPanel? CreatePanel() => PanelLoader.Create<HomeMainPanel>(ResPath, 2);

    protected override void Start()
    {
        // A home screen left before it started (a level entered in the same frame) does nothing.
        if (GameManager.instance?.currentGameState is not HomeSystem) return;
        mapPanel = HomeMapPanel.CreatePanel();
        CountDownObj?.SetActive(false);
        if (GameManager.instance?.IsNextGame == true) Invoke(OpenGameEnterDialog, NEXT_GAME_DELAY);
        MallToggle?.OnValueChanged.AddListener(OnShowMallPanel);
        HomeToggle?.OnValueChanged.AddListener(OnShowHomePanel);
        var first = GameManager.Player.GetGameLevelInfo(1);
        bool forcedStart = first == null || first.star <= 2;
        // What start-up mended is told first; the forced start waits until it has been read.
        if (!StartupNoticeDialog.ShowOnce(forcedStart ? OnEnterFristLevel : null) && forcedStart) OnEnterFristLevel();
    }

    protected override void Update()
    {
        var player = GameManager.Player;
        SetText(goldText, player.gold.ToString(CultureInfo.InvariantCulture));
        SetText(physicalText, player.ps.ToString(CultureInfo.InvariantCulture) + "/" + OptionTable.Config.TopStrength.ToString(CultureInfo.InvariantCulture));
        SetText(starText, player.totalStar.ToString(CultureInfo.InvariantCulture));
        long countdown = player.GetPsCdTime();
        CountDownObj?.SetActive(countdown >= 0);
        if (countdown >= 0) SetText(countDownText, DateUtil.GetMMSSString(countdown));
    }

    public void OnPhysicalClick()
    {
        PlayClick();
        GameManager.Player.AddPs(10);
    }

    public void OnGoldClick()
    {
        PlayClick();
        GameManager.Player.AddGold(50);
    }

    /// <summary>The collection is not open yet: the tab says so, and the map stays the selected tab.</summary>
    public void OnShowMallPanel(bool isOn) => ComingSoon(isOn);

    public void OnShowHomePanel(bool isOn) => ComingSoon(isOn);

    /// <summary>The forced start of level 1, free and without the entry dialog.</summary>
    public void OnEnterFristLevel()
    {
        var root = GameManager.instance;
        if (root == null) return;
        GameManager.GuideStep = GuideConstant.AUTO_START_LEVEL;
        root.gameLevel = 1;
        ThinkingDataMain.SendTuorialStart("自动进入关卡", ThinkingDataMain.TUTORIAL_TYPE_AUTO);
        root.GameLevelWay = GameManager.Player.GetGameLevelInfo(1) != null
            ? ThinkingDataMain.GAME_LEVEL_WAY_AGAIN
            : ThinkingDataMain.GAME_LEVEL_WAY_NEW;
        TalkingDataMain.OnEvent("自动进入教学开始");
        root.SetGameState(GameState.GAME_WAR);
        ZhuanChangPanel.CreatePanel(true);
    }

    /// <summary>The entry dialog of the current level, opened on its own after a won level's Next.</summary>
    public void OpenGameEnterDialog()
    {
        var row = LevelRow.Current;
        // Past the last level there is no row and so nothing to enter.
        if (row == null) return;
        var chapter = GameTableManager.instance.GetTable<ChapterTable>()?.getConfig(row.Chapter);
        if (chapter != null && GameManager.Player.GetTotalStar() < chapter.UnlockNum)
        {
            MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490020));
            return;
        }
        if (GameManager.GuideStep == GuideConstant.ENTER_LEVEL)
        {
            ThinkingDataMain.SendTuorialEnd("自动点击关卡节点按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_BLANK);
            TalkingDataMain.OnEvent("自动进入关卡教学结束");
            GameManager.GuideStep = GuideConstant.START_LEVEL;
            TalkingDataMain.OnEvent("自动开始关卡教学开始");
            ThinkingDataMain.SendTuorialStart("点击关卡节点按钮", ThinkingDataMain.TUTORIAL_TYPE_CLICK);
        }
        GameEnterDialog.CreatePanel();
    }

    void ComingSoon(bool isOn)
    {
        if (!isOn) return;
        MessageBox.ShowAlertMessage(LanguageTable.GetLanguageText(490023));
        MapToggle?.SetIsOnWithoutNotify(true);
    }

    static void PlayClick() => AudioManager.instance?.AddSoundEffect(GamePanel.ClickSound);

    static void SetText(Text? text, string content)
    {
        if (text != null && text.Content != content) text.Content = content;
    }
}
