using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Dresses a ground cube once the board has placed it: each face gets a tile layout, a tone and a
/// decoration picked from its slot, so a board always looks the same and neighbours differ. Faces
/// inside the board lose their decorations, which would otherwise poke out between turning layers.
/// </summary>
public sealed class GroundDress : Behaviour
{
    public const string DecorName = "Decor";

    public GroundStyle? Style { get; set; }

    protected override void Start()
    {
        var cube = GetComponent<SmallCube>();
        if (Style == null || cube == null) return;
        for (int i = 0; i < cube.cubelets.Length; i++)
        {
            var face = cube.cubelets[i];
            int pick = Pick(cube.X, cube.Y, cube.Z, (int)face.direction);
            var tile = face.GameObject.GetComponent<MeshRenderer>();
            if (tile != null)
            {
                tile.Mesh = Style.Tiles[(pick & 0xff) % Style.Tiles.Length];
                tile.Color = Style.Tones[((pick >> 8) & 0xff) % Style.Tones.Length];
            }
            var decor = face.Transform.Find(DecorName);
            if (decor == null) continue;
            var mesh = Style.Decor.Length == 0 ? null : Style.Decor[((pick >> 16) & 0xff) % Style.Decor.Length];
            decor.GameObject.SetActive(face.inPlay && mesh != null);
            var renderer = decor.GameObject.GetComponent<MeshRenderer>();
            if (renderer != null) renderer.Mesh = mesh;
            // Turned a quarter at a time, so the same decoration does not always sit in the same corner.
            decor.LocalRotation = Quat.Euler(0, 90 * ((pick >> 24) & 3), 0);
        }
    }

    /// <summary>A steady pseudo-random number for a face, from its cube's slot and its direction.</summary>
    public static int Pick(int x, int y, int z, int face)
    {
        unchecked
        {
            uint h = (uint)(x * 73856093) ^ (uint)(y * 19349663) ^ (uint)(z * 83492791) ^ (uint)(face * 2654435761u);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (int)(h & 0x7fffffff);
        }
    }
}
