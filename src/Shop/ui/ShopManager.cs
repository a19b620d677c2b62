using System.Collections;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

// Shows purchases on screen: a waiting popup while one runs, a failure popup with the reason, and on success
// a success popup (not for a free claim: nothing was bought) and the reward popup with what the purchase
// manager has already paid out.
public sealed class ShopManager : ScriptBehaviour
{
    public const float SUCCESS_CLOSE_DELAY_SECONDS = 1f;
    public const float FAILURE_CLOSE_DELAY_SECONDS = 2f;
    /// <summary>The source id of a free pack's claim.</summary>
    public const string FREE_CLAIM = "Free";
    public const string NO_VIDEO_TEXT = "No video is ready yet. Try again in a moment.";

    public delegate void CloseWaiting();

    internal PopupOpener? _iapRewardPopupOpener;
    internal PopupOpener? _iapSuccessPopupOpener;
    internal PopupOpener? _iapFailedPopupOpener;
    internal PopupOpener? _iapWaitingPopupOpener;

    // One closer per started purchase, oldest first, so each waiting popup is closed by its own purchase's end.
    private readonly List<KeyValuePair<Purchase, CloseWaiting>> _closers = new();
    private readonly HashSet<Purchase> _freeClaims = new();

    public int WaitingPurchases => _closers.Count;

    protected override void OnEnable()
    {
        IapManager.OnInAppPurchaseProcessStarted += OnStartPurchase;
        IapManager.OnInAppPurchaseRewardGranted += OnPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed += OnPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed += OnVideoFailed;
    }

    protected override void OnDisable()
    {
        IapManager.OnInAppPurchaseProcessStarted -= OnStartPurchase;
        IapManager.OnInAppPurchaseRewardGranted -= OnPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed -= OnPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed -= OnVideoFailed;
    }

    public void OnStartPurchase(Purchase purchase, string from, string fromId)
    {
        if (fromId == FREE_CLAIM) _freeClaims.Add(purchase);
        Popup? waiting = Open(_iapWaitingPopupOpener);
        _closers.Add(new(purchase, () =>
        {
            if (waiting != null) waiting.Destroy();
        }));
    }

    public void OnPurchaseSuccess(Purchase purchase, RewardConfigScriptable reward, List<OpenedShardPack> opened)
    {
        StartCoroutine(HideWaitingWithDelay(SUCCESS_CLOSE_DELAY_SECONDS, TakeCloser(purchase)));
        ShowRewardPopup(reward, opened, confirm: !_freeClaims.Remove(purchase));
    }

    public void OnPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId)
    {
        StartCoroutine(HideWaitingWithDelay(FAILURE_CLOSE_DELAY_SECONDS, TakeCloser(purchase)));
        _freeClaims.Remove(purchase);
        ShowFailure(error);
    }

    // A video offer pressed with no video ready starts no purchase; a video that fails after the start is
    // reported as that purchase's failure.
    private void OnVideoFailed()
    {
        if (!_closers.Exists(pair => pair.Key.CurrencyType == CurrencyIds.RewardedVideo)) ShowFailure(NO_VIDEO_TEXT);
    }

    private void ShowFailure(string reason)
    {
        Popup? failed = Open(_iapFailedPopupOpener);
        if (failed == null) return;
        failed.PositiveButtonAction += failed.Destroy;
        var text = failed.GetComponent<IAPFailedPopup>();
        if (text != null) text.SetFailedReason(reason);
    }

    /// <summary>The grant has already happened in the purchase manager; this only shows it, after the
    /// success popup when <paramref name="confirm"/>.</summary>
    public void ShowRewardPopup(RewardConfigScriptable reward, List<OpenedShardPack> opened, bool confirm)
    {
        Popup? success = confirm ? Open(_iapSuccessPopupOpener) : null;
        if (success != null)
            success.PositiveButtonAction += () =>
            {
                CurrencyManager.Instance?.DequeueVisuals(ParticleShowerIds.Gems, false);
                success.Destroy();
            };
        Popup? popup = Open(_iapRewardPopupOpener);
        var rewardPopup = popup == null ? null : popup.GetComponent<RewardPopup>();
        if (rewardPopup != null) StartCoroutine(rewardPopup.LoadRewards(reward, opened, "debug", "debug"));
    }

    public IEnumerator HideWaitingWithDelay(float delay, CloseWaiting? close)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        close?.Invoke();
    }

    private CloseWaiting? TakeCloser(Purchase purchase)
    {
        int index = _closers.FindIndex(pair => pair.Key == purchase);
        if (index < 0) return null;
        CloseWaiting close = _closers[index].Value;
        _closers.RemoveAt(index);
        return close;
    }

    private static Popup? Open(PopupOpener? opener) => opener != null ? opener.OpenPopup() : null;
}
