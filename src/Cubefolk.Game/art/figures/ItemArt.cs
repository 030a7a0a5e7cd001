/*
 * Builds the figures for things the player picks up, each as a GameObject carrying the Item role.
 * A mesh is modelled at its first use, kept in a static Lazy and then shared by later figures of
 * the same kind, so editing a shared mesh at run time would change them together. Single-mesh
 * items go through one common helper, while the potion and the rune stone are assembled by hand
 * because they need a second mesh with its own look. Both paths begin a figure, scale it, attach
 * meshes, add a shadow and finish with the same hover controller.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// Things to pick up, hovering and turning over a shadow: a golden key, a sword, a bow, a rescue
/// potion in a round flask, a glowing rune stone, and the two halves of the totem.
/// </summary>
public static class ItemArt
{
    static readonly Lazy<Mesh> key = new(KeyMesh);
    static readonly Lazy<Mesh> sword = new(() => Props.Sword(Vector3.UnitY, 0.26f).Build("Sword"));
    static readonly Lazy<Mesh> bow = new(() => new Sculpt().Add(Props.Bow(0.36f), Vector3.Zero).Add(Props.Arrow(0.28f), new Vector3(0, 0, 0.03f)).Build("Bow"));
    static readonly Lazy<(Mesh Liquid, Mesh Glass)> potion = new(PotionMeshes);
    static readonly Lazy<(Mesh Stone, Mesh Rune)> rune = new(RuneMeshes);

    public static GameObject Key(Transform? parent) => Floating("Key", parent, key.Value, new Vector3(0, 0.04f, 0), 1.45f, 0.52f);

    public static GameObject Sword(Transform? parent) => Floating("Sword", parent, sword.Value, new Vector3(0, 0.07f, 0), 1.35f, 0.56f);

    public static GameObject Bow(Transform? parent) => Floating("Bow", parent, bow.Value, new Vector3(0, 0.2f, 0), 1.3f, 0.56f);

    /// <summary>
    /// Liquid and glass are modelled in one coordinate space, so they take the same offset; moving
    /// one alone would push the liquid through the flask.
    /// </summary>
    public static GameObject Potion(Transform? parent)
    {
        var f = Figure.Begin<Item>("Potion", parent).Scaled(1.45f);
        f.Mesh("Liquid", potion.Value.Liquid, position: new Vector3(0, 0.06f, 0));
        f.Mesh("Glass", potion.Value.Glass, position: new Vector3(0, 0.06f, 0), color: Color.White.WithAlpha(0.45f));
        f.Shadow(0.18f);
        return f.Finish(HoverController(), 0.5f);
    }

    public static GameObject RuneStone(Transform? parent)
    {
        var f = Figure.Begin<Item>("RuneStone", parent).Scaled(1.5f);
        f.Mesh("Stone", rune.Value.Stone, position: new Vector3(0, 0.06f, 0));
        // The rune is a named part, not a plain mesh, so that the rig can find it; the name has to
        // match the one given to SetGlowColor.
        f.MeshPart("Glow", rune.Value.Rune, new Vector3(0, 0.06f, 0));
        f.Rig.SetGlowColor("Glow", Color.FromHex("#D8FCFF"));
        f.Shadow(0.2f);
        return f.Finish(HoverController(), 0.5f);
    }

    public static GameObject TotemHead(Transform? parent) => Floating("TotemHead", parent, TotemArt.HeadMesh, new Vector3(0, 0.05f, 0), 1.4f, 0.52f);

    public static GameObject TotemBody(Transform? parent) => Floating("TotemBody", parent, TotemArt.BodyMesh, new Vector3(0, 0.05f, 0), 1.4f, 0.46f);

    /// <summary>
    /// Items ask for their controller under the single name "Item", so a clip changed here changes
    /// for them together.
    /// </summary>
    public static AnimatorController HoverController() =>
        FigureControllers.Get("Item", () => FigureControllers.Figure("Item", FigureClips.Hover()));

    /// <summary>
    /// The shadow grows with the scale, so the key at 1.45 gets 0.14 * 1.45 = 0.203. The height is
    /// handed on as given, so it must be revised by hand when a scale changes.
    /// </summary>
    static GameObject Floating(string name, Transform? parent, Mesh mesh, Vector3 at, float scale, float height)
    {
        var f = Figure.Begin<Item>(name, parent).Scaled(scale);
        f.Mesh(name, mesh, position: at);
        f.Shadow(0.14f * scale);
        return f.Finish(HoverController(), height);
    }

    static Mesh KeyMesh()
    {
        var s = new Sculpt();
        var up = Quat.Euler(90, 0, 0);
        // The torus is made lying flat, and the quarter turn about X stands it up. Its centre line
        // reaches down to 0.28 - 0.06 = 0.22, where the shaft takes over.
        s.Add(Shapes.Torus(0.06f, 0.02f, 20, 8), new Vector3(0, 0.28f, 0), up, color: Gold);
        s.Ball(new Vector3(0, 0.28f, 0), new Vector3(0.04f, 0.04f, 0.025f), Plume);
        s.Rod(new Vector3(0, 0.21f, 0), new Vector3(0, 0.03f, 0), 0.017f, Gold);
        s.Plate(new Vector3(0, 0.205f, 0), 0.06f, 0.02f, GoldDark);
        // Both teeth stick out toward positive X: this one to 0.035 + 0.025 = 0.06 from the axis,
        // the upper one to 0.048.
        s.Block(new Vector3(0.035f, 0.05f, 0), new Vector3(0.05f, 0.022f, 0.024f), Gold, bevel: 0.006f);
        s.Block(new Vector3(0.028f, 0.095f, 0), new Vector3(0.04f, 0.022f, 0.024f), Gold, bevel: 0.006f);
        return s.Build("Key");
    }

    static (Mesh, Mesh) PotionMeshes()
    {
        var liquid = new Sculpt();
        liquid.Ball(new Vector3(0, 0.1f, 0), new Vector3(0.17f, 0.15f, 0.17f), PotionPink);
        liquid.Ball(new Vector3(-0.035f, 0.14f, 0.06f), 0.03f, Color.FromHex("#FFD1DF"));
        liquid.Rod(new Vector3(0, 0.2f, 0), new Vector3(0, 0.27f, 0), 0.028f, WoodLight);
        liquid.Plate(new Vector3(0, 0.205f, 0), 0.075f, 0.02f, Gold);
        // A little heart on the front: two bumps over a point.
        liquid.Ball(new Vector3(-0.013f, 0.11f, 0.082f), new Vector3(0.03f, 0.03f, 0.015f), Shirt);
        liquid.Ball(new Vector3(0.013f, 0.11f, 0.082f), new Vector3(0.03f, 0.03f, 0.015f), Shirt);
        // The four-sided cone is turned over so that its tip points down and closes the heart
        // below the two bumps.
        liquid.Add(MeshBuilder.Cone(0.026f, 0.03f, 4), new Vector3(0, 0.09f, 0.08f), Quat.Euler(180, 45, 0), new Vector3(1, 1, 0.5f), Shirt);
        var glass = new Sculpt();
        // Each point is a radius and a height, swept round Y in 20 steps. The profile starts at
        // radius 0, which closes the bottom, and ends at 0.045, which leaves the neck open.
        glass.Add(Shapes.Lathe(new[]
        {
            new Vector2(0f, 0.005f), new Vector2(0.07f, 0.015f), new Vector2(0.1f, 0.07f), new Vector2(0.1f, 0.12f),
            new Vector2(0.07f, 0.175f), new Vector2(0.035f, 0.2f), new Vector2(0.035f, 0.25f), new Vector2(0.045f, 0.26f),
        }, 20), Vector3.Zero, color: Glass);
        // The Lazy names these two by position only, so swapping them would still compile and draw
        // the liquid as glass.
        return (liquid.Build("PotionLiquid"), glass.Build("PotionGlass"));
    }

    static (Mesh, Mesh) RuneMeshes()
    {
        var stone = new Sculpt();
        stone.Rock(new Vector3(0, 0.13f, 0), new Vector3(0.2f, 0.24f, 0.14f), StoneLight, Quat.Euler(0, 10, 4));
        var glyph = new Sculpt();
        // The stone is 0.14 deep, so its front lies near z = 0.07. Strokes 0.012 deep centred on
        // 0.068 reach 0.074 and stand just proud of it.
        var c = new Vector3(0, 0.13f, 0.068f);
        glyph.Block(c, new Vector3(0.018f, 0.13f, 0.012f), Rune);
        glyph.Block(c + new Vector3(0.025f, 0.03f, 0), new Vector3(0.018f, 0.07f, 0.012f), Rune, Quat.Euler(0, 0, -40));
        glyph.Block(c + new Vector3(-0.025f, -0.02f, 0), new Vector3(0.018f, 0.07f, 0.012f), Rune, Quat.Euler(0, 0, -40));
        return (stone.Build("RuneStone", faceted: true), glyph.Build("Rune"));
    }
}
