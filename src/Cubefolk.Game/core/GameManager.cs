using Engine;
using Guide;
using Utils;

namespace Cubefolk;

/// <summary>
/// The application root: lives for the whole run, owns the run-wide state, drives the three game
/// states and hosts the tasks that must outlive the objects that start them.
/// </summary>
public class GameManager : Behaviour
{
    public static GameManager? instance { get => RunState.Current.Root; set => RunState.Current.Root = value; }
    public static string version { get => RunState.Current.Version; set => RunState.Current.Version = value; }
    public static bool IsStartGame { get => RunState.Current.IsStartGame; set => RunState.Current.IsStartGame = value; }
    public static int StepNum { get => RunState.Current.StepNum; set => RunState.Current.StepNum = value; }
    public static readonly int UnlockMaxLevel = Table.GameLevelTable.SHIPPED_LEVELS;
    public static int GuideStep { get => RunState.Current.GuideStep; set => RunState.Current.GuideStep = value; }

    /// <summary>The player record, restored or created at start-up; the collection's unlock conditions read it too.</summary>
    public static GamePlayer Player { get => RunState.Current.Player; set => RunState.Current.Player = value; }

    public event StateChangEvent? stateChangeHandler;

    public int scrambleTimes = 20;
    public float scrambleRotationTime = 0.08f;

    /// <summary>Builds the board of a level (the board template).</summary>
    public Prefab? bigCubeTemplate;

    public int gameLevel = 1;
    public bool editorModel;
    public GameObject? bgCanvas;
    public GameObject? cameraPivot;
    public Camera? uiCamera;
    public RectTransform? uiRoot;
    public GameObject? currentEventSystem;
    public Image? MashPanelImage;
    public BigCube? bigCubeInstance;

    /// <summary>Draws the turns of automatic scrambles; seeded so a run can be replayed.</summary>
    public Random scrambleRandom = new(20261222);

    /// <summary>Why the game could not start (a table that did not load), or null.</summary>
    public Table.TableLoadException? StartupError { get; private set; }

    readonly IGameStateSystem?[] systems = new IGameStateSystem?[GameState.GAME_STATE_COUNT];

    // What start-up had to mend or stand in for, for the home screen to tell the player once.
    readonly List<string> startupNotices = new();
    int state = -1;
    bool firstFrameDone;

    public string GameLevelType { get; set; } = "continuous";

    public string GameLevelWay { get; set; } = "new";

    public StepRecord StepRecord { get; set; } = new();

    public bool IsNextGame { get; set; }

    public float GuideUseTime { get; set; }

    /// <summary>The player's volumes, fullscreen and language, read at start-up.</summary>
    public PlayerPreferences Preferences { get; private set; } = null!;

    public int currentState => state;

    /// <summary>The run-wide state this root owns: the run that was current when it woke.</summary>
    public RunState Run { get; private set; } = RunState.Current;

    public IGameStateSystem? currentGameState => state >= 0 && state < systems.Length ? systems[state] : null;

    protected override void Awake()
    {
        Application.TargetFrameRate = 60;
        LogUtil.logLevel = Utils.LogLevel.Error;
        GameLevelType = "continuous";
        GameLevelWay = "new";
        StepRecord = new StepRecord();
        Run = RunState.Current;
        PlayerSettings.GyroOn = false;
        instance = this;
        foreach (var survivor in new[] { bgCanvas, cameraPivot, uiCamera?.GameObject, uiRoot?.GameObject, currentEventSystem, GameObject })
            if (survivor != null) GameObject.DontDestroyOnLoad(survivor);

        LoadTable();
        if (StartupError != null) return;
        InitGameSetting();
        Preferences = new PlayerPreferences(GameObject.Host);
        Preferences.Load(PlayerPreferences.SystemCulture());
        InitPlayer();

        version = Application.Version;
        LogUtil.LogInfo("客户端当前版本=" + version);
        for (int s = 0; s < GameState.GAME_STATE_COUNT; s++) systems[s] = GameSystemFactory.CreateGameStateSystem(s);
        state = -1;
        GameObject.Host.Quitting += OnApplicationQuit;
    }

