/*
 * Registers the card of the design strip as a code-built prefab under ResPath, which CreateItem
 * instantiates. The card holds a shade and a face; the face carries the button, and its tap goes
 * to OnClick of the component added here.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class SelectNpcItem
{
    public static readonly Vector2 Size = new(240, 300);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var card = new GameObject("SelectNpcItem", ui: true, parent).RectTransform!;
        card.Place(new Vector2(0, 1), Vector2.Zero, Size, new Vector2(0, 1));
        var item = card.GameObject.AddComponent<SelectNpcItem>();
        var shade = UiKit.Fill(card, "Shade");
        shade.Stretch(0, -10, 0, 10);
        UiKit.Panel(shade, Palette.Shadow, 36, hits: false);
        var face = UiKit.Fill(card, "Face");
        var button = face.GameObject.AddComponent<Button>();
        // The face is the graphic the button works on; the shade and the check mark are built with
        // hits off.
        button.TargetGraphic = UiKit.Panel(face, Color.White, 36);
        button.PressedScale = 0.95f;
        button.OnClick.AddListener(item.OnClick);
        HomeLayout.CardFace(face, item, Size, 150);
        var placed = UiKit.Place(face, "StateObj", new Vector2(0f, 1f), new Vector2(-12, 14), new Vector2(72, 72));
        UiKit.Panel(placed, Color.White, hits: false).Sprite = Resources.Load<Sprite>(PanelIcons.Check);
        // Hidden until Start calls OnUpdateNpcState, which shows the mark if the figure already
        // stands on the showcase.
        placed.GameObject.SetActive(false);
        item.StateObj = placed.GameObject;
        return card.GameObject;
    }
}
