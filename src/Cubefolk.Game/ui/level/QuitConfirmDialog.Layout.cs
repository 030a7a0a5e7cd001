using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace War;

public partial class QuitConfirmDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "QuitConfirm");
        var panel = root.GameObject.AddComponent<QuitConfirmDialog>();
        var window = UiKit.Window(root, new Vector2(860, 680), "Leave level?", Palette.Berry, Palette.BerryDark);
        ReplayConfirmDialog.ConfirmBody(window, "Your turns in level", out panel.StageText, "will be lost.");

        var back = UiKit.Button(window, "BackButton", "Stay", new Vector2(0.5f, 0f), new Vector2(-190, 70), new Vector2(340, 130),
            Palette.Leaf, Palette.LeafDark);
        back.OnClick.AddListener(panel.OnBackClick);
        DesktopKeys.Mark(back, DesktopKeys.Role.Back);
        var quit = UiKit.Button(window, "QuitButton", "Leave", new Vector2(0.5f, 0f), new Vector2(190, 70), new Vector2(340, 130),
            Palette.Berry, Palette.BerryDark);
        quit.OnClick.AddListener(panel.OnQuitClick);
        DesktopKeys.Mark(quit, DesktopKeys.Role.Main);

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
