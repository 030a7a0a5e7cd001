/*
 * Build asks UITree for the sorted root canvases and hands each one to a Walk, which appends to
 * the caller's list in painting order. Visit recurses through VisitChildren, passing down the
 * parent's rectangle, world matrix, accumulated alpha and screen clip, so each element is placed
 * from its parent's result. AddImage and AddText shape a command in local units, and Place then
 * converts it to screen pixels and decides whether it is culled. The order of the output matters,
 * because PushClip and PopClip bracket the commands between them.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the UI trees into draw commands, back to front: canvases by ascending SortOrder, each tree
/// depth first in sibling order, an element's graphics before its children. Text is laid out here
/// with the host's text measurer. Elements wholly outside the screen or their clip are left out. A
/// canvas inside another canvas's tree draws in place, in sibling order; only root canvases sort.
/// </summary>
public static class UIDrawList
{
    static readonly Rect UnitUv = new(0, 0, 1, 1);

    // Scratch kept between frames so a frame's walk allocates nothing; one host runs on one thread.
    [ThreadStatic] static List<Canvas>? canvases;

    /// <summary>Clears <paramref name="output"/> and fills it with this frame's UI commands.</summary>
    public static void Build(GameHost host, List<UIDrawCommand> output)
    {
        output.Clear();
        var list = canvases ??= new List<Canvas>();
        UITree.CollectRootCanvases(host, list);
        var screen = new Rect(0, 0, host.ScreenWidth, host.ScreenHeight);
        var walk = new Walk(host.TextMeasurer, output);
        foreach (var canvas in list)
        {
            // The cast holds because CollectRootCanvases skips canvases whose transform is not a
            // RectTransform.
            var rt = (RectTransform)canvas.Transform;
            // A root canvas may still sit under a plain object, whose matrix must then apply; with
            // no parent this gives the identity and an empty rectangle.
            var (world, rect) = UITree.ParentOf(rt);
            walk.Visit(rt, rect, world, 1f, screen);
        }
        // Emptied so the static list does not keep canvases alive between frames.
        list.Clear();
    }

    /// <summary>
    /// Alpha and clip travel as by-value arguments, so what one element changes reaches its
    /// descendants but not its siblings.
    /// </summary>
    readonly struct Walk
    {
        readonly ITextMeasurer measurer;
        readonly List<UIDrawCommand> output;

        public Walk(ITextMeasurer measurer, List<UIDrawCommand> output)
        {
            this.measurer = measurer;
            this.output = output;
        }

        public void Visit(RectTransform rt, Rect parentRect, in Matrix4x4 parentWorld, float alpha, Rect clip)
        {
            var obj = rt.GameObject;
            // ActiveSelf is enough here, as an inactive ancestor has already ended the walk above
            // this element.
            if (!obj.ActiveSelf) return;
            var rect = UITree.Place(rt, parentRect, parentWorld, out var world);
            var components = obj.Components;
            bool masked = false;
            // Groups and masks are gathered before anything is drawn, so component order does not
            // matter. Groups multiply: 0.5 under 0.5 gives 0.25.
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Enabled: true, IsDestroyed: false } group) alpha *= group.Alpha;
                else if (components[i] is RectMask { Enabled: true, IsDestroyed: false }) masked = true;
            }
            if (alpha <= 0) return;

            // The element's own graphics use the incoming clip; its mask applies only to its
            // children.
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image { Enabled: true, IsDestroyed: false } image:
                        AddImage(image, rect, world, alpha, clip);
                        break;
                    case Text { Enabled: true, IsDestroyed: false } text:
                        AddText(text, rect, world, alpha, clip);
                        break;
                }
            }

            var children = rt.Children;
            if (children.Count == 0) return;
            if (masked)
            {
                // The clip is an upright box, so a rotated mask clips to its screen bounds, not to
                // its turned outline.
                var maskRect = UITree.ScreenBounds(rect, world);
                var inner = clip.Intersect(maskRect);
                // Leaving before PushClip is added keeps pushes and pops paired.
                if (inner.Width <= 0 || inner.Height <= 0) return;
                // The command carries the mask's own rectangle, since nested clips are intersected
                // when drawn; the intersection computed here serves culling.
                output.Add(new UIDrawCommand { Kind = UIDrawKind.PushClip, ScreenRect = maskRect, Color = Color.White });
                VisitChildren(children, rect, world, alpha, inner);
                output.Add(new UIDrawCommand { Kind = UIDrawKind.PopClip, ScreenRect = maskRect, Color = Color.White });
            }
            else VisitChildren(children, rect, world, alpha, clip);
        }

        void VisitChildren(IReadOnlyList<Transform> children, Rect rect, in Matrix4x4 world, float alpha, Rect clip)
        {
            // A child without a RectTransform is skipped together with everything below it.
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Visit(child, rect, world, alpha, clip);
        }

        void AddImage(Image image, Rect rect, in Matrix4x4 world, float alpha, Rect clip)
        {
            var color = image.DrawColor(alpha);
            if (color.A <= 0) return;
            // Fitting comes before the fill cut, so the fill amount measures the fitted picture
            // and not the whole element.
            if (image.PreserveAspect && image.Sprite is { Width: > 0, Height: > 0 } sprite)
                rect = FitAspect(rect, (float)sprite.Width / sprite.Height);
            var cmd = new UIDrawCommand
            {
                Kind = UIDrawKind.Rect, Color = color, Sprite = image.Sprite, Uv = UnitUv, FillAmount = 1f, FillClockwise = image.FillClockwise,
            };
            if (image.Type == ImageType.Filled)
            {
                float amount = image.FillAmount;
                if (amount <= 0) return;
                if (image.FillMethod == FillMethod.Radial360)
                {
                    // A full turn stays a plain Rect command, which needs no pie cut.
                    if (amount < 1)
                    {
                        cmd.Kind = UIDrawKind.Radial;
                        cmd.FillAmount = amount;
                        // Only the low two bits of the origin count, so 5 starts where 1 does.
                        cmd.FillStartDegrees = RadialStart(image.FillOrigin);
                    }
                }
                else (rect, cmd.Uv) = Cut(rect, image.FillMethod == FillMethod.Vertical, image.FillOrigin == 1, amount);
            }
            if (!Place(ref cmd, rect, world, clip)) return;
            cmd.CornerRadius = image.CornerRadius * AxisScale(world, 1);
            output.Add(cmd);
        }

        void AddText(Text text, Rect rect, in Matrix4x4 world, float alpha, Rect clip)
        {
            var color = text.DrawColor(alpha);
            if (color.A <= 0 || text.Content.Length == 0) return;
            // Font size follows the vertical scale alone. The line boxes remain in local units,
            // and Place scales them.
            float scale = AxisScale(world, 1);
            text.Layout.Update(text, rect, scale, measurer);
            var lines = text.Layout.Lines;
            for (int i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                if (line.Content.Length == 0) continue;
                var cmd = new UIDrawCommand
                {
                    Kind = UIDrawKind.Text, Color = color, Text = line.Content, FontSize = text.FontSize * scale, Uv = UnitUv, FillAmount = 1f,
                };
                if (Place(ref cmd, line.Box, world, clip)) output.Add(cmd);
            }
        }

        /// <summary>Sets the command's screen box and rotation from a local rectangle; false when it cannot be seen.</summary>
        static bool Place(ref UIDrawCommand cmd, Rect local, in Matrix4x4 world, Rect clip)
        {
            // Turning a box leaves its centre fixed, so an unturned box there plus an angle
            // describes it. A 100 by 20 rectangle at scale 2 centred on (300, 200) becomes 200 by
            // 40 at (200, 180).
            var centre = Vector2.Transform(local.Center, world);
            float w = local.Width * AxisScale(world, 0), h = local.Height * AxisScale(world, 1);
            cmd.ScreenRect = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
            // The matrix's first row is where local +X points: (0, 1) gives 90 degrees.
            float degrees = MathF.Atan2(world.M12, world.M11) * (180f / MathF.PI);
            // Rounding noise is snapped to zero, otherwise an upright box would count as turned
            // and escape culling.
            cmd.RotationDegrees = MathF.Abs(degrees) < 1e-4f ? 0f : degrees;
            if (w <= 0 || h <= 0) return false;
            // A turned box can reach past its unturned one, so only unturned boxes are culled.
            return cmd.RotationDegrees != 0 || clip.Overlaps(cmd.ScreenRect);
        }

        /// <summary>
        /// The length of an axis row is its scale whatever the rotation: (0, 2) gives 2.
        /// </summary>
        static float AxisScale(in Matrix4x4 m, int axis) =>
            axis == 0 ? new Vector2(m.M11, m.M12).Length() : new Vector2(m.M21, m.M22).Length();

        /// <summary>The part of the rectangle and of the texture a bar fill shows, growing from one edge.</summary>
        static (Rect Rect, Rect Uv) Cut(Rect r, bool vertical, bool fromFar, float amount)
        {
            if (vertical)
            {
                float h = r.Height * amount;
                return fromFar
                    ? (new Rect(r.X, r.YMax - h, r.Width, h), new Rect(0, 1 - amount, 1, amount))
                    : (new Rect(r.X, r.Y, r.Width, h), new Rect(0, 0, 1, amount));
            }
            // Rectangle and texture are cut by the same share, so the picture is revealed, not
            // squeezed. Width 200 at 0.25 from the far edge shows the last 50 pixels with U from
            // 0.75 to 1.
            float w = r.Width * amount;
            return fromFar
                ? (new Rect(r.XMax - w, r.Y, w, r.Height), new Rect(1 - amount, 0, amount, 1))
                : (new Rect(r.X, r.Y, w, r.Height), new Rect(0, 0, amount, 1));
        }

        /// <summary>Fill origins bottom, right, top, left as degrees counter-clockwise from the +X axis.</summary>
        static float RadialStart(int origin) => (origin & 3) switch
        {
            0 => 270f,
            1 => 0f,
            2 => 90f,
            _ => 180f,
        };

        static Rect FitAspect(Rect r, float aspect)
        {
            if (r.Width <= 0 || r.Height <= 0) return r;
            // Too wide: height stays and width shrinks about the centre. A 200 by 100 box at
            // aspect 1 becomes 100 by 100, moved in by 50.
            if (r.Width / r.Height > aspect)
            {
                float w = r.Height * aspect;
                return new Rect(r.Center.X - w / 2, r.Y, w, r.Height);
            }
            float h = r.Width / aspect;
            return new Rect(r.X, r.Center.Y - h / 2, r.Width, h);
        }
    }
}
