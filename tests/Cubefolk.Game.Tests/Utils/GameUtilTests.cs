/*
 * Pins the list, text and money helpers of GameUtil by small tables of input and expected output.
 * The list and text helpers depend on their arguments alone, while GetCountString also reads the
 * thread's current culture. That test therefore swaps in a culture built by Currency and puts the
 * old one back afterwards.
 */
using System.Globalization;
using Utils;

namespace Cubefolk.Game.Tests;

public class GameUtilTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 1 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 2, 4 }, false)]
    [InlineData(new[] { 2 }, new[] { 2, 2 }, true)]
    [InlineData(new[] { 1, 2 }, new int[0], true)]
    [InlineData(new int[0], new[] { 1 }, false)]
    public void ContainList_asks_whether_every_target_is_among_the_sources(int[] sources, int[] targets, bool expected)
    {
        // Kept in a variable so that the same list object can be compared with the input after the
        // call.
        var targetList = targets.ToList();
        Assert.Equal(expected, GameUtil.ContainList(sources.ToList(), targetList));
        Assert.Equal(targets, targetList); // the caller's list is left as it was
    }

    /// <summary>
    /// The separator stays at the end of its piece. One at the very start makes no cut, so ",a" is
    /// a single piece, and one at the very end leaves no empty piece behind.
    /// </summary>
    [Theory]
    [InlineData("a,b,", ",", new[] { "a,", "b," })]
    [InlineData(",a", ",", new[] { ",a" })]
    [InlineData("a,b", ",", new[] { "a,", "b" })]
    [InlineData("abc", ",", new[] { "abc" })]
    [InlineData("a::b", "::", new[] { "a::", "b" })]
    [InlineData("", ",", new string[0])]
    public void StringSeparator_cuts_after_each_separator(string text, string separator, string[] pieces) =>
        Assert.Equal(pieces, GameUtil.StringSeparator(text, separator));

    /// <summary>
    /// For "ab,cd.ef" and 5 the pieces are "ab,", "cd." and "ef". The first two would make 6
    /// characters, so a new chunk starts; "cd." and "ef" make exactly 5 and stay together.
    /// </summary>
    [Theory]
    [InlineData("short", 5, new[] { "short" })]
    [InlineData("ab,cd.ef", 5, new[] { "ab,", "cd.ef" })]
    [InlineData("a?b,c", 3, new[] { "a?", "b,c" })]
    [InlineData("abcdefgh,ij", 4, new[] { "abcdefgh,", "ij" })] // a piece too long is a chunk of its own
    [InlineData("你好，世界。再见", 3, new[] { "你好，", "世界。", "再见" })]
    [InlineData("no stops at all here", 4, new[] { "no stops at all here" })]
    public void SplitStringText_packs_pieces_greedily(string text, int maxLen, string[] chunks) =>
        Assert.Equal(chunks, GameUtil.SplitStringText(text, maxLen));

    [Theory]
    [InlineData("dot", 999L, "999")]
    [InlineData("dot", 1000L, "1000")]
    [InlineData("dot", 1001L, "$1.0k")]
    [InlineData("dot", 1_500_000L, "$1.5m")]
    [InlineData("dot", 2_000_000_001L, "$2.0g")]
    [InlineData("comma", 1001L, "1,0 €k")]
    public void GetCountString_uses_the_current_cultures_currency_format(string culture, long value, string text)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture == "dot" ? Currency("$", ".", pattern: 0) : Currency("€", ",", pattern: 3);
            Assert.Equal(text, GameUtil.GetCountString(value));
        }
        finally
        {
            // Runs even when the assertion throws, so a failed row cannot hand its currency format
            // to later tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    // Built from the invariant culture, so the test does not depend on the machine's culture data.
    static CultureInfo Currency(string symbol, string decimalSeparator, int pattern)
    {
        // The invariant culture is read-only; the clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.CurrencySymbol = symbol;
        culture.NumberFormat.CurrencyDecimalSeparator = decimalSeparator;
        // Pattern 0 puts the symbol before the number, and pattern 3 puts it after a space, hence
        // "1,0 €k".
        culture.NumberFormat.CurrencyPositivePattern = pattern;
        return culture;
    }
}
