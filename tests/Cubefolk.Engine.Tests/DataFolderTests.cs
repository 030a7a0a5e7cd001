using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>Where the data goes for each kind of home folder: never a relative path, which would be the launch folder.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "cubefolk-datafolder-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(Path.Combine(root, "home"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    public static TheoryData<string?, string?, string, bool> Homes { get; } = new()
    {
        // HOME, XDG_DATA_HOME, the folder expected (under the test's root), whether the player is told.
        { "home", null, "home/.local/share/Cubefolk", false },
        { "home", "xdg", "xdg/Cubefolk", false },
        { "home", "relative/xdg", "home/.local/share/Cubefolk", false },
        { "missing", null, "tmp/Cubefolk-" + Environment.UserName, true },
        { "", null, "tmp/Cubefolk-" + Environment.UserName, true },
        { null, null, "tmp/Cubefolk-" + Environment.UserName, true },
    };

    [Theory]
    [MemberData(nameof(Homes))]
    public void The_data_folder_follows_the_home_folder_or_else_the_temporary_folder_with_a_note(string? home, string? xdg, string expected, bool told)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return;
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = string.IsNullOrEmpty(home) ? home : Path.Combine(root, home),
            ["XDG_DATA_HOME"] = xdg == null ? null : xdg.StartsWith("relative", StringComparison.Ordinal) ? xdg : Path.Combine(root, xdg),
        };

        // .NET gives the empty path for a profile folder that does not exist.
        var folder = DataFolder.For("Cubefolk", name => environment.GetValueOrDefault(name), _ => "", Path.Combine(root, "tmp"));

        Assert.Equal(Path.Combine(root, expected), folder.Path);
        Assert.True(Path.IsPathRooted(folder.Path));
        Assert.Equal(told, folder.Note != null);
        if (told) Assert.Contains(folder.Path, folder.Note);
    }
}
