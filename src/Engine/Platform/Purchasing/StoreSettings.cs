namespace Quenthorn.Engine.Platform.Purchasing;

public sealed class StoreSettings
{
    /// <summary>The store whose product ids this local store answers to.</summary>
    public string StoreName = "GooglePlay";
    public string CurrencyCode = "USD";
    public string CurrencySymbol = "$";
    public decimal DefaultPrice = 0.99m;
    /// <summary>Prices by store-specific product id; products not listed cost <see cref="DefaultPrice"/>.</summary>
    public Dictionary<string, decimal> Prices = [];
    /// <summary>The titles the store shows by store-specific product id; a product not listed shows its id.</summary>
    public Dictionary<string, string> Titles = [];
    public PurchaseApproval Approval = PurchaseApproval.AskPlayer;
    public PurchaseFailureReason FailReason = PurchaseFailureReason.PaymentDeclined;
}
