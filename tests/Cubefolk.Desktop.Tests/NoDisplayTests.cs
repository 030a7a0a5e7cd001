using System.Diagnostics;

namespace Cubefolk.Desktop.Tests;

/// <summary>
/// A player who starts the game where no window can be opened (no display, or one that cannot be
/// reached) is told why and the game ends with code 1; the window library would crash the process
/// without a word. The game runs as a process of its own, since the display is the process's setting.
/// </summary>
public sealed class NoDisplayTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("cubefolk-no-display-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":65000", "the display :65000 could not be opened")]
    public async Task Without_a_display_the_game_says_why_and_ends_with_code_1(string? display, string reason)
    {
        if (!OperatingSystem.IsLinux()) return;
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Cubefolk"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;

        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        // Only a guard against a hang: the game ends within a second or two.
        using var guard = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try
        {
            await game.WaitForExitAsync(guard.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end");
        }
        string said = await output + await errors;

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("Cubefolk could not run: the window could not be opened: ", said, StringComparison.Ordinal);
        Assert.Contains(reason, said, StringComparison.Ordinal);
    }
}
