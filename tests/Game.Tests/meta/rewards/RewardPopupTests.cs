/*
 * Tests the reward popup from its tiles to the end of the claim, along with the particle rates and
 * the trophy cap. A test opens the popup, has RewardScreens.GrantAndLoad grant a reward and show
 * it there, then presses one of the two claim methods and steps the host through the show. The
 * static ShowingRewards flag stays true until the show ends, packs included, and the closing
 * events fire at that point. The tests listen to those events and to the particle requests to
 * check order and timing.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Rewards;

[Collection("Engine")]
public class RewardPopupTests
{
    /// <summary>
    /// Coins give amount / 60 rounded down, held between 10 and 350: 2000 / 60 is 33, and 100 / 60
    /// would be 1, so it becomes 10. Five gems are likewise raised to 10, and 6000 stop at 350.
    /// Energy stops at 100 and experience at 400 in these rows, while 3 trophies stay 3.
    /// </summary>
    [Theory]
    [InlineData(ParticleShowerIds.Coins, 2000, 33)]
    [InlineData(ParticleShowerIds.Coins, 100, 10)]          // the lower bound
    [InlineData(ParticleShowerIds.Coins, 350 * 60, 350)]
    [InlineData(ParticleShowerIds.Coins, 1_000_000, 350)]
    [InlineData(ParticleShowerIds.Gems, 5, 10)]
    [InlineData(ParticleShowerIds.Gems, 6000, 350)]
    [InlineData(ParticleShowerIds.Energy, 150, 100)]
    [InlineData(ParticleShowerIds.Xp, 1000, 400)]
    [InlineData(ParticleShowerIds.Trophies, 3, 3)]
    public void EmitRatesFollowTheAmountWithinEachKindsBounds(ParticleShowerIds shower, int amount, int rate) =>
        Assert.Equal(rate, RewardKind.Of(shower).EmitRate(amount));

    [Fact]
    public void TilesComeInKindOrderThenOnePerPackPicture()
    {
        using var world = RewardScreens.Start();
        RewardPopup popup = RewardScreens.OpenRewardPopup();

        RewardScreens.GrantAndLoad(world, popup, RewardScreens.Reward(coins: 20, energy: 3, xp: 15, trophies: 5,
            packs: [ShardPackIds.RandomRare, ShardPackIds.RandomCommon, ShardPackIds.RandomRare]));

        // Gems are absent because their amount is zero. The packs come last and are described as
        // None, with the two RandomRare sharing a tile and ahead of RandomCommon, as in the list.
        Assert.Equal(["Coins x20", "Energy x3", "Xp x15", "Trophies x5", "None x2", "None x1"],
            popup.VisualRewardItems.Select(RewardScreens.Describe));
        Assert.True(RewardPopup.ShowingRewards);
    }

    [Fact]
    public void AClaimPlaysOneKindASecondThenClosesAndGoes()
    {
        using var world = RewardScreens.Start();
        RewardPopup popup = RewardScreens.OpenRewardPopup();
        RewardScreens.GrantAndLoad(world, popup, RewardScreens.Reward(coins: 2000, xp: 15, trophies: 3));
        var played = new List<(ParticleShowerIds shower, int rate, double at)>();
        // Each request is noted with its time, so both the order and the one-second spacing can be
        // checked.
        CurrencyManager.OnShowCurrencyParticles += (shower, _, rate, _) => played.Add((shower, rate, Time.realtimeSinceStartup));
        var events = new List<string>();
        RewardPopup.OnRewardsClosed += () => events.Add("closed");
        RewardPopup.OnRewardClaimed += (id, _, from, _) => events.Add($"claimed {id} {from}");
        double start = Time.realtimeSinceStartup;

        popup.OnClickClaim();
        // Three kinds take three seconds, so nothing may have closed at 2.9, and it must be over
        // at 3.1.
        world.Host.StepSeconds(2.9);
        Assert.Empty(events);
        world.Host.StepSeconds(0.2);

        Assert.Equal([(ParticleShowerIds.Coins, 33), (ParticleShowerIds.Xp, 15), (ParticleShowerIds.Trophies, 3)],
            played.Select(p => (p.shower, p.rate)));
        // Rounded to a tenth of a second, because a request lands on a step of the host and not on
        // the exact second.
        Assert.Equal([0.0, 1.0, 2.0], played.Select(p => Math.Round(p.at - start, 1)));
        // Listeners hear that the rewards closed before they hear which reward was claimed.
        Assert.Equal(["closed", "claimed MatchReward1 debug"], events);
        Assert.False(RewardPopup.ShowingRewards);
        // The variable still holds the object; the comparison is true because the popup has been
        // destroyed.
        Assert.True(popup == null);
        Assert.DoesNotContain(CurrencyManager.Instance!.ParticleActionQueue, e => e.Key != ParticleShowerIds.Level);
    }

    [Fact]
    public void ARewardOfPacksOnlyOpensThePackPopupAtOnceWithoutParticles()
    {
        using var world = RewardScreens.Start();
        RewardPopup popup = RewardScreens.OpenRewardPopup();
        RewardScreens.GrantAndLoad(world, popup, RewardScreens.Reward(packs: [ShardPackIds.RandomCommon]));
        int particles = 0;
        CurrencyManager.OnShowCurrencyParticles += (_, _, _, _) => particles++;

        // This claim leaves the popup in place, unlike OnClickClaim, which destroys it at the end.
        // Packs take no turn in the particle show, so one step is enough to reach their popup.
        popup.OnClickClaimDoNotDestroy();
        world.Host.Step();

        Assert.Equal(0, particles);
        Assert.NotNull(Object.FindObjectOfType<ShardPackOpeningPopup>());
        Assert.True(RewardPopup.ShowingRewards);       // until the last pack is shown
        Assert.True(popup != null);
    }

    [Fact]
    public void APopupTakenAwayMidClaimEndsTheShowAndLetsTheBarCatchUp()
    {
        using var world = RewardScreens.Start();
        RewardPopup popup = RewardScreens.OpenRewardPopup();
        RewardScreens.GrantAndLoad(world, popup, RewardScreens.Reward(coins: 50, gems: 5, packs: [ShardPackIds.RandomCommon]));
        int closed = 0;
        RewardPopup.OnRewardsClosed += () => closed++;

        popup.OnClickClaimDoNotDestroy();
        world.Host.StepSeconds(0.5);
        // Half a second in, the coins are playing, and the gems and the pack are still to come.
        popup.Destroy();
        // Longer than the rest of the claim would have taken, so a show that went on regardless
        // would be seen as a second close or an opened pack.
        world.Host.StepSeconds(3);

        Assert.Equal(1, closed);
        Assert.False(RewardPopup.ShowingRewards);
        Assert.Null(Object.FindObjectOfType<ShardPackOpeningPopup>());
        // Whatever the show had not yet played must not stay queued, or the currency bar would
        // keep waiting for it.
        Assert.Empty(CurrencyManager.Instance!.ParticleActionQueue);
    }

    [Fact]
    public void ClaimingWithoutARecordOnlyLogs()
    {
        using var world = RewardScreens.Start();
        RewardPopup popup = RewardScreens.OpenRewardPopup();

        // Nothing was granted or loaded first. The claim must log the error and leave the popup
        // open.
        popup.OnClickClaim();
        world.Host.Step(2);

        Assert.Contains(world.Host.Errors, e => e.Message == "Cannot claim NULL reward");
        Assert.True(popup != null);
    }

    /// <summary>
    /// The grant is cut to the room left under the cap: 95 held with a cap of 100 leaves 5 of the
    /// 10. At 105 the room is negative, which counts as 0, so no trophies are taken away. A cap of
    /// -1 means no limit.
    /// </summary>
    [Theory]
    [InlineData(100, 85, 10, 10, 95)]
    [InlineData(100, 95, 10, 5, 100)]     // stops at the cap
    [InlineData(100, 105, 10, 0, 105)]    // already past it: nothing
    [InlineData(-1, 5000, 10, 10, 5010)]  // no cap
    public void TrophiesStopAtTheCapCountedFromBeforeTheGrant_AndTheRecordIsNeverChanged(int max, int held, int trophies,
        int added, int after)
    {
        using var world = RewardScreens.Start();
        MetaWorld.Records.GetScriptableInstance<PlayerProfileScriptable>()!.maxTrophies = max;
        MetaWorld.Profile.Data.Trophies = held;
        RewardConfigScriptable record = MetaWorld.Records.GetRewardConfig(RewardIds.MatchReward1)!;
        record.trophies = trophies;
        RewardPopup popup = RewardScreens.OpenRewardPopup();

        RewardConfigScriptable granted = RewardScreens.GrantAndLoad(world, popup, record);

        // The granted reward carries the reduced amount while the record keeps its own, so the two
        // have to be separate objects; otherwise one capped grant would shrink later ones.
        Assert.Equal(added, granted.trophies);
        Assert.Equal(after, MetaWorld.Profile.GetTrophyCount());
        Assert.Equal(trophies, MetaWorld.Records.GetRewardConfig(RewardIds.MatchReward1)!.trophies);
        string? tile = popup.VisualRewardItems.Select(RewardScreens.Describe).FirstOrDefault(t => t.StartsWith("Trophies"));
        // When the cap leaves nothing to add, there must be no trophy tile, rather than one
        // showing zero.
        Assert.Equal(added > 0 ? $"Trophies x{added}" : null, tile);
    }
}
