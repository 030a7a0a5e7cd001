/*
 * Builds a slime from three meshes: a body with its face, a nightcap and a cluster of letters. The
 * nested Meshes class sculpts them together in its constructor, and the static Lazy holds the one
 * instance, so slimes built later share them. The cap and letters are separate parts so that each
 * has its own transform.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>The harmless foe: a sleepy slime in a nightcap, eyes shut, little z's rising above it.</summary>
public static class SlimeArt
{
    static readonly Lazy<Meshes> meshes = new(() => new Meshes());

    public static GameObject Build(Transform? parent)
    {
        var m = meshes.Value;
        var f = Figure.Begin<Enemy>("Slime", parent);
        f.Mesh("Figure", m.Body);
        // The cap and letters are modelled about their own origins, so these offsets place them;
        // the body mesh already has the ground height in it.
        f.MeshPart("Cap", m.Cap, new Vector3(0, 0.3f, -0.02f));
        f.MeshPart("Zzz", m.Zzz, new Vector3(0.13f, 0.42f, 0.02f), f.Root.Transform);
        f.Shadow(0.22f);
        return f.Finish(FigureControllers.Get("Slime", () =>
            FigureControllers.Figure("Slime", FigureClips.Squish(), FigureClips.Bump())), 0.5f);
    }

    sealed class Meshes
    {
        public readonly Mesh Body, Cap, Zzz;

        public Meshes()
        {
            float g = Figure.Ground;
            var s = new Sculpt();
            s.Ball(new Vector3(0, g + 0.035f, 0), new Vector3(0.4f, 0.08f, 0.38f), SlimeDeep);
            s.Ball(new Vector3(0, g + 0.14f, 0), new Vector3(0.36f, 0.27f, 0.34f), Slime);
            s.Ball(new Vector3(0, g + 0.24f, -0.01f), new Vector3(0.22f, 0.14f, 0.21f), Slime);
            s.Ball(new Vector3(-0.07f, g + 0.22f, 0.11f), new Vector3(0.05f, 0.035f, 0.02f), EyeShine);
            // Shut eyes: two little arcs; a tiny open mouth, blushing cheeks.
            foreach (float side in new[] { -1f, 1f })
            {
                // The lowest point of a shut eye: both capsules rise 0.006 from here to their
                // outer ends, a shallow U. The body's surface is at about z 0.158 here, so 0.163
                // keeps the line visible.
                var eye = new Vector3(0.06f * side, g + 0.16f, 0.163f);
                s.Capsule(eye + new Vector3(-0.022f, 0.006f, 0), eye, 0.007f, Eye, 6);
                s.Capsule(eye, eye + new Vector3(0.022f, 0.006f, 0), 0.007f, Eye, 6);
                s.Ball(new Vector3(0.11f * side, g + 0.12f, 0.14f), new Vector3(0.05f, 0.025f, 0.015f), Blush);
            }
            s.Ball(new Vector3(0, g + 0.11f, 0.168f), new Vector3(0.025f, 0.02f, 0.01f), Eye);
            Body = s.Build("Slime");

            var cap = new Sculpt();
            cap.Plate(new Vector3(0, 0, 0), new Vector3(0.2f, 0.035f, 0.19f), Shirt);
            // The base starts inside the brim, which reaches up to 0.0175, so no gap shows; the
            // ball below covers the tip.
            cap.Cone(new Vector3(0, 0.01f, 0), new Vector3(-0.12f, 0.16f, -0.04f), 0.095f, NightCap);
            cap.Ball(new Vector3(-0.125f, 0.165f, -0.04f), 0.05f, Shirt);
            Cap = cap.Build("SlimeCap");

            var z = new Sculpt();
            Letter(z, Vector3.Zero, 0.05f);
            Letter(z, new Vector3(0.04f, 0.06f, 0), 0.035f);
            Letter(z, new Vector3(0.07f, 0.105f, 0), 0.025f);
            Zzz = z.Build("SlimeZzz");
        }

        /// <summary>
        /// Centres a Z on the given point. The diagonal's ends lie 0.46 of a size above and below
        /// it, within the bars, which cover 0.39 to 0.61, so the strokes join at any size.
        /// </summary>
        static void Letter(Sculpt s, Vector3 at, float size)
        {
            var ink = PortalLight;
            float bar = size * 0.22f;
            s.Block(at + new Vector3(0, size * 0.5f, 0), new Vector3(size, bar, bar), ink);
            s.Block(at - new Vector3(0, size * 0.5f, 0), new Vector3(size, bar, bar), ink);
            // Seen from the front, world +X is on the viewer's left, so the stroke leans the other way.
            s.Block(at, new Vector3(size * 1.3f, bar, bar), ink, Quat.Euler(0, 0, -45));
        }
    }
}
