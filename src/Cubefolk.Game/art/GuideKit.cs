using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Building blocks of the tutorial's panels: the grandpa's speech card, the "tap to go on" cue, the
/// purple key-hint card, picture cards, and the small face grids the warning pictures are drawn on.
/// </summary>
public static class GuideKit
{
    public const float PortraitSize = 230;
    public static readonly Color KeyPurple = Color.FromHex("#7A5BB0");
    public static readonly Color KeyPurpleDark = Color.FromHex("#55408A");
    public static readonly Color Reach = Color.FromHex("#F0515C");
    public static readonly Color Grass = Palette.Faces[0];
    public static readonly Color GrassDark = Color.FromHex("#6CB94F");

    /// <summary>
    /// The grandpa's card: his portrait standing out of its top-left corner with his name under it,
    /// and the text (named "ContentText") to its right.
    /// </summary>
    public static RectTransform SpeechCard(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, out Text content)
    {
        var card = UiKit.Card(parent, name, anchor, position, size);
        card.GetComponent<Image>()!.Color = Palette.Paper;
        Portrait(card, new Vector2(36, 84));
        var tag = UiKit.Place(card, "NameTag", new Vector2(0f, 1f), new Vector2(36 + (PortraitSize - 200) / 2, -150), new Vector2(200, 60));
        UiKit.Panel(tag, Palette.Accent, 30, hits: false);
        UiKit.Label(tag, "Text", "Grandpa", 34, Palette.Paper);
        var text = UiKit.Place(card, "Text", new Vector2(0f, 0f), Vector2.Zero, size);
        text.Stretch(PortraitSize + 70, 64, 44, 40);
        content = UiKit.Label(text, "ContentText", "", 48, Palette.Ink, TextAnchor.MiddleLeft);
        return card;
    }

    /// <summary>The grandpa's speech card along the bottom of the screen, where most lessons speak.</summary>
    public static RectTransform BottomSpeechCard(Transform parent, float height, out Text content) =>
        SpeechCard(parent, "Card", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(1000, height), out content);

