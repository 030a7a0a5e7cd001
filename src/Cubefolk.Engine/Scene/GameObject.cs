using System.Reflection;

namespace Engine;

/// <summary>
/// An object of the scene graph: a name, active flags, a render layer, a transform and components.
/// New objects join the running host's current scene as roots.
/// </summary>
public sealed class GameObject
{
    // Bumped whenever any object's activity, parent, place among its siblings, components or
    // destruction changes; each object keeps its ActiveInHierarchy until then, so the rules' many
    // lookups do not climb the parent chain every time. Hosts on other threads bump it too, and a
    // lost bump would leave a stale answer standing, so it is bumped atomically.
    static long hierarchyVersion;

    readonly List<Component> components = new();
    bool activeSelf = true;
    bool isDestroyed;
    long activeVersion = -1;
    bool activeInHierarchy;

    public GameObject(string name = "GameObject", bool ui = false, Transform? parent = null)
    {
        Name = name;
        Host = GameHost.Require();
        Transform = ui ? new RectTransform() : new Transform();
        Transform.Attach(this);
        Scene = Host.Scenes.ActiveScene;
        Host.World.AddRoot(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Render layer, tested against a camera's culling mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public GameHost Host { get; }

    /// <summary>The scene of this object's root; survivors of scene loads belong to <see cref="Scene.DontDestroyOnLoad"/>.</summary>
    public Scene Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Changes whenever the shape of any scene does: an object's activity, parent, place among its
    /// siblings, components or destruction. What was found in the scene graph at one value is still
    /// there while the value stays.
    /// </summary>
    public static long HierarchyVersion => hierarchyVersion;

    public bool ActiveInHierarchy
    {
        get
        {
            if (activeVersion == hierarchyVersion) return activeInHierarchy;
            activeInHierarchy = activeSelf && !isDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
            activeVersion = hierarchyVersion;
            return activeInHierarchy;
        }
    }

    /// <summary>True once <see cref="Destroy"/> has taken effect (or is about to at the end of this frame).</summary>
    public bool IsDestroyed
    {
        get => isDestroyed;
        internal set
        {
            isDestroyed = value;
            HierarchyChanged();
        }
    }

    internal bool DestroyPending { get; set; }

    internal IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        HierarchyChanged();
        if (was != ActiveInHierarchy) Host.World.ActiveChanged(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("an object has exactly one transform");
        components.Add(component);
        HierarchyChanged();
        component.Attach(this);
        Host.World.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        if (Transform is T t) return t;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        if (Transform is T t) list.Add(t);
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) list.Add(match);
        return list;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Calls the public or private instance method of that name on every behaviour of this object.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        foreach (var c in components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var method = FindMethod(c.GetType(), methodName, argument != null);
            if (method == null) continue;
            var parameters = method.GetParameters();
            method.Invoke(c, parameters.Length == 0 ? null : new[] { argument });
        }
    }

    /// <summary>Marks this object and its children for destruction at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.DestroyPending) return;
        obj.Host.World.MarkForDestroy(obj);
    }

    /// <summary>Destroys after <paramref name="delay"/> seconds of scaled time.</summary>
    public static void Destroy(GameObject? obj, float delay)
    {
        if (obj == null) return;
        if (delay <= 0) Destroy(obj);
        else obj.Host.Tasks.After(delay, scaled: true, () => Destroy(obj), owner: null);
    }

    public static void DestroyImmediate(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.Host.World.DestroyNow(obj);
    }

    /// <summary>Keeps this root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj.Transform.Root.GameObject;
        root.SetSceneRecursive(Scene.DontDestroyOnLoad);
    }

    /// <summary>The first active object in the world with this name (depth first over the roots).</summary>
    public static GameObject? Find(string name) => GameHost.Require().World.FindByName(name);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameHost.Require().World.FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameHost.Require().World.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => $"GameObject({Name})";

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.SetSceneRecursive(scene);
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        HierarchyChanged();
    }

    /// <summary>Some object's activity, parent, sibling place, components or destruction changed: every cached activity is stale.</summary>
    internal static void HierarchyChanged() => Interlocked.Increment(ref hierarchyVersion);

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        list.AddRange(GetComponents<T>());
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.CollectInChildren(list, includeInactive);
    }

    static MethodInfo? FindMethod(Type type, string name, bool withArgument)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name) continue;
                int count = m.GetParameters().Length;
                if (count == 0 || (count == 1 && withArgument)) return m;
            }
        }
        return null;
    }
}
