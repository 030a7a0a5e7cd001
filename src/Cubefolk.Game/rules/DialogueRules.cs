using System.Collections;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// In-level dialogues and the villagers' talks. In-level dialogues are switched off
/// (<see cref="PlayerSettings.IsShowGameDialog"/> reads false), so every rule goes on as if the
/// dialogue had been read; the panel itself still works for the dialogues the tutorial opens.
/// </summary>
public partial class BigCube
{
    /// <summary>Shows one dialogue with the camera pushed in, and waits until it is closed.</summary>
    public IEnumerator OnGameDialog(DialogData data)
    {
        if (!PlayerSettings.IsShowGameDialog) yield break;
        yield return PushCamera();
        Outcomes.DialogueWanted(data);
        PlayerSettings.IsGameDialog = true;
        while (PlayerSettings.IsGameDialog) yield return null;
        yield return PullCamera();
    }

    /// <summary>The hero and the first role a dialogue names turn toward each other.</summary>
    public IEnumerator OnFaceToFace(DialogData data)
    {
        if (player == null || data.npcList.Count <= 1) yield break;
        int first = data.npcList[0];
        var target = cubeletInfos.Select(RoleOf).LastOrDefault(role => role?.DataId == first);
        if (target == null) yield break;
        yield return UpdateFaceToFace(player.Transform, target.Transform);
    }

    /// <summary>
    /// Phase 15: villagers beside their actor talk once the hero has met whoever they wait for. Outside a
    /// talk order a villager needs a dialogue of its own; with one, only the villager at its head talks.
    /// </summary>
    public IEnumerator CheckNPCTalked()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || RoleOf(info) is not { IsTalked: false } villager || RowOf(villager) is not { } row) continue;
            if (row.NpcType is not (NpcType.NPC or NpcType.VILLAGE_HEAD) || !player.ContainNpc(row.triggerNpcList)) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int id = villager.DataId;
            var dialog = FindDialog(DialogData.MEET_NPC, id, actor);
            if (talkOrderList.Count == 0)
            {
                if (dialog == null) continue;
                yield return MeetForTalk(info, villager, actor, dialog);
                if (row.IsDespear == 1) i = RemoveRecordAt(i);
                villager.IsTalked = true;
                player.AddNpcId(id);
            }
            else
            {
                if (talkOrderList[0] != id) continue;
                if (dialog != null) yield return MeetForTalk(info, villager, actor, dialog);
                talkOrderList.RemoveAt(0);
                villager.IsTalked = true;
                player.taskList.Add(id);
                player.AddNpcId(id);
                if (row.IsDespear == 1) i = RemoveRecordAt(i);
            }
            yield return GiveContent(info, row, actor, "跟NPC对话获得={0}", receiver: player);
            yield return new WaitForSeconds(0.2f);
        }
    }

    /// <summary>Phase 16: function villagers beside their actor always talk, and give their content to the actor.</summary>
    public IEnumerator CheckFunctionNPC()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || RoleOf(info) is not { IsTalked: false } villager || RowOf(villager) is not { NpcType: NpcType.FUNCTION_NPC } row) continue;
            if (!player.ContainNpc(row.triggerNpcList)) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            int id = villager.DataId;
            var dialog = FindDialog(DialogData.MEET_NPC, id, actor);
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            CheckPromptFinish(id);
            yield return UpdateFaceToTarget(actor.Figure.Transform, villager.Transform);
            if (dialog != null)
            {
                yield return OnGameDialog(dialog);
                if (row.IsDespear == 1) i = RemoveRecordAt(i);
            }
            villager.IsTalked = true;
            player.AddNpcId(id);
            yield return GiveContent(info, row, actor, "跟无敌NPC对话获得={0}");
            yield return new WaitForSeconds(0.2f);
        }
    }

    /// <summary>The camera finds the villager, the hint is ticked, the actor turns to it and the dialogue runs.</summary>
    IEnumerator MeetForTalk(CubeletInfo info, AbstractRole villager, RuleActor actor, DialogData dialog)
    {
        yield return RotateCamera2Dir((int)info.Cubelet.direction);
        CheckPromptFinish(villager.DataId);
        yield return UpdateFaceToTarget(actor.Figure.Transform, villager.Transform);
        yield return OnGameDialog(dialog);
    }
}
