/*
 * Runs the game's record registry as a component in a started host and checks its typed look-ups.
 * Each test starts a registry with hand-made item configs and wrappers, clears the start-up log,
 * then queries the shared instance and inspects both the result and the logged errors. Sprite
 * look-ups return tasks, which finish while the host is being stepped. Some misses are logged and
 * others stay quiet, and the tests fix which is which.
 */
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Shop.Purchases;
using Quenthorn.Shop.UI;

namespace Quenthorn.Game.Tests.Framework.Config;

[Collection("Engine")]
public class GameWrapperTests
{
    /// <summary>
    /// Each sprite has its own name, so the name of the loaded sprite shows which field was picked.
    /// </summary>
    private static readonly LeagueWrapperScriptable _league = new()
    {
        farmTrophy = "farm", legendsTrophy = "legends",
        placementIncreased = "up", placementDecreased = "down", placementStayedSame = "same",
    };

    /// <summary>
    /// Item3 comes before Item1 and shares Shard7 with it, which makes both the editor order and
    /// the first match for a shard visible. Without wrappers the item configs are still there, so
    /// just the look-ups that need a wrapper record fail.
    /// </summary>
    private static TestHost StartRegistry(bool withWrappers = true)
    {
        var host = FrameworkFixture.Start(() => new GameObject("registry").AddComponent<GameWrapper>(w =>
        {
            w._itemConfigs =
            [
                new ItemConfigScriptable { itemId = ItemIds.Item3, shardId = ShardIds.Shard7, whiteList = true },
                new ItemConfigScriptable { itemId = ItemIds.Item1, shardId = ShardIds.Shard7 },
                new ItemConfigScriptable { itemId = ItemIds.Item2, shardId = ShardIds.Shard2 },
            ];
            w._allWrappers = withWrappers
                ? [_league, new ItemWrapperScriptable { items = [new ItemWrapperItem { id = ItemIds.Item3, name = "Blaster", iconAssetReference = "blaster", lockedIconAssetReference = "blaster_locked" }] }]
                : [];
        }));
        return host;
    }

    /// <summary>
    /// Holds a registry just after a host has been started, so read it inside a test and not from a
    /// static initializer.
    /// </summary>
    private static GameWrapper Registry => GameWrapper.Instance!;

    /// <summary>
    /// Blocking on the task would stall the host that has to complete it, so frames are stepped
    /// first, up to the limit. GetResult then rethrows a failed load's own exception instead of
    /// wrapping it.
    /// </summary>
    private static Sprite? Await(TestHost host, Task<Sprite?> load)
    {
        host.RunUntil(() => load.IsCompleted, 10);
        return load.GetAwaiter().GetResult();
    }

    [Fact]
    public void ItemLookups_FollowTheEditorOrder_AndMissesAreQuietOrLoggedAsSpecified()
    {
        using var host = StartRegistry();
        host.ClearLog();
        Assert.Equal([ItemIds.Item3, ItemIds.Item1, ItemIds.Item2], Registry.GetValidItemIds());
        // Repeated calls return the same object, so a caller that changed it would change it for
        // everyone.
        Assert.Same(Registry.GetValidItemIds(), Registry.GetValidItemIds());
        Assert.Equal(ItemIds.Item3, Registry.GetItemConfig(ShardIds.Shard7)!.itemId);
        Assert.True(Registry.IsItemWhiteListed(ItemIds.Item3));
        Assert.False(Registry.IsItemWhiteListed(ItemIds.Item9));
        Assert.Null(Registry.GetItemConfig(ItemIds.Item9));
        Assert.Empty(host.Log);

        // Unlike the item id misses above, which must leave the log empty, a miss by shard id or
        // for a name writes one error.
        Assert.Null(Registry.GetItemConfig(ShardIds.Shard9));
        Assert.Equal("", Registry.GetItemName(ItemIds.Item9));
        Assert.Equal("Blaster", Registry.GetItemName(ItemIds.Item3));
        Assert.Equal(["Could not find Item config for shard id Shard9", "Could not find Item name for Item9"],
            host.Errors.Select(e => e.Message));
    }

