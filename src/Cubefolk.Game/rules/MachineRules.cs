using System.Collections;
using Engine;
using Table;
using Utils;
using War.NPC;

namespace Cubefolk;

/// <summary>
/// Crossbow machines and the hold switches that turn them off. A running machine shoots any villager
/// or actor within its reach on its face; a held switch keeps its machines off, and a machine that is
/// off can be approached for its content.
/// </summary>
public partial class BigCube
{
    /// <summary>Phase 22: a running machine shoots the first villager within its reach; the level is lost.</summary>
    IEnumerator CheckMachineStrikesVillager()
    {
        foreach (var machineInfo in cubeletInfos.ToArray())
        {
            if (machineInfo.Type != RoleType.HOLD_MACHINE || RoleOf(machineInfo) is not HoldMachine { IsOff: false } machine) continue;
            foreach (var info in cubeletInfos)
            {
                if (!SameFace(info, machineInfo) || Distance(info.smallCube, machineInfo.smallCube) > MachineReach) continue;
                if (RoleOf(info) is not { } villager || RowOf(villager)?.NpcType is not (NpcType.NPC or NpcType.VILLAGE_HEAD)) continue;
                yield return RotateCamera2Dir((int)machineInfo.Cubelet.direction);
                yield return UpdateFaceToTarget(villager.Transform, machine.Transform);
                PlayEffect(RuleEffects.AttackHitEffect, villager.Transform);
                villager.PlayerAnimator("Dead");
                yield return new WaitForSeconds(1f);
                LoseLevel();
                yield break;
            }
        }
    }

    /// <summary>
    /// Phase 23: a running machine shoots the hero on its face, or else the first retinue there, when
    /// within its reach and not hidden in a bucket; the level is lost.
    /// </summary>
    IEnumerator CheckMachineStrikesActor()
    {
        foreach (var machineInfo in cubeletInfos.ToArray())
        {
            if (machineInfo.Type != RoleType.HOLD_MACHINE || RoleOf(machineInfo) is not HoldMachine { IsOff: false } machine) continue;
            if (MachineTarget(machineInfo) is not { } target) continue;
            if (target.Distance > MachineReach || target.Figure.IsInBucket) continue;
            var figure = target.Figure;
            yield return RotateCamera2Dir((int)machineInfo.Cubelet.direction);
            yield return UpdateFaceToFace(figure.Transform, machine.CrossbowTransform ?? machine.Transform);
            machine.PlayerAnimator("Attack");
            yield return new WaitForSeconds(0.5f);
            PlayEffect(RuleEffects.AttackHitEffect, figure.Transform);
            figure.SetAnimator(3);
            PlaySound("Audio/Hit");
            yield return new WaitForSeconds(1f);
            LoseLevel();
            yield break;
        }
    }

    /// <summary>The hero when he stands on the machine's face, else the first retinue there, linked or not.</summary>
    RuleActor? MachineTarget(CubeletInfo machineInfo)
    {
        if (player != null && playerSmallCube != null && passFace == machineInfo.Cubelet.direction)
            return new RuleActor(player, playerSmallCube, Distance(playerSmallCube, machineInfo.smallCube));
        foreach (var info in cubeletInfos)
            if (info.Type == RoleType.RETINUE && SameFace(info, machineInfo) && RoleOf(info) is Retinue retinue)
                return new RuleActor(retinue, info.smallCube, Distance(info.smallCube, machineInfo.smallCube));
        return null;
    }

    /// <summary>
    /// Phase 24: each switch is pressed when its holder comes beside it and released when the holder
    /// leaves its face or its side; either change switches its machines.
    /// </summary>
    IEnumerator CheckHoldSwitches()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (info.Type != RoleType.HOLD_SWITCH || RoleOf(info) is not HoldSwitch hold) continue;
            if (RowOf(hold) is not { NpcType: NpcType.MACHINE_SWITCH_NEED_HOLD } row) continue;
            if (row.LinkNpcList.Count == 0 && !hold.IsHold && passFace != info.Cubelet.direction) continue;
            var holder = SwitchHolder(info, hold, row);
            if (holder is { } h && h.Face == info.Cubelet.direction && h.Distance <= ContactReach)
            {
                if (hold.IsHold) continue;
                if (!hold.IsTalked) CheckPromptFinish(hold.DataId);
                hold.IsHold = true;
                hold.IsTalked = true;
                yield return RotateCamera2Dir((int)info.Cubelet.direction);
                yield return UpdateFaceToTarget(h.Figure.Transform, hold.Transform);
                hold.PlayerAnimator("open");
            }
            else
            {
                if (!hold.IsHold) continue;
                hold.IsHold = false;
                hold.PlayerAnimator("close");
            }
            yield return new WaitForSeconds(0.2f);

            var controlled = GetCubeletInfoByActive(hold.DataId);
            if (controlled.Count == 0)
            {
                LogUtil.LogError("未找到对应的机关，机关开关id={0}", hold.DataId);
                continue;
            }
            yield return CheckDialog(DialogData.MEET_NPC, hold.DataId);
            player?.AddNpcId(hold.DataId);
            bool on = !hold.IsHold;
            if (row.IsDespear == 1) i = RemoveRecordAt(i);
            yield return new WaitForSeconds(0.2f);
            foreach (var machineInfo in controlled)
            {
                if (machineInfo.Type != RoleType.HOLD_MACHINE || RoleOf(machineInfo) is not HoldMachine machine) continue;
                machine.IsOff = !on;
                yield return RotateCamera2Dir((int)machineInfo.Cubelet.direction);
                machine.PlayerAnimator(on ? "Open" : "Close");
                yield return new WaitForSeconds(0.2f);
                UpdateRangeWarns();
                yield return new WaitForSeconds(0.2f);
            }
        }
    }

    /// <summary>
    /// Who holds an unlinked switch is the hero; a linked one, the first linked retinue on its face, or
    /// anywhere while the switch is held. Null when no linked retinue qualifies.
    /// </summary>
    (AbstractPlayer Figure, CubeletDirection Face, float Distance)? SwitchHolder(CubeletInfo info, HoldSwitch hold, NpcConfig row)
    {
        if (row.LinkNpcList.Count == 0)
        {
            if (player == null || playerSmallCube == null) return null;
            return (player, passFace, Distance(playerSmallCube, info.smallCube));
        }
        foreach (var other in cubeletInfos)
        {
            if (other.Type != RoleType.RETINUE || RoleOf(other) is not Retinue retinue || !row.LinkNpcList.Contains(retinue.DataId)) continue;
            if (!SameFace(other, info) && !hold.IsHold) continue;
            return (retinue, other.Cubelet.direction, Distance(other.smallCube, info.smallCube));
        }
        return null;
    }

    /// <summary>Phase 25: a machine that is off gives its content to the actor who comes beside it, once.</summary>
    IEnumerator CheckSwitchedOffMachines()
    {
        foreach (var info in cubeletInfos.ToArray())
        {
            if (player == null || info.Type != RoleType.HOLD_MACHINE || RoleOf(info) is not HoldMachine { IsOff: true } machine) continue;
            if (RowOf(machine) is not { } row || FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int id = machine.DataId;
            if (!player.AddNpcId(id)) continue;
            CheckPromptFinish(id);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return UpdateFaceToTarget(actor.Figure.Transform, machine.Transform);
            yield return CheckDialog(DialogData.MEET_NPC, id);
            yield return GiveContent(info, row, actor, "从被机关获得={0}");
        }
    }
}
