namespace Quenthorn.Shop.Purchases;

public static class IAPPayoutHelper
{
    public static IAPPayout StringToPayout(string? payoutString) =>
        EnumNames.TryParse(payoutString, ignoreCase: true, out IAPPayout payout) ? payout : IAPPayout.None;

    /// <summary>An entry id as a shop name, ignoring case; any other text is none.</summary>
    public static IAPIds StringToIapId(string? id) =>
        EnumNames.TryParse(id, ignoreCase: true, out IAPIds iapId) ? iapId : IAPIds.none;
}