    protected override void Update()
    {
        if (StartupError != null) return;
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            SetGameState(GameState.GAME_LOGIN);
        }
        var system = currentGameState;
        if (system == null) return;
        system.Run(Time.DeltaTime);
        if (GuideStep > 0 && GuideStep < GuideConstant.GUIDE_END) GuideUseTime += Time.DeltaTime;
    }

    protected override void LateUpdate()
    {
        AfterFrameUpdates();
    }

    protected override void OnDestroy()
    {
        GameObject.Host.Quitting -= OnApplicationQuit;
        Log.Info("===========程序销毁了===========");
        if (instance == this) instance = null;
    }

    public void SetGameState(int newState) => SetGameState(newState, null);

    public void SetGameState(int newState, object? parameters)
    {
        currentGameState?.OnExit();
        state = newState;
        currentGameState?.OnEnter(parameters);
        stateChangeHandler?.Invoke(state);
    }

    public Transform GetLayer(int index) => uiRoot!.GetChild(index);

    public Transform GetBottomLayer() => uiRoot!.GetChild(0);

    public Transform GetCenterLayer() => uiRoot!.GetChild(3);

    public Transform GetTopLayer() => uiRoot!.GetChild(uiRoot.ChildCount - 1);

    /// <summary>Builds the board of the current level at the root's position.</summary>
    public void BeginGame()
    {
        PlayerSettings.FaceRotation = false;
        PlayerSettings.Scrambling = false;
        PlayerSettings.IsPause = false;
        if (bigCubeTemplate == null) return;
        var board = bigCubeTemplate.Instantiate();
        board.Transform.Position = Transform.Position;
        bigCubeInstance = board.GetComponent<BigCube>();
        bigCubeInstance?.GenerateCube();
    }

    public void ScrambleCube()
    {
        if (bigCubeInstance != null) StartCoroutine(bigCubeInstance.ScrambleCube(scrambleTimes, scrambleRotationTime));
    }

    public void RestartGame() => LeaveLevelTo(1);

    public void ReturnToMenu() => LeaveLevelTo(0);

    public void OnQuitGame() => Application.Quit();

    public void InitUI()
    {
    }

    public void SaveGameData()
    {
    }

    public void GameWasWon()
    {
    }

    /// <summary>The objects under the UI root that the layer clean-up leaves alone: the current transition panel and login fade.</summary>
    internal static HashSet<GameObject> SparedByLayerCleanUp()
    {
        var spared = new HashSet<GameObject>();
        var transition = GameObject.FindObjectOfType<ZhuanChangPanel>();
        if (transition != null) spared.Add(transition.GameObject);
        var fade = GameObject.FindObjectOfType<Login.LoginBlack>();
        if (fade != null) spared.Add(fade.GameObject);
        return spared;
    }

    /// <summary>
    /// Registers the seven tables, in the order the game reads them. A table that cannot be loaded, a
    /// level or option cell that does not convert, or a level the map can reach without a row stops start-up.
    /// </summary>
    void LoadTable()
    {
        try
        {
            Table.TableLoader.LoadTable();
            Table.TableLoader.CheckLevelSet(UnlockMaxLevel);
        }
        catch (Table.TableLoadException e)
        {
            Log.Error(e.Message);
            StartupError = e;
        }
    }

    /// <summary>
    /// What the player should hear once about start-up (the data folder, settings set aside, a record
    /// recovered), as one text; null when there is nothing, or it was already taken.
    /// </summary>
    public string? TakeStartupNotice()
    {
        if (startupNotices.Count == 0) return null;
        var text = string.Join("\n\n", startupNotices);
        startupNotices.Clear();
        return text;
    }

    /// <summary>Restores the player record from the settings store, or creates a new player and reports its board variant.</summary>
    void InitPlayer()
    {
        var host = GameObject.Host;
        var settings = host.Settings;
        if (host.DataFolderNote != null) startupNotices.Add(host.DataFolderNote);
        if (settings.LoadProblem != null) startupNotices.Add(Table.LanguageTable.GetLanguageText(700156, settings.LoadProblem));
        Player = PlayerStorage.Load(host, Table.OptionTable.Config, out bool isNew, out var notice);
        if (notice != null) startupNotices.Add(notice);
        if (isNew) TalkingDataMain.OnEvent(Player.btest ? "简单版本" : "老版本");
    }

    /// <summary>Writes the player record to the settings store and flushes the store to disk (<see cref="RunState.SavePlayer"/>).</summary>
    public static void SavePlayerInfo() => RunState.Current.SavePlayer();

    /// <summary>After every frame's updates: the player record's own per-frame work.</summary>
    static void AfterFrameUpdates()
    {
        Player.Update();
    }

    static void OnQuitting()
    {
        if (GuideStep > 0 && GuideStep < GuideConstant.GUIDE_END)
            ThinkingDataMain.SendTuorialQuit("关闭游戏", ThinkingDataMain.TUTORIAL_TYPE_CLICK, ThinkingDataMain.TUTORIAL_BUTTON_CLOSE_GAME);
    }

    void LeaveLevelTo(int buildIndex)
    {
        StopAllCoroutines();
        if (bigCubeInstance != null) GameObject.Destroy(bigCubeInstance.GameObject);
        bigCubeInstance = null;
        GameObject.Host.Scenes.LoadScene(buildIndex);
    }

    void InitGameSetting()
    {
        var settings = GameObject.Host.Settings;
        PlayerSettings.IsShowGameDialog = !settings.HasKey(Constant.SHOW_GAME_DIALOG_KEY) ||
                                          settings.GetInt(Constant.SHOW_GAME_DIALOG_KEY) == 1;
    }

    void OnApplicationQuit()
    {
        OnQuitting();
        Log.Info("===========程序退出了===========");
    }
}
