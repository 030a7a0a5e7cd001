/*
 * Registers the builder of the dialog that asks before a level is left, using the body and button
 * helpers of ReplayConfirmDialog and wiring the two buttons to OnBackClick and OnQuitClick.
 */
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
        // StageText comes back through the out argument as the piece between the two halves of the
        // sentence.
        ReplayConfirmDialog.ConfirmBody(window, "Your turns in level", out panel.StageText, "will be lost.");

        ReplayConfirmDialog.ConfirmButtons(window, ("BackButton", "Stay", Palette.Leaf, Palette.LeafDark, panel.OnBackClick),
            ("QuitButton", "Leave", Palette.Berry, Palette.BerryDark, panel.OnQuitClick));

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
