namespace Engine;

/// <summary>
/// A template object tree: a factory that builds a fresh tree with its components under a parent
/// each time it is instantiated.
/// </summary>
public sealed class Prefab
{
    readonly Func<Transform?, GameObject> build;

    public Prefab(string name, Func<Transform?, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>
    /// Builds a new tree as one piece (its behaviours wake once the whole tree exists); a factory that
    /// ignored the parent has its root placed under it.
    /// </summary>
    public GameObject Instantiate(Transform? parent = null) =>
        GameHost.Require().World.Build(() =>
        {
            var root = build(parent) ?? throw new InvalidOperationException($"prefab '{Name}' built no object");
            if (parent != null && !root.Transform.IsChildOf(parent)) root.Transform.SetParent(parent, worldPositionStays: false);
            return root;
        });

    public override string ToString() => $"Prefab({Name})";
}
