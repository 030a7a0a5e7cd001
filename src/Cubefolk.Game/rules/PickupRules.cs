/*
 * Coroutines that walk the shared record list cubeletInfos, find a role within ContactReach of the
 * hero or of the actor FindActor picks, and play the encounter step by step. Camera turns, dialogs
 * and waits are yielded between the state changes, so the order of statements is also the order
 * the player sees. The item and chest pass only selects a record and hands it to TakeItem or
 * OpenBox, then ends; the swapper and disguiser passes go on through the list and must keep their
 * index right when a record is removed.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// What the hero or a linked retinue gains from the roles beside him: swappers trade places,
/// disguises drop, items go into the bag, chests open (with their key), and buckets hide the hero.
/// </summary>
public partial class BigCube
{
    /// <summary>Before the passes: each swapper beside the hero trades places with him; later ones test his new place.</summary>
    IEnumerator CheckSwappers()
    {
        if (player == null || playerCubelet == null) yield break;
        // Read once for the whole loop: a swap happens only with a cubelet of this same direction,
        // so the hero's face direction still holds after each trade.
        var face = playerCubelet.direction;
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (info.Cubelet.direction != face || playerSmallCube == null || info.Type != RoleType.SWAPPER) continue;
            if (Distance(info.smallCube, playerSmallCube) > ContactReach || RoleOf(info) is not { } swapper) continue;
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            PlayEffect(RuleEffects.SpawnBlue, playerCubelet.Transform);
            PlayEffect(RuleEffects.SpawnBlue, info.Cubelet.Transform);
            // Both figures are moved while the two cubelet references still hold the old places;
            // exchanging the references first would put each figure back where it stood.
            Stand(swapper.Transform, playerCubelet);
            Stand(player.Transform, info.Cubelet);
            (playerCubelet, info.Cubelet) = (info.Cubelet, playerCubelet);
            CheckPromptFinish(swapper.DataId);
            yield return new WaitForSeconds(0.2f);
            // The loop goes on from the index RemoveRecordAt returns, since the list has just
            // changed under it.
            if (RowOf(swapper)?.IsDespear == 1) i = RemoveRecordAt(i);
        }
    }

    /// <summary>
    /// Moves only the figure, to the origin of the face; the caller must update the cubelet
    /// references itself.
    /// </summary>
    static void Stand(Transform figure, Cubelet face)
    {
        figure.SetParent(face.Transform, worldPositionStays: false);
        figure.LocalPosition = Vector3.Zero;
    }

    /// <summary>Phase 8: a disguised role beside its actor is revealed once the hero has met everyone its row names.</summary>
    IEnumerator CheckDisguisers()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || info.Type != RoleType.DISGUISER || RoleOf(info) is not { } disguiser || RowOf(disguiser) is not { } row) continue;
            if (!player.ContainNpc(row.triggerNpcList)) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            // Kept apart from the role, because the disguiser is removed or replaced before the
            // closing dialog asks for its id.
            int id = disguiser.DataId;
            yield return RotateCamera2Dir((int)info.Cubelet.direction);
            // Meeting the disguiser counts before either dialog is looked up.
            player.AddNpcId(id);
            CheckPromptFinish(id);
            var dialog = levelConfig?.CheckDialogTrigger(DialogData.MEET_NPC_BEFORE_ACTION, new[] { id });
            if (dialog != null)
            {
                yield return UpdateFaceToFace(actor.Figure.Transform, disguiser.Transform);
                yield return OnGameDialog(dialog);
            }
            yield return new WaitForSeconds(0.2f);
            PlayEffect(RuleEffects.EnemyDeathEffect, info.Cubelet.Transform);
            yield return new WaitForSeconds(0.2f);
            int content = SingleId(row.Contain);
            // Below 1 the disguise holds nothing and its record goes; otherwise the content takes
            // over through the same record and the index stays.
            if (content < 1)
            {
                i = RemoveRecordAt(i);
            }
            else
            {
                var revealed = ReplaceRole(info, content);
                LogUtil.LogInfo("npc从伪装中出来={0}", content);
                if (revealed != null) SetFaceToFace(actor.Figure.Transform, revealed.Transform);
            }
            yield return CheckDialog(DialogData.MEET_NPC, id);
            yield return new WaitForSeconds(0.2f);
        }
    }

    /// <summary>Phase 9: the first item or closed chest beside its actor; one per pass.</summary>
    IEnumerator CheckItemOrBox()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (RoleOf(info) is not { } role || RowOf(role) is not { } row) continue;
            if (FindActor(info, row) is not { } actor || actor.Distance > ContactReach) continue;
            if (info.Type == RoleType.ITEM)
            {
                yield return TakeItem(info, role, row, actor);
                yield break;
            }
            // An opened chest that keeps its record is skipped here, so it gives its content once.
            if (info.Type != RoleType.BOX || role is not Box box || box.IsOpen) continue;
            int key = SingleId(row.Trigger);
            var keyItem = actor.Figure.GetPropItem(key);
            LogUtil.LogInfo("打开宝箱时，需要={0}<===>propItem={1}", key, keyItem?.itemId);
            // A key id below 1 means no lock. With key 7, an actor not carrying item 7 is passed
            // over and the search continues, so a locked chest does not use up the pass; the key
            // must be in this actor's own bag.
            if (key >= 1 && keyItem == null) continue;
            yield return OpenBox(info, box, row, actor, keyItem);
            yield break;
        }
    }

    /// <summary>
    /// Plays the reach for an item, and bags it only when its row has IsDespear 1; otherwise the
    /// item stays on the board and only the gesture and dialog happen.
    /// </summary>
    IEnumerator TakeItem(CubeletInfo info, AbstractRole item, NpcConfig row, RuleActor actor)
    {
        var figure = actor.Figure;
        yield return RotateCamera2Dir((int)info.Cubelet.direction);
        // Noted on the hero because the goal tests read RetinueItem from him, not from the retinue
        // that took it.
        if (actor.IsRetinue && player != null) player.RetinueItem = item.DataId;
        CheckPromptFinish(item.DataId);
        yield return UpdateFaceToFace(figure.Transform, item.Transform);
        figure.SetAnimator(4);
        yield return new WaitForSeconds(0.9f);
        if (row.IsDespear == 1)
        {
            var effect = PlayEffect(RuleEffects.GetItemEffect, info.Cubelet.Transform);
            DestroyRole(item);
            // Without an effect the flight is skipped, but the item still reaches the bag.
            if (effect != null)
            {
                effect.Transform.LocalPosition += new Vector3(0, EffectLift, 0);
                // The target is passed as a function, not a fixed point, so it can be read again
                // during the flight.
                yield return FlyTo(effect.Transform, () => (figure.ReceivePoint ?? figure.Transform).Position);
            }
            var strip = propContent ?? Outcomes.ItemStrip;
            AddToBag(figure, CreateIcon(strip, row));
            cubeletInfos.Remove(info);
            RaiseGetItem(item.DataId);
            GameObject.Destroy(effect);
            PlaySound("Audio/GetItems");
            yield return new WaitForSeconds(0.2f);
        }
        // An item that cannot be taken leaves the figure at rest as well.
        figure.SetAnimator(0);
        yield return CheckDialog(DialogData.MEET_NPC, item.DataId);
    }

    /// <summary>
    /// Opens a chest the caller has already checked for its key; keyItem is null when none is
    /// needed.
    /// </summary>
    IEnumerator OpenBox(CubeletInfo info, Box box, NpcConfig row, RuleActor actor, War.PropItem? keyItem)
    {
        var figure = actor.Figure;
        var face = info.Cubelet.Transform;
        yield return RotateCamera2Dir((int)info.Cubelet.direction);
        yield return UpdateFaceToFace(figure.Transform, box.Transform);
        figure.SetAnimator(4);
        CheckPromptFinish(box.DataId);
        yield return new WaitForSeconds(0.9f);
        // Set before the content is handed over, as this flag is what keeps later passes from
        // choosing the chest again.
        box.IsOpen = true;
        yield return new WaitForSeconds(0.2f);
        PlayEffect(RuleEffects.BoxOpenEffect, face);
        figure.SetAnimator(0);
        yield return new WaitForSeconds(0.5f);
        // The key is spent even when the chest turns out to be empty.
        if (keyItem != null) DropItem(figure, keyItem);
        int content = SingleId(row.Contain);
        if (content >= 1)
        {
            if (actor.IsRetinue && player != null) player.RetinueItem = content;
            LogUtil.LogInfo("打开宝箱获得={0}", content);
            yield return UpdateGetItemEffect(NpcRow(content), face, figure);
        }
        LogUtil.LogInfo("CheckActionEnd 打开宝箱");
        // The record goes only after the content has been delivered from its face.
        if (row.IsDespear == 1) RemoveRecord(info);
        yield return CheckDialog(DialogData.MEET_NPC, box.DataId);
    }

    /// <summary>Phase 14: the hero hides in the first free bucket beside him; one per pass. Links are not consulted.</summary>
    IEnumerator CheckBucket()
    {
        for (int i = 0; i < cubeletInfos.Count; i++)
        {
            var info = cubeletInfos[i];
            if (player == null || playerCubelet == null || info.Type != RoleType.BUCKET || !BesideHero(info)) continue;
            // InPlayer marks a bucket already used for hiding, which leaves it out of later
            // passes.
            if (RoleOf(info) is not Bucket bucket || bucket.InPlayer) continue;
            yield return RotateCamera2Dir((int)passFace);
            yield return CheckDialog(DialogData.MEET_NPC, bucket.DataId);
            yield return UpdatePlayerTargetDir(bucket.Transform);
            // The machine rule reads this flag and does not shoot a hidden hero.
            player.IsInBucket = true;
            bucket.InPlayer = true;
            CheckPromptFinish(bucket.DataId);
            // Comes after the dialog and the turn towards the bucket, which need the hero still
            // visible.
            player.GameObject.SetActive(false);
            // The stand-in has no record: no rule sees it.
            var standIn = Resources.Load<Prefab>(NpcRow(bucket.DataId).Model)?.Instantiate(playerCubelet.Transform).GetComponent<Bucket>();
            if (standIn != null) standIn.DataId = bucket.DataId;
            player.Bucket = standIn;
            // The returned index is not needed, since the pass ends here.
            if (RowOf(bucket)?.IsDespear == 1) RemoveRecordAt(i);
            yield break;
        }
    }
}
