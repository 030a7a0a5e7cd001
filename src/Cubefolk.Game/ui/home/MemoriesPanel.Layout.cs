/*
 * Builds the memories book in code and registers it under ResPath, from which
 * MemoriesPanel.CreatePanel makes it. The panel component is added first, so that the buttons can
 * be bound to its methods and its fields filled as the parts are made. Title and list start empty;
 * MemoriesPanel.Start fills both.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class MemoriesPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "MemoriesPanel");
        var panel = root.GameObject.AddComponent<MemoriesPanel>();
        UiKit.Dim(root);
        var sheet = UiKit.Place(root, "Sheet", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(1000, 1640));
        UiKit.Card(sheet, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 1640)).GetComponent<Image>()!.Color = HomeLayout.Lavender;
        var ribbon = UiKit.Ribbon(sheet, "Title", "", new Vector2(0, 60), new Vector2(620, 124), HomeLayout.Book, HomeLayout.BookDark);
        // Kept because the title depends on the home, which is known once CreatePanel has set
        // homeConfig.
        panel.NameText = ribbon;
        var back = HomeLayout.IconButton(sheet, "BackButton", PanelIcons.ArrowLeft, new Vector2(0f, 1f), new Vector2(30, -40), 100, Palette.Sky, Palette.SkyDark);
        back.OnClick.AddListener(panel.OnBackClick);
        panel.bookText = HomeLayout.Badge(sheet, "Book", PanelIcons.Book, new Vector2(1f, 1f), new Vector2(-36, -50), new Vector2(200, 80), "bookText",
            HomeLayout.Book, Palette.Paper);

        var caption = UiKit.Place(sheet, "Caption", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(560, 60));
        UiKit.Label(caption, "Text", "Memories", 42, HomeLayout.BookDark);
        // The order fixes the indexes 0, 1 and 2 that MemoriesPanel passes to ShowTab; moving a
        // tab here means changing them there.
        panel.tabs = HomeLayout.Tabs(sheet, new Vector2(0, -190), 900, new (string, string, Action)[]
        {
            ("RoleTab", "Characters", panel.OnShowRolePanel),
            ("PlantTab", "Decor", panel.OnShowPlantPanel),
            ("CubeTab", "Scenery", panel.OnShowCubePanel),
        });
        // The tabs share this one list: each switch empties it and fills it again.
        panel.ScrollContent = HomeLayout.ScrollList(sheet, "List", new Vector2(0.5f, 1f), new Vector2(0, -315), new Vector2(960, 1290), false, NpcItem.Size);
        return root.GameObject;
    }
}
