/*
 * Registers a code-built prefab for the level list under ResPath, the path CreatePanel loads.
 * BuildLayout adds the component first, because the close button binds to that instance's method
 * and LevelContent has to be assigned for Start to fill the grid.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class SelectGameLevelPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "SelectGameLevelPanel");
        var panel = root.GameObject.AddComponent<SelectGameLevelPanel>();
        var size = new Vector2(920, 1480);
        var window = UiKit.Window(root, size, "Levels", Palette.Sky, Palette.SkyDark);

        var viewport = UiKit.Place(window, "Viewport", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(860, 1300));
        viewport.Pivot = new Vector2(0.5f, 1f);
        // With the pivot on the top edge, y = 620 places that edge 620 above the window's middle.
        // The 1300 high viewport then ends at -680, inside the window's half height of 740.
        viewport.AnchoredPosition = new Vector2(0, 620);
        UiKit.Panel(viewport, Palette.Mist, 40);
        panel.LevelContent = UiKit.VerticalScroll(viewport, "LevelContent", out _);

        var close = UiKit.Button(window, "CloseButton", "×", new Vector2(1f, 1f), new Vector2(20, 20), new Vector2(110, 110),
            Palette.Berry, Palette.BerryDark);
        close.Transform.FindDeep("Text")!.GetComponent<Text>()!.FontSize = 80;
        close.OnClick.AddListener(panel.OnClickClose);
        DesktopKeys.Mark(close, DesktopKeys.Role.Back);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
