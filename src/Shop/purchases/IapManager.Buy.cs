/*
 * Runs a purchase from request to payout. Buy checks the entry and picks one of three ways to pay:
 * a rewarded ad, the platform store or in-game currency. All three meet in CompletePurchase, which
 * grants the payout and raises the success events, or in PurchaseFailed. The state flags
 * PURCHASING and WAITING_FOR_REWARDED_AD, together with the purchase field, record what is under
 * way, and EndPurchase clears them. Ad results and the timeout act only while the waiting flag is
 * set.
 */
using System.Collections;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;
using Quenthorn.Shop.Ads;

namespace Quenthorn.Shop.Purchases;

public sealed partial class IapManager
{
    // Longer than any rewarded ad: a network that never reports must not hold the purchase flow for good.
    public const float REWARDED_AD_TIMEOUT_SECONDS = 60f;

    /// <summary>
    /// The running ad timeout, or null when none is pending.
    /// </summary>
    private Coroutine? _adTimeout;

    public void Buy(string id, bool ignoreSoftCurrencyCost, string from, string fromId)
    {
        var entry = GetPurchase(id);
        if (entry == null)
        {
            OnInAppPurchaseProcessFailed?.Invoke(null, "Purchase Not Found", nameof(IAPFailReason.PurchaseNotFound), "IAP", "Null");
            return;
        }
        Buy(entry, ignoreSoftCurrencyCost, from, fromId);
    }

    /// <summary>
    /// Refusals come before PURCHASING is set, so they leave no purchase open. From there on, the
    /// purchase must end through EndPurchase.
    /// </summary>
    public void Buy(Purchase entry, bool ignoreSoftCurrencyCost, string from, string fromId)
    {
        // A hard-currency entry is sold by the platform store, so it is refused until its store
        // data has arrived.
        if (entry.CurrencyType == CurrencyIds.Hard && !entry.Updated)
        {
            OnInAppPurchaseProcessFailed?.Invoke(entry, "Data has not been updated", nameof(IAPFailReason.StoreNotUpdated), from, fromId);
            return;
        }
        // The waiver covers ads and in-game currency only. A waived ad offer falls through to
        // PayWithCurrency and is granted free, while a hard-currency entry still goes to the
        // store.
        bool paysWithAd = entry.CurrencyType == CurrencyIds.RewardedVideo && !ignoreSoftCurrencyCost;
        if (paysWithAd && !IsRewardedAdAvailable())
        {
            // No ad is ready, so only the video failure event is raised; the purchase never
            // counted as started.
            SetState(MANAGER_STATE.WAITING_FOR_REWARDED_AD, false);
            OnInAppPurchaseProcessWithVideoFailed?.Invoke();
            return;
        }
        SetState(MANAGER_STATE.PURCHASING, true);
        OnInAppPurchaseProcessStarted?.Invoke(entry, from, fromId);
        if (paysWithAd) WaitForRewardedAd(entry);
        else if (entry.CurrencyType == CurrencyIds.Hard) _store!.Buy(entry, "", from, fromId);
        else PayWithCurrency(entry, ignoreSoftCurrencyCost);
    }

    public void PurchaseSuccess(Purchase? entry)
    {
        if (entry != null) CompletePurchase(entry, null, null);
    }

    /// <summary>A payment the store reports, now or from an earlier run. True when it is paid out, in this call
    /// or before, so the store may forget it; false leaves it pending with the store.</summary>
    public bool PurchaseSuccess(Product product)
    {
        var entry = _store == null ? null : GetPurchase(product.definition.id, _store.StoreName);
        if (entry == null)
        {
            Log.Error($"{nameof(IapManager)}.{nameof(PurchaseSuccess)}: paid product '{product.definition.id}' matches no catalogue entry; it stays pending with the store");
            return false;
        }
        // The store may deliver a payment again after a restart. The transaction id shows it was
        // already paid out, so it is confirmed without a second grant; a product with no id can't
        // be checked this way.
        if (product.transactionID != null && _grant.WasGranted(product.transactionID))
        {
            Log.Warning($"{nameof(IapManager)}.{nameof(PurchaseSuccess)}: '{entry.Id}' was paid out in an earlier run; only confirming it with the store");
            return true;
        }
        return CompletePurchase(entry, null, product.transactionID);
    }

