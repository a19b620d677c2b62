/*
 * Lets a developer try out interstitial and rewarded ads by hand. The Clicked methods send
 * requests to AdsManager, whose static events come back to the handlers below and decide through
 * Heard whether a show button can be pressed. Asking for availability takes a direct route
 * instead: Answer sets the button and writes Yes or No. The panel listens only while it is
 * enabled, and it works without an AdsManager instance, in which case requests do nothing.
 */
using Quenthorn.Framework.Common;
using Quenthorn.Engine.UI;
using Quenthorn.Shop.Ads;

namespace Quenthorn.Shop.Purchases;

// Developer panel: asks for, caches and shows interstitial and rewarded ads, and follows what the ad manager reports.
public sealed class Test2Script : ScriptBehaviour
{
    public Text? InterstitialAvailableText;
    public Button? ShowInterstitialButton;
    public Text? RewardedAvailableText;
    public Button? ShowRewardedButton;

    /// <summary>
    /// Each subscription needs its counterpart in OnDisable. Without it, the static event would
    /// keep calling a disabled panel, and enabling it again would make the handler run twice per
    /// event.
    /// </summary>
    protected override void OnEnable()
    {
        AdsManager.OnInitializeCompleted += OnAdsManagerInitializeCompleted;
        AdsManager.OnInterstitialAdAvailable += OnInterstitialAdAvailable;
        AdsManager.OnInterstitialAdNotAvailable += OnInterstitialAdNotAvailable;
        AdsManager.OnInterstitialAdDisplayCompleted += OnInterstitialAdDisplayCompleted;
        AdsManager.OnInterstitialAdDisplayCancelled += OnInterstitialAdDisplayCancelled;
        AdsManager.OnInterstitialAdDisplayFailed += OnInterstitialAdDisplayFailed;
        AdsManager.OnRewardedAdAvailable += OnRewardedAdAvailable;
        AdsManager.OnRewardedAdNotAvailable += OnRewardedAdNotAvailable;
        AdsManager.OnRewardedAdDisplayCompleted += OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled += OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed += OnRewardedAdDisplayFailed;
        // Both buttons start off because the panel has not yet heard of an ad. One that became
        // available earlier shows up only after an availability click or a new event.
        SetShowable(ShowInterstitialButton, false);
        SetShowable(ShowRewardedButton, false);
    }

    protected override void OnDisable()
    {
        AdsManager.OnInitializeCompleted -= OnAdsManagerInitializeCompleted;
        AdsManager.OnInterstitialAdAvailable -= OnInterstitialAdAvailable;
        AdsManager.OnInterstitialAdNotAvailable -= OnInterstitialAdNotAvailable;
        AdsManager.OnInterstitialAdDisplayCompleted -= OnInterstitialAdDisplayCompleted;
        AdsManager.OnInterstitialAdDisplayCancelled -= OnInterstitialAdDisplayCancelled;
        AdsManager.OnInterstitialAdDisplayFailed -= OnInterstitialAdDisplayFailed;
        AdsManager.OnRewardedAdAvailable -= OnRewardedAdAvailable;
        AdsManager.OnRewardedAdNotAvailable -= OnRewardedAdNotAvailable;
        AdsManager.OnRewardedAdDisplayCompleted -= OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled -= OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed -= OnRewardedAdDisplayFailed;
    }

    public void IsInterstitialAvailableClicked()
    {
        Log.Info(nameof(IsInterstitialAvailableClicked));
        // Without a manager the call yields null, and null == true is false, so the answer is
        // "No".
        Answer(InterstitialAvailableText, ShowInterstitialButton, AdsManager.Instance?.IsInterstitialAdAvailable() == true);
    }

    public void CacheInterstitialAdClicked()
    {
        Log.Info(nameof(CacheInterstitialAdClicked));
        // The old answer no longer holds once a new ad is requested, so text and button are
        // cleared first. Clearing before the request also lets an availability event raised during
        // the call have the last word.
        OptionalText.Set(InterstitialAvailableText, "");
        SetShowable(ShowInterstitialButton, false);
        AdsManager.Instance?.CacheInterstitialAd();
    }

