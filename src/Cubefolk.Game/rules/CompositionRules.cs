using System.Collections;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// Roles that change into others or wake up: compose pieces, stack slots, same-face listeners,
/// change-state and trigger-change roles, and the silent touch of trees and active listeners.
/// </summary>
public partial class BigCube
{
    /// <summary>Phase 7: a compose role beside one of its key pieces becomes its content; one per pass.</summary>
    IEnumerator CheckCompose()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (RoleOf(info) is not { } compose || RowOf(compose) is not { NpcType: NpcType.COMPOSE } row) continue;
            var key = cubeletInfos.Find(other => InContact(other, info) && RoleOf(other) is { } piece &&
                RowOf(piece)?.NpcType == NpcType.COMPOSE_KEY && row.triggerNpcList.Contains(piece.DataId));
            if (key == null) continue;
            yield return RotateCamera2Dir((int)key.Cubelet.direction);
            yield return new WaitForSeconds(0.5f);
            CheckPromptFinish(compose.DataId);
            if (RowOf(RoleOf(key))?.IsDespear == 1) RemoveRecord(key);
            int content = SingleId(row.Contain);
            if (content > 0)
            {
                ReplaceRole(info, content);
                LogUtil.LogInfo("npc从包含NPC的触发物中出来={0}", content);
            }
            else if (row.IsDespear == 1)
            {
                RemoveRecord(info);
            }
            yield return new WaitForSeconds(1f);
            yield break;
        }
    }

    /// <summary>
    /// Phase 18: a stack slot takes the first piece it accepts from its actor's bag and becomes that
    /// piece's content, which may be a slot of its own for the next piece.
    /// </summary>
    IEnumerator CheckStackSlots()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || RoleOf(info) is not { } slot || RowOf(slot) is not { NpcType: NpcType.STACK_SLOT } row) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int at = row.triggerNpcList.FindIndex(actor.Figure.ContainPropItem);
            if (at < 0 || actor.Figure.GetPropItem(row.triggerNpcList[at]) is not { } piece) continue;
            int id = slot.DataId;
            player.AddNpcId(id);
            CheckPromptFinish(id);
            DropItem(actor.Figure, piece);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return UpdateFaceToTarget(actor.Figure.Transform, slot.Transform);
            int content = at < row.ContainNpcList.Count ? row.ContainNpcList[at] : -1;
            if (content > 0)
            {
                var stacked = ReplaceRole(info, content);
                LogUtil.LogInfo("凑齐碎片，变成={0}", content);
                if (stacked != null) SetFaceToFace(player.Transform, stacked.Transform);
            }
            else if (row.IsDespear == 1)
            {
                i = RemoveRecordAt(i);
            }
            yield return CheckDialog(DialogData.MEET_NPC, id);
            if (Level == 19) GameManager.instance?.StartCoroutine(GuideTotemActive());
        }
    }

    /// <summary>
    /// Phase 20: the first sleeping listener whose roles all stand on one face wakes; one per pass.
    /// The first listened role found fixes the face.
    /// </summary>
    IEnumerator CheckListenerActivation()
    {
        foreach (var info in cubeletInfos.ToArray())
        {
            if (RoleOf(info) is not { IsActive: false } listener || RowOf(listener) is not { } row || !IsListener(row)) continue;
            var counted = new List<CubeletInfo>();
            foreach (var other in cubeletInfos)
            {
                if (RoleOf(other) is not { } heard || !row.ActiveNpcList.Contains(heard.DataId)) continue;
                if (counted.Count == 0 || SameFace(counted[0], other)) counted.Add(other);
            }
            if (counted.Count != row.ActiveNpcList.Count) continue;
            listener.IsActive = true;
            var heardRoles = counted.Select(RoleOf).OfType<AbstractRole>().ToList();
            UpdateCurPrompt(heardRoles.Select(r => r.DataId).ToList());
            if (counted.Count > 0) yield return RotateCamera2Dir((int)counted[0].Cubelet.direction);
            foreach (var heard in heardRoles) heard.PlayerAnimator("Active");
            yield return new WaitForSeconds(0.5f);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            listener.PlayerAnimator("Active");
            yield break;
        }
    }

    /// <summary>Phase 21: an awake listener gives its content to its actor, once.</summary>
    IEnumerator CheckActivatedListeners()
    {
        foreach (var info in cubeletInfos.ToArray())
        {
            if (player == null || RoleOf(info) is not { IsActive: true } listener || RowOf(listener) is not { } row || !IsListener(row)) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int id = listener.DataId;
            if (!player.AddNpcId(id)) continue;
            CheckPromptFinish(id);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return UpdateFaceToTarget(actor.Figure.Transform, listener.Transform);
            yield return CheckDialog(DialogData.MEET_NPC, id);
            yield return GiveContent(info, row, actor, "从被激活物获得={0}");
        }
    }

    /// <summary>Phase 26: a change-state role is woken by contact and gives its content, once.</summary>
    IEnumerator CheckChangeStateRoles()
    {
        foreach (var info in cubeletInfos.ToArray())
        {
            if (player == null || RoleOf(info) is not { IsActive: false } role || RowOf(role) is not { NpcType: NpcType.CHANGE_STATE_NPC } row) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int id = role.DataId;
            if (!player.AddNpcId(id)) continue;
            CheckPromptFinish(id);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return UpdateFaceToTarget(actor.Figure.Transform, role.Transform);
            if (FindDialog(DialogData.MEET_NPC_BEFORE_ACTION, id, actor) is { } before) yield return OnGameDialog(before);
            role.PlayerAnimator("Active");
            role.IsActive = true;
            yield return GiveContent(info, row, actor, "从被激活物获得={0}");
            if (FindDialog(DialogData.MEET_NPC, id, actor) is { } after) yield return OnGameDialog(after);
        }
    }

    /// <summary>Phase 27: a trigger-change role turns into its content once the hero has met all it waits for, wherever he stands.</summary>
    IEnumerator CheckTriggerChangeRoles()
    {
        foreach (var info in cubeletInfos.ToArray())
        {
            if (player == null || RoleOf(info) is not { } role || RowOf(role) is not { NpcType: NpcType.TRIGGER_NPC_CHANGE_NPC } row) continue;
            if (!player.ContainNpc(row.ActiveNpcList)) continue;
            int id = role.DataId;
            CheckPromptFinish(id);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            yield return CheckDialog(DialogData.MEET_NPC_BEFORE_ACTION, id);
            int content = SingleId(row.Contain);
            if (content > 0)
            {
                PlayEffect(RuleEffects.EnemyDeathEffect, info.Cubelet.Transform);
                ReplaceRole(info, content);
            }
            yield return CheckDialog(DialogData.MEET_NPC, id);
        }
    }

    /// <summary>Phase 28: trees and active listeners touched by the hero, or by a role their row links, are collected; no animation, no wait.</summary>
    void CheckTouch()
    {
        if (player == null) return;
        foreach (var info in cubeletInfos)
        {
            if (RoleOf(info) is not { } role || RowOf(role) is not { } row || !IsInteractiveNpc(role, row.NpcType)) continue;
            bool touched = row.LinkNpcList.Count > 0 ? TouchedByLinked(info, row) : BesideHero(info);
            if (touched) player.AddNpcId(role.DataId);
        }
    }

    /// <summary>A role the row links stands side by side with the record.</summary>
    bool TouchedByLinked(CubeletInfo info, NpcConfig row)
    {
        foreach (var other in cubeletInfos)
            if (other != info && RoleOf(other) is { } linked && row.LinkNpcList.Contains(linked.DataId) && InContact(other, info)) return true;
        return false;
    }

    static bool IsListener(NpcConfig row) =>
        row.NpcType is NpcType.SAME_SIDE_ACTIVATED_LISTENER or NpcType.SAME_SIDE_EXIST_LISTENER;
}
