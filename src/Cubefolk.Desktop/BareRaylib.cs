using System.Numerics;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// raylib with nothing of ours above it: the baseline the benchmarks measure the game against. It
/// opens the window the way <see cref="DesktopHost"/> does and draws plain meshes, rectangles and
/// texts with raylib's own default material and font.
/// </summary>
public sealed class BareRaylib : IDisposable
{
    Mesh cube;
    Material material;

    public BareRaylib(int width, int height, string title)
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException($"the window could not be opened: {problem}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened (a display with OpenGL 3.3 is needed)");
        Raylib.SetTargetFPS(0);
        cube = Raylib.GenMeshCube(1, 1, 1);
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Draws and presents one frame of that many meshes, rectangles and one-line texts.</summary>
    public void DrawFrame(int meshes, int rectangles, int texts)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        var camera = new Camera3D(new Vector3(6, 6, 6), Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        for (int i = 0; i < meshes; i++)
        {
            var place = Matrix4x4.CreateTranslation(i % 5 - 2, i / 5 % 5 - 2, i / 25 % 5 - 2);
            Raylib.DrawMesh(cube, material, Matrix4x4.Transpose(place));
        }
        Raylib.EndMode3D();
        for (int i = 0; i < rectangles; i++) Raylib.DrawRectangle(10 + i % 20 * 24, 10 + i / 20 % 30 * 30, 20, 20, Color.Gold);
        for (int i = 0; i < texts; i++) Raylib.DrawText("Level 12  Steps 8", 20, 40 + i % 40 * 22, 20, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMaterial(material);
        Raylib.CloseWindow();
    }
}
