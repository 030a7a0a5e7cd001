using System.Numerics;

namespace Engine;

/// <summary>
/// Triangles in an object's local space: positions, normals, optional per-vertex colours and texture
/// coordinates, and three vertex indices per triangle.
/// Winding: a triangle (a, b, c) faces the side its normal cross(b - a, c - a) points to. Seen from
/// that side in the engine's view (looking along +Z, +X to the right, +Y up) its corners run
/// clockwise on the screen; only that side is drawn unless the renderer is double-sided.
/// Setting an array, or <see cref="MarkChanged"/> after editing one in place, bumps
/// <see cref="Version"/>, and backends upload the mesh again.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = Array.Empty<Vector3>();
    Vector3[] normals = Array.Empty<Vector3>();
    Color[]? colors;
    Vector2[]? uvs;
    int[] triangles = Array.Empty<int>();
    Bounds bounds;
    int boundsVersion = -1;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value ?? throw new ArgumentNullException(nameof(value)); MarkChanged(); }
    }

    /// <summary>One unit normal per vertex.</summary>
    public Vector3[] Normals
    {
        get => normals;
        set { normals = value ?? throw new ArgumentNullException(nameof(value)); MarkChanged(); }
    }

    /// <summary>One colour per vertex, multiplied with the renderer's colour; null means white.</summary>
    public Color[]? Colors
    {
        get => colors;
        set { colors = value; MarkChanged(); }
    }

    /// <summary>Texture coordinates per vertex, origin at the bottom-left; null when there are none.</summary>
    public Vector2[]? Uvs
    {
        get => uvs;
        set { uvs = value; MarkChanged(); }
    }

    /// <summary>Vertex indices, three per triangle, wound as the type's summary says.</summary>
    public int[] Triangles
    {
        get => triangles;
        set { triangles = value ?? throw new ArgumentNullException(nameof(value)); MarkChanged(); }
    }

    /// <summary>Grows on every change; backends compare it with the version they uploaded.</summary>
    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    public int TriangleCount => triangles.Length / 3;

    /// <summary>The local-space box around every vertex.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Around(vertices);
                boundsVersion = Version;
            }
            return bounds;
        }
    }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var sum = new Vector3[vertices.Length];
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // The cross product's length is twice the area, which is the weight wanted.
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sum[a] += n;
            sum[b] += n;
            sum[c] += n;
        }
        for (int i = 0; i < sum.Length; i++) sum[i] = Vec.Normalized(sum[i]);
        Normals = sum;
    }

    /// <summary>Null when the mesh can be drawn, otherwise what is wrong with it.</summary>
    public string? Validate()
    {
        if (normals.Length != vertices.Length) return $"{normals.Length} normals for {vertices.Length} vertices";
        if (colors != null && colors.Length != vertices.Length) return $"{colors.Length} colours for {vertices.Length} vertices";
        if (uvs != null && uvs.Length != vertices.Length) return $"{uvs.Length} texture coordinates for {vertices.Length} vertices";
        if (triangles.Length % 3 != 0) return $"{triangles.Length} indices is not a whole number of triangles";
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length) return $"index {i} is outside the {vertices.Length} vertices";
        return null;
    }

    /// <summary>A deep copy: editing it leaves this mesh alone.</summary>
    public Mesh Clone(string? name = null) => new(name ?? Name)
    {
        vertices = (Vector3[])vertices.Clone(),
        normals = (Vector3[])normals.Clone(),
        colors = (Color[]?)colors?.Clone(),
        uvs = (Vector2[]?)uvs?.Clone(),
        triangles = (int[])triangles.Clone(),
    };

    public override string ToString() => $"Mesh({Name}, {VertexCount} vertices, {TriangleCount} triangles)";
}
