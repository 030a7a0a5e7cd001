using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Shapes the engine's mesh builder has no primitive for: profiles turned about Y (barrels, flasks,
/// bells) and rings (ropes, key bows, portal rims), whole or as an arc.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// A profile of (radius, y) points from bottom to top turned about the Y axis. Ends of radius
    /// above 0 stay open, so a closed shape starts and ends its profile on the axis.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 16)
    {
        var w = new Writer();
        int rows = profile.Count;
        var grid = new int[rows, segments + 1];
        for (int i = 0; i < rows; i++)
        {
            var prev = profile[Math.Max(0, i - 1)];
            var next = profile[Math.Min(rows - 1, i + 1)];
            var tangent = next - prev;
            // Outward in the (radius, y) plane: the tangent turned a quarter clockwise.
            var n2 = Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
            for (int j = 0; j <= segments; j++)
            {
                float phi = 2 * MathF.PI * j / segments;
                float c = MathF.Cos(phi), s = MathF.Sin(phi);
                grid[i, j] = w.Add(new Vector3(profile[i].X * c, profile[i].Y, profile[i].X * s), new Vector3(n2.X * c, n2.Y, n2.X * s));
            }
        }
        w.Grid(grid);
        return w.ToMesh("Lathe");
    }

    /// <summary>
    /// A ring lying in the XZ plane about the Y axis: <paramref name="radius"/> to the middle of the
    /// tube, <paramref name="tube"/> the tube's radius; an arc below 360 degrees starts on +X.
    /// </summary>
    public static Mesh Torus(float radius, float tube, int segments = 20, int sides = 8, float arcDegrees = 360f)
    {
        var w = new Writer();
        float arc = arcDegrees * MathF.PI / 180f;
        var grid = new int[segments + 1, sides + 1];
        for (int i = 0; i <= segments; i++)
        {
            float phi = arc * i / segments;
            var dir = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            for (int j = 0; j <= sides; j++)
            {
                float theta = 2 * MathF.PI * j / sides;
                var normal = dir * MathF.Cos(theta) + Vector3.UnitY * MathF.Sin(theta);
                grid[i, j] = w.Add(dir * radius + normal * tube, normal);
            }
        }
        w.Grid(grid);
        if (arcDegrees < 360f)
        {
            Cap(w, Vector3.UnitX * radius, -Vector3.UnitZ, tube, sides);
            var end = new Vector3(MathF.Cos(arc), 0, MathF.Sin(arc));
            Cap(w, end * radius, new Vector3(-end.Z, 0, end.X), tube, sides);
        }
        return w.ToMesh("Torus");
    }

    static void Cap(Writer w, Vector3 center, Vector3 normal, float tube, int sides)
    {
        var u = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        int c = w.Add(center, normal);
        int prev = -1;
        for (int j = 0; j <= sides; j++)
        {
            float theta = 2 * MathF.PI * j / sides;
            int v = w.Add(center + (u * MathF.Cos(theta) + Vector3.UnitY * MathF.Sin(theta)) * tube, normal);
            if (j > 0) w.Triangle(c, prev, v);
            prev = v;
        }
    }

    /// <summary>Vertex lists that orient each triangle by its vertex normals, as the engine's builder does.</summary>
    sealed class Writer
    {
        readonly List<Vector3> positions = new();
        readonly List<Vector3> normals = new();
        readonly List<int> indices = new();

        public int Add(Vector3 position, Vector3 normal)
        {
            positions.Add(position);
            normals.Add(Vec.Normalized(normal));
            return positions.Count - 1;
        }

        public void Triangle(int a, int b, int c)
        {
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (facing.LengthSquared() < 1e-14f) return;
            if (Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        public void Grid(int[,] grid)
        {
            for (int i = 0; i + 1 < grid.GetLength(0); i++)
                for (int j = 0; j + 1 < grid.GetLength(1); j++)
                {
                    Triangle(grid[i, j], grid[i + 1, j], grid[i + 1, j + 1]);
                    Triangle(grid[i, j], grid[i + 1, j + 1], grid[i, j + 1]);
                }
        }

        public Mesh ToMesh(string name) => new(name)
        {
            Vertices = positions.ToArray(),
            Normals = normals.ToArray(),
            Triangles = indices.ToArray(),
        };
    }
}
