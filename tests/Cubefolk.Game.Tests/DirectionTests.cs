using System.Reflection;
using System.Text.RegularExpressions;
using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>
/// Keeps the direction inside the game: the rules and the board report what happened and never open
/// a screen themselves; the tables and the player record never reach for the application root.
/// </summary>
public class DirectionTests
{
    public static TheoryData<string, string> Folders => new()
    {
        // Folder, what it must not name.
        { "src/Cubefolk.Game/rules", "screens" },
        { "src/Cubefolk.Game/board", "screens" },
        { "src/Cubefolk.Game/tables", "root" },
        { "src/Cubefolk.Game/progress", "root" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_names_nothing_above_it(string folder, string forbidden)
    {
        var names = forbidden == "screens" ? ScreenTypeNames() : new[] { nameof(GameManager) };
        var pattern = new Regex(@"\b(" + string.Join('|', names) + @")\b");
        var root = SeamTests.RepoRoot();
        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
                if (pattern.IsMatch(lines[i])) offenders.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(offenders.Count == 0, $"{folder} names {forbidden} it should only report to:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void The_screen_names_cover_the_level_panels_and_the_lesson_dialogs()
    {
        var names = ScreenTypeNames();
        Assert.Superset(new HashSet<string> { "GameWinPanel", "GuideWinPanel", "GameOverPanel", "GameDialog", "GreatTips", "GuideEnterWarnAreaDialog", "NewPlayerBottomDialog" },
            new HashSet<string>(names));
        Assert.DoesNotContain(nameof(BigCube), names);
    }

    /// <summary>
    /// The game's screens: its components named as panels or dialogs, and any component with a
    /// static factory that opens one (<c>CreatePanel</c>, <c>CreateGameWinPanel</c>).
    /// </summary>
    static string[] ScreenTypeNames() => typeof(GameManager).Assembly.GetTypes()
        .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsNested)
        .Where(t => Regex.IsMatch(t.Name, "(Panel|Dialog)$") ||
                    t.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Any(m => Regex.IsMatch(m.Name, "^Create.*Panel$")))
        .Select(t => t.Name)
        .Distinct()
        .ToArray();
}
