/*
 * Turns the reports of an ad network into static events that the rest of the game can subscribe
 * to. The network adapter calls the public methods, and each raises its matching event at once, in
 * the same call. Caching, viewing and start-up have separate events, and rewarded ads are kept
 * apart from interstitials. ResetEvents drops the subscribers when the manager's statics are
 * reset.
 */
namespace Quenthorn.Shop.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// These delegates carry no arguments, so a subscriber learns what happened but not which
    /// network or request it belongs to. It has to remember for itself whether it was waiting for
    /// an ad.
    /// </summary>
    public delegate void InitializeCompleted();
    public delegate void InterstitialAdAvailable();
    public delegate void InterstitialAdNotAvailable();
    public delegate void InterstitialAdDisplayCompleted();
    public delegate void InterstitialAdDisplayCancelled();
    public delegate void InterstitialAdDisplayFailed();
    public delegate void RewardedAdAvailable();
    public delegate void RewardedAdNotAvailable();
    public delegate void RewardedAdDisplayCompleted();
    public delegate void RewardedAdDisplayCancelled();
    public delegate void RewardedAdDisplayFailed();

    /// <summary>
    /// The events are static, so subscriptions belong to the type and outlast any one manager
    /// object; a subscriber must remove itself when it goes away.
    /// </summary>
    public static event InitializeCompleted? OnInitializeCompleted;
    public static event InterstitialAdAvailable? OnInterstitialAdAvailable;
    public static event InterstitialAdNotAvailable? OnInterstitialAdNotAvailable;
    public static event InterstitialAdDisplayCompleted? OnInterstitialAdDisplayCompleted;
    public static event InterstitialAdDisplayCancelled? OnInterstitialAdDisplayCancelled;
    public static event InterstitialAdDisplayFailed? OnInterstitialAdDisplayFailed;
    public static event RewardedAdAvailable? OnRewardedAdAvailable;
    public static event RewardedAdNotAvailable? OnRewardedAdNotAvailable;
    public static event RewardedAdDisplayCompleted? OnRewardedAdDisplayCompleted;
    public static event RewardedAdDisplayCancelled? OnRewardedAdDisplayCancelled;
    public static event RewardedAdDisplayFailed? OnRewardedAdDisplayFailed;

    /// <summary>
    /// Several adapters can report here, since each call made before start-up creates a new one.
    /// Only the first report sets the flag and raises the event.
    /// </summary>
    public void AdNetworkInitialized(AdNetwork network)
    {
        if (AdsInitialized) return;
        AdsInitialized = true;
        OnInitializeCompleted?.Invoke();
    }

    public void InterstitialAdCacheSuccess(AdNetwork network) => OnInterstitialAdAvailable?.Invoke();

    public void InterstitialAdCacheFailed(AdNetwork network) => OnInterstitialAdNotAvailable?.Invoke();

    public void InterstitialAdViewSuccess(AdNetwork network) => OnInterstitialAdDisplayCompleted?.Invoke();

    public void InterstitialAdViewCancelled(AdNetwork network) => OnInterstitialAdDisplayCancelled?.Invoke();

    public void InterstitialAdViewFailed(AdNetwork network) => OnInterstitialAdDisplayFailed?.Invoke();

    public void RewardedAdCacheSuccess(AdNetwork network) => OnRewardedAdAvailable?.Invoke();

    public void RewardedAdCacheFailed(AdNetwork network) => OnRewardedAdNotAvailable?.Invoke();

    public void RewardedAdViewSuccess(AdNetwork network) => OnRewardedAdDisplayCompleted?.Invoke();

    public void RewardedAdViewCancelled(AdNetwork network) => OnRewardedAdDisplayCancelled?.Invoke();

    public void RewardedAdViewFailed(AdNetwork network) => OnRewardedAdDisplayFailed?.Invoke();

    /// <summary>
    /// Only the declaring class may assign an event, so the clearing is done here. A new event
    /// needs its own line, or its old subscribers survive the reset.
    /// </summary>
    private static void ResetEvents()
    {
        OnInitializeCompleted = null;
        OnInterstitialAdAvailable = null;
        OnInterstitialAdNotAvailable = null;
        OnInterstitialAdDisplayCompleted = null;
        OnInterstitialAdDisplayCancelled = null;
        OnInterstitialAdDisplayFailed = null;
        OnRewardedAdAvailable = null;
        OnRewardedAdNotAvailable = null;
        OnRewardedAdDisplayCompleted = null;
        OnRewardedAdDisplayCancelled = null;
        OnRewardedAdDisplayFailed = null;
    }
}
