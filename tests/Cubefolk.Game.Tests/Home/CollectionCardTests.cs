/*
 * Checks how cards and unlock conditions of the collection present the player record. Each test
 * writes its state into the record of a fresh headless game, creates the card, book or condition,
 * and runs frames before reading texts, pictures and visibility. The card and condition tests hang
 * their item under a bare UI object, while the book test opens the whole panel and reads back the
 * ids of its live cards.
 */
using Engine;
using Home;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The figure cards of the memories book and the unlock conditions, as the player record has them.</summary>
public sealed class CollectionCardTests : IDisposable
{
    readonly GameFixture game = new();

    public CollectionCardTests() => game.Host.Step();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(7, "007")]
    [InlineData(99, "099")]
    [InlineData(100, "100")]
    [InlineData(123, "123")]
    public void A_locked_figure_is_numbered_with_three_digits_below_100(int id, string number) =>
        Assert.Equal(number, NpcCard.OrderNumber(id));

    /// <summary>
    /// Locked means the record has no entry for the figure; the other two have an entry and differ
    /// in its buy flag.
    /// </summary>
    public enum Record { Locked, Unlocked, Bought }

    [Theory]
    [InlineData(Record.Locked)]
    [InlineData(Record.Unlocked)]
    [InlineData(Record.Bought)]
    public void A_card_shows_the_figure_as_the_record_has_it(Record record)
    {
        const int windmill = 7;
        var row = CollectionSteps.Row(windmill);
        if (record != Record.Locked) CollectionSteps.Unlock(record == Record.Bought, windmill);
        var holder = new GameObject("List", ui: true, GameManager.instance!.GetLayer(2));

        var card = NpcItem.CreateItem(holder.Transform, CollectionSteps.Home(0), row)!;
        game.Host.Step();

        Assert.Equal("20", card.BookText!.Content);
        // The number belongs to the locked state alone, and the price and the new mark to the
        // unlocked but unbought one, so a bought figure shows none of the three.
        Assert.Equal(record == Record.Locked, CollectionSteps.Shown(card.OrderNumberText!.GameObject));
        if (record == Record.Locked) Assert.Equal("007", card.OrderNumberText.Content);
        Assert.Equal(record == Record.Unlocked, CollectionSteps.Shown(card.PriceObj));
        Assert.Equal(record == Record.Unlocked, CollectionSteps.Shown(card.NewObj));
        if (record == Record.Unlocked) Assert.Equal("200", card.PriceText!.Content);
        var picture = record switch { Record.Bought => row.Icon, Record.Unlocked => row.Icon_gray, _ => Cubefolk.Art.PanelIcons.Mystery };
        // Compares by reference, so the card must hold the very sprite that loading this path
        // returns, not an equal copy.
        Assert.Same(Resources.Load<Sprite>(picture), card.NpcImage!.Sprite);
    }

    [Fact]
    public void The_memories_book_lists_the_homes_characters_in_its_order_and_every_decoration_of_the_collection()
    {
        var table = GameTableManager.instance.GetTable<CollectionTable>()!;
        var home = CollectionSteps.Home(1);
        var book = MemoriesPanel.CreatePanel(null, home)!;
        game.Host.Step(2);

        Assert.Equal("Forest Camp", book.NameText!.Content);
        Assert.Equal(home.CollectionList, Listed(book));
        // Characters come from the home's own list, but the other two sorts are compared with the
        // whole table lists, whichever home the book was opened for.
        book.OnShowPlantPanel();
        game.Host.Step();
        Assert.Equal(table.decorateList.Select(r => r.id), Listed(book));
        book.OnShowCubePanel();
        game.Host.Step();
        Assert.Equal(table.surroundingList.Select(r => r.id), Listed(book));
    }

    /// <summary>
    /// The first number is the kind: 1 for stars in total, 2 for a chapter, 3 for a level. The last
    /// is the stars needed, and kinds 2 and 3 name the chapter or level between them, so "3#2#3"
    /// asks for 3 stars on level 2.
    /// </summary>
    [Theory]
    [InlineData("1#10", 9, "Collect 10 stars in total", false)]
    [InlineData("1#10", 10, "Collect 10 stars in total", true)]
    [InlineData("2#1#4", 4, "Earn 4 stars in chapter 1", true)]
    [InlineData("3#2#3", 2, "Earn 3 stars on level 2", false)]
    public void An_unlock_condition_reads_as_its_kind_and_is_ticked_once_it_is_met(string unlock, int stars, string text, bool met)
    {
        // The stars are split so that both levels add up to the total: 4 gives 3 on level 2 and 1
        // on level 3, while 2 leaves level 3 with none.
        GameManager.Player.GameLevelDic[2] = new GameLevelInfo { id = 2, star = Math.Min(stars, 3) };
        GameManager.Player.GameLevelDic[3] = new GameLevelInfo { id = 3, star = Math.Max(0, stars - 3) };
        GameManager.Player.totalStar = stars;
        var row = new CollectionConfig { Unlock = unlock };
        // Turns the Unlock text into unlockConditions, so it has to run before the condition is
        // taken from the row.
        row.ProcessConfig();
        var holder = new GameObject("List", ui: true, GameManager.instance!.GetLayer(2));

        var item = UnlockMemories.CreateItem(holder.Transform, row.unlockConditions.Single())!;
        game.Host.Step();

        Assert.Equal(text, item.NameText!.Content);
        Assert.Equal(met, CollectionSteps.Shown(item.UnlockObj));
    }

    /// <summary>
    /// Destroyed cards are skipped because they can still be among the children after a change of
    /// sort. The order is that of the children, which the book test compares too.
    /// </summary>
    static IEnumerable<int> Listed(MemoriesPanel book) =>
        book.ScrollContent!.Children.Where(c => !c.GameObject.IsDestroyed).Select(c => c.GameObject.GetComponent<NpcItem>()!.config!.id);
}
