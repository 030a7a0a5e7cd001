/*
 * Checks how a wanted window rectangle is fitted onto the monitors by feeding text rows through
 * Parse into WindowPlacement.Fit and comparing whole rectangles. Each rectangle is written as x,
 * y, width, height, with semicolons between monitors.
 */
namespace Cubefolk.Desktop.Tests;

public class WindowPlacementTests
{
    const string OneMonitor = "0,0,1920,1080";
    const string TwoMonitors = "0,0,1920,1080;1920,0,1280,1024";

    /// <summary>Monitors; the wanted window (saved or not); where it must end up.</summary>
    [Theory]
    [InlineData(OneMonitor, "100,100,540,960", true, "100,100,540,960")]
    [InlineData(OneMonitor, "3000,100,540,960", true, "1380,100,540,960")]
    [InlineData(OneMonitor, "-600,-50,540,960", true, "0,0,540,960")]
    [InlineData(OneMonitor, "10,10,3000,2000", true, "0,0,1920,1080")]
    [InlineData(OneMonitor, "10,10,100,100", true, "10,10,270,480")]
    [InlineData(OneMonitor, "0,0,540,960", false, "690,60,540,960")]
    [InlineData("0,0,1366,768", "0,0,540,960", false, "489,38,388,691")]
    [InlineData(TwoMonitors, "2100,50,540,960", true, "2100,50,540,960")]
    [InlineData(TwoMonitors, "1800,50,540,960", true, "1920,50,540,960")]
    public void A_window_is_fitted_onto_a_monitor(string monitors, string wanted, bool saved, string expected)
    {
        var screens = monitors.Split(';').Select(Parse).ToList();
        // In the second row a 540 wide window at x 3000 is pulled back to 1920 - 540 = 1380. An
        // unsaved one is centred instead: (1920 - 540) / 2 = 690.
        Assert.Equal(Parse(expected), WindowPlacement.Fit(Parse(wanted), saved, screens));
    }

    static WindowRect Parse(string text)
    {
        var n = text.Split(',').Select(int.Parse).ToArray();
        return new WindowRect(n[0], n[1], n[2], n[3]);
    }
}
