namespace Guide;

/// <summary>Tutorial steps and limits.</summary>
public static class GuideConstant
{
    /// <summary>The last tutorial level: levels up to it cost no stamina and darken the board between turns.</summary>
    public const int GUIDE_MAX_LEVEL = 8;

    /// <summary>Level 2: the player orbits the camera until the key comes into view.</summary>
    public const int TURN_CUBE = 9;

    public const int SLIDE_CUBE_2_1 = 10;
    public const int SLIDE_CUBE_2_2 = 12;
    public const int SLIDE_CUBE_3_2 = 14;
    public const int SLIDE_CUBE_4_2 = 16;
    public const int SLIDE_CUBE_5_1 = 19;
    public const int SLIDE_CUBE_5_2 = 20;
    public const int SLIDE_CUBE_6_1 = 21;
    public const int SLIDE_CUBE_6_2 = 22;
    public const int SLIDE_CUBE_6_3 = 23;

    /// <summary>A tutorial step is open while 0 &lt; GuideStep &lt; GUIDE_END.</summary>
    public const int GUIDE_END = 49;
}
