/*
 * Builds the prefab that CreatePanel opens through ResPath, so RegisterLayout has to run before
 * the first opening. The buttons call the two click handlers in the class's other half, which
 * close the dialog before they start a board coroutine.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideShowHowEndDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideShowHowEndDialog");
        UiKit.Panel(root, Palette.Night.WithAlpha(0.12f));
        var dialog = root.GameObject.AddComponent<GuideShowHowEndDialog>();
        var card = GuideKit.BottomSpeechCard(root, 440, out dialog.ContentText);
        dialog.ContentText.RectTransform!.Stretch(0, 120, 0, 0);
        // The x offsets differ by 370, more than the 330 width of "Try it!", which keeps the
        // buttons apart.
        var replay = UiKit.Button(card, "ReplayButton", "\u21BA Replay", new Vector2(1f, 0f), new Vector2(-410, 40), new Vector2(300, 116),
            Palette.Sky, Palette.SkyDark);
        replay.OnClick.AddListener(dialog.OnClickReplay);
        var tryIt = UiKit.Button(card, "TryButton", "Try it!", new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(330, 116),
            Palette.Leaf, Palette.LeafDark);
        tryIt.OnClick.AddListener(dialog.OnClickTry);
        // Makes trying, not replaying, the keyboard's main action.
        DesktopKeys.Mark(tryIt, DesktopKeys.Role.Main);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
