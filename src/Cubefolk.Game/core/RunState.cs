using System.Globalization;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// The run-wide values of one game run: the flags the board, its input and the HUD share, the
/// player record, the table registry, the step counters. The application root owns the current
/// one; the static names the game has always used (<c>GameManager.StepNum</c>,
/// <c>PlayerSettings.FaceRotation</c>, <c>GameTableManager.instance</c>, ...) read and write it.
/// A test or the level lab starts a fresh one instead of putting each static back by hand.
/// </summary>
public sealed class RunState
{
    GamePlayer player = new();

    /// <summary>The run the game's static names read now.</summary>
    public static RunState Current { get; private set; } = new();

    /// <summary>The application root of this run, once it has woken.</summary>
    public GameManager? Root;

    public string Version = "";
    public bool IsStartGame;
    public int StepNum;
    public int GuideStep;

    /// <summary>The flags shared by the board, its input and the HUD.</summary>
    public readonly RunFlags Flags = new();

    /// <summary>The table registry the game reads, once one has been built.</summary>
    public GameTableManager? Tables;

    /// <summary>The player record the collection's unlock conditions read; none until a record is set.</summary>
    public IUnlockProgress? UnlockProgress;

    public LogLevel LogLevel = LogLevel.Info;

    /// <summary>The tutorial step the analytics report.</summary>
    public int TutorialId;

    /// <summary>Seconds of unpaused play in the current level.</summary>
    public float LevelUseTime;

    /// <summary>The tutorial dialog open now, if any.</summary>
    public Guide.NewPlayerDialog? TutorialDialog;

    /// <summary>Who answers what a board's rules report; the level's own screens unless a test or the lab puts another here.</summary>
    public ILevelOutcomes LevelOutcomes = new LevelOutcomeScreens();

    /// <summary>Who answers what the tutorial script on a board reports; the tutorial's own screens unless a test puts another here.</summary>
    public ILessonMoments Lessons = new Guide.LessonScreens();

    /// <summary>The sound player of this run's root, once it has woken.</summary>
    public Audio.AudioManager? Audio;

    /// <summary>The game-analytics service of this run's root, once it has woken.</summary>
    public TalkingDataMain? TalkingData;

    /// <summary>The event service of this run's root, once it has woken.</summary>
    public ThinkingDataMain? ThinkingData;

    /// <summary>
    /// Draws 0 or 1 for a new player's board variant: once per installation, so the players split in
    /// halves. Tests fix it, so a run never depends on a coin.
    /// </summary>
    public Func<int> NewPlayerCoin = () => Random.Shared.Next(2);

    /// <summary>The system's language, asked on a first start; tests put a fixed one here.</summary>
    public Func<CultureInfo> SystemCulture = () => CultureInfo.CurrentUICulture;

    /// <summary>The player record, restored or created at start-up; the unlock conditions read it too.</summary>
    public GamePlayer Player
    {
        get => player;
        set
        {
            player = value;
            UnlockProgress = value;
        }
    }

    /// <summary>The level selected in the application root; 0 before the root has woken.</summary>
    public int SelectedLevel => Root?.gameLevel ?? 0;

    /// <summary>
    /// Writes the player record to the settings store and flushes the store to disk. A save the disk
    /// refuses leaves the record in memory; the store keeps the reason, which the game shows until a
    /// later save succeeds.
    /// </summary>
    public void SavePlayer()
    {
        var host = Engine.GameHost.Current;
        if (host != null) PlayerStorage.Save(Player, host.Settings);
    }

    /// <summary>Makes a new run current, with what a fresh process starts from; the old one is left to whoever holds it.</summary>
    public static RunState StartFresh() => Current = new RunState();
}
