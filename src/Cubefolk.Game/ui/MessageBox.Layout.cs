/*
 * Builds the toast's prefab, a dark window with one label, and sets the base position and spacing
 * from which SlotPosition stacks messages.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class MessageBox
{
    public const float ShowTime = 1.8f;
    /// <summary>
    /// Window height 150 plus a gap of 20; with two newer messages a box rests at y = 260 + 2 * 170
    /// = 600.
    /// </summary>
    const float SlotHeight = 170;
    static readonly Vector2 BasePosition = new(0, 260);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "MessageBox");
        var box = root.GameObject.AddComponent<MessageBox>();
        var window = UiKit.Place(root, "Window", new Vector2(0.5f, 0.5f), BasePosition, new Vector2(880, 150));
        UiKit.Panel(window, Palette.Night.WithAlpha(0.9f), 75, hits: false);
        box.MessageText = UiKit.Label(window, "MessageText", "", 52, Palette.Paper);
        box.MessageText.RectTransform!.Stretch(40, 10, 40, 10);
        box.window = window;
        // OnClose, passed by name, destroys the box.
        PanelMotion.Toast(root.GameObject, window, ShowTime, nameof(OnClose));
        return root.GameObject;
    }
}
