namespace Engine;

/// <summary>
/// Something a UI element draws, and what the pointer hits: only graphics take pointer presses, and
/// only while <see cref="RaycastTarget"/> is on. A graphic with zero alpha still takes hits.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether this graphic takes pointer presses; switch it off to let presses through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour's alpha on its own, for fading.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The element's rectangle; null when the graphic sits on an object that is not a UI element.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>A tint a control lays over the colour for its pressed or disabled look, so the colour itself stays the author's.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The colour drawn: colour, control tint and the alpha of the enclosing canvas groups.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * groupAlpha);
    }
}
