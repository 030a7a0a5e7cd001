using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The lock piece on top of the level map: the lands not yet open, under clouds, with a sign that
/// more lies ahead. It is as tall as half the reference screen, so scrolling to a node centres it.
/// </summary>
public static class LockMapArt
{
    public const string ResPath = "Prefabs/Map/LockMap";
    public const float Height = 960;

    /// <summary>The white of the clouds, shared with the cloud bank over the top piece.</summary>
    public static readonly Color Mist = Color.FromHex("#F4F9FD");

    static readonly Color High = Color.FromHex("#BFDDF2");

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, Build);

    static GameObject Build(Transform? parent)
    {
        var root = new GameObject("LockMap", ui: true, parent).RectTransform!;
        root.AnchorMin = new Vector2(0, 1);
        root.AnchorMax = new Vector2(1, 1);
        root.Pivot = new Vector2(0.5f, 1);
        root.SizeDelta = new Vector2(0, Height);
        root.AnchoredPosition = Vector2.Zero;
        UiKit.Panel(UiKit.Fill(root, "Sky"), Mist);
        var high = UiKit.Fill(root, "HighSky");
        UiKit.Panel(high, High, hits: false).Sprite = Resources.Load<Sprite>(SoftSprites.FadePath);

        var random = new Random(991);
        var clouds = UiKit.Fill(root, "Clouds");
        for (int i = 0; i < 16; i++)
        {
            float width = 260 + (float)random.NextDouble() * 220;
            var at = new Vector2(-1250 + i * 165 + (float)random.NextDouble() * 60, 80 + (float)random.NextDouble() * 760);
            if (MathF.Abs(at.X) < 420 && at.Y > 200 && at.Y < 640) at.Y = at.Y < 420 ? 140 : 720;
            var cloud = MapScenery.Picture(clouds, "Cloud", SoftSprites.CloudPath, at, new Vector2(width, width * 112 / 192), Color.White);
            cloud.Alpha = 0.85f + 0.15f * (float)random.NextDouble();
        }

        var sign = UiKit.Place(root, "Sign", new Vector2(0.5f, 0f), new Vector2(0, 340), new Vector2(620, 300));
        var shade = UiKit.Place(sign, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(620, 300));
        UiKit.Panel(shade, Palette.Shadow, 60, hits: false);
        UiKit.Panel(UiKit.Fill(sign, "Card"), Palette.Card, 60, hits: false);
        var badge = UiKit.Place(sign, "Badge", new Vector2(0.5f, 1f), new Vector2(0, 75), new Vector2(150, 150));
        UiKit.Panel(badge, Palette.Night, 75, hits: false);
        UiKit.Icon(badge, "Padlock", HomeIcons.PadlockPath, new Vector2(0, 4), 110, Color.White);
        var title = UiKit.Place(sign, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(580, 80));
        UiKit.Label(title, "Text", "New lands ahead", 56, Palette.Ink);
        var hint = UiKit.Place(sign, "Hint", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(580, 60));
        UiKit.Label(hint, "Text", "Win stars to open them", 40, Palette.InkSoft);
        return root.GameObject;
    }

    /// <summary>
    /// Rewords the sign once every land is open: nothing is locked any more, so it tells the player
    /// what lies ahead instead (the rest of the last land, or that every level is won).
    /// </summary>
    public static void ShowAllLandsOpen(GameObject lockPiece, bool everyLevelWon)
    {
        var sign = lockPiece.Transform.Find("Sign");
        if (sign == null) return;
        if (sign.Find("Badge")?.Find("Padlock")?.GetComponent<Image>() is { } badge)
        {
            badge.Sprite = Resources.Load<Sprite>(IconSprites.StarPath);
            badge.Color = Palette.Gold;
        }
        if (sign.Find("Title")?.Find("Text")?.GetComponent<Text>() is { } title)
            UiKit.Caption(title, everyLevelWon ? "Every land is saved!" : "The last land");
        if (sign.Find("Hint")?.Find("Text")?.GetComponent<Text>() is { } hint)
            UiKit.Caption(hint, everyLevelWon ? "New adventures are on their way" : "Its last levels wait below");
    }
}
