using System.Collections;
using Engine;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>
/// Fighting on one face: an enemy striking a villager loses the level, a potion cures an infected
/// villager, the hero or a linked retinue strikes enemies with the right weapon, and a hostage is
/// freed once its captor was the last one killed.
/// </summary>
public partial class BigCube
{
    /// <summary>Phase 5: the first enemy and villager pair in scan order where the enemy reaches the villager.</summary>
    IEnumerator CheckVillagerStruck()
    {
        for (int e = 0; e < cubeletInfos.Count; e++)
        {
            var enemyInfo = cubeletInfos[e];
            if (enemyInfo.Type != RoleType.ENEMY || RoleOf(enemyInfo) is not { } enemy || RowOf(enemy) is not { } enemyRow) continue;
            for (int v = 0; v < cubeletInfos.Count; v++)
            {
                var info = cubeletInfos[v];
                if (!SameFace(info, enemyInfo) || RoleOf(info) is not { } villager) continue;
                if (RowOf(villager)?.NpcType is not (NpcType.NPC or NpcType.VILLAGE_HEAD)) continue;
                if (!enemyRow.InAttackRange(Distance(enemyInfo.smallCube, info.smallCube))) continue;
                yield return RotateCamera2Dir((int)info.Cubelet.direction);
                yield return UpdateFaceToFace(villager.Transform, enemy.Transform);
                enemy.PlayerAnimator("Attack");
                yield return new WaitForSeconds(0.5f);
                PlayEffect(RuleEffects.AttackHitEffect, villager.Transform);
                villager.PlayerAnimator("Dead");
                yield return new WaitForSeconds(1f);
                LoseLevel();
                yield break;
            }
        }
    }

    /// <summary>Phase 6: an infected villager drinks the first potion within its reach and turns back into its content.</summary>
    IEnumerator CheckInfectedCured()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (info.Type != RoleType.ENEMY || RoleOf(info) is not { } infected || RowOf(infected) is not { } row) continue;
            if (row.NpcType is not (NpcType.INFECTED_NPC_1 or NpcType.INFECTED_NPC_2 or NpcType.INFECTED_NPC_12)) continue;
            var potionInfo = cubeletInfos.Find(p => SameFace(p, info) && RowOf(RoleOf(p))?.NpcType == NpcType.RESCUE_POTION &&
                                                    row.InAttackRange(Distance(p.smallCube, info.smallCube)));
            if (potionInfo == null || RoleOf(potionInfo) is not { } potion) continue;
            yield return RotateCamera2Dir((int)potionInfo.Cubelet.direction);
            yield return UpdateFaceToFace(potion.Transform, infected.Transform);
            infected.PlayerAnimator("Attack");
            yield return new WaitForSeconds(0.5f);
            PlayEffect(RuleEffects.AttackHitEffect, potion.Transform);
            PlaySound("Audio/Hit");
            yield return new WaitForSeconds(1f);
            CheckPromptFinish(infected.DataId);
            int content = SingleId(row.Contain);
            if (content >= 1)
            {
                PlayEffect(RuleEffects.EnemyDeathEffect, info.Cubelet.Transform);
                yield return new WaitForSeconds(0.2f);
                ReplaceRole(info, content);
                LogUtil.LogInfo("被感染的npc吃了解药变成正常的NPC={0}", content);
            }
            // The potion's record may lie before this one; the scan index is left as it is.
            RemoveRecord(potionInfo);
        }
    }

    /// <summary>The weapon for a strike at distance <paramref name="d"/>: a sword side by side, a bow diagonal or two apart.</summary>
    public static PropItem? GetStrikeWeapon(AbstractPlayer actor, float d)
    {
        if (d < ContactReach && actor.HasSword) return actor.GetPropItem(NpcType.SWORD);
        if (d > ContactReach && d < 2.1f && actor.HasBow) return actor.GetPropItem(NpcType.BOW);
        return null;
    }

    /// <summary>Phase 10: the actor of each enemy strikes it with the right weapon, which is used up.</summary>
    IEnumerator CheckWeaponStrike()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (info.Type != RoleType.ENEMY || RoleOf(info) is not { } enemy || RowOf(enemy) is not { } row) continue;
            if (FindActor(info, row) is not { } actor || GetStrikeWeapon(actor.Figure, actor.Distance) is not { } weapon) continue;
            bool sword = actor.Distance < ContactReach;
            var figure = actor.Figure;
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            if (figure.IsInBucket) LeaveBucket(figure);
            yield return UpdateFaceToFace(figure.Transform, enemy.Transform);
            yield return CheckDialog(DialogData.MEET_NPC_BEFORE_ACTION, enemy.DataId);
            figure.SetAnimator(sword ? 1 : 2);
            yield return new WaitForSeconds(0.5f);
            enemy.PlayerAnimator("Dead");
            CheckPromptFinish(enemy.DataId);
            PlayEffect(RuleEffects.AttackHitEffect, enemy.Transform);
            PlaySound("Audio/Hit");
            yield return new WaitForSeconds(1f);
            figure.SetAnimator(0);
            if (player != null)
            {
                player.killId = enemy.DataId;
                player.AddNpcId(enemy.DataId);
            }
            DropItem(figure, weapon);
            var face = info.Cubelet.Transform;
            if (row.IsDespear == 1)
            {
                PlayEffect(RuleEffects.EnemyDeathEffect, face);
                i = RemoveRecordAt(i);
            }
            int content = SingleId(row.Contain);
            if (content >= 1)
            {
                if (actor.IsRetinue && player != null) player.RetinueItem = content;
                LogUtil.LogInfo("杀怪获得={0}", content);
                yield return UpdateGetItemEffect(NpcRow(content), face, figure);
            }
            UpdateRangeWarns();
            yield return CheckDialog(DialogData.MEET_NPC, enemy.DataId);
            yield return new WaitForSeconds(0.5f);
        }
    }

    /// <summary>The hidden hero comes out of his bucket: he shows again and the stand-in bucket goes.</summary>
    static void LeaveBucket(AbstractPlayer figure)
    {
        figure.IsInBucket = false;
        figure.GameObject.SetActive(true);
        if (figure.Bucket != null) DestroyRole(figure.Bucket);
        figure.Bucket = null;
    }

    /// <summary>Phase 13: a hostage beside the hero is freed when its captor was his last kill.</summary>
    IEnumerator CheckHostages()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || info.Type != RoleType.NPC || !BesideHero(info)) continue;
            if (RoleOf(info) is not { } hostage || RowOf(hostage) is not { } row || row.NpcType != NpcType.HOSTAGE) continue;
            if (SingleId(row.Trigger) != player.killId || player.npcList.Contains(hostage.DataId)) continue;
            yield return RotateCamera2Dir((int)passFace);
            player.AddNpcId(hostage.DataId);
            CheckPromptFinish(hostage.DataId);
            yield return UpdatePlayerTargetDir(hostage.Transform);
            yield return new WaitForSeconds(0.2f);
            yield return CheckDialog(DialogData.MEET_NPC, hostage.DataId);
            yield return new WaitForSeconds(0.1f);
        }
    }
}
