using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

/// <summary>Building blocks the home screens share: number badges, icon buttons, tabs, scrolling lists and the figure card.</summary>
public static class HomeLayout
{
    public static readonly Color CardWell = Color.FromHex("#EAF3FB");
    public static readonly Color Book = Color.FromHex("#B55BD6");
    public static readonly Color BookDark = Color.FromHex("#8A3FAE");
    public static readonly Color Locked = Color.FromHex("#DDE3EE");
    public static readonly Color Lavender = Color.FromHex("#F4EFFB");

    /// <summary>
    /// The height of the home screen's top bar (the stamina, gold and star pills and the stamina clock
    /// under them), from the top of the screen; the map scrolls below it, never under it.
    /// </summary>
    public const float TopBarHeight = 240;

    /// <summary>A pill with an icon at its left and a number in a text named <paramref name="textName"/>.</summary>
    public static Text Badge(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, Vector2 size, string textName,
        Color? back = null, Color? ink = null)
    {
        // All inner sizes follow from the height. At 220 by 84 the corner radius is 42, the icon
        // is 96.6 square and sticks out 10.08 to the left, and the number starts at 88.2 with 115
        // of width left. A pill must be wider than 1.25 times its height, or the number has no
        // room.
        var pill = UiKit.Place(parent, name, anchor, position, size);
        UiKit.Panel(pill, back ?? Palette.Night.WithAlpha(0.82f), size.Y / 2, hits: false);
        var image = UiKit.Place(pill, "Icon", new Vector2(0f, 0.5f), new Vector2(-size.Y * 0.12f, 0), new Vector2(size.Y * 1.15f, size.Y * 1.15f));
        UiKit.Panel(image, Color.White, hits: false).Sprite = Resources.Load<Sprite>(icon);
        image.GetComponent<Image>()!.PreserveAspect = true;
        var label = UiKit.Place(pill, "Number", new Vector2(0f, 0.5f), new Vector2(size.Y * 1.05f, 0), new Vector2(size.X - size.Y * 1.25f, size.Y));
        return UiKit.Label(label, textName, "0", size.Y * 0.55f, ink ?? Palette.Paper, TextAnchor.MiddleLeft);
    }

