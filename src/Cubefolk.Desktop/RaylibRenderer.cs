using System.Diagnostics;
using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Draws a frame: the main camera's view of every enabled mesh renderer on its culling mask (opaque
/// ones first, then the transparent ones from back to front without writing depth), lit by the
/// scene's lights, and then the UI on top. Must be used inside the window's drawing.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>How often input is read while the world is drawn.</summary>
    const double PollInterval = 0.004;

    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly List<UIDrawCommand> commands = new();
    readonly List<UIDrawCommand> lookedAt = new();
    readonly ScreenChange change = new();
    readonly List<(MeshRenderer Renderer, float Distance)> opaque = new();
    readonly List<(MeshRenderer Renderer, float Distance)> transparent = new();
    readonly UIPainter painter;
    // The lighting's variants, by two-sidedness, fog and the number of lights: each is compiled on first use.
    readonly LitShader?[] shaders = new LitShader?[4 * (LitShader.MaxLights + 1)];
    readonly int[] shaderFrames = new int[4 * (LitShader.MaxLights + 1)];
    readonly List<Engine.Light> lights = new();
    Material material;
    bool materialReady;
    Vector3 eye;
    RenderCounts counts;
    long lastPoll;
    int frame;

    internal RaylibRenderer(FontLibrary fonts)
    {
        Fonts = fonts;
        painter = new UIPainter(fonts, textures);
    }

    internal FontLibrary Fonts { get; }

    /// <summary>
    /// Called every few milliseconds while the world is drawn, and after it and after the UI: the
    /// host reads input there, so a slow frame still sees a short click.
    /// </summary>
    internal Action? PollInput { get; set; }

    /// <summary>What the last frame drew of the world.</summary>
    public RenderCounts LastFrame => counts;

    /// <summary>Meshes currently uploaded to the GPU.</summary>
    public int UploadedMeshes => meshes.Count;

    public void Render(GameHost host)
    {
        frame++;
        counts = default;
        var camera = Camera.Main;
        Raylib.ClearBackground(ToRaylib.Color(camera?.BackgroundColor ?? Engine.Color.Black));
        if (camera?.BackgroundBottomColor is { } bottom)
            Raylib.DrawRectangleGradientV(0, 0, host.ScreenWidth, host.ScreenHeight, ToRaylib.Color(camera.BackgroundColor), ToRaylib.Color(bottom));
        long start = Stopwatch.GetTimestamp();
        if (camera != null) DrawWorld(host, camera);
        long worldDone = Stopwatch.GetTimestamp();
        PollNow();
        long uiStart = Stopwatch.GetTimestamp();
        UIDrawList.Build(host, commands);
        painter.Draw(commands, host.ScreenHeight, frame);
        counts = counts with
        {
            WorldSeconds = Stopwatch.GetElapsedTime(start, worldDone).TotalSeconds,
            UISeconds = Stopwatch.GetElapsedTime(uiStart).TotalSeconds,
        };
        PollNow();
        meshes.Sweep(frame);
        textures.Sweep(frame);
    }

    /// <summary>
    /// How much drawing now would change the picture from the last one <see cref="Shown"/> noted
    /// (see <see cref="ScreenChange"/>); it lays the UI out to see, so it belongs after the frame's update.
    /// </summary>
    internal ScreenChange.Amount WouldChange(GameHost host)
    {
        UIDrawList.Build(host, lookedAt);
        return change.Differs(host, lookedAt);
    }

    /// <summary>Notes that the picture last looked at by <see cref="WouldChange"/> has been drawn.</summary>
    internal void Shown() => change.Shown();

    /// <summary>Draws a hand-made UI command list now, over whatever is drawn (tools and tests).</summary>
    public void DrawUI(IReadOnlyList<UIDrawCommand> list, int screenHeight) => painter.Draw(list, screenHeight, frame);

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        Fonts.Dispose();
        if (materialReady)
        {
            // UnloadMaterial would unload the shader too; the material owns only its map array.
            unsafe { Raylib.MemFree(material.Maps); }
            materialReady = false;
        }
        for (int i = 0; i < shaders.Length; i++)
        {
            shaders[i]?.Dispose();
            shaders[i] = null;
        }
    }

    void DrawWorld(GameHost host, Camera camera)
    {
        EnsureMaterial();
        LitShader.Gather(Engine.Light.AllEnabled, host, lights);
        eye = SpaceMirror.Point(camera.Transform.Position);
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        Raylib.BeginMode3D(SpaceMirror.Camera(camera));
        Rlgl.SetCullFace(SpaceMirror.CullFrontFaces);

        opaque.Clear();
        transparent.Clear();
        var position = camera.Transform.Position;
        var all = MeshRenderer.AllEnabled;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r.Mesh == null || r.GameObject.Host != host || (camera.CullingMask & (1 << r.GameObject.Layer)) == 0) continue;
            if (r.Color.A <= 0) continue;
            float distance = Vector3.DistanceSquared(r.WorldBounds.Center, position);
            (r.IsTransparent ? transparent : opaque).Add((r, distance));
        }
        // Near first: what they hide fails the depth test before its pixels are shaded.
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (int i = 0; i < opaque.Count; i++)
        {
            DrawMesh(opaque[i].Renderer);
            PollWhileDrawing(camera);
        }
        if (transparent.Count > 0)
        {
            transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            Rlgl.DisableDepthMask();
            for (int i = 0; i < transparent.Count; i++)
            {
                DrawMesh(transparent[i].Renderer);
                PollWhileDrawing(camera);
            }
            Rlgl.EnableDepthMask();
        }

        Raylib.EndMode3D();
        Rlgl.SetCullFace(SpaceMirror.CullBackFaces);
    }

    unsafe void DrawMesh(MeshRenderer r)
    {
        var pieces = meshes.Get(r.Mesh!, frame);
        if (pieces.Count == 0) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib.Color(r.Color);
        material.Shader = Lighting(r.DoubleSided).Shader;
        var model = SpaceMirror.Model(r.Transform.LocalToWorldMatrix);
        if (r.DoubleSided) Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < pieces.Count; i++)
        {
            Raylib.DrawMesh(pieces[i], material, model);
            counts = counts with { DrawCalls = counts.DrawCalls + 1, Triangles = counts.Triangles + pieces[i].TriangleCount };
        }
        counts = counts with { Meshes = counts.Meshes + 1 };
        if (r.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    void PollNow()
    {
        if (PollInput == null) return;
        PollInput();
        lastPoll = Stopwatch.GetTimestamp();
    }

    /// <summary>Reads input when the last look is a while ago; a resize it brings gets the 3D view set up again for the new size.</summary>
    void PollWhileDrawing(Camera camera)
    {
        if (PollInput == null || Stopwatch.GetElapsedTime(lastPoll).TotalSeconds < PollInterval) return;
        PollNow();
        if (!Raylib.IsWindowResized()) return;
        Raylib.EndMode3D();
        Raylib.BeginMode3D(SpaceMirror.Camera(camera));
    }

    void EnsureMaterial()
    {
        if (materialReady) return;
        material = Raylib.LoadMaterialDefault();
        materialReady = true;
    }

    /// <summary>The lighting variant for one- or two-sided faces under this frame's fog, its lights set once a frame.</summary>
    LitShader Lighting(bool twoSided)
    {
        bool fogged = RenderSettings.FogEnabled;
        int index = lights.Count * 4 + (twoSided ? 1 : 0) + (fogged ? 2 : 0);
        var shader = shaders[index] ??= new LitShader(twoSided, fogged, lights.Count);
        if (shaderFrames[index] != frame)
        {
            shader.Apply(lights, eye);
            shaderFrames[index] = frame;
        }
        return shader;
    }
}
