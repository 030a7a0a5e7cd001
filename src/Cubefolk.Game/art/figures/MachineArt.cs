/*
 * Builds the crossbow trap and the hold switch, whose moving pieces are separate named rig parts
 * so that clips can move or light them. Two nested classes model a full set of meshes in their
 * constructors, and a Lazy runs each constructor once, on the first figure of its kind. The trap
 * is a chain of transforms: the body holds the aiming object, that holds the mount, and the mount
 * carries bolt and lamp. The aiming object is handed to the HoldMachine role, which keeps aiming
 * apart from the animation beneath it.
 */
using System.Numerics;
using Engine;
using War.NPC;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The crossbow machine, a loaded bow on a turning mount over a stone base with a red eye that
/// glows while it is on, and the hold switch, a stone plate with a red button that sinks and turns
/// green under a foot.
/// </summary>
public static class MachineArt
{
    static readonly Color Pressed = Color.FromHex("#5CE07A");

    static readonly Lazy<MachineMeshes> machine = new(() => new MachineMeshes());
    static readonly Lazy<SwitchMeshes> plate = new(() => new SwitchMeshes());

    public static GameObject CrossbowTrap(Transform? parent)
    {
        var m = machine.Value;
        // The role is cast back to HoldMachine below, so the type given here has to keep
        // satisfying that cast.
        var f = Figure.Begin<HoldMachine>("CrossbowTrap", parent).Scaled(1.3f);
        f.Mesh("Base", m.Base);
        // The aiming part turns toward its victim about the face's up axis; the clips only move what is under it.
        var aim = new GameObject("Crossbow", parent: f.Body);
        // This height equals the top of the post in MachineMeshes, so the crossbow turns on the
        // post's end. Change the two together.
        aim.Transform.LocalPosition = new Vector3(0, 0.22f, 0);
        ((HoldMachine)f.Role).CrossbowTransform = aim.Transform;
        var mount = f.MeshPart("Mount", m.Mount, Vector3.Zero, aim.Transform);
        // Bolt and lamp are children of the mount, so they follow its movement as well as the aim,
        // and their offsets are measured from the mount's pivot.
        f.MeshPart("Bolt", m.Bolt, new Vector3(0, 0.05f, 0.02f), mount);
        f.MeshPart("Lamp", m.Lamp, new Vector3(0, 0.085f, -0.08f), mount);
        f.Rig.SetGlowColor("Lamp", LampGlow);
        f.Shadow(0.32f);
        return f.Finish(FigureControllers.Get("Crossbow", () => FigureControllers.Machine("Crossbow")), 0.5f);
    }

    public static GameObject HoldSwitch(Transform? parent)
    {
        var m = plate.Value;
        var f = Figure.Begin<HoldSwitch>("HoldSwitch", parent);
        f.MeshPart("Plate", m.Plate, Vector3.Zero);
        f.Rig.SetGlowColor("Plate", Color.FromHex("#C9F5D0"));
        f.MeshPart("Ring", m.Ring, new Vector3(0, Figure.Ground + 0.052f, 0));
        f.Rig.SetGlowColor("Ring", Color.FromHex("#FFB0A0"));
        // The pivot lies level with the slab's top at g + 0.05 and the button is modelled upward
        // from it, so lowering this part sinks the button into the plate.
        f.MeshPart("Button", m.Button, new Vector3(0, Figure.Ground + 0.05f, 0));
        f.Rig.SetGlowColor("Button", Pressed);
        return f.Finish(FigureControllers.Get("HoldSwitch", () => FigureControllers.Switch("HoldSwitch")), 0.2f);
    }

    sealed class MachineMeshes
    {
        public readonly Mesh Base, Mount, Bolt, Lamp;

