/*
 * Forwards purchase starts, failures and successes from the static events of IapManager and Store
 * to the meta analytics manager. Subscribe attaches one handler per event, and each handler passes
 * its call to Report, which runs it only when that manager is ready.
 */
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Analytics;

namespace Quenthorn.Shop.Purchases;

// Hands the purchase events to the meta analytics, which know shop entries only through their reports.
public static class PurchaseAnalytics
{
    public static void Subscribe()
    {
        // Removing the handlers first makes repeated calls harmless: after two calls there is
        // still one handler per event, so nothing is reported twice.
        Unsubscribe();
        IapManager.OnInAppPurchaseProcessStarted += OnPurchaseStarted;
        Store.OnStartHardCurrencyPurchase += OnHardCurrencyPurchaseStarted;
        IapManager.OnInAppPurchaseFailed += OnPurchaseFailed;
        IapManager.OnInAppPurchaseSuccess += OnPurchaseSuccess;
    }

    private static void Unsubscribe()
    {
        IapManager.OnInAppPurchaseProcessStarted -= OnPurchaseStarted;
        Store.OnStartHardCurrencyPurchase -= OnHardCurrencyPurchaseStarted;
        IapManager.OnInAppPurchaseFailed -= OnPurchaseFailed;
        IapManager.OnInAppPurchaseSuccess -= OnPurchaseSuccess;
    }

    // Changes made before the meta analytics are up are not reported, as with every other meta event.
    private static void Report(Action<AnalyticsManagerMeta> report)
    {
        // Looked up for each event, so analytics that come up after Subscribe still receive the
        // later ones.
        var analytics = AnalyticsManagerMeta.Instance;
        if (AnalyticsManagerMeta.IsInitialized && analytics != null) report(analytics);
    }

    /// <summary>
    /// There is no store product at this point, hence the null; real-money starts bring theirs
    /// through the handler below.
    /// </summary>
    private static void OnPurchaseStarted(Purchase purchase, string from, string fromId) =>
        Report(analytics => analytics.OnIapPurchaseStarted(purchase, null, from, fromId));

    private static void OnHardCurrencyPurchaseStarted(Purchase purchase, Product product, string from, string fromId) =>
        Report(analytics => analytics.OnIapPurchaseStarted(purchase, new StoreProductReport(product), from, fromId));

    private static void OnPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId) =>
        Report(analytics => analytics.OnIapPurchaseEnded(purchase, false, error, errorCode, from, fromId));

    /// <summary>
    /// Success and failure share one analytics call, told apart by the flag, so the error texts are
    /// empty here.
    /// </summary>
    private static void OnPurchaseSuccess(Purchase purchase, string from, string fromId) =>
        Report(analytics => analytics.OnIapPurchaseEnded(purchase, true, "", "", from, fromId));
}
