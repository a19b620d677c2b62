/*
 * Builds the shop catalogue from remote configuration, connects its real-money entries to the
 * platform store and announces when the shop is ready. InitializeManager waits for the managers it
 * depends on, then starts the remote wrapper; its loaded event fills _purchases and creates and
 * starts a Store. The store calls back into StoreInitializeCompleted, which marks the entries it
 * returned and raises the completion event, even when the store could not start. Progress is held
 * as one flag per MANAGER_STATE, so several states can be on together. Until the catalogue is
 * loaded, look-ups give null, -1 or an empty list.
 */
using System.Collections;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Ads;

namespace Quenthorn.Shop.Purchases;

// The shop catalogue at run time and the one purchase flow for store, soft-currency, rewarded-video and free purchases.
// It lives for the whole process and pays out every purchase itself, so none depends on a screen being open.
public sealed partial class IapManager : GenericManager<IapManager>
{
    /// <summary>
    /// The values index _managerStates, which has one slot per member, so they must stay contiguous
    /// from 0: with five members, a value of 7 would fall outside the array.
    /// </summary>
    public enum MANAGER_STATE
    {
        NONE = 0,
        LOADING_ITEMS = 1,
        PURCHASING = 2,
        RESTORING_PURCHASES = 3,
        WAITING_FOR_REWARDED_AD = 4,
    }

    public enum IAPFailReason
    {
        Generic,
        PurchaseNotFound,
        StoreNotUpdated,
    }

    /// <summary>
    /// Ordinal, so matching ids does not depend on the player's language: "Pack_I" and "pack_i" are
    /// the same entry under any culture.
    /// </summary>
    public const StringComparison STRING_COMPARISON = StringComparison.OrdinalIgnoreCase;

    private bool[] _managerStates = new bool[Enum.GetValues<MANAGER_STATE>().Length];
    private IAPRemoteWrapper? _remoteWrapper;
    private Store? _store;
    private List<Purchase>? _purchases;
    private PurchaseGrant _grant = null!;
    public Purchase? purchase;

    /// <summary>
    /// Means the start-up attempt has ended, not that real-money purchases work: it also turns true
    /// after a failed start or with no real-money entries. Store.Initialized tells the two apart.
    /// </summary>
    public static bool StoreIsInitialized { get; private set; }

    static IapManager() => StaticReset.Register(ResetStatics);

    public Store? Store => _store;

    /// <summary>The shop sorts this list in place; every look-up scans it in its current order.</summary>
    public List<Purchase>? Purchases => _purchases;

