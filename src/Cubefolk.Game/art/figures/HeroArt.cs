using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The hero: a little adventurer in a blue tunic with a red hooded cape whose hood ends in a floppy
/// point, a satchel on a strap. A sword and a bow, hidden at rest, appear in his hand when he
/// strikes or shoots.
/// </summary>
public static class HeroArt
{
    public const float Height = 0.63f;

    static readonly Lazy<Meshes> meshes = new(() => new Meshes());

    public static GameObject Build(Transform? parent)
    {
        var m = meshes.Value;
        var f = Figure.Begin<Player>("Hero", parent);
        f.Mesh("Figure", m.Body);
        var hand = f.MeshPart("Hand", m.Hand, Chibi.Shoulder(1));
        f.MeshPart("Off", m.Off, Chibi.Shoulder(-1));
        f.MeshPart("Cape", m.Cape, new Vector3(0, 0.36f, -0.06f));
        f.MeshPart("Sword", m.Sword, Chibi.HandAt(1), hand, visible: false);
        var bow = f.Part("Bow", Chibi.HandAt(1), hand, visible: false);
        f.MeshPart("Limbs", m.Bow, Vector3.Zero, bow, rotation: Quat.Euler(0, Props.BowRestYaw, 0));
        f.MeshPart("Bolt", m.Bolt, new Vector3(0, 0, 0.02f), bow);
        f.Shadow(0.2f).ReceivePoint(new Vector3(0, 0.3f, 0.08f));
        return f.Finish(FigureControllers.Get("Hero", () => FigureControllers.Actor("Hero",
            FigureClips.Breathe(), FigureClips.Swing("Strike", "Sword"), FigureClips.Shoot("Shoot", "Bow"),
            FigureClips.Reach("Reach"))), Height);
    }

    sealed class Meshes
    {
        public readonly Mesh Body, Hand, Off, Cape, Sword, Bow, Bolt;

        public Meshes()
        {
            var s = Chibi.Person(new Look(Skin, HeroTunic, Pants, Boots));
            // Belt, buckle, and the satchel's strap across the chest to a bag on the left hip.
            s.Plate(new Vector3(0, 0.165f, 0), new Vector3(0.2f, 0.03f, 0.172f), LeatherDark);
            s.Block(new Vector3(0, 0.165f, 0.087f), new Vector3(0.04f, 0.032f, 0.012f), Gold, bevel: 0.006f);
            s.Rod(new Vector3(0.085f, 0.33f, 0.05f), new Vector3(-0.095f, 0.17f, 0.06f), 0.011f, Leather);
            s.Block(new Vector3(-0.11f, 0.15f, 0.04f), new Vector3(0.05f, 0.07f, 0.08f), Leather, bevel: 0.02f);
            // The hood: a shell behind the face, a fringe under it, and a point that flops back.
            float y = Chibi.HeadY;
            s.Ball(new Vector3(0, y + 0.02f, -0.03f), new Vector3(0.29f, 0.29f, 0.275f), HeroCape);
            s.Ball(new Vector3(0.0f, y + 0.075f, 0.085f), new Vector3(0.16f, 0.055f, 0.06f), HairBrown);
            s.Capsule(new Vector3(0, y + 0.1f, -0.1f), new Vector3(0, y + 0.1f, -0.2f), 0.04f, HeroCape);
            s.Cone(new Vector3(0, y + 0.1f, -0.2f), new Vector3(0, y + 0.03f, -0.27f), 0.04f, HeroCape);
            s.Plate(new Vector3(0, 0.35f, -0.01f), new Vector3(0.2f, 0.04f, 0.19f), HeroCape);
            s.Ball(new Vector3(0, 0.345f, 0.09f), 0.03f, Gold);
            Body = s.Build("Hero");

            Hand = Chibi.Arm(HeroTunic, Skin, 1).Build("HeroHand");
            Off = Chibi.Arm(HeroTunic, Skin, -1).Build("HeroOff");
            var cape = new Sculpt();
            cape.Add(MeshBuilder.TaperedCylinder(0.1f, 0.155f, 0.28f, 16), new Vector3(0, -0.15f, -0.03f), Quat.Euler(-6, 0, 0),
                new Vector3(1, 1, 0.32f), HeroCape);
            Cape = cape.Build("HeroCape");
            Sword = Props.Sword(FoeArt.SwordHold).Build("HeroSword");
            Bow = Props.Bow().Build("HeroBow");
            Bolt = Props.Arrow().Build("HeroArrow");
        }
    }
}
