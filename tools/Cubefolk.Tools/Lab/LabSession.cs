using Engine;
using Guide;
using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// The whole game run headless for the level lab: the shipped tables, the real start-up, and a level
/// entered through the war state, with every wait instantaneous. Turns go through the board's own
/// turn operations and the after-turn rules; nothing here decides what a turn does. The game keeps
/// run-wide state in statics, so one session runs per process at a time.
/// </summary>
public sealed class LabSession : IDisposable
{
    /// <summary>
    /// Every so many turns one runs a whole frame, so what objects tidy up in their per-frame updates
    /// (finished sounds, spent effects) is tidied up.
    /// </summary>
    const int HousekeepingTurns = 64;

    readonly LogLines log = new();
    readonly string dataFolder;
    readonly LabOutcomes outcomes = new();
    readonly bool consoleWas = Log.ToConsole;
    long turns;

    public LabSession()
    {
        Log.ToConsole = false;
        Log.AddSink(log);
        RunStatics.Reset();
        // The search wants the outcome of a turn, not its panels: no result panel is built and no record saved.
        RunState.Current.LevelOutcomes = outcomes;
        PlayerStorage.NewPlayerCoin = () => 0;
        // The tutorial counts as done: its step hooks stay out of the rules, and turns are made by the
        // board's own turn operations, so the tutorial's limits on swipes do not apply.
        GameManager.GuideStep = GuideConstant.GUIDE_END;
        dataFolder = PrivateDataFolder();
        Host = new HeadlessHost(new HostOptions { ContentRoot = GameLauncher.DefaultContentRoot, DataFolder = dataFolder, Audio = new SilentInstantAudio() })
        {
            InstantMode = true,
        };
        try
        {
            AnalyticsSinks.Install(Host, new QuietAnalytics());
            Root = GameLauncher.Launch(Host);
            BareTemplates.Register(Host.Resources);
            // The root enters the login state on its first frame; a level entered before it would be left behind it.
            Host.Step();
        }
        catch
        {
            // A session that could not start must not keep the next one from starting.
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public GameManager Root { get; } = null!;

    /// <summary>
    /// Whether a turn runs a whole frame (every object's updates, animations included) rather than only
    /// the tasks, which is where the turn and its rules live. The outcome is the same; whole frames are slower.
    /// </summary>
    public bool FullFrames { get; set; }

    /// <summary>The board of the level entered last.</summary>
    public BigCube? Board { get; private set; }

    /// <summary>The error lines the engine logged since the last level was entered.</summary>
    public IReadOnlyList<string> Errors => log.Errors;

    public static GameLevelTable Levels => GameTableManager.instance.GetTable<GameLevelTable>()!;

    /// <summary>The level row a board is built from: the alternative row L + 10000 when <paramref name="alt"/>.</summary>
    public static GameLevelConfig? Row(int level, bool alt) => Levels.GetBoardConfig(level, alt);

    /// <summary>
    /// Enters level <paramref name="level"/> (its alternative board when <paramref name="alt"/>) and
    /// returns its board once it is built and settled. The animations are set to take no time, which
    /// instant mode makes them do anyway; the rules see no difference.
    /// </summary>
    public BigCube Enter(int level, bool alt = false)
    {
        log.Errors.Clear();
        GameManager.Player.btest = alt;
        GameManager.GuideStep = GuideConstant.GUIDE_END;
        Root.gameLevel = level;
        var old = Root.bigCubeInstance;
        Root.SetGameState(GameState.GAME_WAR);
        Host.RunUntil(() => Root.bigCubeInstance != null && Root.bigCubeInstance != old, 5, $"level {level} built");
        var board = Root.bigCubeInstance!;
        // The lab plays a level's rules, not its lessons: the opening's dialogs are dismissed as they come.
        Host.RunUntil(() =>
        {
            GuidePanels.DismissAll();
            return !board.IsOpening && !PlayerSettings.FaceRotation && GameManager.IsStartGame;
        }, 5, $"level {level} ready for a turn");
        GameManager.GuideStep = GuideConstant.GUIDE_END;
        board.rotationTime = 0;
        board.toPlayerRotationTime = 0;
        board.toTargetRotationTime = 0;
        board.pushPullCameraTime = 0;
        Board = board;
        return board;
    }

    /// <summary>Makes one turn the way input starts it and runs the tasks in which it and all its rules resolve.</summary>
    public TurnOutcome Turn(Move move)
    {
        var board = Board ?? throw new InvalidOperationException("no level entered");
        int steps = GameManager.StepNum;
        outcomes.Clear();
        PlayerSettings.FaceRotation = true;
        Root.StartCoroutine(move.Axis switch
        {
            0 => board.RotateAlongX(move.Angle, move.Layer),
            1 => board.RotateAlongY(move.Angle, move.Layer),
            _ => board.RotateAlongZ(move.Angle, move.Layer),
        });
        if (FullFrames || ++turns % HousekeepingTurns == 0) Host.Step();
        else Host.RunTasks();
        if (PlayerSettings.FaceRotation || board.currentlyRotating)
            Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 5, $"turn {move} finished");
        return Outcome(board, steps + 1);
    }

    TurnOutcome Outcome(BigCube board, int expectedSteps)
    {
        if (board.guideEnterWarnArea || GameManager.StepNum != expectedSteps) return TurnOutcome.Warned;
        if (GameManager.IsStartGame) return TurnOutcome.Playing;
        return outcomes.Won ? TurnOutcome.Won : TurnOutcome.Lost;
    }

    public void Dispose()
    {
        Host.Dispose();
        RunStatics.Reset();
        Log.RemoveSink(log);
        Log.ToConsole = consoleWas;
        try
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover private folder is harmless.
        }
    }

    /// <summary>
    /// The session's own data folder, in memory where the system offers one: every lost game saves the
    /// player record, and a search loses thousands of games.
    /// </summary>
    static string PrivateDataFolder()
    {
        const string shm = "/dev/shm";
        string parent = Directory.Exists(shm) ? shm : Path.GetTempPath();
        var folder = Path.Combine(parent, $"cubefolk-lab-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folder = Path.Combine(Path.GetTempPath(), Path.GetFileName(folder));
            Directory.CreateDirectory(folder);
        }
        return folder;
    }

    sealed class LogLines : ILogSink
    {
        public List<string> Errors { get; } = new();

        public void Write(Engine.LogLevel level, string message)
        {
            if (level == Engine.LogLevel.Error) Errors.Add(message);
        }
    }
}
