/*
 * Builds the prefab of the title screen: a cloudy sky, a card with the title and tagline, the Play
 * button and the version line. BuildLayout wires the button to OnEnterGame and leaves the version
 * label empty for Start to fill. BuildSky gives BackgroundPanel its two screens of clouds and a
 * speed; no movement is done here.
 */
using System.Numerics;
using Cubefolk;
using Cubefolk.Art;
using Engine;

namespace Login;

public partial class LoginMainPanel
{
    /// <summary>Clouds of one screen of the drifting sky: where they sit (fractions of the screen from its bottom left) and how wide.</summary>
    static readonly (float X, float Y, float Width)[] Clouds =
    {
        (0.12f, 0.93f, 300), (0.55f, 0.88f, 380), (0.9f, 0.95f, 250), (0.33f, 0.76f, 220), (0.82f, 0.74f, 200),
        (0.18f, 0.06f, 280), (0.7f, 0.03f, 340),
    };

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "LoginMainPanel");
        var panel = root.GameObject.AddComponent<LoginMainPanel>();
        // Built first, so the card and the button come after it and lie in front.
        BuildSky(root);
        var card = UiKit.Card(root, "TitleCard", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(860, 330));
        var title = UiKit.Place(card, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 44), new Vector2(820, 160));
        UiKit.Label(title, "Text", GameInfo.Title, 124, Palette.Ink);
        var tagline = UiKit.Place(card, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -86), new Vector2(820, 70));
        UiKit.Label(tagline, "Text", "Turn the world. Meet its folk.", 46, Palette.InkSoft);
        var enter = UiKit.Button(root, "EnterButton", "Play", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(520, 150));
        enter.OnClick.AddListener(panel.OnEnterGame);
        DesktopKeys.Mark(enter, DesktopKeys.Role.Main);
        var version = UiKit.Place(root, "Version", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(600, 60));
        panel.VersionText = UiKit.Label(version, "VersionText", "", 34, Palette.InkSoft.WithAlpha(0.8f));
        return root.GameObject;
    }

    /// <summary>Two screens of clouds that drift by behind the title and the button.</summary>
    static void BuildSky(RectTransform root)
    {
        var sky = UiKit.Fill(root, "Sky");
        var strip = sky.GameObject.AddComponent<BackgroundPanel>();
        strip.moveSpeed = 0.35f;
        strip.Backgrounds = new Image[2];
        for (int i = 0; i < strip.Backgrounds.Length; i++)
        {
            // Both screens are placed at the same centre point; nothing in this method sets them
            // side by side.
            var screen = UiKit.Place(sky, "Background" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 1920));
            strip.Backgrounds[i] = UiKit.Panel(screen, Color.Clear, hits: false);
            foreach (var (x, y, width) in Clouds)
            {
                // The height follows from the width at a ratio of 192 to 112, so a cloud 300 wide
                // is 175 high.
                var cloud = UiKit.Place(screen, "Cloud", new Vector2(x, y), Vector2.Zero, new Vector2(width, width * 112 / 192));
                // With a central pivot, the fractions in Clouds give the cloud's middle rather
                // than an edge.
                cloud.Pivot = new Vector2(0.5f, 0.5f);
                var image = UiKit.Panel(cloud, Color.White.WithAlpha(0.9f), hits: false);
                image.Sprite = Resources.Load<Sprite>(SoftSprites.CloudPath);
            }
        }
    }
}
