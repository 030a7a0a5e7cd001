/*
 * Builds and registers a tinted screen with one speech card and no button, since GuideTapDialog
 * closes it on a tap.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideWaitWhileDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideWaitWhileDialog");
        // The panel covers the screen on the same object as the dialog, so a tap beside the card
        // reaches it too.
        UiKit.Panel(root, Palette.Night.WithAlpha(0.25f));
        var dialog = root.GameObject.AddComponent<GuideWaitWhileDialog>();
        var card = GuideKit.BottomSpeechCard(root, 330, out dialog.ContentText);
        GuideKit.TapCue(card);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
