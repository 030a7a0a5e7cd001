using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class SaveProblemBanner
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = new GameObject("SaveProblemBanner", ui: true, parent);
        // Above the UI root's layers (10) and the black mask (5), so no screen or fade covers it.
        root.AddComponent<Canvas>().SortOrder = 30;
        var banner = root.AddComponent<SaveProblemBanner>();
        // Along the bottom edge, below the level's buttons and the login's Play; on the home tabs there.
        var strip = UiKit.Place(root.Transform, "Strip", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1080, 128));
        UiKit.Panel(strip, Palette.BerryDark.WithAlpha(0.95f), hits: false);
        banner.messageText = UiKit.Label(strip, "MessageText", "", 32, Palette.Paper);
        banner.messageText.RectTransform!.Stretch(30, 8, 30, 8);
        banner.strip = strip.GameObject;
        strip.GameObject.SetActive(false);
        return root;
    }
}
