using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>Shows a reward that was already granted, one tile per kind, and plays it out to the
/// currency bar when claimed, one kind a second, ending with the shard-pack opening when packs came.</summary>
public sealed partial class RewardPopup : ScriptBehaviour
{
    private const float CLAIM_STEP_SECONDS = 1f;
    private const float EMIT_SECONDS = 0.5f;

    internal ObjectTemplate? _rewardItemPrefab;
    internal RectTransform? _rewardItemParent;
    internal Button? _claimButton;

    private RewardConfigScriptable? _reward;
    private List<OpenedShardPack> _openedShardPacks = [];
    private readonly List<RewardItem> _visualRewardItems = [];
    private bool _claimRunning;
    private RewardShow? _show;

    public string from = "debug";
    public string fromId = "debug";

    /// <summary>True from the start of a load until the rewards are closed; the tutorial prompts wait on it.</summary>
    public static bool ShowingRewards;

    /// <summary>(reward id, reward, from, fromId), at the end of every claim.</summary>
    public static event Action<RewardIds, RewardConfigScriptable, string, string>? OnRewardClaimed;
    public static event Action? OnRewardsClosed;

    static RewardPopup() => StaticReset.Register(() =>
    {
        RewardShow.Clear();
        ShowingRewards = false;
        OnRewardClaimed = null;
        OnRewardsClosed = null;
    });

    protected override void Awake()
    {
        if (_claimButton != null) _claimButton.onClick.AddListener(OnClickClaim);
    }

    // A popup taken away in the middle of its claim (the end screens' own return does this) drops the
    // rest of the show: the bar catches up at once and the rewards count as closed, so nobody waits on them.
    // A popup destroyed unclaimed takes its show with it without closing the rewards.
    protected override void OnDestroy()
    {
        if (!_claimRunning)
        {
            if (_show is { HandedOn: false }) _show.Drop();
            return;
        }
        _claimRunning = false;
        CurrencyManager.Instance?.DequeueAllVisuals();
        EndShow();
    }

    public IReadOnlyList<RewardItem> VisualRewardItems => _visualRewardItems;

    public RewardConfigScriptable? Reward => _reward;

    /// <summary>True while a claim runs; the claim's routine lives on this popup.</summary>
    public bool IsClaiming => _claimRunning;

    /// <summary>Fills the popup with a granted reward; the routine ends when every tile is made.</summary>
    public IEnumerator LoadRewards(RewardConfigScriptable? reward, List<OpenedShardPack>? openedPacks, string from, string fromId)
    {
        ShowingRewards = true;
        if (_show is not { IsOn: true }) _show = RewardShow.Begin();
        this.from = from;
        this.fromId = fromId;
        _reward = reward;
        _openedShardPacks = openedPacks ?? [];
        if (reward == null) yield break;
        foreach (RewardKind kind in RewardKind.InClaimOrder)
        {
            int amount = kind.AmountIn(reward);
            if (amount > 0) yield return MakeKindTile(kind, amount);
        }
        yield return MakePackTiles(reward.shardPacks ?? []);
    }

    public void OnClickClaim() => StartClaim(true);

    public void OnClickClaimDoNotDestroy() => StartClaim(false);

    /// <summary>Starts the claim and gives a wait that ends with it (or with the popup).</summary>
    public IEnumerator OnClickClaimAsync(bool destroyAfter)
    {
        StartClaim(destroyAfter);
        return WaitForClaim();
    }

    /// <summary>A wait that ends when this popup's claim and its shard-pack opening are over, even
    /// when the popup itself is destroyed before.</summary>
    public IEnumerator WaitForShowEnd()
    {
        RewardShow? show = _show;
        while (show is { IsOn: true }) yield return null;
    }

    /// <summary>A wait that ends when the popup is on screen (or gone): one queued behind another popup, or
    /// covered by a stacked one, is inactive and can neither run its claim nor show it.</summary>
    public IEnumerator WaitUntilShown()
    {
        while (this != null && !gameObject.activeInHierarchy) yield return null;
    }

    // Another reward still on show (a level-up's, queued behind an end screen) keeps the flag up.
    public static void RewardsClosed()
    {
        ShowingRewards = RewardShow.AnyOn;
        OnRewardsClosed?.Invoke();
    }

    public void OpenShardPackPopup()
    {
        Popup? popup = GetComponent<PopupOpener>()?.OpenPopup();
        var opening = popup == null ? null : popup.GetComponent<ShardPackOpeningPopup>();
        if (opening == null)
        {
            Log.Error("Couldn't open ShardPackOpening popup");
            // Nothing closes these rewards now; the end screens waiting on the show must not wait for good.
            _show?.Drop();
            return;
        }
        if (_show != null)
        {
            _show.HandedOn = true;
            opening._show = _show;
        }
        opening.GiveShardPacks(_openedShardPacks);
        AudioManager.Instance?.PlayLootSFX(LootSounds.ChestAppear);
    }

    public RewardItem? CreateRewardItem()
    {
        if (_rewardItemPrefab == null) return null;
        GameObject tile = Instantiate(_rewardItemPrefab, _rewardItemParent != null ? _rewardItemParent : transform, false);
        tile.SetActive(true);
        var item = tile.GetComponent<RewardItem>();
        if (item != null) _visualRewardItems.Add(item);
        return item;
    }

    public RewardItem? GetRewardItemWithParticleShower(ParticleShowerIds shower) =>
        _visualRewardItems.Find(item => item != null && item.particleShowerId != ParticleShowerIds.None && item.particleShowerId == shower);

    public void Destroy()
    {
        var popup = GetComponent<Popup>();
        if (popup != null) popup.Destroy();
    }

    private IEnumerator WaitForClaim()
    {
        while (this != null && _claimRunning) yield return null;
    }
}
