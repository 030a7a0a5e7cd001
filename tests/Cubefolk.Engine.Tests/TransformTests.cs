/*
 * Checks how a Transform keeps or changes its placement when it is reparented or turned, and how
 * children are found by name. The host comes first in each test: GameObject takes no host
 * argument, yet new objects turn up in host.World.Roots. Positions are compared through
 * AssertNear, which leaves room for float rounding.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(0.5f, 3f, 2f)]
    public void SetParent_keeps_world_placement_under_a_rotated_scaled_parent(float sx, float sy, float sz)
    {
        using var host = new HeadlessHost();
        var grand = new GameObject("grand");
        grand.Transform.Position = new Vector3(1, 2, 3);
        grand.Transform.Rotation = Quat.Euler(0, 90, 0);
        var parent = new GameObject("parent", parent: grand.Transform);
        parent.Transform.LocalPosition = new Vector3(0, 1, 0);
        parent.Transform.LocalRotation = Quat.Euler(30, 0, 45);
        parent.Transform.LocalScale = new Vector3(sx, sy, sz);

        var child = new GameObject("child");
        child.Transform.Position = new Vector3(-4, 0.5f, 7);
        child.Transform.Rotation = Quat.Euler(10, 20, 30);

        // The parent hangs under a moved and turned grandparent, so the new local values must undo
        // the whole chain. Position and rotation are checked afterwards, the child's scale is not.
        child.Transform.SetParent(parent.Transform, worldPositionStays: true);

        AssertNear(new Vector3(-4, 0.5f, 7), child.Transform.Position);
        Assert.True(Quat.Approximately(Quat.Euler(10, 20, 30), child.Transform.Rotation));
        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.DoesNotContain(child, host.World.Roots);

        child.Transform.SetParent(null, worldPositionStays: true);
        AssertNear(new Vector3(-4, 0.5f, 7), child.Transform.Position);
        Assert.Contains(child, host.World.Roots);
    }

    [Fact]
    public void SetParent_without_world_stays_keeps_local_values()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.Rotation = Quat.Euler(0, 90, 0);
        var child = new GameObject("child");
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        child.Transform.SetParent(parent.Transform, worldPositionStays: false);

        AssertNear(new Vector3(0, 0, 1), child.Transform.LocalPosition);
        // A 90 degree turn about Y carries local +Z to world +X: (0, 0, 1) becomes (1, 0, 0), and
        // the parent's (5, 0, 0) makes it (6, 0, 0).
        AssertNear(new Vector3(6, 0, 0), child.Transform.Position);
    }

    [Fact]
    public void RotateAround_the_origin_moves_and_turns_a_child_of_a_layer()
    {
        using var host = new HeadlessHost();
        var cube = new GameObject("cube");
        cube.Transform.Position = new Vector3(1, 1, 0);
        cube.Transform.RotateAround(Vector3.Zero, Vector3.UnitX, 90);
        // A positive turn about X takes +Y to +Z, so (1, 1, 0) goes to (1, 0, 1) and the cube's
        // own up axis turns with it.
        AssertNear(new Vector3(1, 0, 1), cube.Transform.Position);
        AssertNear(Vector3.UnitZ, cube.Transform.Up);
    }

    [Fact]
    public void Find_walks_paths_and_a_cycle_is_refused()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        var b = new GameObject("b", parent: a.Transform);
        var c = new GameObject("c", parent: b.Transform);
        Assert.Same(c.Transform, a.Transform.Find("b/c"));
        // c is a grandchild of a, so Find needs the path b/c, while FindDeep reaches it by name
        // alone.
        Assert.Null(a.Transform.Find("c"));
        Assert.Same(c.Transform, a.Transform.FindDeep("c"));
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(c.Transform));
    }

    /// <summary>
    /// The limit is on the squared distance, so 1e-8 lets points lie up to 0.0001 apart.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.DistanceSquared(expected, actual) < 1e-8f, $"expected {expected}, got {actual}");
}
