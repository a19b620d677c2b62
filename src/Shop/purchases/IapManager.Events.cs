/*
 * Declares the static events through which the purchase flow tells screens and other systems what
 * happens. A purchase raises a process-started event, then its outcome; ad-paid purchases add the
 * video events around the ad, and restores have their own three. The entry points in the other
 * parts of the class raise them, synchronously and in a fixed order. ResetEvents drops all
 * subscribers.
 */
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Shop.Purchases;

public sealed partial class IapManager
{
    public delegate void InitializeCompleted();
    /// <summary>
    /// The from and fromId values are passed through unchanged from the caller of Buy, so listeners
    /// can tell where the purchase began.
    /// </summary>
    public delegate void InAppPurchaseProcessStarted(Purchase purchase, string from, string fromId);
    public delegate void InAppPurchaseProcessSuccess(Purchase purchase);
    /// <summary>
    /// The purchase is null when the requested id matches no entry, so handlers must check it. The
    /// errorCode is the name of an IAPFailReason member, such as "PurchaseNotFound".
    /// </summary>
    public delegate void InAppPurchaseProcessFailed(Purchase? purchase, string error, string errorCode, string from, string fromId);
    public delegate void InAppPurchaseSuccess(Purchase purchase, string from, string fromId);
    public delegate void InAppPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId);
    public delegate void InAppPurchaseRewardGranted(Purchase purchase, RewardConfigScriptable reward, List<OpenedShardPack> opened);
    public delegate void InAppPurchaseProcessWithVideoStarted();
    public delegate void InAppPurchaseProcessWithVideoSuccess();
    public delegate void InAppPurchaseProcessWithVideoFailed();
    public delegate void InAppPurchasePayoutUnlocked(PayoutDefinition payout);
    public delegate void InAppPurchaseRestoreTransactionsStarted();
    public delegate void InAppPurchaseRestoreTransactionsSuccess();
    public delegate void InAppPurchaseRestoreTransactionsFailed();

    public static event InitializeCompleted? OnInitializeCompleted;
    public static event InAppPurchaseProcessStarted? OnInAppPurchaseProcessStarted;
    public static event InAppPurchaseProcessSuccess? OnInAppPurchaseProcessSuccess;
    /// <summary>
    /// Raised when Buy refuses an entry before the purchase has started; OnInAppPurchaseFailed
    /// covers failures after that.
    /// </summary>
    public static event InAppPurchaseProcessFailed? OnInAppPurchaseProcessFailed;
    public static event InAppPurchaseSuccess? OnInAppPurchaseSuccess;
    public static event InAppPurchaseFailed? OnInAppPurchaseFailed;

    /// <summary>The saved payout of a purchase, for screens to show; raised just before <see cref="OnInAppPurchaseSuccess"/>.</summary>
    public static event InAppPurchaseRewardGranted? OnInAppPurchaseRewardGranted;

    public static event InAppPurchaseProcessWithVideoStarted? OnInAppPurchaseProcessWithVideoStarted;
    public static event InAppPurchaseProcessWithVideoSuccess? OnInAppPurchaseProcessWithVideoSuccess;
    /// <summary>
    /// Also raised when no ad is ready, so it can arrive without
    /// OnInAppPurchaseProcessWithVideoStarted before it.
    /// </summary>
    public static event InAppPurchaseProcessWithVideoFailed? OnInAppPurchaseProcessWithVideoFailed;
    /// <summary>
    /// Raised once for each payout of an entry, before the grant is attempted.
    /// </summary>
    public static event InAppPurchasePayoutUnlocked? OnInAppPurchasePayoutUnlocked;
    public static event InAppPurchaseRestoreTransactionsStarted? OnInAppPurchaseRestoreTransactionsStarted;
    public static event InAppPurchaseRestoreTransactionsSuccess? OnInAppPurchaseRestoreTransactionsSuccess;
    public static event InAppPurchaseRestoreTransactionsFailed? OnInAppPurchaseRestoreTransactionsFailed;

    /// <summary>
    /// Static events keep their subscribers alive until cleared. Each event needs a line here, so
    /// add one along with any new event.
    /// </summary>
    private static void ResetEvents()
    {
        OnInitializeCompleted = null;
        OnInAppPurchaseProcessStarted = null;
        OnInAppPurchaseProcessSuccess = null;
        OnInAppPurchaseProcessFailed = null;
        OnInAppPurchaseSuccess = null;
        OnInAppPurchaseFailed = null;
        OnInAppPurchaseRewardGranted = null;
        OnInAppPurchaseProcessWithVideoStarted = null;
        OnInAppPurchaseProcessWithVideoSuccess = null;
        OnInAppPurchaseProcessWithVideoFailed = null;
        OnInAppPurchasePayoutUnlocked = null;
        OnInAppPurchaseRestoreTransactionsStarted = null;
        OnInAppPurchaseRestoreTransactionsSuccess = null;
        OnInAppPurchaseRestoreTransactionsFailed = null;
    }
}
