using System.Collections.Concurrent;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Pictures painted once per process and shared by every host, as the meshes are: painting them
/// pixel by pixel takes a while, and their pixels never change.
/// </summary>
public static class PaintOnce
{
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> Painted = new();

    public static void Register(ResourceRegistry resources, string path, Func<Sprite> paint) =>
        resources.RegisterSprite(path, () => Painted.GetOrAdd(path, _ => new Lazy<Sprite>(paint)).Value);
}
