/*
 * Checks the life of a tween: its value along the way, its end, and what delay, kill, time scale,
 * instant mode and a destroyed target do to it. The tests start tweens through the static Tween
 * methods, move time on with host.Step or host.RunFor, then read the target, a callback counter
 * and the IsActive and IsComplete flags. Time passes only when the host is stepped, so frame
 * counts can be exact.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class TweenTests
{
    // Frames are 1/60 s, so a 0.5 s tween ends on frame 30 and is half-way on frame 15.
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void A_tween_follows_its_ease_and_ends_exactly_at_its_duration(Ease ease, float halfWay)
    {
        using var host = new HeadlessHost();
        float value = 0;
        int completed = 0;
        // Made in an Update while a longer tween runs, as a panel would: its time starts with the next frame.
        Tween.Float(0, 1, 5, _ => { });
        Tween? tween = null;
        // Update runs each frame, so ??= is needed to make the tween once; without it every frame
        // would start another and value would have several writers.
        new GameObject("Panel").AddComponent<EveryUpdate>().Run = () =>
            tween ??= Tween.Float(2, 12, 0.5f, v => value = v).SetEase(ease).OnComplete(() => completed++);
        host.Step();

        host.Step(15);
        // OutBack overshoots: half-way it gives 2 + 10 * 1.0877 = 12.877, above the end value of
        // 12. OutQuad gives 2 + 10 * 0.75 = 9.5.
        Assert.Equal(2 + 10 * halfWay, value, 1e-3f);

        // This reaches frame 29 of 30, the last one on which the tween may still be running; the
        // single step after it must end it.
        host.Step(14);
        Assert.True(tween!.IsActive);
        Assert.NotEqual(12f, value);
        Assert.Equal(0, completed);

        host.Step();
        Assert.Equal(12f, value);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(1, completed);

        // The tween writes nothing near -1, so any write after its end would show here.
        value = -1;
        host.Step(30);
        Assert.Equal(-1f, value);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData("anchored position")]
    [InlineData("scale")]
    [InlineData("image alpha")]
    [InlineData("text alpha")]
    [InlineData("group alpha")]
    [InlineData("list scroll position")]
    public void Each_kind_of_tween_brings_its_target_to_the_end_value(string kind)
    {
        using var host = new HeadlessHost();
        var element = UIFixture.Element(UIFixture.Canvas(), "Element", 0, 0, 400, 400);
        // Each arm starts its tween and returns a function that measures how far the target still
        // is from the end value, so one set of asserts serves them all.
        Func<float> distanceToEnd = kind switch
        {
            "anchored position" => Watch(Tween.AnchoredPosition(element, new Vector2(300, -40), 0.3f),
                () => Vector2.Distance(element.AnchoredPosition, new Vector2(300, -40))),
            "scale" => Watch(Tween.Scale(element, 1.5f, 0.3f), () => Vector3.Distance(element.LocalScale, new Vector3(1.5f))),
            "image alpha" => Fade(element.GameObject.AddComponent<Image>()),
            "text alpha" => Fade(element.GameObject.AddComponent<Text>()),
            "group alpha" => Group(element.GameObject.AddComponent<CanvasGroup>()),
            _ => Scroll(element),
        };

        // The target must start away from its end value, or the last assert would pass with no
        // tween running.
        Assert.True(distanceToEnd() > 0.01f);
        host.RunFor(0.15f);
        Assert.True(distanceToEnd() > 0.001f);
        host.RunFor(0.15f);
        Assert.Equal(0f, distanceToEnd(), 1e-3f);

        // The tween is not used inside: it is already made, and so started, when the argument is
        // evaluated. Only the distance function is handed back.
        static Func<float> Watch(Tween tween, Func<float> distance) => distance;
        static Func<float> Fade(Graphic g) => Watch(Tween.Fade(g, 0.2f, 0.3f), () => MathF.Abs(g.Alpha - 0.2f));
        static Func<float> Group(CanvasGroup g) => Watch(Tween.Fade(g, 0, 0.3f), () => g.Alpha);
        static Func<float> Scroll(RectTransform view)
        {
            var list = view.GameObject.AddComponent<ScrollRect>();
            var content = new GameObject("Content", ui: true, view).RectTransform!;
            content.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(400, 2400), new Vector2(0.5f, 1));
            list.Content = content;
            // Content 2400 high in a 400 high view can scroll 2000. It hangs from the top edge, so
            // normalized position 0, the bottom of the list, puts its Y at 2000.
            return Watch(Tween.VerticalNormalizedPosition(list, 0, 0.3f), () => MathF.Abs(content.AnchoredPosition.Y - 2000));
        }
    }

    [Fact]
    public void A_tween_ends_without_completing_when_its_target_is_destroyed()
    {
        using var host = new HeadlessHost();
        var image = UIFixture.Box(UIFixture.Canvas(), "Badge", 0, 0, 100, 100);
        int completed = 0, writes = 0;
        var fade = Tween.Fade(image, 0, 1).OnComplete(() => completed++);
        // A Float tween has only a callback to write to, so the last argument ties its life to the
        // image's object.
        var pulse = Tween.Float(0, 1, 1, _ => writes++, image.GameObject).OnComplete(() => completed++);
        host.Step(10);

        GameObject.Destroy(image.GameObject);
        // Read after Destroy, so that every later write counts as a failure. The 100 frames that
        // follow run well past the 60 a 1 s tween needs.
        int writesBefore = writes;
        host.Step(100);

        Assert.False(fade.IsActive || pulse.IsActive);
        Assert.False(fade.IsComplete || pulse.IsComplete);
        Assert.Equal(0, completed);
        Assert.Equal(writesBefore, writes);
    }

    [Fact]
    public void At_time_scale_zero_only_unscaled_tweens_run()
    {
        using var host = new HeadlessHost();
        float scaled = 0, unscaled = 0;
        host.Clock.TimeScale = 0;
        var paused = Tween.Float(0, 1, 0.5f, v => scaled = v);
        var menu = Tween.Float(0, 1, 0.5f, v => unscaled = v).SetUnscaled();

        // RunFor still advances unscaled time at time scale 0, and 1 s is twice what the tweens
        // need.
        host.RunFor(1);

        Assert.Equal(0f, scaled);
        Assert.True(paused.IsActive);
        Assert.Equal(1f, unscaled);
        Assert.True(menu.IsComplete);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_when_the_delay_ends()
    {
        using var host = new HeadlessHost();
        var panel = UIFixture.Element(UIFixture.Canvas(), "Panel", 0, 0, 100, 100);
        panel.AnchoredPosition = Vector2.Zero;
        Tween.AnchoredPosition(panel, new Vector2(100, 0), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);

        host.RunFor(0.25f);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        // Moved during the delay. A start value taken when the tween was made would be 0 and give
        // 50 at the half-way check below, not 75.
        panel.AnchoredPosition = new Vector2(50, 0);

        // The first 0.25 s uses up the delay, the second is half of the tween: 50 + (100 - 50) / 2
        // = 75. The tolerance of 0.5 is less than one frame's move of about 1.67.
        host.RunFor(0.25f + 0.25f);
        Assert.Equal(75f, panel.AnchoredPosition.X, 0.5f);
        host.RunFor(0.25f);
        Assert.Equal(new Vector2(100, 0), panel.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_stops_a_tween_and_completes_it_only_when_asked(bool complete)
    {
        using var host = new HeadlessHost();
        float value = 0;
        int completed = 0;
        var tween = Tween.Float(0, 10, 1, v => value = v).OnComplete(() => completed++);
        host.Step(6);
        // Read from the running tween rather than worked out, so the test does not depend on the
        // default ease.
        float atKill = value;

        tween.Kill(complete);
        // Together with the 6 frames before, this is longer than the tween's 60, so one that was
        // still alive would reach 10 and complete.
        host.Step(60);

        Assert.Equal(complete ? 10f : atKill, value);
        Assert.Equal(complete ? 1 : 0, completed);
        Assert.Equal(complete, tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void In_instant_mode_a_tween_is_at_its_end_at_once_and_a_task_waiting_for_it_goes_on()
    {
        using var host = new HeadlessHost { InstantMode = true };
        var panel = UIFixture.Element(UIFixture.Canvas(), "Panel", 0, 0, 100, 100);
        int completed = 0;
        bool after = false;

        var tween = Tween.AnchoredPosition(panel, new Vector2(100, 50), 2).SetDelay(1).OnComplete(() => completed++);
        // No frame has been stepped yet: both the 1 s delay and the 2 s duration are skipped, and
        // the callback has run although it is attached last in the chain.
        Assert.Equal(new Vector2(100, 50), panel.AnchoredPosition);
        Assert.Equal(1, completed);

        IEnumerator Wait()
        {
            yield return tween.WaitForCompletion();
            after = true;
        }
        // The tween is over before the wait begins, so the wait must let the coroutine go on
        // within one frame and not hang.
        host.StartCoroutine(Wait());
        host.Step();

        Assert.True(after);
        Assert.Equal(1, completed);
    }

    sealed class EveryUpdate : Behaviour
    {
        /// <summary>
        /// Null until the test sets it, and Update then does nothing.
        /// </summary>
        public Action? Run { get; set; }

        protected override void Update() => Run?.Invoke();
    }
}