    /// <summary>The grandpa in a round frame; <paramref name="topLeft"/> is the frame's top-left from the parent's top-left.</summary>
    public static RectTransform Portrait(Transform parent, Vector2 topLeft, float size = PortraitSize)
    {
        var frame = UiKit.Place(parent, "Portrait", new Vector2(0f, 1f), topLeft, new Vector2(size, size));
        var shade = UiKit.Place(frame, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(size, size));
        UiKit.Panel(shade, Palette.Shadow, size / 2, hits: false);
        UiKit.Panel(UiKit.Fill(frame, "Rim"), Palette.Gold, size / 2, hits: false);
        var disc = UiKit.Place(frame, "Disc", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size - 20, size - 20));
        UiKit.Panel(disc, Palette.Sky, (size - 20) / 2, hits: false);
        UiKit.Icon(frame, "Face", GuideSprites.Grandpa, new Vector2(0, 4), size - 30, Color.White);
        return frame;
    }

    /// <summary>"Tap to continue" at the bottom right of a card, breathing so the eye finds it.</summary>
    public static RectTransform TapCue(Transform card, Color? color = null)
    {
        var cue = UiKit.Place(card, "Txt_Continue", new Vector2(1f, 0f), new Vector2(-40, 18), new Vector2(400, 56));
        var text = UiKit.Label(cue, "Text", "Tap to continue  \u25B6", 34, color ?? Palette.InkSoft, TextAnchor.MiddleRight);
        Breathe(cue.GameObject, p => text.Color = text.Color.WithAlpha(0.45f + 0.55f * p));
        return cue;
    }

    /// <summary>A looping animation of its own on <paramref name="target"/>, 0 to 1 and back in <paramref name="period"/> seconds.</summary>
    public static Animator Breathe(GameObject target, Action<float> apply, float period = 1.1f)
    {
        var controller = new AnimatorController(target.Name + "Breath");
        controller.AddState("Breathe", new AnimationClip("Breathe", period,
            (_, t) => apply(0.5f - 0.5f * MathF.Cos(t / period * MathF.Tau)), loop: true));
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>The purple card that carries a level's key hint, with a lamp badge and the text (named "dialogContext").</summary>
    public static RectTransform KeyCard(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, out Text keyText)
    {
        var shade = UiKit.Place(parent, "KeyCardShadow", anchor, position + new Vector2(0, -12), size);
        UiKit.Panel(shade, KeyPurpleDark, 56, hits: false);
        var card = UiKit.Place(parent, "KeyCard", anchor, position, size);
        UiKit.Panel(card, KeyPurple, 56, hits: false);
        var inner = UiKit.Place(card, "Inner", new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(28, 28));
        UiKit.Panel(inner, Color.White.WithAlpha(0.08f), 44, hits: false);
        UiKit.Ribbon(card, "Title", "Key hint", new Vector2(0, 46), new Vector2(420, 100), Palette.Gold, Palette.GoldDark);
        var lamp = UiKit.Place(card, "Lamp", new Vector2(0f, 1f), new Vector2(-20, 40), new Vector2(130, 130));
        UiKit.Panel(lamp, Palette.Gold, 65, hits: false);
        UiKit.Label(lamp, "Text", "!", 90, KeyPurpleDark);
        var text = UiKit.Place(card, "Text", new Vector2(0f, 0f), Vector2.Zero, size);
        text.Stretch(60, 40, 60, 90);
        keyText = UiKit.Label(text, "dialogContext", "", 50, Palette.Paper);
        return card;
    }

    /// <summary>
    /// A dialog with a picture: the dim, a card with its title on a ribbon, the grandpa at its top-left
    /// corner, a holder for the pictures (returned), and the text (named "ContentText") under it; the
    /// caller adds the button at the bottom.
    /// </summary>
    public static RectTransform PictureCard(RectTransform root, string title, Color ribbon, Color ribbonShade, out Text content, out RectTransform pictures)
    {
        var window = UiKit.Window(root, new Vector2(960, 1260), title, ribbon, ribbonShade);
        window.AnchoredPosition = new Vector2(0, 60);
        Portrait(window, new Vector2(-30, 90), 200);
        pictures = UiKit.Place(window, "Pictures", new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(640, 620));
        var text = UiKit.Place(window, "Text", new Vector2(0.5f, 0f), new Vector2(0, 210), new Vector2(860, 280));
        content = UiKit.Label(text, "ContentText", "", 48, Palette.Ink);
        return window;
    }

    /// <summary>A glowing rounded frame that pulses around an element a dialog points out.</summary>
    public static RectTransform Highlight(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var glow = UiKit.Place(parent, name, anchor, position, size);
        if (pivot != null) glow.Pivot = pivot.Value;
        var image = UiKit.Panel(glow, Palette.Gold.WithAlpha(0.35f), Math.Min(Math.Min(size.X, size.Y) / 2, 80), hits: false);
        Breathe(glow.GameObject, p =>
        {
            image.Color = Palette.Gold.WithAlpha(0.2f + 0.3f * p);
            glow.LocalScale = new Vector3(1 + 0.04f * p);
        });
        return glow;
    }

    /// <summary>
    /// A little face of the board seen from above: 3 rows of 3 tiles, each tile three letters: the ground
    /// ('.' grass, 'r' within an enemy's reach), what stands on it (<see cref="FigureSprite"/>, ' ' for
    /// nothing), and what that figure carries (a letter of the same list, such as 'w' a sword, ' ' nothing).
    /// </summary>
    public static RectTransform FaceGrid(Transform parent, string name, Vector2 position, float size, params string[] rows)
    {
        var grid = UiKit.Place(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        var shade = UiKit.Place(grid, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -14), new Vector2(size, size));
        UiKit.Panel(shade, Palette.CubeBody.WithAlpha(0.55f), 34, hits: false);
        UiKit.Panel(UiKit.Fill(grid, "Body"), Palette.CubeBody, 34, hits: false);
        float gap = size * 0.035f, tile = (size - gap * 4) / 3;
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                string cell = rows[r].Substring(c * 3, 3);
                var at = new Vector2(-size / 2 + gap + tile / 2 + c * (tile + gap), size / 2 - gap - tile / 2 - r * (tile + gap));
                var t = UiKit.Place(grid, $"Tile{r}{c}", new Vector2(0.5f, 0.5f), at, new Vector2(tile, tile));
                UiKit.Panel(t, cell[0] == 'r' ? Reach : Grass, tile * 0.16f, hits: false);
                var lip = UiKit.Place(t, "Lip", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(tile, tile * 0.12f));
                UiKit.Panel(lip, (cell[0] == 'r' ? Palette.BerryDark : GrassDark).WithAlpha(0.55f), tile * 0.06f, hits: false);
                if (FigureSprite(cell[1]) is { } figure) UiKit.Icon(t, "Figure", figure, new Vector2(0, tile * 0.04f), tile * 0.92f, Color.White);
                if (FigureSprite(cell[2]) is { } carried)
                {
                    var badge = UiKit.Place(t, "Carries", new Vector2(1f, 1f), new Vector2(tile * 0.08f, tile * 0.08f), new Vector2(tile * 0.5f, tile * 0.5f));
                    UiKit.Panel(badge, Palette.Paper, tile * 0.25f, hits: false);
                    UiKit.Icon(badge, "Icon", carried, Vector2.Zero, tile * 0.44f, Color.White);
                }
            }
        return grid;
    }

    /// <summary>What the letters of a face grid stand for.</summary>
    public static string? FigureSprite(char figure) => figure switch
    {
        'H' => GuideSprites.Hero,
        'A' => GuideSprites.Archer,
        'S' => GuideSprites.Soldier,
        'B' => GuideSprites.HiddenHero,
        'b' => GuideSprites.Barrel,
        'G' => GuideSprites.Grass,
        'P' => GuideSprites.Pedestal,
        'T' => GuideSprites.Totem,
        'E' => GuideSprites.EyeStone,
        'L' => GuideSprites.Slab,
        'h' => ItemIcons.Root + "TotemHead",
        'w' => ItemIcons.Root + "Sword",
        'v' => ItemIcons.Root + "Bow",
        _ => null,
    };

    /// <summary>A caption strip under a picture: an optional swatch or icon, then a few words.</summary>
    public static RectTransform Caption(Transform parent, string name, Vector2 position, string words, Color? swatch = null, string? icon = null)
    {
        var row = UiKit.Place(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(620, 84));
        UiKit.Panel(row, Palette.Mist, 42, hits: false);
        float left = 30;
        if (swatch is { } color)
        {
            var chip = UiKit.Place(row, "Swatch", new Vector2(0f, 0.5f), new Vector2(left, 0), new Vector2(56, 56));
            UiKit.Panel(chip, color, 12, hits: false);
            left += 76;
        }
        if (icon != null)
        {
            var holder = UiKit.Place(row, "IconHolder", new Vector2(0f, 0.5f), new Vector2(left, 0), new Vector2(66, 66));
            UiKit.Icon(holder, "Icon", icon, Vector2.Zero, 66, Color.White);
            left += 82;
        }
        var text = UiKit.Place(row, "Words", new Vector2(0f, 0.5f), new Vector2(left, 0), new Vector2(620 - left - 24, 80));
        UiKit.Label(text, "Text", words, 38, Palette.Ink, TextAnchor.MiddleLeft);
        return row;
    }
}
