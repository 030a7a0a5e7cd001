using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class HomeMapPanel
{
    const float EntranceTime = 0.35f;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "HomeMapPanel");
        var panel = root.GameObject.AddComponent<HomeMapPanel>();
        UiKit.Panel(UiKit.Fill(root, "Backdrop"), LockMapArt.Mist);

        // Pivot and content at the top, so the content's local position is its scroll from the top. The
        // view starts under the home screen's top bar, so no node or sign scrolls under its pills.
        var viewport = UiKit.Fill(root, "Viewport");
        viewport.Pivot = new Vector2(0.5f, 1f);
        viewport.SizeDelta = new Vector2(0, -Home.HomeLayout.TopBarHeight);
        viewport.AnchoredPosition = new Vector2(0, -Home.HomeLayout.TopBarHeight);
        panel.LevelContent = UiKit.VerticalScroll(viewport, "LevelContent", out var scroll);
        scroll.ScrollSensitivity = 140;
        panel.scrollRect = scroll;

        var group = root.GameObject.AddComponent<CanvasGroup>();
        var controller = new AnimatorController("HomeMapPanel");
        controller.AddState("RightMove", AnimationClip.FromProgress("RightMove", EntranceTime, (_, p) =>
        {
            group.Alpha = Easing.Evaluate(Ease.OutQuad, p);
            viewport.AnchoredPosition = new Vector2(120 * (1 - Easing.Evaluate(Ease.OutCubic, p)), -Home.HomeLayout.TopBarHeight);
        }).AddEvent(EntranceTime, nameof(RightMoveEnd)));
        root.GameObject.AddComponent<Animator>().Controller = controller;
        return root.GameObject;
    }
}