        public MachineMeshes()
        {
            float g = Figure.Ground;
            var b = new Sculpt();
            b.Block(new Vector3(0, g + 0.045f, 0), new Vector3(0.34f, 0.09f, 0.34f), StoneDark, bevel: 0.025f);
            b.Block(new Vector3(0, g + 0.1f, 0), new Vector3(0.24f, 0.03f, 0.24f), Wood, bevel: 0.01f);
            b.Rod(new Vector3(0, g + 0.1f, 0), new Vector3(0, 0.22f, 0), 0.035f, WoodDark, sixSided: true);
            b.Plate(new Vector3(0, 0.215f, 0), 0.1f, 0.02f, SteelDark);
            // The pairs are corner signs: (-1, 1) puts a stud at x = -0.15, z = 0.15.
            foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                b.Ball(new Vector3(x * 0.15f, g + 0.09f, z * 0.15f), 0.035f, SteelDark);
            Base = b.Build("MachineBase", faceted: true);

            var m = new Sculpt();
            m.Block(new Vector3(0, 0.03f, -0.01f), new Vector3(0.07f, 0.05f, 0.28f), Wood, bevel: 0.012f);
            m.Block(new Vector3(0, 0.055f, 0.0f), new Vector3(0.02f, 0.01f, 0.26f), WoodDark);
            m.Block(new Vector3(0, 0.045f, -0.12f), new Vector3(0.09f, 0.07f, 0.06f), WoodDark, bevel: 0.012f);
            // The quarter turn about Z lays the upright bow on its side, across the front of the
            // stock, which ends at z = 0.13.
            m.Add(Props.Bow(0.34f, WoodDark), new Vector3(0, 0.05f, 0.11f), Quat.Euler(0, 0, 90));
            // The same turn points the disc's axis along X, making it a wheel on the side of the
            // stock, with the rod below as its crank.
            m.Plate(new Vector3(0.05f, 0.03f, -0.1f), 0.06f, 0.015f, SteelDark, Quat.Euler(0, 0, 90));
            m.Rod(new Vector3(0.06f, 0.03f, -0.1f), new Vector3(0.06f, 0.0f, -0.07f), 0.006f, SteelDark);
            Mount = m.Build("MachineMount");
            Bolt = Props.Arrow(0.24f).Build("MachineBolt");
            // The colour needs its class name here because this class has a Lamp field that hides
            // the statically imported one. SwitchMeshes has no such field and uses the short name.
            Lamp = new Sculpt()
                .Ball(Vector3.Zero, new Vector3(0.06f, 0.05f, 0.06f), FigureColors.Lamp)
                .Ball(new Vector3(0.01f, 0.012f, 0.02f), 0.015f, Color.FromHex("#FFC2B8"))
                .Build("MachineLamp");
        }
    }

    sealed class SwitchMeshes
    {
        public readonly Mesh Plate, Ring, Button;

        public SwitchMeshes()
        {
            float g = Figure.Ground;
            var p = new Sculpt();
            p.Block(new Vector3(0, g + 0.025f, 0), new Vector3(0.46f, 0.05f, 0.46f), Stone, bevel: 0.015f);
            p.Block(new Vector3(0, g + 0.05f, 0), new Vector3(0.36f, 0.006f, 0.36f), StoneDark);
            foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                p.Ball(new Vector3(x * 0.19f, g + 0.05f, z * 0.19f), new Vector3(0.035f, 0.02f, 0.035f), SteelDark);
            for (int i = 0; i < 4; i++)
            {
                // One rotation serves both position and direction, so the four arrows look alike
                // from the centre. In the product below, the cone is laid flat first and then
                // turned to its side.
                var rot = Quat.Euler(0, i * 90, 0);
                var at = Vector3.Transform(new Vector3(0, 0, 0.15f), rot);
                p.Add(MeshBuilder.Cone(0.03f, 0.04f, 3), new Vector3(at.X, g + 0.055f, at.Z), rot * Quat.Euler(-90, 0, 0), new Vector3(1, 1, 0.2f), Gold);
            }
            Plate = p.Build("SwitchPlate");
            // The torus needs no turn since it is made lying flat. Its radius of 0.1 clears the
            // button, which is 0.17 across.
            Ring = MeshBuilder.Combine(new[] { MeshPart.At(Shapes.Torus(0.1f, 0.012f, 24, 5), Vector3.Zero, color: Lamp) }, "SwitchRing");
            Button = new Sculpt()
                .Plate(new Vector3(0, 0.025f, 0), 0.17f, 0.05f, Lamp)
                .Ball(new Vector3(0, 0.05f, 0), new Vector3(0.16f, 0.03f, 0.16f), Lamp)
                .Build("SwitchButton");
        }
    }
}
