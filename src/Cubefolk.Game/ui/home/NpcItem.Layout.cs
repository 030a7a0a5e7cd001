/*
 * Builds the tappable card of the memories list, a face with the button over a shade, and
 * registers it under the key CreateItem loads; HomeLayout.CardFace receives the item along with
 * the face.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class NpcItem
{
    public static readonly Vector2 Size = new(284, 360);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var card = new GameObject("NpcItem", ui: true, parent).RectTransform!;
        card.Place(new Vector2(0, 1), Vector2.Zero, Size, new Vector2(0, 1));
        var item = card.GameObject.AddComponent<NpcItem>();
        var shade = UiKit.Fill(card, "Shade");
        // Opposite offsets of -10 and 10 shift the shade without resizing it, so a strip shows
        // past the face.
        shade.Stretch(0, -10, 0, 10);
        UiKit.Panel(shade, Palette.Shadow, 40, hits: false);
        var face = UiKit.Fill(card, "Face");
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = UiKit.Panel(face, Color.White, 40);
        button.PressedScale = 0.96f;
        button.OnClick.AddListener(item.OnClick);
        HomeLayout.CardFace(face, item, Size, 180);
        return card.GameObject;
    }
}
