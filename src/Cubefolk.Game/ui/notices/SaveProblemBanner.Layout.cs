using System.Numerics;
using Cubefolk.Art;
using Engine;

public partial class SaveProblemBanner
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = new GameObject("SaveProblemBanner", ui: true, parent);
        // Above the UI root's layers (10) and the black mask (5), so no screen or fade covers it.
        root.AddComponent<Canvas>().SortOrder = 30;
        var banner = root.AddComponent<SaveProblemBanner>();
        var strip = UiKit.Place(root.Transform, "Strip", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1040, 170));
        UiKit.Panel(strip, Palette.Berry.WithAlpha(0.94f), 40, hits: false);
        banner.messageText = UiKit.Label(strip, "MessageText", "", 38, Palette.Paper);
        banner.messageText.RectTransform!.Stretch(36, 12, 36, 12);
        banner.strip = strip.GameObject;
        strip.GameObject.SetActive(false);
        return root;
    }
}
