/*
 * Shows purchase activity on a developer panel by listening to static events of the purchase and
 * currency managers while the component is enabled. A click handler sends a fixed entry id to the
 * purchase manager or asks it to restore, and returns without an outcome. Outcomes arrive later as
 * events, which mostly pass through one helper that logs the handler's name, replaces the status
 * text and may lock or unlock the buttons. Balance changes take a separate path that rewrites only
 * the coin or gem text. The events are static, so each subscription made on enabling is undone on
 * disabling.
 */
using Quenthorn.Framework.Common;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.Purchases;

// Developer panel: buys fixed catalogue entries, restores purchases, and shows the purchase manager's
// progress with the coin and gem balances.
public sealed class TestScript : ScriptBehaviour
{
    public Text? IAPManagerStateText;
    public Text? GemsText;
    public Text? CoinsText;
    public Button? BuyGemsButton;
    public Button? BuyCoinsButton;
    public Button? BuyItemButton;
    public Button? BuyWithRewardedAdButton;
    public Button? RestorePurchasesButton;

    protected override void OnEnable()
    {
        // These events are static and would keep a disabled panel reachable and responding, so a
        // handler added here needs its matching removal in OnDisable. Without it, a second enable
        // would also run the handler twice per event.
        IapManager.OnInitializeCompleted += OnIapManagerInitializeCompleted;
        IapManager.OnInAppPurchaseProcessStarted += OnInAppPurchaseProcessStarted;
        IapManager.OnInAppPurchaseProcessSuccess += OnInAppPurchaseProcessSuccess;
        IapManager.OnInAppPurchaseProcessFailed += OnInAppPurchaseProcessFailed;
        IapManager.OnInAppPurchaseSuccess += OnInAppPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed += OnInAppPurchaseFailed;
        IapManager.OnInAppPurchasePayoutUnlocked += OnInAppPurchasePayoutUnlocked;
        IapManager.OnInAppPurchaseRestoreTransactionsStarted += OnInAppPurchaseRestoreTransactionsStarted;
        IapManager.OnInAppPurchaseRestoreTransactionsSuccess += OnInAppPurchaseRestoreTransactionsSuccess;
        IapManager.OnInAppPurchaseRestoreTransactionsFailed += OnInAppPurchaseRestoreTransactionsFailed;
        CurrencyManager.OnCurrencyUpdated += OnWalletUpdated;
        SetManagerText("-");
        // The currency event reports only changes, so the starting balances are read once here.
        // While no currency manager exists both texts show 0, and the next coin or gem update
        // replaces the matching one.
        CurrencyManager? currencies = CurrencyManager.Instance;
        SetCoinsText(currencies?.GetCurrencyAmount(CurrencyIds.Coin) ?? 0);
        SetGemsText(currencies?.GetCurrencyAmount(CurrencyIds.Gem) ?? 0);
    }

    /// <summary>
    /// Mirrors OnEnable one for one. Events raised while the panel is disabled are missed: the
    /// balances are read again on the next enable, but the status text restarts at "-".
    /// </summary>
    protected override void OnDisable()
    {
        IapManager.OnInitializeCompleted -= OnIapManagerInitializeCompleted;
        IapManager.OnInAppPurchaseProcessStarted -= OnInAppPurchaseProcessStarted;
        IapManager.OnInAppPurchaseProcessSuccess -= OnInAppPurchaseProcessSuccess;
        IapManager.OnInAppPurchaseProcessFailed -= OnInAppPurchaseProcessFailed;
        IapManager.OnInAppPurchaseSuccess -= OnInAppPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed -= OnInAppPurchaseFailed;
        IapManager.OnInAppPurchasePayoutUnlocked -= OnInAppPurchasePayoutUnlocked;
        IapManager.OnInAppPurchaseRestoreTransactionsStarted -= OnInAppPurchaseRestoreTransactionsStarted;
        IapManager.OnInAppPurchaseRestoreTransactionsSuccess -= OnInAppPurchaseRestoreTransactionsSuccess;
        IapManager.OnInAppPurchaseRestoreTransactionsFailed -= OnInAppPurchaseRestoreTransactionsFailed;
        CurrencyManager.OnCurrencyUpdated -= OnWalletUpdated;
    }

    public void SetManagerText(string text) => OptionalText.Set(IAPManagerStateText, "IAPManager: " + text);

    public void SetCoinsText(int amount) => OptionalText.Set(CoinsText, "Coins: " + amount);

    public void SetGemsText(int amount) => OptionalText.Set(GemsText, "Gems: " + amount);

    /// <summary>
    /// Switches the five buttons as a group, skipping those that are not assigned, so a panel
    /// holding only some of them still works.
    /// </summary>
    public void SetButtonsEnabled(bool enabled)
    {
        foreach (Button? button in (Button?[])[BuyGemsButton, BuyCoinsButton, BuyItemButton, BuyWithRewardedAdButton, RestorePurchasesButton])
            if (button != null) button.interactable = enabled;
    }

