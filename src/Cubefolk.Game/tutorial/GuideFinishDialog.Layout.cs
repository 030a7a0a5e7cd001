/*
 * Builds the template of the tutorial's closing card and registers it under ResPath. The ornaments
 * are laid down first and the text label last, which is bound to ContentText so that OpenDialog
 * can write the words into it.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideFinishDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>A celebration card: the grandpa large among three stars, a ribbon, his last word and the cue.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideFinishDialog");
        var dialog = root.GameObject.AddComponent<GuideFinishDialog>();
        var window = UiKit.Window(root, new Vector2(900, 960), "You did it!", Palette.Leaf, Palette.LeafDark);
        var glow = UiKit.Place(window, "Glow", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(620, 400));
        // Made before the portrait and stars so that it lies behind them; the radius of 200, half
        // its height of 400, rounds its ends fully.
        UiKit.Panel(glow, Palette.Gold.WithAlpha(0.2f), 200, hits: false);
        // 450 - 170 = 280 is half the window's width less half the portrait's, which centres the
        // portrait.
        GuideKit.Portrait(window, new Vector2(450 - 170, -120), 340);
        UiKit.Star(window, "StarLeft", new Vector2(-280, 230), 130, Palette.Gold);
        UiKit.Star(window, "StarRight", new Vector2(280, 230), 130, Palette.Gold);
        UiKit.Star(window, "StarTop", new Vector2(0, 400), 90, Palette.Gold);
        var text = UiKit.Place(window, "Text", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(780, 300));
        dialog.ContentText = UiKit.Label(text, "ContentText", "", 54, Palette.Ink);
        GuideKit.TapCue(window);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
