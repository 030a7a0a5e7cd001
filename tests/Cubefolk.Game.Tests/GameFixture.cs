using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>
/// A headless run of the whole game: a host, the start-up scene and the root, with the run-wide
/// registries (tables, player record, flags) fresh as a fresh process would have them, and given
/// back the same way when it is disposed.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <param name="dataFolder">The user's data folder; by default a private one removed with the host.</param>
    /// <param name="clock">The wall clock; by default the machine's.</param>
    /// <param name="newPlayerCoin">The board variant of a new player: 0 the standard boards, 1 the alternative ones.</param>
    /// <param name="systemCulture">The system's language a first start sees; by default none of the game's.</param>
    /// <param name="beforeLaunch">Done to the host before the game starts (a text backend of a machine without some fonts).</param>
    public GameFixture(bool instant = false, string? dataFolder = null, IWallClock? clock = null, int newPlayerCoin = 0,
        System.Globalization.CultureInfo? systemCulture = null, Action<HeadlessHost>? beforeLaunch = null)
    {
        RunStatics.Reset();
        PlayerStorage.NewPlayerCoin = () => newPlayerCoin;
        // A first start takes the system's language; the tests read English whatever the machine speaks.
        PlayerPreferences.SystemCulture = () => systemCulture ?? System.Globalization.CultureInfo.InvariantCulture;
        Host = new HeadlessHost(new HostOptions { ContentRoot = GameLauncher.DefaultContentRoot, DataFolder = dataFolder, WallClock = clock })
        {
            InstantMode = instant,
        };
        try
        {
            AnalyticsSinks.Install(Host, Analytics);
            beforeLaunch?.Invoke(Host);
            Root = GameLauncher.Launch(Host);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public GameManager Root { get; } = null!;

    /// <summary>Every analytics call of this run, in order.</summary>
    public RecordingAnalyticsSink Analytics { get; } = new();

    /// <summary>A bare board of size n at the origin, outside any level.</summary>
    public BigCube Board(int n)
    {
        var board = Root.bigCubeTemplate!.Instantiate().GetComponent<BigCube>()!;
        board.GenerateGrid(n);
        Root.bigCubeInstance = board;
        return board;
    }

    /// <summary>
    /// Enters a level through the war state, optionally with its map replaced by <paramref name="map"/>,
    /// and returns its board once built.
    /// </summary>
    public BigCube Level(int level, string? map = null)
    {
        if (map != null)
        {
            var row = Table.GameTableManager.instance.GetTable<Table.GameLevelTable>()!.getConfig(level + (GameManager.Player.btest ? 10000 : 0))!;
            row.LevelData = map;
            row.mapData = Array.ConvertAll(map.Split('|'), r => Array.ConvertAll(r.Split(','), int.Parse));
        }
        Root.gameLevel = level;
        var old = Root.bigCubeInstance;
        Root.SetGameState(GameState.GAME_WAR);
        // Built, and its opening over or waiting for the player to read a tutorial dialog.
        Host.RunUntil(() => Root.bigCubeInstance != null && Root.bigCubeInstance != old
                            && (!Root.bigCubeInstance.IsOpening || PlayerSettings.IsGameDialog), 3, $"level {level} built");
        return Root.bigCubeInstance!;
    }

    /// <summary>
    /// Whether play has started, after a tap on the key hint a level above 10 opens with (as a player
    /// reads it and taps on).
    /// </summary>
    public bool StartedAfterKeyHint()
    {
        foreach (var hint in GameObject.FindObjectsOfType<Guide.GuideDialog>()) hint.OnClickNext();
        return GameManager.IsStartGame;
    }

    /// <summary>
    /// Enters a level and skips its opening (dialogs, lessons), for tests of its rules alone; the
    /// tutorial is marked over unless <paramref name="endTutorial"/> is false.
    /// </summary>
    public BigCube LevelWithoutLessons(int level, bool endTutorial = true)
    {
        var board = Level(level);
        Host.RunUntil(() =>
        {
            Guide.GuidePanels.DismissAll();
            return !board.IsOpening && !PlayerSettings.FaceRotation;
        }, 5, $"level {level} opened");
        if (endTutorial) GameManager.GuideStep = Guide.GuideConstant.GUIDE_END;
        return board;
    }

    /// <summary>Starts a turn the way input does and runs frames until the board is free again.</summary>
    public void Turn(BigCube board, int axis, float angle, int index)
    {
        PlayerSettings.FaceRotation = true;
        Root.StartCoroutine(axis switch
        {
            0 => board.RotateAlongX(angle, index),
            1 => board.RotateAlongY(angle, index),
            _ => board.RotateAlongZ(angle, index),
        });
        Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 5, "turn finished");
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            RunStatics.Reset();
        }
    }
}
