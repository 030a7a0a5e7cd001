/*
 * Runs Program.Main in the test process with a bad --level value, capturing the console's error
 * stream to check the exit code and the start of the message.
 */
namespace Cubefolk.Desktop.Tests;

/// <summary>Bad arguments end the program with code 2 and say why, before any window opens.</summary>
public class ArgumentTests
{
    [Theory]
    [InlineData("53", "there is no level 53: levels are 1 to 52")]
    [InlineData("999", "there is no level 999: levels are 1 to 52")]
    [InlineData("0", "usage: Cubefolk")]
    [InlineData("x", "usage: Cubefolk")]
    public void A_level_outside_the_shipped_levels_is_refused_with_code_2(string level, string message)
    {
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Program.Main(new[] { "--level", level }));
        }
        finally
        {
            // Console.Error is shared by the whole process, so it is restored even when the
            // assertion throws.
            Console.SetError(before);
        }
        Assert.StartsWith(message, error.ToString());
    }
}