    public bool IsInState(MANAGER_STATE state) => _managerStates[(int)state];

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => RemoteManager.IsInitialized, () => SaveGameManager.IsInitialized);
        yield return WaitFor(() => RemoteManager.dataFetched);
        // Purchases are paid out here, and the store may deliver one from an earlier run as soon as it starts.
        yield return WaitFor(() => GameWrapper.IsInitialized, () => InventoryManager.IsInitialized, () => CurrencyManager.IsInitialized);
        // Must follow the wait for SaveGameManager, because the constructor registers its record
        // there.
        _grant = new PurchaseGrant();
        // The handlers are attached before the wrapper is created and run, so a catalogue loaded
        // during its Initialize is not missed.
        IAPRemoteWrapper.OnRemoteConfigInAppPurchasesLoaded += OnRemoteConfigInAppPurchasesLoaded;
        AdsManager.OnRewardedAdDisplayCompleted += OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled += OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed += OnRewardedAdDisplayFailed;
        PurchaseAnalytics.Subscribe();
        _managerStates = new bool[_managerStates.Length];
        _remoteWrapper = new IAPRemoteWrapper();
        yield return StartCoroutine(_remoteWrapper.Initialize());
        EndInitialization();
    }

    /// <summary>
    /// These events are static and would otherwise keep calling a destroyed manager. Removing a
    /// handler that was never added does nothing, so this also holds when start-up stopped at one
    /// of its waits.
    /// </summary>
    protected override void OnDestroy()
    {
        IAPRemoteWrapper.OnRemoteConfigInAppPurchasesLoaded -= OnRemoteConfigInAppPurchasesLoaded;
        AdsManager.OnRewardedAdDisplayCompleted -= OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled -= OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed -= OnRewardedAdDisplayFailed;
    }

    public Purchase? GetPurchase(string id) =>
        _purchases == null || string.IsNullOrEmpty(id) ? null : _purchases.Find(entry => string.Equals(entry.Id, id, STRING_COMPARISON));

    /// <summary>
    /// Compares the pairs one by one instead of using the dictionary key, so the store name also
    /// matches in any case. The index holds only until the list is sorted or reloaded.
    /// </summary>
    public int GetPurchaseIndex(string storeId, string storeName)
    {
        if (_purchases == null || string.IsNullOrEmpty(storeId) || string.IsNullOrEmpty(storeName)) return -1;
        return _purchases.FindIndex(entry => entry.IDs.Any(pair =>
            string.Equals(pair.Key, storeName, STRING_COMPARISON) && string.Equals(pair.Value, storeId, STRING_COMPARISON)));
    }

    public Purchase? GetPurchase(string storeId, string storeName)
    {
        int index = GetPurchaseIndex(storeId, storeName);
        return index < 0 ? null : _purchases![index];
    }

    /// <summary>
    /// FindAll makes a new list, so callers may reorder the result without touching the catalogue,
    /// though the entries themselves are shared.
    /// </summary>
    public List<Purchase> GetHardCurrencyPurchases() =>
        _purchases?.FindAll(entry => entry.CurrencyType == CurrencyIds.Hard) ?? new List<Purchase>();

    public Product? GetProduct(Purchase? entry) => _store != null && _store.Initialized ? _store.GetProduct(entry) : null;

    /// <summary>
    /// Each load starts from an empty list with new Purchase objects, so Updated is false again and
    /// references to earlier entries no longer belong to the catalogue. The list is complete before
    /// the store starts, because InitializeStore reads it.
    /// </summary>
    private void OnRemoteConfigInAppPurchasesLoaded(List<RemoteConfigInAppPurchase> remotePurchases)
    {
        var freePacks = GameWrapper.Instance?.GetScriptableInstance<FreePackConfigScriptable>();
        _purchases = new List<Purchase>();
        foreach (var record in remotePurchases)
        {
            if (record == null) continue;
            var entry = MapPurchase(record);
            string? refusal = PurchaseCatalogueCheck.Refusal(entry, freePacks);
            if (refusal == null) _purchases.Add(entry);
            else Log.Error($"{nameof(IapManager)}.{nameof(OnRemoteConfigInAppPurchasesLoaded)}: entry '{entry.Id}' {refusal}; it is left out of the shop");
        }
        _store = new StoreAndroidGooglePlay(this);
        InitializeStore();
    }

    private static Purchase MapPurchase(RemoteConfigInAppPurchase record) =>
        new(record.iapId ?? "", record.IDs, (ProductType)record.productType, record.price, (CurrencyIds)record.currencyId, record.Payouts);

    private void InitializeStore()
    {
        if (_store == null || IsInState(MANAGER_STATE.LOADING_ITEMS)) return;
        var hardCurrencyPurchases = GetHardCurrencyPurchases();
        // With nothing to register, the service is not contacted and start-up completes at once,
        // so the soft-currency, video and free entries still become available.
        if (hardCurrencyPurchases.Count == 0)
        {
            StoreInitializeCompleted(_store, null);
            return;
        }
        // Set before the call, because Store.Initialize can complete synchronously when no entry
        // has an id for it. Setting the flag afterwards would leave LOADING_ITEMS on.
        SetState(MANAGER_STATE.LOADING_ITEMS, true);
        _store.Initialize(hardCurrencyPurchases);
    }

    /// <summary>
    /// A null product list means the store has nothing to offer; no entry is marked, but the shop
    /// still completes its start.
    /// </summary>
    public void StoreInitializeCompleted(Store store, IReadOnlyList<Product>? products)
    {
        foreach (var product in products ?? [])
        {
            int index = GetPurchaseIndex(product.definition.id, store.StoreName);
            if (index >= 0) _purchases![index].Updated = true;
        }
        // The flag and StoreIsInitialized change before the event, so its listeners already see
        // the finished state.
        SetState(MANAGER_STATE.LOADING_ITEMS, false);
        StoreIsInitialized = true;
        OnInitializeCompleted?.Invoke();
    }

    private void SetState(MANAGER_STATE state, bool set) => _managerStates[(int)state] = set;

    private static void ResetStatics()
    {
        StoreIsInitialized = false;
        ResetEvents();
    }
}
