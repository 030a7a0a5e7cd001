/*
 * Holds the shared palette that figure code draws from, usually through a static using, as Chibi
 * does for eyes, blush and infected spots. Each colour is parsed from its hex text once, when the
 * class is initialised, and then stays fixed. The fields do not refer to one another, so lighter
 * and darker shades must be retuned by hand. An exception while parsing any one of them would make
 * the whole class unusable, not just that colour.
 */
using Engine;

namespace Cubefolk.Art;

/// <summary>The figures' colours: warm folk, cold-armoured foes, sickly greens for the infected, gold for treasure.</summary>
public static class FigureColors
{
    /// <summary>
    /// Six hex digits give red, green and blue in pairs, here 246, 210 and 176. No colour in this
    /// palette carries alpha digits; see-through effects set alpha elsewhere, as Figure.SoftDisc
    /// does with WithAlpha.
    /// </summary>
    public static readonly Color Skin = Color.FromHex("#F6D2B0");
    public static readonly Color SkinTan = Color.FromHex("#E2AE85");
    public static readonly Color SkinDeep = Color.FromHex("#B9805C");
    public static readonly Color SkinInfected = Color.FromHex("#A9CC86");
    /// <summary>
    /// Chibi.Head puts three spots of this colour on a Sick head, so it must stand out against
    /// SkinInfected, which is lighter.
    /// </summary>
    public static readonly Color SpotInfected = Color.FromHex("#6E9E4F");
    public static readonly Color SporeInfected = Color.FromHex("#B07CC6");
    /// <summary>
    /// Chibi.Head leaves the cheeks off for Sick and Masked, so this shows only on the other moods.
    /// </summary>
    public static readonly Color Blush = Color.FromHex("#F29A9A");
    /// <summary>
    /// Also colours the brows, the closed lids of Sleepy and the small pupils of Sick, so a change
    /// here reaches more than the eyeballs.
    /// </summary>
    public static readonly Color Eye = Color.FromHex("#2A2233");
    public static readonly Color EyeShine = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Fills the eyeball of a Sick face in place of Eye. It has to stay light, because the dark
    /// pupil is laid on top of it.
    /// </summary>
    public static readonly Color EyeInfected = Color.FromHex("#F2E36B");

    public static readonly Color HairBrown = Color.FromHex("#7A4B2E");
    public static readonly Color HairDark = Color.FromHex("#3D2B25");
    public static readonly Color HairBlond = Color.FromHex("#E8B95A");
    /// <summary>
    /// Slightly off-white at 237, 235, 230, like Shirt and Apron; only EyeShine is pure white.
    /// </summary>
    public static readonly Color HairWhite = Color.FromHex("#EDEBE6");
    public static readonly Color HairGinger = Color.FromHex("#C8642F");

    public static readonly Color HeroTunic = Color.FromHex("#3C8FD6");
    public static readonly Color HeroCape = Color.FromHex("#E4493F");
    /// <summary>
    /// Darker than HeroCape in every channel, so the lining reads as shaded. It is not computed
    /// from HeroCape, so recolour the two together.
    /// </summary>
    public static readonly Color HeroCapeInside = Color.FromHex("#B8332E");
    public static readonly Color Leather = Color.FromHex("#8A5A3B");
    public static readonly Color LeatherDark = Color.FromHex("#5B3A2A");
    public static readonly Color Boots = Color.FromHex("#4B3328");
    public static readonly Color Pants = Color.FromHex("#6B5446");

    public static readonly Color FoeCloth = Color.FromHex("#7C3150");
    public static readonly Color FoeClothDark = Color.FromHex("#55233A");
    public static readonly Color FoeHood = Color.FromHex("#4E5B36");
    public static readonly Color Steel = Color.FromHex("#B9C3CF");
    public static readonly Color SteelDark = Color.FromHex("#7D8896");
    public static readonly Color Plume = Color.FromHex("#E8443A");
    public static readonly Color Gold = Color.FromHex("#F5C33B");
    public static readonly Color GoldDark = Color.FromHex("#C98F1E");
    public static readonly Color Wood = Color.FromHex("#A06A43");
    public static readonly Color WoodDark = Color.FromHex("#6E4630");
    public static readonly Color WoodLight = Color.FromHex("#C99563");
    public static readonly Color Rope = Color.FromHex("#C9A66B");
    public static readonly Color BowString = Color.FromHex("#EFE6D2");

