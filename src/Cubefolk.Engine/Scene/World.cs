namespace Engine;

/// <summary>
/// Every live object of a host: the ordered roots, the behaviours in creation order, the lifecycle
/// calls and the destruction queue, which is emptied at the end of the frame.
/// </summary>
public sealed class World
{
    readonly GameHost host;
    readonly List<GameObject> roots = new();
    readonly List<Behaviour> behaviours = new();
    // Only the behaviours whose class overrides a per-frame method are called for it; an empty call does nothing anyway.
    readonly List<Behaviour> updaters = new();
    readonly List<Behaviour> lateUpdaters = new();
    readonly List<Behaviour> fixedUpdaters = new();
    readonly List<Canvas> canvases = new();
    readonly List<Camera> cameras = new();
    readonly List<Behaviour> pendingStart = new();
    readonly List<object> pendingDestroy = new();
    readonly List<Behaviour> deferred = new();
    readonly HashSet<Behaviour> deferredSet = new();
    int deferDepth;
    // Destroyed behaviours stay listed, and are passed by, until they make up an eighth of the list:
    // closing every gap at once each frame would walk every behaviour whenever one figure goes.
    int destroyedListed;

    internal World(GameHost host) => this.host = host;

    public IReadOnlyList<GameObject> Roots => roots;

    internal IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The canvases in creation order; destroyed ones may linger a while, to be passed by.</summary>
    internal IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The cameras in creation order; destroyed ones may linger a while, to be passed by.</summary>
    internal IReadOnlyList<Camera> Cameras => cameras;

