namespace Guide;

/// <summary>Tutorial steps and limits.</summary>
public static class GuideConstant
{
    /// <summary>The last tutorial level: levels up to it cost no stamina and darken the board between turns.</summary>
    public const int GUIDE_MAX_LEVEL = 8;

    /// <summary>A tutorial step is open while 0 &lt; GuideStep &lt; GUIDE_END.</summary>
    public const int GUIDE_END = 49;
}
