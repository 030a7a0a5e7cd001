/*
 * Builds the key-hint card's template on a dimmed full-screen root, storing the card's label in
 * dialogContext for the caller of CreatePanel to fill; the root is named after ResPath, not after
 * the class.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GameKeyDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideDialog>();
        var card = GuideKit.KeyCard(root, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(920, 560), out dialog.dialogContext);
        GuideKit.TapCue(card, Palette.Paper);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
