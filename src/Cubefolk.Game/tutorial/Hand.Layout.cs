using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class Hand
{
    public const float TapTime = 1.1f;
    const float Size = 170;

    // Where the fingertip lies in the glove picture, as a fraction of it from the bottom left.
    static readonly Vector2 Fingertip = new(0.42f, 0.92f);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        // The root is the fingertip: on the right edge of what it points at, so that the glove hangs
        // beside it and the label in its middle stays readable.
        var root = UiKit.Place(parent!, "Hand", new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(8, 8));
        root.GameObject.AddComponent<Hand>();
        var ripple = UiKit.Icon(root, "Ripple", GuideSprites.Ring, Vector2.Zero, 130, Palette.Paper);
        var glove = UiKit.Place(root, "Glove", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size, Size));
        glove.Pivot = Fingertip;
        var shade = UiKit.Icon(glove, "Shade", GuideSprites.Hand, new Vector2(6, -8), Size, Palette.Shadow.WithAlpha(0.35f));
        UiKit.Icon(glove, "Picture", GuideSprites.Hand, Vector2.Zero, Size, Color.White);
        shade.RectTransform!.SetAsFirstSibling();

        var controller = new AnimatorController("Hand");
        controller.AddState("Tap", new AnimationClip("Tap", TapTime, (_, t) => Tap(t / TapTime, glove, ripple), loop: true));
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        return root.GameObject;
    }

    /// <summary>The hand comes in, presses (the ripple spreads from the fingertip) and lifts again.</summary>
    static void Tap(float p, RectTransform glove, Image ripple)
    {
        float reach = p < 0.45f ? Easing.Evaluate(Ease.InOutQuad, p / 0.45f) : 1 - Easing.Evaluate(Ease.InOutQuad, Math.Clamp((p - 0.6f) / 0.4f, 0, 1));
        glove.AnchoredPosition = new Vector2(34, -34) * (1 - reach);
        glove.LocalScale = new Vector3(1 - 0.08f * reach);
        float spread = Math.Clamp((p - 0.42f) / 0.5f, 0, 1);
        ripple.RectTransform!.LocalScale = new Vector3(0.3f + 0.9f * spread);
        ripple.Alpha = spread <= 0 || spread >= 1 ? 0 : 0.85f * (1 - spread);
    }
}
