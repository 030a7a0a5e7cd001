using System.Numerics;
using Cubefolk.Art;
using Engine;

public partial class QuitGameDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "QuitGame");
        var panel = root.GameObject.AddComponent<QuitGameDialog>();
        var window = UiKit.Window(root, new Vector2(860, 560), "Quit the game?", Palette.Berry, Palette.BerryDark);
        var body = UiKit.Place(window, "Body", new Vector2(0.5f, 1f), new Vector2(0, -210), new Vector2(760, 120));
        UiKit.Label(body, "Text", "Your progress is saved.", 44, Palette.Ink);

        var stay = UiKit.Button(window, "BackButton", "Stay", new Vector2(0.5f, 0f), new Vector2(-190, 70), new Vector2(340, 130),
            Palette.Leaf, Palette.LeafDark);
        stay.OnClick.AddListener(panel.OnStayClick);
        DesktopKeys.Mark(stay, DesktopKeys.Role.Back);
        var quit = UiKit.Button(window, "QuitButton", "Quit", new Vector2(0.5f, 0f), new Vector2(190, 70), new Vector2(340, 130),
            Palette.Berry, Palette.BerryDark);
        quit.OnClick.AddListener(panel.OnQuitClick);
        DesktopKeys.Mark(quit, DesktopKeys.Role.Main);
        return root.GameObject;
    }
}
