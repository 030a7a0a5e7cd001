namespace Cubefolk;

/// <summary>The hero: what he has met, collected, rescued, killed or activated, and whom he talked to in order.</summary>
public class Player : AbstractPlayer
{
    /// <summary>Ids met, collected, rescued, killed or activated; no duplicates.</summary>
    public List<int> npcList => ruleState.NpcList;

    /// <summary>Ids of the roles talked to under a talk order, in that order.</summary>
    public List<int> taskList => ruleState.TaskList;

    /// <summary>The NPC id of the last thing a retinue obtained.</summary>
    public int RetinueItem { get => ruleState.RetinueItem; set => ruleState.RetinueItem = value; }

    public override void Init() => RoleType = RoleType.PLAYER;

    /// <summary>Adds the id unless it is already there; true when it was added.</summary>
    public bool AddNpcId(int npcId)
    {
        if (npcList.Contains(npcId)) return false;
        npcList.Add(npcId);
        return true;
    }

    /// <summary>Whether every id of <paramref name="npcs"/> has been met; an empty list has.</summary>
    public bool ContainNpc(List<int> npcs)
    {
        foreach (int id in npcs)
            if (!npcList.Contains(id)) return false;
        return true;
    }
}
