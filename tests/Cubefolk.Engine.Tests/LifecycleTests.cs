/*
 * Tests the order in which the engine wakes, updates, disables and destroys objects, and how scene
 * loads and the single running host behave. Each test opens its own host, which must exist before
 * the objects it works on, and moves frames with Step. The Probe component lists its callbacks in
 * order, so whole sequences are compared, including what must not have happened yet.
 */
using Engine;

namespace Cubefolk.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Lifecycle_runs_in_order_and_destroy_waits_for_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, before a frame has passed; Start waits for
        // the first step.
        Assert.Equal(["Awake", "OnEnable"], probe.Calls);

        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.Calls);

        GameObject.Destroy(probe.GameObject);
        Assert.False(probe.GameObject.IsDestroyed);
        host.Step();
        Assert.True(probe.GameObject.IsDestroyed);
        // Two steps ran but the list holds one Update: an object marked by Destroy gets no further
        // Update, only OnDisable and OnDestroy.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnDestroy"], probe.Calls);
        Assert.DoesNotContain(probe.GameObject, host.World.Roots);
    }

    [Fact]
    public void An_inactive_parent_delays_awake_and_toggling_calls_enable_and_disable()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var probe = new GameObject("child", parent: parent.Transform).AddComponent<Probe>();
        host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        host.Step();
        // Both toggles happen between frames, yet each is reported at once. Awake and Start are
        // not repeated when the object returns.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable"], probe.Calls);
        Assert.Same(parent, GameObject.Find("parent"));
        // With the parent off, Find no longer returns the child, although the child itself was
        // never switched off.
        parent.SetActive(false);
        Assert.Null(GameObject.Find("child"));
    }

    [Fact]
    public void Loading_a_scene_replaces_the_old_objects_but_keeps_survivors()
    {
        using var host = new HeadlessHost();
        var built = new List<string>();
        host.Scenes.Register("Home", 0, s => { built.Add(s.Name); _ = new GameObject("home thing"); });
        host.Scenes.Register("RubikCube", 1, s => { built.Add(s.Name); _ = new GameObject("board"); });

        var survivor = new GameObject("root");
        GameObject.DontDestroyOnLoad(survivor);
        // Only the root is marked as a survivor; the child outlives the load because it hangs
        // below it.
        var child = new GameObject("ui", parent: survivor.Transform);

        var first = host.Scenes.LoadSceneAsync("Home");
        Assert.False(first.IsDone);
        host.Step();
        Assert.True(first.IsDone);
        var homeThing = GameObject.Find("home thing")!;

        // Loads by build index, where the first load went by name. In both cases the scene is
        // built during the next step, not in the call.
        var second = host.Scenes.LoadSceneAsync(1);
        Assert.False(second.IsDone);
        host.Step();
        Assert.True(second.IsDone);

        Assert.Equal("RubikCube", host.Scenes.ActiveScene.Name);
        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
        Assert.True(homeThing.IsDestroyed);
        Assert.False(survivor.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.NotNull(GameObject.Find("board"));
        Assert.Equal(["Home", "RubikCube"], built);
    }

    [Fact]
    public void A_task_can_wait_for_a_scene_load()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Home", 0, scene => { _ = new GameObject("map"); });
        bool seen = false;
        host.StartCoroutine(Load());
        // Leaves a few frames for the load to finish and the coroutine to resume; the test does
        // not pin down the exact frame.
        host.Step(3);
        Assert.True(seen);

        System.Collections.IEnumerator Load()
        {
            yield return host.Scenes.LoadSceneAsync("Home");
            seen = GameObject.Find("map") != null;
        }
    }

    [Fact]
    public void Only_one_host_runs_at_a_time()
    {
        using (new HeadlessHost())
        {
            Assert.Throws<InvalidOperationException>(() => new HeadlessHost());
        }
        // Works only because disposing the first host freed the place that the failed constructor
        // could not take.
        using var next = new HeadlessHost();
        Assert.Same(next, GameHost.Current);
    }

    [Fact]
    public void A_tree_built_as_one_piece_wakes_after_its_children_exist()
    {
        using var host = new HeadlessHost();
        // Starts at -1 so that an Awake that never ran cannot be mistaken for one that saw no
        // children.
        int childrenSeenInAwake = -1;
        // AddComponent would otherwise wake the probe at once, when the cube has 0 children. Build
        // holds Awake back until the delegate has returned the whole tree, and has run it by the
        // time Build itself returns, without a step.
        var root = host.World.Build(() =>
        {
            var cube = new GameObject("cube");
            cube.AddComponent<Probe>().OnAwake = p => childrenSeenInAwake = p.Transform.ChildCount;
            _ = new GameObject("Top", parent: cube.Transform);
            _ = new GameObject("Bottom", parent: cube.Transform);
            return cube;
        });
        Assert.Equal(2, childrenSeenInAwake);
        Assert.Equal(["Awake", "OnEnable"], root.GetComponent<Probe>()!.Calls);
    }
}
