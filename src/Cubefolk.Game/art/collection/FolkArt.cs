/*
 * Sculpts the collection's people from primitive shapes and assembles them into NPC objects on
 * request. Build looks a name up in a table of lazy factories: the first request for a name runs
 * that figure's sculpting method, and later requests reuse the stored meshes. The sculpting
 * methods follow one path: describe a Look, let Chibi.Person make the base body, add clothes and
 * head details over it, sculpt the hand prop as a separate piece, then pass everything to Make.
 * Make turns the sculpts into meshes, which Build hangs on a rig. The cache is the only state kept
 * between calls.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The collection's people: the farm girl with her egg basket, the woodcutter with his axe, the
/// turbaned merchant with a coin purse, the calm monk with his beads, the jester with a bauble, the
/// princess who carries a sword, and the old king with his sceptre.
/// </summary>
public static class FolkArt
{
    /// <summary>
    /// The sculpting methods are handed over as delegates, not called, so nothing is sculpted until
    /// Value is read. Lazy runs a factory once even when threads race for it, and if the factory
    /// throws, the same exception comes back on later reads. A new figure needs an entry here as
    /// well as its method, because Names and Build know only these keys.
    /// </summary>
    static readonly Dictionary<string, Lazy<Meshes>> cache = new()
    {
        ["FarmGirl"] = new(FarmGirl), ["Woodcutter"] = new(Woodcutter), ["Merchant"] = new(Merchant), ["Monk"] = new(Monk),
        ["Jester"] = new(Jester), ["Princess"] = new(Princess), ["OldKing"] = new(OldKing),
    };

    /// <summary>
    /// Reads the keys alone, so listing the names sculpts nothing, and a name taken from here is
    /// one that Build accepts.
    /// </summary>
    public static IEnumerable<string> Names => cache.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException at the lookup, before Assemble has run. Repeated
    /// calls with one name hand the same Mesh instances to Assemble, because they come from the
    /// cached record.
    /// </summary>
    public static GameObject Build(string name, Transform? parent)
    {
        var m = cache[name].Value;
        var f = Chibi.Assemble<NPC>(name, parent, m.Body, m.Hand, m.Off, m.Width);
        // Needs the rig that Assemble supplies, and has to come before Finish closes the figure.
        // The prop hangs from "Hand" at HandAt(1), the same side value that Make uses for the arm
        // it stores as Hand, so item and arm stay together. A figure without a prop skips this
        // step.
        if (m.Prop != null) f.Mesh("Prop", m.Prop, f.Rig.Find("Hand"), Chibi.HandAt(1));
        return f.Finish(CollectionClips.Folk(), m.Height);
    }

    /// <summary>
    /// What the cache holds for one figure. Only Prop may be null. Build uses Width at the start,
    /// for Assemble, and Height at the end, for Finish.
    /// </summary>
    sealed record Meshes(Mesh Body, Mesh Hand, Mesh Off, Mesh? Prop, float Width, float Height);

    /// <summary>
    /// Sculpts the two arms from the look, side 1 for Hand and side -1 for Off, so callers supply
    /// only body and prop. Sleeves take the shirt colour unless one is given: the Jester passes
    /// yellow over a red shirt. Suffixes on the name tell the figure's meshes apart, as in
    /// "MonkHand" and "MonkOff".
    /// </summary>
    static Meshes Make(string name, Sculpt body, Look look, Sculpt? prop, float height, Color? sleeve = null) =>
        new(body.Build(name), Chibi.Arm(sleeve ?? look.Shirt, look.Skin, 1).Build(name + "Hand"),
            Chibi.Arm(sleeve ?? look.Shirt, look.Skin, -1).Build(name + "Off"), prop?.Build(name + "Prop"), look.Width, height);

    static Meshes FarmGirl()
    {
        var look = new Look(Skin, Color.FromHex("#FFF1C9"), Color.FromHex("#5AA7DD"), Boots, Skirt: true);
        var s = Chibi.Person(look);
        s.Block(new Vector3(0, 0.15f, 0.09f), new Vector3(0.13f, 0.16f, 0.03f), Apron, Quat.Euler(-8, 0, 0), 0.012f);
        float y = Chibi.HeadY;
        Chibi.Hair(s, HairGinger);
        // Multiplying X by side mirrors one set of numbers, so the two plaits and their ties
        // cannot drift apart when a value is edited.
        foreach (float side in new[] { -1f, 1f })
        {
            s.Capsule(new Vector3(0.12f * side, y - 0.02f, -0.04f), new Vector3(0.14f * side, y - 0.12f, -0.02f), 0.028f, HairGinger, 8);
            s.Ball(new Vector3(0.125f * side, y - 0.03f, -0.03f), 0.03f, Color.FromHex("#E4576E"));
        }
        s.Plate(new Vector3(0, y + 0.085f, -0.01f), new Vector3(0.36f, 0.018f, 0.34f), Straw, Quat.Euler(-10, 0, 0));
        s.Ball(new Vector3(0, y + 0.11f, -0.02f), new Vector3(0.2f, 0.11f, 0.2f), Straw);
        // The hat band is 0.205 wide against the crown's 0.2, so it shows as a thin ribbon instead
        // of vanishing inside the straw.
        s.Plate(new Vector3(0, y + 0.1f, -0.02f), new Vector3(0.205f, 0.025f, 0.205f), Color.FromHex("#5AA7DD"));
        s.Ball(new Vector3(0.09f, y + 0.12f, 0.05f), 0.04f, Color.FromHex("#FF8FB8"));
        // Props are modelled around their own origin, which Build places at the hand. That is why
        // these coordinates are small and take no account of HeadY or the body.
        var basket = new Sculpt();
        basket.Add(MeshBuilder.TaperedCylinder(0.04f, 0.055f, 0.055f, 10), new Vector3(0, -0.02f, 0.02f), color: StrawDark);
        basket.Add(Shapes.Torus(0.05f, 0.006f, 12, 5, 180), new Vector3(0, 0.008f, 0.02f), Quat.Euler(90, 90, 0), color: Straw);
        basket.Ball(new Vector3(-0.015f, 0.01f, 0.02f), new Vector3(0.03f, 0.038f, 0.03f), Color.FromHex("#FFF8EE"));
        basket.Ball(new Vector3(0.018f, 0.012f, 0.015f), new Vector3(0.03f, 0.038f, 0.03f), Color.FromHex("#F1D9B8"));
        return Make("FarmGirl", s, look, basket, 0.66f);
    }

    static Meshes Woodcutter()
    {
        Color plaid = Color.FromHex("#C8413A"), plaidDark = Color.FromHex("#8E2B27"), cap = Color.FromHex("#3F6A9E");
        var look = new Look(SkinTan, plaid, Color.FromHex("#4E5A6E"), Boots, Width: 1.08f);
        var s = Chibi.Person(look);
        // Stripe positions and sizes are plain numbers that do not follow look.Width, so a change
        // to the 1.08 build means checking that they still show on the shirt.
        foreach (float y in new[] { 0.19f, 0.25f, 0.31f }) s.Plate(new Vector3(0, y, 0), new Vector3(0.2f, 0.012f, 0.175f), plaidDark);
        s.Rod(new Vector3(0.05f, 0.12f, 0.09f), new Vector3(0.05f, 0.33f, 0.06f), 0.008f, plaidDark);
        s.Rod(new Vector3(-0.05f, 0.12f, 0.09f), new Vector3(-0.05f, 0.33f, 0.06f), 0.008f, plaidDark);
        // Called h here because the loop above already declares y; C# rejects an outer local of
        // the same name in this scope.
        float h = Chibi.HeadY;
        Chibi.Hair(s, HairBrown, fringe: false);
        s.Ball(new Vector3(0, h - 0.06f, 0.07f), new Vector3(0.2f, 0.13f, 0.12f), HairBrown);
        s.Ball(new Vector3(0, h - 0.025f, 0.118f), new Vector3(0.07f, 0.025f, 0.02f), HairBrown);
        s.Ball(new Vector3(0, h + 0.07f, -0.01f), new Vector3(0.25f, 0.15f, 0.24f), cap);
        s.Plate(new Vector3(0, h + 0.045f, -0.01f), new Vector3(0.255f, 0.04f, 0.245f), Color.FromHex("#2E4F78"));
        s.Ball(new Vector3(0, h + 0.15f, -0.02f), 0.05f, Color.FromHex("#F4EDE0"));
        var axe = new Sculpt();
        axe.Rod(new Vector3(0, -0.06f, 0.02f), new Vector3(0, 0.2f, 0.02f), 0.012f, Wood);
        axe.Block(new Vector3(0, 0.17f, 0.06f), new Vector3(0.015f, 0.06f, 0.07f), Steel, bevel: 0.004f);
        axe.Block(new Vector3(0, 0.17f, 0.095f), new Vector3(0.012f, 0.08f, 0.012f), StoneLight);
        return Make("Woodcutter", s, look, axe, 0.66f);
    }

    static Meshes Merchant()
    {
        Color robe = Color.FromHex("#2FA7A0"), sash = Color.FromHex("#F2A541"), turban = Color.FromHex("#F4EDE0");
        var look = new Look(SkinDeep, robe, robe, Color.FromHex("#6E4630"), Skirt: true, Width: 1.14f);
        var s = Chibi.Person(look);
        s.Plate(new Vector3(0, 0.19f, 0), new Vector3(0.235f, 0.04f, 0.2f), sash);
        s.Block(new Vector3(0, 0.26f, 0.1f), new Vector3(0.03f, 0.14f, 0.01f), Gold, Quat.Euler(-15, 0, 0));
        float h = Chibi.HeadY;
        Chibi.Hair(s, HairDark, fringe: false);
        s.Ball(new Vector3(0, h + 0.085f, -0.01f), new Vector3(0.28f, 0.17f, 0.27f), turban);
        foreach (float y in new[] { 0.05f, 0.1f }) s.Add(Shapes.Torus(0.13f, 0.018f, 20, 6), new Vector3(0, h + y, -0.01f), Quat.Euler(-6, 0, 0), color: turban);
        s.Ball(new Vector3(0, h + 0.08f, 0.125f), 0.035f, Color.FromHex("#E4576E"));
        s.Cone(new Vector3(0, h + 0.1f, 0.12f), new Vector3(0, h + 0.17f, 0.1f), 0.014f, Gold);
        // Mirrors the moustache: the offset and the 22 degree tilt both change sign with side,
        // which lifts both outer ends. OldKing uses the opposite sign, so his droop.
        foreach (float side in new[] { -1f, 1f })
            s.Ball(new Vector3(0.03f * side, h - 0.03f, 0.118f), new Vector3(0.06f, 0.022f, 0.025f), HairDark, Quat.Euler(0, 0, 22 * side));
        var purse = new Sculpt();
        purse.Ball(new Vector3(0, -0.04f, 0.03f), new Vector3(0.06f, 0.06f, 0.05f), Color.FromHex("#8A5A3B"));
        purse.Plate(new Vector3(0, -0.012f, 0.03f), 0.03f, 0.012f, Gold);
        purse.Plate(new Vector3(0.035f, -0.07f, 0.05f), 0.03f, 0.008f, Gold, Quat.Euler(70, 0, 0));
        return Make("Merchant", s, look, purse, 0.7f);
    }

    static Meshes Monk()
    {
        Color robe = Color.FromHex("#E8892B"), sash = Color.FromHex("#8E2F3A");
        var look = new Look(SkinTan, robe, robe, Color.FromHex("#6E4630"), Mood.Sleepy, Skirt: true);
        var s = Chibi.Person(look);
        s.Rod(new Vector3(0.1f, 0.33f, 0.03f), new Vector3(-0.1f, 0.13f, 0.05f), 0.035f, sash);
        s.Block(new Vector3(0.0f, 0.12f, 0.02f), new Vector3(0.2f, 0.06f, 0.17f), sash, bevel: 0.02f);
        float h = Chibi.HeadY;
        s.Ball(new Vector3(0, h + 0.012f, -0.01f), new Vector3(0.255f, 0.24f, 0.25f), SkinTan);
        s.Ball(new Vector3(0.12f, h - 0.01f, 0), new Vector3(0.04f, 0.06f, 0.04f), SkinTan);
        s.Ball(new Vector3(-0.12f, h - 0.01f, 0), new Vector3(0.04f, 0.06f, 0.04f), SkinTan);
        s.Ball(new Vector3(0, h + 0.07f, 0.1f), 0.02f, Color.FromHex("#E4576E"));
        var beads = new Sculpt();
        // Spaces nine beads 40 degrees apart on an upright oval, 0.03 to either side and 0.045 up
        // and down from y = -0.03. Bead 7, at 280 degrees, lands near y = -0.074, so the
        // sash-coloured ball at -0.09 hangs just under the loop. The 9f matters: with integer
        // division every angle would be zero.
        for (int i = 0; i < 9; i++)
        {
            float a = i / 9f * MathF.PI * 2;
            beads.Ball(new Vector3(0.03f * MathF.Cos(a), -0.03f + 0.045f * MathF.Sin(a), 0.03f), 0.018f, WoodDark);
        }
        beads.Ball(new Vector3(0, -0.09f, 0.03f), 0.02f, sash);
        return Make("Monk", s, look, beads, 0.6f);
    }

    static Meshes Jester()
    {
        Color red = Color.FromHex("#E4493F"), yellow = Color.FromHex("#F5C33B"), purple = Color.FromHex("#7A5BB0");
        var look = new Look(Skin, red, purple, purple);
        var s = Chibi.Person(look);
        s.Ball(new Vector3(0.05f, 0.25f, 0.02f), new Vector3(0.12f, 0.2f, 0.17f), yellow);
        // The exact test x == 0 is reliable because x comes straight from the literals in the
        // array, not from arithmetic.
        foreach (float x in new[] { -0.06f, 0f, 0.06f })
            s.Cone(new Vector3(x, 0.35f, 0.04f), new Vector3(x, 0.31f, 0.09f), 0.03f, x == 0 ? yellow : red);
        foreach (float y in new[] { 0.2f, 0.26f }) s.Ball(new Vector3(0, y, 0.098f), 0.022f, Gold);
        float h = Chibi.HeadY;
        s.Ball(new Vector3(0, h + 0.06f, -0.02f), new Vector3(0.27f, 0.16f, 0.25f), purple);
        var points = new[] { (new Vector3(-0.16f, h + 0.16f, -0.02f), red), (new Vector3(0, h + 0.2f, -0.08f), yellow), (new Vector3(0.16f, h + 0.16f, -0.02f), red) };
        foreach (var (tip, color) in points)
        {
            // The base takes 0.35 of the tip's X, so the side points start at 0.056 and lean out
            // to 0.16 while the middle one stays centred. The bell then reuses tip and so sits on
            // the end of the cone.
            s.Cone(new Vector3(tip.X * 0.35f, h + 0.1f, -0.02f), tip, 0.05f, color);
            s.Ball(tip, 0.035f, Gold);
        }
        s.Ball(new Vector3(0, h - 0.01f, 0.125f), 0.032f, red);
        var bauble = new Sculpt();
        bauble.Rod(new Vector3(0, -0.04f, 0.02f), new Vector3(0, 0.12f, 0.02f), 0.008f, WoodLight);
        bauble.Ball(new Vector3(0, 0.15f, 0.02f), 0.055f, Skin);
        bauble.Cone(new Vector3(0, 0.17f, 0.02f), new Vector3(0.03f, 0.22f, 0.0f), 0.03f, yellow);
        bauble.Cone(new Vector3(0, 0.17f, 0.02f), new Vector3(-0.03f, 0.22f, 0.0f), 0.03f, red);
        return Make("Jester", s, look, bauble, 0.72f, yellow);
    }

    static Meshes Princess()
    {
        Color gown = Color.FromHex("#F08DB4"), trim = Color.FromHex("#FFF1F6");
        var look = new Look(Skin, gown, gown, Color.FromHex("#C95A86"), Skirt: true);
        var s = Chibi.Person(look);
        // The cylinder is placed by its centre, so half its 0.14 height is added to Figure.Ground
        // to rest the hem on the floor. Changing the height means changing the 0.07 too.
        s.Add(MeshBuilder.TaperedCylinder(0.16f, 0.1f, 0.14f, 16), new Vector3(0, Figure.Ground + 0.07f, 0), color: gown);
        s.Add(Shapes.Torus(0.155f, 0.012f, 20, 5), new Vector3(0, Figure.Ground + 0.012f, 0), color: trim);
        s.Plate(new Vector3(0, 0.3f, 0), new Vector3(0.18f, 0.03f, 0.16f), trim);
        float h = Chibi.HeadY;
        Chibi.Hair(s, HairBlond);
        s.Ball(new Vector3(0, h - 0.05f, -0.07f), new Vector3(0.22f, 0.22f, 0.12f), HairBlond);
        s.Plate(new Vector3(0, h + 0.115f, 0.0f), new Vector3(0.12f, 0.04f, 0.11f), Gold);
        foreach (float x in new[] { -0.04f, 0f, 0.04f }) s.Cone(new Vector3(x, h + 0.13f, 0.03f), new Vector3(x, h + 0.17f + (x == 0 ? 0.02f : 0), 0.03f), 0.015f, Gold);
        s.Ball(new Vector3(0, h + 0.13f, 0.055f), 0.02f, Color.FromHex("#5BD8E8"));
        // Props.Sword already returns a Sculpt, so the sword goes through Make like the props
        // sculpted here.
        var sword = Props.Sword(new Vector3(0, 1, 0.25f), 0.15f);
        return Make("Princess", s, look, sword, 0.7f);
    }

    static Meshes OldKing()
    {
        Color robe = Color.FromHex("#B8332E"), ermine = Color.FromHex("#FAF7F0");
        var look = new Look(Skin, robe, robe, Color.FromHex("#6E4630"), Skirt: true, Width: 1.12f);
        var s = Chibi.Person(look);
        s.Plate(new Vector3(0, 0.33f, -0.005f), new Vector3(0.26f, 0.05f, 0.23f), ermine);
        foreach (var (x, z) in new[] { (-0.08f, 0.07f), (0.08f, 0.07f), (0f, 0.11f), (-0.11f, -0.03f), (0.11f, -0.03f) })
            s.Ball(new Vector3(x, 0.33f, z), new Vector3(0.012f, 0.025f, 0.012f), Eye);
        s.Block(new Vector3(0, 0.18f, 0.1f), new Vector3(0.05f, 0.26f, 0.02f), ermine, Quat.Euler(-12, 0, 0));
        float h = Chibi.HeadY;
        s.Ball(new Vector3(0, h - 0.005f, -0.03f), new Vector3(0.27f, 0.17f, 0.24f), HairWhite);
        s.Cone(new Vector3(0, h - 0.07f, 0.09f), new Vector3(0, 0.2f, 0.15f), 0.09f, HairWhite);
        s.Ball(new Vector3(0, h - 0.06f, 0.1f), new Vector3(0.18f, 0.09f, 0.08f), HairWhite);
        foreach (float side in new[] { -1f, 1f })
            s.Ball(new Vector3(0.045f * side, h - 0.035f, 0.118f), new Vector3(0.07f, 0.03f, 0.03f), HairWhite, Quat.Euler(0, 0, -15 * side));
        s.Add(MeshBuilder.TaperedCylinder(0.105f, 0.115f, 0.07f, 16), new Vector3(0, h + 0.12f, -0.01f), color: Gold);
        foreach (float a in new[] { 0f, 72f, 144f, 216f, 288f })
        {
            // Turns a forward vector in 72 degree steps to spread five points round the crown. The
            // length 0.108 falls between the band's radii of 0.105 and 0.115, and the -0.01 on Z
            // below matches the band's own centre. The points start at h + 0.15, just under the
            // rim at h + 0.155, so no gap shows.
            var dir = Vector3.Transform(new Vector3(0, 0, 0.108f), Quat.Euler(0, a, 0));
            s.Cone(new Vector3(dir.X, h + 0.15f, dir.Z - 0.01f), new Vector3(dir.X, h + 0.2f, dir.Z - 0.01f), 0.02f, Gold);
        }
        s.Ball(new Vector3(0, h + 0.12f, 0.105f), 0.03f, Color.FromHex("#E4576E"));
        s.Plate(new Vector3(0, h + 0.155f, -0.01f), new Vector3(0.19f, 0.02f, 0.19f), Color.FromHex("#8E2F3A"));
        var sceptre = new Sculpt();
        sceptre.Rod(new Vector3(0, -0.08f, 0.02f), new Vector3(0, 0.16f, 0.02f), 0.01f, Gold);
        sceptre.Ball(new Vector3(0, 0.18f, 0.02f), 0.045f, Color.FromHex("#5BD8E8"));
        sceptre.Add(Shapes.Torus(0.024f, 0.006f, 12, 4), new Vector3(0, 0.155f, 0.02f), color: Gold);
        return Make("OldKing", s, look, sceptre, 0.72f);
    }
}
