/*
 * Checks the geometry that MeshBuilder makes and the bookkeeping of the Mesh it returns. The shape
 * tests build a mesh, step through its index array three entries at a time and use cross products
 * to compare each triangle's winding with the side it should face. The remaining tests cover
 * sizes, face colours, combining parts, version counting, validation messages and recalculated
 * normals. No state is shared but the list of solids, which holds factories, so a test case builds
 * its own mesh and may change it freely.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>Name, mesh, and whether the shape is convex about the origin (so every face must point away from it).</summary>
    public static TheoryData<string, Func<Mesh>> Solids { get; } = new()
    {
        { "box", () => MeshBuilder.Box(new Vector3(1, 2, 3)) },
        { "rounded box", () => MeshBuilder.RoundedBox(new Vector3(1, 2, 3), 0.3f, 3) },
        { "fully rounded box", () => MeshBuilder.RoundedBox(Vector3.One, 0.5f, 4) },
        { "sphere", () => MeshBuilder.Sphere(0.5f, 16, 8) },
        { "cylinder", () => MeshBuilder.Cylinder(0.5f, 2f, 12) },
        { "cone", () => MeshBuilder.Cone(0.5f, 1f, 12) },
        { "tapered cylinder", () => MeshBuilder.TaperedCylinder(0.6f, 0.3f, 1f, 10) },
        { "capsule", () => MeshBuilder.Capsule(0.4f, 2f, 12, 4) },
    };

    /// <summary>
    /// Works only for shapes that are convex about the origin, because the direction from the
    /// origin to a face stands in for "outwards". A solid added to the list must be centred that
    /// way or the test fails on a correct mesh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void Solid_faces_point_outwards_and_agree_with_their_normals(string name, Func<Mesh> make)
    {
        var mesh = make();
        Assert.Null(mesh.Validate());
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges is perpendicular to the triangle, its sign follows
            // the winding and its length is twice the area. One value therefore serves the
            // degenerate, outward and normal checks below.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.LengthSquared() > 1e-14f, $"{name}: triangle {i / 3} is degenerate");
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3;
            Assert.True(Vector3.Dot(face, centroid) > 0, $"{name}: triangle {i / 3} faces inwards");
            for (int k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, mesh.Normals[t[i + k]]) > 0, $"{name}: triangle {i / 3} is wound against its normals");
        }
        // Compared to three decimals, since normalising in single precision seldom gives exactly
        // 1.
        foreach (var n in mesh.Normals) Assert.Equal(1f, n.Length(), 3);
    }

    [Theory]
    [InlineData("quad")]
    [InlineData("plane")]
    [InlineData("disc")]
    public void Flat_shapes_face_the_documented_way_and_run_clockwise_seen_from_the_front(string name)
    {
        var (mesh, front) = name switch
        {
            "quad" => (MeshBuilder.Quad(2, 1), -Vector3.UnitZ),
            "plane" => (MeshBuilder.Plane(2, 2, 3), Vector3.UnitY),
            _ => (MeshBuilder.Disc(1f, 12), Vector3.UnitY),
        };
        // Look at the front the way a camera would: its screen right and up, seen along -front.
        var look = Quat.LookRotation(-front, MathF.Abs(front.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY);
        // The up hint given to LookRotation must not be parallel to the viewing direction, which
        // is why shapes facing along Y use Z as their hint.
        var right = Vector3.Transform(Vector3.UnitX, look);
        var up = Vector3.Transform(Vector3.UnitY, look);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // Projects corner k onto the camera's right and up axes, which turns the triangle into
            // screen coordinates with Y upwards.
            Vector2 P(int k) => new(Vector3.Dot(v[t[i + k]], right), Vector3.Dot(v[t[i + k]], up));
            Vector2 a = P(0), b = P(1), c = P(2);
            // Twice the signed area, positive for counter-clockwise. For a (0,0), b (0,1), c (1,0)
            // it is 0 * 0 - 1 * 1 = -1, so clockwise. A triangle seen edge-on gives 0 and fails as
            // well.
            float signedArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            Assert.True(signedArea < 0, $"{name}: triangle {i / 3} runs counter-clockwise on screen");
        }
        Assert.All(mesh.Normals, n => Assert.True(Vec.Approximately(n, front)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void Rounded_box_keeps_its_size_and_lies_on_the_rounded_surface(float radius)
    {
        // The shortest side is 1, so a radius of 0.5 is the largest that fits: the shrunk box then
        // has no width in X.
        var size = new Vector3(1f, 1.4f, 2f);
        var mesh = MeshBuilder.RoundedBox(size, radius, 3);
        Assert.True(Vec.Approximately(mesh.Bounds.Min, -size / 2) && Vec.Approximately(mesh.Bounds.Max, size / 2), $"bounds {mesh.Bounds}");
        // Every point of a rounded box is exactly the radius away from the box shrunk by the radius.
        var inner = size / 2 - new Vector3(radius);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var p = mesh.Vertices[i];
            // Clamping gives the point of the shrunk box nearest to p. With radius 0.2 the inner
            // half size is (0.3, 0.5, 0.8), so p (0.5, 0.1, 0) has core (0.3, 0.1, 0), distance
            // 0.2 and normal (1, 0, 0).
            var core = Vector3.Clamp(p, -inner, inner);
            // At radius 0 the point and its core coincide, so the normal would be a division by
            // zero. That case checks the bounds alone.
            if (radius > 0)
            {
                Assert.Equal(radius, Vector3.Distance(p, core), 4);
                Assert.True(Vector3.Distance(mesh.Normals[i], (p - core) / radius) < 1e-3f, $"normal at {p}");
            }
        }
    }

    [Fact]
    public void Box_face_colours_go_to_the_faces_in_the_documented_order()
    {
        // Six different colours, so that two swapped faces cannot go unnoticed.
        var colors = new[] { Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.White, Color.Black };
        var mesh = MeshBuilder.RoundedBox(Vector3.One, 0.2f, 2, colors);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // The unit box has its faces at distance 0.5 along their normals, and the small margin
            // absorbs rounding. Vertices on the rounded edges and corners reach no face plane, get
            // -1 and are skipped, so their colour is left open.
            int face = Array.FindIndex(MeshBuilder.FaceNormals, n => Vector3.Dot(n, mesh.Vertices[i]) >= 0.5f - 1e-4f);
            if (face >= 0) Assert.Equal(colors[face], mesh.Colors![i]);
        }
        Assert.Null(MeshBuilder.Box(Vector3.One).Colors);
    }

    [Fact]
    public void Combine_places_parts_turns_their_normals_and_multiplies_their_colours()
    {
        var red = MeshBuilder.Box(Vector3.One, Color.Red);
        var plain = MeshBuilder.Quad();
        // Parts are appended in order, so vertex 0 belongs to the box and vertex red.VertexCount
        // is the first of the quad.
        var combined = MeshBuilder.Combine(new[]
        {
            MeshPart.At(red, new Vector3(10, 0, 0), color: new Color(0.5f, 1f, 1f)),
            MeshPart.At(plain, Vector3.Zero, Quat.Euler(0, 90, 0), color: Color.Green),
        });
        Assert.Null(combined.Validate());
        Assert.Equal(red.VertexCount + plain.VertexCount, combined.VertexCount);
        // The box of half size 0.5 moved by 10 ends at 10.5, and the turned quad must not reach
        // beyond 0.5 in Y or Z.
        Assert.True(Vec.Approximately(combined.Bounds.Max, new Vector3(10.5f, 0.5f, 0.5f)));
        // Channel by channel, red (1, 0, 0) times (0.5, 1, 1) is (0.5, 0, 0).
        Assert.Equal(new Color(0.5f, 0, 0), combined.Colors![0]);
        // The quad faced -Z; turned 90 degrees about Y it faces -X.
        Assert.True(Vec.Approximately(combined.Normals[red.VertexCount], -Vector3.UnitX));
        Assert.Equal(Color.Green, combined.Colors[red.VertexCount]);
    }

    [Fact]
    public void Combine_keeps_a_mirrored_part_facing_outwards()
    {
        // A negative scale on one axis reverses the winding of each triangle, so Combine has to
        // swap it back for the faces to keep pointing outwards.
        var mirrored = MeshBuilder.Combine(new[] { MeshPart.At(MeshBuilder.Sphere(), Vector3.Zero, scale: new Vector3(-1, 1, 1)) });
        var v = mirrored.Vertices;
        var t = mirrored.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle with almost no area has no dependable direction, so its sign would mean
            // nothing.
            if (face.LengthSquared() < 1e-12f) continue;
            // The sum of the corners is three times the centroid, and only the sign matters here.
            Assert.True(Vector3.Dot(face, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) > 0, $"triangle {i / 3} faces inwards");
            Assert.True(Vector3.Dot(face, mirrored.Normals[t[i]]) > 0, $"triangle {i / 3} disagrees with its normal");
        }
    }

    [Fact]
    public void Every_change_bumps_the_version()
    {
        var mesh = MeshBuilder.Quad();
        int seen = mesh.Version;
        // A clone has the same contents, so it is the assignment itself that has to raise the
        // version.
        mesh.Vertices = (Vector3[])mesh.Vertices.Clone();
        Assert.True(mesh.Version > seen);
        seen = mesh.Version;
        mesh.Vertices[0] = new Vector3(-5, 0, 0);
        // Writing one element goes past the property setter, so the mesh learns of it only through
        // MarkChanged. The bounds read afterwards must include the moved vertex.
        mesh.MarkChanged();
        Assert.True(mesh.Version > seen);
        Assert.Equal(-5f, mesh.Bounds.Min.X);
    }

    [Theory]
    [InlineData("normals", "2 normals for 4 vertices")]
    [InlineData("index", "index 9 is outside the 4 vertices")]
    [InlineData("count", "5 indices is not a whole number of triangles")]
    public void Validate_names_what_is_wrong(string fault, string problem)
    {
        // The quad has 4 vertices and is sound before the switch. Each case breaks one rule and
        // keeps the others, for example five indices that are all in range, so the message can
        // only come from that rule.
        var mesh = MeshBuilder.Quad();
        switch (fault)
        {
            case "normals": mesh.Normals = new Vector3[2]; break;
            case "index": mesh.Triangles = new[] { 0, 1, 9 }; break;
            default: mesh.Triangles = new[] { 0, 1, 2, 0, 2 }; break;
        }
        Assert.Equal(problem, mesh.Validate());
    }

    [Fact]
    public void Recalculated_normals_follow_the_winding()
    {
        var mesh = MeshBuilder.Quad();
        // Clears the normals first, so the test cannot pass on the ones the builder supplied.
        mesh.Normals = new Vector3[mesh.VertexCount];
        mesh.RecalculateNormals();
        Assert.All(mesh.Normals, n => Assert.True(Vec.Approximately(n, -Vector3.UnitZ)));
    }
}
