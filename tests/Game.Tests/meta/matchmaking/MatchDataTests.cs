/*
 * Checks how MatchData fills its static match record, first for one player and then for two
 * sharing a device. Each test starts a MetaWorld whose flow config is swapped through the records
 * callback, calls one of the two construct methods, and reads the result back from MatchData's
 * static members. Those members outlive a call, so what an earlier match left in them matters to
 * the outcome.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Matchmaking;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which these need because they read and
/// write static state such as MatchData.
/// </summary>
[Collection("Engine")]
public class MatchDataTests
{
    [Fact]
    public void AOnePlayerRecordTakesTheEquippedItemsAndAFreshOpponentFlag()
    {
        using var world = MetaWorld.Start(records =>
        {
            var flow = DefaultFlowCatalog.CreateIntegrationConfig();
            flow.UseMatchMaking = true;
            MetaWorld.Replace(records, flow);
        });
        // Leftovers of an earlier match are planted so the asserts can tell a reset from a kept
        // value: reward and opponent name must be cleared, the high score flag must survive.
        MatchData.isHighScore = true;
        MatchData.playerRewardGained = RewardIds.MatchReward3;
        MatchData.opponentName = "Old";

        MatchData.ConstructMatchData();

        Assert.Equal((ItemIds.Item1, ItemIds.None), (MatchData.playerItem1, MatchData.playerItem2));
        Assert.Equal((ItemIds.Item1, ItemIds.Item2), (MatchData.opponentItem1, MatchData.opponentItem2));
        Assert.Equal(MetaWorld.Profile.GetPlayerName(), MatchData.playerName);
        Assert.Equal("", MatchData.opponentName);
        Assert.NotEqual(Nationalities.UNKNOWN, MatchData.opponentNationality);
        Assert.Equal((RewardIds.None, true), (MatchData.playerRewardGained, MatchData.isHighScore));   // the flag is kept
    }

    [Theory]
    [InlineData(true, 1, true)]     // at most one unlocked item: the opponent mirrors the player
    [InlineData(true, 3, false)]
    [InlineData(false, 3, false)]   // matchmaking off: the opponent has no items
    public void ATwoPlayerRecordDrawsDistinctItemsForEachSide(bool useMatchMaking, int unlocked, bool mirrored)
    {
        using var world = MetaWorld.Start(records =>
        {
            var flow = DefaultFlowCatalog.CreateIntegrationConfig();
            flow.UseMatchMaking = useMatchMaking;
            MetaWorld.Replace(records, flow);
        });
        // Starts at 2, so unlocked = 1 upgrades nothing and unlocked = 3 upgrades the items
        // numbered 2 and 3.
        for (int i = 2; i <= unlocked; i++) MetaWorld.Inventory.UpgradeItem((ItemIds)i, "test", "test");

        MatchData.ConstructMatchDataForP2();

        Assert.Equal(("Blue", "Red"), (MatchData.playerName, MatchData.opponentName));
        if (!useMatchMaking) Assert.Equal((ItemIds.None, ItemIds.None), (MatchData.opponentItem1, MatchData.opponentItem2));
        else if (mirrored) Assert.Equal((MatchData.playerItem1, MatchData.playerItem2), (MatchData.opponentItem1, MatchData.opponentItem2));
        else
        {
            Assert.NotEqual(MatchData.playerItem1, MatchData.playerItem2);
            Assert.NotEqual(MatchData.opponentItem1, MatchData.opponentItem2);
        }
    }
}
