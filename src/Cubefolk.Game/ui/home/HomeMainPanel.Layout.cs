using System.Numerics;
using Cubefolk.Art;
using Engine;

public partial class HomeMainPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "HomeMainPanel");
        var panel = root.GameObject.AddComponent<HomeMainPanel>();
        var title = UiKit.Place(root, "Title", new Vector2(0.5f, 0.85f), Vector2.Zero, new Vector2(900, 160));
        UiKit.Label(title, "Text", "Chapter 1", 90, Palette.Paper);
        var play = UiKit.Button(root, "PlayButton", "Level 1", new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(520, 150));
        play.OnClick.AddListener(panel.OnPlayLevel);
        return root.GameObject;
    }
}
