using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuidePauseButtonDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>The dim, a picture of the pause button where the level screen has it, with the hand on it, and the grandpa below it.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuidePauseButtonDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuidePauseButtonDialog>();
        // The level screen's top bar, only for its place: the button sits where the real one does.
        var bar = UiKit.Place(root, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1020, 220));
        bar.Pivot = new Vector2(0.5f, 1f);
        var glow = GuideKit.Highlight(bar, "Glow", new Vector2(0f, 0.5f), new Vector2(11, 4), new Vector2(200, 200));
        glow.Pivot = new Vector2(0f, 0.5f);
        var pause = UiKit.Button(bar, "PauseButton", "II", new Vector2(0f, 0.5f), new Vector2(36, 4), new Vector2(150, 150));
        pause.OnClick.AddListener(dialog.PauseGame);
        DesktopKeys.Mark(pause, DesktopKeys.Role.Back);
        Hand.CreatePanel(pause.Transform);
        var card = GuideKit.SpeechCard(root, "Card", new Vector2(0.5f, 1f), new Vector2(0, -400), new Vector2(1000, 300), out dialog.ContentText);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
