/*
 * Builds the prefab of the dialog that offers the demonstration; RegisterLayout files BuildLayout
 * under ResPath, and the tree it returns has its button already wired.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class NewPlayerBottomDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "NewPlayerDialog_Btn");
        // Clear, but it takes the presses: the board waits until the player has watched.
        UiKit.Panel(root, Palette.Night.WithAlpha(0.12f));
        // Added before the card, because BottomSpeechCard writes its label straight into this
        // component's ContentText.
        var dialog = root.GameObject.AddComponent<NewPlayerBottomDialog>();
        var card = GuideKit.BottomSpeechCard(root, 420, out dialog.ContentText);
        dialog.ContentText.RectTransform!.Stretch(0, 110, 0, 0);
        var show = UiKit.Button(card, "TryButton", "Show me", new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(340, 116),
            Palette.Leaf, Palette.LeafDark);
        // OnClickTry closes the dialog first, so the demonstration runs as a coroutine of
        // GameManager.
        show.OnClick.AddListener(dialog.OnClickTry);
        DesktopKeys.Mark(show, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
