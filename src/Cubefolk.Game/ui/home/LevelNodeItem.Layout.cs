/*
 * Builds a level node straight onto a map piece, with its pictures, number, stars, hero marker and
 * animations. Create makes the parts through the helpers below it and stores them in the node's
 * fields; LevelNodeItem.Start then picks the sprites and turns on the parts the player's record
 * calls for. Until then the node is grey, with its stars and marker inactive. The animation states
 * are named by plain strings that must match those passed to LevelNodeItem.Play.
 */
using System.Globalization;
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class LevelNodeItem
{
    const float NodeSize = 170;
    /// <summary>
    /// Serves as both the length of "Unlock" and the time of its event, so the event stays at the
    /// end of the clip when this changes.
    /// </summary>
    const float UnlockTime = 0.6f;

    /// <summary>
    /// A node of <paramref name="level"/> on a map piece, centred at <paramref name="position"/> from the
    /// piece's top centre, so its local position is that point.
    /// </summary>
    internal static LevelNodeItem Create(RectTransform piece, int level, Vector2 position)
    {
        var rt = UiKit.Place(piece, "LevelNode" + level.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 1f), position,
            new Vector2(NodeSize, NodeSize));
        // With a centred pivot the position is the node's middle, and "Unlock" scales it about
        // that point. HomeMapPanel subtracts the local Y to find the scroll, so a node at Y -300
        // adds 300.
        rt.Pivot = new Vector2(0.5f, 0.5f);
        var node = rt.GameObject.AddComponent<LevelNodeItem>();
        node.gameLevel = level;
        // Both sprite pairs are loaded up front for Start to choose from; a node that is neither
        // played nor next keeps the grey faces set below.
        node.blueSprite = Resources.Load<Sprite>(NodeSprites.BluePath);
        node.blueDownSprite = Resources.Load<Sprite>(NodeSprites.BlueDownPath);
        node.greenSprite = Resources.Load<Sprite>(NodeSprites.GreenPath);
        node.greenDownSprite = Resources.Load<Sprite>(NodeSprites.GreenDownPath);

        // Made before the button face, so the halo lies behind it.
        node.playerIconObj = HeroMarker(rt);
        node.buttonImage = Face(rt, "Button", NodeSprites.GreyPath);
        // Face makes pictures that ignore the pointer, so the one the button relies on has to be
        // switched back on. The pressed picture stays out of hit testing and is enabled from
        // LevelNodeItem.Update.
        node.buttonImage.RaycastTarget = true;
        node.pressedImage = Face(rt, "Pressed", NodeSprites.GreyDownPath);
        node.pressedImage.Enabled = false;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = node.buttonImage;
        // The pressed picture is the pressed look; no tint or scale over it.
        button.PressedTint = Color.White;
        button.OnClick.AddListener(node.OnLevelClick);

        string number = level.ToString(CultureInfo.InvariantCulture);
        // A second, faint copy of the number 6 units below the real one. Start rewrites the front
        // label alone, so a gameLevel changed after Create would leave this copy with the old
        // number.
        var shade = UiKit.Place(rt, "NumberShade", new Vector2(0.5f, 0.5f), new Vector2(0, 2), new Vector2(NodeSize, 90));
        UiKit.Label(shade, "Text", number, 64, Color.Black.WithAlpha(0.22f));
        var label = UiKit.Place(rt, "Number", new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(NodeSize, 90));
        node.levelText = UiKit.Label(label, "levelText", number, 64, Palette.Paper);

        // Below the node in a smile, leaving the room above for the hero's pin.
        var stars = UiKit.Place(rt, "Stars", new Vector2(0.5f, 0.5f), new Vector2(0, -92), new Vector2(200, 80));
        node.star1ImageObj = Star(stars, "Star1", new Vector2(-60, 8), 58);
        node.star0ImageObj = Star(stars, "Star0", new Vector2(0, -8), 62);
        node.star2ImageObj = Star(stars, "Star2", new Vector2(60, 8), 58);
        // The order is left, middle, right, which is the order the stars land in; the field
        // numbers do not follow it.
        node.starAnimator = StarMotion(stars.GameObject, new[] { node.star1ImageObj.Transform, node.star0ImageObj.Transform, node.star2ImageObj.Transform });
        node.animator = NodeMotion(rt.GameObject);
        return node;
    }

    static Image Face(RectTransform node, string name, string sprite)
    {
        var image = UiKit.Panel(UiKit.Fill(node, name), Color.White, hits: false);
        image.Sprite = Resources.Load<Sprite>(sprite);
        return image;
    }

    /// <summary>
    /// Both copies hang under one object, so showing or scaling that object moves the star and its
    /// darker lower edge together.
    /// </summary>
    static GameObject Star(Transform parent, string name, Vector2 position, float size)
    {
        var star = UiKit.Place(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        UiKit.Star(star, "Shade", new Vector2(0, -5), size, Palette.GoldDark);
        UiKit.Star(star, "Face", Vector2.Zero, size, Palette.Gold);
        star.GameObject.SetActive(false);
        return star.GameObject;
    }

    /// <summary>The glow under the next level and the hero's pin bobbing above it; hidden on the other nodes.</summary>
    static GameObject HeroMarker(RectTransform node)
    {
        var marker = UiKit.Fill(node, "PlayerIcon");
        var haloRect = UiKit.Place(marker, "Halo", new Vector2(0.5f, 0.5f), new Vector2(0, -6), new Vector2(340, 340));
        var halo = UiKit.Panel(haloRect, Color.White.WithAlpha(0.75f), hits: false);
        halo.Sprite = Resources.Load<Sprite>(SoftSprites.GlowPath);
        var pin = UiKit.Place(marker, "Pin", new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(120, 120));
        UiKit.Panel(pin, Color.White, hits: false).Sprite = Resources.Load<Sprite>(HomeIcons.HeroPinPath);
        var controller = new AnimatorController("PlayerIcon");
        controller.AddState("Bob", new AnimationClip("Bob", 1.4f, (_, t) =>
        {
            // One full sine wave per 1.4 s loop, so the end meets the start without a jump. At t =
            // 0.35 the wave is 1: the pin stands at 162, the halo is at scale 1.07 and alpha 0.8;
            // at t = 1.05 they are 138, 0.93 and 0.4.
            float wave = MathF.Sin(t / 1.4f * MathF.Tau);
            pin.AnchoredPosition = new Vector2(0, 150 + 12 * wave);
            haloRect.LocalScale = new Vector3(1 + 0.07f * wave, 1 + 0.07f * wave, 1);
            halo.Alpha = 0.6f + 0.2f * wave;
        }, loop: true));
        marker.GameObject.AddComponent<Animator>().Controller = controller;
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    /// <summary>"Idle" (the default) and "Unlock", a pop that ends in <see cref="PlayIdleAnimator"/>.</summary>
    static Animator NodeMotion(GameObject node)
    {
        var controller = new AnimatorController(node.Name);
        // A clip of no length that puts the scale back to one, clearing whatever another state
        // left behind.
        controller.AddState("Idle", new AnimationClip("Idle", 0, (obj, _) => obj.Transform.LocalScale = Vector3.One));
        controller.AddState("Unlock", AnimationClip.FromProgress("Unlock", UnlockTime, (obj, p) =>
        {
            // Grows from 0.7 to 1.18 in the first 55% (0.33 s), then settles to 1. The two halves
            // meet because 0.7 + 0.48 = 1.18; change one of these numbers and the node jumps at
            // the join.
            float s = p < 0.55f ? 0.7f + 0.48f * Easing.Evaluate(Ease.OutCubic, p / 0.55f) : 1.18f - 0.18f * Easing.Evaluate(Ease.InOutQuad, (p - 0.55f) / 0.45f);
            obj.Transform.LocalScale = new Vector3(s, s, 1);
        }).AddEvent(UnlockTime, nameof(PlayIdleAnimator)));
        var animator = node.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>"Idle" (the default) and "Star": the stars of the level just won land one after another.</summary>
    static Animator StarMotion(GameObject group, Transform[] stars)
    {
        var controller = new AnimatorController("NodeStars");
        controller.AddState("Idle", new AnimationClip("Idle", 0, (_, _) =>
        {
            foreach (var star in stars) star.LocalScale = Vector3.One;
        }));
        controller.AddState("Star", new AnimationClip("Star", 1.5f, (_, t) =>
        {
            for (int k = 0; k < stars.Length; k++)
            {
                // Star k starts at 0.6 + 0.22k and takes 0.35 s: 0.6 to 0.95, 0.82 to 1.17 and
                // 1.04 to 1.39, within the 1.5 s clip. A fourth would need until 1.61. The clamp
                // holds a star at scale 0 before its turn and at 1 after it. Inactive stars keep
                // their slot, so a single middle star lands at 0.82.
                float p = Math.Clamp((t - 0.6f - 0.22f * k) / 0.35f, 0f, 1f);
                float s = Easing.Evaluate(Ease.OutBack, p);
                stars[k].LocalScale = new Vector3(s, s, 1);
            }
        }));
        var animator = group.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
