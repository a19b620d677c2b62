using System.Text.Json;

namespace Quenthorn.Shop.Purchases;

// A developer button that builds an example catalogue entry, a rewarded-video coin offer, with the writer settings
// for its JSON; nothing is written, shown or stored.
public sealed class DebugTestIAP : ScriptBehaviour
{
    public RemoteConfigInAppPurchase? Example { get; private set; }
    public JsonSerializerOptions? WriterOptions { get; private set; }

    public void OnClick()
    {
        Example = new RemoteConfigInAppPurchase
        {
            iapId = "rewardedcoins1",
            productType = 0,
            currencyId = (int)Meta.Economy.CurrencyIds.RewardedVideo,
            price = 1,
            payouts = [new RemoteConfigInAppPurchasePayout { payoutId = 0, subtype = "Coin", value = 10 }],
        };
        WriterOptions = new JsonSerializerOptions { IncludeFields = true, WriteIndented = true };
    }
}
