/*
 * Builds the hound retinue, a four-legged figure driven by the same kind of Actor controller as
 * the hero. Its meshes are sculpted once, on first use, and shared by later hounds. Where a clip
 * names a part the hound lacks, FigureRig skips it, so clips can be shared with two-legged
 * figures. The "Shoot" state plays a pounce, as there is no bow.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>The retinue: a little tan hound with floppy ears, a red collar and a wagging tail; it carries a sword in its mouth to strike.</summary>
public static class HoundArt
{
    static readonly Lazy<Meshes> meshes = new(() => new Meshes());

    public static GameObject Hound(Transform? parent)
    {
        var m = meshes.Value;
        var f = Figure.Begin<Retinue>("Hound", parent);
        f.Mesh("Dog", m.Body);
        var head = f.MeshPart("Head", m.Head, new Vector3(0, 0.25f, 0.1f));
        // The sword hangs from Head, almost where the muzzle is sculpted, so it moves with the
        // mouth. It is hidden in the rest pose, which BeginPose restores, so a clip has to show it
        // again each frame.
        f.MeshPart("Sword", m.Sword, new Vector3(0, 0.02f, 0.13f), head, visible: false);
        f.MeshPart("Tail", m.Tail, new Vector3(0, 0.19f, -0.15f));
        f.Shadow(0.22f).ReceivePoint(new Vector3(0, 0.26f, -0.03f));
        return f.Finish(FigureControllers.Get("Dog", () => FigureControllers.Actor("Dog",
            FigureClips.Breathe(), FigureClips.Swing("Strike", "Sword"), FigureClips.Pounce("Shoot"), FigureClips.Reach("Reach"))), 0.46f);
    }

    sealed class Meshes
    {
        public readonly Mesh Body, Head, Tail, Sword;

        public Meshes()
        {
            float g = Figure.Ground;
            var b = new Sculpt();
            b.Capsule(new Vector3(0, 0.16f, -0.09f), new Vector3(0, 0.17f, 0.06f), 0.085f, Fur);
            b.Ball(new Vector3(0, 0.13f, 0.0f), new Vector3(0.13f, 0.1f, 0.2f), FurLight);
            b.Ball(new Vector3(0.03f, 0.22f, -0.07f), new Vector3(0.11f, 0.06f, 0.1f), FurDark);
            foreach (var (x, z) in new[] { (-0.05f, 0.06f), (0.05f, 0.06f), (-0.05f, -0.1f), (0.05f, -0.1f) })
            {
                // The lower end is raised above the ground by 0.03, the same as the radius, to
                // leave room for the rounded foot.
                b.Capsule(new Vector3(x, g + 0.03f, z), new Vector3(x, 0.12f, z), 0.03f, Fur, 8);
                b.Ball(new Vector3(x, g + 0.018f, z + 0.012f), new Vector3(0.05f, 0.035f, 0.06f), FurLight);
            }
            // The collar belongs to Body and sits just below the head's pivot, so it stays on the
            // neck when the head turns.
            b.Add(Shapes.Torus(0.058f, 0.014f, 16, 5), new Vector3(0, 0.225f, 0.085f), Quat.Euler(-30, 0, 0), color: Collar);
            b.Ball(new Vector3(0, 0.19f, 0.135f), new Vector3(0.03f, 0.035f, 0.012f), Gold);
            Body = b.Build("Dog");

            // The head is modelled from the neck.
            var h = new Sculpt();
            h.Ball(new Vector3(0, 0.06f, 0.04f), new Vector3(0.19f, 0.17f, 0.17f), Fur);
            h.Ball(new Vector3(0, 0.025f, 0.13f), new Vector3(0.1f, 0.075f, 0.1f), FurLight);
            h.Ball(new Vector3(0, 0.05f, 0.178f), new Vector3(0.04f, 0.03f, 0.03f), Eye);
            h.Ball(new Vector3(0, 0.005f, 0.165f), new Vector3(0.03f, 0.02f, 0.015f), Blush);
            foreach (float side in new[] { -1f, 1f })
            {
                h.Ball(new Vector3(0.04f * side, 0.085f, 0.115f), new Vector3(0.028f, 0.036f, 0.016f), Eye);
                // The 0.006 is not multiplied by side, so both highlights shift the same way, as
                // if lit from one direction: x -0.034 and 0.046.
                h.Ball(new Vector3(0.04f * side + 0.006f, 0.095f, 0.122f), 0.01f, EyeShine);
                h.Ball(new Vector3(0.095f * side, 0.06f, 0.02f), new Vector3(0.05f, 0.13f, 0.08f), FurDark, Quat.Euler(10, 0, 18 * side));
            }
            Head = h.Build("DogHead");
            Tail = new Sculpt().Capsule(Vector3.Zero, new Vector3(0, 0.08f, -0.06f), 0.022f, Fur, 8)
                .Ball(new Vector3(0, 0.085f, -0.065f), 0.045f, FurLight).Build("DogTail");
            Sword = Props.Sword(Vector3.UnitX, 0.16f).Build("DogSword");
        }
    }
}
