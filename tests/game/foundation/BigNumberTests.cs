/*
 * Checks the arithmetic, equality and text forms of a number held as a value v and a count m of
 * thousands, so that 2.5 with m 1 is 2500.
 */
namespace Forecourt.Tests;

public sealed class BigNumberTests
{
    [Fact]
    public void Arithmetic_aligns_and_normalises()
    {
        (BigNumber Result, double V, int M)[] cases =
        [
            (new BigNumber(999.9) + 0.2, 1.0001, 1),
            (new BigNumber(1, 1) - 1, 999, 0),
            (new BigNumber(1, 1) - new BigNumber(3, 1), -2000, 0),
            (new BigNumber(2, 1) * new BigNumber(3, 2), 6, 3),
            (new BigNumber(6, 3) / new BigNumber(2, 1), 3, 2),
            (new BigNumber(1) / 0, double.PositiveInfinity, 0),
            (new BigNumber(10).pow(4), 10, 1),
            (new BigNumber(4, 2).sqrt(), 2, 1),
            (new BigNumber(2.5, -3).sqrt(), 50, -2),
            (new BigNumber(1.23456, 1).RoundToInt(), 1.235, 1),
            (BigNumber.Clamp(new BigNumber(4, 1), 1, 5), 5, 0),
            (new BigNumber("2.5aa"), 2.5, 5),
            (new BigNumber("1500 K"), 1500, 1),
        ];

        // Both fields are compared, since one amount can be written as several pairs. 999.9 + 0.2
        // is 1000.1, carried to 1.0001 with m 1. A root needs an even m, so 2.5 with m -3 is taken
        // as 2500 with m -4, which gives 50 with m -2.
        Assert.All(cases, each => Assert.Equal((each.V, each.M), (Math.Round(each.Result.v, 9), each.Result.m)));
        Assert.Throws<ArithmeticException>(() => new BigNumber(2).pow(-1));
        Assert.Throws<FormatException>(() => new BigNumber("lots"));
    }

    [Fact]
    public void Equality_is_of_the_fields_with_a_hash_to_match_and_never_of_another_type()
    {
        Assert.False(new BigNumber(1000, 0) >= new BigNumber(1, 1));
        Assert.False(new BigNumber(5).Equals("5"));
        Assert.True(new BigNumber(5).Equals((object)new BigNumber(5, 0)));

        // The product is minus zero, which equals zero but has other bits; a hash of the raw bits
        // would part two equal numbers.
        var negativeZero = new BigNumber(-1) * new BigNumber(0);
        Assert.Equal(BigNumber.ZERO, negativeZero);
        Assert.Equal(BigNumber.ZERO.GetHashCode(), negativeZero.GetHashCode());
    }

    /// <summary>
    /// In the last row the brief form rounds 999.999999M up without changing the unit, while the
    /// other two carry on to 1B.
    /// </summary>
    [Theory]
    [InlineData(5, "5.0", "5", "5 ")]
    [InlineData(1234, "1.2K", "1234", "1.23 K")]
    [InlineData(12_345_678, "12M", "12.34M", "12.3 M")]
    [InlineData(1_234_567_890, "1.2B", "1.235B", "1.23 B")]
    [InlineData(456.7e15, "457aa", "456aa", "456 aa")]
    [InlineData(999_999_999, "1,000M", "1B", "1 B")]
    public void Amounts_are_abbreviated(double amount, string brief, string second, string spaced)
    {
        BigNumber number = amount;
        Assert.Equal((brief, second, spaced), (number.ToString(), number.ToString2(), number.ToCharacterFormat()));
    }
}
