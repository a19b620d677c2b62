/*
 * Sets up the world that reward popup tests share. Start has to run first, because it creates the
 * PopupManager that OpenRewardPopup reaches through its static Instance. GrantAndLoad then gives
 * the reward, fills the popup in a coroutine and steps the world's host until that coroutine has
 * ended.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Rewards;

namespace Quenthorn.Game.Tests.Meta.Rewards;

// The meta managers with a popup manager, and the reward popup as the game builds it.
internal static class RewardScreens
{
    public static MetaWorld Start(Action<GameWrapper>? adjustRecords = null, string? dataFolder = null)
    {
        var world = MetaWorld.Start(adjustRecords, dataFolder: dataFolder);
        new GameObject("PopupManager").AddComponent<PopupManager>();
        return world;
    }

    public static RewardPopup OpenRewardPopup()
    {
        Popup popup = PopupManager.Instance!.ShowPopup(RewardPopupTemplate.Create(), isStackable: false)!;
        return popup.GetComponent<RewardPopup>()!;
    }

    /// <summary>Grants the record as every caller does and fills the popup, stepping until its tiles are made.</summary>
    public static RewardConfigScriptable GrantAndLoad(MetaWorld world, RewardPopup popup, RewardConfigScriptable reward)
    {
        var (granted, packs) = RewardGrant.Give(reward, "Test", "Test");
        // Load sets this flag through its callback only once the yielded LoadRewards has finished,
        // so RunUntil stops when the tiles exist.
        bool loaded = false;
        popup.StartCoroutine(Load(popup, granted, packs, () => loaded = true));
        world.Host.RunUntil(() => loaded, 100);
        // Compare tiles with this return value, which comes from RewardGrant.Give, and not with
        // the argument.
        return granted;
    }

    /// <summary>
    /// Amounts left out are 0, and leaving out the packs gives an empty array, not null.
    /// </summary>
    public static RewardConfigScriptable Reward(int coins = 0, int gems = 0, int energy = 0, int xp = 0, int trophies = 0,
        params ShardPackIds[] packs) => new()
    {
        id = RewardIds.MatchReward1, coins = coins, gems = gems, energy = energy, xp = xp, trophies = trophies, shardPacks = packs,
    };

    public static string Describe(RewardItem tile) => $"{tile.particleShowerId} {tile._amountText!.text}";

    private static System.Collections.IEnumerator Load(RewardPopup popup, RewardConfigScriptable reward, List<OpenedShardPack> packs, Action done)
    {
        yield return popup.LoadRewards(reward, packs, "debug", "debug");
        done();
    }
}
