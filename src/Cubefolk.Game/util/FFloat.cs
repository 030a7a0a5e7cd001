/*
 * Does decimal arithmetic and comparison on thousandths held in one int. Addition, subtraction and
 * the comparisons work on those integers directly, while multiplication and division go through
 * single-precision floats and round back to a thousandth. An operator with a plain float or int on
 * the right first converts it to FFloat, then hands over to the operator for two FFloats, so a
 * float operand is rounded before it is used.
 */
using System.Globalization;

namespace Utils;

/// <summary>
/// A fixed-point number with three decimal places: the value is <see cref="numerator"/> / 1000.
/// Tables store their decimals this way so every device reads the same value. Conversions from
/// float round the single-precision product to the nearest integer, halves to the even neighbour.
/// </summary>
public struct FFloat : IEquatable<FFloat>, IComparable<FFloat>
{
    public const int COMM_DENOMINATOR = 1000;

    public const float DENOMINATOR_IVERSE = 1f / COMM_DENOMINATOR;

    public static readonly FFloat ONE = new(1);

    /// <summary>
    /// Left at the struct's default, whose numerator is 0.
    /// </summary>
    public static readonly FFloat ZERO;

    /// <summary>
    /// The raw count of thousandths: 1.5 is held as 1500.
    /// </summary>
    public int numerator;

    /// <summary>
    /// The product wraps without an exception; whole numbers from -2147483 to 2147483 fit.
    /// </summary>
    public FFloat(int value) => numerator = unchecked(value * COMM_DENOMINATOR);

    public FFloat(float value) => numerator = RoundToInt(COMM_DENOMINATOR * value);

    /// <summary>
    /// Rounds instead of truncating, with halves going to the even side: numerator 1999 gives 2,
    /// 500 gives 0 and 1500 gives 2.
    /// </summary>
    public int toInt() => RoundToInt(DENOMINATOR_IVERSE * numerator);

    /// <summary>
    /// Multiplies by the single-precision inverse, so the last bit can differ from a division by
    /// 1000.
    /// </summary>
    public float toRoundFloat() => DENOMINATOR_IVERSE * numerator;

    public static explicit operator int(FFloat value) => value.toInt();

    public static explicit operator float(FFloat value) => value.toRoundFloat();

    public static explicit operator FFloat(float value) => new(value);

    public static explicit operator FFloat(int value) => new(value);

    public static FFloat operator +(FFloat a, FFloat b) => FromNumerator(unchecked(a.numerator + b.numerator));

    public static FFloat operator +(FFloat a, float b) => a + new FFloat(b);

    public static FFloat operator +(FFloat a, int b) => a + new FFloat(b);

    public static FFloat operator -(FFloat a, FFloat b) => FromNumerator(unchecked(a.numerator - b.numerator));

    public static FFloat operator -(FFloat a, float b) => a - new FFloat(b);

    public static FFloat operator -(FFloat a, int b) => a - new FFloat(b);

    /// <summary>
    /// The result is rounded to a thousandth again, so 0.001 * 0.001 gives 0.
    /// </summary>
    public static FFloat operator *(FFloat a, FFloat b) => new(a.toRoundFloat() * b.toRoundFloat());

    public static FFloat operator *(FFloat a, float b) => a * new FFloat(b);

    public static FFloat operator *(FFloat a, int b) => a * new FFloat(b);

    /// <summary>
    /// Divides as floats and keeps the nearest thousandth: 1 / 3 is stored as 333.
    /// </summary>
    public static FFloat operator /(FFloat a, FFloat b) => new(a.toRoundFloat() / b.toRoundFloat());

    public static FFloat operator /(FFloat a, float b) => a / new FFloat(b);

    public static FFloat operator /(FFloat a, int b) => a / new FFloat(b);

    public static bool operator ==(FFloat a, FFloat b) => a.numerator == b.numerator;

    /// <summary>
    /// The float is rounded to thousandths before the test, so ZERO equals 0.0004f.
    /// </summary>
    public static bool operator ==(FFloat a, float b) => a == new FFloat(b);

    public static bool operator ==(FFloat a, int b) => a == new FFloat(b);

    public static bool operator !=(FFloat a, FFloat b) => a.numerator != b.numerator;

    public static bool operator !=(FFloat a, float b) => a != new FFloat(b);

    public static bool operator !=(FFloat a, int b) => a != new FFloat(b);

    public static bool operator <(FFloat a, FFloat b) => a.numerator < b.numerator;

    public static bool operator <(FFloat a, float b) => a < new FFloat(b);

    public static bool operator <(FFloat a, int b) => a < new FFloat(b);

    public static bool operator <=(FFloat a, FFloat b) => a.numerator <= b.numerator;

    public static bool operator <=(FFloat a, float b) => a <= new FFloat(b);

    public static bool operator <=(FFloat a, int b) => a <= new FFloat(b);

    public static bool operator >(FFloat a, FFloat b) => a.numerator > b.numerator;

    public static bool operator >(FFloat a, float b) => a > new FFloat(b);

    public static bool operator >(FFloat a, int b) => a > new FFloat(b);

    public static bool operator >=(FFloat a, FFloat b) => a.numerator >= b.numerator;

    public static bool operator >=(FFloat a, float b) => a >= new FFloat(b);

    public static bool operator >=(FFloat a, int b) => a >= new FFloat(b);

    public bool Equals(FFloat other) => numerator == other.numerator;

    public override bool Equals(object? obj) => obj is FFloat other && Equals(other);

    public override int GetHashCode() => numerator.GetHashCode();

    public int CompareTo(FFloat other) => numerator.CompareTo(other.numerator);

    public override string ToString() => toRoundFloat().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Stores the value as it is; the int constructor would scale it by 1000 a second time.
    /// </summary>
    static FFloat FromNumerator(int value) => new() { numerator = value };

    // The product is rounded as a float first, so the tie cases land where single precision puts them.
    static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
