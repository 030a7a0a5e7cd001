using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The animations of the panels: a dialog pops in and shrinks away, a result card pops in and stamps
/// its stars one by one, a banner slides through. Each panel gets its own controller, because the
/// clips act on the elements of that one panel.
/// </summary>
public static class PanelMotion
{
    public const float OpenTime = 0.3f;
    public const float CloseTime = 0.2f;
    public const float StarDelay = 0.3f;
    public const float StarStep = 0.32f;
    public const float StarTime = 0.4f;
    public const float RewardTime = 0.3f;
    public const float BannerTime = 1.6f;

    /// <summary>
    /// "Open" (the default state) and "Close", which calls <paramref name="closeEvent"/> at its end. The
    /// root fades through a canvas group while <paramref name="window"/> scales.
    /// </summary>
    public static Animator Dialog(GameObject root, Transform window, string closeEvent = "OnCloseDialog")
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var controller = new AnimatorController(root.Name);
        controller.AddState("Open", AnimationClip.FromProgress("Open", OpenTime, (_, p) => Pop(group, window, p)));
        controller.AddState("Close", AnimationClip.FromProgress("Close", CloseTime, (_, p) =>
        {
            group.Alpha = 1 - p;
            window.LocalScale = new Vector3(1 - 0.15f * Easing.Evaluate(Ease.InQuad, p));
        }).AddEvent(CloseTime, closeEvent));
        return Attach(root, controller);
    }

    /// <summary>
    /// A result card: "Open" (the default) pops the card in; "star0".."star3" pop it in and then stamp
    /// that many of <paramref name="stars"/>, raising <paramref name="endEvent"/> when the last has landed.
    /// </summary>
    public static Animator Result(GameObject root, Transform window, Transform[] stars, Transform? reward, string endEvent)
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var controller = new AnimatorController(root.Name);
        controller.AddState("Open", AnimationClip.FromProgress("Open", OpenTime, (_, p) => Pop(group, window, p)));
        for (int earned = 0; earned <= stars.Length; earned++)
        {
            int count = earned;
            float starsEnd = OpenTime + (count > 0 ? (count - 1) * StarStep + StarTime : 0);
            float length = starsEnd + RewardTime;
            var clip = new AnimationClip("star" + count, length, (_, t) =>
            {
                Pop(group, window, Math.Clamp(t / OpenTime, 0f, 1f));
                for (int k = 0; k < stars.Length; k++)
                {
                    float p = k < count ? Math.Clamp((t - OpenTime - k * StarStep) / StarTime, 0f, 1f) : 0f;
                    stars[k].LocalScale = new Vector3(Easing.Evaluate(Ease.OutBack, p));
                    stars[k].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (1 - p) * -0.6f);
                }
                if (reward != null)
                    reward.LocalScale = new Vector3(Easing.Evaluate(Ease.OutBack, Math.Clamp((t - starsEnd) / RewardTime, 0f, 1f)));
            });
            controller.AddState(clip.Name, clip.AddEvent(length, endEvent));
        }
        // The panel starts as its animation's first frame, not as its plain layout: a frame drawn before
        // the animation runs would show every star slot grey and the reward without its figure.
        group.Alpha = 0;
        if (reward != null) reward.LocalScale = Vector3.Zero;
        return Attach(root, controller);
    }

    /// <summary>"Show" (the only state): <paramref name="strip"/> slides in from the left, rests, and leaves to the right, then <paramref name="endEvent"/>.</summary>
    public static Animator Banner(GameObject root, RectTransform strip, string endEvent)
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var controller = new AnimatorController(root.Name);
        controller.AddState("Show", AnimationClip.FromProgress("Show", BannerTime, (_, p) =>
        {
            const float In = 0.2f, Out = 0.8f;
            float x = p < In ? -1200 * (1 - Easing.Evaluate(Ease.OutCubic, p / In))
                : p > Out ? 1200 * Easing.Evaluate(Ease.InCubic, (p - Out) / (1 - Out)) : 0;
            strip.AnchoredPosition = new Vector2(x, strip.AnchoredPosition.Y);
            group.Alpha = p < In ? p / In : p > Out ? 1 - (p - Out) / (1 - Out) : 1;
        }).AddEvent(BannerTime, endEvent));
        return Attach(root, controller);
    }

    /// <summary>"Show" (the only state): <paramref name="window"/> pops in, holds, and fades, then <paramref name="endEvent"/>.</summary>
    public static Animator Toast(GameObject root, Transform window, float length, string endEvent)
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var controller = new AnimatorController(root.Name);
        controller.AddState("Show", new AnimationClip("Show", length, (_, t) =>
        {
            Pop(group, window, Math.Clamp(t / OpenTime, 0f, 1f));
            float fade = Math.Clamp((length - t) / CloseTime, 0f, 1f);
            group.Alpha = Math.Min(group.Alpha, fade);
        }).AddEvent(length, endEvent));
        return Attach(root, controller);
    }

    static void Pop(CanvasGroup group, Transform window, float p)
    {
        group.Alpha = Math.Min(1f, p * 2);
        window.LocalScale = new Vector3(0.8f + 0.2f * Easing.Evaluate(Ease.OutBack, p));
    }

    static Animator Attach(GameObject root, AnimatorController controller)
    {
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
