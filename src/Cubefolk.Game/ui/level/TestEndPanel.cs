using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

/// <summary>The end of a trial build: thanks and a button that quits. Nothing in the game opens it.</summary>
public class TestEndPanel : Behaviour
{
    public const string ResPath = "Prefabs/TestEndPanel";

    public static TestEndPanel? CreatePanel() => PanelLoader.Create<TestEndPanel>(ResPath, 3);

    /// <summary>Quits; the engine's quit takes no exit code, so the process ends as any quit does.</summary>
    public void OnQuitGame() => Application.Quit();

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var root = UiKit.Fill(parent!, "TestEndPanel");
        var panel = root.GameObject.AddComponent<TestEndPanel>();
        var window = UiKit.Window(root, new Vector2(860, 640), "Thank you!", Palette.Leaf, Palette.LeafDark);
        var text = UiKit.Place(window, "Message", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(740, 220));
        UiKit.Label(text, "Text", "That was every level of this trial. More worlds are on their way.", 46, Palette.Ink);
        var quit = UiKit.Button(window, "QuitButton", "Quit", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(420, 140),
            Palette.Berry, Palette.BerryDark);
        quit.OnClick.AddListener(panel.OnQuitGame);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    });
}
