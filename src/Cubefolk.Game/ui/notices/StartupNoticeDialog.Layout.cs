/*
 * Builds the prefab of the start-up notice: a titled window, a message area and an OK button wired
 * to OnOkClick. The message label is left empty, because ShowOnce writes the text into it after
 * creating the dialog.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class StartupNoticeDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "StartupNotice");
        var dialog = root.GameObject.AddComponent<StartupNoticeDialog>();
        var window = UiKit.Window(root, new Vector2(900, 840), "Your progress", Palette.Sky, Palette.SkyDark);
        var body = UiKit.Place(window, "Message", new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(790, 560));
        dialog.messageText = UiKit.Label(body, "MessageText", "", 40, Palette.Ink);
        var ok = UiKit.Button(window, "OkButton", "OK", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(340, 130));
        ok.OnClick.AddListener(dialog.OnOkClick);
        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
