/*
 * Supplies the base for ad adapters: do-nothing defaults for caching, showing and availability,
 * plus the one-time step that marks an adapter as started. A subclass overrides the calls it
 * supports and calls InitializeCompleted once its service is up, which passes the news to the
 * manager.
 */
namespace Quenthorn.Shop.Ads;

// An ad network as the ads manager sees it; this base shows nothing and has nothing available.
public class AdNetwork : IAdNetwork
{
    public const float CACHING_WAIT_STEP = 0.5f;
    public const float CACHING_MAX_WAIT_TIME = 15.0f;

    private bool _initialized;
    private readonly AdsManager? _adsManager;

    public AdNetwork(AdsManager? adsManager) => _adsManager = adsManager;

    public bool Initialized => _initialized;

    public AdsManager? AdsManager => _adsManager;

    protected bool HasManager => _adsManager != null;

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Later calls do nothing. The flag is set before the manager is told, so its listeners already
    /// see Initialized as true.
    /// </summary>
    public virtual void InitializeCompleted()
    {
        if (_initialized) return;
        _initialized = true;
        if (HasManager) _adsManager!.AdNetworkInitialized(this);
    }

    public virtual void CacheInterstitialAd()
    {
    }

    public virtual bool IsInterstitialAdAvailable() => false;

    public virtual void ShowInterstitialAd()
    {
    }

    public virtual void CacheRewardedAd()
    {
    }

    public virtual bool IsRewardedAdAvailable() => false;

    public virtual void ShowRewardedAd()
    {
    }
}