    /// <summary>A round button showing an icon, with a caption under it when given.</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size,
        Color face, Color shade, string? caption = null)
    {
        var button = UiKit.Button(parent, name, "", anchor, position, new Vector2(size, size), face, shade);
        var art = UiKit.Place(button.Transform, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.66f, size * 0.66f));
        var image = UiKit.Panel(art, Color.White, hits: false);
        image.Sprite = Resources.Load<Sprite>(icon);
        image.PreserveAspect = true;
        if (caption != null)
        {
            var label = UiKit.Place(button.Transform, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -34), new Vector2(size + 40, 58));
            // With the pivot in its middle, the 58 high strip centred 34 under the button's lower
            // edge runs from 5 to 63 below it and leaves the icon uncovered.
            label.Pivot = new Vector2(0.5f, 0.5f);
            UiKit.Panel(label, Palette.Night.WithAlpha(0.78f), 29, hits: false);
            UiKit.Label(label, "Text", caption, 36, Palette.Paper);
        }
        return button;
    }

    /// <summary>
    /// A row of tab buttons across <paramref name="parent"/>; each calls its action. The chosen tab is
    /// coloured by <see cref="ShowTab"/>.
    /// </summary>
    public static Button[] Tabs(Transform parent, Vector2 position, float width, (string Name, string Caption, Action OnClick)[] tabs)
    {
        var row = UiKit.Place(parent, "Tabs", new Vector2(0.5f, 1f), position, new Vector2(width, 104));
        UiKit.Panel(row, Palette.Mist, 52, hits: false);
        // Takes 8 off each end: a width of 916 with 3 tabs gives 300 each, starting at 8, 308 and
        // 608.
        float tabWidth = (width - 16) / tabs.Length;
        var buttons = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var (name, caption, onClick) = tabs[i];
            var rt = UiKit.Place(row, name, new Vector2(0f, 0.5f), new Vector2(8 + i * tabWidth, 0), new Vector2(tabWidth, 88));
            rt.Pivot = new Vector2(0f, 0.5f);
            // Invisible until ShowTab colours it, but needed from the start as the button's
            // graphic and press area.
            var image = UiKit.Panel(rt, Color.Clear, 44);
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = image;
            UiKit.Label(rt, "Text", caption, 40, Palette.InkSoft);
            button.OnClick.AddListener(() => onClick());
            buttons[i] = button;
        }
        return buttons;
    }

    /// <summary>Shows tab <paramref name="chosen"/> as the chosen one: filled, with white text.</summary>
    public static void ShowTab(Button[]? tabs, int chosen)
    {
        if (tabs == null) return;
        for (int i = 0; i < tabs.Length; i++)
        {
            if (tabs[i].TargetGraphic is Image image) image.Color = i == chosen ? Palette.Accent : Color.Clear;
            // Relies on the child name "Text" that Tabs gives the caption; under another name the
            // caption would silently keep its colour.
            var text = tabs[i].Transform.FindDeep("Text")?.GetComponent<Text>();
            if (text != null) text.Color = i == chosen ? Palette.Paper : Palette.InkSoft;
        }
    }

    /// <summary>A clipped scrolling window with its content (named "ScrollContent") laid out by a <see cref="HomeGrid"/>.</summary>
    public static RectTransform ScrollList(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool horizontal, Vector2 cell)
    {
        var view = UiKit.Place(parent, name, anchor, position, size);
        UiKit.Panel(view, Color.Clear);
        var list = view.GameObject.AddComponent<ScrollRect>();
        list.Horizontal = horizontal;
        list.Vertical = !horizontal;
        list.Viewport = view;
        var content = new GameObject("ScrollContent", ui: true, view).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        // A vertical list spans the window's width and HomeGrid sets only its height; a horizontal
        // one hangs at the left with the window's height and HomeGrid sets only its width.
        content.AnchorMax = horizontal ? new Vector2(0, 1) : Vector2.One;
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = horizontal ? new Vector2(0, size.Y) : Vector2.Zero;
        list.Content = content;
        var grid = content.GameObject.AddComponent<HomeGrid>();
        grid.Horizontal = horizontal;
        grid.Cell = cell;
        const float minGap = 16;
        // Counts the cells that fit with at least 16 between them. For a width of 1000, padding 20
        // and cells of 300, (1000 - 40 + 16) / 316 is 3.09, so 3 columns. A window too narrow for
        // one cell still gets 1, since HomeGrid divides by Columns.
        grid.Columns = horizontal ? 1 : Math.Max(1, (int)((size.X - 2 * grid.Padding + minGap) / (cell.X + minGap)));
        // Shares the leftover width among the gaps so the outer columns meet the padding: (960 -
        // 900) / 2 = 30 in that example. Max keeps a single column from dividing by zero.
        grid.Spacing = new Vector2(horizontal ? 24 : (size.X - 2 * grid.Padding - grid.Columns * cell.X) / Math.Max(1, grid.Columns - 1), 28);
        return content;
    }

    /// <summary>
    /// The face of a figure card inside <paramref name="card"/>: the picture well with the NEW mark and
    /// the locked number, and under it the points badge and the price; their elements go to <paramref name="fields"/>.
    /// </summary>
    public static void CardFace(RectTransform card, NpcCard fields, Vector2 size, float imageSize)
    {
        var well = UiKit.Place(card, "Well", new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(size.X - 32, imageSize + 40));
        UiKit.Panel(well, CardWell, 32, hits: false);
        var picture = UiKit.Place(well, "NpcImage", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(imageSize, imageSize));
        fields.NpcImage = UiKit.Panel(picture, Color.White, hits: false);
        fields.NpcImage.Sprite = Resources.Load<Sprite>(PanelIcons.Mystery);
        fields.NpcImage.PreserveAspect = true;

        var mark = UiKit.Place(well, "NewObj", new Vector2(1f, 1f), new Vector2(10, 12), new Vector2(118, 52));
        UiKit.Panel(mark, Palette.Berry, 26, hits: false);
        UiKit.Label(mark, "Text", "NEW", 32, Palette.Paper);
        mark.GameObject.SetActive(false);
        fields.NewObj = mark.GameObject;

        var order = UiKit.Place(well, "Order", new Vector2(0.5f, 0f), new Vector2(0, 2), new Vector2(size.X - 60, 42));
        fields.OrderNumberText = UiKit.Label(order, "OrderNumberText", "", 34, Palette.InkSoft);

        float rowY = 22, rowHeight = Math.Clamp(size.Y * 0.14f, 44, 60);
        fields.BookText = Badge(card, "BookObj", PanelIcons.Book, new Vector2(0f, 0f), new Vector2(18, rowY), new Vector2(size.X * 0.42f, rowHeight), "BookText",
            Book.WithAlpha(0.16f), BookDark);
        fields.BookObj = card.FindDeep("BookObj")!.GameObject;
        fields.PriceText = Badge(card, "PriceObj", PanelIcons.Coin, new Vector2(1f, 0f), new Vector2(-18, rowY), new Vector2(size.X * 0.46f, rowHeight), "PriceText",
            Palette.Gold.WithAlpha(0.25f), Palette.Ink);
        fields.PriceObj = card.FindDeep("PriceObj")!.GameObject;
    }
}
