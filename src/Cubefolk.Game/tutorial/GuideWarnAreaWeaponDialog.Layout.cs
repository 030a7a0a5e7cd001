/*
 * Builds the prefab that CreatePanel opens, a card holding both weapon pictures and a button whose
 * OnClose advances the step through GuideWarnSteps.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideWarnAreaWeaponDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideWarnAreaWeaponDialog");
        var dialog = root.GameObject.AddComponent<GuideWarnAreaWeaponDialog>();
        var window = GuideKit.PictureCard(root, "Your weapon", Palette.Accent, Palette.AccentDark, out dialog.ContentText, out var holder);
        // Both pictures are built whatever the level is, since Start sets each one's visibility:
        // level 8 shows WeaponObj8, level 9 shows WeaponObj9, and another level shows neither.
        var p = WarnPictures.Build(holder, "WeaponObj8", "WeaponObj9");
        (dialog.WeaponObj8, dialog.WeaponObj9) = (p["WeaponObj8"], p["WeaponObj9"]);
        var ok = UiKit.Button(window, "CloseButton", "Got it!", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(440, 130),
            Palette.Leaf, Palette.LeafDark);
        ok.OnClick.AddListener(dialog.OnClose);
        DesktopKeys.Mark(ok, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
