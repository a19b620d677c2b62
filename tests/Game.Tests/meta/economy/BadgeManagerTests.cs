/*
 * Checks when inventory items and free shard packs gain or lose a badge, and how menu counts
 * follow. Tests start a MetaWorld, drive the managers through its static accessors and the
 * simulated host, then read the badge state back. StepSeconds runs frames, while
 * AdvanceDeviceClock moves the time that free pack waits are measured against, so timer tests need
 * both.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class BadgeManagerTests
{
    [Fact]
    public void OnlyTheGainThatMakesTheNextUpgradeAffordableBadgesAnItem()
    {
        using var world = MetaWorld.Start();
        var inventory = MetaWorld.Inventory;
        var badges = MetaWorld.Badges();
        int cost = inventory.GetUpgradeCostShards(ItemIds.Item2);       // unlocking a common item: 5 shards

        // With a cost of 5 the count goes 3, 7, 10. Only the step from 3 to 7 crosses the cost;
        // the last gain starts from an item that was already affordable, so the removed badge
        // stays away.
        inventory.GiveShards(ShardIds.Shard2, cost - 2, "a", "b");
        Assert.False(badges.InventoryItemHasBadge(ItemIds.Item2));
        inventory.GiveShards(ShardIds.Shard2, 4, "a", "b");
        Assert.True(badges.InventoryItemHasBadge(ItemIds.Item2));
        badges.RemoveInventoryItemBadge(ItemIds.Item2);
        inventory.GiveShards(ShardIds.Shard2, 3, "a", "b");
        Assert.False(badges.InventoryItemHasBadge(ItemIds.Item2));
        Assert.Equal(0, badges.GetBadgeCountForMenu(MenuIds.Inventory));
    }

    [Fact]
    public void RemovingABadgeThatIsNotThereStillSavesAndAnnounces()
    {
        using var world = MetaWorld.Start();
        int raised = 0;
        BadgeManager.OnBadgeCountChanged += () => raised++;
        MetaWorld.Badges().RemoveInventoryItemBadge(ItemIds.Item7);
        Assert.Equal(1, raised);
        Assert.Equal(0, MetaWorld.Badges().GetBadgeCountForMenu(MenuIds.Main));
    }

    [Fact]
    public void AFreePackBadgeFollowsItsTimerWithinASecond()
    {
        using var world = MetaWorld.Start();
        // Quarter-second frames let a step of 1.1 seconds hold several updates and pass the
        // one-second mark once.
        world.Host.FrameSeconds = 0.25;
        var badges = MetaWorld.Badges();
        int raised = 0;
        BadgeManager.OnBadgeCountChanged += () => raised++;

        world.Host.StepSeconds(1.1);
        Assert.Equal((1, 1), (raised, badges.GetBadgeCountForMenu(MenuIds.Shop)));   // never collected: ready at once
        TimeManager.Instance!.UpdateFreePackClaimTime(IAPIds.shardpack1, TimeManager.Instance.TimeNow);
        world.Host.StepSeconds(1.1);
        Assert.Equal((2, 0), (raised, badges.GetBadgeCountForMenu(MenuIds.Shop)));
        // The clock jump alone runs no frame, so the badge changes only in the step that follows.
        world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(240));
        world.Host.StepSeconds(1.1);
        Assert.Equal((3, 1), (raised, badges.GetBadgeCountForMenu(MenuIds.Shop)));
    }

    [Fact]
    public void AFreePackIsReadyAtItsWaitAndNotASecondEarlier()
    {
        using var world = MetaWorld.Start();
        var times = TimeManager.Instance!;
        var info = new FreePackInfo { iapId = IAPIds.shardpack2, waitTimeMinutes = 60 };
        Assert.True(times.IsFreePackReady(info));
        times.UpdateFreePackClaimTime(IAPIds.shardpack2, times.TimeNow);
        // The wait is 60 minutes, so 59:59 after the claim is still too early and the next second
        // makes it ready.
        world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(60) - TimeSpan.FromSeconds(1));
        Assert.False(times.IsFreePackReady(info));
        world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(1));
        Assert.True(times.IsFreePackReady(info));
        // A claim time that can't be parsed counts as no claim, so the pack is ready.
        times.Data.freePackClaimTimes[IAPIds.shardpack2] = "not a time";
        Assert.True(times.IsFreePackReady(info));
    }
}
