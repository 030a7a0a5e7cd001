/*
 * Builds the warning's template, a picture card with a Try button, and registers it under the
 * ResPath that CreatePanel opens. The text and pictures go into the dialog's fields, from which
 * Start later shows the picture for the level.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideEnterWarnAreaDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideEnterWarnAreaDialog");
        // Added before the card is built, because the card's text is written straight into this
        // component's ContentText.
        var dialog = root.GameObject.AddComponent<GuideEnterWarnAreaDialog>();
        var window = GuideKit.PictureCard(root, "Careful!", Palette.Berry, Palette.BerryDark, out dialog.ContentText, out var holder);
        // These names are also the keys read back below, so a rename has to be made in both
        // places.
        var p = WarnPictures.Build(holder, "WarnAreaObj8", "WarnAreaObj9", "WarnAreaObj17_1", "WarnAreaObj17_2", "WarnAreaObj29_1", "WarnAreaObj29_2");
        (dialog.WarnAreaObj8, dialog.WarnAreaObj9, dialog.WarnAreaObj17_1) = (p["WarnAreaObj8"], p["WarnAreaObj9"], p["WarnAreaObj17_1"]);
        (dialog.WarnAreaObj17_2, dialog.WarnAreaObj29_1, dialog.WarnAreaObj29_2) = (p["WarnAreaObj17_2"], p["WarnAreaObj29_1"], p["WarnAreaObj29_2"]);
        var tryButton = UiKit.Button(window, "TryButton", "\u21BA Try again", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(480, 130));
        tryButton.OnClick.AddListener(dialog.OnClickTry);
        DesktopKeys.Mark(tryButton, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
