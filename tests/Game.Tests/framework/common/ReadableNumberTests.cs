/*
 * Checks how numbers and percentages are shortened for display.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

public class ReadableNumberTests
{
    /// <summary>
    /// One decimal is kept below ten and dropped above it, and -0.04 must lose its minus sign too.
    /// </summary>
    [Theory]
    [InlineData(0.90000004f, "0.9")]
    [InlineData(0.04f, "0")]
    [InlineData(-0.04f, "0")]
    [InlineData(4.5f, "4.5")]
    [InlineData(9f, "9")]
    [InlineData(37.5f, "38")]
    [InlineData(366.66666f, "367")]
    [InlineData(-12.2f, "-12")]
    [InlineData(1500f, "1.5k")]
    [InlineData(2500000f, "2.5M")]
    [InlineData(float.PositiveInfinity, "\u221e")]
    [InlineData(float.NaN, "0")]
    public void NumbersAreRoundedForReading(float value, string expected) =>
        Assert.Equal(expected, ReadableNumber.Format(value));

    /// <summary>
    /// 12.5 becomes 13, where rounding halves to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "13%")]
    [InlineData(0.5f, "0.5%")]
    public void APercentageIsRoundedLikeAnyNumber(float percent, string expected) =>
        Assert.Equal(expected, ReadableNumber.Percent(percent));
}
