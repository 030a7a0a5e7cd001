namespace Cubefolk.Tools.Lab;

/// <summary>
/// The logical state of a board at one moment, enough to put the board back exactly so: each small
/// cube's slot and orientation, each face's direction and whether it is in play, the attack-range
/// markers, and a run of integers with the roles (place, NPC id, class, fields), the role list, the
/// hero's place, the hint, talk-order and formation state, and the root's step count and history.
/// Immutable once taken.
/// </summary>
public sealed class BoardSnapshot
{
    internal BoardSnapshot(ReadOnlySpan<int> logic, int keyedLength, byte[] cubes, byte[] faces, ulong[] warns)
    {
        Logic = PackedInts.Pack(logic);
        KeyedLength = keyedLength;
        Cubes = cubes;
        Faces = faces;
        Warns = warns;
        Key = StateKey.Of(logic[..keyedLength]);
    }

    /// <summary>The key of the state (every keyed field; the cubes only through where the roles stand).</summary>
    public StateKey Key { get; }

    /// <summary>Roles, role list, hero, board and root fields, keyed fields first, then the others; packed (<see cref="PackedInts"/>).</summary>
    internal byte[] Logic { get; }

    internal int KeyedLength { get; }

    /// <summary>Per cube in creation order: its slot index and its orientation index.</summary>
    internal byte[] Cubes { get; }

    /// <summary>
    /// Per face in play, or holding a figure (cubes in creation order, faces in array order): its
    /// direction, with bit 7 for in play. The other faces never turn and never hold a role.
    /// </summary>
    internal byte[] Faces { get; }

    /// <summary>One bit per attack-range marker of the board, set when it shows.</summary>
    internal ulong[] Warns { get; }

    /// <summary>Bytes held, for the search's memory report.</summary>
    public int Size => Logic.Length + Cubes.Length + Faces.Length + Warns.Length * 8 + 64;
}