    /// <summary>
    /// The handler passes its own name so that the shared Buy can log which button was pressed; the
    /// second argument is the catalogue entry to buy.
    /// </summary>
    public void BuyGemsButtonClicked() => Buy(nameof(BuyGemsButtonClicked), "gempack1");

    public void BuyCoinsButtonClicked() => Buy(nameof(BuyCoinsButtonClicked), "coinpack1");

    public void BuyItemButtonClicked() => Buy(nameof(BuyItemButtonClicked), "character1");

    public void BuyWithRewardedAdButtonClicked() => Buy(nameof(BuyWithRewardedAdButtonClicked), "rewardedcoins1");

    /// <summary>
    /// Without a purchase manager the click is still logged but nothing is restored. The buttons
    /// are not locked here but by the restore-started event.
    /// </summary>
    public void RestorePurchasesButtonClicked()
    {
        LogName(nameof(RestorePurchasesButtonClicked));
        IapManager.Instance?.RestorePurchases();
    }

    /// <summary>
    /// Passes null because initialization says nothing about a running purchase, so the buttons
    /// stay as they are.
    /// </summary>
    private void OnIapManagerInitializeCompleted() => Report(nameof(OnIapManagerInitializeCompleted), "Initialized", null);

    /// <summary>
    /// Locks the buttons for the length of the purchase; the success and failure handlers below
    /// unlock them again.
    /// </summary>
    private void OnInAppPurchaseProcessStarted(Purchase purchase, string from, string fromId) =>
        Report(nameof(OnInAppPurchaseProcessStarted), "Purchase process started", false);

    private void OnInAppPurchaseProcessSuccess(Purchase purchase) =>
        Report(nameof(OnInAppPurchaseProcessSuccess), "Purchase process success", true);

    private void OnInAppPurchaseProcessFailed(Purchase? purchase, string error, string errorCode, string from, string fromId) =>
        Report(nameof(OnInAppPurchaseProcessFailed), $"Purchase process failed: {error} - {errorCode}", true);

    private void OnInAppPurchaseSuccess(Purchase purchase, string from, string fromId) =>
        Report(nameof(OnInAppPurchaseSuccess), "Purchase process success", true);

    /// <summary>
    /// Gives the same text as the process failure above, so only the logged handler name tells the
    /// two events apart.
    /// </summary>
    private void OnInAppPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId) =>
        Report(nameof(OnInAppPurchaseFailed), $"Purchase process failed: {error} - {errorCode}", true);

    /// <summary>
    /// Writes to the log only; the status text and the buttons are left to the other purchase
    /// events.
    /// </summary>
    private void OnInAppPurchasePayoutUnlocked(PayoutDefinition payout)
    {
        LogName(nameof(OnInAppPurchasePayoutUnlocked));
        Log.Info($"Unlock {payout.typeString}: {payout.subtype}, amount: {payout.quantity}");
    }

    private void OnInAppPurchaseRestoreTransactionsStarted() =>
        Report(nameof(OnInAppPurchaseRestoreTransactionsStarted), "Restore transactions started", false);

    private void OnInAppPurchaseRestoreTransactionsSuccess() =>
        Report(nameof(OnInAppPurchaseRestoreTransactionsSuccess), "Restore transactions success", true);

    private void OnInAppPurchaseRestoreTransactionsFailed() =>
        Report(nameof(OnInAppPurchaseRestoreTransactionsFailed), "Restore transactions failed", true);

    /// <summary>
    /// Shows the new balance carried by the event instead of asking the manager again. Currencies
    /// other than gems and coins have no text here and are ignored.
    /// </summary>
    private void OnWalletUpdated(CurrencyIds currency, ValueChange amount, int? cap, string from, string fromId)
    {
        if (currency == CurrencyIds.Gem) SetGemsText(amount.New);
        else if (currency == CurrencyIds.Coin) SetCoinsText(amount.New);
    }

    private void Buy(string handler, string entryId)
    {
        LogName(handler);
        IapManager.Instance?.Buy(entryId, false, "debug", "debug");
    }

    /// <summary>
    /// Common path of the status events. For buttonsEnabled, true unlocks, false locks and null
    /// leaves the buttons alone; a failed restore, for example, passes true so that the panel can
    /// be used again.
    /// </summary>
    private void Report(string handler, string state, bool? buttonsEnabled)
    {
        LogName(handler);
        SetManagerText(state);
        if (buttonsEnabled is bool enabled) SetButtonsEnabled(enabled);
    }

    private static void LogName(string handler) => Log.Info($"{nameof(TestScript)}.{handler}");
}
