using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class NewPlayerDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "NewPlayerDialog");
        var dialog = root.GameObject.AddComponent<NewPlayerDialog>();
        var card = GuideKit.BottomSpeechCard(root, 300, out dialog.ContentText);
        // Presses go through to the board: the player is meant to swipe while the words are shown.
        Utils.SceneGraphUtil.SetUIRayCastEnable(root.GameObject, false);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
