using System.Collections;
using System.Numerics;
using Engine;
using Guide;
using Table;
using War.NPC;

namespace Cubefolk;

/// <summary>
/// Enemies' reach: the warning markers on the faces they reach, the attack on a hero who ends a turn
/// within it, and the tutorial levels where a warning takes the place of the defeat.
/// </summary>
public partial class BigCube
{
    const float MachineReach = 2.1f;

    /// <summary>Whether each marker of <see cref="RangeWarns"/> shows after the update being worked out.</summary>
    bool[] warnShown = Array.Empty<bool>();

    /// <summary>Whether an enemy of that kind marks a face <paramref name="d"/> away on its face; its own face never.</summary>
    public static bool InWarnRange(NpcType kind, float d) => kind switch
    {
        NpcType.ENEMY_SOLDIER or NpcType.INFECTED_NPC_1 => d > 0 && d <= ContactReach,
        NpcType.ENEMY_LONG_RANGE or NpcType.INFECTED_NPC_2 => d >= 1.2f && d <= 2.1f,
        NpcType.ENEMY_12_RANGE or NpcType.INFECTED_NPC_12 => d > 0 && d <= 2.1f,
        _ => false,
    };

    /// <summary>Shows the markers of every face an enemy or a running machine reaches, and hides the others.</summary>
    public void UpdateRangeWarns()
    {
        if (!ShowsRangeWarns) return;
        // Each marker is switched once, to its final state, rather than off and then on again.
        if (warnShown.Length != RangeWarns.Count) warnShown = new bool[RangeWarns.Count];
        Array.Clear(warnShown);
        foreach (var info in cubeletInfos)
        {
            if (info.Type != RoleType.ENEMY) continue;
            var row = RowOf(RoleOf(info));
            if (row != null) ShowWarns(info, row.NpcType);
        }
        foreach (var info in cubeletInfos)
        {
            if (info.Type != RoleType.HOLD_MACHINE || RoleOf(info) is not HoldMachine machine || machine.IsOff) continue;
            if (RowOf(machine)?.NpcType == NpcType.MACHINE_NEED_HOLD) ShowWarns(info, NpcType.MACHINE_NEED_HOLD);
        }
        for (int i = 0; i < RangeWarns.Count; i++) RangeWarns[i].GameObject.SetActive(warnShown[i]);
    }

    /// <summary>Marks the faces on the source's side that an enemy of that kind, or a running machine, reaches.</summary>
    void ShowWarns(CubeletInfo source, NpcType kind)
    {
        var side = source.Cubelet.direction;
        for (int i = 0; i < RangeWarns.Count; i++)
        {
            var warn = RangeWarns[i];
            if (warn.Cubelet == null || warn.SmallCube == null || warn.Cubelet.direction != side) continue;
            float d = Distance(warn.SmallCube, source.smallCube);
            bool reached = kind == NpcType.MACHINE_NEED_HOLD ? d > 0 && d <= MachineReach : InWarnRange(kind, d);
            if (reached) warnShown[i] = true;
        }
    }

    /// <summary>The first enemy in scan order on the hero's face that reaches him, or null.</summary>
    CubeletInfo? FindAttacker()
    {
        if (player == null || playerCubelet == null || playerSmallCube == null) return null;
        var face = playerCubelet.direction;
        foreach (var info in cubeletInfos)
        {
            if (player.IsInBucket) return null;
            if (info.Cubelet.direction != face || info.Type != RoleType.ENEMY) continue;
            if (RowOf(RoleOf(info))?.InAttackRange(Distance(playerSmallCube, info.smallCube)) == true) return info;
        }
        return null;
    }

    /// <summary>The attack on the hero: the first enemy in reach strikes him down and the level is lost.</summary>
    public IEnumerator CheckEnemyAttack()
    {
        var info = FindAttacker();
        if (info == null || player == null || RoleOf(info) is not { } enemy) yield break;
        yield return RotateCamera2Dir((int)info.Cubelet.direction);
        yield return UpdatePlayerTargetDir(enemy.Transform);
        if (!guideEnterWarnArea && Level is 8 or 9 or 17 or 29)
        {
            yield return WarnInsteadOfDefeat(Level);
            yield break;
        }
        enemy.PlayerAnimator("Attack");
        yield return new WaitForSeconds(0.5f);
        PlayEffect(RuleEffects.AttackHitEffect, player.Transform);
        player.SetAnimator(3);
        PlaySound("Audio/Hit");
        yield return new WaitForSeconds(1f);
        LoseLevel();
    }

    /// <summary>On the tutorial levels an enemy in reach opens the warning dialog; the hero lives and the turn's rules stop.</summary>
    IEnumerator WarnInsteadOfDefeat(int level)
    {
        yield return OnBlackMaskShow();
        bool wrongWeapon = level == 17 && (player!.ContainPropItem(NpcTable.BOW_ID) || !player.ContainPropItem(NpcTable.SWORD_ID));
        Outcomes.WarnedInsteadOfDefeat(level, wrongWeapon);
        guideEnterWarnArea = true;
    }

    /// <summary>
    /// Level 29 teaches that hiding alone does not win: an enemy that would reach the hidden hero,
    /// while he has no sword, opens the warning. The hero is not harmed.
    /// </summary>
    public IEnumerator CheckGuideBucketEnemyAttack()
    {
        if (Level != 29 || player == null || playerCubelet == null || playerSmallCube == null) yield break;
        CubeletInfo? found = null;
        foreach (var info in cubeletInfos)
        {
            if (!player.IsInBucket || player.ContainPropItem(NpcTable.SWORD_ID)) yield break;
            if (info.Cubelet.direction != playerCubelet.direction || info.Type != RoleType.ENEMY) continue;
            if (RowOf(RoleOf(info))?.InAttackRange(Distance(playerSmallCube, info.smallCube)) != true) continue;
            found = info;
            break;
        }
        if (found == null || RoleOf(found) is not { } enemy) yield break;
        yield return RotateCamera2Dir((int)found.Cubelet.direction);
        yield return UpdatePlayerTargetDir(enemy.Transform);
        if (guideEnterWarnArea) yield break;
        yield return OnBlackMaskShow();
        Outcomes.HiddenHeroReached();
        guideEnterWarnArea = true;
    }
}
