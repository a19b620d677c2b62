using System.Text.Json.Serialization;
using Quenthorn.Engine.Platform.Purchasing;

namespace Quenthorn.Shop.Purchases;

// One shop catalogue entry as the remote JSON writes it.
public sealed class RemoteConfigInAppPurchase
{
    public int enabled;
    public string? iapId;
    public string? AppleId;
    public string? GoogleId;
    public int productType;
    public double price;
    public int currencyId;
    public RemoteConfigInAppPurchasePayout[]? payouts;

    // Views, not JSON keys: "Payouts" would clash with "payouts" when keys are matched ignoring case.
    [JsonIgnore]
    public Dictionary<string, string> IDs
    {
        get
        {
            var ids = new Dictionary<string, string>();
            if (!string.IsNullOrEmpty(AppleId)) ids["AppleAppStore"] = AppleId;
            if (!string.IsNullOrEmpty(GoogleId)) ids["GooglePlay"] = GoogleId;
            return ids;
        }
    }

    [JsonIgnore]
    public List<PayoutDefinition> Payouts =>
        (payouts ?? []).Select(payout => new PayoutDefinition(payout.TypeName, payout.subtype ?? "", payout.value)).ToList();

    public override string ToString() =>
        $"{nameof(RemoteConfigInAppPurchase)} enabled {enabled}, iapId {iapId}, AppleId {AppleId}, GoogleId {GoogleId}, " +
        $"productType {productType}, price {price}, currencyId {currencyId}, payouts {payouts?.Length ?? 0}";
}
