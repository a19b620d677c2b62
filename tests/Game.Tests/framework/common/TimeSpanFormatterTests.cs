/*
 * Pins two text forms of a remaining time, an exact countdown and a coarse one, by comparing the
 * formatted strings for given numbers of seconds.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

public class TimeSpanFormatterTests
{
    /// <summary>
    /// Once a unit is shown, every smaller one follows even at zero: 86400 + 300 seconds gives "1d
    /// 0h 5m 0s".
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    [InlineData(0.4, "0s")]
    [InlineData(59, "59s")]
    [InlineData(90, "1m 30s")]
    [InlineData(7200, "2h 0m 0s")]
    [InlineData(86400 + 300, "1d 0h 5m 0s")]
    [InlineData(3 * 86400 + 3661, "3d 1h 1m 1s")]
    public void CountdownText_StartsAtTheFirstNonZeroUnit(double seconds, string expected) =>
        Assert.Equal(expected, TimeSpanFormatter.TimeSpanToCountdownText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// From a day up, whole days show and the rest is dropped.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 5, "2d")]
    [InlineData(3600, "< 1d")]
    [InlineData(61, "< 1h")]
    [InlineData(1, "< 1m")]
    [InlineData(0, "< 1s")]
    public void AbstractCountdownText_NamesTheNextLargerUnit(double seconds, string expected) =>
        Assert.Equal(expected, TimeSpanFormatter.TimeSpanToAbstractCountdownText(TimeSpan.FromSeconds(seconds)));
}