    public void ShowInterstitialAdClicked()
    {
        Log.Info(nameof(ShowInterstitialAdClicked));
        // Only the text is cleared here; the button changes when a display event reports how the
        // showing ended.
        OptionalText.Set(InterstitialAvailableText, "");
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void IsRewardedAvailableClicked()
    {
        Log.Info(nameof(IsRewardedAvailableClicked));
        // Follows the interstitial check, so a missing manager also reads as "No".
        Answer(RewardedAvailableText, ShowRewardedButton, AdsManager.Instance?.IsRewardedAdAvailable() == true);
    }

    public void CacheRewardedAdClicked()
    {
        Log.Info(nameof(CacheRewardedAdClicked));
        // Cleared before the request for the same reason as in CacheInterstitialAdClicked.
        OptionalText.Set(RewardedAvailableText, "");
        SetShowable(ShowRewardedButton, false);
        AdsManager.Instance?.CacheRewardedAd();
    }

    public void ShowRewardedAdClicked()
    {
        Log.Info(nameof(ShowRewardedAdClicked));
        // As with interstitials, the button waits for the display event.
        OptionalText.Set(RewardedAvailableText, "");
        AdsManager.Instance?.ShowRewardedAd();
    }

    /// <summary>
    /// Only logged: a started ad manager does not yet mean that an ad is ready, so the buttons stay
    /// as they are.
    /// </summary>
    private void OnAdsManagerInitializeCompleted() => LogName(nameof(OnAdsManagerInitializeCompleted));

    private void OnInterstitialAdAvailable() => Heard(nameof(OnInterstitialAdAvailable), ShowInterstitialButton, true);

    private void OnInterstitialAdNotAvailable() => Heard(nameof(OnInterstitialAdNotAvailable), ShowInterstitialButton, false);

    /// <summary>
    /// Completed, cancelled and failed displays all switch the button off, so another ad must be
    /// reported available, or found by an availability click, before the next show.
    /// </summary>
    private void OnInterstitialAdDisplayCompleted() => Heard(nameof(OnInterstitialAdDisplayCompleted), ShowInterstitialButton, false);

    private void OnInterstitialAdDisplayCancelled() => Heard(nameof(OnInterstitialAdDisplayCancelled), ShowInterstitialButton, false);

    private void OnInterstitialAdDisplayFailed() => Heard(nameof(OnInterstitialAdDisplayFailed), ShowInterstitialButton, false);

    private void OnRewardedAdAvailable() => Heard(nameof(OnRewardedAdAvailable), ShowRewardedButton, true);

    private void OnRewardedAdNotAvailable() => Heard(nameof(OnRewardedAdNotAvailable), ShowRewardedButton, false);

    /// <summary>
    /// Grants nothing here; the panel only follows the button state. IapManager subscribes to the
    /// same event for its own purchase flow.
    /// </summary>
    private void OnRewardedAdDisplayCompleted() => Heard(nameof(OnRewardedAdDisplayCompleted), ShowRewardedButton, false);

    private void OnRewardedAdDisplayCancelled() => Heard(nameof(OnRewardedAdDisplayCancelled), ShowRewardedButton, false);

    private void OnRewardedAdDisplayFailed() => Heard(nameof(OnRewardedAdDisplayFailed), ShowRewardedButton, false);

    /// <summary>
    /// Changes the button but not the text, so a "Yes" or "No" on screen reflects the last click,
    /// not the latest event.
    /// </summary>
    private static void Heard(string handler, Button? show, bool showable)
    {
        LogName(handler);
        SetShowable(show, showable);
    }

    /// <summary>
    /// Button and text are set from the same value, so they agree right after a click.
    /// </summary>
    private static void Answer(Text? text, Button? show, bool available)
    {
        SetShowable(show, available);
        OptionalText.Set(text, available ? "Yes" : "No");
    }

    private static void LogName(string handler) => Log.Info($"{nameof(TestScript)}.{handler}");

    private static void SetShowable(Button? show, bool showable)
    {
        // A panel laid out without this button still works; the change is skipped.
        if (show != null) show.interactable = showable;
    }
}
