/*
 * Builds the reward's tiles and plays the claim; the reward itself was granted earlier, so this
 * only shows it. LoadRewards makes the tiles, and StartClaim later runs ClaimRewards over the same
 * RewardKind.InClaimOrder, finding each tile by its particleShowerId. While _claimRunning is up,
 * WaitForClaim keeps waiting and OnDestroy treats the popup as cut off in mid-claim. A finished
 * claim either hands the show to the shard-pack opening or ends it.
 */
using System.Collections;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

// Making the tiles and playing the claim.
public sealed partial class RewardPopup
{
    private void StartClaim(bool destroy)
    {
        // Nothing starts here and _claimRunning stays down, so a caller waiting on the claim is
        // released at once.
        if (_reward == null)
        {
            Log.Error("Cannot claim NULL reward");
            return;
        }
        if (_claimButton != null) _claimButton.interactable = false;
        // Raised before the routine starts: a reward of packs alone has no step to wait for and
        // may finish inside StartCoroutine, and raising the flag afterwards would leave it up.
        _claimRunning = true;
        StartCoroutine(ClaimRewards(_reward, destroy));
    }

    private IEnumerator ClaimRewards(RewardConfigScriptable reward, bool destroy)
    {
        foreach (RewardKind kind in RewardKind.InClaimOrder)
        {
            int amount = kind.AmountIn(reward);
            if (amount <= 0) continue;
            RewardItem? tile = GetRewardItemWithParticleShower(kind.Shower);
            if (tile != null)
            {
                // For example, 1200 coins give a rate of 1200 / 60 = 20 a second, about 10
                // particles over the half second.
                CurrencyManager.Instance?.ShowCurrencyParticles(kind.Shower, tile.transform.position, kind.EmitRate(amount), EMIT_SECONDS);
                AudioManager.Instance?.PlayLootSFX(kind.Sound);
            }
            // The wait stands outside the tile check, so a kind without a tile still takes its
            // second.
            yield return new WaitForSecondsRealtime(CLAIM_STEP_SECONDS);
        }
        // Lowered before the popup can be destroyed; otherwise OnDestroy would take this for a
        // broken-off claim and end the show again.
        _claimRunning = false;
        if (_openedShardPacks.Count > 0) OpenShardPackPopup();
        else EndShow();
        OnRewardClaimed?.Invoke(reward.id, reward, from, fromId);
        if (destroy) Destroy();
    }

    /// <summary>
    /// Without a show the rewards are closed directly, so OnRewardsClosed still fires.
    /// </summary>
    private void EndShow()
    {
        if (_show != null) _show.End();
        else RewardsClosed();
    }

    private IEnumerator MakeKindTile(RewardKind kind, int amount)
    {
        Task<Sprite?> icon = KindIcon(kind.Shower);
        // The tile is made only after its icon has loaded, so it doesn't appear empty, and the
        // waits keep the tiles in claim order.
        yield return TaskWait.Until(icon);
        RewardItem? tile = CreateRewardItem();
        if (tile == null) yield break;
        tile.particleShowerId = kind.Shower;
        tile.SetBackground(Rarities.Common);
        tile.SetSprite(icon.Result);
        tile.SetText(amount.ToString());
    }

    private static Task<Sprite?> KindIcon(ParticleShowerIds shower)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return Task.FromResult<Sprite?>(null);
        // The last arm serves trophies and also catches whatever isn't listed, so a new kind needs
        // its own arm or it shows the trophy icon.
        return shower switch
        {
            ParticleShowerIds.Coins => wrapper.GetCurrencyIconAsync(CurrencyIds.Coin),
            ParticleShowerIds.Gems => wrapper.GetCurrencyIconAsync(CurrencyIds.Gem),
            ParticleShowerIds.Energy => wrapper.GetCurrencyIconAsync(CurrencyIds.Energy),
            ParticleShowerIds.Xp => wrapper.GetPlayerProfileIconAsync(PlayerProfileId.PlayerExperience),
            _ => wrapper.GetPlayerProfileIconAsync(PlayerProfileId.Trophy),
        };
    }

    // Packs are grouped by their closed-chest picture, so packs that look alike share one tile.
    private IEnumerator MakePackTiles(ShardPackIds[] packs)
    {
        var counters = new List<ShardPackCounter>();
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) yield break;
        foreach (ShardPackIds pack in packs)
        {
            Task<Sprite?> icon = wrapper.GetShardPackIconClosedAsync(pack);
            yield return TaskWait.Until(icon);
            // Packs with pictures X, Y, X become two counters, X with 2 and Y with 1, in order of
            // first appearance. The tile's rarity is that of the first pack with the picture.
            ShardPackCounter? same = counters.Find(counter => SamePicture(counter.sprite, icon.Result));
            if (same != null) same.count++;
            else counters.Add(new ShardPackCounter(icon.Result, 1, wrapper.GetShardpackConfig(pack)?.rarity ?? Rarities.Common));
        }
        foreach (ShardPackCounter counter in counters)
        {
            RewardItem? tile = CreateRewardItem();
            if (tile == null) continue;
            tile.SetBackground(counter.rarity);
            tile.SetSprite(counter.sprite);
            tile.SetText(counter.count.ToString());
        }
    }

    // Each load makes a new sprite object, so one picture is known by its name.
    private static bool SamePicture(Sprite? a, Sprite? b) => a == null || b == null ? a == b : a.name == b.name;

    public sealed class ShardPackCounter(Sprite? sprite, int count, Rarities rarity)
    {
        public readonly Sprite? sprite = sprite;
        public int count = count;
        public readonly Rarities rarity = rarity;
    }
}
