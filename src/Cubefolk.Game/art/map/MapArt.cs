using Engine;

namespace Cubefolk.Art;

/// <summary>The pictures of the level map and the home screens, and the lock piece on top of the map.</summary>
public static class MapArt
{
    public static void Register(ResourceRegistry resources)
    {
        SoftSprites.Register(resources);
        NodeSprites.Register(resources);
        MapDecorIcons.Register(resources);
        HomeIcons.Register(resources);
        LockMapArt.Register(resources);
    }
}
