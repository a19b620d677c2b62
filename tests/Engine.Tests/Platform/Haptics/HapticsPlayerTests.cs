/*
 * Checks that HapticsPlayer records impacts while enabled and keeps a bounded list of the latest
 * ones.
 */
using Quenthorn.Engine.Platform.Haptics;

namespace Quenthorn.Engine.Tests.Platform.Haptics;

public sealed class HapticsPlayerTests
{
    [Fact]
    public void Impacts_AreRecordedOnlyWhileSwitchedOn()
    {
        var haptics = new HapticsPlayer();

        haptics.PlayPreset(HapticPreset.MediumImpact);
        haptics.hapticsEnabled = false;
        haptics.PlayPreset(HapticPreset.HeavyImpact);
        haptics.hapticsEnabled = true;
        haptics.PlayPreset(HapticPreset.LightImpact);

        Assert.Equal([HapticPreset.MediumImpact, HapticPreset.LightImpact], haptics.recent);
    }

    [Fact]
    public void Record_KeepsOnlyTheLatestImpacts()
    {
        var haptics = new HapticsPlayer();
        // Five more than the record holds: the first five are heavy, so a list of light ones alone
        // shows that the oldest were pushed out. playedCount still counts those.
        for (int i = 0; i < HapticsPlayer.RECORD_LENGTH + 5; i++)
            haptics.PlayPreset(i < 5 ? HapticPreset.HeavyImpact : HapticPreset.LightImpact);

        Assert.Equal(HapticsPlayer.RECORD_LENGTH + 5, haptics.playedCount);
        Assert.All(haptics.recent, p => Assert.Equal(HapticPreset.LightImpact, p));
    }
}
