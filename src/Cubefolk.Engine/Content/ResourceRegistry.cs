namespace Engine;

/// <summary>Resources by path: prefab factories, sprites, audio clips and text assets from the content folder.</summary>
public sealed class ResourceRegistry
{
    internal ResourceRegistry(string? contentRoot) => ContentRoot = contentRoot;

    public string? ContentRoot { get; }
}
