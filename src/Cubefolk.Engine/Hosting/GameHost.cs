using System.Collections;

namespace Engine;

/// <summary>
/// Wires the engine together and runs frames. A frame: poll input; fixed steps of 0.02 s; pointer and
/// key events; Update; tasks; LateUpdate; end-of-frame destruction and scene activation; draw.
/// One host runs at a time and is what the static facades (Time, Input, Screen...) read.
/// </summary>
public class GameHost : IDisposable
{
    const int MaxFixedStepsPerFrame = 8;

    static GameHost? current;
    readonly string? temporaryDataFolder;
    double fixedAccumulator;
    bool quitRequested;
    SettingsStore? settings;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        if (current != null) throw new InvalidOperationException("another GameHost is still running; dispose it first");
        current = this;
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Version = options.Version;
        if (options.DataFolder == null)
        {
            // No user folder given (tests, tools): settings live in a private folder removed on Dispose.
            temporaryDataFolder = Path.Combine(Path.GetTempPath(), "cubefolk-host-" + Guid.NewGuid().ToString("N"));
        }
        DataFolder = options.DataFolder ?? temporaryDataFolder!;
        DataFolderNote = options.DataFolderNote;
        WallClock = options.WallClock ?? new SystemWallClock();
        Audio = options.Audio ?? new SilentAudioBackend();
        InputBackend = options.Input;
        Renderer = options.Renderer;
        TextMeasurer = options.TextMeasurer ?? new ApproximateTextMeasurer();
        Clock = new FrameClock();
        Input = new InputState();
        World = new World(this);
        Tasks = new TaskScheduler(this);
        Scenes = new SceneManager(this);
        Events = new EventSystem(this);
        Resources = new ResourceRegistry(options.ContentRoot);
    }

    /// <summary>The running host; the static facades read it.</summary>
    public static GameHost? Current => current;

    public FrameClock Clock { get; }

    public InputState Input { get; }

    public World World { get; }

    public TaskScheduler Tasks { get; }

    public SceneManager Scenes { get; }

    public EventSystem Events { get; }

    public ResourceRegistry Resources { get; }

    public IAudioBackend Audio { get; }

    public IWallClock WallClock { get; set; }

    /// <summary>The persistent settings store in the data folder, opened on first use.</summary>
    public SettingsStore Settings => settings ??= new SettingsStore(DataFolder);

    public ITextMeasurer TextMeasurer { get; set; }

    public IInputBackend? InputBackend { get; set; }

    public IRenderer? Renderer { get; set; }

    public int ScreenWidth { get; protected set; }

    public int ScreenHeight { get; protected set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game fills the screen; a host with a window applies a change on its next frame.</summary>
    public bool Fullscreen { get; set; }

    public string Version { get; }

    public string DataFolder { get; }

    /// <summary>What the player should be told about <see cref="DataFolder"/> (see <see cref="HostOptions.DataFolderNote"/>), or null.</summary>
    public string? DataFolderNote { get; }

    /// <summary>Every timed wait and frame wait completes at once; used by tools and headless rule runs.</summary>
    public bool InstantMode { get; set; }

    public bool QuitRequested => quitRequested;

    /// <summary>Show the frame figures (frames a second, frame time, draw calls, memory) over the picture; F3 on the desktop.</summary>
    public bool ShowFrameStats { get; set; }

    /// <summary>Raised once when the application is about to quit.</summary>
    public event Action? Quitting;

    /// <summary>Raised once the host has been disposed and another may start.</summary>
    public event Action? Stopped;

    internal static GameHost Require() =>
        current ?? throw new InvalidOperationException("no GameHost is running: create one before using the engine");

    /// <summary>Starts a task owned by the host: it outlives every scene object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Tasks.Start(routine, null);

    /// <summary>
    /// Runs one frame that lasted <paramref name="deltaSeconds"/> of real time; without
    /// <paramref name="draw"/> everything runs but nothing is drawn (a minimised window).
    /// </summary>
    public void Frame(float deltaSeconds, bool draw = true)
    {
        Clock.Advance(Math.Max(0f, deltaSeconds));
        InputBackend?.Poll(Input);
        OnInputPolled();
        RefitCanvases();
        RunFixedSteps();
        World.RunPendingStarts();
        Events.Process();
        World.RunPendingStarts();
        World.RunUpdate();
        Tasks.RunFrame();
        World.RunLateUpdate();
        World.FlushDestroyed();
        Scenes.ProcessPending();
        Audio.Update(Clock.UnscaledDeltaTime);
        if (Renderer != null && draw)
        {
            RefitCanvases();
            Renderer.Render(this);
        }
        Input.EndFrame();
        AfterFrame();
    }

    /// <summary>Draws the world and the UI as the last frame left them, without running another (a host that ran a frame before it could draw).</summary>
    public void Draw()
    {
        if (Renderer == null) return;
        RefitCanvases();
        Renderer.Render(this);
    }

    public void RequestQuit()
    {
        if (quitRequested) return;
        quitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Logs an exception raised by game code; the headless host also fails the running test.</summary>
    public virtual void ReportException(Exception exception, string where)
    {
        Log.Error($"Exception in {where}: {exception}");
    }

    public List<Canvas> Canvases()
    {
        var list = World.FindObjectsOfType<Canvas>(false).Where(c => c.IsActiveAndEnabled).ToList();
        list.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        return list;
    }

    public virtual void Dispose()
    {
        if (current != this) return;
        try
        {
            Tasks.StopAll();
            World.DestroyAll();
        }
        finally
        {
            // Even when an object fails on its way out, the next host may start.
            current = null;
            Stopped?.Invoke();
        }
        if (temporaryDataFolder != null && Directory.Exists(temporaryDataFolder))
        {
            try
            {
                Directory.Delete(temporaryDataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>Hook for hosts that read the frame's input before the game does (a window's own keys).</summary>
    protected virtual void OnInputPolled()
    {
    }

    /// <summary>Hook for hosts that check something after every frame.</summary>
    protected virtual void AfterFrame()
    {
    }

    void RefitCanvases()
    {
        var canvases = World.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            if (!canvases[i].IsDestroyed) canvases[i].Refit();
    }

    void RunFixedSteps()
    {
        fixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        while (fixedAccumulator >= Clock.FixedDeltaTime - 1e-9 && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= Clock.FixedDeltaTime;
            steps++;
            World.RunPendingStarts();
            World.RunFixedUpdate();
        }
        if (steps == MaxFixedStepsPerFrame) fixedAccumulator = 0;
    }
}
