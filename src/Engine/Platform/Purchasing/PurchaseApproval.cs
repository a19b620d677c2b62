namespace Quenthorn.Engine.Platform.Purchasing;

public enum PurchaseApproval
{
    /// <summary>A confirm dialog in the window asks the player.</summary>
    AskPlayer,
    /// <summary>Every purchase is paid at once, without a dialog.</summary>
    Approve,
    /// <summary>Every purchase fails with <see cref="StoreSettings.FailReason"/>, without a dialog.</summary>
    Fail,
}
