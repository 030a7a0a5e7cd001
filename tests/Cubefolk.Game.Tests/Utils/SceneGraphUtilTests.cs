/*
 * Checks the scene graph helpers on small trees of game objects: search by name, reparenting,
 * setting layers and hit testing for a subtree, and turning a world point into a UI position.
 * Inactive objects are placed in the trees on purpose, since the helpers must reach them too. Each
 * test builds its objects inside a headless host of its own, which is disposed afterwards.
 */
using System.Numerics;
using Engine;
using Utils;

namespace Cubefolk.Game.Tests;

public sealed class SceneGraphUtilTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("root", "root")]
    [InlineData("leaf", "leaf")] // found under an inactive parent
    [InlineData("twin", "twin")]
    [InlineData("nobody", null)]
    public void FindObjectByName_searches_the_whole_subtree(string name, string? found)
    {
        var root = new GameObject("root");
        var hidden = new GameObject("hidden", parent: root.Transform);
        var leaf = new GameObject("leaf", parent: hidden.Transform);
        var firstTwin = new GameObject("twin", parent: leaf.Transform);
        // This twin sits directly under the root but after the hidden branch. A search level by
        // level would find it first, while depth first meets the deeper one under leaf.
        _ = new GameObject("twin", parent: root.Transform);
        hidden.SetActive(false);

        var result = SceneGraphUtil.FindObjectByName(root, name);

        Assert.Equal(found, result?.Name);
        if (name == "twin") Assert.Same(firstTwin, result); // depth first, in hierarchy order
    }

    [Fact]
    public void SetParent_can_move_the_child_to_the_parents_layer_and_keep_its_place()
    {
        var parent = new GameObject("parent") { Layer = LayerMask.NameToLayer("UI") };
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild", parent: child.Transform);
        // Placed before the reparenting, so there is a world position to keep: under a parent at
        // (5, 0, 0) the local position has to become (-4, 2, 3).
        child.Transform.Position = new Vector3(1, 2, 3);

        SceneGraphUtil.SetParent(child, parent, isWorldPositionStays: true, isSetParentLayer: true);

        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), child.Transform.Position);
        Assert.Equal(parent.Layer, child.Layer);
        // The layer has to reach the whole subtree, not just the object that was moved.
        Assert.Equal(parent.Layer, grandchild.Layer);

        var other = new GameObject("other");
        SceneGraphUtil.SetParent(other, parent, isWorldPositionStays: false, isSetParentLayer: false);
        Assert.Equal(0, other.Layer);
        // Here the local position is kept instead: a local zero under the parent lands at the
        // parent's own place.
        Assert.Equal(new Vector3(5, 0, 0), other.Transform.Position);
    }

    [Fact]
    public void Layers_and_hit_testing_reach_every_descendant()
    {
        var panel = new GameObject("panel", ui: true);
        var button = new GameObject("button", ui: true, parent: panel.Transform);
        var icon = new GameObject("icon", ui: true, parent: button.Transform);
        var images = new[] { panel.AddComponent<Image>(), button.AddComponent<Image>(), icon.AddComponent<Image>() };
        // With the button off, the icon below it is inactive in the hierarchy as well, so a walk
        // over active objects alone would miss both.
        button.SetActive(false);

        SceneGraphUtil.SetObjectLayer(panel, "Hidden");
        SceneGraphUtil.SetUIRayCastEnable(panel, false);

        Assert.All(new[] { panel, button, icon }, o => Assert.Equal(8, o.Layer));
        Assert.All(images, i => Assert.False(i.RaycastTarget));
        SceneGraphUtil.SetUIRayCastEnable(panel, true);
        Assert.All(images, i => Assert.True(i.RaycastTarget));
        SceneGraphUtil.SetObjectLayer(null, 3); // an absent root is no fault
    }

    [Fact]
    public void Without_a_UI_camera_the_UI_position_is_the_screen_point()
    {
        var camera = new GameObject("camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var point = new Vector3(1, 2, 0);

        var position = SceneGraphUtil.GetUIPositionFromWorldPosition(point, null, null);

        Assert.Equal(camera.WorldToScreenPoint(point), position);
        // The point lies right of and above the camera's axis, so it must fall beyond the middle
        // of the screen both ways. This keeps the equality above from passing on two zero results.
        Assert.True(position.X > host.ScreenWidth / 2f && position.Y > host.ScreenHeight / 2f);
    }
}
