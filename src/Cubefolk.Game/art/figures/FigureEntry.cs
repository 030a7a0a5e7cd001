using Engine;

namespace Cubefolk.Art;

/// <summary>
/// One figure model: its resource path, the role class on its root, the NPC kinds it is meant to
/// show (the first is its main use), a few words on its look, and the factory that builds it.
/// </summary>
public sealed record FigureEntry(string Path, Type RoleClass, NpcType[] Kinds, string Look, Func<Transform?, GameObject> Build)
{
    public NpcType Kind => Kinds[0];
}
