using System.Numerics;

namespace Cubefolk;

/// <summary>How one small cube stands: its grid slot (x, then y, then z) and its orientation.</summary>
public readonly record struct CubePose(int Slot, Quaternion Rotation);
