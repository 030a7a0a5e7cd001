/*
 * Builds the soldier, archer and guard enemies from meshes sculpted in code. Each factory takes
 * its mesh set from a Lazy, so sculpting happens once, on first use, and later figures of that
 * kind reuse the meshes. It then places still meshes and named moving parts, and finishes with an
 * animator controller that FigureControllers caches under the figure's name. Clips find parts by
 * name, and FigureRig skips a name it lacks without an error, so a renamed part would simply stop
 * moving.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The armed foes, each told apart by its outline: the soldier's crested helmet and raised sword,
/// the archer's feathered cap, bandit scarf, quiver and bow, and the guard, bigger and horned, with
/// a tall spear and a round shield.
/// </summary>
public static class FoeArt
{
    /// <summary>
    /// The lambdas run when Value is first read, after the static fields are set. That matters
    /// because SoldierMeshes reads SwordHold, which is declared further down: building the meshes
    /// directly in this initializer would read it as a zero vector.
    /// </summary>
    static readonly Lazy<SoldierMeshes> soldier = new(() => new SoldierMeshes());
    static readonly Lazy<ArcherMeshes> archer = new(() => new ArcherMeshes());
    static readonly Lazy<GuardMeshes> guard = new(() => new GuardMeshes());

    public static GameObject Soldier(Transform? parent)
    {
        var m = soldier.Value;
        var f = Figure.Begin<Enemy>("Soldier", parent);
        f.Mesh("Figure", m.Body);
        var hand = f.MeshPart("Hand", m.Hand, Chibi.Shoulder(1));
        f.Mesh("Sword", m.Sword, hand, Chibi.HandAt(1));
        f.MeshPart("Off", m.Off, Chibi.Shoulder(-1));
        f.Shadow(0.2f);
        return f.Finish(FigureControllers.Get("Soldier", () =>
            FigureControllers.Figure("Soldier", FigureClips.Breathe(), FigureClips.Swing(FigureControllers.Attack))), 0.66f);
    }

    public static GameObject Archer(Transform? parent)
    {
        var m = archer.Value;
        var f = Figure.Begin<Enemy>("Archer", parent);
        f.Mesh("Figure", m.Body);
        var hand = f.MeshPart("Hand", m.Hand, Chibi.Shoulder(1));
        // Bow is a bare pivot in the hand that carries both the limbs and the bolt. The rest yaw
        // is given to Limbs alone, so the bolt, a sibling, keeps to the pivot's own axes, while a
        // turn of Bow moves the two together.
        var bow = f.Part("Bow", Chibi.HandAt(1) + new Vector3(0.01f, 0.03f, 0.02f), hand);
        f.MeshPart("Limbs", m.Bow, Vector3.Zero, bow, rotation: Quat.Euler(0, Props.BowRestYaw, 0));
        f.MeshPart("Bolt", m.Arrow, new Vector3(0, 0, 0.03f), bow);
        f.MeshPart("Off", m.Off, Chibi.Shoulder(-1));
        f.Shadow(0.2f);
        return f.Finish(FigureControllers.Get("Archer", () =>
            FigureControllers.Figure("Archer", FigureClips.Breathe(), FigureClips.Shoot(FigureControllers.Attack))), 0.66f);
    }

    /// <summary>
    /// The 1.18 given to both shoulders repeats the Width in the Look of GuardMeshes; change them
    /// together, or the arms no longer fit the widened body. HandAt takes no width because spear
    /// and shield are placed relative to the arm parts, which already sit further out.
    /// </summary>
    public static GameObject Guard(Transform? parent)
    {
        var m = guard.Value;
        var f = Figure.Begin<Enemy>("Guard", parent).Scaled(1.06f);
        f.Mesh("Figure", m.Body);
        var hand = f.MeshPart("Hand", m.Hand, Chibi.Shoulder(1, 1.18f));
        f.Mesh("Spear", m.Spear, hand, Chibi.HandAt(1));
        var off = f.MeshPart("Off", m.Off, Chibi.Shoulder(-1, 1.18f));
        f.Mesh("Shield", m.Shield, off, Chibi.HandAt(-1) + new Vector3(-0.01f, 0.02f, 0.05f));
        f.Shadow(0.24f);
        return f.Finish(FigureControllers.Get("Guard", () =>
            FigureControllers.Figure("Guard", FigureClips.Breathe(), FigureClips.Thrust())), 0.7f);
    }

    /// <summary>How a sword is held at rest: up, forward and out, so its blade shows against the sky.</summary>
    public static readonly Vector3 SwordHold = new(0.45f, 0.75f, 0.5f);

    /// <summary>A helmet over the top of the head that leaves the eyes clear, with a rim over the brow.</summary>
    static void Helmet(Sculpt s, Color metal, Color rim)
    {
        // Heights are offsets from Chibi.HeadY, so the helmet follows the head if that value
        // changes. The shell's centre is raised 0.06 above it, which keeps the eyes uncovered.
        float y = Chibi.HeadY;
        s.Ball(new Vector3(0, y + 0.06f, -0.015f), new Vector3(0.275f, 0.19f, 0.268f), metal);
        s.Plate(new Vector3(0, y + 0.045f, -0.008f), new Vector3(0.282f, 0.022f, 0.276f), rim, Quat.Euler(-6, 0, 0));
    }

    sealed class SoldierMeshes
    {
        public readonly Mesh Body, Hand, Off, Sword;

        public SoldierMeshes()
        {
            var s = Chibi.Person(new Look(Skin, FoeCloth, FoeClothDark, Boots, Mood.Angry));
            s.Ball(new Vector3(0, 0.255f, 0.02f), new Vector3(0.2f, 0.2f, 0.17f), Steel);
            s.Plate(new Vector3(0, 0.165f, 0), new Vector3(0.2f, 0.03f, 0.172f), LeatherDark);
            Helmet(s, Steel, SteelDark);
            float y = Chibi.HeadY;
            s.Block(new Vector3(0, y + 0.16f, -0.02f), new Vector3(0.03f, 0.08f, 0.2f), Plume, bevel: 0.014f);
            s.Block(new Vector3(0, y + 0.1f, 0.118f), new Vector3(0.02f, 0.07f, 0.02f), SteelDark, Quat.Euler(-20, 0, 0));
            Body = s.Build("Soldier");
            var hand = Chibi.Arm(FoeCloth, Skin, 1);
            // The arm's part is placed at the shoulder, so this ball near the mesh's origin is a
            // shoulder plate, not a glove. Being part of the arm mesh it turns with the arm; its x
            // offset flips sign on the other side.
            hand.Ball(new Vector3(0.01f, 0, 0), new Vector3(0.085f, 0.07f, 0.085f), SteelDark);
            Hand = hand.Build("SoldierHand");
            var off = Chibi.Arm(FoeCloth, Skin, -1);
            off.Ball(new Vector3(-0.01f, 0, 0), new Vector3(0.085f, 0.07f, 0.085f), SteelDark);
            Off = off.Build("SoldierOff");
            Sword = Props.Sword(SwordHold, 0.22f).Build("SoldierSword");
        }
    }

    sealed class ArcherMeshes
    {
        public readonly Mesh Body, Hand, Off, Bow, Arrow;

        public ArcherMeshes()
        {
            var s = Chibi.Person(new Look(SkinTan, FoeHood, FoeClothDark, Boots, Mood.Stern));
            float y = Chibi.HeadY;
            // The bandit scarf over mouth and nose, its knot behind.
            s.Ball(new Vector3(0, y - 0.055f, 0.02f), new Vector3(0.255f, 0.11f, 0.245f), FoeCloth);
            s.Ball(new Vector3(0.03f, y - 0.05f, -0.13f), new Vector3(0.05f, 0.04f, 0.04f), FoeCloth);
            // A pointed cap with its brim turned up and a long red feather.
            s.Ball(new Vector3(0, y + 0.06f, -0.01f), new Vector3(0.27f, 0.17f, 0.27f), FoeHood);
            s.Cone(new Vector3(0, y + 0.1f, -0.01f), new Vector3(0, y + 0.13f, 0.15f), 0.1f, FoeHood);
            s.Plate(new Vector3(0, y + 0.04f, 0), new Vector3(0.29f, 0.025f, 0.29f), FoeClothDark, Quat.Euler(-8, 0, 0));
            s.Capsule(new Vector3(-0.1f, y + 0.1f, -0.02f), new Vector3(-0.16f, y + 0.2f, -0.14f), 0.012f, Plume, 6);
            s.Ball(new Vector3(-0.135f, y + 0.16f, -0.09f), new Vector3(0.03f, 0.1f, 0.05f), Plume, Quat.Euler(-40, 0, 20));
            // The quiver on the back with fletchings showing.
            s.Rod(new Vector3(-0.04f, 0.14f, -0.11f), new Vector3(0.06f, 0.36f, -0.13f), 0.035f, Leather);
            // The fletchings spread around x 0.06, where the quiver's upper end lies, and climb
            // slightly: 0.035, 0.06 and 0.085 give heights 0.397, 0.402 and 0.407.
            foreach (float dx in new[] { 0.035f, 0.06f, 0.085f })
                s.Block(new Vector3(dx, 0.39f + dx * 0.2f, -0.13f), new Vector3(0.012f, 0.05f, 0.03f), Plume, Quat.Euler(0, 0, -25));
            s.Rod(new Vector3(0.09f, 0.33f, 0.04f), new Vector3(-0.1f, 0.16f, 0.07f), 0.01f, LeatherDark);
            Body = s.Build("Archer");
            Hand = Chibi.Arm(FoeHood, SkinTan, 1).Build("ArcherHand");
            Off = Chibi.Arm(FoeHood, SkinTan, -1).Build("ArcherOff");
            Bow = Props.Bow(0.36f, WoodDark, 0.016f).Build("ArcherBow");
            Arrow = Props.Arrow(0.22f).Build("ArcherArrow");
        }
    }

    sealed class GuardMeshes
    {
        public readonly Mesh Body, Hand, Off, Spear, Shield;

        public GuardMeshes()
        {
            var s = Chibi.Person(new Look(Skin, SteelDark, FoeClothDark, Boots, Mood.Masked, Width: 1.18f));
            // A tabard over the mail, and a full helm with a dark visor slit and two horns.
            s.Block(new Vector3(0, 0.21f, 0.07f), new Vector3(0.14f, 0.2f, 0.07f), FoeCloth, bevel: 0.03f);
            s.Ball(new Vector3(0, 0.22f, 0.108f), new Vector3(0.05f, 0.05f, 0.01f), Gold);
            s.Plate(new Vector3(0, 0.16f, 0), new Vector3(0.24f, 0.035f, 0.21f), LeatherDark);
            float y = Chibi.HeadY;
            // Centred on the head itself, this helm encloses it, where Helmet sits higher. The
            // slit and the glowing eyes are therefore set far forward, at z 0.125 and 0.138, the
            // eyes in front so that the slit does not swallow them.
            s.Ball(new Vector3(0, y, 0), new Vector3(0.275f, 0.27f, 0.27f), Steel);
            s.Block(new Vector3(0, y + 0.005f, 0.125f), new Vector3(0.17f, 0.04f, 0.03f), Eye, bevel: 0.012f);
            s.Ball(new Vector3(-0.04f, y + 0.005f, 0.138f), new Vector3(0.025f, 0.02f, 0.01f), LampGlow);
            s.Ball(new Vector3(0.04f, y + 0.005f, 0.138f), new Vector3(0.025f, 0.02f, 0.01f), LampGlow);
            s.Rod(new Vector3(0, y + 0.12f, 0.09f), new Vector3(0, y + 0.01f, 0.14f), 0.012f, SteelDark);
            foreach (float side in new[] { -1f, 1f })
            {
                s.Cone(new Vector3(0.1f * side, y + 0.07f, 0), new Vector3(0.2f * side, y + 0.17f, -0.02f), 0.035f, Shirt);
                // Unlike the soldier's, these shoulder plates are built into Body, so they stay
                // put while the arms swing.
                s.Ball(new Vector3(0.15f * side, 0.31f, 0), new Vector3(0.11f, 0.08f, 0.11f), Steel);
            }
            Body = s.Build("Guard");
            Hand = Chibi.Arm(SteelDark, SteelDark, 1).Build("GuardHand");
            Off = Chibi.Arm(SteelDark, SteelDark, -1).Build("GuardOff");
            var spear = new Sculpt();
            // Normalizing makes the multiples below true distances along the shaft: (0, 1, 0.42)
            // becomes about (0, 0.92, 0.39), a forward lean of roughly 23 degrees. The origin is
            // the grip, since the mesh is placed at the hand, with 0.12 of shaft below it, 0.4
            // above, and the point set beyond that at 0.45.
            var dir = Vector3.Normalize(new Vector3(0, 1, 0.42f));
            spear.Rod(-dir * 0.12f, dir * 0.4f, 0.013f, WoodDark);
            spear.Add(MeshBuilder.Cone(0.032f, 0.1f, 4), dir * 0.45f, Sculpt.FromUp(dir), color: Steel);
            spear.Ball(dir * 0.395f, new Vector3(0.04f, 0.02f, 0.04f), Gold);
            spear.Block(dir * 0.36f, new Vector3(0.015f, 0.05f, 0.04f), Plume, Sculpt.FromUp(dir));
            Spear = spear.Build("GuardSpear");
            var shield = new Sculpt();
            // Plate and torus are modelled lying flat, so a quarter turn about x stands them up to
            // face along z, and sharing one rotation keeps the rim on the disc. Boss and cross sit
            // at positive z, the side turned away from the body.
            var face = Quat.Euler(90, 0, 0);
            shield.Plate(Vector3.Zero, 0.2f, 0.03f, FoeCloth, face);
            shield.Add(Shapes.Torus(0.1f, 0.014f, 20, 6), Vector3.Zero, face, color: Gold);
            shield.Ball(new Vector3(0, 0, 0.018f), new Vector3(0.05f, 0.05f, 0.03f), Gold);
            shield.Block(new Vector3(0, 0, 0.016f), new Vector3(0.16f, 0.025f, 0.01f), Steel);
            shield.Block(new Vector3(0, 0, 0.016f), new Vector3(0.025f, 0.16f, 0.01f), Steel);
            Shield = shield.Build("GuardShield");
        }
    }
}
