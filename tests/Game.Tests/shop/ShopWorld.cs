using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Game.Tests.Meta;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Ads;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop;

// The meta world with remote configuration, the ad and purchase managers and the local test store,
// run until the store has started. The catalogue is the bundled one unless a test writes its own.
internal sealed class ShopWorld : IDisposable
{
    public readonly MetaWorld Meta;
    private ShopWorld(MetaWorld meta) => Meta = meta;

    public TestHost Host => Meta.Host;
    public static IapManager Iap => IapManager.Instance!;
    public static int Coins => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin) ?? 0;
    public static int Gems => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Gem) ?? 0;

    /// <param name="catalogue">The remote configuration's text; null for the bundled file.</param>
    public static ShopWorld Start(string? catalogue = null, Action? setUpPlatform = null, string? dataFolder = null,
        Action<GameWrapper>? adjustRecords = null, Action? placeMore = null)
    {
        var client = new CatalogueClient(catalogue ?? CatalogueClient.Bundled);
        var meta = MetaWorld.StartWith(() =>
        {
            PlaceBootstrapper();
            new GameObject(nameof(RemoteManager)).AddComponent<RemoteManager>(remote => remote._client = client);
            new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
            new GameObject(nameof(IapManager)).AddComponent<IapManager>();
            placeMore?.Invoke();
        }, () =>
        {
            PlatformSettings.store.Approval = PurchaseApproval.Approve;
            setUpPlatform?.Invoke();
        }, adjustRecords, dataFolder);
        meta.Host.RunUntil(() => IapManager.IsInitialized && IapManager.StoreIsInitialized, 600);
        return new ShopWorld(meta);
    }

    /// <summary>A catalogue of the given entries under keys "iap_0", "iap_1", ... in that order.</summary>
    public static string Catalogue(params string[] entries) =>
        "{" + string.Join(",", entries.Select((entry, index) => $"\"iap_{index}\":{entry}")) + "}";

    public void WaitForRewardedAd() => Host.RunUntil(() => AdsManager.Instance!.IsRewardedAdAvailable(), 600);

    public void Dispose() => Meta.Dispose();

    private static void PlaceBootstrapper() =>
        new GameObject(nameof(GameBootstrapper)).AddComponent<GameBootstrapper>(b => b._bootstrapConfig = new BootstrapConfigScriptable
        {
            Managers = [],
            PostTermOfServiceManagers = [],
            RemoteEnvironmentRelease = "release",
        });
}
