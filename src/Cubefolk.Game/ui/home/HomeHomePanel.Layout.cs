/*
 * Builds the chapter home's screen and registers it under ResPath. BuildLayout puts the chapter
 * card at the top, the buttons down both sides and a notice near the bottom, which leaves the
 * middle free for the home scene. Buttons are wired to the panel's handlers, and every part that
 * changes at run time is kept in a panel field. The design mode switches this whole object off
 * while it is open and on again afterwards, so the screen is not rebuilt in between.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class HomeHomePanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    // The home screen's own bars sit above and below this screen, so it keeps clear of the top and bottom.
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "HomeHomePanel");
        var panel = root.GameObject.AddComponent<HomeHomePanel>();

        var card = UiKit.Card(root, "ChapterCard", new Vector2(0.5f, 1f), new Vector2(0, -250), new Vector2(860, 260));
        var number = UiKit.Place(card, "Number", new Vector2(0.5f, 1f), new Vector2(0, -28), new Vector2(600, 56));
        // The number and name are created blank and reached only through their fields, so the
        // panel has to fill them before they show anything.
        panel.ChapterNumberText = UiKit.Label(number, "ChapterNumberText", "", 42, Palette.InkSoft);
        var name = UiKit.Place(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -84), new Vector2(640, 90));
        panel.ChapterNameText = UiKit.Label(name, "ChapterNameText", "", 70, Palette.Ink);
        // The bar is moved 80 units left of the card's centre to make room for the percentage. It
        // spans x -340 to 180 and the percentage 220 to 380, which leaves a gap of 40.
        var bar = UiKit.Place(card, "Progress", new Vector2(0.5f, 0f), new Vector2(-80, 46), new Vector2(520, 40));
        UiKit.Panel(bar, Palette.Mist, 20, hits: false);
        // The fill covers the whole bar and is cut off horizontally by its fill type, so progress
        // is shown through the fill amount and its size need not change.
        var fill = UiKit.Fill(bar, "Fill");
        panel.ChapterProcessBar = UiKit.Panel(fill, Palette.Leaf, 20, hits: false);
        panel.ChapterProcessBar.Type = ImageType.Filled;
        panel.ChapterProcessBar.FillMethod = FillMethod.Horizontal;
        var percent = UiKit.Place(card, "Percent", new Vector2(0.5f, 0f), new Vector2(300, 38), new Vector2(160, 70));
        // Left alignment keeps the number starting at the same place beside the bar, whether it
        // reads 5% or 100%.
        panel.ChapterProcessText = UiKit.Label(percent, "ChapterProcessText", "0%", 52, Palette.LeafDark, TextAnchor.MiddleLeft);
        // The positive offsets from the top right corner make the badge stick out 40 units beyond
        // the card on both sides of that corner.
        panel.collectionText = HomeLayout.Badge(card, "Collection", PanelIcons.Book, new Vector2(1f, 1f), new Vector2(40, 40), new Vector2(220, 84), "collectionText",
            HomeLayout.Book, Palette.Paper);

        // The arrows, the book and the brush run down the sides, so the home itself stays in view in the middle.
        var left = HomeLayout.IconButton(root, "LeftButton", PanelIcons.ArrowLeft, new Vector2(0f, 0.5f), new Vector2(30, 60), 120, Palette.Sky, Palette.SkyDark);
        left.OnClick.AddListener(panel.OnLeftClick);
        var right = HomeLayout.IconButton(root, "RightButton", PanelIcons.ArrowRight, new Vector2(1f, 0.5f), new Vector2(-30, 60), 120, Palette.Sky, Palette.SkyDark);
        right.OnClick.AddListener(panel.OnRightClick);

        var memories = HomeLayout.IconButton(root, "MemoriesButton", PanelIcons.Book, new Vector2(0f, 0.5f), new Vector2(40, -250), 170,
            Palette.Paper, Palette.StarEmpty, "Memories");
        memories.OnClick.AddListener(panel.OnMemoriesClick);
        // The badge is a child of the button, so it moves, hides and goes away together with it.
        panel.bookText = HomeLayout.Badge(memories.Transform, "Book", PanelIcons.Book, new Vector2(1f, 1f), new Vector2(70, 20), new Vector2(140, 58), "bookText",
            HomeLayout.Book, Palette.Paper);
        // Despite its name, this field holds the button's object and not the book's own panel.
        panel.MemoriesPanel = memories.GameObject;
        var design = HomeLayout.IconButton(root, "DesignButton", PanelIcons.Brush, new Vector2(1f, 0.5f), new Vector2(-40, -250), 170,
            Palette.Paper, Palette.StarEmpty, "Design");
        design.OnClick.AddListener(panel.OnDesignClick);
        // This too is the button's object. Within this class the plain name DesignPanel means this
        // field, so a static method of the class of that name has to be called as
        // Home.DesignPanel.
        panel.DesignPanel = design.GameObject;
        // This pair mirrors each other at 60 units from the sides, 250 below the larger pair, so
        // moving one calls for moving the other.
        var piggy = HomeLayout.IconButton(root, "PiggyBankButton", PanelIcons.PiggyBank, new Vector2(0f, 0.5f), new Vector2(60, -500), 130, Palette.Paper, Palette.StarEmpty);
        piggy.OnClick.AddListener(panel.OnPiggyBankClick);
        var rank = HomeLayout.IconButton(root, "RankButton", PanelIcons.Trophy, new Vector2(1f, 0.5f), new Vector2(-60, -500), 130, Palette.Paper, Palette.StarEmpty);
        rank.OnClick.AddListener(panel.OnRankClick);

        // The notice is left active here, so it shows until the panel hides it through its field.
        // Its plate takes no pointer hits, which keeps it from blocking what lies behind it.
        var tips = UiKit.Place(root, "NoCollectionTipsObj", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(560, 190));
        UiKit.Panel(tips, Palette.Paper.WithAlpha(0.94f), 50, hits: false);
        var tipsText = UiKit.Label(tips, "Text", "Your home is still empty. Bring it to life with figures from your memories!", 38, Palette.Ink);
        tipsText.RectTransform!.Stretch(34, 10, 34, 10);
        panel.NoCollectionTipsObj = tips.GameObject;
        return root.GameObject;
    }
}
