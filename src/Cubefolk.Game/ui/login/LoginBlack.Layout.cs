using Cubefolk.Art;
using Engine;

namespace Login;

public partial class LoginBlack
{
    public const float CoverTime = 0.4f;

    /// <summary>After the cover, so a frame's overshoot past the freezing event never shows as clearing.</summary>
    const float HoldTime = 0.15f;
    public const float ClearTime = 0.45f;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "LoginBlack");
        var fade = root.GameObject.AddComponent<LoginBlack>();
        // It takes presses while it shows, so nothing under it is pressed twice on the way in.
        var black = UiKit.Panel(root, Palette.Night);
        float length = CoverTime + HoldTime + ClearTime;
        var controller = new AnimatorController("LoginBlack");
        controller.AddState("Fade", new AnimationClip("Fade", length, (_, t) =>
        {
            float a = t < CoverTime
                ? Easing.Evaluate(Ease.InOutQuad, t / CoverTime)
                : 1 - Easing.Evaluate(Ease.InOutQuad, (t - CoverTime - HoldTime) / ClearTime);
            black.Alpha = Math.Clamp(a, 0f, 1f);
        }).AddEvent(CoverTime, nameof(OnLoadingStart)).AddEvent(length, nameof(OnLoadingClose)));
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        // Real time, so a fade never waits on a paused game.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        fade.animator = animator;
        black.Alpha = 0;
        return root.GameObject;
    }
}
