using System.Collections;
using System.Numerics;
using Engine;
using Guide;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>Things obtained: the content shown, the sparkle flying to the taker, the HUD icon and the bag.</summary>
public partial class BigCube
{
    const float EffectLift = 0.4f;

    /// <summary>Delivers the content row <paramref name="containConfig"/> from the giver's face <paramref name="transform"/> to <paramref name="absPlayer"/>.</summary>
    public IEnumerator UpdateGetItemEffect(NpcConfig containConfig, Transform transform, AbstractPlayer absPlayer)
    {
        var target = (absPlayer.ReceivePoint ?? absPlayer.Transform).Position;
        var strip = propContent ?? Outcomes.ItemStrip;
        var shown = Resources.Load<Prefab>(containConfig.Model)?.Instantiate(transform);
        yield return new WaitForSeconds(0.5f);
        var effect = PlayEffect(RuleEffects.GetItemEffect, transform);
        if (shown != null)
        {
            // The content is only on show: hidden so that no lookup takes it for a role of the board.
            shown.SetActive(false);
            GameObject.Destroy(shown);
        }
        if (effect != null)
        {
            effect.Transform.LocalPosition += new Vector3(0, EffectLift, 0);
            yield return FlyTo(effect.Transform, () => target);
        }
        AddToBag(absPlayer, CreateIcon(strip, containConfig));
        LogUtil.LogInfo("玩家获得={0}", containConfig.id);
        RaiseGetItem(containConfig.id);
        GameObject.Destroy(effect);
        PlaySound("Audio/GetItems");
    }

    /// <summary>
    /// Each frame the effect closes a growing share of the gap; the flight ends when the time is up,
    /// even if it is still short of the point.
    /// </summary>
    IEnumerator FlyTo(Transform effect, Func<Vector3> target)
    {
        float elapsed = 0;
        while (elapsed < toPlayerRotationTime && !Vec.Approximately(effect.Position, target()))
        {
            effect.Position = Vector3.Lerp(effect.Position, target(), elapsed / toPlayerRotationTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>
    /// The HUD icon of one obtained item, with its picture when its row names one. A board without a
    /// HUD keeps the icons under itself, so the bag works the same.
    /// </summary>
    PropItem? CreateIcon(Transform? strip, NpcConfig row)
    {
        var icon = PropItem.CreateItem(strip ?? Transform, row.id);
        if (icon != null && row.Icon != "-1" && icon.itemImg != null) icon.itemImg.Sprite = Resources.Load<Sprite>(row.Icon);
        return icon;
    }

    /// <summary>
    /// The figure's bag comes to hold exactly these items, in this order. Icons of items it still
    /// carries are kept; an icon is made only for an item it has lost since, and dropped only for
    /// one it had not yet.
    /// </summary>
    public void ShowBag(AbstractPlayer owner, List<int> ids)
    {
        var bag = owner.ItemList;
        bool same = bag.Count == ids.Count;
        for (int i = 0; same && i < ids.Count; i++) same = bag[i].itemId == ids[i];
        if (same) return;
        var kept = new List<PropItem>(bag);
        bag.Clear();
        Transform? strip = null;
        foreach (int id in ids)
        {
            int at = kept.FindIndex(icon => icon != null && icon.itemId == id);
            if (at >= 0)
            {
                bag.Add(kept[at]);
                kept.RemoveAt(at);
                continue;
            }
            strip ??= Outcomes.ItemStrip ?? Transform;
            var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
            bag.Add(row != null ? CreateIcon(strip, row)! : PropItem.CreateItem(strip, id));
        }
        foreach (var icon in kept)
            if (icon != null) GameObject.DestroyImmediate(icon.GameObject);
    }

    static void AddToBag(AbstractPlayer owner, PropItem? icon)
    {
        if (icon != null) owner.ItemList.Add(icon);
    }

    /// <summary>An item leaves the bag: its icon goes from the HUD.</summary>
    static void DropItem(AbstractPlayer owner, PropItem item)
    {
        owner.RemovePropItem(item);
        GameObject.Destroy(item.GameObject);
    }

    /// <summary>
    /// The board's own listener to <see cref="getItemHandler"/>: the tutorial reacts to the weapons of
    /// level 17 and to the totem's head of level 19.
    /// </summary>
    public void OnGetItemEvent(int id)
    {
        if (Level == 17 && id == NpcTable.BOW_ID && GameManager.GuideStep == GuideConstant.WEAPONS_PICK_UP_17)
        {
            GameManager.GuideStep = GuideConstant.USE_BOW_KILL_ENEMY;
            Lessons.Progress("使用正确武器弓击杀敌人教学开始");
        }
        else if (Level == 17 && id == NpcTable.SWORD_ID && player?.ContainPropItem(NpcTable.BOW_ID) != true)
        {
            GameManager.instance?.StartCoroutine(OnTurnGrass());
        }
        else if (Level == 19 && id == NpcTable.TOTEM_HEAD)
        {
            GameManager.instance?.StartCoroutine(GuideTotemBody());
        }
    }
}
