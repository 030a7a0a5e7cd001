using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// The game in a desktop window: opens a resizable, anti-aliased window, wires raylib's renderer,
/// input, sound and fonts into the engine, and runs one engine frame per drawn frame with the real
/// frame time. The screen size follows the window; the window goes borderless fullscreen while the
/// game's <see cref="GameHost.Fullscreen"/> asks for it (the game's F11 and settings set it), and shows
/// the frame figures while <see cref="GameHost.ShowFrameStats"/> does (the game's F3 and settings); the window's place is remembered between runs. A frame is presented at the start of the next one, so between
/// <see cref="RunFrame"/> calls the finished picture can still be read (<see cref="SaveScreenshot"/>).
/// raylib has one window per process, so only one desktop host can exist at a time.
/// </summary>
public sealed class DesktopHost : GameHost
{
    /// <summary>A frame longer than this (a stall, a dragged window) advances the game by this much only.</summary>
    const double MaxFrameTime = 0.1;

    /// <summary>While minimised the game still runs (its timers keep going) but only this often.</summary>
    const double MinimisedFramePeriod = 0.1;

    /// <summary>How long the wait for the next frame sleeps between two looks at the input.</summary>
    const double PollSlice = 0.004;

    /// <summary>While frames change nothing on screen, the picture is still drawn again this often (a window uncovered needs it).</summary>
    const double UnchangedRedrawPeriod = 0.5;

    /// <summary>
    /// Slow change on screen (idle motion, a pulsing hint) is drawn at most this often, a little under
    /// three frames at 60 a second; it never lags more than a few pixels behind (see <see cref="ScreenChange"/>).
    /// </summary>
    const double SlowChangePeriod = 0.045;

    /// <summary>For this long after the player's input every change is drawn at once, as the game answers it.</summary>
    const double AnswerTime = 0.5;

    readonly WindowPlacement? placement;
    readonly FileLogSink? logSink;
    readonly RaylibRenderer? renderer;
    readonly bool followFullscreen;
    readonly bool skipUnchanged;
    readonly FrameOverlay overlay = new();
    readonly Stopwatch pacing = Stopwatch.StartNew();
    readonly RaylibInputBackend? input;
    readonly GpuFence? fence;
    readonly List<PosixSignalRegistration> signals = new();
    volatile bool stopSignalled;
    bool windowOpen;
    bool frameOpen;
    bool disposed;
    // The first frame ran while the window opened; the next RunFrame only draws it.
    bool frameAhead;
    double lastFrameAt = -1;
    double nextFrameAt = -1;
    double lastPresentSeconds;
    double lastDrawnAt = double.NegativeInfinity;
    double lastInputAt = double.NegativeInfinity;
    bool inputThisFrame;

    /// <summary>
    /// Opens the window. <paramref name="whileWindowOpens"/>, when given, runs on another thread while
    /// the window system and OpenGL start (most of a start's wait): it sees the host with its window's
    /// size and text measurer, but no window yet, so it may build the game's objects and read its data
    /// but draw nothing. The game's first frame then runs there too, all but its drawing, which the
    /// first <see cref="RunFrame"/> does. The host is not touched meanwhile; what the work threw is in
    /// <see cref="WindowOpeningWork"/> (and no frame runs ahead).
    /// </summary>
    public DesktopHost(DesktopOptions? options = null, Action<DesktopHost>? whileWindowOpens = null)
        : base(HostOptionsFor(options ??= new DesktopOptions()))
    {
        try
        {
            if (options.LogFile) logSink = OpenLog(DataFolder);
            if (options.RememberWindow && options.DataFolder != null) placement = new WindowPlacement(DataFolder);
            followFullscreen = options.FollowFullscreen;
            skipUnchanged = options.SkipUnchangedFrames;
            var (width, height) = placement?.StartSize(options.Width, options.Height) ?? (options.Width, options.Height);
            ScreenWidth = width;
            ScreenHeight = height;
            // Finding and reading the font files needs no window: it is done while the window opens.
            var fontsRead = Task.Run(() => new FontLibrary(FontFinder.FindTextFace(), FontFinder.FindFallbackFaces()));
            WindowOpeningWork = whileWindowOpens == null ? Task.CompletedTask : Task.Run(() =>
            {
                var fonts = fontsRead.GetAwaiter().GetResult();
                TextMeasurer = new RaylibTextMeasurer(fonts);
                whileWindowOpens(this);
                // Nothing in a frame's update measures or draws (the UI is laid out as it is drawn), so it needs no window.
                Frame(FirstFrameTime, draw: false);
                frameAhead = true;
                // The first picture's text is laid out here too, its glyphs rasterised; their textures are made as they are drawn.
                if (fonts.MeasuresWithoutWindow) UIDrawList.Build(this, new List<UIDrawCommand>());
            });
            OpenWindow(width, height, options.Title);
            var fonts = fontsRead.GetAwaiter().GetResult();
            // Waited for, not rethrown: the caller decides what a failed launch means.
            Task.WhenAny(WindowOpeningWork).Wait();
            renderer = new RaylibRenderer(fonts);
            Renderer = renderer;
            input = new RaylibInputBackend();
            InputBackend = input;
            // Between the world and the UI, and after the UI, input is read again: a slow frame then
            // still sees a short click.
            renderer.PollInput = input.PollNow;
            fence = GpuFence.TryCreate();
            if (whileWindowOpens == null) TextMeasurer = new RaylibTextMeasurer(fonts);
            SyncScreenSize();
            ListenForStopSignals();
            var at = Raylib.GetWindowPosition();
            Log.Info($"{options.Title} {Version}: window {ScreenWidth}x{ScreenHeight} at ({at.X:0}, {at.Y:0}), font {fonts.Description}, data in {DataFolder}");
            if (options.Sound && Audio is RaylibAudioBackend { HasDevice: false }) Log.Warning("No sound device could be opened; the game runs silent.");
            if (DataFolderNote != null) Log.Warning(DataFolderNote);
        }
        catch
        {
            // The work beside the window must be done with the host before it goes.
            if (WindowOpeningWork != null) Task.WhenAny(WindowOpeningWork).Wait();
            Dispose();
            throw;
        }
    }