    public void PurchaseFailed(Product product, string error)
    {
        var entry = _store == null ? null : GetPurchase(product.definition.id, _store.StoreName);
        if (entry == null)
        {
            Log.Error($"{nameof(IapManager)}.{nameof(PurchaseFailed)}: failed product '{product.definition.id}' matches no catalogue entry ({error})");
            return;
        }
        PurchaseFailed(entry, error);
    }

    /// <summary>
    /// Common end of a failed purchase. A null entry changes nothing and raises nothing.
    /// </summary>
    public void PurchaseFailed(Purchase? entry, string error)
    {
        if (entry == null) return;
        // Read before EndPurchase clears the flag. It is still set when the payout fails after a
        // completed ad, and then the video failure event replaces the general one. During a
        // restore the general event is held back too.
        bool waitingForAd = IsInState(MANAGER_STATE.WAITING_FOR_REWARDED_AD);
        if (!IsInState(MANAGER_STATE.RESTORING_PURCHASES) && !waitingForAd)
            OnInAppPurchaseFailed?.Invoke(entry, error, nameof(IAPFailReason.Generic), "IAP", "IAP");
        if (waitingForAd) OnInAppPurchaseProcessWithVideoFailed?.Invoke();
        EndPurchase();
    }

    /// <summary>
    /// The restoring flag stays up until one of the two result methods below is called. Both raise
    /// their event first, so listeners still see the flag set.
    /// </summary>
    public void RestorePurchases()
    {
        SetState(MANAGER_STATE.RESTORING_PURCHASES, true);
        OnInAppPurchaseRestoreTransactionsStarted?.Invoke();
        // Before the catalogue has loaded there is no store to ask.
        if (_store == null) RestorePurchasesFailed();
        else _store.RestoreTransactions();
    }

    public void RestorePurchasesSuccess()
    {
        OnInAppPurchaseRestoreTransactionsSuccess?.Invoke();
        SetState(MANAGER_STATE.RESTORING_PURCHASES, false);
    }

    public void RestorePurchasesFailed()
    {
        OnInAppPurchaseRestoreTransactionsFailed?.Invoke();
        SetState(MANAGER_STATE.RESTORING_PURCHASES, false);
    }

    private static bool IsRewardedAdAvailable() => AdsManager.Instance != null && AdsManager.Instance.IsRewardedAdAvailable();

    /// <summary>
    /// Checks the balance, then leaves the charge to the grant. A price of 50 is checked and
    /// charged as a change of -50.
    /// </summary>
    private void PayWithCurrency(Purchase entry, bool costWaived)
    {
        var currencies = CurrencyManager.Instance!;
        int cost = entry.PriceInt;
        if (!costWaived && !currencies.CanChangeCurrencyAmount(entry.CurrencyType, -cost, false))
        {
            PurchaseFailed(entry, "Not enough currency");
            return;
        }
        // The charge is passed on as an action, not made here, so it happens as part of the grant
        // and falls under the same failure handling as the payout.
        Action? payment = costWaived ? null
            : () => currencies.ChangeCurrencyAmount(entry.CurrencyType, -cost, false, null, "IAP", "SoftCurrencyPurchase");
        CompletePurchase(entry, payment, null);
    }

