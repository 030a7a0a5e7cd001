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
        var panel = root.GameObject.AddComponent<LoginMainPanel>();
        var card = UiKit.Card(root, "TitleCard", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(860, 330));
        var title = UiKit.Place(card, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 44), new Vector2(820, 160));
        UiKit.Label(title, "Text", GameInfo.Title, 124, Palette.Ink);
        var tagline = UiKit.Place(card, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -86), new Vector2(820, 70));
        UiKit.Label(tagline, "Text", "Turn the world. Meet its folk.", 46, Palette.InkSoft);
        var enter = UiKit.Button(root, "EnterButton", "Play", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(520, 150));
        enter.OnClick.AddListener(panel.OnEnterGame);
        var version = UiKit.Place(root, "Version", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(600, 60));
        panel.VersionText = UiKit.Label(version, "VersionText", "", 34, Palette.InkSoft.WithAlpha(0.8f));
        return root.GameObject;
    }
}
