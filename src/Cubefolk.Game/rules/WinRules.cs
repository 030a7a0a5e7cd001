using System.Collections;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// Deciding the level after a turn's rules: the goal of the level row and, when it is not met, the
/// step budget.
/// </summary>
public partial class BigCube
{
    public FormInfo formInfo => ruleState.Formation;

    /// <summary>Who answers what the rules report: the current run's level screens.</summary>
    static ILevelOutcomes Outcomes => RunState.Current.LevelOutcomes;

    /// <summary>The goal test of this turn found the goal met.</summary>
    bool goalMet;

    /// <summary>Raised once, after the turn in which a figure the goal needs is gone for good.</summary>
    public event CubeEvent? goalLostHandler;

    /// <summary>The goal can no longer be reached on this board: a figure it needs is gone and nothing can bring it back.</summary>
    public bool goalLost;

    /// <summary>The goal test by the level's <c>WinType</c>, then the step limit.</summary>
    IEnumerator CheckLevelResult()
    {
        var row = levelConfig;
        if (row == null || player == null) yield break;
        goalMet = false;
        yield return row.WinType switch
        {
            GameLevelConfig.WIN_TYPE_SAME_SIDE => CheckSameSideGoal(row),
            GameLevelConfig.WIN_TYPE_CLIP_NPC => CheckClipGoal(row),
            _ => CheckListGoal(row),
        };
        if (goalMet)
        {
            yield return new WaitForSeconds(0.1f);
            Outcomes.Won(Level, row.GetWinStar(GameManager.StepNum));
            yield break;
        }
        if (row.starList.Count > 0 && GameManager.StepNum >= row.GetStar(0))
        {
            yield return new WaitForSeconds(0.1f);
            Outcomes.Lost();
            yield break;
        }
        if (!goalLost && GoalOutOfReach())
        {
            goalLost = true;
            goalLostHandler?.Invoke();
        }
    }

    /// <summary>Whether an id the goal still needs neither stands on the board nor can come onto it any more.</summary>
    public bool GoalOutOfReach()
    {
        var row = levelConfig;
        if (row == null || player == null) return false;
        var onBoard = new List<int>();
        var carried = player.ItemList.Select(item => item.itemId).ToList();
        foreach (var info in cubeletInfos)
        {
            if (RoleOf(info) is not { } role) continue;
            onBoard.Add(role.DataId);
            if (role is AbstractPlayer retinue) carried.AddRange(retinue.ItemList.Select(item => item.itemId));
        }
        if (player.RetinueItem > 0) carried.Add(player.RetinueItem);
        NpcConfig? rowOf(int id) => GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        var needed = GoalReach.StillNeeded(row, player.npcList, player.taskList, carried, rowOf).ToArray();
        // Most turns need nothing, or only what still stands on the board: then what else can appear does not matter.
        if (needed.All(onBoard.Contains)) return false;
        var reach = GoalReach.CanAppear(onBoard, carried, rowOf);
        return needed.Any(id => !reach.Contains(id));
    }

    /// <summary>The goals that need nothing but the hero's lists and the role list.</summary>
    IEnumerator CheckListGoal(GameLevelConfig row)
    {
        var ids = row.winValueList;
        goalMet = row.WinType switch
        {
            GameLevelConfig.WIN_TYPE_GET_ITEM => player!.ContainNpc(ids) ||
                (ids.Count == 1 && (player.RetinueItem == SingleId(row.WinValue) || player.ContainPropItem(SingleId(row.WinValue)))),
            GameLevelConfig.WIN_TYPE_KILL_ENEMY => player!.ContainNpc(ids),
            GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY => !cubeletInfos.Exists(info => info.Type == RoleType.ENEMY),
            GameLevelConfig.WIN_TYPE_ORDER_TALK => player!.taskList.SequenceEqual(ids),
            _ => false,
        };
        yield break;
    }

    /// <summary>
    /// The listed roles stand on faces of one direction. When the hero is listed they must stand on
    /// his face; otherwise the first listed role found fixes the face.
    /// </summary>
    IEnumerator CheckSameSideGoal(GameLevelConfig row)
    {
        var wanted = row.winValueList;
        var found = new List<int>();
        int hero = wanted.FindIndex(IsHeroId);
        if (hero >= 0) found.Add(wanted[hero]);
        CubeletDirection? face = hero >= 0 ? playerCubelet?.direction : null;
        foreach (var info in cubeletInfos.ToArray())
        {
            if (RoleOf(info) is not { } role || !wanted.Contains(role.DataId)) continue;
            face ??= info.Cubelet.direction;
            if (info.Cubelet.direction != face) continue;
            found.Add(role.DataId);
            if (found.Count != wanted.Count) continue;
            ProgressLastHint(row, withoutHero: false);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return CheckDialog(DialogData.MEET_NPC, found.ToArray());
        }
        if (found.Count != wanted.Count) yield break;
        yield return new WaitForSeconds(0.2f);
        goalMet = true;
    }

    /// <summary>
    /// The middle listed role has the two others side by side with it on its face (they need not be on
    /// opposite sides). The hero can be one of the outer two; as the middle one he has no record and never counts.
    /// </summary>
    IEnumerator CheckClipGoal(GameLevelConfig row)
    {
        var ids = row.winValueList;
        if (ids.Count != 3) yield break;
        var rest = new List<int> { ids[0], ids[2] };
        foreach (var middle in cubeletInfos.ToArray())
        {
            if (RoleOf(middle) is not { } role || role.DataId != ids[1]) continue;
            int open = rest.Count;
            foreach (int id in rest.ToList())
            {
                if (!IsHeroId(id) || playerCubelet?.direction != middle.Cubelet.direction) continue;
                if (playerSmallCube != null && Distance(playerSmallCube, middle.smallCube) <= ContactReach) rest.Remove(id);
                break;
            }
            foreach (var other in cubeletInfos)
                if (InContact(other, middle) && RoleOf(other) is { } outer) rest.Remove(outer.DataId);
            if (rest.Count == 0 && open > 0)
            {
                ProgressLastHint(row, withoutHero: true);
                yield return RotateCamera2Dir((int)middle.Cubelet.direction);
            }
        }
        goalMet = rest.Count == 0;
    }

    /// <summary>Hint progress for the level's last hint entry, when it has any (optionally without its first hero id).</summary>
    void ProgressLastHint(GameLevelConfig row, bool withoutHero)
    {
        int count = row.GetPromptListCount();
        if (count == 0 || row.GetPromptData(count - 1) is not { } last) return;
        var ids = new List<int>(last.npcList);
        if (withoutHero && ids.FindIndex(IsHeroId) is var hero and >= 0) ids.RemoveAt(hero);
        UpdateCurPrompt(ids);
    }
}