    /// <summary>
    /// Here the whole record type is absent, not just one entry. Callers still get an empty string
    /// or null, never an exception, while the registry logs the type it could not find.
    /// </summary>
    [Fact]
    public void MissingRecordType_LogsTheRegistryLine_AndEveryLookUpReturnsNone()
    {
        using var host = StartRegistry(withWrappers: false);
        host.ClearLog();
        Assert.Equal("", Registry.GetItemName(ItemIds.Item3));
        Assert.Equal("", Registry.GetCurrencyName(CurrencyIds.Coin));
        Assert.Null(Registry.GetRarityInfo(Rarities.Rare));
        Assert.Equal("", Registry.GetIAPName(IAPIds.coinpack1));
        Assert.Null(Await(host, Registry.GetItemIconAsync(ItemIds.Item3, true)));
        Assert.Contains(host.Errors, e => e.Message ==
            $"GameWrapper.GetScriptableInstance: Scriptable of type <{typeof(ItemWrapperScriptable).FullName}> was not found");
    }

    /// <summary>
    /// The records are registered but hold no entry for the ids asked for. That counts as normal,
    /// so it gives empty text without the error that a missing record type causes.
    /// </summary>
    [Fact]
    public void StageAndPurchaseNames_WithoutAnEntry_AreEmptyAndQuiet()
    {
        using var host = FrameworkFixture.Start(() => new GameObject("registry").AddComponent<GameWrapper>(w =>
            w._allWrappers = [new PlayerProfileWrapperScriptable(), new IAPWrapperScriptable()]));
        host.ClearLog();
        Assert.Equal("", GameWrapper.Instance!.GetStageName(4));
        Assert.Equal("", GameWrapper.Instance.GetIAPName(IAPIds.gempack2));
        Assert.Empty(host.Log);
    }

    /// <summary>
    /// League 6 is the one case here that earns the legends trophy. 7 and -1 lie just outside the
    /// range and must fall back instead of failing on an index.
    /// </summary>
    [Theory]
    [InlineData(0, "farm")]
    [InlineData(6, "legends")]
    [InlineData(7, "farm")]
    [InlineData(-1, "farm")]
    public void LeagueTrophy_OutsideTheLeagues_IsTheFarmTrophy(int league, string sprite)
    {
        using var host = StartRegistry();
        Assert.Equal(sprite, Await(host, Registry.GetLeagueTrophyChangeAsync(league))!.name);
    }

    /// <summary>
    /// The size of the change has no effect: 3 counts as up and -2 as down, just as 1 and -1 would.
    /// </summary>
    [Theory]
    [InlineData(0, "same")]
    [InlineData(3, "up")]
    [InlineData(-2, "down")]
    public void PlacementChange_PicksBySign(int status, string sprite)
    {
        using var host = StartRegistry();
        Assert.Equal(sprite, Await(host, Registry.GetPlacementChangeAsync(status))!.name);
    }

    [Fact]
    public void ItemIcon_DependsOnTheLockState_AndAnUnknownIdYieldsNoneAtOnce()
    {
        using var host = StartRegistry();
        host.ClearLog();
        Assert.Equal("blaster", Await(host, Registry.GetItemIconAsync(ItemIds.Item3, true))!.name);
        Assert.Equal("blaster_locked", Await(host, Registry.GetItemIconAsync(ItemIds.Item3, false))!.name);
        // Completion is checked before the host is stepped again, so an unknown id has to finish
        // without waiting for a frame.
        Task<Sprite?> unknown = Registry.GetItemIconAsync(ItemIds.Item4, true);
        Assert.True(unknown.IsCompletedSuccessfully);
        Assert.Null(Await(host, unknown));
        Assert.Empty(host.Log);
    }
}
