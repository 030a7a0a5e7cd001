using System.Numerics;
using Cubefolk.Art;
using Engine;

public partial class GamePanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GamePanel");
        var panel = root.GameObject.AddComponent<GamePanel>();
        var bar = UiKit.Place(root, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1000, 130));
        bar.Pivot = new Vector2(0.5f, 1f);
        UiKit.Panel(bar, Palette.PanelShade, 40, hits: false);
        panel.StepText = UiKit.Label(bar, "StepText", "", 56, Palette.Paper);
        panel.TargetPropContent = UiKit.Place(root, "TargetPropContent", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(1000, 120));
        panel.TargetPropContent.Pivot = new Vector2(0.5f, 1f);
        var home = UiKit.Button(root, "HomeButton", "Home", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(360, 120));
        home.OnClick.AddListener(panel.OnHome);
        return root.GameObject;
    }
}
