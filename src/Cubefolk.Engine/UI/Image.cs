namespace Engine;

/// <summary>
/// A coloured rectangle, optionally textured with a sprite, rounded, or filled in part (a bar or a pie).
/// Sizes are canvas units.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/> for what each number means.</summary>
    public int FillOrigin { get; set; }

    /// <summary>How much of the image a filled image shows, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Radius of the rounded corners in canvas units; 0 draws square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Shrinks the drawn rectangle to the sprite's aspect, centred in the element.</summary>
    public bool PreserveAspect { get; set; }
}
