/*
 * Drives a ScrollRect list by drag, wheel and normalized position, and reads the outcome from the
 * content's AnchoredPosition.Y, which is 0 at the top and grows to ContentHidden at the bottom.
 * Each test creates the host and then calls BuildList, whose item and backdrop buttons add their
 * names to clicks. ItemCentre turns an item index into the screen point to press. Input is in
 * screen units and the content moves in canvas units, so each pointer distance counts double.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class UIScrollTests
{
    // The list: a 800 x 1000 viewport whose top is at canvas y 1460, over 20 items of 200 units
    // in a 4000-unit content, in front of a full-screen backdrop button.
    const float ViewTop = 1460;
    /// <summary>
    /// The 4000 units of content less the 1000 that the viewport shows, which is the full scroll
    /// range.
    /// </summary>
    const float ContentHidden = 3000;

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the list starts empty.
    /// </summary>
    readonly List<string> clicks = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_drag_on_a_button_scrolls_the_list_without_clicking_and_coasts_slower_and_slower(float timeScale)
    {
        using var host = new HeadlessHost();
        var list = BuildList();
        // At scale 0 the list must still coast and come to rest, so its motion has to run on
        // unscaled time.
        host.Clock.TimeScale = timeScale;
        var start = ItemCentre(1);

        host.PointerDown(start);
        // Five moves of 25 make 125 screen units, or 250 canvas units; none of it is lost to the
        // drag threshold.
        for (int i = 1; i <= 5; i++) host.PointerMove(start + new Vector2(0, 25 * i));
        Assert.Equal(250f, list.Content!.AnchoredPosition.Y, 0.01f);
        // Released inside the viewport over the very button that was pressed, which still must not click.
        host.PointerUp(start + new Vector2(0, 125));

        Assert.Empty(clicks);
        Assert.True(list.Velocity.Y > 0);
        var steps = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            float before = list.Content.AnchoredPosition.Y;
            host.Step();
            steps.Add(list.Content.AnchoredPosition.Y - before);
        }
        Assert.All(steps, s => Assert.True(s > 0));
        // Equal to its own descending sort means that no step is longer than the one before; the
        // next check rules out constant speed.
        Assert.Equal(steps.OrderByDescending(s => s), steps);
        Assert.True(steps[^1] < steps[0]);

        host.RunFor(5);
        // Compared with exact zero: the velocity has to end, not just become small, or the content
        // would go on creeping.
        Assert.Equal(Vector2.Zero, list.Velocity);
        float rest = list.Content.AnchoredPosition.Y;
        host.RunFor(1);
        Assert.Equal(rest, list.Content.AnchoredPosition.Y);
        // The drag gave 250, so at least 150 must come from coasting, without running past the
        // bottom.
        Assert.InRange(rest, 400, ContentHidden);
    }

    [Theory]
    [InlineData(ScrollMovement.Unrestricted, -200f, -200f, -200f)]
    [InlineData(ScrollMovement.Elastic, -199f, -1f, 0f)]
    [InlineData(ScrollMovement.Clamped, 0f, 0f, 0f)]
    public void Pulling_past_the_top_follows_the_movement_type(ScrollMovement movement, float heldMin, float heldMax, float rest)
    {
        using var host = new HeadlessHost();
        var list = BuildList();
        list.MovementType = movement;
        // Without inertia, movement after the release can only be the elastic return to the top.
        list.Inertia = false;
        var start = ItemCentre(1);

        host.PointerDown(start);
        for (int i = 1; i <= 4; i++) host.PointerMove(start - new Vector2(0, 25 * i));
        // The pull is 100 screen or 200 canvas units: Unrestricted follows all of it, Elastic only
        // part, and Clamped stays at 0.
        Assert.InRange(list.Content!.AnchoredPosition.Y, heldMin - 0.01f, heldMax + 0.01f);
        host.PointerUp(start - new Vector2(0, 100));
        host.RunFor(2);

        Assert.Equal(rest, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void An_item_outside_the_viewport_is_clipped_and_the_press_reaches_what_is_behind_it()
    {
        using var host = new HeadlessHost();
        BuildList();

        // Item 6 is centred at canvas y 1460 - 1200 - 90 = 170, below the viewport's bottom edge
        // at 460. Item 2, at 970, is inside.
        host.Click(ItemCentre(6));
        host.Click(ItemCentre(2));

        Assert.Equal(["Backdrop", "Item2"], clicks);
        Assert.NotNull(host.FindUI("View")!.GameObject.GetComponent<RectMask>());
    }

    [Theory]
    [InlineData(-1f, 80f)]
    [InlineData(-3f, 240f)]
    [InlineData(1f, 0f)]
    public void The_wheel_scrolls_over_the_list_and_stops_at_the_top(float notches, float y)
    {
        using var host = new HeadlessHost();
        var list = BuildList();

        host.Input.SetMousePosition(ItemCentre(2));
        host.Input.AddScroll(notches);
        // One notch moves 80 units, and a negative one goes down the list. The positive row starts
        // at the top, so it stays at 0.
        host.Step();

        Assert.Equal(y, list.Content!.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, ContentHidden)]
    [InlineData(0.25f, 2250f)]
    public void The_vertical_normalized_position_runs_from_1_at_the_top_to_0_at_the_bottom(float normalized, float y)
    {
        using var host = new HeadlessHost();
        var list = BuildList();
        // Moves away from the top first, or the row for 1 would pass without the setter doing
        // anything.
        list.VerticalNormalizedPosition = 0.5f;

        list.VerticalNormalizedPosition = normalized;

        // The position is (1 - normalized) x 3000, so 0.25 gives 2250.
        Assert.Equal(y, list.Content!.AnchoredPosition.Y, 0.01f);
        Assert.Equal(normalized, list.VerticalNormalizedPosition, 1e-4f);
    }

    /// <summary>
    /// Items are 200 apart and 180 high, hence 90 to the centre. The result holds only while the
    /// list is unscrolled.
    /// </summary>
    static Vector2 ItemCentre(int index) => UIFixture.OnScreen(540, ViewTop - index * 200 - 90);

    ScrollRect BuildList()
    {
        var canvas = UIFixture.Canvas();
        UIFixture.Button(canvas, "Backdrop", 0, 0, 1080, 1920, clicks);
        var view = UIFixture.Box(canvas, "View", 140, ViewTop - 1000, 800, 1000);
        var list = view.GameObject.AddComponent<ScrollRect>();
        list.Horizontal = false;
        list.Viewport = view.RectTransform;

        var content = new GameObject("Content", ui: true, view.Transform).RectTransform!;
        // Anchors and pivot lie on the viewport's top edge, so a Y of 0 lines up the tops and a
        // positive Y pushes the content up. The anchors span the full width, so a SizeDelta of 0
        // in X gives the viewport's width.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(0, 1000 + ContentHidden);
        list.Content = content;
        for (int i = 0; i < 20; i++)
        {
            var item = UIFixture.Button(content, $"Item{i}", 0, 0, 700, 180, clicks).GameObject.RectTransform!;
            // Replaces the fixture's bottom-left placement with one measured from the top centre,
            // so item i starts i x 200 below the content's top, with gaps of 20.
            item.Place(new Vector2(0.5f, 1), new Vector2(0, -i * 200), new Vector2(700, 180), new Vector2(0.5f, 1));
        }
        return list;
    }
}
