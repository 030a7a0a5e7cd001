/*
 * Checks the Chinese texts in two places: in the rows of the language table, and in the Text
 * objects of the screens. Screens maps a name to the steps that bring that screen up, and
 * ScreensInChinese pairs each name with both Chinese languages.
 * No_shown_caption_is_left_in_english_words then sets the language, runs the steps and lists what
 * EnglishWords finds. A screen added to Screens is therefore tested in both languages without
 * further change.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Cubefolk.Game.Tests.Home;
using Cubefolk.Game.Tests.Panels;
using Engine;
using Guide;
using Home;
using Table;
using War;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>The shipped language table serves all three languages, and no screen keeps an English caption in Chinese.</summary>
public sealed partial class LanguageColumnsTests : IDisposable
{
    readonly GameFixture game = new();

    public LanguageColumnsTests() => game.Host.Step();

    public void Dispose()
    {
        // Some of the screens pause the game, and the time scale is static, so it is reset before
        // the fixture goes.
        Time.TimeScale = 1;
        game.Dispose();
    }

    /// <summary>
    /// Looked up on each use instead of kept in a field, so the rows come from the manager that is
    /// current at that moment.
    /// </summary>
    static LanguageTable Table => GameTableManager.instance.GetTable<LanguageTable>()!;

    [Fact]
    public void Every_text_reads_in_both_chinese_columns_with_the_placeholders_of_its_english()
    {
        // Faults are collected over the whole table, so one run names each bad text by row id and
        // column instead of stopping at the first.
        var faults = new List<string>();
        foreach (var row in Table.configs)
        {
            // Compared as sets, so a translation may reorder or repeat placeholders: "{0} of {1}"
            // and "{1}: {0}" both give {0} and {1}. Dropping {1} or adding {2} is a fault.
            var english = Placeholders(row.English);
            foreach (var (column, text) in new[] { ("simpleChinese", row.simpleChinese), ("TraditionalChinese", row.TraditionalChinese) })
            {
                if (string.IsNullOrWhiteSpace(text)) faults.Add($"LanguageCn {row.id} {column}: empty");
                else if (!Placeholders(text).SetEquals(english)) faults.Add($"LanguageCn {row.id} {column}: placeholders differ from the English");
                try
                {
                    // Only the exception matters, so the result is discarded. Five arguments cover
                    // {0} to {4}; a {5} or a lone brace throws FormatException.
                    _ = string.Format(CultureInfo.InvariantCulture, text, 1, 2, 3, 4, 5);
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
        // Only rows inside the interface range, both ends included, supply the captions to look
        // for.
        var english = Table.configs.Where(r => r.id is >= LanguageTable.INTERFACE_TEXT_FIRST and <= LanguageTable.INTERFACE_TEXT_LAST)
            .Select(r => r.English).ToHashSet();
        game.AtHome();
        // Set after the home screen is up, so this case also needs open texts to be redrawn. The
        // other screen test sets the language first.
        game.Root.Preferences.Language = language;
        // Captions returns a finished list, so the home screen's findings outlast the move into
        // the level and can be joined with the later ones below.
        var home = Captions(english);
        game.EnterLevel(12);
        // Esc opens the pause dialog and the settings go on top, so the second scan covers these
        // and the level behind them.
        game.Host.PressKey(KeyCode.Escape);
        game.OpenSettings();

        Assert.Empty(home.Concat(Captions(english)));
    }

    /// <summary>
    /// Every screen a player meets, each reached the way the game reaches it where a test step can, and
    /// opened directly where it needs a moment of play (a lost level, a bad disk) to come up.
    /// </summary>
    static readonly Dictionary<string, Action<GameFixture>> Screens = new()
    {
        ["home"] = game => game.AtHome(),
        ["map"] = game =>
        {
            game.AtHome();
            game.Host.RunFor(1);
        },
        ["map with every land saved"] = game =>
        {
            game.Host.Step();
            // Progress goes to the highest node, or to 52 when there are none; without
            // DefaultIfEmpty, Max would throw on an empty list.
            HomeSteps.Progress(HomeSteps.Nodes().DefaultIfEmpty(52).Max(), HomeSteps.ThreeStars(Enumerable.Range(1, 52).ToArray()));
            game.GoHomeAndSettle();
        },
        ["chapter home"] = game =>
        {
            game.EnterHome();
            game.OpenChapterHome();
        },
        ["level list"] = game =>
        {
            game.AtHome();
            SelectGameLevelPanel.CreatePanel();
            game.Host.RunFor(0.5f);
        },
        ["level entry"] = game =>
        {
            game.AtHome();
            game.Tap(HomeSteps.Node(12));
            game.Host.RunFor(0.5f);
        },
        ["no stamina"] = game =>
        {
            game.AtHome();
            // The tap is the same as in "level entry"; only this value differs, and it must be set
            // before the tap.
            GameManager.Player.ps = 0;
            game.Tap(HomeSteps.Node(12));
            game.Host.Step();
        },
        ["settings"] = game =>
        {
            game.AtHome();
            game.OpenSettings();
        },
        ["level"] = game => InLevel(game, 12),
        ["level of the lessons"] = game => InLevel(game, 3),
        ["pause"] = game => InLevel(game, 12, () => GamePauseDialog.CreatePanel()),
        ["hint offer"] = game => InLevel(game, 12, () => PanelSteps.Find<GamePanel>()!.Item2ConfirmObject!.SetActive(true)),
        ["item offers"] = game => InLevel(game, 12, () =>
        {
            PanelSteps.Find<GamePanel>()!.Item1ConfirmObject!.SetActive(true);
            PanelSteps.Find<GamePanel>()!.Item3ConfirmObject!.SetActive(true);
        }),
        ["no hints left"] = game => InLevel(game, 12, () =>
        {
            // The count must be zero before item 2 is used, or the call would find a hint to
            // spend.
            GameManager.Player.tipsItemNum = 0;
            PanelSteps.Find<GamePanel>()!.OnUseItem(2);
        }),
        ["goal lost"] = game => InLevel(game, 12, () => PanelSteps.Find<GamePanel>()!.GoalLostObject!.SetActive(true)),
        ["replay"] = game => InLevel(game, 12, () => ReplayConfirmDialog.CreatePanel()),
        ["quit level"] = game => InLevel(game, 12, () => QuitConfirmDialog.CreatePanel()),
        ["win"] = game => InLevel(game, 12, () => GameWinPanel.CreateGameWinPanel(2)),
        ["win of the lessons"] = game => InLevel(game, 3, () => GuideWinPanel.CreatePanel(3)),
        ["chapter won"] = game => InLevel(game, 12, () => StageWinPanel.CreatePanel(12)),
        ["fail"] = game => InLevel(game, 12, () => GameOverPanel.CreatePanel()),
        ["chapter failed"] = game => InLevel(game, 12, () => StageOverPanel.CreatePanel(12)),
        ["end of the trial"] = game => InLevel(game, 12, () => TestEndPanel.CreatePanel()),
        ["great"] = game => InLevel(game, 12, () => GreatTips.CreatePanel()),
        ["dialogue"] = game => InLevel(game, 12, () =>
        {
            var dialog = new DialogData { type = DialogData.START_GAME };
            dialog.talkList.Add(new DialogTalkData { npcId = 100, textId = 800301 });
            GameDialog.CreatePanel(dialog);
        }),
        ["lesson dialogs"] = game => InLevel(game, 3, () =>
        {
            // One text id serves most of these dialogs, because the test asks only whether English
            // words are shown, not which text it is.
            const int words = 600301;
            NewPlayerDialog.CreatePanel(words);
            NewPlayerBottomDialog.CreatePanel(words);
            GuideStepInfoDialog.CreatePanel(words);
            GuideUseItemButtonDialog.CreatePanel(words);
            GuideUseItemConfirmDialog.CreatePanel(words);
            GuideShowHowEndDialog.CreatePanel(words);
            GuidePauseButtonDialog.CreatePanel(words);
            GuidePauseKeyDialog.CreatePanel(6001003);
            GuideCompletionConditionDialog.CreatePanel(words);
            GuideWaitWhileDialog.CreatePanel(words);
            GuideWarnAreaDialog.CreatePanel(words, 0);
            GuideWarnAreaWeaponDialog.CreatePanel(words);
            GuideEnterWarnAreaDialog.CreatePanel(words, 0);
            GuideKeyDialog.CreatePanel(words, 6001003);
            GuideFinishDialog.CreatePanel(words);
            GuideGetItemDialog.CreatePanel(words);
        }),
        ["lesson hands"] = game => InLevel(game, 3, () =>
        {
            Hand.CreatePanel(PanelSteps.Find<GamePanel>()!.Transform.FindDeep("PauseButton")!);
            UpSlitherPanel.CreatePanel();
            DownSlitherPanel.CreatePanel();
            DownSlitherLeft2Panel.CreatePanel();
            DownSlitherRightPanel.CreatePanel();
            DownSlitherRight2Panel.CreatePanel();
            RightSlitherPanel.CreatePanel();
            TurnRubikCubePanel.CreatePanel();
        }),
        ["market"] = game =>
        {
            game.EnterHome();
            HomeMallPanel.CreatePanel();
            game.Host.RunFor(0.5f);
        },
        ["memories"] = game =>
        {
            game.EnterHome();
            CollectionSteps.Unlock(true, 7);
            MemoriesPanel.CreatePanel(null, CollectionSteps.Home(0));
            game.Host.RunFor(0.5f);
        },
        ["figure detail"] = game =>
        {
            game.EnterHome();
            // One figure locked, one to buy, one too dear and one at home: each shows its own row of the card.
            var rows = GameTableManager.instance.GetTable<CollectionTable>()!.configs.Take(4).ToArray();
            // Of the four rows, indexes 1 and 2 are unlocked with false and index 3 with true,
            // while index 0 is left as it is. That gives the four states named above.
            CollectionSteps.Unlock(false, rows[1].id, rows[2].id);
            CollectionSteps.Unlock(true, rows[3].id);
            // The gold equals the price of the second figure, and the third is made one dearer.
            // With a price of 50 the player holds 50, can pay for the second and is one short of
            // the 51 for the third.
            GameManager.Player.gold = rows[1].Value;
            rows[2].Value = rows[1].Value + 1;
            // The four cards are opened together, so the single scan after the steps sees the
            // texts of each state.
            foreach (var row in rows) NpcDescPanel.CreatePanel(CollectionSteps.Home(0), row);
            game.Host.RunFor(0.5f);
        },
        ["design"] = game =>
        {
            game.EnterHome();
            DesignPanel.CreatePanel();
            game.Host.RunFor(0.5f);
        },
        ["message box"] = game =>
        {
            game.AtHome();
            MessageBox.ShowAlertMessage(HomeSteps.Text(490014));
            game.Host.Step();
        },
        ["quit game"] = game =>
        {
            game.AtHome();
            QuitGameDialog.CreatePanel();
            game.Host.Step();
        },
    };

    /// <summary>
    /// Passes the screen's name, not its action: the name is readable in the test list and can be
    /// serialized by xUnit, and the test uses it to look up the steps.
    /// </summary>
    public static TheoryData<string, GameLanguage> ScreensInChinese()
    {
        var data = new TheoryData<string, GameLanguage>();
        foreach (var screen in Screens.Keys)
            foreach (var language in new[] { GameLanguage.SimpleChinese, GameLanguage.TraditionalChinese })
                data.Add(screen, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensInChinese))]
    public void No_shown_caption_is_left_in_english_words(string screen, GameLanguage language)
    {
        // Comes before the steps, so the screens are built in this language and not merely redrawn
        // in it.
        game.Root.Preferences.Language = language;
        Screens[screen](game);
        game.Host.Step();

        // Repeated objects with the same name and text, such as list entries, are reported once.
        var left = EnglishWords().Distinct().ToList();
        Assert.True(left.Count == 0, $"left in English on {screen}:\n" + string.Join("\n", left));
    }

    /// <summary>In level <paramref name="level"/>, its opening over, with <paramref name="open"/> opened over it.</summary>
    static void InLevel(GameFixture game, int level, Action? open = null)
    {
        // The order matters: progress is recorded before the level is entered, and the panel is
        // opened only once the level stands. With no action given, the level itself is the screen.
        // The half second at the end gives the opened panel time to show its texts before they are
        // scanned.
        game.Host.Step();
        HomeSteps.Progress(12, HomeSteps.ThreeStars(Enumerable.Range(1, 12).ToArray()));
        game.EnterLevel(level);
        open?.Invoke();
        game.Host.RunFor(0.5f);
    }

    /// <summary>
    /// Texts shown now that hold a word of English letters: a caption a layout wrote without a translation
    /// row. Two letters are let be, for the pause button's "II". Key caps ("Enter / Space") and each
    /// language's own name are the same in every language.
    /// </summary>
    static List<string> EnglishWords()
    {
        // A text is excused only if it equals a native name entirely; a longer sentence containing
        // that name is still reported.
        var nativeNames = GameLanguages.All.Select(GameLanguages.NativeName).ToHashSet();
        // Inactive objects are skipped, so a panel kept hidden in the layout does not count until
        // it is shown. A text without a parent gives null for the parent's name, which differs
        // from "Key", so it stays in the check.
        return GameObject.FindObjectsOfType<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && EnglishWordPattern().IsMatch(t.Content))
            .Where(t => t.Transform.Parent?.GameObject.Name != "Key" && !nativeNames.Contains(t.Content))
            .Select(t => $"{t.GameObject.Name}: {t.Content}").ToList();
    }

    /// <summary>
    /// Three letters in a row anywhere in the text are enough: "Paused" matches, while "II" and
    /// "x3" do not.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]{3,}")]
    private static partial Regex EnglishWordPattern();

    /// <summary>
    /// Compares the whole content with the table's English, so a caption is found only when it
    /// equals a row exactly, in contrast to the pattern search in EnglishWords.
    /// </summary>
    static List<string> Captions(HashSet<string> english) => GameObject.FindObjectsOfType<Text>()
        .Where(t => english.Contains(t.Content)).Select(t => $"{t.GameObject.Name}: {t.Content}").ToList();

    /// <summary>
    /// Repeats collapse in the set: "{0}/{0} {1}" gives {0} and {1}.
    /// </summary>
    static HashSet<string> Placeholders(string text) => PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceholderPattern();
}
