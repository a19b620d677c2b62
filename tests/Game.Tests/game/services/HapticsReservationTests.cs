/*
 * Checks HapticsReservation alone, with no engine host: a reserved impact blocks others of its
 * weight or lighter until its timer, moved only by Tick, runs out.
 */
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Tests.Game.Services;

public class HapticsReservationTests
{
    [Theory]
    [InlineData(HapticImpact.Medium, HapticImpact.Light, false)]
    [InlineData(HapticImpact.Medium, HapticImpact.Medium, false)]
    [InlineData(HapticImpact.Medium, HapticImpact.Heavy, true)]
    [InlineData(HapticImpact.Light, HapticImpact.Medium, true)]
    [InlineData(HapticImpact.Light, HapticImpact.Light, false)]
    [InlineData(HapticImpact.Heavy, HapticImpact.Heavy, false)]
    [InlineData(HapticImpact.Heavy, HapticImpact.Medium, false)]
    public void OnlyAHeavierImpactCutsIn(HapticImpact reserved, HapticImpact asked, bool available)
    {
        var reservation = new HapticsReservation();
        // With nothing reserved, every impact asked for here is available.
        Assert.True(reservation.IsAvailable(asked));

        reservation.Reserve(0.01f, reserved);

        // The comparison is strict: Heavy cuts in on Medium, but Medium does not cut in on Medium.
        Assert.Equal(available, reservation.IsAvailable(asked));
    }

    [Fact]
    public void TheLongerTimerWinsAndTheReservationEndsOnceItRunsOut()
    {
        var reservation = new HapticsReservation();
        reservation.Reserve(1f, HapticImpact.Heavy);
        // A shorter request leaves the running 1 s in place.
        reservation.Reserve(0.01f, HapticImpact.Medium);
        Assert.Equal(1f, reservation.SecondsLeft);

        // Leaves 0.4 s, so Light is still refused; the next 0.6 s uses up the rest.
        reservation.Tick(0.6f);
        Assert.False(reservation.IsAvailable(HapticImpact.Light));
        reservation.Tick(0.6f);
        // One more tick is allowed before asking, so the release may come on the tick after the
        // timer ran out.
        reservation.Tick(0.016f);

        Assert.True(reservation.IsAvailable(HapticImpact.Light));
    }
}
