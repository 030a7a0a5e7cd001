/*
 * Buys a figure through NpcDescPanel and checks the gold, the collection value, the stored record
 * and the screens. Each test sets the record and the gold before it opens the description, since
 * these decide which button the panel offers. The purchase is then made by a click, by calling
 * OnBuyClick directly, or both, so the rule is tested in the handler as well as on the buttons.
 * The last test follows one purchase through three open screens: description, memories book and
 * chapter home.
 */
using Cubefolk.Game.Tests.Panels;
using Engine;
using Home;

namespace Cubefolk.Game.Tests.Home;

/// <summary>Buying a figure from its description: the gold it takes, what refuses, the save, and the screens it refreshes.</summary>
public sealed class CollectionPurchaseTests : IDisposable
{
    /// <summary>
    /// The piglet costs 200 gold and adds 20 to the collection value.
    /// </summary>
    const int Piglet = 3;
    readonly GameFixture game = new();

    public CollectionPurchaseTests() => game.Host.Step();

    public void Dispose() => game.Dispose();

    static GamePlayer Player => GameManager.Player;

    /// <summary>
    /// Set the gold and the figure's unlock state before calling this. The 0.4 seconds let the
    /// panel run for a while before it is read or clicked.
    /// </summary>
    NpcDescPanel OpenDescription(int id)
    {
        var panel = NpcDescPanel.CreatePanel(CollectionSteps.Home(0), CollectionSteps.Row(id))!;
        game.Host.RunFor(0.4f);
        return panel;
    }

    /// <summary>
    /// With a price of 200, the two cases start with 200 and 199 gold.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_figure_is_bought_with_exactly_enough_gold_and_refused_one_coin_short(int spare, bool buys)
    {
        var row = CollectionSteps.Row(Piglet);
        CollectionSteps.Unlock(bought: false, Piglet);
        Player.gold = row.Value + spare;
        var panel = OpenDescription(Piglet);
        Assert.Equal(buys, CollectionSteps.Shown(panel.BuyObj));
        Assert.Equal(!buys, CollectionSteps.Shown(panel.NotyBuyObj));
        Assert.Equal("200", PanelText(panel, buys ? "BuyText" : "NotyBuyText"));

        game.ClickIn(panel, buys ? "BuyButton" : "NotyBuyButton");
        // Calls the handler once more behind the buttons. After a purchase this must not charge or
        // count the figure again, and one coin short it must refuse although the buy button is
        // hidden.
        panel.OnBuyClick();

        Assert.Equal(buys, Player.GetNpcInfo(Piglet)!.buy);
        Assert.Equal(buys ? 0 : row.Value - 1, Player.gold);
        Assert.Equal(buys ? row.Collection : 0, Player.collectionValue);
        // The key is missing until a purchase saves the record, so its presence shows that buying
        // saved it. The refused case stops below because it has no saved record to read.
        Assert.Equal(buys, game.Host.Settings.HasKey(PlayerStorage.PLAYER_INFO_KEY));
        if (!buys) return;
        var saved = game.SavedRecord();
        Assert.True(saved.GetNpcInfo(Piglet)!.buy);
        Assert.Equal(0, saved.gold);
        Assert.Equal(row.Collection, saved.collectionValue);
        Assert.Same(Resources.Load<Sprite>(row.Icon), panel.NpcImage!.Sprite);
        Assert.False(CollectionSteps.Shown(panel.BuyObj) || CollectionSteps.Shown(panel.PriceObj) || CollectionSteps.Shown(panel.NewObj));
        Assert.True(CollectionSteps.Shown(panel.OwnedObj));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_or_already_owned_figure_cannot_be_bought(bool owned)
    {
        if (owned) CollectionSteps.Unlock(bought: true, Piglet);
        // Far more than the price, so a refusal can't come from a lack of gold.
        Player.gold = 5000;
        var panel = OpenDescription(Piglet);

        panel.OnBuyClick();

        Assert.Equal(5000, Player.gold);
        Assert.Equal(0, Player.collectionValue);
        // A locked figure has no entry at all, hence the null check; it must not gain one from the
        // refused purchase.
        Assert.Equal(owned, Player.GetNpcInfo(Piglet)?.buy ?? false);
        Assert.False(game.Host.Settings.HasKey(PlayerStorage.PLAYER_INFO_KEY));
        Assert.False(CollectionSteps.Shown(panel.BuyObj) || CollectionSteps.Shown(panel.NotyBuyObj));
    }

    [Fact]
    public void A_locked_figure_shows_its_number_and_what_it_takes_to_unlock_it()
    {
        // This meets the piglet's condition, yet the figure still shows as locked: the panel goes
        // by the entry in NpcInfoDic, while the tick on the condition goes by the stars.
        Player.GameLevelDic[1] = new GameLevelInfo { id = 1, star = 3 };
        var panel = OpenDescription(Piglet);

        Assert.Equal("???", PanelText(panel, "NameText"));
        Assert.Equal("003", PanelText(panel, "OrderNumberText"));
        Assert.False(CollectionSteps.Shown(panel.DescText!.GameObject) || CollectionSteps.Shown(panel.PriceObj));
        var condition = Assert.Single(panel.ScrollContent!.GetComponentsInChildren<UnlockMemories>());
        Assert.Equal("Earn 3 stars on level 1", condition.NameText!.Content);
        Assert.True(CollectionSteps.Shown(condition.UnlockObj), "level 1 has its three stars");
    }

    [Fact]
    public void Buying_in_the_memories_book_refreshes_its_card_and_the_chapter_home()
    {
        CollectionSteps.Unlock(bought: false, Piglet);
        Player.gold = 1000;
        game.EnterHome();
        game.ClearScreens();
        var home = game.OpenChapterHome();
        Assert.Equal("0%", home.ChapterProcessText!.Content);
        game.ClickIn(home, "MemoriesButton");
        game.Host.RunFor(0.2f);
        // Keeps hold of the card from before the purchase, so the asserts below prove that this
        // same card is refreshed and not merely a newly built one.
        var card = CollectionSteps.Find<MemoriesPanel>()!.ScrollContent!.GetComponentsInChildren<NpcItem>().Single(i => i.config!.id == Piglet);
        Assert.True(CollectionSteps.Shown(card.NewObj) && CollectionSteps.Shown(card.PriceObj));

        game.ClickIn(card, "Face");
        game.Host.RunFor(0.4f);
        game.ClickIn(CollectionSteps.Find<NpcDescPanel>()!, "BuyButton");

        Assert.False(CollectionSteps.Shown(card.NewObj) || CollectionSteps.Shown(card.PriceObj));
        Assert.Same(Resources.Load<Sprite>(CollectionSteps.Row(Piglet).Icon), card.NpcImage!.Sprite);
        // The meadow's figures are worth 150 points; the piglet 20 of them.
        Assert.Equal("13%", home.ChapterProcessText.Content);
        // The card and the percentage are read right after the click; the figure in the scene and
        // the book's total are read one frame later.
        game.Host.Step();
        Assert.True(home.chapterHomeScene!.GetCollectionNpc(Piglet)!.GameObject.ActiveSelf);
        Assert.Equal("20", home.bookText!.Content);
    }

    /// <summary>
    /// Finds the text by its object's name at any depth under the panel; a missing name ends the
    /// test with a null reference.
    /// </summary>
    static string PanelText(Component panel, string name) => panel.Transform.FindDeep(name)!.GetComponent<Text>()!.Content;
}
