/*
 * Runs the login fade, the transition panel, the scrolling background and the pointer relay inside
 * a game fixture whose time moves only when a test steps or runs the host. A test creates or
 * triggers its object, advances by a chosen time, and reads the state at that moment, so the order
 * of runs and assertions carries the meaning. Callback counters show that an end or start event
 * fires once and not early.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Login;

namespace Cubefolk.Game.Tests.Panels;

/// <summary>The login fade and the transition panel: the covers that hide the changes of scene.</summary>
public sealed class TransitionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the scene or
    /// player left by another.
    /// </summary>
    readonly GameFixture game = new();

    public TransitionTests() => game.Host.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Play_fades_out_the_login_once_goes_home_under_the_cover_and_clears_it_when_home_has_loaded()
    {
        Home.HomeSteps.Progress(1, (1, 3));
        game.Host.Click("EnterButton");
        game.Host.Click("EnterButton");
        // Two clicks came before this, so finding a single fade shows that the second click
        // started no second one.
        var fade = Assert.Single(GameObject.FindObjectsOfType<LoginBlack>());
        int ended = 0;
        fade.OnLoginEnd += () => ended++;
        Assert.Equal(GameState.GAME_LOGIN, game.Root.currentState);
        Assert.Same(game.Root.uiRoot, fade.Transform.Parent);

        // The state must turn to home while the picture is fully opaque and before the end event.
        // A change seen at a lower alpha would show the scenes being swapped.
        game.Host.RunUntil(() => game.Root.currentState == GameState.GAME_HOME, LoginBlack.CoverTime + 0.1f, "home under the cover");
        Assert.Equal(1f, fade.GetComponent<Image>()!.Alpha, 3);
        Assert.Equal(0, ended);

        game.Host.RunUntil(() => fade.GameObject.IsDestroyed, 2, "the fade has cleared");
        Assert.Equal(1, ended);
        Assert.Equal("Home", game.Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_transition_panel_opened_closed_stays_over_the_screen_until_it_is_told_to_open()
    {
        var panel = ZhuanChangPanel.CreatePanel(true)!;
        int opened = 0;
        panel.OnZhuangChangOpenEnd += () => opened++;

        game.Host.RunFor(5);
        Assert.True(Covered(panel));

        panel.PlayAnimator(ZhuanChangPanel.OpenState);
        game.Host.RunFor(ZhuanChangPanel.OpenTime / 2);
        Assert.False(Covered(panel));
        // A second call while it opens (the home scene and the level both ask) does not start it over.
        panel.PlayAnimator(ZhuanChangPanel.OpenState);
        // The two halves add up to one OpenTime plus 0.05 s. Had the second call restarted the
        // animation, half of it would still be left here and the panel would not yet be destroyed.
        game.Host.RunFor(ZhuanChangPanel.OpenTime / 2 + 0.05f);

        Assert.True(panel.GameObject.IsDestroyed);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_transition_panel_opened_open_closes_over_the_screen_then_calls_its_opener()
    {
        var panel = ZhuanChangPanel.CreatePanel(false)!;
        int covered = 0;
        panel.OnZhuangChangStart += () => covered++;
        game.Host.Step();
        Assert.False(Covered(panel));

        game.Host.RunFor(ZhuanChangPanel.CloseTime + 0.05f);
        Assert.Equal(1, covered);
        Assert.True(Covered(panel));
        // A closed panel must neither remove itself nor report again, however long it waits to be
        // opened.
        game.Host.RunFor(3);
        Assert.False(panel.GameObject.IsDestroyed);
        Assert.Equal(1, covered);
    }

    [Fact]
    public void Three_background_pictures_drift_left_and_the_one_leaving_at_minus_the_width_comes_back_at_the_right_end()
    {
        var holder = UiKit.Fill(game.Root.GetLayer(1), "Strip");
        var strip = holder.GameObject.AddComponent<BackgroundPanel>();
        strip.moveSpeed = 540;
        strip.Backgrounds = Enumerable.Range(0, 3)
            .Select(i => UiKit.Panel(UiKit.Place(holder, "Background" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10)), Color.White))
            .ToArray();
        float width = ((RectTransform)holder.Transform.Root).Size.X;
        Assert.Equal(1080, width);

        game.Host.Step();
        // Each picture is one unit wider than the 1080 screen, so neighbours placed 1080 apart
        // overlap by one.
        Assert.Equal(new Vector2(width + 1, 1920), strip.Backgrounds[0].RectTransform!.Size);
        game.Host.Step();

        // Seen from a row at 0, 1080 and 2160, everything has moved one width left: the second
        // picture is at 0, the third at 1080, and the first, due at -1080, is at 2160 instead.
        Assert.Equal([2160f, 0f, 1080f], strip.Backgrounds.Select(b => b.RectTransform!.LocalPosition.X));
    }

    [Fact]
    public void The_event_relay_hands_a_click_on_after_the_objects_own_handling()
    {
        var button = UiKit.Button(game.Root.GetLayer(4), "Relayed", "Go", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 150));
        var order = new List<string>();
        button.OnClick.AddListener(() => order.Add("button"));
        var relay = EventTriggerLister.Get(button.GameObject);
        Assert.Same(relay, EventTriggerLister.Get(button.GameObject));
        relay.onPointerClick = _ => order.Add("relay");
        relay.onPointerDown = _ => order.Add("down");

        game.Host.Click("Relayed");
        relay.RemoveAllEvent();
        game.Host.Click("Relayed");

        // The first click yields down, button, relay. After RemoveAllEvent the second yields only
        // button, so clearing the relay leaves the button's own listener in place.
        Assert.Equal(["down", "button", "relay", "button"], order);
    }

    /// <summary>Whether the shutters meet in the middle of the screen.</summary>
    static bool Covered(ZhuanChangPanel panel) =>
        MathF.Abs(((RectTransform)panel.Transform.FindDeep("Top")!).AnchoredPosition.Y) < 1;
}
