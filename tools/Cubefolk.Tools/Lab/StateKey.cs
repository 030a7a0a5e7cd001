namespace Cubefolk.Tools.Lab;

/// <summary>
/// A 128-bit digest of a board's logical state: two boards with the same key play the same from here
/// on. Two independent 64-bit mixes make an accidental match of different states practically impossible
/// even over tens of millions of states.
/// </summary>
public readonly record struct StateKey(ulong A, ulong B)
{
    public static StateKey Of(ReadOnlySpan<int> values)
    {
        ulong a = 0x243F6A8885A308D3UL ^ (ulong)values.Length;
        ulong b = 0x13198A2E03707344UL;
        foreach (int v in values)
        {
            ulong x = (uint)v;
            a = (a ^ x) * 0x9E3779B97F4A7C15UL;
            a ^= a >> 29;
            b = ulong.RotateLeft(b + x * 0xC2B2AE3D27D4EB4FUL, 31) * 0x165667B19E3779F9UL;
        }
        a ^= a >> 32;
        a *= 0xD6E8FEB86659FD93UL;
        b ^= b >> 33;
        b *= 0xFF51AFD7ED558CCDUL;
        return new StateKey(a ^ (a >> 29), b ^ (b >> 32));
    }

    public override string ToString() => $"{A:x16}{B:x16}";
}
