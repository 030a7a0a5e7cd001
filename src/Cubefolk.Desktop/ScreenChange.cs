using System.Numerics;
using Engine;

namespace Cubefolk.Desktop;

/// <summary>
/// How much a frame would look different from the last one drawn. A software rasteriser spends
/// several cores on every picture, and most of a puzzle's time on screen is a player looking at it
/// while only slow idle motion runs (a figure breathing, a pulsing hint). Change is judged against the
/// last picture shown, not the last frame, so slow motion still reaches the screen a step at a time:
/// the host draws at once what moved by several pixels or changed colour clearly, and draws slow
/// change at a lower rate.
/// </summary>
internal sealed class ScreenChange
{
    /// <summary>Movement on screen, in pixels, that no one can see.</summary>
    public const float PixelStep = 1f;

    /// <summary>Movement on screen, in pixels, that must be shown at once: slow motion never jumps further than this.</summary>
    public const float FastPixelStep = 3f;

    /// <summary>A change of a colour channel under a step of an 8-bit display.</summary>
    const float ColourStep = 1.5f / 255f;

    /// <summary>A change of a colour channel that must be shown at once.</summary>
    const float FastColourStep = 12f / 255f;

    Dictionary<MeshRenderer, Seen> shown = new(ReferenceEqualityComparer.Instance);
    Dictionary<MeshRenderer, Seen> next = new(ReferenceEqualityComparer.Instance);
    List<UIDrawCommand> shownUI = new();
    List<UIDrawCommand> nextUI = new();
    // A sprite repainted in place is the same object with a new version.
    List<int> shownSprites = new();
    List<int> nextSprites = new();
    readonly List<Engine.Light> lights = new();
    readonly List<LightSeen> shownLights = new();
    readonly List<LightSeen> nextLights = new();
    Scene shownScene;
    Scene nextScene;
    bool anyShown;
    float moved;
    float recoloured;

    /// <summary>How a frame's picture differs from the one on screen.</summary>
    public enum Amount
    {
        /// <summary>Not visibly.</summary>
        None,

        /// <summary>By a little: slow motion, a slow fade.</summary>
        Slow,

        /// <summary>By more than slow motion may lag behind, or in what is shown at all.</summary>
        Fast,
    }

    readonly record struct Seen(Vector2 Center, float Radius, Quaternion Rotation, Color Color, Engine.Mesh Mesh, int Version);

    readonly record struct LightSeen(Vector3 Direction, Color Color, float Intensity);

    // Where the camera stands is not here: it moves what it sees, which is judged object by object.
    readonly record struct Scene(int Width, int Height, Camera? Camera, float FieldOfView, Color Background, Color? BackgroundBottom,
        Color Ambient, Color AmbientGround, bool Fog, Color FogColor, float FogStart, float FogEnd);

    /// <summary>
    /// Looks at what a frame would draw now (the world as the main camera sees it and the UI's
    /// <paramref name="commands"/>) and tells how much it differs from what <see cref="Shown"/> last noted.
    /// </summary>
    public Amount Differs(GameHost host, IReadOnlyList<UIDrawCommand> commands)
    {
        var camera = Camera.Main;
        nextScene = new Scene(host.ScreenWidth, host.ScreenHeight, camera, camera?.FieldOfView ?? 0, camera?.BackgroundColor ?? Color.Black,
            camera?.BackgroundBottomColor, RenderSettings.AmbientColor, RenderSettings.AmbientGroundColor,
            RenderSettings.FogEnabled, RenderSettings.FogColor, RenderSettings.FogStart, RenderSettings.FogEnd);
        LitShader.Gather(Engine.Light.AllEnabled, host, lights);
        nextLights.Clear();
        foreach (var light in lights) nextLights.Add(new LightSeen(light.Direction, light.Color, light.Intensity));
        next.Clear();
        if (camera != null) See(host, camera);
        nextUI.Clear();
        nextUI.AddRange(commands);
        nextSprites.Clear();
        foreach (var command in commands) nextSprites.Add(command.Sprite?.Version ?? 0);

        moved = 0;
        recoloured = 0;
        if (!anyShown || !SameScene(shownScene, nextScene) || !CompareLights() || !CompareWorld() || !CompareUI()) return Amount.Fast;
        if (moved > FastPixelStep || recoloured > FastColourStep) return Amount.Fast;
        return moved > PixelStep || recoloured > ColourStep ? Amount.Slow : Amount.None;
    }

    /// <summary>Notes that the frame last looked at by <see cref="Differs"/> is the one now shown.</summary>
    public void Shown()
    {
        (shown, next) = (next, shown);
        (shownUI, nextUI) = (nextUI, shownUI);
        (shownSprites, nextSprites) = (nextSprites, shownSprites);
        shownScene = nextScene;
        shownLights.Clear();
        shownLights.AddRange(nextLights);
        anyShown = true;
    }

