using System.Numerics;

namespace Engine;

/// <summary>
/// Procedural meshes for the game's art: boxes (sharp or with rounded edges), spheres, cylinders,
/// cones, capsules, quads, planes and discs, all centred on the origin with round shapes standing
/// along Y, plus <see cref="Combine"/> to merge placed and coloured parts into one mesh. Flat faces
/// get flat normals, curved surfaces smooth ones. Without a colour a mesh has no vertex colours
/// (white); with one, every vertex carries it.
/// </summary>
public static class MeshBuilder
{
    /// <summary>The order of per-face colours of a box: East, West, Top, Bottom, North, South.</summary>
    public static readonly Vector3[] FaceNormals =
    {
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    };

    public static Mesh Box(Vector3 size, Color? color = null) => RoundedBox(size, 0f, 0, color);

    /// <summary>A box with one colour per face, in the order of <see cref="FaceNormals"/>.</summary>
    public static Mesh Box(Vector3 size, Color[] faceColors) => RoundedBox(size, 0f, 0, faceColors);

    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="radius"/> (clamped to half the
    /// smallest side) in <paramref name="segments"/> steps per face; radius 0 gives a sharp box.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 3, Color? color = null)
    {
        var w = new MeshWriter { Color = color ?? Color.White };
        for (int f = 0; f < 6; f++) BoxFace(w, f, size * 0.5f, radius, segments);
        return w.ToMesh(radius > 0 ? "RoundedBox" : "Box", color.HasValue);
    }

    /// <summary>A rounded box with one colour per face (the order of <see cref="FaceNormals"/>); each face's share of the rounding takes its colour.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments, Color[] faceColors)
    {
        if (faceColors.Length != 6) throw new ArgumentException("a box has six faces", nameof(faceColors));
        var w = new MeshWriter();
        for (int f = 0; f < 6; f++)
        {
            w.Color = faceColors[f];
            BoxFace(w, f, size * 0.5f, radius, segments);
        }
        return w.ToMesh(radius > 0 ? "RoundedBox" : "Box", withColors: true);
    }

    /// <summary>A UV sphere with <paramref name="segments"/> around and <paramref name="rings"/> from pole to pole.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16, Color? color = null)
    {
        rings = Math.Max(rings, 2);
        var rows = new List<LatheRow>();
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            rows.Add(new LatheRow(radius * MathF.Sin(theta), radius * MathF.Cos(theta), MathF.Sin(theta), MathF.Cos(theta), 1f - (float)i / rings));
        }
        var w = new MeshWriter { Color = color ?? Color.White };
        Lathe(w, rows, segments);
        return w.ToMesh("Sphere", color.HasValue);
    }

    /// <summary>A closed cylinder standing along Y from -height/2 to +height/2.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 24, Color? color = null) =>
        Named(TaperedCylinder(radius, radius, height, segments, color), "Cylinder");

    /// <summary>A cone with its base at -height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 24, Color? color = null) =>
        Named(TaperedCylinder(radius, 0f, height, segments, color), "Cone");

    /// <summary>A cylinder whose radius changes linearly from bottom to top; ends of radius 0 get no cap.</summary>
    public static Mesh TaperedCylinder(float bottomRadius, float topRadius, float height, int segments = 24, Color? color = null)
    {
        float h = height * 0.5f;
        // The side's normal leans up as much as the side leans in: (1, (rb - rt) / height) in (radial, y).
        var slope = Vector2.Normalize(new Vector2(1f, (bottomRadius - topRadius) / MathF.Max(height, 1e-6f)));
        var w = new MeshWriter { Color = color ?? Color.White };
        Lathe(w, new[]
        {
            new LatheRow(bottomRadius, -h, slope.X, slope.Y, 0f),
            new LatheRow(topRadius, h, slope.X, slope.Y, 1f),
        }, segments);
        if (bottomRadius > 0) Disc(w, -h, bottomRadius, segments, up: false);
        if (topRadius > 0) Disc(w, h, topRadius, segments, up: true);
        return w.ToMesh("TaperedCylinder", color.HasValue);
    }

    /// <summary>A capsule along Y whose total <paramref name="height"/> includes its two half-sphere ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int rings = 8, Color? color = null)
    {
        rings = Math.Max(rings, 1);
        float body = MathF.Max(0f, height * 0.5f - radius);
        float total = 2 * (body + radius);
        var rows = new List<LatheRow>();
        for (int half = 0; half < 2; half++)
            for (int i = 0; i <= rings; i++)
            {
                float theta = MathF.PI * 0.5f * (half + (float)i / rings);
                float y = (half == 0 ? body : -body) + radius * MathF.Cos(theta);
                rows.Add(new LatheRow(radius * MathF.Sin(theta), y, MathF.Sin(theta), MathF.Cos(theta), (y + total * 0.5f) / total));
            }
        var w = new MeshWriter { Color = color ?? Color.White };
        Lathe(w, rows, segments);
        return w.ToMesh("Capsule", color.HasValue);
    }

