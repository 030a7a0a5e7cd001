using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideEnterWarnAreaDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideEnterWarnAreaDialog");
        UiKit.Panel(root, Palette.PanelShade);
        var dialog = root.GameObject.AddComponent<GuideEnterWarnAreaDialog>();
        var card = UiKit.Card(root, "Window", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(900, 520));
        dialog.TextContent = UiKit.Label(card, "TextContent", "", 50, Palette.Ink);
        dialog.TextContent.RectTransform!.Stretch(60, 160, 60, 60);
        var tryButton = UiKit.Button(card, "TryButton", "Try again", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(420, 120));
        tryButton.OnClick.AddListener(dialog.OnClickTry);
        return root.GameObject;
    }
}
