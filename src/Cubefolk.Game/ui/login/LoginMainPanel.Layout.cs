using System.Numerics;
using Cubefolk;
using Cubefolk.Art;
using Engine;

namespace Login;

public partial class LoginMainPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "LoginMainPanel");
        UiKit.Panel(root, Palette.Night.WithAlpha(0.35f), hits: false);
        var title = UiKit.Place(root, "Title", new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(900, 220));
        UiKit.Label(title, "Text", GameInfo.Title, 150, Palette.Paper);
        var tagline = UiKit.Place(root, "Tagline", new Vector2(0.5f, 0.64f), Vector2.Zero, new Vector2(900, 90));
        UiKit.Label(tagline, "Text", "Turn the world. Meet its folk.", 46, Palette.Paper.WithAlpha(0.85f));
        var panel = root.GameObject.AddComponent<LoginMainPanel>();
        var enter = UiKit.Button(root, "EnterButton", "Play", new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(520, 150));
        enter.OnClick.AddListener(panel.OnEnterGame);
        var version = UiKit.Place(root, "Version", new Vector2(0.5f, 0.05f), Vector2.Zero, new Vector2(600, 60));
        panel.VersionText = UiKit.Label(version, "VersionText", "", 34, Palette.Paper.WithAlpha(0.7f));
        return root.GameObject;
    }
}
