using Table;

namespace Cubefolk;

/// <summary>
/// Which figures can still stand on a board, from the ones on it now: what they hold or turn into, as
/// far as the rule that makes it can still happen. A join needs its key piece on the board and a cure
/// a potion on the board; a stack slot also takes the pieces a figure carries. The level lab asks it of
/// a level as authored, the board after every turn.
/// </summary>
public static class GoalReach
{
    /// <summary>
    /// The ids that stand on the board or can come onto it, given the ids on it now and the ids carried
    /// by the hero and his retinue.
    /// </summary>
    public static HashSet<int> CanAppear(IEnumerable<int> onBoard, IEnumerable<int> carried, Func<int, NpcConfig?> rowOf)
    {
        var held = new HashSet<int>(carried);
        var found = new HashSet<int>(onBoard);
        // Each round may bring a key or a potion that lets another rule happen: go on until nothing new comes.
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (int id in found.ToList())
                if (rowOf(id) is { } row)
                    foreach (int content in Contents(row, found, held, rowOf))
                        grew |= found.Add(content);
        }
        return found;
    }

    /// <summary>What the figure of <paramref name="row"/> can turn into with what is on the board and carried.</summary>
    static IEnumerable<int> Contents(NpcConfig row, HashSet<int> onBoard, HashSet<int> held, Func<int, NpcConfig?> rowOf)
    {
        switch (row.NpcType)
        {
            case NpcType.COMPOSE:
                return row.triggerNpcList.Exists(onBoard.Contains) ? row.ContainNpcList : Array.Empty<int>();
            case NpcType.INFECTED_NPC_1 or NpcType.INFECTED_NPC_2 or NpcType.INFECTED_NPC_12:
                return onBoard.Any(id => rowOf(id)?.NpcType == NpcType.RESCUE_POTION) ? row.ContainNpcList : Array.Empty<int>();
            case NpcType.STACK_SLOT:
                var ready = new List<int>();
                for (int i = 0; i < row.triggerNpcList.Count && i < row.ContainNpcList.Count; i++)
                    if (onBoard.Contains(row.triggerNpcList[i]) || held.Contains(row.triggerNpcList[i])) ready.Add(row.ContainNpcList[i]);
                return ready;
            default:
                return row.ContainNpcList;
        }
    }

    /// <summary>
    /// The ids the goal of <paramref name="level"/> still needs on the board, given what the hero has
    /// already done (<paramref name="done"/>: his kills, takes and talks) and carries.
    /// </summary>
    public static IEnumerable<int> StillNeeded(GameLevelConfig level, ICollection<int> done, ICollection<int> talked, ICollection<int> carried, Func<int, NpcConfig?> rowOf)
    {
        var ids = level.winValueList;
        return level.WinType switch
        {
            GameLevelConfig.WIN_TYPE_GET_ITEM => ids.Where(id => !done.Contains(id) && !carried.Contains(id)),
            GameLevelConfig.WIN_TYPE_KILL_ENEMY => ids.Where(id => !done.Contains(id)),
            GameLevelConfig.WIN_TYPE_ORDER_TALK => ids.Where(id => !talked.Contains(id)),
            GameLevelConfig.WIN_TYPE_SAME_SIDE or GameLevelConfig.WIN_TYPE_CLIP_NPC => ids.Where(id => rowOf(id)?.NpcType != NpcType.PLAYER),
            _ => Enumerable.Empty<int>(),
        };
    }
}
