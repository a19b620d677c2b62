using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

public class EnergyRefillScheduleTests
{
    [Theory]
    [InlineData(62, 5, 12)]
    [InlineData(4.99, 5, 0)]
    [InlineData(5, 5, 1)]
    [InlineData(-3600, 5, 0)]                // clock set back: nothing is granted
    [InlineData(1e15, 5, int.MaxValue)]      // clock far ahead: the count does not overflow
    [InlineData(10, 0, 10)]                  // a zero interval counts as one second
    public void IntervalsDueCountsWholeIntervals(double elapsed, int interval, int expected) =>
        Assert.Equal(expected, EnergyRefillSchedule.IntervalsDue(elapsed, interval));

    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(3.7, 5, 2)]
    [InlineData(-10, 5, 15)]                 // clock set back: a longer wait, never a negative one
    [InlineData(-1e12, 5, 86400)]            // but never more than a day
    [InlineData(3, 0, 1)]
    public void SecondsToWaitIsTheRestOfTheInterval(double elapsed, int interval, float expected) =>
        Assert.Equal(expected, EnergyRefillSchedule.SecondsToWait(elapsed, interval));

    [Fact]
    public void EnergyForAHugeCountIsClampedInsteadOfWrappingNegative() =>
        Assert.Equal(int.MaxValue, EnergyRefillSchedule.EnergyFor(int.MaxValue, 3));
}
