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

    public static Text Label(Transform parent, string name, string content, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = Fill(parent, name);
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        return text;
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
        Color? face = null)
    {
        var shadow = Place(parent, name + "Shadow", anchor, position + new Vector2(0, -10), size);
        Panel(shadow, Palette.AccentDark, size.Y / 2, hits: false);
        var rt = Place(parent, name, anchor, position, size);
        var image = Panel(rt, face ?? Palette.Accent, size.Y / 2);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.96f;
        Label(rt, "Text", caption, size.Y * 0.42f, Palette.Paper);
        return button;
    }
}
