using System.Numerics;

namespace Engine;

/// <summary>
/// Growing vertex and index lists for the mesh builder. Triangles are turned to face the way their
/// vertex normals point, so every primitive gets the mesh winding right by construction.
/// </summary>
internal sealed class MeshWriter
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<int> indices = new();

    public Color Color { get; set; } = Color.White;

    public int VertexCount => positions.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(Vec.Normalized(normal));
        uvs.Add(uv);
        colors.Add(Color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var wanted = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(facing, wanted) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over four corners given in order around the quad.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Quads between consecutive rows of a grid of vertex indices.</summary>
    public void Grid(int[,] grid)
    {
        for (int i = 0; i + 1 < grid.GetLength(0); i++)
            for (int j = 0; j + 1 < grid.GetLength(1); j++)
            {
                int a = grid[i, j], b = grid[i + 1, j], c = grid[i + 1, j + 1], d = grid[i, j + 1];
                // Skip quads collapsed to a line (a cone's tip, a sphere's poles make triangles instead).
                if (positions[a] == positions[b] && positions[c] == positions[d]) continue;
                if (positions[a] == positions[d] && positions[b] == positions[c]) continue;
                if (positions[a] == positions[d]) Triangle(a, b, c);
                else if (positions[b] == positions[c]) Triangle(a, b, d);
                else Quad(a, b, c, d);
            }
    }

    public Mesh ToMesh(string name, bool withColors) => new(name)
    {
        Vertices = positions.ToArray(),
        Normals = normals.ToArray(),
        Uvs = uvs.ToArray(),
        Colors = withColors ? colors.ToArray() : null,
        Triangles = indices.ToArray(),
    };
}
