/*
 * Ties a component to its owning object and forwards name, transform and lookups to that owner, so
 * those members work only once Attach has run.
 */
namespace Engine;

/// <summary>A part of a <see cref="Engine.GameObject"/>. Behaviours add the per-frame lifecycle.</summary>
public abstract class Component
{
    GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public bool IsDestroyed { get; internal set; }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Removes this component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        // Destroying a Transform destroys its whole object; other components are only marked in
        // their host's World. Either way an unattached component throws here, because its owner is
        // read.
        if (component is Transform) GameObject.Destroy(component.GameObject);
        else component.GameObject.Host.World.MarkForDestroy(component);
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>
    /// Reads the field, not the throwing property, so an unattached MeshRenderer prints as
    /// "MeshRenderer()".
    /// </summary>
    public override string ToString() => $"{GetType().Name}({gameObject?.Name})";
}
