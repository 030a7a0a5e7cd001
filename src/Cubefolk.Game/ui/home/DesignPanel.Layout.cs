/*
 * Lays out the design mode's bottom sheet and registers it under ResPath, from where CreatePanel
 * loads it. BuildLayout wires the buttons to the panel's methods and fills its fields. The title,
 * the list and the empty notice get their content when the panel's Start shows the first tab.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class DesignPanel
{
    const float SheetHeight = 700;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "DesignPanel");
        var panel = root.GameObject.AddComponent<DesignPanel>();

        // The sheet reaches 60 units below the screen and is 60 taller to make up for it, so 700
        // stay in view and the rounded lower corners are out of sight.
        var sheet = UiKit.Place(root, "Sheet", new Vector2(0.5f, 0f), new Vector2(0, -60), new Vector2(1080, SheetHeight + 60));
        UiKit.Panel(sheet, Palette.Paper, 64);
        var ribbon = UiKit.Ribbon(sheet, "Title", "", new Vector2(0, 56), new Vector2(520, 112), Palette.Leaf, Palette.LeafDark);
        panel.NameText = ribbon;
        var back = HomeLayout.IconButton(sheet, "BackButton", PanelIcons.ArrowLeft, new Vector2(0f, 1f), new Vector2(40, 50), 110, Palette.Sky, Palette.SkyDark);
        back.OnClick.AddListener(panel.OnBackClick);

        // The order matters: each handler passes its tab's index to Show, 0 for RoleTab, 1 for
        // PlantTab and 2 for CubeTab.
        panel.tabs = HomeLayout.Tabs(sheet, new Vector2(0, -96), 940, new (string, string, Action)[]
        {
            ("RoleTab", "Characters", panel.OnShowRolePanel),
            ("PlantTab", "Decor", panel.OnShowPlantPanel),
            ("CubeTab", "Scenery", panel.OnShowCubePanel),
        });
        panel.ScrollContent = HomeLayout.ScrollList(sheet, "List", new Vector2(0.5f, 1f), new Vector2(0, -220), new Vector2(1040, 360), true, SelectNpcItem.Size);
        // The notice hangs on the sheet and not in the list, because ClearAll destroys every child
        // of the list at each tab change.
        var empty = UiKit.Place(sheet, "EmptyTipsObj", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(860, 120));
        UiKit.Label(empty, "Text", "Nothing of this kind bought yet. Find more in the memories book!", 40, Palette.InkSoft);
        empty.GameObject.SetActive(false);
        panel.EmptyTipsObj = empty.GameObject;
        var hint = UiKit.Place(sheet, "Hint", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(940, 90));
        UiKit.Panel(hint, Palette.Mist, 45, hits: false);
        UiKit.Label(hint, "Text", "Tap a face, then a figure to place or remove it", 34, Palette.InkSoft).RectTransform!.Stretch(36, 0, 36, 0);
        return root.GameObject;
    }
}
