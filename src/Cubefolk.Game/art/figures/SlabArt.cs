/*
 * Makes a figure from two meshes, a faceted stone and its smooth runes, kept apart so that the
 * runes can glow alone. SlabStone reads the lazy pair, so the first stone sculpts both meshes and
 * later ones share them. The StoneRise and StoneGlow clips find the runes by the part name
 * "Runes".
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>A formation stone: a mossy standing slab with carved runes that flare when its formation closes.</summary>
public static class SlabArt
{
    static readonly Lazy<(Mesh Stone, Mesh Runes)> slab = new(SlabMeshes);

    public static GameObject SlabStone(Transform? parent)
    {
        var m = slab.Value;
        var f = Figure.Begin<Controller>("SlabStone", parent);
        f.Mesh("Stone", m.Stone);
        f.MeshPart("Runes", m.Runes, Vector3.Zero);
        f.Rig.SetGlowColor("Runes", Rune);
        f.Shadow(0.24f);
        return f.Finish(FigureControllers.Get("SlabStone", () => FigureControllers.Stone("SlabStone")), 0.56f);
    }

    static (Mesh, Mesh) SlabMeshes()
    {
        float g = Figure.Ground;
        var s = new Sculpt();
        var lean = Quat.Euler(-4, 8, 3);
        s.Block(new Vector3(0, g + 0.22f, 0), new Vector3(0.22f, 0.44f, 0.11f), Stone, lean, 0.04f);
        s.Rock(new Vector3(0, g + 0.44f, 0), new Vector3(0.2f, 0.08f, 0.1f), Stone, lean);
        s.Rock(new Vector3(-0.1f, g + 0.03f, 0.06f), new Vector3(0.12f, 0.06f, 0.1f), Moss);
        s.Rock(new Vector3(0.11f, g + 0.02f, -0.04f), new Vector3(0.1f, 0.05f, 0.1f), StoneDark);
        s.Rock(new Vector3(0.05f, g + 0.35f, -0.05f), new Vector3(0.1f, 0.05f, 0.04f), Moss, lean);
        var r = new Sculpt();
        // Strokes are placed on the slab's front face and lean with it about its middle.
        var middle = new Vector3(0, g + 0.22f, 0);
        // Lets Stroke take heights from the slab's foot: 0.3 becomes 0.08 above the middle. The
        // face is at z 0.055, so strokes 0.014 deep centred on 0.056 stand out by 0.008.
        var front = new Vector3(0, -0.22f, 0.056f);
        // The right-hand rotation applies first: a stroke turns within the face, then leans with
        // the slab.
        void Stroke(Vector3 at, float length, float angle) =>
            r.Block(middle + Vector3.Transform(at + front, lean), new Vector3(0.022f, length, 0.014f), RuneDim, lean * Quat.Euler(0, 0, angle));
        Stroke(new Vector3(0, 0.3f, 0), 0.14f, 0);
        Stroke(new Vector3(0.03f, 0.33f, 0), 0.07f, -45);
        Stroke(new Vector3(-0.03f, 0.27f, 0), 0.07f, -45);
        Stroke(new Vector3(0, 0.15f, 0), 0.08f, 90);
        Stroke(new Vector3(0, 0.12f, 0), 0.05f, 0);
        return (s.Build("Slab", faceted: true), r.Build("SlabRunes"));
    }
}
