/*
 * Holds the colours, ground patches and scenery of the map's lands and picks one by chapter
 * number. For wraps round the table, so chapter 6 gets index 5 % 5 = 0, the first land again, and
 * numbers below 1 count as 1. MapScenery reads the chosen theme to paint a piece.
 */
using Engine;

namespace Cubefolk.Art;

/// <summary>The five lands of the map, one per chapter; later chapters take the lands again in turn.</summary>
public static class MapThemes
{
    /// <summary>
    /// The name must be one from the MapDecorIcons table, since the result is only a path string.
    /// </summary>
    static MapDecor D(string name, float weight, float min, float max) => new(MapDecorIcons.Root + name, weight, min, max);

    static Color C(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Colours go by position: ground, its shade, then after the patches road, road edge, dash,
    /// plaque and plaque shade. Scenery weights count only against their own list: in the first
    /// land they add up to 8, so RoundTree at 3 is picked 3 times in 8. Patch rates are per 1000
    /// units of height and 1080 of width, so 2.2 on a piece 1200 high and 2500 wide gives 6.
    /// </summary>
    static readonly MapTheme[] Themes =
    {
        // Green Meadow
        new(C("#9ED873"), C("#86C862"),
            new[] { new MapPatch(C("#B4E48C"), 2.2f, 260, 520), new MapPatch(C("#7FD3F2"), 0.35f, 220, 330, Rimmed: true) },
            C("#F6DDA8"), C("#D5B27C"), C("#FFF4DA"), C("#FF9F43"), C("#D9782A"),
            new[] { D("RoundTree", 3, 130, 175), D("Bush", 2, 90, 125), D("Flowers", 2.2f, 80, 105), D("Rock", 0.8f, 70, 100) }),
        // Whispering Woods
        new(C("#6DB062"), C("#5A9C52"),
            new[] { new MapPatch(C("#5E9F57"), 2.4f, 260, 520), new MapPatch(C("#84C173"), 1.0f, 200, 360) },
            C("#D7B585"), C("#A8845A"), C("#EEDAB8"), C("#5FBF77"), C("#3F9A57"),
            new[] { D("Pine", 3.2f, 140, 190), D("DarkTree", 2, 130, 170), D("Mushroom", 1.4f, 70, 95), D("Stump", 1, 75, 100), D("Bush", 1, 90, 120) }),
        // Sunny Dunes
        new(C("#F4D38E"), C("#E6BE74"),
            new[] { new MapPatch(C("#FBE2A8"), 2.2f, 280, 560), new MapPatch(C("#6FD0E6"), 0.3f, 220, 300, Rimmed: true) },
            C("#E0A866"), C("#BE8548"), C("#F6CC94"), C("#FFC93C"), C("#E59A1C"),
            new[] { D("Cactus", 2.6f, 110, 150), D("Palm", 1.6f, 150, 190), D("Mesa", 1.6f, 100, 140), D("Rock", 0.6f, 70, 90) }),
        // Frost Peak
        new(C("#E6F2FA"), C("#CFE3F0"),
            new[] { new MapPatch(C("#FFFFFF"), 2.4f, 260, 520), new MapPatch(C("#B9E2F6"), 0.6f, 220, 360, Rimmed: true) },
            C("#A7CFE6"), C("#7AA9C8"), C("#E8F6FF"), C("#6EC5E9"), C("#4E9CC6"),
            new[] { D("SnowPine", 3.2f, 140, 185), D("SnowRock", 1.4f, 80, 110), D("Crystal", 1.2f, 80, 105), D("Snowman", 0.8f, 95, 120) }),
        // The Old Keep
        new(C("#A497C2"), C("#9084B0"),
            new[] { new MapPatch(C("#B6AACF"), 2.0f, 260, 480), new MapPatch(C("#8C80AA"), 1.2f, 200, 360) },
            C("#E3DCCF"), C("#ADA394"), C("#F5F0E6"), C("#B39DDB"), C("#7E6AAE"),
            new[] { D("Tower", 1.6f, 150, 190), D("Hedge", 2.4f, 90, 125), D("Banner", 1.2f, 100, 130), D("Lantern", 1.2f, 95, 120), D("Rock", 0.8f, 70, 95) }),
    };

    /// <summary>The land of chapter <paramref name="chapterId"/> (1 for the first).</summary>
    public static MapTheme For(int chapterId) => Themes[((Math.Max(chapterId, 1) - 1) % Themes.Length + Themes.Length) % Themes.Length];
}
