/*
 * Covers how pointer input finds its receiver: which element takes a press, when movement makes it
 * a drag, when a button clicks, and how a toggle group keeps one toggle on. Each test creates a
 * HeadlessHost, builds its objects with UIFixture, and then sends input through the host. Build
 * lays out the named scenes of the hit test. PointerLog components write "name:event" into one
 * shared list, so the list shows both who was reached and in what order.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class UIEventTests
{
    // Every layout below covers the middle of the canvas, and every press lands there.
    static readonly Vector2 Middle = UIFixture.OnScreen(540, 960);

    [Theory]
    [InlineData("later sibling", "Top")]
    [InlineData("child over its parent", "Child")]
    [InlineData("higher canvas made first", "High")]
    [InlineData("hit testing off", "Back")]
    [InlineData("label over a box", "Back")]
    [InlineData("group that lets presses through", "Back")]
    [InlineData("disabled graphic", "Back")]
    [InlineData("inactive element", "Back")]
    [InlineData("child outside its mask", "Back")]
    [InlineData("invisible box", "Top")]
    [InlineData("handler on the parent", "Panel")]
    [InlineData("no UI under the pointer", "World")]
    public void A_press_goes_to_the_topmost_element_that_takes_hits(string layout, string expected)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // Stands behind the UI and should hear of a press only when no element takes it.
        new GameObject("World").AddComponent<PointerLog>().Events = log;
        Build(layout, log);

        host.PointerDown(Middle);

        // The whole log is compared, so a second delivery to an element below or to a parent would
        // fail as well.
        Assert.Equal(new[] { $"{expected}:down" }, log);
        bool onUI = expected != "World";
        Assert.Equal(onUI ? expected : null, host.Events.PressTarget?.Name);
        Assert.Equal(onUI, host.Events.IsPointerOverUI(Middle));
    }

    [Theory]
    [InlineData("Box", 0f, "down up click")]
    [InlineData("Box", 9f, "down up click")]
    [InlineData("Box", 60f, "down begin drag up end")]
    [InlineData("World", 0f, "down up click")]
    [InlineData("World", 9f, "down up click")]
    [InlineData("World", 60f, "down begin drag up end")]
    public void A_press_that_moves_past_the_threshold_is_a_drag_and_no_click(string target, float distance, string expected)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        new GameObject("World").AddComponent<PointerLog>().Events = log;
        var canvas = UIFixture.Canvas();
        // Spans 660 to 1260 in canvas height. The longest drag, 60 screen units or 120 canvas
        // units, ends at 1080, still inside, so the missing click comes from the drag and not from
        // leaving the box.
        if (target == "Box") UIFixture.Box(canvas, "Box", 240, 660, 600, 600).GameObject.AddComponent<PointerLog>().Events = log;

        host.Drag(Middle, Middle + new Vector2(0, distance), moveFrames: 4);

        Assert.All(log, e => Assert.StartsWith(target + ":", e));
        // Cuts off the "Box:" or "World:" prefix and drops an entry equal to the one before it, so
        // a run of drag events counts as one. The index fits both lists because Select keeps one
        // entry per log line.
        var events = log.Select(e => e[(target.Length + 1)..]).Where((e, i) => i == 0 || log[i - 1] != log[i]);
        Assert.Equal(expected, string.Join(" ", events));
    }

    [Theory]
    [InlineData("Button Button", "", 1)]
    [InlineData("Button Off", "", 0)]
    [InlineData("Off Button", "", 0)]
    [InlineData("Button Off Button", "", 1)]
    [InlineData("Button Button", "not interactable", 0)]
    [InlineData("Button Button", "group not interactable", 0)]
    public void A_button_clicks_when_released_over_itself_after_taking_the_press(string path, string setup, int clicks)
    {
        using var host = new HeadlessHost();
        var clicked = new List<string>();
        var canvas = UIFixture.Canvas();
        var panel = UIFixture.Element(canvas, "Panel", 0, 0, 1080, 1920);
        var button = UIFixture.Button(panel, "Button", 340, 860, 400, 200, clicked);
        if (setup == "not interactable") button.Interactable = false;
        // Set on the panel, not on the button, so the button has to take it over from its parent.
        if (setup == "group not interactable") panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        var points = new Dictionary<string, Vector2> { ["Button"] = Middle, ["Off"] = UIFixture.OnScreen(540, 200) };
        var steps = path.Split(' ');

        host.PointerDown(points[steps[0]]);
        // Only a usable button that was itself hit shows as pressed; a press that began elsewhere
        // leaves it alone.
        Assert.Equal(steps[0] == "Button" && setup == "", button.IsPressed);
        // The range includes the last point, so the pointer is already there when the release
        // comes. With "Button Off Button" it leaves and returns, which still clicks.
        foreach (var step in steps[1..]) host.PointerMove(points[step]);
        host.PointerUp(points[steps[^1]]);

        Assert.Equal(clicks, clicked.Count);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_like_tabs()
    {
        using var host = new HeadlessHost();
        var changes = new List<string>();
        var canvas = UIFixture.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var tabs = new Dictionary<string, Toggle>();
        foreach (var (name, x) in new[] { ("A", 0f), ("B", 360f), ("C", 720f) })
        {
            var tab = UIFixture.Box(canvas, name, x, 1700, 360, 220).GameObject.AddComponent<Toggle>();
            // A child of the tab that shows its state: Enabled is expected to follow whether the
            // toggle is on.
            tab.Graphic = UIFixture.Box(tab.Transform, name + "Mark", 0, 0, 360, 20);
            tab.Group = group;
            tab.OnValueChanged.AddListener(on => changes.Add($"{name}:{on}"));
            tabs[name] = tab;
        }

        // No toggle was switched on by hand, so it is the group that turns on the first one, and
        // it reports the change.
        host.Step();
        Assert.Equal(["A:True"], changes);

        changes.Clear();
        Assert.True(host.Click("B"));
        // The old tab reports off before the new one reports on.
        Assert.Equal(["A:False", "B:True"], changes);
        Assert.Same(tabs["B"], group.ActiveToggle);
        Assert.Equal([false, true, false], tabs.Values.Select(t => t.Graphic!.Enabled));

        changes.Clear();
        // The group must keep one on, so clicking the active tab changes nothing and raises no
        // event. With AllowSwitchOff, the same click below turns it off.
        host.Click("B");
        Assert.Empty(changes);

        group.AllowSwitchOff = true;
        host.Click("B");
        Assert.Equal(["B:False"], changes);
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>
    /// Back spans 340 to 740 by 760 to 1160 and Top 440 to 840 by 860 to 1260, so both hold the
    /// pressed point (540, 960). Which one wins then depends on the single trait that the layout
    /// changes.
    /// </summary>
    static void Build(string layout, List<string> log)
    {
        var canvas = UIFixture.Canvas();
        // Returns the component it was given, so calls can be nested and properties set on the
        // result.
        T Logged<T>(T component) where T : Component
        {
            component.GameObject.AddComponent<PointerLog>().Events = log;
            return component;
        }
        if (layout != "no UI under the pointer") Logged(UIFixture.Box(canvas, "Back", 340, 760, 400, 400));

        switch (layout)
        {
            case "later sibling":
                Logged(UIFixture.Box(canvas, "Top", 440, 860, 400, 400));
                break;
            case "child over its parent":
                // Child offsets count from the parent's corner: 240 + 200 and 660 + 200 put the
                // child at (440, 860), over the pressed point.
                Logged(UIFixture.Box(Logged(UIFixture.Box(canvas, "Parent", 240, 660, 600, 600)).Transform, "Child", 200, 200, 200, 200));
                break;
            case "higher canvas made first":
                // Made before the canvas with order 0, so going by creation order would pick Low
                // instead.
                Logged(UIFixture.Box(UIFixture.Canvas(5, "HighCanvas"), "High", 440, 860, 400, 400));
                Logged(UIFixture.Box(UIFixture.Canvas(0, "LowCanvas"), "Low", 440, 860, 400, 400));
                break;
            case "hit testing off":
                Logged(UIFixture.Box(canvas, "Top", 440, 860, 400, 400)).RaycastTarget = false;
                break;
            case "label over a box":
                // The text lies over Back and has a log of its own, yet the press is expected to
                // pass through it.
                Logged(UIFixture.Element(canvas, "Label", 440, 860, 400, 400).GameObject.AddComponent<Text>()).Content = "Play";
                break;
            case "group that lets presses through":
                var panel = UIFixture.Element(canvas, "Panel", 0, 0, 1080, 1920);
                panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                Logged(UIFixture.Box(panel, "Top", 440, 860, 400, 400));
                break;
            case "disabled graphic":
                Logged(UIFixture.Box(canvas, "Top", 440, 860, 400, 400)).Enabled = false;
                break;
            case "inactive element":
                Logged(UIFixture.Box(canvas, "Top", 440, 860, 400, 400)).GameObject.SetActive(false);
                break;
            case "child outside its mask":
                // The mask sits at the canvas origin, so Top keeps its usual canvas place, far
                // outside the 200 x 200 area that the mask lets through.
                var mask = UIFixture.Element(canvas, "Mask", 0, 0, 200, 200);
                mask.GameObject.AddComponent<RectMask>();
                Logged(UIFixture.Box(mask, "Top", 440, 860, 400, 400));
                break;
            case "invisible box":
                // A fully transparent colour does not take a box out of hit testing, unlike
                // RaycastTarget or Enabled.
                Logged(UIFixture.Box(canvas, "Top", 440, 860, 400, 400)).Color = Color.Clear;
                break;
            case "handler on the parent":
                var parent = Logged(UIFixture.Element(canvas, "Panel", 240, 660, 600, 600));
                // The icon covers the pressed point but has no handler, so the press climbs to
                // Panel, which has no graphic of its own.
                UIFixture.Box(parent, "Icon", 100, 100, 400, 400);
                break;
            case "no UI under the pointer":
                // Keeps some UI in the scene, but only in the corner from 0 to 100, so the press
                // at the middle misses it.
                Logged(UIFixture.Box(canvas, "Corner", 0, 0, 100, 100));
                break;
        }
    }
}
