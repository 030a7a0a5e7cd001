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

    /// <summary>A record of any of these classes is on the board.</summary>
    public bool Holds(params ReadOnlySpan<RoleType> kinds)
    {
        Refresh();
        foreach (var kind in kinds)
            if ((roles & (1u << (int)kind)) != 0) return true;
        return false;
    }

    /// <summary>A figure whose row is of any of these kinds is on the board.</summary>
    public bool Holds(params ReadOnlySpan<NpcType> kinds)
    {
        Refresh();
        foreach (var kind in kinds)
            if ((npcs & (1ul << (int)kind)) != 0) return true;
        return false;
    }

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
