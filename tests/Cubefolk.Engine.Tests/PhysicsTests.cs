/*
 * Checks ray casts against box colliders and the camera's conversions between screen and world
 * space. Each test opens its own HeadlessHost, places objects in it and queries them at once; only
 * destruction is followed by a Step before the next query. Expected points rest on Box giving a
 * collider of default size, whose faces lie 0.5 from its centre before scaling.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_hits_the_nearest_collider_and_reports_its_face_normal()
    {
        using var host = new HeadlessHost();
        var near = Box("near", new Vector3(0, 0, 5));
        Box("far", new Vector3(0, 0, 9));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(near, hit.GameObject);
        AssertNear(new Vector3(0, 0, 4.5f), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.Equal(4.5f, hit.Distance, 4);
        // The near face is 4.5 away, so a limit of 4 must miss it.
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 4f));

        GameObject.Destroy(near);
        host.Step();
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal("far", hit.GameObject.Name);
    }

    [Fact]
    public void Rotated_and_scaled_colliders_give_world_normals_and_inactive_ones_are_missed()
    {
        using var host = new HeadlessHost();
        var face = Box("face", new Vector3(3, 0, 0));
        face.Transform.LocalScale = new Vector3(1, 0.1f, 1);
        // The quarter turn about Z lays the thin local Y axis along world X. The half thickness is
        // 0.1 / 2 = 0.05, so the ray meets the face at 3 - 0.05 = 2.95; ignoring the rotation
        // would give 2.5.
        face.Transform.Rotation = Quat.Euler(0, 0, 90);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out var hit));
        AssertNear(-Vector3.UnitX, hit.Normal);
        AssertNear(new Vector3(2.95f, 0, 0), hit.Point);

        face.SetActive(false);
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(-20, 200, 10)]
    public void Screen_to_ray_and_world_to_screen_agree(float rx, float ry, float rz)
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.FieldOfView = 50;
        camera.Transform.Position = new Vector3(1, 2, -8);
        camera.Transform.Rotation = Quat.Euler(rx, ry, rz);

        foreach (var screen in new[] { new Vector2(270, 480), new Vector2(10, 900), new Vector2(530, 20) })
        {
            var ray = camera.ScreenPointToRay(screen);
            // Any depth in front of the camera would do, since all points of the ray share one
            // screen position. 7 units is far enough to give a positive Z.
            var back = camera.WorldToScreenPoint(ray.GetPoint(7));
            Assert.Equal(screen.X, back.X, 2);
            Assert.Equal(screen.Y, back.Y, 2);
            Assert.True(back.Z > 0);
        }
    }

    [Fact]
    public void World_to_screen_puts_minus_x_left_and_plus_y_up_for_a_camera_looking_north()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("cam").AddComponent<Camera>();
        Assert.Same(camera, Camera.Main);
        // The camera keeps its default pose at the origin facing +Z, so a point with y = 0 lands
        // at the middle height, 480.
        var left = camera.WorldToScreenPoint(new Vector3(-2, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 2, 5));
        Assert.True(left.X < 270);
        Assert.Equal(480, left.Y, 2);
        Assert.True(up.Y > 480);
    }

    static GameObject Box(string name, Vector3 position)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>
    /// The limit is on the squared distance, so 1e-8 allows an error of about 1e-4 units.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.DistanceSquared(expected, actual) < 1e-8f, $"expected {expected}, got {actual}");
}
