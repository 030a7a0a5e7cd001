/*
 * Opens the settings over a paused level, switches language there and compares the captions of the
 * settings, the pause dialog and the level's HUD with the table rows. The constructor leaves each
 * case in level 12 with the pause dialog up, which the first test relies on. The second test needs
 * only the table and checks the text given for an unknown id.
 */
using Cubefolk.Game.Tests.Panels;
using Engine;
using Table;
using War;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>A language switch redraws the texts of every open screen at once.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    const int Level = 12;
    readonly GameFixture game = new();

    public LanguageSwitchTests()
    {
        game.Host.Step();
        game.EnterLevel(Level);
        game.Host.PressKey(KeyCode.Escape);
        game.Host.RunFor(1);
    }

    public void Dispose()
    {
        // The constructor paused the game, so the static time scale is put back to 1 for later
        // tests.
        Time.TimeScale = 1;
        game.Dispose();
    }

    static LanguageCnConfigBase Row(int id) => GameTableManager.instance.GetTable<LanguageTable>()!.getConfig(id)!;

    [Theory]
    [InlineData(GameLanguage.SimpleChinese)]
    [InlineData(GameLanguage.TraditionalChinese)]
    public void The_pause_dialog_and_the_hud_below_it_change_language_while_open(GameLanguage language)
    {
        var level = LevelRow.Of(Level)!;
        var pause = PanelSteps.Find<GamePauseDialog>()!;
        var hud = PanelSteps.Find<GamePanel>()!;
        Assert.Equal("Paused", SettingsSteps.TextUnder(pause, "Title"));
        Assert.Equal(Row(level.KeyDialog).English, pause.KeyDialogText!.Content);

        var settings = game.OpenSettings();
        // The button's name ends in the enum member's name, for example "LanguageSimpleChinese",
        // so renaming a member breaks this click.
        game.ClickIn(settings, "Language" + language);

        // The cases pass only the two Chinese languages, so whatever is not simplified reads the
        // traditional column.
        string In(LanguageCnConfigBase row) => language == GameLanguage.SimpleChinese ? row.simpleChinese : row.TraditionalChinese;
        Assert.Equal(In(Row(700040)), SettingsSteps.TextUnder(pause, "Title"));
        Assert.Equal(In(Row(level.KeyDialog)), pause.KeyDialogText!.Content);
        Assert.Equal(In(Row(level.Target)), PanelSteps.TextOf(hud, "textLevelTarget"));
        Assert.Equal(In(Row(700001)), SettingsSteps.TextUnder(settings, "Title"));
        // Numbers set by code are no texts of the table and stay as they are.
        Assert.Equal("12", pause.StageText!.Content);

        // Switching back shows that the texts still follow their rows after having been redrawn
        // once.
        game.ClickIn(settings, "Language" + GameLanguage.English);
        Assert.Equal("Paused", SettingsSteps.TextUnder(pause, "Title"));
        Assert.Equal(Row(level.Target).English, PanelSteps.TextOf(hud, "textLevelTarget"));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.SimpleChinese)]
    [InlineData(GameLanguage.TraditionalChinese)]
    public void A_missing_text_reads_as_its_id_in_every_language(GameLanguage language)
    {
        game.Root.Preferences.Language = language;

        // Both ways of reading a text, through the table instance and through the static method,
        // must give the same answer for an id without a row.
        Assert.Equal("999999=null", GameTableManager.instance.GetTable<LanguageTable>()!.GetText(999999));
        Assert.Equal("999999=null", LanguageTable.GetLanguageText(999999));
    }
}
