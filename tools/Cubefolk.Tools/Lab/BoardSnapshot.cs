namespace Cubefolk.Tools.Lab;

/// <summary>
/// The logical state of a board at one moment, enough to put the board back exactly so: each small
/// cube's slot and orientation, each face's direction and whether it is in play, the attack-range
/// markers, and the board's record (<see cref="BoardRecord"/>: figures, role list, hero, rule memory,
/// step count and history) as a run of integers (<see cref="RecordCodec"/>).
/// Immutable once taken; all of it sits in one array, as a search keeps millions of them.
/// </summary>
public sealed class BoardSnapshot
{
    readonly byte[] data;
    readonly int faces;
    readonly int warns;
    readonly int logic;

    internal BoardSnapshot(ReadOnlySpan<int> values, int keyedLength, ReadOnlySpan<byte> cubes, ReadOnlySpan<byte> faceBytes, ReadOnlySpan<byte> warnBits)
    {
        int most = PackedInts.MaxLength(values.Length);
        var packing = most <= 4096 ? stackalloc byte[most] : new byte[most];
        var packed = packing[..PackedInts.Pack(values, packing)];
        faces = cubes.Length;
        warns = faces + faceBytes.Length;
        logic = warns + warnBits.Length;
        data = new byte[logic + packed.Length];
        cubes.CopyTo(data);
        faceBytes.CopyTo(data.AsSpan(faces));
        warnBits.CopyTo(data.AsSpan(warns));
        packed.CopyTo(data.AsSpan(logic));
        KeyedLength = keyedLength;
        Key = StateKey.Of(values[..keyedLength]);
    }

    /// <summary>The key of the state (every keyed field; the cubes only through where the roles stand).</summary>
    public StateKey Key { get; }

    /// <summary>Per cube in creation order: its slot index and its orientation index.</summary>
    internal ReadOnlySpan<byte> Cubes => data.AsSpan(0, faces);

    /// <summary>
    /// Per face in play, or holding a figure (cubes in creation order, faces in array order): its
    /// direction, with bit 7 for in play. The other faces never turn and never hold a role.
    /// </summary>
    internal ReadOnlySpan<byte> Faces => data.AsSpan(faces, warns - faces);

    /// <summary>One bit per attack-range marker of the board, set when it shows.</summary>
    internal ReadOnlySpan<byte> Warns => data.AsSpan(warns, logic - warns);

    /// <summary>The record's run, keyed part first, then the rest; packed (<see cref="PackedInts"/>).</summary>
    internal ReadOnlySpan<byte> Logic => data.AsSpan(logic);

    internal int KeyedLength { get; }

    /// <summary>Bytes held, for the search's memory report.</summary>
    public int Size => data.Length + 64;
}
