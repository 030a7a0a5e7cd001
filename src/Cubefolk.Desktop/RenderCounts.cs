namespace Cubefolk.Desktop;

/// <summary>
/// What one frame drew of the world (renderers, draw calls, a big mesh being several, and
/// triangles) and how long the renderer took to hand the world and the UI to OpenGL; the drawing
/// itself mostly happens later, while the frame is presented.
/// </summary>
public readonly record struct RenderCounts(int Meshes, int DrawCalls, int Triangles, double WorldSeconds = 0, double UISeconds = 0);
