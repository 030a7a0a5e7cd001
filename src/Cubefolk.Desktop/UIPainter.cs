using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Draws the UI's command list over the 3D picture: rounded and plain rectangles, sprites, radial
/// fills, text lines and nested clips. Commands come in engine screen pixels (origin bottom-left,
/// y up); raylib's 2D pixels start at the top-left, so every y is flipped here.
/// </summary>
internal sealed class UIPainter
{
    readonly FontLibrary fonts;
    readonly TextureCache textures;
    readonly Stack<Rect> clips = new();
    readonly List<Vector2> outline = new();
    readonly List<(float Along, float Angle)> corners = new();
    int screenHeight;
    int frame;

    public UIPainter(FontLibrary fonts, TextureCache textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    public void Draw(IReadOnlyList<UIDrawCommand> commands, int screenHeight, int frame)
    {
        this.screenHeight = screenHeight;
        this.frame = frame;
        // After the y flip shapes are wound both ways; none of them has a back to hide.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            switch (c.Kind)
            {
                case UIDrawKind.Rect:
                case UIDrawKind.Radial:
                case UIDrawKind.Text:
                    DrawPlaced(in c);
                    break;
                case UIDrawKind.PushClip:
                    PushClip(c.ScreenRect);
                    break;
                case UIDrawKind.PopClip:
                    PopClip();
                    break;
            }
        }
        if (clips.Count > 0)
        {
            // An unbalanced list must not leave the scissor on for the next frame.
            clips.Clear();
            Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws a shape command about its centre, turned when it has a rotation.</summary>
    void DrawPlaced(in UIDrawCommand c)
    {
        var r = c.ScreenRect;
        if (r.Width <= 0 || r.Height <= 0 || c.Color.A <= 0) return;
        var centre = new Vector2(r.Center.X, screenHeight - r.Center.Y);
        bool turned = c.RotationDegrees != 0;
        if (turned)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0);
            // With y pointing down a positive turn looks clockwise; the engine turns counter-clockwise.
            Rlgl.Rotatef(-c.RotationDegrees, 0, 0, 1);
        }
        var origin = turned ? Vector2.Zero : centre;
        var box = new Rectangle(origin.X - r.Width / 2, origin.Y - r.Height / 2, r.Width, r.Height);
        var tint = ToRaylib.Color(c.Color);
        switch (c.Kind)
        {
            case UIDrawKind.Rect:
                DrawRect(box, c, tint);
                break;
            case UIDrawKind.Radial:
                DrawRadial(box, c, tint);
                break;
            case UIDrawKind.Text:
                DrawText(box, c, tint, snap: !turned);
                break;
        }
        if (turned) Rlgl.PopMatrix();
    }

    void DrawRect(Rectangle box, in UIDrawCommand c, Raylib_cs.Color tint)
    {
        float radius = MathF.Min(c.CornerRadius, MathF.Min(box.Width, box.Height) / 2);
        if (c.Sprite == null)
        {
            if (radius < 0.5f) Raylib.DrawRectangleRec(box, tint);
            else Raylib.DrawRectangleRounded(box, 2 * radius / MathF.Min(box.Width, box.Height), CornerSegments(radius), tint);
            return;
        }
        var texture = textures.Get(c.Sprite, frame);
        if (radius < 0.5f)
        {
            Raylib.DrawTexturePro(texture, SourceRect(texture, c.Uv), box, Vector2.Zero, 0f, tint);
            return;
        }
        RoundedOutline(box, radius);
        FillFan(box, box.Center, texture, c.Uv, tint);
    }

    /// <summary>The rectangle cut to FillAmount of a turn about its centre, from FillStartDegrees (counter-clockwise from +X, y up).</summary>
    void DrawRadial(Rectangle box, in UIDrawCommand c, Raylib_cs.Color tint)
    {
        float amount = Math.Clamp(c.FillAmount, 0f, 1f);
        if (amount <= 0) return;
        float hw = box.Width / 2, hh = box.Height / 2;
        var centre = box.Center;
        float start = c.FillStartDegrees * MathF.PI / 180f;
        float sweep = amount * 2 * MathF.PI * (c.FillClockwise ? -1 : 1);
        outline.Clear();
        outline.Add(centre);
        outline.Add(EdgePoint(centre, hw, hh, start));
        // The rectangle's corners that fall inside the sweep keep the pie's edge on the rectangle.
        corners.Clear();
        for (int k = 0; k < 4; k++)
        {
            float angle = MathF.Atan2(k < 2 ? hh : -hh, k is 0 or 3 ? hw : -hw);
            float along = (angle - start) * MathF.Sign(sweep);
            along = ((along % (2 * MathF.PI)) + 2 * MathF.PI) % (2 * MathF.PI);
            if (along > 0 && along < MathF.Abs(sweep)) corners.Add((along, angle));
        }
        corners.Sort((a, b) => a.Along.CompareTo(b.Along));
        foreach (var corner in corners) outline.Add(EdgePoint(centre, hw, hh, corner.Angle));
        outline.Add(EdgePoint(centre, hw, hh, start + sweep));
        Texture2D? texture = c.Sprite == null ? null : textures.Get(c.Sprite, frame);
        FillFan(box, centre, texture, c.Uv, tint, closed: false);
    }

