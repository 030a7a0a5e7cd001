using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace War;

/// <summary>The praise that pops up when a hint has been followed to its end; it leaves by itself.</summary>
public class GreatTips : Behaviour
{
    public const string ResPath = "Prefabs/War/GreatTips";
    public const float ShowTime = 1.4f;

    public static GreatTips? CreatePanel() => PanelLoader.Create<GreatTips>(ResPath, 3);

    /// <summary>The end of the praise's animation.</summary>
    public void OnEndEvent() => GameObject.Destroy(GameObject);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var root = UiKit.Fill(parent!, "GreatTips");
        root.GameObject.AddComponent<GreatTips>();
        // Below the board, clear of the star card and its step labels at the top.
        var window = UiKit.Place(root, "Window", new Vector2(0.5f, 0.5f), new Vector2(0, -600), new Vector2(640, 200));
        var shade = UiKit.Place(window, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(640, 200));
        UiKit.Panel(shade, Palette.LeafDark, 100, hits: false);
        UiKit.Panel(UiKit.Fill(window, "Face"), Palette.Leaf, 100, hits: false);
        UiKit.Star(window, "StarLeft", new Vector2(-250, 40), 110, Palette.Gold);
        UiKit.Star(window, "StarRight", new Vector2(250, 40), 110, Palette.Gold);
        UiKit.Label(window, "Text", "Great!", 110, Palette.Paper);
        PanelMotion.Toast(root.GameObject, window, ShowTime, nameof(OnEndEvent));
        return root.GameObject;
    });
}
