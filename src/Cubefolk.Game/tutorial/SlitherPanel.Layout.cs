/*
 * Builds the swipe overlay's object tree and moves its parts through each stroke. Register hands
 * the parts to a panel of the concrete type, and Place later turns and sizes the gesture over the
 * board. Animate then works in the gesture's own space, where X runs from the press to the
 * release, so it needs no screen direction. LateUpdate calls Place first, which keeps the length
 * read by Animate current.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public abstract partial class SlitherPanel
{
    const float TrailWidth = 46;

    /// <summary>
    /// Fades the trail and the hand as one; the spot and the arrowhead lie outside it and stay
    /// visible between strokes.
    /// </summary>
    CanvasGroup? strokeGroup;

    /// <summary>
    /// Registers an overlay's template: a screen-wide layer that takes no presses, and the gesture laid
    /// along +X: the spot to press, the trail, the arrowhead at the end and the dragging hand.
    /// </summary>
    protected static void Register<T>(ResourceRegistry resources, string resPath, string name) where T : SlitherPanel, new() =>
        resources.RegisterPrefab(resPath, parent =>
        {
            var root = UiKit.Fill(parent!, name);
            var panel = root.GameObject.AddComponent<T>();
            // The width of 400 is only a start value: Place overwrites it with the stroke's length
            // and keeps the height of 200.
            var gesture = UiKit.Place(root, "Gesture", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
            panel.Gesture = gesture;

            var spot = UiKit.Place(gesture, "Spot", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(96, 96));
            spot.Pivot = new Vector2(0.5f, 0.5f);
            UiKit.Panel(spot, Palette.Paper.WithAlpha(0.35f), 48, hits: false);
            var spotCore = UiKit.Place(spot, "Core", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
            UiKit.Panel(spotCore, Palette.Paper.WithAlpha(0.9f), 22, hits: false);

            var stroke = UiKit.Fill(gesture, "Stroke");
            panel.strokeGroup = stroke.GameObject.AddComponent<CanvasGroup>();
            var trail = UiKit.Place(stroke, "Trail", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0, TrailWidth));
            // With the pivot on the left edge, a growing width extends the trail only towards the
            // arrowhead.
            trail.Pivot = new Vector2(0f, 0.5f);
            UiKit.Panel(trail, Palette.Paper.WithAlpha(0.8f), TrailWidth / 2, hits: false);
            var glow = UiKit.Fill(trail, "Glow");
            glow.Stretch(-10, -10, -10, -10);
            UiKit.Panel(glow, Palette.Gold.WithAlpha(0.35f), TrailWidth / 2 + 10, hits: false).RectTransform!.SetAsFirstSibling();
            panel.Trail = trail;

            // Anchored to the gesture's right edge, the head follows the width that Place sets, 10
            // units beyond the end.
            var head = UiKit.Place(gesture, "Head", new Vector2(1f, 0.5f), new Vector2(10, 0), new Vector2(110, 110));
            head.Pivot = new Vector2(0.5f, 0.5f);
            UiKit.Icon(head, "Shade", GuideSprites.Chevron, new Vector2(0, -6), 110, Palette.AccentDark);
            UiKit.Icon(head, "Face", GuideSprites.Chevron, Vector2.Zero, 110, Palette.Accent);
            panel.Head = head;

            var finger = UiKit.Place(stroke, "Finger", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(8, 8));
            finger.Pivot = new Vector2(0.5f, 0.5f);
            var glove = UiKit.Place(finger, "Glove", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 190));
            // The glove hangs by its fingertip, the same fraction as Hand.Fingertip, so the tip
            // stays on the trail's end when Finger is scaled or turned upright.
            glove.Pivot = new Vector2(0.42f, 0.92f);
            UiKit.Icon(glove, "Shade", GuideSprites.Hand, new Vector2(6, -8), 190, Palette.Shadow.WithAlpha(0.35f));
            UiKit.Icon(glove, "Picture", GuideSprites.Hand, Vector2.Zero, 190, Color.White);
            panel.Finger = finger;
            return root.GameObject;
        });

    /// <summary>One stroke at progress <paramref name="p"/> (0..1): press at the start, drag to the end, lift and fade, rest.</summary>
    void Animate(float p)
    {
        if (Gesture == null || Trail == null || Finger == null || strokeGroup == null) return;
        float length = Gesture.SizeDelta.X;
        // Phase ends as shares of StrokeTime: at 1.7 seconds the press ends at about 0.24, the
        // drag at 1.05 and the lift at 1.39.
        const float Press = 0.14f, Drag = 0.62f, Lift = 0.82f;
        // Share of the stroke covered: p = 0.38 is halfway through the drag, so s = 0.5 and trail
        // and finger reach mid-stroke.
        float s = p < Press ? 0 : p < Drag ? Easing.Evaluate(Ease.InOutQuad, (p - Press) / (Drag - Press)) : 1;
        Trail.SizeDelta = new Vector2(length * s, TrailWidth);
        Finger.AnchoredPosition = new Vector2(length * s, 0);
        float pressed = p < Press ? p / Press : p < Lift ? 1 : 0;
        Finger.LocalScale = new Vector3(1 - 0.1f * pressed);
        // Fades in during the press, holds through the drag, sinks to 0.7 by the end of the lift
        // (p = 0.72 gives 0.85), then reaches 0 near p = 0.876. Being 0 there hides the jump back
        // to the start when the loop wraps.
        strokeGroup.Alpha = p < Press ? p / Press : p < Drag ? 1 : p < Lift ? 1 - 0.3f * (p - Drag) / (Lift - Drag) : Math.Max(0, 0.7f - (p - Lift) / 0.08f);
        if (Head != null) Head.LocalScale = new Vector3(p >= Drag && p < Lift ? 1.15f : 1f);
    }
}
