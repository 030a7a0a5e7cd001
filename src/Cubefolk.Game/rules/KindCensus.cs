using Engine;

namespace Cubefolk;

/// <summary>
/// Which kinds of figure stand on the board: the records' classes and their rows' kinds. Most phases
/// act only on a few kinds, and most boards hold none of them, so a phase is passed by before it is
/// started when its kinds are absent. The census is taken again whenever the scene or the record list
/// changed, since a figure replaced, taken away or revealed changes both.
/// </summary>
public sealed class KindCensus
{
    readonly BigCube board;
    long version = -1;
    int count = -1;
    uint roles;
    ulong npcs;

    public KindCensus(BigCube board) => this.board = board;

    public bool Holds(RoleType kind)
    {
        Refresh();
        return (roles & (1u << (int)kind)) != 0;
    }

    public bool Holds(NpcType kind)
    {
        Refresh();
        return (npcs & (1ul << (int)kind)) != 0;
    }

    public bool Holds(NpcType kind, NpcType other) => Holds(kind) || Holds(other);

    void Refresh()
    {
        long now = GameObject.HierarchyVersion;
        var infos = board.cubeletInfos;
        if (now == version && infos.Count == count) return;
        roles = 0;
        npcs = 0;
        foreach (var info in infos)
        {
            roles |= 1u << (int)info.Type;
            if (BigCube.RowOf(BigCube.RoleOf(info)) is { } row) npcs |= 1ul << (int)row.NpcType;
        }
        version = now;
        count = infos.Count;
    }
}
