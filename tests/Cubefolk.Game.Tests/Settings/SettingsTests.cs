/*
 * Drives the settings panel and the settings stored on disk through whole runs of the game, each
 * started as a GameFixture on the test's own data folder. Tests of a stored choice write
 * settings.json before the fixture is built, because the game reads it as it starts. The restart
 * test instead runs two fixtures in turn on one folder, so the second sees just what the first
 * left on disk. Results are read from the preferences and also from the audio, the host and the
 * language table, which shows that a value was applied and not merely loaded.
 */
using System.Globalization;
using Audio;
using Cubefolk.Game.Tests.Panels;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>The settings panel: each choice takes effect at once and is there after a restart; damaged values give defaults.</summary>
public sealed class SettingsTests : IDisposable
{
    // The record of a player who has won level 1 with three stars and holds 100 gold.
    const string Record = "{\"target\":{\"level\":1,\"exp\":0,\"gold\":100,\"diamond\":0,\"ps\":30,\"totalStar\":3,\"collectionValue\":0," +
                          "\"name\":\"\",\"psTime\":0,\"tipsItemCount\":0,\"guideTipsItemCount\":0,\"btest\":false,\"tipsItemNum\":2,\"gameLevel\":1}," +
                          "\"NpcInfoKeys\":[],\"NpcInfoValues\":[],\"GameLevelKeys\":[1],\"GameLevelValues\":[{\"id\":1,\"star\":3,\"count\":1}]," +
                          "\"NpcCubeInfoKeys\":[],\"NpcCubeInfoValues\":[],\"HomeInfoKeys\":[],\"HomeInfoValues\":[]}";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases never share a folder,
    /// while the fixtures inside one test do.
    /// </summary>
    readonly string folder = SettingsSteps.NewDataFolder();

