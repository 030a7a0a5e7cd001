/*
 * Builds a chapter's plaque from code and hands back the behaviour that runs it. Create makes the
 * object, adds the ChapterItem and keeps in its fields the parts that change later, with all texts
 * still empty. The behaviour's Start then fills those texts and swaps the grey look for the open
 * one, so the fields and the chapter id must be set before it runs. Both looks are built up front,
 * and opening a chapter only switches objects on or off.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class ChapterItem
{
    static readonly Color Grey = Color.FromHex("#B9C1CC");
    static readonly Color GreyShade = Color.FromHex("#939DAB");
    static readonly Color GreyText = Color.FromHex("#6F7A8A");
    static readonly Color Wood = Color.FromHex("#9A6A44");

    /// <summary>
    /// The plaque of chapter <paramref name="chapterId"/> standing on two posts over the road, its bottom
    /// centre at <paramref name="position"/> from the piece's bottom centre. It shows the grey look
    /// until it is told the chapter is open.
    /// </summary>
    internal static ChapterItem Create(RectTransform piece, int chapterId, MapTheme theme, Vector2 position)
    {
        var size = new Vector2(640, 230);
        var rt = UiKit.Place(piece, "ChapterItem", new Vector2(0.5f, 0f), position, size);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        var item = rt.GameObject.AddComponent<ChapterItem>();
        item.chapterId = chapterId;
        // The posts are made before the boards, so the boards cover their upper ends. A post spans
        // y -245 to -55 and the board ends at -115, which leaves 130 units of post in sight.
        foreach (float x in new[] { -220f, 220f })
        {
            var post = UiKit.Place(rt, "Post", new Vector2(0.5f, 0.5f), new Vector2(x, -150), new Vector2(30, 190));
            UiKit.Panel(post, Wood, 10, hits: false);
        }
        Plate(rt, "Board", size, Grey, GreyShade);
        // It has the size of the grey board and is made after it, so it hides the grey one as soon
        // as it is active. The grey board itself is not switched off.
        item.UnlockImageObj = Plate(rt, "Unlocked", size, theme.Plaque, theme.PlaqueShade);
        item.UnlockImageObj.SetActive(false);

        var number = UiKit.Place(rt, "Number", new Vector2(0.5f, 0.5f), new Vector2(0, 38), new Vector2(600, 90));
        item.NumberText = UiKit.Label(number, "NumberText", "", 68, Palette.Paper);
        // Both number labels fill the same slot, so only one may be active at a time; Start swaps
        // them together.
        item.NumberText.GameObject.SetActive(false);
        item.NumberGrayText = UiKit.Label(number, "NumberGrayText", "", 68, GreyText);
        var name = UiKit.Place(rt, "Name", new Vector2(0.5f, 0.5f), new Vector2(0, -44), new Vector2(600, 64));
        item.NameText = UiKit.Label(name, "NameText", "", 44, Palette.Paper);

        var badge = UiKit.Place(rt, "StarNeed", new Vector2(1f, 1f), new Vector2(-10, 10), new Vector2(170, 78));
        badge.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Panel(badge, Palette.Night, 39, hits: false);
        UiKit.Star(badge, "Star", new Vector2(-42, 2), 54, Palette.Gold);
        var count = UiKit.Place(badge, "Count", new Vector2(0.5f, 0.5f), new Vector2(28, 0), new Vector2(90, 70));
        item.StarNumText = UiKit.Label(count, "StarNumText", "", 42, Palette.Paper);
        return item;
    }

    /// <summary>A rounded plate with a darker lip under it.</summary>
    static GameObject Plate(RectTransform parent, string name, Vector2 size, Color face, Color lip)
    {
        // One holder carries all three layers, so a single SetActive on the returned object shows
        // or hides the whole plate. The lip has the size of the face but sits 12 units lower, so a
        // strip of 12 shows beneath it.
        var plate = UiKit.Fill(parent, name);
        var under = UiKit.Place(plate, "Lip", new Vector2(0.5f, 0.5f), new Vector2(0, -12), size);
        UiKit.Panel(under, lip, 48, hits: false);
        var top = UiKit.Place(plate, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        UiKit.Panel(top, face, 48, hits: false);
        var shine = UiKit.Place(plate, "Shine", new Vector2(0.5f, 1f), new Vector2(0, -14), new Vector2(size.X - 60, 20));
        UiKit.Panel(shine, Color.White.WithAlpha(0.22f), 10, hits: false);
        return plate.GameObject;
    }
}
