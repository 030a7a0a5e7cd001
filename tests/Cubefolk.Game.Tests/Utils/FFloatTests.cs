/*
 * Pins FFloat, a number held as a 32-bit count of thousandths in numerator, so that 1.5 is 1500.
 * The tests follow a value in from float or int, through the operators and back out to int or
 * float. Exact numerators are compared because rounding happens on the way in, and a change there
 * would shift later sums and comparisons.
 */
using Utils;

namespace Cubefolk.Game.Tests;

public class FFloatTests
{
    [Theory]
    [InlineData(1.2345f, 1234)] // the float product is exactly 1234.5: halves go to the even neighbour
    [InlineData(0.0015f, 2)]
    [InlineData(0.0025f, 2)]
    [InlineData(0.0035f, 4)]
    [InlineData(1.0005f, 1000)]
    [InlineData(-0.0025f, -2)]
    [InlineData(2.0004f, 2000)]
    public void A_float_becomes_the_rounded_single_precision_product(float value, int numerator) =>
        Assert.Equal(numerator, new FFloat(value).numerator);

    [Theory]
    [InlineData(2500, 2)]
    [InlineData(1500, 2)] // 0.001f * 1500 lies just above 1.5
    [InlineData(3500, 4)]
    [InlineData(-2500, -2)]
    [InlineData(1499, 1)]
    public void toInt_rounds_halves_to_even(int numerator, int expected)
    {
        // Setting numerator directly skips the float conversion, so only the rounding on the way
        // out is tested.
        var value = new FFloat { numerator = numerator };
        Assert.Equal(expected, value.toInt());
        Assert.Equal(expected, (int)value);
    }

    [Fact]
    public void Arithmetic_converts_the_right_operand_first()
    {
        Assert.Equal(3000, (new FFloat(1.5f) * 2).numerator);
        Assert.Equal(3000, (new FFloat(1.5f) * 2f).numerator);
        // The right operand 3 becomes 3000 first; one third is then 333 thousandths and the rest
        // is lost.
        Assert.Equal(333, (new FFloat(1) / 3).numerator);
        Assert.Equal(1500, (new FFloat(1) + 0.5f).numerator);
        Assert.Equal(-1000, (new FFloat(1) - 2).numerator);
        Assert.Equal(2000, (new FFloat(1) + 1.0005f).numerator); // 1.0005 is 1.000 before the sum
        Assert.Equal(1.50000012f, (float)new FFloat(1.5f)); // the product 0.001f * 1500, not the quotient 1500 / 1000
    }

    [Fact]
    public void Comparisons_see_only_three_decimals()
    {
        Assert.True(new FFloat(2.0f) == 2);
        Assert.True(new FFloat(2.0f) == 2.0004f);
        Assert.False(new FFloat(2.0f) > 1.9995f); // 1.9995f converts to 2.000
        Assert.True(new FFloat(2.0f) >= 1.9995f);
        Assert.True(new FFloat(2.0f) > 1.9994f);
        Assert.True(new FFloat(1) < new FFloat(1.001f));
        Assert.Equal(FFloat.ONE, new FFloat(1.0001f));
        Assert.Equal(new FFloat(1).GetHashCode(), FFloat.ONE.GetHashCode());
        Assert.NotEqual(FFloat.ZERO, FFloat.ONE);
    }

    [Fact]
    public void Integer_construction_and_sums_wrap_in_32_bits()
    {
        // 3,000,000,000 does not fit in an int and wraps to -1,294,967,296 without an exception.
        Assert.Equal(unchecked(3_000_000 * 1000), new FFloat(3_000_000).numerator);
        var max = new FFloat { numerator = int.MaxValue };
        Assert.Equal(int.MinValue, (max + new FFloat { numerator = 1 }).numerator);
    }
}
