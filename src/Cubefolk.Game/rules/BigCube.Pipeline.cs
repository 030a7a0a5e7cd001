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
        yield return CheckSwappers();
        yield return CheckActionEndMore();
    }

    /// <summary>Three passes of the interaction phases, in their fixed order.</summary>
    public IEnumerator CheckActionEndMore()
    {
        BeginPasses();
        for (int pass = 0; pass < PassCount; pass++)
        {
            yield return CheckGuideBucketEnemyAttack();           // 1
            if (guideEnterWarnArea) yield break;                   // 2
            yield return CheckEnemyAttack();                       // 3
            if (guideEnterWarnArea || !GameManager.IsStartGame) yield break; // 4
            yield return CheckVillagerStruck();                    // 5
            if (actionEnded) yield break;
            yield return CheckInfectedCured();                     // 6
            yield return CheckCompose();                           // 7
            yield return CheckDisguisers();                        // 8
            yield return CheckItemOrBox();                         // 9
            yield return CheckWeaponStrike();                      // 10
            yield return CheckEnemyAttack();                       // 11
            if (!GameManager.IsStartGame) yield break;             // 12
            yield return CheckHostages();                          // 13
            yield return CheckBucket();                            // 14
            yield return CheckNPCTalked();                         // 15
            yield return CheckFunctionNPC();                       // 16
            yield return CheckFormations();                        // 17
            yield return CheckStackSlots();                        // 18
            yield return null;                                     // 19
            yield return CheckListenerActivation();                // 20
            yield return CheckActivatedListeners();                // 21
            yield return CheckMachineStrikesVillager();            // 22
            if (actionEnded) yield break;
            yield return CheckMachineStrikesActor();               // 23
            if (actionEnded) yield break;
            yield return CheckHoldSwitches();                      // 24
            yield return CheckSwitchedOffMachines();               // 25
            yield return CheckChangeStateRoles();                  // 26
            yield return CheckTriggerChangeRoles();                // 27
            CheckTouch();                                          // 28
        }
    }

    void BeginPasses()
    {
        actionEnded = false;
        passFace = playerCubelet?.direction ?? CubeletDirection.None;
        propContent = (GameManager.instance?.currentGameState as WarSystem)?.mainPanel?.TargetPropContent;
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
