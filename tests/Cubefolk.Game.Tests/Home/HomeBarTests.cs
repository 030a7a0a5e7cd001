/*
 * Drives the home screen's stamina bar, its pills and its tabs, with a hand-moved clock in place
 * of real time. The constructor passes that clock to the GameFixture and then sets the refill
 * rules and the progress, which has to happen before a test calls GoHome and the bar is built.
 * Time and frames are separate here: a test advances the clock first and then steps the host,
 * since the texts change only when frames run.
 */
using System.Globalization;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The bar over the map and the tabs under it, on the game's own clock.</summary>
public sealed class HomeBarTests : IDisposable
{
    readonly ManualWallClock clock = new(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc));
    readonly GameFixture game;

    public HomeBarTests()
    {
        game = new GameFixture(clock: clock);
        // These values fix the sums below: one point every 5 minutes, up to 30.
        var option = OptionTable.Config;
        option.StrRestoreTime = 5;
        option.StrengthRestore = 1;
        option.TopStrength = 30;
        // Four levels with three stars each make the 12 that the bar shows.
        HomeSteps.Progress(4, HomeSteps.ThreeStars(1, 2, 3, 4));
    }

    public void Dispose() => game.Dispose();

    static HomeMainPanel Home => GameObject.FindObjectOfType<HomeMainPanel>()!;

    [Fact]
    public void The_bar_shows_stamina_gold_and_stars_and_counts_down_to_the_next_stamina_point()
    {
        GameManager.Player.ps = 30;
        game.GoHome();
        Assert.Equal(("30/30", "12"), (Home.physicalText!.Content, Home.starText!.Content));
        Assert.False(Home.CountDownObj!.ActiveSelf);

        GameManager.Player.AddPs(-5);
        game.Host.Step();
        Assert.True(Home.CountDownObj.ActiveSelf);
        Assert.Equal(("25/30", "05:00"), (Home.physicalText.Content, Home.countDownText!.Content));

        // 5:00 less 61 seconds leaves 3:59.
        clock.Advance(TimeSpan.FromSeconds(61));
        game.Host.Step();
        Assert.Equal("03:59", Home.countDownText.Content);

        // The refill is counted after the frame's updates, so the bar shows it on the next frame.
        clock.Advance(TimeSpan.FromMinutes(4));
        // 61 seconds and 4 minutes make 301, just past the 300 one point takes, so 25 becomes 26.
        // The countdown then starts again from the full 05:00, not from 04:59.
        game.Host.Step(2);
        Assert.Equal(("26/30", "05:00"), (Home.physicalText.Content, Home.countDownText.Content));

        // Twenty minutes bring four points, 26 + 4 = 30, and at the top the countdown is hidden
        // again.
        clock.Advance(TimeSpan.FromMinutes(20));
        game.Host.Step(2);
        Assert.Equal("30/30", Home.physicalText.Content);
        Assert.False(Home.CountDownObj.ActiveSelf);
    }

    [Fact]
    public void The_stamina_and_gold_pills_top_them_up()
    {
        int ps = GameManager.Player.ps, gold = GameManager.Player.gold;
        game.GoHome();

        Assert.True(game.Host.Click("Physical"));
        Assert.True(game.Host.Click("Gold"));

        Assert.Equal((ps + 10, gold + 50), (GameManager.Player.ps, GameManager.Player.gold));
        Assert.Equal((ps + 10).ToString(CultureInfo.InvariantCulture) + "/30", Home.physicalText!.Content);
    }

    [Theory]
    [InlineData("MallToggle")]
    [InlineData("HomeToggle")]
    public void The_shop_and_home_tabs_only_say_they_are_coming_and_the_map_stays_selected(string tab)
    {
        game.GoHome();

        // Both clicks must raise a message of their own, which also shows that the first one did
        // not leave the tab selected and silent.
        game.Host.Click(tab);
        game.Host.Click(tab);

        Assert.Equal(new[] { HomeSteps.Text(490023), HomeSteps.Text(490023) }, HomeSteps.Alerts());
        Assert.True(Home.MapToggle!.IsOn);
        Assert.False(Home.MallToggle!.IsOn || Home.HomeToggle!.IsOn);
        Assert.NotNull(GameObject.FindObjectOfType<HomeMapPanel>());
    }
}
