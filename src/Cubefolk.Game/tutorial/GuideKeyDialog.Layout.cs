/*
 * Builds the template that CreatePanel opens: the level's hint card in the middle and a speech
 * card with the Next button below. Its two texts land in dialogContext and ContentText, which
 * CreatePanel fills by language id.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideKeyDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>The level's purple key card over the middle of the screen, and the grandpa below with the Next button.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideKeyDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideKeyDialog>();
        var key = GuideKit.KeyCard(root, new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(920, 500), out dialog.dialogContext);
        // 50 units larger than the key card each way, so a rim of 25 shows on every side.
        GuideKit.Highlight(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(970, 550)).SetAsFirstSibling();
        // Moved to the front of the list after the glow, which gives the order dim, glow, key
        // card; swapping the two calls would put the dim over the glow.
        root.FindDeep("Dim")!.SetAsFirstSibling();
        var card = GuideKit.BottomSpeechCard(root, 420, out dialog.ContentText);
        dialog.ContentText.RectTransform!.Stretch(0, 110, 0, 0);
        var next = UiKit.Button(card, "NextButton", "Next", new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(300, 116),
            Palette.Leaf, Palette.LeafDark);
        next.OnClick.AddListener(dialog.OnClickNext);
        DesktopKeys.Mark(next, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, key);
        return root.GameObject;
    }
}
