using Engine;

namespace Cubefolk.Art;

/// <summary>
/// How one chapter's ground looks: the dark body of its small cubes, the face tiles (a few layouts
/// and tones to vary the surface), and the small decorations strewn on the faces (null entries
/// leave a face bare). Meshes are built once, on first use, and shared by every cube.
/// </summary>
public sealed class GroundStyle
{
    readonly Lazy<Mesh[]> tiles;
    readonly Lazy<Mesh?[]> decor;

    public GroundStyle(string name, Color body, Color[] tones, Func<Mesh[]> tiles, Func<Mesh?[]> decor)
    {
        Name = name;
        Body = body;
        Tones = tones;
        this.tiles = new Lazy<Mesh[]>(tiles);
        this.decor = new Lazy<Mesh?[]>(decor);
    }

    public string Name { get; }

    public string Path => GroundArt.Root + Name;

    public Color Body { get; }

    /// <summary>Colours the tiles are tinted with, chosen per face.</summary>
    public Color[] Tones { get; }

    public Mesh[] Tiles => tiles.Value;

    public Mesh?[] Decor => decor.Value;
}
