/*
 * Owns the current ad network adapter and guards every call to it. Start-up waits for the save
 * manager, then creates the adapter, whose later report sets AdsInitialized. Public calls go
 * through Run or Ask, which pass them on only once that flag is set.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;

namespace Quenthorn.Shop.Ads;

// Asks whether an ad is ready, shows one and reports how it ended; until the network has started,
// every call starts it again instead.
public sealed partial class AdsManager : GenericManager<AdsManager>
{
    private AdNetwork? _adNetwork;

    public static bool AdsInitialized { get; private set; }

    static AdsManager() => StaticReset.Register(ResetStatics);

    public AdNetwork? AdNetwork => _adNetwork;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized);
        // The flag is static and may still be true from an earlier manager, so it is cleared
        // before the new adapter starts.
        AdsInitialized = false;
        Initialize();
        EndInitialization();
    }

    /// <summary>
    /// The old adapter stops listening before it is replaced; otherwise both would hear the service
    /// and report the same ad twice.
    /// </summary>
    public void Initialize()
    {
        (_adNetwork as AdNetworkSdk)?.Retire();
        _adNetwork = new AdNetworkSdk(this);
    }

    public void CacheInterstitialAd() => Run(network => network.CacheInterstitialAd());

    public bool IsInterstitialAdAvailable() => Ask(network => network.IsInterstitialAdAvailable());

    public void ShowInterstitialAd() => Run(network => network.ShowInterstitialAd());

    public void CacheRewardedAd() => Run(network => network.CacheRewardedAd());

    public bool IsRewardedAdAvailable() => Ask(network => network.IsRewardedAdAvailable());

    public void ShowRewardedAd() => Run(network => network.ShowRewardedAd());

    /// <summary>
    /// A call made before the network has started is not queued: it only triggers the restart, and
    /// the caller has to ask again.
    /// </summary>
    private void Run(Action<AdNetwork> work)
    {
        if (_adNetwork == null) return;
        if (AdsInitialized) work(_adNetwork);
        else Initialize();
    }

    /// <summary>
    /// False can mean no ad is ready, no adapter exists yet or the network is still starting.
    /// </summary>
    private bool Ask(Func<AdNetwork, bool> question)
    {
        if (_adNetwork == null) return false;
        if (AdsInitialized) return question(_adNetwork);
        Initialize();
        return false;
    }

    private static void ResetStatics()
    {
        AdsInitialized = false;
        ResetEvents();
    }
}
