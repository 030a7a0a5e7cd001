/*
 * Builds the prefab that CreatePanel opens: a card with one picture per lesson and a closing
 * button. The pictures are made together and stored in the dialog's fields, from which Start picks
 * one by level and index. OnClose then lets GuideWarnSteps advance the tutorial step.
 */
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideWarnAreaDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideWarnAreaDialog");
        var dialog = root.GameObject.AddComponent<GuideWarnAreaDialog>();
        var window = GuideKit.PictureCard(root, "Look!", Palette.Sky, Palette.SkyDark, out dialog.ContentText, out var holder);
        // These names are also the keys read below, so a new picture needs its name here, a field
        // assignment and a case in Start. Start switches one picture on and none off, so their
        // initial state comes from this call.
        var p = WarnPictures.Build(holder, "WarnAreaObj8", "WarnAreaObj9", "WarnAreaObj17_1", "WarnAreaObj17_2", "WarnAreaObj19_1",
            "WarnAreaObj19_2", "WarnAreaObj19_3", "WarnAreaObj29_1", "WarnAreaObj29_2", "WarnAreaObj30_1");
        (dialog.WarnAreaObj8, dialog.WarnAreaObj9, dialog.WarnAreaObj17_1, dialog.WarnAreaObj17_2) =
            (p["WarnAreaObj8"], p["WarnAreaObj9"], p["WarnAreaObj17_1"], p["WarnAreaObj17_2"]);
        (dialog.WarnAreaObj19_1, dialog.WarnAreaObj19_2, dialog.WarnAreaObj19_3) = (p["WarnAreaObj19_1"], p["WarnAreaObj19_2"], p["WarnAreaObj19_3"]);
        (dialog.WarnAreaObj29_1, dialog.WarnAreaObj29_2, dialog.WarnAreaObj30_1) = (p["WarnAreaObj29_1"], p["WarnAreaObj29_2"], p["WarnAreaObj30_1"]);
        var ok = UiKit.Button(window, "CloseButton", "Got it!", new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0, 60),
            new System.Numerics.Vector2(440, 130), Palette.Leaf, Palette.LeafDark);
        ok.OnClick.AddListener(dialog.OnClose);
        DesktopKeys.Mark(ok, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
