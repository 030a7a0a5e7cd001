/*
 * Scans C# sources on disk for forbidden patterns, and checks two project files for the word
 * Raylib. Each row of Rules becomes one case of Source_keeps_to_the_seams, which gathers the
 * offending lines of a folder and fails with the row's reason above them. Both tests build their
 * paths from RepoRoot, so they need the source tree around the test binaries.
 */
using System.Text.RegularExpressions;

namespace Cubefolk.Game.Tests;

/// <summary>
/// Guards the seams that keep the game headless and deterministic: only the desktop project knows
/// raylib, and game code reads time and randomness only through the engine.
/// </summary>
public class SeamTests
{
    public static TheoryData<string, string, string> Rules { get; } = new()
    {
        // Folder, forbidden pattern, why.
        { "src/Cubefolk.Engine", @"\bRaylib", "only the desktop project may use raylib" },
        { "src/Cubefolk.Game", @"\bRaylib", "only the desktop project may use raylib" },
        { "src/Cubefolk.Game", @"\bDateTime\.(Now|UtcNow|Today)\b", "wall-clock time goes through the host's IWallClock" },
        { "src/Cubefolk.Game", @"\bnew\s+(System\.)?Random\s*\(\s*\)", "randomness that decides the game comes from a seeded source" },
        { "src/Cubefolk.Game", @"\bThread\.Sleep\b", "the game never blocks its one thread" },
        { "src/Cubefolk.Game", @"\bStopwatch\b", "frame time comes from the engine's clock" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Source_keeps_to_the_seams(string folder, string pattern, string why)
    {
        var root = RepoRoot();
        var offenders = new List<string>();
        var regex = new Regex(pattern);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
        {
            // Leaves out what the build writes under obj. The separators on both sides match a
            // whole folder name only, so a folder called "objects" is still scanned.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            var lines = File.ReadAllLines(file);
            // Lines are matched singly and as raw text, so a comment that mentions a forbidden
            // name counts too. The index starts at 0, hence i + 1 in the report.
            for (int i = 0; i < lines.Length; i++)
                if (regex.IsMatch(lines[i])) offenders.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(offenders.Count == 0, $"{why}:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void Engine_and_game_projects_do_not_reference_raylib()
    {
        var root = RepoRoot();
        foreach (var project in new[] { "src/Cubefolk.Engine/Cubefolk.Engine.csproj", "src/Cubefolk.Game/Cubefolk.Game.csproj" })
            Assert.DoesNotContain("Raylib", File.ReadAllText(Path.Combine(root, project)), StringComparison.OrdinalIgnoreCase);
    }

    internal static string RepoRoot()
    {
        // Climbs from the test output folder to the first folder that holds the solution. Parent
        // is null above the drive root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cubefolk.sln"))) return dir.FullName;
        throw new InvalidOperationException("Cubefolk.sln not found above the test folder");
    }
}
