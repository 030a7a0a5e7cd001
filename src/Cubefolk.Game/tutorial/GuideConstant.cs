namespace Guide;

/// <summary>
/// The tutorial's steps. A step is open while 0 &lt; GuideStep &lt; GUIDE_END; GUIDE_MAX_LEVEL is not a
/// step but the last tutorial level (levels up to it cost no stamina and darken the board between turns).
/// </summary>
public static class GuideConstant
{
    public const int GUIDE_MAX_LEVEL = 8;
    public const int AUTO_START_LEVEL = 1;
    public const int TALK_LEVEL = 2;
    public const int LEVEL_TARGET = 3;
    public const int LEVEL_STEP_INFO = 4;
    public const int SLIDE_CUBE_1 = 5;
    public const int NEXT_LEVEL = 6;
    public const int ENTER_LEVEL = 7;
    public const int START_LEVEL = 8;
    public const int TURN_CUBE = 9;
    public const int SLIDE_CUBE_2_1 = 10;
    public const int GET_PROP = 11;
    public const int SLIDE_CUBE_2_2 = 12;
    public const int SLIDE_CUBE_3_1 = 13;
    public const int SLIDE_CUBE_3_2 = 14;
    public const int SLIDE_CUBE_4_1 = 15;
    public const int SLIDE_CUBE_4_2 = 16;
    public const int USE_TIPS_PROP = 17;
    public const int USE_TIPS_PROP_CONFIRM = 18;
    public const int SLIDE_CUBE_5_1 = 19;
    public const int SLIDE_CUBE_5_2 = 20;
    public const int SLIDE_CUBE_6_1 = 21;
    public const int SLIDE_CUBE_6_2 = 22;
    public const int SLIDE_CUBE_6_3 = 23;
    public const int SHOW_HOW_SLIDE_CUBE_AGAIN = 24;
    public const int PLAYER_SLIDE_CUBE = 25;
    public const int KEY_DIALOG = 26;
    public const int PAUSE_BUTTON = 27;
    public const int PAUSE_KEY_DIALOG = 28;
    public const int WARN_AREA_TIPS_8 = 29;
    public const int WARN_AREA_WEAPON_8 = 30;
    public const int WARN_AREA_PASS_8 = 31;
    public const int WARN_AREA_TIPS_9 = 32;
    public const int WARN_AREA_WEAPON_9 = 33;
    public const int WARN_AREA_PASS_9 = 34;
    public const int WEAPONS_PICK_UP_17 = 35;
    public const int WEAPONS_PICK_UP_BOW = 36;
    public const int USE_BOW_KILL_ENEMY = 37;
    public const int TOTEM_HEAD_INTRODUCE = 38;
    public const int TOTEM_HEAD_PICK_UP = 39;
    public const int TOTEM_HEAD_INSTALL = 40;
    public const int TOTEM_BODY_INTRODUCE = 41;
    public const int TOTEM_EYE_INTRODUCE = 42;
    public const int TOTEM_ACTIVE = 43;
    public const int INTRODUCE_BUCKET = 44;
    public const int ENTER_BUCKET_PASS = 45;
    public const int INTRODUCE_SLABSTONE = 46;
    public const int SLABSTONE_PASS = 47;
    public const int GUIDE_FINISH = 48;
    public const int GUIDE_END = 49;

    /// <summary>Levels that teach something: the first ones and a few later levels that bring in a new figure.</summary>
    static readonly int[] LaterGuideLevels = { 9, 10, 17, 19, 29, 30 };

    /// <summary>The level being played is one of the teaching levels.</summary>
    public static bool IsGuideLevel()
    {
        int level = GameManager.instance?.gameLevel ?? 0;
        return level <= GUIDE_MAX_LEVEL || Array.IndexOf(LaterGuideLevels, level) >= 0;
    }
}
