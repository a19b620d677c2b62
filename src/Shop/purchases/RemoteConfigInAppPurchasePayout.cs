namespace Quenthorn.Shop.Purchases;

// One payout of a catalogue entry as the remote JSON writes it.
public sealed class RemoteConfigInAppPurchasePayout
{
    public int payoutId;
    public string? subtype;
    public double value;

    // The purchase service names payout types; unknown numbers keep their number.
    public string TypeName => payoutId switch
    {
        0 => "Other",
        1 => "Currency",
        2 => "Item",
        3 => "Resource",
        _ => payoutId.ToString(),
    };

    public override string ToString() =>
        $"{nameof(RemoteConfigInAppPurchasePayout)} payoutId {payoutId}, subtype {subtype}, value {value}";
}
