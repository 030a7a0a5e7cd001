/*
 * Registers one row of the unlock condition list as a code-built prefab under ResPath. The row
 * holds a round slot with a check mark at the left and a label beside it, and both are handed to
 * the component through UnlockObj and NameText.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class UnlockMemories
{
    public static readonly Vector2 Size = new(740, 96);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var row = new GameObject("UnlockMemories", ui: true, parent).RectTransform!;
        row.Place(new Vector2(0, 1), Vector2.Zero, Size, new Vector2(0, 1));
        // Half the row's height as corner radius, 48 of 96, gives fully round ends.
        UiKit.Panel(row, Palette.Mist, Size.Y / 2, hits: false);
        var item = row.GameObject.AddComponent<UnlockMemories>();
        var slot = UiKit.Place(row, "Slot", new Vector2(0f, 0.5f), new Vector2(18, 0), new Vector2(66, 66));
        slot.Pivot = new Vector2(0f, 0.5f);
        UiKit.Panel(slot, HomeLayout.Locked, 33, hits: false);
        var tick = UiKit.Place(slot, "UnlockObj", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72, 72));
        UiKit.Panel(tick, Color.White, hits: false).Sprite = Resources.Load<Sprite>(PanelIcons.Check);
        tick.GameObject.SetActive(false);
        item.UnlockObj = tick.GameObject;
        // The label runs from 108 to 718 (108 + 740 - 130), which leaves 24 after the slot's end
        // at 84 and 22 before the row's right edge.
        var label = UiKit.Place(row, "Name", new Vector2(0f, 0.5f), new Vector2(108, 0), new Vector2(Size.X - 130, Size.Y));
        label.Pivot = new Vector2(0f, 0.5f);
        item.NameText = UiKit.Label(label, "NameText", "", 40, Palette.Ink, TextAnchor.MiddleLeft);
        return row.GameObject;
    }
}
