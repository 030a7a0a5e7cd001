namespace Engine;

/// <summary>
/// Text inside a UI element's rectangle: laid out into lines (wrapped at word boundaries and between
/// CJK characters, and at every '\n'), aligned, and drawn one command per line. Sizes are canvas units.
/// Text takes no pointer presses unless <see cref="Graphic.RaycastTarget"/> is switched on, so a label
/// never steals the press from the button under it.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    public float FontSize { get; set; } = 40f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines that are wider than the rectangle; without it only '\n' starts a new line.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The last layout, kept until the content, size or rectangle changes.</summary>
    internal TextLayout Layout { get; } = new();
}
