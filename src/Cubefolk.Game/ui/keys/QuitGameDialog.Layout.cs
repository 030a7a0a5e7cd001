/*
 * Registers the quit question as a code-built prefab under ResPath, which CreatePanel loads. The
 * component is added before the buttons because their handlers are methods of that instance.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class QuitGameDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "QuitGame");
        var panel = root.GameObject.AddComponent<QuitGameDialog>();
        var window = UiKit.Window(root, new Vector2(860, 560), "Quit the game?", Palette.Berry, Palette.BerryDark);
        var body = UiKit.Place(window, "Body", new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(760, 120));
        UiKit.Label(body, "Text", "Your progress is saved.", 44, Palette.Ink);

        // Each tuple gives a button's object name, caption, two colours and click handler;
        // OnStayClick only destroys the dialog, OnQuitClick ends the application.
        War.ReplayConfirmDialog.ConfirmButtons(window, ("BackButton", "Stay", Palette.Leaf, Palette.LeafDark, panel.OnStayClick),
            ("QuitButton", "Quit", Palette.Berry, Palette.BerryDark, panel.OnQuitClick));
        return root.GameObject;
    }
}
