using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideGetItemDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>A light dim, a glow around the level screen's item strip with the hand on it, and the grandpa below.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideGetItemDialog");
        UiKit.Panel(root, Palette.Night.WithAlpha(0.3f));
        var dialog = root.GameObject.AddComponent<GuideGetItemDialog>();
        // Where the level screen keeps the icons of the items taken (its TargetPropContent).
        var strip = GuideKit.Highlight(root, "Strip", new Vector2(0.5f, 1f), new Vector2(-120, -540), new Vector2(790, 140), new Vector2(0.5f, 1f));
        var spot = UiKit.Place(strip, "Spot", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(10, 10));
        Hand.CreatePanel(spot);
        var card = GuideKit.BottomSpeechCard(root, 330, out dialog.ContentText);
        GuideKit.TapCue(card);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
