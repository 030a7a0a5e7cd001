using System.Collections;
using Guide;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// The after-turn chain: count the step, refresh the markers, let swappers act, run three passes of
/// the 28 interaction phases, then raise the end of the turn and decide the level.
/// </summary>
public partial class BigCube
{
    const int PassCount = 3;

    /// <summary>The hero's face, read once when the interaction passes start; he cannot move during them.</summary>
    CubeletDirection passFace = CubeletDirection.None;

    /// <summary>The HUD strip the icons of obtained items go to, read when the passes start.</summary>
    Engine.Transform? propContent;

    /// <summary>A rule opened the fail panel and the rest of the interaction task is cut.</summary>
    bool actionEnded;

    KindCensus? kindCensus;

    KindCensus Kinds => kindCensus ??= new KindCensus(this);

    /// <summary>The after-turn task; the turn task waits for it.</summary>
    public IEnumerator RotateCubeHandler()
    {
        GameManager.StepNum += 1;
        UpdateRangeWarns();
        if (!PlayerSettings.Scrambling)
        {
            yield return CheckWinCondition();
            LogUtil.LogInfo("执行动作完成");
        }
        if (Level < 7 && GameManager.IsStartGame && GameManager.GuideStep < GuideConstant.GUIDE_END)
            GameManager.instance?.StartCoroutine(OnBlackMaskShow());
        if (Level == 7 && !PlayerSettings.Scrambling && GameManager.IsStartGame) yield return CheckShownTurn();
    }

    /// <summary>The interaction chain, the end-of-turn event, then the goal and the step budget.</summary>
    public IEnumerator CheckWinCondition()
    {
        if (gameManager?.editorModel == true) yield break;
        yield return CheckActionEnd();
        RaiseTurnCubeEnd();
        if (!GameManager.IsStartGame) yield break;
        yield return CheckLevelResult();
    }

    /// <summary>The contact prologue: the formation record is cleared and swappers act before the passes.</summary>
    public IEnumerator CheckActionEnd()
    {
        formInfo.Clear();
        if (playerCubelet == null) yield break;
        if (Kinds.Holds(RoleType.SWAPPER)) yield return CheckSwappers();
        yield return CheckActionEndMore();
    }

    /// <summary>
    /// Three passes of the interaction phases, in their fixed order. A phase whose kinds of figure are
    /// not on the board would find nothing to do, so it is not started at all.
    /// </summary>
    public IEnumerator CheckActionEndMore()
    {
        BeginPasses();
        for (int pass = 0; pass < PassCount; pass++)
        {
            if (Level == 29 && Kinds.Holds(RoleType.ENEMY)) yield return CheckGuideBucketEnemyAttack(); // 1
            if (guideEnterWarnArea) yield break;                   // 2
            if (Kinds.Holds(RoleType.ENEMY)) yield return CheckEnemyAttack(); // 3
            if (guideEnterWarnArea || !GameManager.IsStartGame) yield break; // 4
            if (Kinds.Holds(RoleType.ENEMY) && Kinds.Holds(NpcType.NPC, NpcType.VILLAGE_HEAD)) yield return CheckVillagerStruck(); // 5
            if (actionEnded) yield break;
            if (Kinds.Holds(NpcType.RESCUE_POTION)) yield return CheckInfectedCured(); // 6
            if (Kinds.Holds(NpcType.COMPOSE)) yield return CheckCompose(); // 7
            if (Kinds.Holds(RoleType.DISGUISER)) yield return CheckDisguisers(); // 8
            if (Kinds.Holds(RoleType.ITEM) || Kinds.Holds(RoleType.BOX)) yield return CheckItemOrBox(); // 9
            if (Kinds.Holds(RoleType.ENEMY)) yield return CheckWeaponStrike(); // 10
            if (Kinds.Holds(RoleType.ENEMY)) yield return CheckEnemyAttack(); // 11
            if (!GameManager.IsStartGame) yield break;             // 12
            if (Kinds.Holds(NpcType.HOSTAGE)) yield return CheckHostages(); // 13
            if (Kinds.Holds(RoleType.BUCKET)) yield return CheckBucket(); // 14
            if (Kinds.Holds(NpcType.NPC, NpcType.VILLAGE_HEAD)) yield return CheckNPCTalked(); // 15
            if (Kinds.Holds(NpcType.FUNCTION_NPC)) yield return CheckFunctionNPC(); // 16
            if (Kinds.Holds(RoleType.CONTROLLER)) yield return CheckFormations(); // 17
            if (Kinds.Holds(NpcType.STACK_SLOT)) yield return CheckStackSlots(); // 18
            yield return null;                                     // 19
            if (Kinds.Holds(NpcType.SAME_SIDE_ACTIVATED_LISTENER, NpcType.SAME_SIDE_EXIST_LISTENER))
            {
                yield return CheckListenerActivation();            // 20
                yield return CheckActivatedListeners();            // 21
            }
            if (Kinds.Holds(RoleType.HOLD_MACHINE) && Kinds.Holds(NpcType.NPC, NpcType.VILLAGE_HEAD)) yield return CheckMachineStrikesVillager(); // 22
            if (actionEnded) yield break;
            if (Kinds.Holds(RoleType.HOLD_MACHINE)) yield return CheckMachineStrikesActor(); // 23
            if (actionEnded) yield break;
            if (Kinds.Holds(RoleType.HOLD_SWITCH)) yield return CheckHoldSwitches(); // 24
            if (Kinds.Holds(RoleType.HOLD_MACHINE)) yield return CheckSwitchedOffMachines(); // 25
            if (Kinds.Holds(NpcType.CHANGE_STATE_NPC)) yield return CheckChangeStateRoles(); // 26
            if (Kinds.Holds(NpcType.TRIGGER_NPC_CHANGE_NPC)) yield return CheckTriggerChangeRoles(); // 27
            if (Kinds.Holds(NpcType.TREE) || Kinds.Holds(NpcType.SAME_SIDE_ACTIVATED_LISTENER, NpcType.SAME_SIDE_EXIST_LISTENER)) CheckTouch(); // 28
        }
    }

    void BeginPasses()
    {
        actionEnded = false;
        passFace = playerCubelet?.direction ?? CubeletDirection.None;
        propContent = Outcomes.ItemStrip;
    }

    /// <summary>
    /// On level 7 the player must repeat the shown turns; a different turn takes every turn back. Turns
    /// after the shown ones are the player's own and are not compared.
    /// </summary>
    IEnumerator CheckShownTurn()
    {
        var steps = gameManager?.StepRecord.StepList;
        if (steps == null || steps.Count == 0) yield break;
        int at = steps.Count - 1;
        if (at >= ShowHowTurnCubes.Length) yield break;
        var last = steps[at];
        var shown = ShowHowTurnCubes[at];
        if (shown[0] == last.type && shown[1] == last.dir && shown[2] == last.index) yield break;
        Outcomes.ShownTurnMissed();
        yield return RevertTurnCube(false);
        Outcomes.ShownTurnTakenBack();
    }
}