    /// <summary>A rectangle in the XY plane facing -Z, towards a camera that looks along +Z at it.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f, Color? color = null)
    {
        var w = new MeshWriter { Color = color ?? Color.White };
        float x = width * 0.5f, y = height * 0.5f;
        var n = -Vector3.UnitZ;
        w.Quad(w.Add(new(-x, -y, 0), n, new(0, 0)), w.Add(new(x, -y, 0), n, new(1, 0)),
               w.Add(new(x, y, 0), n, new(1, 1)), w.Add(new(-x, y, 0), n, new(0, 1)));
        return w.ToMesh("Quad", color.HasValue);
    }

    /// <summary>A rectangle in the XZ plane facing +Y, cut into <paramref name="subdivisions"/> squares a side.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f, int subdivisions = 1, Color? color = null)
    {
        int n = Math.Max(1, subdivisions);
        var w = new MeshWriter { Color = color ?? Color.White };
        var grid = new int[n + 1, n + 1];
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
            {
                float u = (float)i / n, v = (float)j / n;
                grid[i, j] = w.Add(new((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new(u, v));
            }
        w.Grid(grid);
        return w.ToMesh("Plane", color.HasValue);
    }

    /// <summary>A flat circle in the XZ plane facing +Y (a soft shadow under a figure, a coin).</summary>
    public static Mesh Disc(float radius = 0.5f, int segments = 32, Color? color = null)
    {
        var w = new MeshWriter { Color = color ?? Color.White };
        Disc(w, 0f, radius, segments, up: true);
        return w.ToMesh("Disc", color.HasValue);
    }

    /// <summary>
    /// Merges the parts into one mesh (one draw call). Normals follow each part's matrix, mirrored parts
    /// keep facing outwards, and a part's colour multiplies its vertex colours.
    /// </summary>
    public static Mesh Combine(IEnumerable<MeshPart> parts, string name = "Combined")
    {
        var list = parts.ToList();
        bool withColors = list.Any(p => p.Color.HasValue || p.Mesh.Colors != null);
        bool withUvs = list.Any(p => p.Mesh.Uvs != null);
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach (var part in list)
        {
            var mesh = part.Mesh;
            var normalMatrix = Matrix4x4.Invert(part.Matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : part.Matrix;
            bool mirrored = part.Matrix.GetDeterminant() < 0;
            int first = positions.Count;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                positions.Add(Vector3.Transform(mesh.Vertices[i], part.Matrix));
                normals.Add(Vec.Normalized(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
                if (withColors) colors.Add((mesh.Colors?[i] ?? Color.White) * (part.Color ?? Color.White));
                if (withUvs) uvs.Add(mesh.Uvs?[i] ?? Vector2.Zero);
            }
            var t = mesh.Triangles;
            for (int i = 0; i + 2 < t.Length; i += 3)
            {
                // A mirror turns the winding around; swapping two corners turns it back.
                indices.Add(first + t[i]);
                indices.Add(first + t[mirrored ? i + 2 : i + 1]);
                indices.Add(first + t[mirrored ? i + 1 : i + 2]);
            }
        }
        return new Mesh(name)
        {
            Vertices = positions.ToArray(),
            Normals = normals.ToArray(),
            Colors = withColors ? colors.ToArray() : null,
            Uvs = withUvs ? uvs.ToArray() : null,
            Triangles = indices.ToArray(),
        };
    }

    /// <summary>A copy with no shared vertices and each triangle's own normal: a cut-gem, low-poly look.</summary>
    public static Mesh Faceted(Mesh mesh)
    {
        var t = mesh.Triangles;
        var positions = new Vector3[t.Length];
        var normals = new Vector3[t.Length];
        var colors = mesh.Colors == null ? null : new Color[t.Length];
        var uvs = mesh.Uvs == null ? null : new Vector2[t.Length];
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var n = Vec.Normalized(Vector3.Cross(mesh.Vertices[t[i + 1]] - mesh.Vertices[t[i]], mesh.Vertices[t[i + 2]] - mesh.Vertices[t[i]]));
            for (int k = 0; k < 3; k++)
            {
                positions[i + k] = mesh.Vertices[t[i + k]];
                normals[i + k] = n;
                if (colors != null) colors[i + k] = mesh.Colors![t[i + k]];
                if (uvs != null) uvs[i + k] = mesh.Uvs![t[i + k]];
            }
        }
        return new Mesh(mesh.Name + " (faceted)")
        {
            Vertices = positions, Normals = normals, Colors = colors, Uvs = uvs,
            Triangles = Enumerable.Range(0, t.Length).ToArray(),
        };
    }

    /// <summary>
    /// One face of a (rounded) box as a grid on the sharp box's face, each point pulled onto the
    /// rounded surface: towards the inner box (the box shrunk by the radius) and out again by the
    /// radius. The grid's steps are spaced so that the rounding turns in equal angles.
    /// </summary>
    static void BoxFace(MeshWriter w, int face, Vector3 half, float radius, int segments)
    {
        var n = FaceNormals[face];
        var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : MathF.Abs(n.X) > 0.5f ? Vector3.UnitZ : Vector3.UnitX;
        var v = Vector3.Cross(n, u);
        float r = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (segments < 1) r = 0;
        var inner = half - new Vector3(r);
        float hn = MathF.Abs(Vector3.Dot(half, n)), hu = MathF.Abs(Vector3.Dot(half, u)), hv = MathF.Abs(Vector3.Dot(half, v));
        var us = Steps(hu, r, segments);
        var vs = Steps(hv, r, segments);
        var grid = new int[us.Count, vs.Count];
        for (int i = 0; i < us.Count; i++)
            for (int j = 0; j < vs.Count; j++)
            {
                var p = n * hn + u * us[i] + v * vs[j];
                var core = Vector3.Clamp(p, -inner, inner);
                var out_ = p - core;
                float len = out_.Length();
                var normal = len > 1e-6f ? out_ / len : n;
                var position = len > 1e-6f ? core + normal * r : p;
                grid[i, j] = w.Add(position, normal, new((us[i] + hu) / (2 * hu), (vs[j] + hv) / (2 * hv)));
            }
        w.Grid(grid);
    }

    /// <summary>Grid coordinates across a face of half-width h: the rounding's steps, the flat middle, the steps again.</summary>
    static List<float> Steps(float h, float r, int segments)
    {
        if (r <= 0) return new List<float> { -h, h };
        float inner = h - r;
        var list = new List<float>();
        for (int k = segments; k >= 1; k--) list.Add(-(inner + r * MathF.Tan(MathF.PI / 4 * k / segments)));
        list.Add(-inner);
        if (inner > 1e-6f) list.Add(inner);
        for (int k = 1; k <= segments; k++) list.Add(inner + r * MathF.Tan(MathF.PI / 4 * k / segments));
        return list;
    }

    readonly record struct LatheRow(float Radius, float Y, float NormalRadial, float NormalY, float V);

    /// <summary>Turns a profile of rows about the Y axis; the seam is doubled so texture coordinates wrap.</summary>
    static void Lathe(MeshWriter w, IReadOnlyList<LatheRow> rows, int segments)
    {
        segments = Math.Max(segments, 3);
        var grid = new int[rows.Count, segments + 1];
        for (int i = 0; i < rows.Count; i++)
            for (int j = 0; j <= segments; j++)
            {
                float phi = 2 * MathF.PI * j / segments;
                float c = MathF.Cos(phi), s = MathF.Sin(phi);
                var row = rows[i];
                // sin(pi) is not quite 0: snap such rows onto the axis so poles are single points.
                float r = MathF.Abs(row.Radius) < 1e-5f ? 0f : row.Radius;
                grid[i, j] = w.Add(new(r * c, row.Y, r * s), new(row.NormalRadial * c, row.NormalY, row.NormalRadial * s),
                    new((float)j / segments, row.V));
            }
        w.Grid(grid);
    }

    static void Disc(MeshWriter w, float y, float radius, int segments, bool up)
    {
        segments = Math.Max(segments, 3);
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int center = w.Add(new(0, y, 0), n, new(0.5f, 0.5f));
        int first = w.VertexCount;
        for (int j = 0; j <= segments; j++)
        {
            float phi = 2 * MathF.PI * j / segments;
            float c = MathF.Cos(phi), s = MathF.Sin(phi);
            w.Add(new(radius * c, y, radius * s), n, new(0.5f + 0.5f * c, 0.5f + 0.5f * s));
        }
        for (int j = 0; j < segments; j++) w.Triangle(center, first + j, first + j + 1);
    }

    static Mesh Named(Mesh mesh, string name)
    {
        mesh.Name = name;
        return mesh;
    }
}
