using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>Building blocks of the panel layouts: stretched layers, rounded panels, labels and buttons.</summary>
public static class UiKit
{
    /// <summary>An empty element that fills its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = new GameObject(name, ui: true, parent).RectTransform!;
        rt.Stretch();
        return rt;
    }

    /// <summary>An element of fixed size at an anchor point of its parent (0..1 each way).</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, ui: true, parent).RectTransform!;
        rt.Place(anchor, position, size);
        return rt;
    }

    public static Image Panel(RectTransform rt, Color color, float cornerRadius = 0, bool hits = true)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.RaycastTarget = hits;
        return image;
    }

    /// <summary>
    /// A label filling its parent. A caption that is one of the interface texts of the language table
    /// is shown in the player's language and follows a change of it.
    /// </summary>
    public static Text Label(Transform parent, string name, string content, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = Fill(parent, name);
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        Caption(text, content);
        return text;
    }

    /// <summary>Puts <paramref name="content"/> on a label: in the player's language when it is one of the interface texts.</summary>
    public static void Caption(Text? label, string content)
    {
        int id = Table.LanguageTable.InterfaceTextId(content);
        if (id != 0) Common.LanguageStyleText.Bind(label, id);
        else Common.LanguageStyleText.SetPlain(label, content);
    }

    /// <summary>A rounded white card with a soft shadow, for titles and dialogs.</summary>
    public static RectTransform Card(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var shade = Place(parent, name + "Shadow", anchor, position + new Vector2(0, -12), size);
        Panel(shade, Palette.Shadow, 56, hits: false);
        var card = Place(parent, name, anchor, position, size);
        Panel(card, Palette.Card, 56);
        return card;
    }

    /// <summary>A rounded button with a drop shadow and a centred caption (named "Text").</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Color? face = null, Color? shade = null)
    {
        var shadow = Place(parent, name + "Shadow", anchor, position + new Vector2(0, -10), size);
        Panel(shadow, shade ?? Palette.AccentDark, size.Y / 2, hits: false);
        var rt = Place(parent, name, anchor, position, size);
        var image = Panel(rt, face ?? Palette.Accent, size.Y / 2);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.96f;
        Label(rt, "Text", caption, size.Y * 0.42f, Palette.Paper);
        return button;
    }

    /// <summary>A round button with the settings gear, named "SettingsButton", that opens the settings panel.</summary>
    public static Button SettingsGear(Transform parent, Vector2 anchor, Vector2 position, float size, Color face, Color shade)
    {
        var shadow = Place(parent, "SettingsButtonShadow", anchor, position + new Vector2(0, -8), new Vector2(size, size));
        Panel(shadow, shade, size / 2, hits: false);
        var rt = Place(parent, "SettingsButton", anchor, position, new Vector2(size, size));
        var image = Panel(rt, face, size / 2);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.94f;
        Icon(rt, "Gear", IconSprites.GearPath, Vector2.Zero, size * 0.68f, Palette.Paper);
        button.OnClick.AddListener(() =>
        {
            Audio.AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
            SettingsPanel.CreatePanel();
        });
        return button;
    }

    /// <summary>A full-screen dim that also keeps presses from reaching the level below.</summary>
    public static Image Dim(Transform parent, string name = "Dim") => Panel(Fill(parent, name), Palette.Dim);

    /// <summary>A star picture of a colour, square, centred at <paramref name="position"/> from the middle of its parent.</summary>
    public static Image Star(Transform parent, string name, Vector2 position, float size, Color color) =>
        Icon(parent, name, IconSprites.StarPath, position, size, color);

    /// <summary>An icon picture of a colour, square, centred at <paramref name="position"/> from the middle of its parent.</summary>
    public static Image Icon(Transform parent, string name, string sprite, Vector2 position, float size, Color color)
    {
        var image = Panel(Place(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size)), color, hits: false);
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// A stamina cost on a pill at the top-right corner of a button: the bolt and the number, in a text
    /// named <paramref name="textName"/>.
    /// </summary>
    public static Text CostBadge(Transform button, string textName) => CostPill(button, new Vector2(1f, 1f), new Vector2(24, 30), textName);

    /// <summary>The stamina pill (bolt and number) wherever a stamina cost is shown, so that stamina always looks the same.</summary>
    public static Text CostPill(Transform parent, Vector2 anchor, Vector2 position, string textName)
    {
        var badge = Place(parent, "Cost", anchor, position, new Vector2(128, 76));
        Panel(badge, Palette.Night, 38, hits: false);
        Icon(badge, "Bolt", IconSprites.BoltPath, new Vector2(-30, 0), 54, Palette.Gold);
        var number = Place(badge, "Number", new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(60, 70));
        return Label(number, textName, "", 42, Palette.Paper, TextAnchor.MiddleRight);
    }

    /// <summary>A rounded ribbon with a caption, for the title of a card.</summary>
    public static Text Ribbon(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color, Color shade)
    {
        var under = Place(parent, name + "Shade", new Vector2(0.5f, 1f), position + new Vector2(0, -8), size);
        Panel(under, shade, size.Y / 2, hits: false);
        var rt = Place(parent, name, new Vector2(0.5f, 1f), position, size);
        Panel(rt, color, size.Y / 2, hits: false);
        return Label(rt, "Text", caption, size.Y * 0.5f, Palette.Paper);
    }

    /// <summary>
    /// One face of a switch: a pill with its knob at the right when <paramref name="on"/>. The two faces
    /// of a switch lie on top of each other and only one is shown.
    /// </summary>
    public static Button SwitchFace(Transform parent, string name, bool on, Vector2 position)
    {
        var size = new Vector2(176, 92);
        var rt = Place(parent, name, new Vector2(1f, 0.5f), position, size);
        var image = Panel(rt, on ? Palette.Leaf : Palette.StarEmpty, size.Y / 2);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var knob = Place(rt, "Knob", new Vector2(on ? 1f : 0f, 0.5f), new Vector2(on ? -8 : 8, 0), new Vector2(76, 76));
        Panel(knob, Palette.Paper, 38, hits: false);
        var caption = Place(rt, "State", new Vector2(on ? 0f : 1f, 0.5f), new Vector2(on ? 14 : -14, 0), new Vector2(80, 80));
        Label(caption, "Text", on ? "ON" : "OFF", 30, on ? Palette.Paper : Palette.InkSoft);
        return button;
    }

    /// <summary>
    /// The frame of a dialog or result: the dim, and a centred card named "Window" of <paramref name="size"/>
    /// with its title on a ribbon across the top edge.
    /// </summary>
    public static RectTransform Window(Transform root, Vector2 size, string title, Color ribbon, Color ribbonShade)
    {
        Dim(root);
        var window = Place(root, "Window", new Vector2(0.5f, 0.5f), new Vector2(0, -20), size);
        var card = Card(window, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        card.GetComponent<Image>()!.Color = Palette.Paper;
        Ribbon(window, "Title", title, new Vector2(0, 56), new Vector2(Math.Min(600, size.X - 160), 120), ribbon, ribbonShade);
        return window;
    }

    /// <summary>
    /// Makes <paramref name="viewport"/> scroll up and down a content of <paramref name="name"/> that
    /// spans its width from the top; the content's local position is then its scroll from the top.
    /// </summary>
    public static RectTransform VerticalScroll(RectTransform viewport, string name, out ScrollRect scroll)
    {
        var content = new GameObject(name, ui: true, viewport).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        return content;
    }

    /// <summary>A rounded strip of the mist colour behind a row of a card.</summary>
    public static RectTransform Row(Transform parent, string name, float y, Vector2 size)
    {
        var row = Place(parent, name, new Vector2(0.5f, 1f), new Vector2(0, y), size);
        Panel(row, Palette.Mist, size.Y / 2, hits: false);
        return row;
    }
}
