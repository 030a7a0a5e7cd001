using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// How the collection's decorations and surroundings are put together: one body mesh and a few
/// moving parts ("Leaves" sway, "Water" ripples, "Glow" shines, "Wheel" turns, "Steam" rises).
/// </summary>
public static class ThingKit
{
    public sealed record Part(string Name, Mesh Mesh, Vector3 At);

    public sealed record Meshes(Mesh Body, Part[] Parts, float Shadow, float Height, Color? GlowColor = null, float WheelPeriod = 0f);

    public static GameObject Build(string name, Transform? parent, Meshes m)
    {
        var f = Figure.Begin<NPC>(name, parent);
        f.Mesh("Figure", m.Body);
        foreach (var part in m.Parts) f.MeshPart(part.Name, part.Mesh, part.At);
        if (m.GlowColor is { } glow) f.Rig.SetGlowColor("Glow", glow);
        f.Shadow(m.Shadow);
        var controller = m.WheelPeriod > 0 ? CollectionClips.Wheel(m.WheelPeriod) : CollectionClips.Thing();
        return f.Finish(controller, m.Height);
    }

    public static Part P(string name, Sculpt sculpt, Vector3 at, bool faceted = false) => new(name, sculpt.Build(name, faceted), at);

    /// <summary>A flower on a stem from <paramref name="root"/>: five petals round a gold middle.</summary>
    public static void Flower(Sculpt s, Vector3 root, float height, Color petals, float size = 0.05f)
    {
        var head = root + new Vector3(0, height, 0);
        s.Rod(root, head, 0.006f, FigureColors.LeafDark);
        s.Ball(root + new Vector3(0.015f, height * 0.4f, 0), new Vector3(0.03f, 0.01f, 0.018f), FigureColors.Leaf, Quat.Euler(0, 0, 25));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2 / 5;
            s.Ball(head + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * size * 0.4f, new Vector3(size * 0.55f, size * 0.25f, size * 0.55f), petals);
        }
        s.Ball(head + new Vector3(0, 0.006f, 0), size * 0.4f, FigureColors.Gold);
    }

    /// <summary>A ring of faceted stones round <paramref name="center"/>.</summary>
    public static void StoneRing(Sculpt s, Vector3 center, float radius, int count, float size, Color a, Color b, float phase = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = (i + phase) * MathF.PI * 2 / count;
            var at = center + new Vector3(MathF.Cos(angle) * radius, size * 0.25f, MathF.Sin(angle) * radius);
            s.Rock(at, new Vector3(size * (1.1f + 0.2f * (i % 3)), size * 0.7f, size), i % 2 == 0 ? a : b, Quat.Euler(0, i * 47, 0));
        }
    }

    /// <summary>A flat round sheet of water, lying just over the ground.</summary>
    public static Sculpt Water(float radius, Color color, float thickness = 0.02f) =>
        new Sculpt().Plate(new Vector3(0, thickness * 0.5f, 0), radius * 2, thickness, color);
}
