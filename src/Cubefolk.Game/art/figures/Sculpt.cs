using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Puts a model together from coloured primitives placed by centre and size, or stretched between
/// two points, and merges them into one mesh (one draw call), smooth or cut into flat facets.
/// </summary>
public sealed class Sculpt
{
    static readonly Mesh UnitSphere = MeshBuilder.Sphere(0.5f, 24, 16);
    static readonly Mesh SmallSphere = MeshBuilder.Sphere(0.5f, 16, 10);
    static readonly Mesh TinySphere = MeshBuilder.Sphere(0.5f, 12, 8);
    static readonly Mesh UnitRock = MeshBuilder.Sphere(0.5f, 7, 5);
    static readonly Mesh UnitCylinder = MeshBuilder.Cylinder(0.5f, 1f, 14);
    static readonly Mesh UnitPrism = MeshBuilder.Cylinder(0.5f, 1f, 6);
    static readonly Mesh UnitCone = MeshBuilder.Cone(0.5f, 1f, 14);
    static readonly Mesh UnitBox = MeshBuilder.Box(Vector3.One);

    readonly List<MeshPart> parts = new();

    public int Count => parts.Count;

    /// <summary>An ellipsoid with these diameters; small ones get fewer facets, which at their size no one can see.</summary>
    public Sculpt Ball(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null) =>
        Add(SphereFor(MathF.Max(size.X, MathF.Max(size.Y, size.Z))), center, rotation, size, color);

    public Sculpt Ball(Vector3 center, float diameter, Color color) => Ball(center, new Vector3(diameter), color);

    /// <summary>A coarse ball: seven sides around, a pebble or a leaf clump once faceted.</summary>
    public Sculpt Rock(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null) =>
        Add(UnitRock, center, rotation, size, color);

    /// <summary>A cylinder of <paramref name="radius"/> from one point to another.</summary>
    public Sculpt Rod(Vector3 from, Vector3 to, float radius, Color color, bool sixSided = false) =>
        Between(sixSided ? UnitPrism : UnitCylinder, from, to, new Vector2(radius * 2), color);

    /// <summary>A cone from a base circle at <paramref name="from"/> to its tip at <paramref name="to"/>.</summary>
    public Sculpt Cone(Vector3 from, Vector3 to, float radius, Color color) =>
        Between(UnitCone, from, to, new Vector2(radius * 2), color);

    /// <summary>A capsule of <paramref name="radius"/> whose two end centres are the given points.</summary>
    public Sculpt Capsule(Vector3 from, Vector3 to, float radius, Color color, int segments = 12)
    {
        float length = Vector3.Distance(from, to);
        var mesh = MeshBuilder.Capsule(radius, length + 2 * radius, segments, 4);
        return Add(mesh, (from + to) * 0.5f, FromUp(to - from), Vector3.One, color);
    }

    /// <summary>A box, sharp or with rounded edges.</summary>
    public Sculpt Block(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null, float bevel = 0f)
    {
        var mesh = bevel > 0 ? MeshBuilder.RoundedBox(size, bevel, 2) : UnitBox;
        return Add(mesh, center, rotation, bevel > 0 ? Vector3.One : size, color);
    }

    /// <summary>A flat round plate standing along Y: a coin, a brim, a shield once turned.</summary>
    public Sculpt Plate(Vector3 center, float diameter, float thickness, Color color, Quaternion? rotation = null, bool sixSided = false) =>
        Add(sixSided ? UnitPrism : UnitCylinder, center, rotation, new Vector3(diameter, thickness, diameter), color);

    /// <summary>A round plate with its own width, thickness and depth (an oval belt, a flat lid).</summary>
    public Sculpt Plate(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null) =>
        Add(UnitCylinder, center, rotation, size, color);

    /// <summary>A ball a tenth of a cell across covers a dozen pixels: sixteen sides are already round there.</summary>
    static Mesh SphereFor(float diameter) => diameter >= 0.25f ? UnitSphere : diameter >= 0.1f ? SmallSphere : TinySphere;

    public Sculpt Add(Mesh mesh, Vector3 position, Quaternion? rotation = null, Vector3? scale = null, Color? color = null)
    {
        parts.Add(MeshPart.At(mesh, position, rotation, scale, color));
        return this;
    }

    /// <summary>Every part of another sculpt, moved, turned and scaled as a group.</summary>
    public Sculpt Add(Sculpt other, Vector3 position, Quaternion? rotation = null, float scale = 1f)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) *
                    Matrix4x4.CreateTranslation(position);
        foreach (var p in other.parts) parts.Add(p with { Matrix = p.Matrix * place });
        return this;
    }

    /// <summary>The same parts mirrored across the YZ plane (the figure's left and right swapped).</summary>
    public Sculpt Mirrored()
    {
        var copy = new Sculpt();
        var mirror = Matrix4x4.CreateScale(-1, 1, 1);
        foreach (var p in parts) copy.parts.Add(p with { Matrix = p.Matrix * mirror });
        return copy;
    }

    public Mesh Build(string name, bool faceted = false)
    {
        var mesh = MeshBuilder.Combine(parts, name);
        return faceted ? MeshBuilder.Faceted(mesh) : mesh;
    }

    /// <summary>The rotation that carries +Y onto <paramref name="direction"/>.</summary>
    public static Quaternion FromUp(Vector3 direction)
    {
        var d = Vec.Normalized(direction);
        if (d == Vector3.Zero) return Quaternion.Identity;
        float dot = Vector3.Dot(Vector3.UnitY, d);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, d));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    Sculpt Between(Mesh unit, Vector3 from, Vector3 to, Vector2 width, Color color)
    {
        float length = Vector3.Distance(from, to);
        return Add(unit, (from + to) * 0.5f, FromUp(to - from), new Vector3(width.X, length, width.Y), color);
    }
}
