/*
 * Connects the ads manager to the platform's advertising service. Construction registers the
 * adapter as a listener and starts the service, and a coroutine on the manager polls until the
 * service is up. After that, cache requests poll a placement until it is ready or time runs out,
 * and show requests go to the service. Results come back through OnAdFinished, which turns them
 * into the manager's success, cancelled or failed calls.
 */
using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Advertising;

namespace Quenthorn.Shop.Ads;

// The ad network through the platform's advertising service: one placement for interstitials, one for rewarded ads.
public sealed class AdNetworkSdk : AdNetwork, IAdListener
{
    public const string INTERSTITIAL_AD_ID = "video";
    public const string REWARDED_AD_ID = "rewardedVideo";

    /// <summary>The application's registration with the advertising service.</summary>
    public const string GAME_ID = "quenthorn-desktop";
    public const bool TEST_MODE_ENABLED = true;

    private static Advertisement Sdk => PlatformServices.ads;

    /// <summary>
    /// The base constructor has already stored the manager when Initialize runs, so creating the
    /// object is enough to start the service.
    /// </summary>
    public AdNetworkSdk(AdsManager? adsManager) : base(adsManager) => Initialize();

    public override void Initialize()
    {
        if (Initialized) return;
        Sdk.AddListener(this);
        Sdk.Initialize(GAME_ID, TEST_MODE_ENABLED);
        // The manager hosts the coroutine. Without one nothing polls the service, so Initialized
        // stays false unless InitializeCompleted is called from elsewhere.
        if (HasManager) AdsManager!.StartCoroutine(InitializationTimer());
    }

    /// <summary>Stops hearing the service once the manager has moved on to a newer adapter.</summary>
    public void Retire() => Sdk.RemoveListener(this);

    public override void CacheInterstitialAd()
    {
        if (Initialized && HasManager) AdsManager!.StartCoroutine(CacheTimer(INTERSTITIAL_AD_ID));
    }

    public override bool IsInterstitialAdAvailable() => Initialized && Sdk.IsReady(INTERSTITIAL_AD_ID);

    public override void ShowInterstitialAd() => Show(INTERSTITIAL_AD_ID);

    public override void CacheRewardedAd()
    {
        if (Initialized && HasManager) AdsManager!.StartCoroutine(CacheTimer(REWARDED_AD_ID));
    }

    public override bool IsRewardedAdAvailable() => Initialized && Sdk.IsReady(REWARDED_AD_ID);

    public override void ShowRewardedAd() => Show(REWARDED_AD_ID);

    public void OnAdReady(string placementId)
    {
    }

    public void OnAdError(string message)
    {
    }

    public void OnAdStarted(string placementId)
    {
    }

    public void OnAdFinished(string placementId, ShowResult result)
    {
        // Results are dropped until this adapter has started, and when there is no manager to
        // receive them.
        if (!Initialized || !HasManager) return;
        var manager = AdsManager!;
        if (placementId == REWARDED_AD_ID)
        {
            // Only a finished ad counts as success; a result that is neither Finished nor Skipped
            // is reported as a failure.
            if (result == ShowResult.Finished) manager.RewardedAdViewSuccess(this);
            else if (result == ShowResult.Skipped) manager.RewardedAdViewCancelled(this);
            else manager.RewardedAdViewFailed(this);
        }
        else if (placementId == INTERSTITIAL_AD_ID)
        {
            if (result == ShowResult.Finished) manager.InterstitialAdViewSuccess(this);
            else if (result == ShowResult.Skipped) manager.InterstitialAdViewCancelled(this);
            else manager.InterstitialAdViewFailed(this);
        }
    }

    /// <summary>
    /// An ad that can't start is reported as failed within this same call, so a caller that waits
    /// for a result must be ready before it asks. Without a manager nothing is shown or reported.
    /// </summary>
    private void Show(string placementId)
    {
        bool rewarded = placementId == REWARDED_AD_ID;
        if (Initialized && HasManager && Sdk.IsReady(placementId)) Sdk.Show(placementId);
        else if (HasManager && rewarded) AdsManager!.RewardedAdViewFailed(this);
        else if (HasManager) AdsManager!.InterstitialAdViewFailed(this);
    }

    private IEnumerator InitializationTimer()
    {
        while (!Sdk.isInitialized) yield return null;
        InitializeCompleted();
    }

    // At most thirty checks, half a second apart; none at the moment of the call.
    private IEnumerator CacheTimer(string placementId)
    {
        bool rewarded = placementId == REWARDED_AD_ID;
        var step = new WaitForSeconds(CACHING_WAIT_STEP);
        // Half a second has an exact float form, so the sum goes 0.5, 1.0 and so on to exactly
        // 15.0, and the thirtieth pass still runs.
        for (float waited = CACHING_WAIT_STEP; waited <= CACHING_MAX_WAIT_TIME; waited += CACHING_WAIT_STEP)
        {
            yield return step;
            if (!(rewarded ? IsRewardedAdAvailable() : IsInterstitialAdAvailable())) continue;
            if (rewarded) AdsManager!.RewardedAdCacheSuccess(this);
            else AdsManager!.InterstitialAdCacheSuccess(this);
            // Ends the coroutine here, so one request reports either success or failure and not
            // both.
            yield break;
        }
        if (rewarded) AdsManager!.RewardedAdCacheFailed(this);
        else AdsManager!.InterstitialAdCacheFailed(this);
    }
}
