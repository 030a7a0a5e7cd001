using System.Collections;
using Engine;
using Table;

/// <summary>
/// Deciding the level after a turn's rules: the goal of the level row and, when it is not met, the
/// step budget. The formation check of the passes lives here too.
/// </summary>
public partial class BigCube
{
    public FormInfo formInfo = new();

    /// <summary>The goal test by the level's <c>WinType</c>, then the step limit.</summary>
    IEnumerator CheckLevelResult()
    {
        var row = levelConfig;
        if (row == null) yield break;
        if (IsGoalMet(row))
        {
            yield return new WaitForSeconds(0.1f);
            OpenWinPanel(row.GetWinStar(GameManager.StepNum));
            yield break;
        }
        if (row.starList.Count > 0 && GameManager.StepNum >= row.GetStar(0))
        {
            yield return new WaitForSeconds(0.1f);
            GameOverPanel.CreatePanel();
        }
    }

    /// <summary>The goals that need nothing but the hero's lists and the role list; same-face and clip goals are never met yet.</summary>
    bool IsGoalMet(GameLevelConfig row)
    {
        if (player == null) return false;
        var ids = row.winValueList;
        return row.WinType switch
        {
            GameLevelConfig.WIN_TYPE_GET_ITEM => player.ContainNpc(ids) ||
                (ids.Count == 1 && (player.RetinueItem == SingleId(row.WinValue) || player.ContainPropItem(SingleId(row.WinValue)))),
            GameLevelConfig.WIN_TYPE_KILL_ENEMY => player.ContainNpc(ids),
            GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY => !cubeletInfos.Exists(info => info.Type == RoleType.ENEMY),
            GameLevelConfig.WIN_TYPE_ORDER_TALK => player.taskList.SequenceEqual(ids),
            _ => false,
        };
    }

    void OpenWinPanel(int star)
    {
        if (gameManager?.gameLevel == 1) GuideWinPanel.CreatePanel(star);
        else GameWinPanel.CreateGameWinPanel(star);
    }

    /// <summary>Phase 17: formation pieces standing in a shape. No shape is recognised yet.</summary>
    IEnumerator CheckFormations()
    {
        yield break;
    }
}
