/*
 * Plays a list of opened packs as one coroutine that pauses for taps. GiveShardPacks stores the
 * list, and whichever of it and OnEnable finds the object active with packs at hand starts the
 * routine, so the popup may be filled before or after it is shown. The click handler and the
 * routine meet only in the _tapped flag. After the last pack the reward show is ended first and
 * the popup destroyed second.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>Reveals the shards of the packs a reward opened, one tap at a time: a pack of n shards
/// takes n taps to reveal, one for its recap and one to leave the recap. The shards were granted already.</summary>
public sealed class ShardPackOpeningPopup : ScriptBehaviour
{
    /// <summary>
    /// The views, texts and sprites may stay unset: the code checks before use and skips the
    /// missing piece, and without a tile parent the recap tiles go under the popup itself.
    /// </summary>
    internal Text? _title;
    internal GameObject? _shardRecapView;
    internal GameObject? _chestContainer;
    internal Image? _chestImage;
    internal Image? _shardImage;
    internal Image? _shardBackgroundImage;
    internal Text? _shardCountText;
    internal ObjectTemplate? _rewardItemPrefab;
    internal RectTransform? _rewardItemParent;
    internal Sprite? _shardBackgroundCommon;
    internal Sprite? _shardBackgroundRare;
    internal Sprite? _shardBackgroundLegendary;

    private List<OpenedShardPack> _shardPacks = [];
    /// <summary>
    /// Raised by a click and lowered when a wait begins, so several clicks within one wait count as
    /// a single tap.
    /// </summary>
    private bool _tapped;
    /// <summary>
    /// Tiles of the recap now on show; emptied before the next pack starts.
    /// </summary>
    private readonly List<RewardItem> _rewardItems = [];
    private bool _opening;
    // The show of the reward popup that opened this one; it outlives that popup.
    internal RewardShow? _show;

    /// <summary>
    /// Packs handed over while the object was inactive are picked up here; with an empty list
    /// nothing starts, and the popup waits for GiveShardPacks.
    /// </summary>
    protected override void OnEnable()
    {
        var shards = GameWrapper.Instance?.GetScriptableInstance<ShardWrapperScriptable>();
        if (_title != null) _title.text = "You have new " + (shards?.shardName ?? "") + "s!";
        if (_shardPacks.Count > 0) AsyncOpenShardPacks();
    }

    /// <summary>
    /// A live view of the list: it grows tile by tile while the recap fills and empties at the next
    /// pack.
    /// </summary>
    public IReadOnlyList<RewardItem> RecapItems => _rewardItems;

    public void GiveShardPacks(List<OpenedShardPack> packs)
    {
        _shardPacks = packs;
        // An empty list given to an active popup still starts the routine, which then passes no
        // pack and closes the popup at once.
        if (gameObject.activeInHierarchy) AsyncOpenShardPacks();
    }

    public void OnClickPopup() => _tapped = true;

    // A popup hidden and shown again while it opens must not start a second opening beside the first;
    // hiding it stops the routine, so the opening starts again from its first pack then.
    private void AsyncOpenShardPacks()
    {
        if (_opening) return;
        _opening = true;
        StartCoroutine(OpenShardPacks());
    }

    protected override void OnDisable() => _opening = false;

    private IEnumerator OpenShardPacks()
    {
        for (int i = 0; i < _shardPacks.Count; i++)
        {
            // The recap of the pack before is still up at this point, as is anything left by an
            // opening that was cut short, so the views are cleared before the next chest appears.
            HideChestView();
            HideShardView();
            if (_shardRecapView != null) _shardRecapView.SetActive(false);
            ResetRewardItems();
            yield return OpenOnePack(_shardPacks[i]);
        }
        // End takes this show off the open ones before it reports the closing; a popup opened
        // without a show has nothing to take off and reports directly.
        if (_show != null) _show.End();
        else RewardPopup.RewardsClosed();
        GetComponent<Popup>()?.Destroy();
    }

    private IEnumerator OpenOnePack(OpenedShardPack pack)
    {
        // An empty pack costs no tap: control goes straight back to the loop, which moves on to
        // the next pack.
        if (pack.containedItems.Count == 0)
        {
            Log.Error("Got empty shardpack. Skipping opening animation");
            yield break;
        }
        var wrapper = GameWrapper.Instance!;
        // Both chest pictures are loaded before the closed one is shown, so the first tap can swap
        // them without a pause.
        Task<Sprite?> closed = wrapper.GetShardPackIconClosedAsync(pack.packId);
        yield return TaskWait.Until(closed);
        Task<Sprite?> open = wrapper.GetShardPackIconOpenAsync(pack.packId);
        yield return TaskWait.Until(open);
        ShowChestView(closed.Result);
        // Local to one pack, so the opening sound plays once for each pack, at its first reveal.
        bool chestOpen = false;
        foreach ((ItemIds item, int count) in pack.containedItems)
        {
            ItemConfigScriptable? config = wrapper.GetItemConfig(item);
            // An item without a config still gets its reveal, with the icon for ShardIds.None and
            // the common background.
            Task<Sprite?> shard = wrapper.GetShardIconAsync(config?.shardId ?? ShardIds.None);
            yield return TaskWait.Until(shard);
            // The wait comes after the icon has loaded, so the tap reveals it at once; a tap made
            // during the load is dropped.
            yield return WaitForTap();
            if (!chestOpen)
            {
                AudioManager.Instance?.PlayLootSFX(LootSounds.ChestOpen);
                chestOpen = true;
            }
            ShowShardView(shard.Result, wrapper.GetItemName(item), count, RevealBackground(config?.rarity ?? Rarities.Common));
            ShowChestView(open.Result);
            AudioManager.Instance?.PlayLootSFX(LootSounds.RewardPlayerCard);
        }
        // Keeps the last shard on screen until one more tap; without this wait the recap would
        // replace it in the same step.
        yield return WaitForTap();
        HideShardView();
        HideChestView();
        if (_shardRecapView != null) _shardRecapView.SetActive(true);
        // Started beside this routine instead of being waited for, so a tap can leave the recap
        // while its icons are still loading.
        StartCoroutine(PopulateRecapView(pack));
        yield return WaitForTap();
    }

    private IEnumerator PopulateRecapView(OpenedShardPack pack)
    {
        var wrapper = GameWrapper.Instance!;
        foreach ((ItemIds item, int count) in pack.containedItems)
        {
            // Without a tile template the recap stays empty, but the tap that leaves it works as
            // usual.
            if (_rewardItemPrefab == null) yield break;
            GameObject copy = Instantiate(_rewardItemPrefab, _rewardItemParent != null ? _rewardItemParent : transform, false);
            copy.SetActive(true);
            RewardItem? tile = copy.GetComponent<RewardItem>();
            if (tile == null) continue;
            // Listed before its icon loads, so that ResetRewardItems also removes a tile that is
            // only half filled.
            _rewardItems.Add(tile);
            ItemConfigScriptable? config = wrapper.GetItemConfig(item);
            tile.SetBackground(config?.rarity ?? Rarities.Common);
            Task<Sprite?> shard = wrapper.GetShardIconAsync(config?.shardId ?? ShardIds.None);
            yield return TaskWait.Until(shard);
            // The recap may have been left during the load and its tiles destroyed; the rest of
            // the pack is then not added to the next pack's view.
            if (tile == null) yield break;
            tile.SetSprite(shard.Result);
            tile.SetText(count.ToString());
        }
    }

    // A tap made before the wait began does not count.
    private IEnumerator WaitForTap()
    {
        _tapped = false;
        while (!_tapped) yield return null;
    }

    /// <summary>
    /// Rarities without an arm of their own fall back to the common background.
    /// </summary>
    private Sprite? RevealBackground(Rarities rarity) => rarity switch
    {
        Rarities.Rare => _shardBackgroundRare,
        Rarities.Legendary => _shardBackgroundLegendary,
        _ => _shardBackgroundCommon,
    };

    private void ShowChestView(Sprite? chest)
    {
        if (_chestImage != null) _chestImage.sprite = chest;
        if (_chestContainer != null) _chestContainer.SetActive(true);
    }

    private void HideChestView()
    {
        if (_chestContainer != null) _chestContainer.SetActive(false);
    }

    // The weapon's name with the count: the shard's picture alone does not say whose it is.
    private void ShowShardView(Sprite? shard, string weapon, int count, Sprite? background)
    {
        if (_shardImage != null)
        {
            _shardImage.sprite = shard;
            _shardImage.enabled = true;
        }
        // A count of 3 reads "Bow x3" for a weapon named Bow and "x3" when the name is empty.
        if (_shardCountText != null) _shardCountText.text = weapon.Length > 0 ? $"{weapon} x{count}" : "x" + count;
        if (_shardBackgroundImage != null)
        {
            _shardBackgroundImage.sprite = background;
            _shardBackgroundImage.enabled = true;
        }
    }

    /// <summary>
    /// Switches off the images themselves and not their objects, which is why ShowShardView enables
    /// them again on each reveal.
    /// </summary>
    private void HideShardView()
    {
        if (_shardImage != null) _shardImage.enabled = false;
        if (_shardBackgroundImage != null) _shardBackgroundImage.enabled = false;
        if (_shardCountText != null) _shardCountText.text = "";
    }

    private void ResetRewardItems()
    {
        foreach (RewardItem item in _rewardItems)
            if (item != null) Destroy(item.gameObject);
        _rewardItems.Clear();
    }
}