    // A grant that throws has saved and kept nothing of itself: the purchase fails, and a store payment stays
    // pending, to be delivered again.
    private bool CompletePurchase(Purchase entry, Action? payment, string? transactionId)
    {
        // These events go out before the grant is tried. A listener that needs a payout that has
        // really been made should use the reward-granted event below.
        foreach (var payout in entry.Payouts) OnInAppPurchasePayoutUnlocked?.Invoke(payout);
        RewardConfigScriptable reward;
        List<OpenedShardPack> opened;
        try
        {
            (reward, opened) = _grant.Grant(entry, payment, transactionId);
        }
        catch (Exception e)
        {
            Log.Error($"{nameof(IapManager)}: the payout of '{entry.Id}' failed and nothing of it was kept ({e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")})");
            PurchaseFailed(entry, "Payout failed");
            return false;
        }
        OnInAppPurchaseRewardGranted?.Invoke(entry, reward, opened);
        OnInAppPurchaseSuccess?.Invoke(entry, "IAP", entry.Id);
        // The flags are cleared between the two success events: OnInAppPurchaseSuccess listeners
        // still see the purchase as open, while OnInAppPurchaseProcessSuccess listeners can start
        // a new one.
        EndPurchase();
        OnInAppPurchaseProcessSuccess?.Invoke(entry);
        return true;
    }

    private void EndPurchase()
    {
        SetState(MANAGER_STATE.PURCHASING, false);
        SetState(MANAGER_STATE.WAITING_FOR_REWARDED_AD, false);
        purchase = null;
    }

    private void WaitForRewardedAd(Purchase entry)
    {
        // State and entry are set before the ad is shown, because the result handlers ignore
        // reports that arrive without the waiting flag.
        SetState(MANAGER_STATE.WAITING_FOR_REWARDED_AD, true);
        purchase = entry;
        OnInAppPurchaseProcessWithVideoStarted?.Invoke();
        // Started before the show, which may report a failure within the call.
        _adTimeout = StartCoroutine(RewardedAdTimeout(entry));
        AdsManager.Instance!.ShowRewardedAd();
    }

    private IEnumerator RewardedAdTimeout(Purchase entry)
    {
        // Real time keeps the limit at 60 seconds even when the game's time scale is zero.
        yield return new WaitForSecondsRealtime(REWARDED_AD_TIMEOUT_SECONDS);
        // The coroutine is ending by itself, so the field is cleared first and StopAdTimeout has
        // nothing left to stop.
        _adTimeout = null;
        // The ad may have ended, or another purchase may have taken its place, and neither may be
        // failed by this timer.
        if (!IsInState(MANAGER_STATE.WAITING_FOR_REWARDED_AD) || purchase != entry) yield break;
        Log.Warning($"{nameof(IapManager)}.{nameof(RewardedAdTimeout)}: the ad for '{entry.Id}' sent no result in {REWARDED_AD_TIMEOUT_SECONDS} s; the purchase fails");
        EndRewardedAdWithFailure("Rewarded ad timed out");
    }

    private void OnRewardedAdDisplayCompleted()
    {
        // Ad events don't say who asked for the ad, so a result that arrives while no purchase
        // waits is ignored.
        if (!IsInState(MANAGER_STATE.WAITING_FOR_REWARDED_AD)) return;
        StopAdTimeout();
        OnInAppPurchaseProcessWithVideoSuccess?.Invoke();
        PurchaseSuccess(purchase);
    }

    private void OnRewardedAdDisplayCancelled() => EndRewardedAdWithFailure("Ad not completed");

    private void OnRewardedAdDisplayFailed() => EndRewardedAdWithFailure("Rewarded ad failed");

    private void EndRewardedAdWithFailure(string error)
    {
        if (!IsInState(MANAGER_STATE.WAITING_FOR_REWARDED_AD)) return;
        StopAdTimeout();
        OnInAppPurchaseProcessWithVideoFailed?.Invoke();
        // Cleared before PurchaseFailed, which would otherwise raise the video failure event a
        // second time and skip the general one.
        SetState(MANAGER_STATE.WAITING_FOR_REWARDED_AD, false);
        PurchaseFailed(purchase, error);
    }

    private void StopAdTimeout()
    {
        if (_adTimeout != null) StopCoroutine(_adTimeout);
        _adTimeout = null;
    }

    public static string DebugPurchaseToString(Purchase? entry) => entry == null ? "<none>"
        : $"Purchase, id: {entry.Id}, ProductType: {entry.ProductType}, Price: {entry.Price}, Currency: {entry.CurrencyType}, Payout count: {entry.Payouts.Count}";

    public static string DebugProductToString(Product? product) => product == null ? "<none>"
        : $"Product, id: {product.definition.id}, type: {product.definition.type}, title: {product.metadata.localizedTitle}, " +
          $"price: {product.metadata.localizedPrice}, hasReceipt: {product.hasReceipt}";
}