    void See(GameHost host, Camera camera)
    {
        var toCamera = camera.WorldToCameraMatrix;
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float halfHeight = 0.5f * host.ScreenHeight;
        var all = MeshRenderer.AllEnabled;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r.Mesh == null || r.GameObject.Host != host || (camera.CullingMask & (1 << r.GameObject.Layer)) == 0) continue;
            if (r.Color.A <= 0) continue;
            var bounds = r.WorldBounds;
            var p = Vector3.Transform(bounds.Center, toCamera);
            // At or behind the eye the scale blows up, so any change there counts as a large one.
            float pixelsPerUnit = halfHeight / (MathF.Max(p.Z, 1e-3f) * tan);
            next[r] = new Seen(new Vector2(p.X, p.Y) * pixelsPerUnit, bounds.Extents.Length() * pixelsPerUnit, r.Transform.Rotation, r.Color, r.Mesh, r.Mesh.Version);
        }
    }

    /// <summary>False when what is drawn is not the same set of things; otherwise notes how far they moved and changed colour.</summary>
    bool CompareWorld()
    {
        if (shown.Count != next.Count) return false;
        foreach (var (renderer, now) in next)
        {
            if (!shown.TryGetValue(renderer, out var then) || !ReferenceEquals(now.Mesh, then.Mesh) || now.Version != then.Version) return false;
            // A turn about its own centre moves the object's outline by its angle times its size; its
            // bounding box then grows too, so the two are not added.
            float angle = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(now.Rotation, then.Rotation))));
            Move(Vector2.Distance(now.Center, then.Center) + MathF.Max(MathF.Abs(now.Radius - then.Radius), angle * now.Radius));
            Recolour(now.Color, then.Color);
        }
        return true;
    }

    bool CompareUI()
    {
        if (nextUI.Count != shownUI.Count) return false;
        for (int i = 0; i < nextUI.Count; i++)
        {
            var a = nextUI[i];
            var b = shownUI[i];
            if (a.Kind != b.Kind || !ReferenceEquals(a.Sprite, b.Sprite) || a.Text != b.Text || a.FillClockwise != b.FillClockwise) return false;
            if (a.Sprite != null && (a.Uv != b.Uv || nextSprites[i] != shownSprites[i])) return false;
            Recolour(a.Color, b.Color);
            Move(MathF.Max(MathF.Max(MathF.Abs(a.ScreenRect.X - b.ScreenRect.X), MathF.Abs(a.ScreenRect.Y - b.ScreenRect.Y)),
                MathF.Max(MathF.Abs(a.ScreenRect.XMax - b.ScreenRect.XMax), MathF.Abs(a.ScreenRect.YMax - b.ScreenRect.YMax))));
            Move(MathF.Abs(a.CornerRadius - b.CornerRadius));
            // Text grows from its corner; a pie's edge sweeps by its angle times its radius.
            Move(MathF.Abs(a.FontSize - b.FontSize) * (a.Text?.Length ?? 0) * 0.6f);
            float halfDiagonal = 0.5f * MathF.Sqrt(a.ScreenRect.Width * a.ScreenRect.Width + a.ScreenRect.Height * a.ScreenRect.Height);
            Move((MathF.Abs(a.FillAmount - b.FillAmount) * 2f * MathF.PI + MathF.Abs(a.FillStartDegrees - b.FillStartDegrees) * MathF.PI / 180f) * halfDiagonal);
            Move(MathF.Abs(a.RotationDegrees - b.RotationDegrees) * MathF.PI / 180f * halfDiagonal);
        }
        return true;
    }

    bool CompareLights()
    {
        if (shownLights.Count != nextLights.Count) return false;
        for (int i = 0; i < nextLights.Count; i++)
        {
            var a = shownLights[i];
            var b = nextLights[i];
            // A turning light shades every face it falls on.
            if (Vector3.Dot(a.Direction, b.Direction) < 0.9999f) return false;
            Recolour(a.Color, b.Color);
            recoloured = MathF.Max(recoloured, MathF.Abs(a.Intensity - b.Intensity));
        }
        return true;
    }

    void Move(float pixels) => moved = MathF.Max(moved, pixels);

    void Recolour(Color a, Color b) =>
        recoloured = MathF.Max(recoloured, MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A))));

    static bool SameScene(Scene a, Scene b) =>
        a.Width == b.Width && a.Height == b.Height && ReferenceEquals(a.Camera, b.Camera) && a.FieldOfView == b.FieldOfView
        && Close(a.Background, b.Background) && a.BackgroundBottom.HasValue == b.BackgroundBottom.HasValue
        && Close(a.BackgroundBottom ?? default, b.BackgroundBottom ?? default) && Close(a.Ambient, b.Ambient) && Close(a.AmbientGround, b.AmbientGround)
        && a.Fog == b.Fog && Close(a.FogColor, b.FogColor) && a.FogStart == b.FogStart && a.FogEnd == b.FogEnd;

    static bool Close(Color a, Color b) =>
        MathF.Abs(a.R - b.R) <= ColourStep && MathF.Abs(a.G - b.G) <= ColourStep && MathF.Abs(a.B - b.B) <= ColourStep && MathF.Abs(a.A - b.A) <= ColourStep;
}
