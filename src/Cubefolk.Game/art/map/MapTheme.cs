using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The look of one chapter on the level map: its ground, the patches laid on it (meadows, ponds,
/// drifts), its road, the colours of its plaque, and the scenery scattered beside the road.
/// </summary>
public sealed record MapTheme(
    Color Ground,
    Color GroundShade,
    MapPatch[] Patches,
    Color Road,
    Color RoadEdge,
    Color RoadDash,
    Color Plaque,
    Color PlaqueShade,
    MapDecor[] Decor);

/// <summary>A kind of soft patch on the ground: its colour, how many per 1000 units of map, and its size range.</summary>
public sealed record MapPatch(Color Color, float PerThousand, float MinSize, float MaxSize, bool Rimmed = false);

/// <summary>A kind of scenery: its picture, how often it is picked against the others, and its size range.</summary>
public sealed record MapDecor(string Sprite, float Weight, float MinSize, float MaxSize);
