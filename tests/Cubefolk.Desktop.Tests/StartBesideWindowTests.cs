/*
 * Checks the start-up path in which a callback builds the scene on another thread while the window
 * opens. Reopen hands back a host whose opening work has ended, well or with an exception, and the
 * tests then draw frames and compare update counts and pixels. Colours tell the stages apart: the
 * scene is built red and its first update turns it green.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Desktop.Tests;

/// <summary>
/// The game is built while the window opens: the work runs on another thread, the first frame runs
/// there too, and the first drawn frame shows that frame rather than running one more.
/// </summary>
[Collection(WindowCollection.Name)]
public class StartBesideWindowTests
{
    static readonly Color Built = new(1f, 0f, 0f);
    static readonly Color Updated = new(0f, 1f, 0f);

    readonly WindowFixture window;

    public StartBesideWindowTests(WindowFixture window) => this.window = window;

    /// <summary>
    /// Counts its updates and paints the background, so the count tells how many frames ran and the
    /// colour whether the drawn one had been updated. The camera must be set before the first
    /// frame, or Update fails on null.
    /// </summary>
    sealed class Repaint : Behaviour
    {
        public Camera? camera;
        public int updates;

        protected override void Update()
        {
            updates++;
            camera!.BackgroundColor = Updated;
        }
    }

    [DisplayFact]
    public void The_first_frame_runs_beside_the_opening_and_the_first_drawn_frame_shows_it_without_running_another()
    {
        int testThread = Environment.CurrentManagedThreadId, workThread = 0;
        Repaint? repaint = null;
        var host = window.Reopen(opening =>
        {
            workThread = Environment.CurrentManagedThreadId;
            var view = new GameObject("View");
            var camera = view.AddComponent<Camera>();
            camera.BackgroundColor = Built;
            repaint = view.AddComponent<Repaint>();
            repaint.camera = camera;
        });

        Assert.True(host.WindowOpeningWork.IsCompletedSuccessfully);
        Assert.NotEqual(testThread, workThread);
        // The count is already 1 before the test has asked for any frame, so the first one ran
        // during the opening.
        Assert.Equal(1, repaint!.updates);

        Assert.True(host.RunFrame());
        // Still 1: this call draws the frame that has already run. A second update here would move
        // the game on before its first picture was seen.
        Assert.Equal(1, repaint.updates);
        Assert.Equal((0, 255, 0), ToTuple(host.ReadPixels()[WindowFixture.Width / 2, WindowFixture.Height / 2]));

        Assert.True(host.RunFrame());
        Assert.Equal(2, repaint.updates);
    }

    [DisplayFact]
    public void Work_that_fails_is_reported_and_the_first_frame_then_runs_as_usual()
    {
        var host = window.Reopen(_ => throw new InvalidDataException("the tables are broken"));

        // GetResult rethrows the work's own exception rather than an AggregateException, and
        // Assert.Throws accepts only the exact type.
        var failure = Assert.Throws<InvalidDataException>(() => host.WindowOpeningWork.GetAwaiter().GetResult());
        Assert.Equal("the tables are broken", failure.Message);
        var view = new GameObject("View");
        var camera = view.AddComponent<Camera>();
        camera.BackgroundColor = Built;
        var repaint = view.AddComponent<Repaint>();
        repaint.camera = camera;

        Assert.True(host.RunFrame());
        // No frame ran beside the opening this time, so this call must run one itself before
        // drawing.
        Assert.Equal(1, repaint.updates);
        Assert.Equal((0, 255, 0), ToTuple(host.ReadPixels()[WindowFixture.Width / 2, WindowFixture.Height / 2]));
    }

    [DisplayFact]
    public void Text_laid_out_beside_the_opening_draws_as_text_laid_out_in_the_window()
    {
        // Characters beyond ASCII make the layout bake a size twice: the first bake, never drawn, is freed off the window's thread.
        const string Content = "Ærø – “café” ★ Play 12";
        var beside = window.Reopen(_ => Label(Content));
        Assert.True(beside.WindowOpeningWork.IsCompletedSuccessfully);
        Assert.True(beside.RunFrame());
        // The picture is read before the window is opened again for the second layout.
        var laidOutBeside = beside.ReadPixels();

        var plain = window.Reopen();
        Label(Content);
        Assert.True(plain.RunFrame());
        var laidOutHere = plain.ReadPixels();

        int differing = 0, lit = 0;
        for (int y = 0; y < laidOutHere.Height; y++)
            for (int x = 0; x < laidOutHere.Width; x++)
            {
                if (laidOutHere[x, y] != laidOutBeside[x, y]) differing++;
                if (laidOutHere[x, y].R > 128) lit++;
            }
        // Two blank pictures would also be equal, so the text must be seen to be there before the
        // comparison means anything.
        Assert.True(lit > 200, $"only {lit} pixels of the text are lit");
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Builds the same camera and text for both runs, on whichever thread calls it, so the pictures
    /// can differ only by where the layout took place.
    /// </summary>
    static void Label(string content)
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
        var obj = new GameObject("Label", ui: true, parent: canvas.Transform);
        obj.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 200));
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 90;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
    }

    static (int, int, int) ToTuple((byte R, byte G, byte B) p) => (p.R, p.G, p.B);
}
