/*
 * Checks LogUtil's level filter and formatting by capturing the lines it writes. A line passes
 * when its level is at or above the threshold in severity, and an exception is written as an Error
 * line but outlasts LogLevel.Error.
 */
using Utils;

namespace Cubefolk.Game.Tests;

public class LogUtilTests
{
    [Theory]
    [InlineData(LogLevel.Info, new[] { "Info i1", "Warning w2", "Error e3", "Error System.InvalidOperationException: boom" })]
    [InlineData(LogLevel.Warning, new[] { "Warning w2", "Error e3", "Error System.InvalidOperationException: boom" })]
    [InlineData(LogLevel.Error, new[] { "Error e3", "Error System.InvalidOperationException: boom" })]
    [InlineData(LogLevel.Exception, new[] { "Error System.InvalidOperationException: boom" })]
    [InlineData(LogLevel.None, new string[0])]
    public void Lines_above_the_level_are_dropped(LogLevel level, string[] expected)
    {
        using var log = new LogCapture();
        try
        {
            LogUtil.logLevel = level;
            LogUtil.LogInfo("i{0}", 1);
            LogUtil.LogWarning("w{0}", 2);
            LogUtil.LogError("e{0}", 3);
            LogUtil.LogException(new InvalidOperationException("boom"));
        }
        finally
        {
            // The level is static, so a value left behind would filter the lines of later tests.
            LogUtil.logLevel = LogLevel.Info;
        }
        Assert.Equal(expected, log.Lines);
    }

    [Fact]
    public void A_message_without_arguments_is_written_as_it_stands()
    {
        using var log = new LogCapture();
        // With no arguments the braces must not be treated as a format item, which would have
        // nothing to fill it.
        LogUtil.LogError("表 {0} 缺少");
        Assert.Equal(["Error 表 {0} 缺少"], log.Lines);
    }
}