    public static readonly Color Straw = Color.FromHex("#EBC86A");
    public static readonly Color StrawDark = Color.FromHex("#C9A24A");
    public static readonly Color Overalls = Color.FromHex("#4E7CC2");
    /// <summary>
    /// A fixed cream colour, separate from Look.Shirt, which is whatever colour the caller gives a
    /// person's body.
    /// </summary>
    public static readonly Color Shirt = Color.FromHex("#F4EDE0");
    public static readonly Color Dress = Color.FromHex("#E07BA5");
    public static readonly Color Apron = Color.FromHex("#FFF7EA");
    public static readonly Color Scarf = Color.FromHex("#F2A541");
    public static readonly Color Vest = Color.FromHex("#5FAE6E");
    public static readonly Color Robe = Color.FromHex("#7A5BB0");
    public static readonly Color RobeTrim = Color.FromHex("#F0C75E");

    public static readonly Color Slime = Color.FromHex("#8FD6C8");
    public static readonly Color SlimeDeep = Color.FromHex("#5FB3A8");
    public static readonly Color NightCap = Color.FromHex("#5A6FC9");

    public static readonly Color Stone = Color.FromHex("#9AA0A8");
    public static readonly Color StoneDark = Color.FromHex("#6F747D");
    public static readonly Color StoneLight = Color.FromHex("#C3C7CC");
    public static readonly Color Moss = Color.FromHex("#6DA55A");
    public static readonly Color Rune = Color.FromHex("#5BD8E8");
    /// <summary>
    /// The duller partner of Rune, for telling unlit runes from bright ones.
    /// </summary>
    public static readonly Color RuneDim = Color.FromHex("#3F7C8A");
    public static readonly Color Leaf = Color.FromHex("#4DAF63");
    public static readonly Color LeafLight = Color.FromHex("#7CCB6B");
    public static readonly Color LeafDark = Color.FromHex("#2F8A52");
    public static readonly Color Pine = Color.FromHex("#2E7D5B");
    public static readonly Color PineLight = Color.FromHex("#3F9A6A");
    /// <summary>
    /// Has the same value as Leather but is a separate field, so trees and leather goods can be
    /// recoloured independently.
    /// </summary>
    public static readonly Color Bark = Color.FromHex("#8A5A3B");
    public static readonly Color Apple = Color.FromHex("#E5483F");
    public static readonly Color PotionPink = Color.FromHex("#FF5C8A");
    /// <summary>
    /// Chibi.Head also uses this for the small drop beside a Worried face.
    /// </summary>
    public static readonly Color Glass = Color.FromHex("#D8F0FF");
    public static readonly Color Portal = Color.FromHex("#8E5BD6");
    public static readonly Color PortalLight = Color.FromHex("#D7B7FF");
    public static readonly Color PortalDeep = Color.FromHex("#43307A");
    public static readonly Color Lamp = Color.FromHex("#FF4A3D");
    public static readonly Color LampGlow = Color.FromHex("#FFD36B");
    public static readonly Color Teal = Color.FromHex("#2FA7A0");
    public static readonly Color Orange = Color.FromHex("#F28C38");
    public static readonly Color Fur = Color.FromHex("#D9A066");
    public static readonly Color FurLight = Color.FromHex("#F3D6A8");
    public static readonly Color FurDark = Color.FromHex("#8C5A36");
    /// <summary>
    /// Equal to HeroCape today, though nothing links them: a new cape colour leaves the collar as
    /// it is.
    /// </summary>
    public static readonly Color Collar = Color.FromHex("#E4493F");
}
