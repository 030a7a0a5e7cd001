/*
 * Checks that the static AllEnabled lists of MeshRenderer and Light follow activation and
 * destruction, and that the renderer's list also follows its own Enabled flag.
 */
using Engine;

namespace Cubefolk.Engine.Tests;

public class MeshRendererTests
{
    [Fact]
    public void Renderers_and_lights_are_listed_exactly_while_they_could_draw()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("Cube");
        var renderer = obj.AddComponent<MeshRenderer>();
        var light = obj.AddComponent<Light>();
        bool Listed() => MeshRenderer.AllEnabled.Contains(renderer) && Light.AllEnabled.Contains(light);

        Assert.True(Listed(), "listed once added");
        obj.SetActive(false);
        Assert.DoesNotContain(renderer, MeshRenderer.AllEnabled);
        Assert.DoesNotContain(light, Light.AllEnabled);
        obj.SetActive(true);
        Assert.True(Listed(), "listed again when its object is active again");
        renderer.Enabled = false;
        Assert.DoesNotContain(renderer, MeshRenderer.AllEnabled);
        // Enabled goes back on first, so that only the destruction can explain the renderer's
        // absence below.
        renderer.Enabled = true;
        GameObject.Destroy(obj);
        host.Step();
        Assert.DoesNotContain(renderer, MeshRenderer.AllEnabled);
        Assert.DoesNotContain(light, Light.AllEnabled);
    }

    [Fact]
    public void A_disposed_host_leaves_nothing_listed()
    {
        var host = new HeadlessHost();
        new GameObject("Cube").AddComponent<MeshRenderer>();
        // Disposed by hand rather than with using, because the list must be read afterwards. It is
        // static, so a leftover renderer would reach the next host.
        host.Dispose();
        Assert.Empty(MeshRenderer.AllEnabled);
    }
}