    internal void AddRoot(GameObject obj) => roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal int RootIndex(GameObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(GameObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal void ComponentAdded(Component component)
    {
        if (component is not Behaviour b) return;
        behaviours.Add(b);
        var phases = FramePhasesOf.Of(b.GetType());
        if ((phases & FramePhases.Update) != 0) updaters.Add(b);
        if ((phases & FramePhases.LateUpdate) != 0) lateUpdaters.Add(b);
        if ((phases & FramePhases.FixedUpdate) != 0) fixedUpdaters.Add(b);
        if (b is Canvas canvas) canvases.Add(canvas);
        if (b is Camera camera) cameras.Add(camera);
        if (deferDepth > 0)
        {
            deferred.Add(b);
            deferredSet.Add(b);
        }
        else if (b.GameObject.ActiveInHierarchy) Activate(b);
    }

    /// <summary>
    /// Builds a tree with Awake and OnEnable held back until the whole tree exists, so a behaviour's
    /// Awake sees its object's children (as when a template is instantiated).
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        deferDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--deferDepth == 0)
            {
                var ready = deferred.ToArray();
                deferred.Clear();
                deferredSet.Clear();
                foreach (var b in ready)
                    if (!b.IsDestroyed && b.GameObject.ActiveInHierarchy) Activate(b);
            }
        }
    }

    internal void ActiveChanged(GameObject obj)
    {
        bool active = obj.ActiveInHierarchy;
        foreach (var c in obj.Components)
        {
            if (c is not Behaviour b || b.IsDestroyed) continue;
            if (deferDepth > 0 && deferredSet.Contains(b)) continue;
            if (active) Activate(b);
            else Deactivate(b, objectDeactivated: true);
        }
        var children = obj.Transform.Children;
        if (children.Count == 0) return;
        foreach (var child in children.ToArray())
            if (child.GameObject.ActiveSelf) ActiveChanged(child.GameObject);
    }

    internal void EnabledChanged(Behaviour b)
    {
        if (!b.GameObject.ActiveInHierarchy || b.IsDestroyed) return;
        if (b.Enabled) Activate(b);
        else Deactivate(b, objectDeactivated: false);
    }

    internal void MarkForDestroy(object target)
    {
        if (target is GameObject obj) obj.DestroyPending = true;
        pendingDestroy.Add(target);
    }

    /// <summary>Runs Start on every behaviour enabled since the last call, including those that Start itself enables.</summary>
    internal void RunPendingStarts()
    {
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var b in batch)
            {
                if (b.Started || !b.IsActiveAndEnabled) continue;
                b.Started = true;
                Call(b, "Start", static x => x.CallStart());
            }
        }
    }

    internal void RunUpdate() => ForEachStarted(updaters, "Update", static b => b.CallUpdate());

    internal void RunLateUpdate() => ForEachStarted(lateUpdaters, "LateUpdate", static b => b.CallLateUpdate());

    internal void RunFixedUpdate() => ForEachStarted(fixedUpdaters, "FixedUpdate", static b => b.CallFixedUpdate());

    /// <summary>Destroys what was marked this frame; work is deferred to here so no list changes while it is walked.</summary>
    internal void FlushDestroyed()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject obj) DestroyNow(obj);
                else if (target is Component c) DestroyComponentNow(c);
            }
        }
        if (destroyedListed > 0 && destroyedListed * 8 >= behaviours.Count)
        {
            behaviours.RemoveAll(static b => b.IsDestroyed);
            updaters.RemoveAll(static b => b.IsDestroyed);
            lateUpdaters.RemoveAll(static b => b.IsDestroyed);
            fixedUpdaters.RemoveAll(static b => b.IsDestroyed);
            canvases.RemoveAll(static b => b.IsDestroyed);
            cameras.RemoveAll(static b => b.IsDestroyed);
            destroyedListed = 0;
        }
    }

    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var child in obj.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var c in obj.Components.ToArray()) DestroyComponentNow(c);
        obj.Transform.IsDestroyed = true;
        obj.IsDestroyed = true;
        obj.Transform.DetachFromParentForDestroy();
    }

    /// <summary>Destroys every root of the scene (used when another scene replaces it).</summary>
    internal void DestroyScene(Scene scene)
    {
        foreach (var root in roots.ToArray())
            if (root.Scene == scene) DestroyNow(root);
    }

    internal void DestroyAll()
    {
        foreach (var root in roots.ToArray()) DestroyNow(root);
        FlushDestroyed();
    }

    internal GameObject? FindByName(string name)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root.Transform, name);
            if (found != null) return found;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots.ToArray())
            list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            Call(b, "Awake", static x => x.CallAwake());
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
        }
        if (!b.Enabled || b.EnabledCalled) return;
        b.EnabledCalled = true;
        Call(b, "OnEnable", static x => x.CallOnEnable());
        if (!b.Started) pendingStart.Add(b);
    }

    void Deactivate(Behaviour b, bool objectDeactivated)
    {
        // Like the platform the game was made for: deactivating an object ends its tasks, disabling a behaviour does not.
        if (objectDeactivated) host.Tasks.StopOwnedBy(b);
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        Call(b, "OnDisable", static x => x.CallOnDisable());
    }

    void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            if (b.EnabledCalled)
            {
                b.EnabledCalled = false;
                Call(b, "OnDisable", static x => x.CallOnDisable());
            }
            if (b.Awoken) Call(b, "OnDestroy", static x => x.CallOnDestroy());
            host.Tasks.StopOwnedBy(b);
            destroyedListed++;
        }
        c.IsDestroyed = true;
        c.GameObject.RemoveComponent(c);
    }

    void ForEachStarted(List<Behaviour> list, string phase, Action<Behaviour> call)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.Started && b.IsActiveAndEnabled && !b.GameObject.DestroyPending) Call(b, phase, call);
        }
    }

    void Call(Behaviour b, string phase, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            host.ReportException(e, $"{b.GetType().Name}.{phase} on {b.GameObject.Name}");
        }
    }

    static GameObject? FindActive(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name) return t.GameObject;
        foreach (var c in t.Children)
        {
            var found = FindActive(c, name);
            if (found != null) return found;
        }
        return null;
    }
}
