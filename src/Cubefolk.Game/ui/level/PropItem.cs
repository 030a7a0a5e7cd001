using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace War;

/// <summary>The HUD icon of one carried item; <see cref="itemId"/> is the item's NPC id.</summary>
public class PropItem : Behaviour
{
    public const string ResPath = "Prefabs/War/PropItem";
    public const float Size = 120;
    public const float Gap = 16;

    public Image? itemImg;
    public int itemId;

    /// <summary>
    /// A new icon under <paramref name="parent"/> (the item strip of the HUD); the caller gives it the
    /// item's picture. Without a strip the icon still exists, so the item is carried all the same.
    /// </summary>
    public static PropItem CreateItem(Transform? parent, int itemId)
    {
        var obj = Resources.Load<Prefab>(ResPath)?.Instantiate(parent) ?? new GameObject("PropItem", ui: true, parent);
        var item = obj.GetComponent<PropItem>() ?? obj.AddComponent<PropItem>();
        item.itemId = itemId;
        return item;
    }

    // The strip has no layout of its own: each icon takes the slot of its place among its siblings,
    // so the strip closes up when an item is used.
    protected override void LateUpdate()
    {
        if (Transform is not RectTransform rt || Transform.Parent == null) return;
        rt.AnchoredPosition = new Vector2(Transform.GetSiblingIndex() * (Size + Gap), 0);
    }

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var slot = new GameObject("PropItem", ui: true, parent).RectTransform!;
        slot.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Size, Size), new Vector2(0f, 0.5f));
        UiKit.Panel(slot, Palette.Paper.WithAlpha(0.92f), 30, hits: false);
        var item = slot.GameObject.AddComponent<PropItem>();
        var icon = UiKit.Place(slot, "ItemImg", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size - 28, Size - 28));
        item.itemImg = UiKit.Panel(icon, Color.White, hits: false);
        item.itemImg.PreserveAspect = true;
        return slot.GameObject;
    });
}