    /// <summary>The first frame lasts one frame at the target rate: there is no earlier one to measure from.</summary>
    float FirstFrameTime => 1f / Math.Max(1, TargetFrameRate);

    /// <summary>The work given to run while the window opened, finished; faulted with what it threw.</summary>
    public Task WindowOpeningWork { get; }

    /// <summary>How long the last present took: waiting for the drawn picture, and the swap.</summary>
    public double LastPresentSeconds => lastPresentSeconds;

    /// <summary>The renderer drawing into this window.</summary>
    public RaylibRenderer WindowRenderer => renderer!;

    /// <summary>Runs frames until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        while (RunFrame())
        {
        }
    }

    /// <summary>
    /// Presents the previous frame, waits for the next one's turn (reading input meanwhile), then runs
    /// and draws one engine frame; a minimised window runs the game slowly and draws nothing. False
    /// (and nothing run) once the window is closing or the game has asked to quit.
    /// </summary>
    public bool RunFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Present();
        if (Raylib.WindowShouldClose() || stopSignalled) RequestQuit();
        if (QuitRequested) return false;

        bool minimised = Raylib.IsWindowMinimized();
        WaitForTurn(minimised);
        long started = Stopwatch.GetTimestamp();
        if (followFullscreen && Fullscreen != WindowPlacement.IsFullscreen()) Raylib.ToggleBorderlessWindowed();
        placement?.Track();
        SyncScreenSize();
        double now = pacing.Elapsed.TotalSeconds;
        float dt = lastFrameAt < 0 ? FirstFrameTime : (float)Math.Min(now - lastFrameAt, MaxFrameTime);
        lastFrameAt = now;

        if (minimised)
        {
            frameAhead = false;
            Frame(dt, draw: false);
            return true;
        }
        if (skipUnchanged && !frameAhead)
        {
            // The frame runs in full; only its picture waits until it would show something new.
            Frame(dt, draw: false);
            if (!WantsPicture(renderer!.WouldChange(this), now)) return true;
            frameAhead = true;
        }
        renderer!.Fonts.BeginFrame();
        Raylib.BeginDrawing();
        frameOpen = true;
        if (frameAhead) Draw();
        else Frame(dt);
        frameAhead = false;
        lastDrawnAt = now;
        if (skipUnchanged) renderer.Shown();
        if (ShowFrameStats)
        {
            overlay.Record(Stopwatch.GetElapsedTime(started).TotalSeconds + lastPresentSeconds, lastPresentSeconds, renderer.LastFrame);
            overlay.Draw();
        }
        Rlgl.DrawRenderBatchActive();
        fence?.Set();
        return true;
    }

    /// <summary>Whether a frame that changed the picture by <paramref name="change"/> is to be drawn now.</summary>
    bool WantsPicture(ScreenChange.Amount change, double now)
    {
        if (inputThisFrame) lastInputAt = now;
        if (inputThisFrame || ShowFrameStats || change == ScreenChange.Amount.Fast) return true;
        double sinceDrawn = now - lastDrawnAt;
        if (change == ScreenChange.Amount.Slow && (sinceDrawn >= SlowChangePeriod || now - lastInputAt < AnswerTime)) return true;
        return sinceDrawn >= UnchangedRedrawPeriod;
    }

    /// <summary>Notes whether the frame brought input, or a key or button is held: the player's every move is answered by a picture at once.</summary>
    protected override void OnInputPolled() => inputThisFrame = Input.Events.Count > 0 || Input.AnyHeld;

    /// <summary>
    /// Shows the frame just drawn now rather than at the start of the next <see cref="RunFrame"/>
    /// (for a tool that wants one frame seen and no more); the picture can no longer be read after it.
    /// </summary>
    public void ShowFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Present();
    }

    /// <summary>Writes the last drawn frame to a PNG file (relative paths are from the working folder).</summary>
    public void SaveScreenshot(string pngPath)
    {
        RequireDrawnFrame();
        var path = Path.GetFullPath(pngPath);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"the screenshot could not be written to {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Log.Info($"Screenshot saved to {path}");
    }

    /// <summary>The last drawn frame's pixels.</summary>
    public unsafe ScreenPixels ReadPixels()
    {
        RequireDrawnFrame();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(colors, bytes.Length).CopyTo(bytes);
            Raylib.UnloadImageColors(colors);
            return new ScreenPixels(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public override void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var signal in signals) signal.Dispose();
        if (windowOpen) placement?.Save();
        base.Dispose();
        Present();
        fence?.Clear();
        renderer?.Dispose();
        if (windowOpen) Raylib.CloseWindow();
        windowOpen = false;
        (Audio as IDisposable)?.Dispose();
        if (logSink != null)
        {
            Log.RemoveSink(logSink);
            logSink.Dispose();
        }
    }

    static HostOptions HostOptionsFor(DesktopOptions options)
    {
        // Checked before the sound device opens, which the base constructor's own check would come too late for.
        if (Current != null) throw new InvalidOperationException("another GameHost is still running; dispose it first");
        return new HostOptions
        {
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            DataFolder = options.DataFolder,
            DataFolderNote = options.DataFolderNote,
            ContentRoot = options.ContentRoot,
            Version = options.Version,
            WallClock = options.WallClock,
            Audio = options.Sound ? new RaylibAudioBackend() : new SilentAudioBackend(),
        };
    }

    static FileLogSink? OpenLog(string folder)
    {
        try
        {
            var sink = new FileLogSink(Path.Combine(folder, "cubefolk.log"));
            Log.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file could not be opened: {e.Message}");
            return null;
        }
    }

    void OpenWindow(int width, int height, string title)
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException($"the window could not be opened: {problem}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            // A display that is very busy can refuse the first context now and then; raylib has shut its
            // window system down again by then, so one more try after a pause is clean.
            Log.Warning("The window did not open at the first try; trying once more.");
            Thread.Sleep(250);
            Raylib.InitWindow(width, height, title);
        }
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened (a display with OpenGL 3.3 is needed)");
        windowOpen = true;
        // Escape belongs to the game (back, pause), not to raylib's quit shortcut.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host keeps the frame rate itself, so that it reads input while it waits.
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        placement?.Restore();
        // Let the resize and move land now, so the first frame already has the window's real size.
        Raylib.PollInputEvents();
    }

    /// <summary>Ctrl+C or a polite kill closes the game the way the window's close button does, so it still saves.</summary>
    void ListenForStopSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                signals.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // Raised on another thread: only leave a note for the next frame.
                    context.Cancel = true;
                    stopSignalled = true;
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Nothing to listen for on this platform.
            }
        }
    }

    /// <summary>Shows the drawn frame; raylib polls the window system as it does, and what changed is noted.</summary>
    void Present()
    {
        if (!frameOpen) return;
        long start = Stopwatch.GetTimestamp();
        // The picture is drawn while input is read; the swap then only shows it.
        while (fence != null && !fence.Wait(PollSlice)) input!.PollNow();
        Raylib.EndDrawing();
        input!.Sample();
        lastPresentSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        frameOpen = false;
    }

    /// <summary>
    /// Sleeps until this frame's turn at the target frame rate (a minimised window takes a few
    /// frames a second), polling input in short slices meanwhile, so a click made while the game
    /// waits is seen as one. Polls at least once, which a minimised window, presenting nothing, needs.
    /// </summary>
    void WaitForTurn(bool minimised)
    {
        double period = minimised ? MinimisedFramePeriod : TargetFrameRate > 0 ? 1.0 / TargetFrameRate : 0;
        double now = pacing.Elapsed.TotalSeconds;
        if (nextFrameAt < 0 || now - nextFrameAt > period) nextFrameAt = now;
        do
        {
            double left = nextFrameAt - pacing.Elapsed.TotalSeconds;
            if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollSlice)));
            input!.PollNow();
        }
        while (nextFrameAt - pacing.Elapsed.TotalSeconds > 0 && !Raylib.WindowShouldClose() && !stopSignalled);
        // A late frame starts the count again rather than rushing the next ones to catch up.
        nextFrameAt = Math.Max(nextFrameAt + period, pacing.Elapsed.TotalSeconds);
    }

    void SyncScreenSize()
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        // A minimised window reports nothing; the game keeps the last real size.
        if (w <= 0 || h <= 0) return;
        ScreenWidth = w;
        ScreenHeight = h;
    }

    void RequireDrawnFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!frameOpen) throw new InvalidOperationException("no frame has been drawn yet: run a frame first");
    }
}
