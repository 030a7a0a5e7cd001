/*
 * Pins DateUtil.GetMMSSString: fractions of a second are cut, so 59.9 gives 00:59, and minutes run
 * past 59, so 6000 gives 100:00.
 */
using Utils;

namespace Cubefolk.Game.Tests;

public class DateUtilTests
{
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(125f, "02:05")]
    [InlineData(3599.99f, "59:59")]
    [InlineData(6000f, "100:00")]
    public void GetMMSSString_truncates_to_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, DateUtil.GetMMSSString(seconds));
}
