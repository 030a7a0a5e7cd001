/*
 * Builds the tile of one level in code and registers the builder under ResPath, the path
 * LevelItem.CreateLevelItem loads. BuildLayout adds the LevelItem component first, then fills the
 * fields its Start reads. The tile leaves here looking open, with its stars covered; Start then
 * locks, fades or uncovers it from the level number.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class LevelItem
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var size = new Vector2(176, 214);
        var root = new GameObject("LevelItem", ui: true, parent).RectTransform!;
        root.Place(new Vector2(0.5f, 1f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        var item = root.GameObject.AddComponent<LevelItem>();
        // Start finds this group by type and lowers its alpha when the level number has no row
        // behind it.
        root.GameObject.AddComponent<CanvasGroup>();
        var shade = UiKit.Place(root, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -8), size);
        UiKit.Panel(shade, Palette.Shadow, 36, hits: false);
        var face = UiKit.Panel(UiKit.Fill(root, "Face"), Palette.Paper, 36);
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedScale = 0.95f;
        button.OnClick.AddListener(item.OnLevelClick);

        var number = UiKit.Place(root, "Number", new Vector2(0.5f, 0.5f), new Vector2(0, 28), new Vector2(170, 100));
        item.textLevelNum = UiKit.Label(number, "textLevelNum", "", 70, Palette.Ink);

        var stars = UiKit.Place(root, "StarGroup", new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(170, 56));
        item.starGroup = stars.GameObject;
        var covers = new GameObject[3];
        // k - 1 spreads the stars to x -48, 0 and 48, the middle one raised by 4. Each cover has
        // the place and size of its gold star, so hiding the cover is what shows the star as
        // earned.
        for (int k = 0; k < 3; k++)
        {
            var at = new Vector2((k - 1) * 48, k == 1 ? 4 : 0);
            UiKit.Star(stars, "Star" + (k + 1), at, 46, Palette.Gold);
            covers[k] = UiKit.Star(stars, "Cover" + (k + 1), at, 46, Palette.StarEmpty).GameObject;
        }
        // Left to right the covers are those of the first, second and third star earned.
        (item.starObj, item.starObj3, item.starObj2) = (covers[0], covers[1], covers[2]);

        var lockCover = UiKit.Fill(root, "Lock");
        UiKit.Panel(lockCover, Palette.Night.WithAlpha(0.55f), 36, hits: false);
        UiKit.Icon(lockCover, "Padlock", HomeIcons.PadlockPath, new Vector2(0, -8), 96, Color.White);
        lockCover.GameObject.SetActive(false);
        item.LockObj = lockCover.GameObject;
        return root.GameObject;
    }
}
