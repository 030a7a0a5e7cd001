/*
 * Pins down the rotation convention of Quat: which way positive angles turn, the order of the
 * Euler axes, what a look rotation does with its up vector, and how Nlerp picks its path. Results
 * are compared as rotated vectors through AssertNear or as whole rotations through
 * Quat.Approximately, without a host or scene.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class SpaceTests
{
    public static TheoryData<Vector3, Vector3, Vector3> QuarterTurns { get; } = new()
    {
        // Euler degrees, vector in, vector out.
        { new(90, 0, 0), Vector3.UnitY, Vector3.UnitZ },
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
        { new(-90, 0, 0), Vector3.UnitZ, Vector3.UnitY },
        { new(0, 180, 0), Vector3.UnitX, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(QuarterTurns))]
    public void Quarter_turns_carry_axes_as_the_convention_says(Vector3 euler, Vector3 from, Vector3 to)
    {
        AssertNear(to, Quat.Rotate(Quat.Euler(euler), from));
    }

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        var composed = Quat.Euler(30, 50, 70);
        // The rightmost factor acts first, so the product reads Z, X, Y from right to left.
        var manual = Quat.Euler(0, 50, 0) * Quat.Euler(30, 0, 0) * Quat.Euler(0, 0, 70);
        Assert.True(Quat.Approximately(manual, composed));

        // +X turned 90 about Z becomes +Y, which 90 about X carries to +Z, which 90 about Y carries to +X.
        AssertNear(Vector3.UnitX, Quat.Rotate(Quat.Euler(90, 90, 90), Vector3.UnitX));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-45, 170, 5)]
    [InlineData(90, 30, 0)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var q = Quat.Euler(x, y, z);
        // Compares rotations, not angles, because different triples can mean the same turn. With x
        // at 90, y and z are not even unique.
        Assert.True(Quat.Approximately(q, Quat.Euler(Quat.ToEuler(q))));
    }

    /// <summary>
    /// The last row looks straight down, where UnitY would be parallel to forward and could not
    /// serve as up.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Looks { get; } = new()
    {
        { Vector3.UnitZ, Vector3.UnitY },
        { Vector3.UnitX, Vector3.UnitY },
        { new(1, -1, 2), Vector3.UnitY },
        { -Vector3.UnitY, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void LookRotation_points_forward_and_keeps_up_on_the_up_side(Vector3 forward, Vector3 up)
    {
        var q = Quat.LookRotation(forward, up);
        AssertNear(Vector3.Normalize(forward), Quat.Rotate(q, Vector3.UnitZ));
        var newUp = Quat.Rotate(q, Vector3.UnitY);
        // The given up is only a hint: for (1, -1, 2) it is not at right angles to forward, so the
        // result has to tilt away from it.
        Assert.True(Vector3.Dot(newUp, up) > 0);
        Assert.True(MathF.Abs(Vector3.Dot(newUp, forward)) < 1e-5f);
        // Right stays right-handed in the drawn view: right = up x forward.
        AssertNear(Vector3.Normalize(Vector3.Cross(newUp, Vector3.Normalize(forward))), Quat.Rotate(q, Vector3.UnitX));
    }

    [Fact]
    public void Nlerp_clamps_and_takes_the_short_way()
    {
        var a = Quat.Euler(0, 10, 0);
        var b = Quat.Euler(0, 350, 0);
        Assert.True(Quat.Approximately(b, Quat.Nlerp(a, b, 2f)));
        // 10 and 350 degrees are 20 apart through 0, so halfway is no turn; the long way would
        // give 180.
        Assert.True(Quat.Approximately(Quaternion.Identity, Quat.Nlerp(a, b, 0.5f)));
    }

    /// <summary>
    /// The limit is on the squared distance, so vectors may differ by about 3e-5.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.DistanceSquared(expected, actual) < 1e-9f, $"expected {expected}, got {actual}");
}
