namespace Engine;

/// <summary>
/// Scene-wide lighting: a hemispheric ambient light (<see cref="AmbientColor"/> from above fading to
/// <see cref="AmbientGroundColor"/> from below) and optional linear distance fog. Scenes set these
/// when they are built; <see cref="Reset"/> puts back the defaults.
/// </summary>
public static class RenderSettings
{
    static readonly Color DefaultSky = new(0.62f, 0.66f, 0.75f);
    static readonly Color DefaultGround = new(0.36f, 0.33f, 0.31f);

    /// <summary>Ambient light on surfaces facing up.</summary>
    public static Color AmbientColor { get; set; } = DefaultSky;

    /// <summary>Ambient light on surfaces facing down; sideways surfaces get the mean of the two.</summary>
    public static Color AmbientGroundColor { get; set; } = DefaultGround;

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; } = Color.Gray;

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float FogStart { get; set; } = 20f;

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public static float FogEnd { get; set; } = 60f;

    public static void Reset()
    {
        AmbientColor = DefaultSky;
        AmbientGroundColor = DefaultGround;
        FogEnabled = false;
        FogColor = Color.Gray;
        FogStart = 20f;
        FogEnd = 60f;
    }
}