    void DrawText(Rectangle box, in UIDrawCommand c, Raylib_cs.Color tint, bool snap)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0) return;
        // The line's box is LineHeight times the size; the glyphs' own box is the size, centred in it.
        var topLeft = new Vector2(box.X, box.Y + (box.Height - c.FontSize) / 2);
        fonts.Draw(c.Text, topLeft, c.FontSize, tint, snap);
    }

    /// <summary>A point on the rectangle's edge in the direction of an angle measured with y up.</summary>
    static Vector2 EdgePoint(Vector2 centre, float hw, float hh, float angle)
    {
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float t = MathF.Min(MathF.Abs(cos) < 1e-6f ? float.MaxValue : hw / MathF.Abs(cos), MathF.Abs(sin) < 1e-6f ? float.MaxValue : hh / MathF.Abs(sin));
        return new Vector2(centre.X + cos * t, centre.Y - sin * t);
    }

    /// <summary>The outline of a rounded rectangle into <see cref="outline"/>, corner by corner.</summary>
    void RoundedOutline(Rectangle box, float radius)
    {
        outline.Clear();
        int segments = CornerSegments(radius);
        Span<Vector2> centres = stackalloc Vector2[]
        {
            new(box.X + box.Width - radius, box.Y + radius),
            new(box.X + radius, box.Y + radius),
            new(box.X + radius, box.Y + box.Height - radius),
            new(box.X + box.Width - radius, box.Y + box.Height - radius),
        };
        for (int k = 0; k < 4; k++)
            for (int s = 0; s <= segments; s++)
            {
                // Around the box in screen angles (y down): top-right, top-left, bottom-left, bottom-right.
                float angle = -(k * 90f + 90f * s / segments) * MathF.PI / 180f;
                outline.Add(centres[k] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }
    }

    /// <summary>Fills the polygon in <see cref="outline"/> as a fan about <paramref name="hub"/>, textured across <paramref name="box"/>.</summary>
    void FillFan(Rectangle box, Vector2 hub, Texture2D? texture, Rect uv, Raylib_cs.Color tint, bool closed = true)
    {
        int count = outline.Count;
        if (count < 2) return;
        Rlgl.CheckRenderBatchLimit(count * 4 + 4);
        var source = texture is { } t ? SourceRect(t, uv) : default;
        // As raylib's own textured shapes do: quads (each triangle with its last corner twice), with
        // the texture named first; rlgl keeps the last texture for untextured ones, so name white.
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        int first = closed ? 0 : 1;
        int last = closed ? count : count - 1;
        for (int i = first; i < last; i++)
        {
            var next = outline[(i + 1) % count];
            Vertex(hub);
            Vertex(outline[i]);
            Vertex(next);
            Vertex(next);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Vertex(Vector2 p)
        {
            if (texture is { } t2)
            {
                float u = (source.X + (p.X - box.X) / box.Width * source.Width) / t2.Width;
                float v = (source.Y + (p.Y - box.Y) / box.Height * source.Height) / t2.Height;
                Rlgl.TexCoord2f(u, v);
            }
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    /// <summary>A UV rectangle (0..1, origin bottom-left) as texture pixels (origin top-left).</summary>
    static Rectangle SourceRect(Texture2D texture, Rect uv) =>
        new(uv.X * texture.Width, (1f - uv.YMax) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);

    static int CornerSegments(float radius) => Math.Clamp((int)MathF.Ceiling(radius / 2f), 4, 24);

    void PushClip(Rect rect)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        ApplyClip(clip);
    }

    void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else Raylib.EndScissorMode();
    }

    void ApplyClip(Rect clip)
    {
        int x0 = (int)MathF.Floor(clip.X), x1 = (int)MathF.Ceiling(clip.XMax);
        int top = (int)MathF.Floor(screenHeight - clip.YMax), bottom = (int)MathF.Ceiling(screenHeight - clip.Y);
        Raylib.BeginScissorMode(x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }
}
