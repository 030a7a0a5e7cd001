using System.Text.RegularExpressions;
using Cubefolk.Game.Tests.Panels;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>The shipped language table serves all three languages, and no screen keeps an English caption in Chinese.</summary>
public sealed partial class LanguageColumnsTests : IDisposable
{
    readonly GameFixture game = new();

    public LanguageColumnsTests() => game.Host.Step();

    public void Dispose()
    {
        Time.TimeScale = 1;
        game.Dispose();
    }

    static LanguageTable Table => GameTableManager.instance.GetTable<LanguageTable>()!;

    [Fact]
    public void Every_text_reads_in_both_chinese_columns_with_the_placeholders_of_its_english()
    {
        var faults = new List<string>();
        foreach (var row in Table.configs)
        {
            var english = Placeholders(row.English);
            foreach (var (column, text) in new[] { ("simpleChinese", row.simpleChinese), ("TraditionalChinese", row.TraditionalChinese) })
            {
                if (string.IsNullOrWhiteSpace(text)) faults.Add($"LanguageCn {row.id} {column}: empty");
                else if (!Placeholders(text).SetEquals(english)) faults.Add($"LanguageCn {row.id} {column}: placeholders differ from the English");
                try
                {
                    _ = string.Format(text, 1, 2, 3, 4, 5);
                }
                catch (FormatException)
                {
                    faults.Add($"LanguageCn {row.id} {column}: not a format string: {text}");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(GameLanguage.SimpleChinese)]
    [InlineData(GameLanguage.TraditionalChinese)]
    public void No_open_screen_keeps_an_english_caption(GameLanguage language)
    {
        var english = Table.configs.Where(r => r.id is >= LanguageTable.INTERFACE_TEXT_FIRST and <= LanguageTable.INTERFACE_TEXT_LAST)
            .Select(r => r.English).ToHashSet();
        game.AtHome();
        game.Root.Preferences.Language = language;
        var home = Captions(english);
        game.EnterLevel(12);
        game.Host.PressKey(KeyCode.Escape);
        game.OpenSettings();

        Assert.Empty(home.Concat(Captions(english)));
    }

    [Theory]
    [InlineData(GameLanguage.SimpleChinese)]
    [InlineData(GameLanguage.TraditionalChinese)]
    public void No_shown_caption_is_left_in_english_words(GameLanguage language)
    {
        game.AtHome();
        game.Root.Preferences.Language = language;
        var home = EnglishWords();
        game.EnterLevel(12);
        var level = EnglishWords();
        game.Host.PressKey(KeyCode.Escape);
        game.OpenSettings();

        Assert.Empty(home.Concat(level).Concat(EnglishWords()).Distinct());
    }

    /// <summary>
    /// Texts shown now that hold a run of English letters: a caption a layout wrote without a translation
    /// row. Key caps ("Enter / Space") and each language's own name are the same in every language.
    /// </summary>
    static List<string> EnglishWords()
    {
        var nativeNames = GameLanguages.All.Select(GameLanguages.NativeName).ToHashSet();
        return GameObject.FindObjectsOfType<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && EnglishWordPattern().IsMatch(t.Content))
            .Where(t => t.Transform.Parent?.GameObject.Name != "Key" && !nativeNames.Contains(t.Content))
            .Select(t => $"{t.GameObject.Name}: {t.Content}").ToList();
    }

    [GeneratedRegex(@"[A-Za-z]{4,}")]
    private static partial Regex EnglishWordPattern();

    static List<string> Captions(HashSet<string> english) => GameObject.FindObjectsOfType<Text>()
        .Where(t => english.Contains(t.Content)).Select(t => $"{t.GameObject.Name}: {t.Content}").ToList();

    static HashSet<string> Placeholders(string text) => PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceholderPattern();
}
