/*
 * Builds the dialog that describes one collection figure and registers it under ResPath.
 * BuildLayout adds the panel component, then makes the window from top to bottom, storing in the
 * panel's fields the parts that change with the figure. Several parts share the same space and
 * start hidden: the buy button, the button for a price out of reach and the owned sign at the
 * foot. Price and Group finish the two buttons alike.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class NpcDescPanel
{
    /// <summary>
    /// The offsets and sizes below are literals chosen for this window, so changing it does not
    /// move or scale the contents.
    /// </summary>
    static readonly Vector2 WindowSize = new(900, 1420);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "NpcDescPanel");
        var panel = root.GameObject.AddComponent<NpcDescPanel>();
        var window = UiKit.Window(root, WindowSize, "", HomeLayout.Book, HomeLayout.BookDark);
        // The ribbon's parts are found by the names UiKit.Window gives them; a changed name there
        // would make these lookups fail when the panel is built.
        var title = window.FindDeep("Title")!;
        panel.ChapterNameText = title.FindDeep("Text")!.GetComponent<Text>();
        // Ribbon and shade are resized together, or the shade would no longer match the ribbon's
        // outline.
        foreach (var ribbon in new[] { title, window.FindDeep("TitleShade")! }) ((RectTransform)ribbon).SizeDelta = new Vector2(500, 120);
        var close = HomeLayout.IconButton(window, "BackButton", PanelIcons.ArrowLeft, new Vector2(0f, 1f), new Vector2(36, -36), 100, Palette.Sky, Palette.SkyDark);
        close.OnClick.AddListener(panel.OnBackClick);
        panel.bookTotalText = HomeLayout.Badge(window, "BookTotal", PanelIcons.Book, new Vector2(1f, 1f), new Vector2(-36, -70), new Vector2(190, 76), "bookTotalText",
            HomeLayout.Book, Palette.Paper);

        var well = UiKit.Place(window, "Well", new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(480, 460));
        UiKit.Panel(well, HomeLayout.CardWell, 60, hits: false);
        var glow = UiKit.Place(well, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(380, 380));
        UiKit.Panel(glow, Color.White.WithAlpha(0.65f), 190, hits: false);
        var picture = UiKit.Place(well, "NpcImage", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(370, 370));
        panel.NpcImage = UiKit.Panel(picture, Color.White, hits: false);
        // Stands in the frame until a figure's own picture is set; PreserveAspect then keeps one
        // that is not square from being stretched to the 370 by 370 box.
        panel.NpcImage.Sprite = Resources.Load<Sprite>(PanelIcons.Mystery);
        panel.NpcImage.PreserveAspect = true;
        var mark = UiKit.Place(well, "NewObj", new Vector2(1f, 1f), new Vector2(24, 20), new Vector2(150, 64));
        UiKit.Panel(mark, Palette.Berry, 32, hits: false);
        UiKit.Label(mark, "Text", "NEW", 40, Palette.Paper);
        mark.GameObject.SetActive(false);
        panel.NewObj = mark.GameObject;
        var order = UiKit.Place(well, "Order", new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(400, 60));
        panel.OrderNumberText = UiKit.Label(order, "OrderNumberText", "", 44, Palette.InkSoft);
        panel.BookText = HomeLayout.Badge(well, "BookObj", PanelIcons.Book, new Vector2(0f, 0f), new Vector2(-24, -20), new Vector2(170, 70), "BookText",
            Color.White, HomeLayout.BookDark);
        // Badge returns its text, while showing and hiding needs the whole badge, so that is
        // looked up by the name passed above. The two strings must stay equal, as with "PriceObj"
        // further down.
        panel.BookObj = well.FindDeep("BookObj")!.GameObject;

        var name = UiKit.Place(window, "Name", new Vector2(0.5f, 1f), new Vector2(0, -680), new Vector2(800, 100));
        panel.NameText = UiKit.Label(name, "NameText", "", 72, Palette.Ink);
        panel.PriceText = HomeLayout.Badge(window, "PriceObj", PanelIcons.Coin, new Vector2(0.5f, 1f), new Vector2(0, -790), new Vector2(210, 76), "PriceText",
            Palette.Gold.WithAlpha(0.3f), Palette.Ink);
        panel.PriceObj = window.FindDeep("PriceObj")!.GameObject;

        var desc = UiKit.Place(window, "Desc", new Vector2(0.5f, 1f), new Vector2(0, -890), new Vector2(760, 150));
        panel.DescText = UiKit.Label(desc, "DescText", "", 46, Palette.InkSoft);
        // This title and the list below it lie over the price and description: the title sits at
        // -800 and the price at -790, the list at -870 and the description at -890. Showing both
        // pairs at once would draw them across each other.
        var unlockTitle = UiKit.Place(window, "UnlockTitle", new Vector2(0.5f, 1f), new Vector2(0, -800), new Vector2(760, 60));
        UiKit.Label(unlockTitle, "Text", "To unlock", 42, Palette.InkSoft);
        unlockTitle.GameObject.SetActive(false);
        panel.UnlockTitleObj = unlockTitle.GameObject;
        panel.ScrollContent = HomeLayout.ScrollList(window, "UnlockList", new Vector2(0.5f, 1f), new Vector2(0, -870), new Vector2(780, 420), false, UnlockMemories.Size);

        var buy = UiKit.Button(window, "BuyObj", "Buy", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(560, 150), Palette.Leaf, Palette.LeafDark);
        panel.BuyText = Price(buy.Transform, "BuyText");
        buy.OnClick.AddListener(panel.OnBuyClick);
        // Group comes after the button is made, since it looks for the shadow by the button's
        // first name, "BuyObj".
        panel.BuyObj = Group(window, buy, "BuyObj", "BuyButton");
        var noBuy = UiKit.Button(window, "NotyBuyObj", "Need", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(560, 150), Palette.StarEmpty, Palette.InkSoft);
        noBuy.Interactable = false;
        // The button is disabled for good, and a white tint keeps the disabled state from altering
        // the colours given to it.
        noBuy.DisabledTint = Color.White;
        panel.NotyBuyText = Price(noBuy.Transform, "NotyBuyText");
        panel.NotyBuyObj = Group(window, noBuy, "NotyBuyObj", "NotyBuyButton");
        // Sits at the foot where the two buttons are, so just one of the three should be active at
        // a time.
        var owned = UiKit.Place(window, "OwnedObj", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(520, 120));
        UiKit.Panel(owned, Palette.Leaf.WithAlpha(0.18f), 60, hits: false);
        UiKit.Icon(owned, "Tick", PanelIcons.Check, new Vector2(-150, 0), 84, Color.White);
        var ownedLabel = UiKit.Place(owned, "Caption", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(300, 100));
        UiKit.Label(ownedLabel, "Text", "At home", 52, Palette.LeafDark);
        owned.GameObject.SetActive(false);
        panel.OwnedObj = owned.GameObject;

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }

    /// <summary>The caption moves left to make room for a coin and the price (named <paramref name="textName"/>).</summary>
    static Text Price(Transform button, string textName)
    {
        var caption = (RectTransform)button.FindDeep("Text")!;
        // The figures suit the 560 wide button both callers use. From its middle, the coin reaches
        // from -2 to 74 and the price box from 83 to 243; the 296 kept free on the right ends the
        // caption at -16, just short of the coin. A narrower button would need new numbers.
        caption.Stretch(30, 0, 296, 0);
        caption.GetComponent<Text>()!.Alignment = TextAnchor.MiddleRight;
        var coin = UiKit.Icon(button, "Coin", PanelIcons.Coin, new Vector2(36, 0), 76, Color.White);
        // Keeps the coin from taking the pointer from the button beneath it.
        coin.RaycastTarget = false;
        var value = UiKit.Place(button, "Value", new Vector2(0.5f, 0.5f), new Vector2(163, 0), new Vector2(160, 120));
        return UiKit.Label(value, textName, "", 60, Palette.Paper, TextAnchor.MiddleLeft);
    }

    /// <summary>A button and its shadow under one parent, so the two show and hide together.</summary>
    static GameObject Group(RectTransform window, Button button, string name, string buttonName)
    {
        // Gets a passing name because the button still holds the final one; the group takes it
        // over once the button has been renamed.
        var group = UiKit.Fill(window, name + "Group");
        var shadow = window.FindDeep(name + "Shadow")!;
        // The shadow moves in before the button, so it stays behind it. The group fills the
        // window, so keeping the local values, not the world position, leaves both where they
        // were.
        shadow.SetParent(group, worldPositionStays: false);
        button.Transform.SetParent(group, worldPositionStays: false);
        button.GameObject.Name = buttonName;
        group.GameObject.Name = name;
        // For "BuyObj" the result is a hidden group BuyObj holding BuyObjShadow and BuyButton, so
        // the panel's field switches the button and shadow with one call.
        group.GameObject.SetActive(false);
        return group.GameObject;
    }
}
