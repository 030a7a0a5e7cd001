using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class ZhuanChangPanel
{
    public const float CloseTime = 0.4f;
    public const float OpenTime = 0.45f;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>
    /// Two shutters that meet in the middle of the screen, with the game's cube on a badge where they
    /// meet. "Close" (the default) brings them together; "Open" parts them again.
    /// </summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "ZhuanChangPanel");
        var panel = root.GameObject.AddComponent<ZhuanChangPanel>();
        // Presses stop here while the panel is up, also where the shutters have not reached yet.
        UiKit.Panel(root, Color.Clear);
        var top = Shutter(root, "Top", new Vector2(0, 0.5f), new Vector2(1, 1), -1);
        var bottom = Shutter(root, "Bottom", new Vector2(0, 0), new Vector2(1, 0.5f), 1);
        var badge = UiKit.Place(root, "Badge", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 250));
        UiKit.Panel(UiKit.Place(badge, "Ring", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 250)), Palette.Accent, 125, hits: false);
        UiKit.Panel(UiKit.Place(badge, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(214, 214)), Palette.Paper, 107, hits: false);
        UiKit.Icon(badge, "Cube", HomeIcons.CubePath, new Vector2(0, 4), 160, Color.White);

        void Pose(float closed)
        {
            float half = root.Size.Y / 2 + 40;
            float shift = half * (1 - Easing.Evaluate(Ease.OutCubic, closed));
            top.AnchoredPosition = new Vector2(0, shift);
            bottom.AnchoredPosition = new Vector2(0, -shift);
            float pop = Math.Clamp((closed - 0.55f) / 0.45f, 0, 1);
            badge.LocalScale = new Vector3(Easing.Evaluate(Ease.OutBack, pop));
        }

        var controller = new AnimatorController("ZhuanChangPanel");
        controller.AddState("Close", AnimationClip.FromProgress("Close", CloseTime, (_, p) => Pose(p)).AddEvent(CloseTime, nameof(OnPlayCloseEnd)));
        controller.AddState(OpenState, AnimationClip.FromProgress(OpenState, OpenTime, (_, p) => Pose(1 - p)).AddEvent(OpenTime, nameof(OnPlayOpenEnd)));
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        panel.animator = animator;
        Pose(0);
        return root.GameObject;
    }

    /// <summary>Half the screen in the night colour, its edge toward the middle trimmed with the accent colour.</summary>
    static RectTransform Shutter(RectTransform root, string name, Vector2 anchorMin, Vector2 anchorMax, int towardMiddle)
    {
        var holder = new GameObject(name, ui: true, root).RectTransform!;
        holder.AnchorMin = anchorMin;
        holder.AnchorMax = anchorMax;
        holder.Pivot = new Vector2(0.5f, 0.5f);
        holder.SizeDelta = new Vector2(0, 40);
        UiKit.Panel(holder, Palette.Night, hits: false);
        var trim = new GameObject("Trim", ui: true, holder).RectTransform!;
        trim.AnchorMin = new Vector2(0, towardMiddle < 0 ? 0 : 1);
        trim.AnchorMax = new Vector2(1, towardMiddle < 0 ? 0 : 1);
        trim.Pivot = new Vector2(0.5f, towardMiddle < 0 ? 0 : 1);
        trim.SizeDelta = new Vector2(0, 14);
        UiKit.Panel(trim, Palette.Accent, hits: false);
        return holder;
    }
}
