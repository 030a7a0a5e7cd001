/*
 * Queues several mouse or key changes on a HeadlessHost, runs a single Step, and checks that
 * handlers saw them in the order they were made. Play turns a small text script into such a batch
 * for the click test, while the swipe and key tests write theirs out. The nested behaviours record
 * what arrives: ClickCounter from the UI button, SwipeLog as a world object in a scene without UI,
 * and KeyLog by polling Input in Update. A Step between the queued changes would spread them over
 * several frames and the tests would lose their point.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>
/// A frame that lasts long may carry a whole click, swipe or key stroke: the input is played in the
/// order it happened, so it means what it would have meant over many short frames.
/// </summary>
public class SlowFrameInputTests
{
    /// <summary>
    /// Screen point (270, 480), the centre of a button that spans 340 to 740 by 860 to 1060 on the
    /// canvas.
    /// </summary>
    static readonly Vector2 OnButton = UIFixture.OnScreen(540, 960);
    static readonly Vector2 OffButton = UIFixture.OnScreen(540, 200);

    /// <summary>Steps are "down X", "move X" and "up X" with X one of the named points; all fall in one frame.</summary>
    [Theory]
    [InlineData("down Button|up Button", "click", 1)]
    [InlineData("down Button|move Off|up Off", "", 0)]
    [InlineData("down Off|move Button|up Button", "", 0)]
    [InlineData("down Button|up Button|down Button|up Button", "click click", 2)]
    [InlineData("down Button|up Button|down Off|up Off", "click", 1)]
    public void A_click_made_between_two_frames_clicks_what_it_was_made_on(string steps, string expected, int lastClickCount)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UIFixture.Canvas();
        var button = UIFixture.Button(canvas, "Button", 340, 860, 400, 200, clicks);
        int clickCount = 0;
        // Sits on the same object as the Button, so both get the click. Only the last ClickCount
        // is kept: 2 for two quick clicks, and still 0 when no click lands.
        button.GameObject.AddComponent<ClickCounter>().Seen = n => clickCount = n;
        host.PointerMove(OffButton);

        Play(host, steps);

        // Each recorded name is swapped for the word "click", so this compares just the number of
        // clicks.
        Assert.Equal(expected, string.Join(" ", clicks.Select(_ => "click")));
        Assert.Equal(lastClickCount, clickCount);
        Assert.Null(host.Events.CurrentPress);
    }

    [Fact]
    public void A_swipe_made_between_two_frames_runs_from_where_it_began_to_where_it_ended()
    {
        using var host = new HeadlessHost();
        var world = new GameObject("World").AddComponent<SwipeLog>();
        host.PointerMove(new Vector2(10, 10));
        var from = new Vector2(100, 300);
        var to = new Vector2(100, 420);

        // No frame runs until Step, so each change has to keep its own position. If just the
        // latest one were read, the press would land at (100, 420).
        host.Input.SetMousePosition(from);
        host.Input.SetMouseButton(0, true);
        host.Input.SetMousePosition(new Vector2(100, 360));
        host.Input.SetMousePosition(to);
        host.Input.SetMouseButton(0, false);
        host.Step();

        Assert.Equal(["down (100, 300)", "begin", "drag (100, 360)", "drag (100, 420)", "up (100, 420)", "end"], world.Events);
        // Taken in OnPointerUp, 120 units away from the press, so it shows that the starting point
        // outlives the drag.
        Assert.Equal(from, world.PressPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_struck_between_two_frames_counts_once(bool alsoHeldBefore)
    {
        using var host = new HeadlessHost();
        if (alsoHeldBefore)
        {
            host.Input.SetKey(KeyCode.Space, true);
            host.Step();
            // This release is queued but not stepped, so the next frame gets up, down, up and must
            // still report one down and one up.
            host.Input.SetKey(KeyCode.Space, false);
        }
        var seen = new List<string>();
        new GameObject("Keys").AddComponent<KeyLog>().Events = seen;

        host.Input.SetKey(KeyCode.Space, true);
        host.Input.SetKey(KeyCode.Space, false);
        host.Step();
        host.Step();

        // The key is already up when Update polls, hence no "held", and the second frame shows
        // that both edges last for one frame.
        Assert.Equal(["frame: down up", "frame:"], seen);
    }

    /// <summary>
    /// Moves the pointer before changing the button, so a press or release happens at the point its
    /// step names.
    /// </summary>
    static void Play(HeadlessHost host, string steps)
    {
        foreach (var step in steps.Split('|'))
        {
            var parts = step.Split(' ');
            host.Input.SetMousePosition(parts[1] == "Button" ? OnButton : OffButton);
            if (parts[0] == "down") host.Input.SetMouseButton(0, true);
            if (parts[0] == "up") host.Input.SetMouseButton(0, false);
        }
        host.Step();
    }

    sealed class ClickCounter : Behaviour, IPointerClickHandler
    {
        public Action<int>? Seen { get; set; }

        public void OnPointerClick(PointerEventData eventData) => Seen?.Invoke(eventData.ClickCount);
    }

    sealed class SwipeLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();

        public Vector2 PressPosition { get; private set; }

        public void OnPointerDown(PointerEventData eventData) => Events.Add($"down {At(eventData.Position)}");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");

        public void OnDrag(PointerEventData eventData) => Events.Add($"drag {At(eventData.Position)}");

        public void OnPointerUp(PointerEventData eventData)
        {
            Events.Add($"up {At(eventData.Position)}");
            PressPosition = eventData.PressPosition;
        }

        public void OnEndDrag(PointerEventData eventData) => Events.Add("end");

        static string At(Vector2 p) => $"({p.X:0}, {p.Y:0})";
    }

    sealed class KeyLog : Behaviour
    {
        public List<string> Events { get; set; } = new();

        protected override void Update()
        {
            // The checks run in a fixed order, so "down up" says that both edges were seen, not
            // which came first.
            var e = "frame:";
            if (Input.GetKeyDown(KeyCode.Space)) e += " down";
            if (Input.GetKeyUp(KeyCode.Space)) e += " up";
            if (Input.GetKey(KeyCode.Space)) e += " held";
            Events.Add(e);
        }
    }
}
