/*
 * Turns the purchase manager's static events into short lines, so that a test can compare a whole
 * flow and its order with one string. The constructor subscribes, so create the log after the
 * set-up whose events should stay out and before the call under test.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop;

// Every purchase-flow event as one line, in the order raised.
internal sealed class PurchaseEventLog
{
    public readonly List<string> Lines = new();

    public PurchaseEventLog()
    {
        IapManager.OnInAppPurchaseProcessStarted += (p, from, fromId) => Lines.Add($"Started {p.Id} {from}/{fromId}");
        // "Refused" stands for the ProcessFailed event and "Failed" for OnInAppPurchaseFailed
        // below; the words differ so that expected strings can tell the two apart.
        IapManager.OnInAppPurchaseProcessFailed += (p, error, code, _, _) => Lines.Add($"Refused {error} {code}");
        IapManager.OnInAppPurchasePayoutUnlocked += payout => Lines.Add($"Payout {payout.subtype}");
        IapManager.OnInAppPurchaseRewardGranted += (p, reward, opened) => Lines.Add($"Granted {p.Id}");
        IapManager.OnInAppPurchaseSuccess += (p, from, fromId) => Lines.Add($"Success {from}/{fromId}");
        IapManager.OnInAppPurchaseProcessSuccess += p => Lines.Add("ProcessSuccess");
        IapManager.OnInAppPurchaseFailed += (p, error, code, from, fromId) => Lines.Add($"Failed {error} {code} {from}/{fromId}");
        IapManager.OnInAppPurchaseProcessWithVideoStarted += () => Lines.Add("VideoStarted");
        IapManager.OnInAppPurchaseProcessWithVideoSuccess += () => Lines.Add("VideoSuccess");
        IapManager.OnInAppPurchaseProcessWithVideoFailed += () => Lines.Add("VideoFailed");
        IapManager.OnInAppPurchaseRestoreTransactionsStarted += () => Lines.Add("RestoreStarted");
        IapManager.OnInAppPurchaseRestoreTransactionsFailed += () => Lines.Add("RestoreFailed");
    }

    /// <summary>
    /// For example "RestoreStarted | RestoreFailed"; empty when nothing was raised.
    /// </summary>
    public string Joined => string.Join(" | ", Lines);
}
