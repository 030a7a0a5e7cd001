/*
 * Opens the market panel, checks which layer it hangs on, and plays animation states on it by
 * name, comparing the stall's X position before and after.
 */
using Engine;
using Home;

namespace Cubefolk.Game.Tests.Home;

public sealed class HomeMallTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_market_opens_on_the_home_screens_layer_and_plays_its_states_by_name_only()
    {
        game.Host.Step();
        var mall = HomeMallPanel.CreatePanel()!;
        game.Host.RunFor(0.5f);
        Assert.Same(GameManager.instance!.GetLayer(1), mall.Transform.Parent);
        var stall = (RectTransform)mall.Transform.FindDeep("Stall")!;
        float rest = stall.AnchoredPosition.X;

        // An unknown name must leave the stall exactly in place, so rest is still the right base
        // for measuring the slide below.
        mall.PlayerAnimator("NoSuchState");
        game.Host.RunFor(0.5f);
        Assert.Equal(rest, stall.AnchoredPosition.X);

        mall.PlayerAnimator("RightMove");
        game.Host.RunFor(0.5f);
        Assert.True(stall.AnchoredPosition.X > rest + 900, "the stall slid off to the right");
        Assert.False(mall.IsDestroyed);
    }
}
