using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Cubefolk.Desktop;

/// <summary>
/// The GPU copies of engine meshes: uploaded on first use, uploaded again when the mesh's version
/// changes, and freed once no renderer has drawn them for a while. raylib indexes vertices with
/// 16 bits, so a bigger mesh is uploaded as several pieces.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its GPU copy is freed (an object hidden for a moment keeps it).</summary>
    const int KeepFrames = 120;

    const int MaxPieceVertices = ushort.MaxValue + 1;

    readonly Dictionary<Engine.Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Engine.Mesh> stale = new();

    sealed class Entry
    {
        public int Version = -1;
        public List<RlMesh> Pieces = new();
        public int LastUsed;
        public bool Broken;
    }

    public int Count => entries.Count;

    /// <summary>The uploaded pieces of <paramref name="mesh"/>, empty when it cannot be drawn.</summary>
    public IReadOnlyList<RlMesh> Get(Engine.Mesh mesh, int frame)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            entries.Add(mesh, entry);
        }
        entry.LastUsed = frame;
        if (entry.Version == mesh.Version) return entry.Pieces;

        Unload(entry);
        entry.Version = mesh.Version;
        var problem = mesh.Validate();
        if (problem != null)
        {
            // Logged once per version, not once per frame.
            Log.Error($"Mesh {mesh.Name} cannot be drawn: {problem}");
            entry.Broken = true;
            return entry.Pieces;
        }
        entry.Broken = false;
        Upload(mesh, entry.Pieces);
        return entry.Pieces;
    }

    /// <summary>Frees the meshes nothing drew in the last <see cref="KeepFrames"/> frames.</summary>
    public void Sweep(int frame)
    {
        foreach (var (mesh, entry) in entries)
            if (frame - entry.LastUsed > KeepFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            Unload(entries[mesh]);
            entries.Remove(mesh);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Unload(entry);
        entries.Clear();
    }

    static void Unload(Entry entry)
    {
        foreach (var piece in entry.Pieces) Raylib.UnloadMesh(piece);
        entry.Pieces.Clear();
    }

    static void Upload(Engine.Mesh mesh, List<RlMesh> into)
    {
        var tris = mesh.Triangles;
        if (tris.Length == 0) return;
        if (mesh.VertexCount <= MaxPieceVertices)
        {
            into.Add(UploadPiece(mesh, Enumerable.Range(0, mesh.VertexCount).ToArray(), tris));
            return;
        }
        // Walk the triangles, giving each piece its own vertex numbering until it is full.
        var map = new Dictionary<int, int>();
        var vertices = new List<int>();
        var indices = new List<int>();
        for (int t = 0; t < tris.Length; t += 3)
        {
            int fresh = 0;
            for (int k = 0; k < 3; k++) if (!map.ContainsKey(tris[t + k])) fresh++;
            if (vertices.Count + fresh > MaxPieceVertices)
            {
                into.Add(UploadPiece(mesh, vertices.ToArray(), indices.ToArray()));
                map.Clear();
                vertices.Clear();
                indices.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int v = tris[t + k];
                if (!map.TryGetValue(v, out int local))
                {
                    local = vertices.Count;
                    map.Add(v, local);
                    vertices.Add(v);
                }
                indices.Add(local);
            }
        }
        if (indices.Count > 0) into.Add(UploadPiece(mesh, vertices.ToArray(), indices.ToArray()));
    }

    /// <summary>Uploads the vertices <paramref name="source"/> (indices into the mesh) with triangles numbered within them.</summary>
    // Its loops first run while the first frame waits: compiled optimised at once, not unoptimised first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static RlMesh UploadPiece(Engine.Mesh mesh, int[] source, int[] triangles)
    {
        var piece = new RlMesh(source.Length, triangles.Length / 3);
        piece.AllocVertices();
        piece.AllocNormals();
        piece.AllocColors();
        piece.AllocTexCoords();
        piece.AllocIndices();
        var positions = piece.VerticesAs<Vector3>();
        var normals = piece.NormalsAs<Vector3>();
        var colors = piece.ColorsAs<Raylib_cs.Color>();
        var uvs = piece.TexCoordsAs<Vector2>();
        var indices = piece.IndicesAs<ushort>();
        var meshColors = mesh.Colors;
        var meshUvs = mesh.Uvs;
        for (int i = 0; i < source.Length; i++)
        {
            int v = source[i];
            positions[i] = mesh.Vertices[v];
            normals[i] = mesh.Normals[v];
            colors[i] = meshColors == null ? Raylib_cs.Color.White : ToRaylib.Color(meshColors[v]);
            // raylib's texture rows run top down; the engine's coordinates start at the bottom.
            uvs[i] = meshUvs == null ? Vector2.Zero : new Vector2(meshUvs[v].X, 1f - meshUvs[v].Y);
        }
        for (int i = 0; i < triangles.Length; i++) indices[i] = (ushort)triangles[i];
        Raylib.UploadMesh(ref piece, false);
        return piece;
    }
}
