/*
 * Checks that PriceX100 turns a decimal price into whole hundredths by dropping the rest, with no
 * binary rounding error: 0.29 gives 29, not 28.
 */
using Quenthorn.Meta.Analytics;

namespace Quenthorn.Game.Tests.Meta.Analytics;

public class AnalyticsManagerMetaTests
{
    [Theory]
    [InlineData("1.99", 199)]
    [InlineData("0.29", 29)]
    [InlineData("4.999", 499)]    // truncated toward zero
    [InlineData("-1", -100)]
    public void PricesTimesAHundredAreExact(string price, int expected) =>
        Assert.Equal(expected, AnalyticsManagerMeta.PriceX100(decimal.Parse(price, System.Globalization.CultureInfo.InvariantCulture)));
}
