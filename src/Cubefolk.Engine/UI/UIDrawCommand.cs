namespace Engine;

/// <summary>
/// One step of drawing the UI, produced in back-to-front order by walking the canvases. Rectangles
/// are screen pixels with the origin at the bottom-left; colours already carry group alpha.
/// </summary>
public struct UIDrawCommand
{
    public UIDrawKind Kind;
    public Rect ScreenRect;
    public Color Color;

    /// <summary>Corner radius in screen pixels.</summary>
    public float CornerRadius;

    public Sprite? Sprite;

    /// <summary>The part of the sprite to show, in 0..1 texture coordinates (origin bottom-left).</summary>
    public Rect Uv;

    /// <summary>The part of a turn a Radial command shows, 0..1 (1 for every other kind).</summary>
    public float FillAmount;

    /// <summary>Where a Radial pie starts, in degrees counter-clockwise from the rectangle's +X (right) direction.</summary>
    public float FillStartDegrees;

    /// <summary>Whether a Radial pie grows clockwise from its start.</summary>
    public bool FillClockwise;

    public string? Text;

    /// <summary>Font size in screen pixels.</summary>
    public float FontSize;

    /// <summary>Rotation about the rectangle's centre in degrees, counter-clockwise.</summary>
    public float RotationDegrees;
}
