using Quenthorn.Framework.Sessions;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Analytics;

// The minute's snapshot of the player's state, filled into one payload kept for the whole process: its
// summaries become new texts only when the state they read has changed, so a steady state sends it
// without allocating. The services read a payload only while it is being sent.
internal sealed class MetaStateSnapshot
{
    private readonly Dictionary<string, object?> _payload = AnalyticsEventsMetaStumps.MetaStateStump();
    private readonly SummaryText _items = new();
    private readonly SummaryText _shards = new();
    private readonly SummaryText _currencies = new();
    private readonly SummaryText _retention = new();
    private readonly SummaryText _progressions = new();
    private readonly SummaryText _profile = new();

    /// <summary>The payload with the current summaries, before its base keys.</summary>
    public Dictionary<string, object?> Fill()
    {
        _payload["InventoryItems"] = _items.Write(InventoryManager.Instance!, static (inventory, text) =>
            inventory.AppendAnalyticsEventItemString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        _payload["InventoryShards"] = _shards.Write(InventoryManager.Instance!, static (inventory, text) =>
            inventory.AppendAnalyticsEventShardString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        _payload["Currencies"] = _currencies.Write(CurrencyManager.Instance!, static (currencies, text) =>
            currencies.AppendAnalyticsEventString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        _payload["Retention"] = _retention.Write(SessionManager.Instance!, static (sessions, text) =>
            sessions.AppendAnalyticsEventRetentionString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        _payload["Progressions"] = _progressions.Write(ProgressionManager.Instance, static (progression, text) =>
            progression?.AppendAnalyticsEventString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        _payload["Profile"] = _profile.Write(PlayerProfileManager.Instance!, static (profile, text) =>
            profile.AppendAnalyticsEventString(text, AnalyticsManagerMeta.VALUE_DELIM, AnalyticsManagerMeta.ITEM_DELIM));
        return _payload;
    }
}
