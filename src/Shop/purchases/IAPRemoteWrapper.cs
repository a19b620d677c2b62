/*
 * Loads the shop catalogue from remote configuration and keeps it for lookup by id. LoadRemotes
 * rebuilds the list, marks the data as loaded and then raises the event with the result. GetIap
 * searches that same list, so it finds nothing before the first load.
 */
using Quenthorn.Framework.Remote;

namespace Quenthorn.Shop.Purchases;

// The shop catalogue: every remote key starting with "iap_" is one entry; switched-off and unnamed ones are dropped.
public sealed class IAPRemoteWrapper : RemoteWrapper<IAPRemoteWrapper>
{
    public const string IAP_PREFIX_REMOTE_KEY = "iap_";

    private readonly List<RemoteConfigInAppPurchase> _loadedIAPs = new();

    public static event Action<List<RemoteConfigInAppPurchase>>? OnRemoteConfigInAppPurchasesLoaded;

    static IAPRemoteWrapper() => StaticReset.Register(() => OnRemoteConfigInAppPurchasesLoaded = null);

    public override void LoadRemotes()
    {
        RemoteManager? remote = RemoteManager.Instance;
        _loadedIAPs.Clear();
        if (remote != null)
        {
            foreach (string json in remote.GetJsonsFromRemote(IAP_PREFIX_REMOTE_KEY, "", "", ""))
            {
                RemoteConfigInAppPurchase? entry = remote.ReadJsonToObject<RemoteConfigInAppPurchase>(json);
                if (entry != null && !string.IsNullOrEmpty(entry.iapId) && entry.enabled == 1) _loadedIAPs.Add(entry);
            }
        }
        // Set even when there is no remote manager, so waiting code goes on with an empty
        // catalogue.
        RemoteDataLoaded = true;
        // Subscribers get the live list, not a copy; the next load clears it under them.
        OnRemoteConfigInAppPurchasesLoaded?.Invoke(_loadedIAPs);
    }

    public RemoteConfigInAppPurchase? GetIap(string id) => _loadedIAPs.FirstOrDefault(entry => string.Equals(entry.iapId, id, StringComparison.Ordinal));
}