    public void Dispose()
    {
        // Runs after the test body, whose using has already closed the game, so the folder is
        // deleted after the run that used it has ended.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Every_choice_takes_effect_at_once_and_is_there_after_a_restart()
    {
        // The block ends the first run before the next one opens the same folder; with both alive,
        // the second would not prove that anything was saved.
        using (var game = new GameFixture(dataFolder: folder))
        {
            game.AtHome();
            var panel = game.OpenSettings();
            game.SlideTo(panel.musicSlider!, 0.25f);
            game.SlideTo(panel.effectsSlider!, 0.6f);
            // The elements clicked here and below carry the Off names, and the asserts expect both
            // settings to be on afterwards.
            Assert.True(game.Host.Click("ObjFullscreenOff"));
            Assert.True(game.Host.Click("ObjFrameOverlayOff"));
            game.ClickIn(panel, "Language" + GameLanguage.TraditionalChinese);

            var audio = AudioManager.instance!;
            Assert.Equal(0.25f, audio.playerMusicVolume, 3);
            // The playing source's volume is the player's share times the manager's own
            // musicVolume, so this fails if the slider changes the stored number but not the
            // sound.
            Assert.Equal(0.25f * audio.musicVolume, audio.GetCurAudioSource()!.Volume, 3);
            Assert.Equal(0.6f, audio.playerEffectVolume, 3);
            Assert.True(game.Host.Fullscreen);
            Assert.True(game.Host.ShowFrameStats);
            // The home screen was built in the earlier language, so its label must be rewritten in
            // place when the language changes.
            Assert.Equal("地圖", SettingsSteps.TextUnder(PanelSteps.Find<HomeMainPanel>()!, "MapToggle"));
        }

        using (var again = new GameFixture(dataFolder: folder))
        {
            again.Host.Step();
            var preferences = again.Preferences();
            Assert.Equal((0.25f, 0.6f, true, GameLanguage.TraditionalChinese),
                (preferences.MusicVolume, preferences.EffectsVolume, preferences.Fullscreen, preferences.Language));
            Assert.Equal(0.25f, AudioManager.instance!.playerMusicVolume, 3);
            Assert.Equal(0.6f, AudioManager.instance.playerEffectVolume, 3);
            Assert.True(again.Host.Fullscreen);
            Assert.True(again.Host.ShowFrameStats);
            Assert.Equal("設定", LanguageTable.GetLanguageText(700001));
        }
    }

    /// <summary>
    /// The rows mix wrong types, numbers out of range and an unknown language code. The -0.5 must
    /// give the default 1, not be clamped to 0, and the quoted "0.5" must not be read as a number.
    /// </summary>
    [Theory]
    [InlineData("\"mv_k\": \"loud\", \"sev_k\": 3.5, \"fs_k\": \"yes\", \"fo_k\": \"on\", \"lang_k\": 7")]
    [InlineData("\"mv_k\": -0.5, \"sev_k\": \"0.5\", \"fs_k\": 2, \"fo_k\": 2, \"lang_k\": \"tlh\"")]
    public void A_damaged_setting_gives_its_default_and_costs_nothing_else(string damaged)
    {
        // The damaged pairs go in as raw JSON, but the player's record is itself JSON kept as a
        // string value, so its quotes must be escaped first.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{" + damaged + ", \"playerInfo\": " + JsonQuote(Record) + "}");

        using var game = new GameFixture(dataFolder: folder);
        game.Host.Step();

        var preferences = game.Preferences();
        Assert.Equal((1f, 1f, false, false, GameLanguage.English),
            (preferences.MusicVolume, preferences.EffectsVolume, preferences.Fullscreen, preferences.FrameOverlay, preferences.Language));
        // The record lies in the same file as the damaged values, so its 100 gold and three stars
        // show that one bad value does not discard the rest.
        Assert.Equal(100, GameManager.Player.gold);
        Assert.Equal(3, GameManager.Player.GetGameLevelInfo(1)!.star);
    }

    /// <summary>
    /// A script in the culture name outweighs the region: zh-Hans-HK gives simplified, though zh-HK
    /// alone gives traditional. A language the game lacks, such as French, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", GameLanguage.SimpleChinese)]
    [InlineData("zh-SG", GameLanguage.SimpleChinese)]
    [InlineData("zh-Hans-HK", GameLanguage.SimpleChinese)]
    [InlineData("zh-TW", GameLanguage.TraditionalChinese)]
    [InlineData("zh-HK", GameLanguage.TraditionalChinese)]
    [InlineData("en-GB", GameLanguage.English)]
    [InlineData("fr-FR", GameLanguage.English)]
    public void A_first_start_speaks_the_system_language_when_the_game_has_it(string culture, GameLanguage expected)
    {
        using var game = new GameFixture(dataFolder: folder, systemCulture: CultureInfo.GetCultureInfo(culture));
        game.Host.Step();

        Assert.Equal(expected, game.Preferences().Language);
        Assert.False(game.Host.Settings.HasKey(PlayerPreferences.LANGUAGE_KEY), "nothing is stored until the player chooses");
    }

    [Fact]
    public void A_chosen_language_wins_over_the_system_one()
    {
        // The stored language and the system's differ on purpose, so the result tells which of
        // them won.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"lang_k\": \"en\"}");

        using var game = new GameFixture(dataFolder: folder, systemCulture: CultureInfo.GetCultureInfo("zh-CN"));
        game.Host.Step();

        Assert.Equal(GameLanguage.English, game.Preferences().Language);
    }

    [Fact]
    public void Without_a_chinese_font_the_chinese_choices_are_greyed_with_the_reason()
    {
        // The measurer must be swapped before launch, so that the game starts with a backend that
        // refuses any text with a character from U+2E80 upwards.
        using var game = new GameFixture(dataFolder: folder, beforeLaunch: host => host.TextMeasurer = new LatinOnlyMeasurer());
        game.AtHome();
        var panel = game.OpenSettings();

        Assert.Equal([true, false, false], panel.languageButtons.Select(b => b.Interactable));
        Assert.True(PanelSteps.Shown(panel, "LanguageReason"));
        Assert.Equal("No Chinese font was found on this computer.", SettingsSteps.TextUnder(panel, "LanguageReason"));
        // A click on a greyed button must change nothing, so the language is still English on the
        // next line.
        game.ClickIn(panel, "Language" + GameLanguage.SimpleChinese);
        Assert.Equal(GameLanguage.English, game.Preferences().Language);
    }

    [Fact]
    public void A_stored_chinese_waits_in_english_on_a_machine_without_the_font()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"lang_k\": \"zh-Hant\"}");

        using var game = new GameFixture(dataFolder: folder, beforeLaunch: host => host.TextMeasurer = new LatinOnlyMeasurer());
        game.Host.Step();

        Assert.Equal(GameLanguage.English, game.Preferences().Language);
        Assert.Equal("Settings", LanguageTable.GetLanguageText(700001));
        // English is used for this run only; the stored code must stay, or the player's choice
        // would be lost once a font is there.
        Assert.Equal("zh-Hant", game.Host.Settings.GetString(PlayerPreferences.LANGUAGE_KEY));
    }

    static string JsonQuote(string text) => System.Text.Json.JsonSerializer.Serialize(text);
}
