using System.Reflection;
using System.Text.RegularExpressions;
using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>
/// Keeps the direction inside the game: the rules, the board and the board's tutorial script report
/// what happened and never open a screen or send an analytics event themselves, nor ask the root which
/// level is played or reach into the war screen's HUD; the tables and the player record never reach for
/// the application root.
/// </summary>
public class DirectionTests
{
    const string BoardTutorial = "BigCube.*.cs";

    public static TheoryData<string, string, string> Folders => new()
    {
        // Folder, its files, what they must not name.
        { "src/Cubefolk.Game/rules", "*.cs", "screens" },
        { "src/Cubefolk.Game/board", "*.cs", "screens" },
        { "src/Cubefolk.Game/tutorial", BoardTutorial, "screens" },
        { "src/Cubefolk.Game/rules", "*.cs", "analytics" },
        { "src/Cubefolk.Game/board", "*.cs", "analytics" },
        { "src/Cubefolk.Game/tutorial", BoardTutorial, "analytics" },
        { "src/Cubefolk.Game/rules", "*.cs", "the root's level" },
        { "src/Cubefolk.Game/tutorial", BoardTutorial, "the root's level" },
        { "src/Cubefolk.Game/rules", "*.cs", "the war screen" },
        { "src/Cubefolk.Game/tutorial", BoardTutorial, "the war screen" },
        { "src/Cubefolk.Game/tables", "*.cs", "root" },
        { "src/Cubefolk.Game/progress", "*.cs", "root" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_names_nothing_above_it(string folder, string files, string forbidden)
    {
        var names = forbidden switch
        {
            "screens" => ScreenTypeNames(),
            "analytics" => AnalyticsTypeNames(),
            "the root's level" => new[] { nameof(GameManager.gameLevel) },
            "the war screen" => new[] { nameof(WarSystem), nameof(WarSystem.mainPanel) },
            _ => new[] { nameof(GameManager) },
        };
        var pattern = new Regex(@"\b(" + string.Join('|', names) + @")\b");
        var root = SeamTests.RepoRoot();
        var sources = Directory.GetFiles(Path.Combine(root, folder), files, SearchOption.AllDirectories);
        Assert.NotEmpty(sources);
        var offenders = new List<string>();
        foreach (var file in sources)
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
                if (pattern.IsMatch(lines[i])) offenders.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(offenders.Count == 0, $"{folder} names {forbidden}, which it should leave to whoever answers its reports:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void The_screen_names_cover_the_level_panels_and_the_lesson_dialogs()
    {
        var names = ScreenTypeNames();
        Assert.Superset(new HashSet<string> { "GameWinPanel", "GuideWinPanel", "GameOverPanel", "GameDialog", "GreatTips", "GuideEnterWarnAreaDialog", "NewPlayerBottomDialog" },
            new HashSet<string>(names));
        Assert.DoesNotContain(nameof(BigCube), names);
    }

    [Fact]
    public void The_screen_and_analytics_names_cover_what_the_tutorial_script_used_to_open_and_send()
    {
        Assert.Superset(new HashSet<string> { "GuideWarnAreaDialog", "GuideWarnAreaWeaponDialog", "GuideDialog", "GuideCompletionConditionDialog",
                "TurnRubikCubePanel", "NewPlayerDialog", "DownSlitherPanel", "RightSlitherPanel", "GuideUseItemButtonDialog", "GuideKeyDialog", "GuideShowHowEndDialog" },
            new HashSet<string>(ScreenTypeNames()));
        Assert.Superset(new HashSet<string> { "TalkingDataMain", "ThinkingDataMain", "GuideReport", "AnalyticsSinks", "IAnalyticsSink" },
            new HashSet<string>(AnalyticsTypeNames()));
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

    /// <summary>
    /// The analytics: every type declared under analytics/ (the services, their sinks, the account),
    /// and the tutorial's reporter, which sends its step events to them.
    /// </summary>
    static string[] AnalyticsTypeNames() => Directory
        .GetFiles(Path.Combine(SeamTests.RepoRoot(), "src/Cubefolk.Game/analytics"), "*.cs")
        .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"(?m)^\s*(?:(?:public|internal|sealed|static|partial|abstract)\s+)*(?:class|interface|struct|enum|record)\s+(\w+)").Select(m => m.Groups[1].Value))
        .Append(nameof(Guide.GuideReport))
        .Distinct()
        .ToArray();
}
