/*
 * Turns ids into display texts for GameWrapper. The look-ups fetch a record by type and, apart
 * from the stage name, pass it to TextOrLog with a lambda that calls the record's TryGet method.
 * Callers get an empty string when the record or the entry is missing, so a screen can show the
 * result without a check.
 */
using Quenthorn.Meta.Economy;

using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Config;

public sealed partial class GameWrapper
{
    public string GetCurrencyName(CurrencyIds currencyId) =>
        TextOrLog(GetScriptableInstance<CurrencyWrapperScriptable>(), (w, out t) => w.TryGetCurrencyName(currencyId, out t),
            "Could not find Currency name for " + currencyId);

    public string GetPlayerProfileItemName(PlayerProfileId id) =>
        TextOrLog(GetScriptableInstance<PlayerProfileWrapperScriptable>(), (w, out t) => w.TryGetName(id, out t),
            "Could not find PlayerProfile name for " + id);

    /// <summary>
    /// An unknown stage gives an empty string without an error in the log, unlike the look-ups that
    /// go through TextOrLog.
    /// </summary>
    public string GetStageName(int stage) =>
        GetScriptableInstance<PlayerProfileWrapperScriptable>()?.FindStage(stage)?.name ?? "";

    public string GetItemName(ItemIds itemId) =>
        TextOrLog(GetScriptableInstance<ItemWrapperScriptable>(), (w, out t) => w.TryGetItemName(itemId, out t),
            "Could not find Item name for " + itemId);

    public string GetItemDescription(ItemIds itemId) =>
        TextOrLog(GetScriptableInstance<ItemWrapperScriptable>(), (w, out t) => w.TryGetItemDescription(itemId, out t),
            "Could not find Item description for " + itemId);

    public string GetItemAbilityDescription(ItemIds itemId) =>
        TextOrLog(GetScriptableInstance<ItemWrapperScriptable>(), (w, out t) => w.TryGetAbilityDescription(itemId, out t),
            "Could not find IteAbility description for " + itemId);

    public string GetShardPackName(ShardPackIds shardPackId) =>
        TextOrLog(GetScriptableInstance<ShardPackWrapperScriptable>(), (w, out t) => w.TryGetItemName(shardPackId, out t),
            "Could not find ShardPack name for " + shardPackId);

    /// <summary>
    /// Needed because Func cannot express the out parameter of the TryGet methods.
    /// </summary>
    private delegate bool TextLookup<in TRecord>(TRecord record, out string text);

    /// <summary>
    /// The message is built by the caller before the look-up runs, so it costs a string even when
    /// the text is found.
    /// </summary>
    private static string TextOrLog<TRecord>(TRecord? record, TextLookup<TRecord> lookup, string missing)
        where TRecord : ScriptableRecord
    {
        // A record type that is not registered was already reported by the registry.
        if (record == null) return "";
        if (lookup(record, out string text)) return text;
        Log.Error(missing);
        return "";
    }
}
