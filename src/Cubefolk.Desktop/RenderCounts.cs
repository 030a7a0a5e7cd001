namespace Cubefolk.Desktop;

/// <summary>What one frame drew of the world: renderers, draw calls (a big mesh is several) and triangles.</summary>
public readonly record struct RenderCounts(int Meshes, int DrawCalls, int Triangles);
