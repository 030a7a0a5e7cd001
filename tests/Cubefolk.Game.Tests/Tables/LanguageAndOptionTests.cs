/*
 * Checks how ids become on-screen text through LanguageTable and LanguageStyleText, and what a
 * level costs in stamina through OptionTable. The tests build small tables in memory with
 * Assets.Load, then ask either the returned table or static members such as GetLanguageText and
 * OptionTable.Config. Those static members answer from a loaded table, so the load has to come
 * first in each test.
 */
using Common;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Tables;

public class LanguageAndOptionTests
{
    static readonly string[] LanguageColumns = { "id", "simpleChinese", "English", "TraditionalChinese" };

    [Fact]
    public void Texts_are_english_and_a_missing_one_names_its_id()
    {
        var table = Languages();

        Assert.Equal("Pick up the key", table.GetText(401001));
        Assert.Equal("410003=null", table.GetText(410003));
        Assert.Equal("410003=null", LanguageTable.GetLanguageText(410003));
    }

    /// <summary>
    /// Placeholders go by argument index, not by position in the text: with 3 and 12, {1} gives 12
    /// and {0} gives 3. The last case has no arguments, yet its doubled braces must still shrink to
    /// single ones.
    /// </summary>
    [Theory]
    [InlineData(500002, new object[] { 3, 12 }, "Earn 12 stars in chapter 3")]
    [InlineData(500001, new object[] { 1.5 }, "Collect 1.5 stars in total")]
    [InlineData(490001, new object[0], "Use {braces} like this")]
    public void A_text_is_a_format_string_for_its_arguments(int id, object[] args, string shown)
    {
        Languages();
        Assert.Equal(shown, LanguageTable.GetLanguageText(id, args));
    }

    /// <summary>
    /// Id 0 leaves the laid-out text alone, while 7, an id without a row, replaces it with the
    /// missing-text form.
    /// </summary>
    [Theory]
    [InlineData(0, "as laid out")]
    [InlineData(401001, "Pick up the key")]
    [InlineData(7, "7=null")]
    public void A_language_label_shows_its_text_when_it_starts(int languageId, string shown)
    {
        Languages();
        using var host = new HeadlessHost();
        var label = host.World.Build(() =>
        {
            var item = new GameObject("Label", ui: true);
            var text = item.AddComponent<Text>();
            text.Content = "as laid out";
            item.AddComponent<LanguageStyleText>().LanguageID = languageId;
            return text;
        });

        // LanguageID is assigned only after AddComponent returns, so the label's text is checked
        // after a step.
        host.Step();

        Assert.Equal(shown, label.Content);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 5)]
    [InlineData(52, 5)]
    public void Tutorial_levels_cost_no_stamina(int level, int cost)
    {
        // The second row holds different numbers, so reading it instead of the first would give 9
        // for level 9, not 5.
        var option = Assets.Load<OptionTable>(["id", "StrengthConsume", "TopStrength"], ["1", "5", "30"], ["2", "9", "9"]);

        Assert.Same(option.configs[0], OptionTable.Config);
        Assert.Equal(cost, OptionTable.Config.GetStrengthConsume(level));
    }

    [Fact]
    public void An_option_table_without_a_row_stops_the_load()
    {
        var error = Assert.Throws<InvalidDataException>(() => new GameTableManager().AddTable<OptionTable>(Assets.Table(["id"])));
        Assert.Equal("it has no option row", error.Message);
    }

    static LanguageTable Languages() => Assets.Load<LanguageTable>(LanguageColumns,
        ["401001", "拿到钥匙", "Pick up the key", "拿到鑰匙"],
        ["500001", "", "Collect {0} stars in total", ""],
        ["500002", "", "Earn {1} stars in chapter {0}", ""],
        ["490001", "", "Use {{braces}} like this", ""]);
}
