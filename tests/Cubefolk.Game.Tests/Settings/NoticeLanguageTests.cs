using System.Text.RegularExpressions;
using Cubefolk.Game.Tests.Home;
using Cubefolk.Game.Tests.Progress;
using Cubefolk.Tests.Common;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>
/// The notices built from code (a start-up that mended the save, a disk that refuses to save) speak the
/// player's language; only the file names and the system's reason they quote stay as they are.
/// </summary>
public sealed partial class NoticeLanguageTests
{
    [Theory]
    [InlineData(GameLanguage.SimpleChinese, true)]
    [InlineData(GameLanguage.TraditionalChinese, true)]
    [InlineData(GameLanguage.SimpleChinese, false)]
    [InlineData(GameLanguage.TraditionalChinese, false)]
    public void A_mended_save_is_told_in_the_language_of_the_last_run(GameLanguage language, bool backupReads)
    {
        using var folder = new SaveFolder();
        var store = new SettingsStore(folder.Path);
        store.SetString(PlayerPreferences.LANGUAGE_KEY, GameLanguages.Code(language));
        Assert.True(store.Save());
        var good = GamePlayer.CreateNewPlayer(new OptionConfig { InitGold = 100, InitStrength = 30 }, coin: 0);
        good.gameLevel = 1;
        good.GameLevelDic[1] = new GameLevelInfo { id = 1, star = 3, count = 1 };
        // The second save's record does not read; the backup holds the first.
        if (backupReads) folder.Saved(PlayerStorage.ToJson(good), "{}");
        else folder.Saved("{}", "{}");
        using var game = new GameFixture(dataFolder: folder.Path);

        game.GoHome();

        var dialog = GameObject.FindObjectOfType<StartupNoticeDialog>()!;
        var notice = dialog.messageText!.Content;
        Assert.StartsWith(LanguageTable.GetLanguageText(backupReads ? 700158 : 700157), notice);
        Assert.Contains(LanguageTable.GetLanguageText(700159, "").TrimEnd('。', '.'), notice);
        // The title and the button too, not only the message.
        var captions = dialog.GameObject.GetComponentsInChildren<Text>().Select(t => FilePath().Replace(t.Content, ""));
        Assert.Empty(captions.SelectMany(EnglishWords));
    }

    [ReadOnlyFolderFact]
    public void The_cannot_save_strip_speaks_the_chosen_language_and_follows_a_change_of_it()
    {
        using var folder = FaultyFolder.Lockable();
        using var game = new GameFixture(dataFolder: folder.Path);
        game.Root.Preferences.Language = GameLanguage.SimpleChinese;
        game.GoHomeAndSettle();

        folder.MakeReadOnly();
        GameManager.Player.AddGold(7);
        game.Host.Step();
        var problem = game.Host.Settings.SaveProblem!;
        Assert.Equal(LanguageTable.GetLanguageText(SaveProblemBanner.NOTICE_TEXT_ID, problem), Strip());
        Assert.Empty(EnglishWords(Strip().Replace(problem, "")));

        game.Root.Preferences.Language = GameLanguage.TraditionalChinese;
        game.Host.Step();
        Assert.Equal(LanguageTable.GetLanguageText(SaveProblemBanner.NOTICE_TEXT_ID, problem), Strip());
        folder.MakeWritable();
    }

    /// <summary>A path the notice quotes, up to the next space.</summary>
    [GeneratedRegex(@"\S*[/\\]\S*")]
    private static partial Regex FilePath();

    static string Strip() => GameObject.FindObjectOfType<SaveProblemBanner>()!.messageText!.Content;

    static string[] EnglishWords(string text) => EnglishWordPattern().Matches(text).Select(m => m.Value).ToArray();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex EnglishWordPattern();
}
