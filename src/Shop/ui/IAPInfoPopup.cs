/*
 * Fills the details popup of a shard pack. The opener calls SetShardPackId, which stores the id
 * and redraws the headline and the body from the registered config records. Each redraw leaves its
 * text unchanged when a record or the text component it needs is missing.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.UI;

// Names a shard pack as its shop card does and lists how many shards it holds and its chances by rarity.
public sealed class IAPInfoPopup : ScriptBehaviour
{
    /// <summary>
    /// The position is the link to the pack's shardChances: index 0 is labelled Common, 1 Rare and
    /// 2 Legendary, so reordering either one alone would mislabel the chances.
    /// </summary>
    private static readonly string[] RARITY_NAMES = ["Common", "Rare", "Legendary"];

    internal Text? _headline;
    internal Text? _text;
    internal ShardPackIds _shardPackId = ShardPackIds.RandomCommon;

    public void SetShardPackId(ShardPackIds id)
    {
        // Stored before the redraws because both read the pack from this field.
        _shardPackId = id;
        SetHeadLine();
        SetText();
    }

    public void SetHeadLine()
    {
        var wrapper = GameWrapper.Instance;
        var pack = wrapper?.GetShardpackConfig(_shardPackId);
        var names = wrapper?.GetScriptableInstance<ShardWrapperScriptable>();
        if (pack == null || names == null || _headline == null) return;
        var packNames = wrapper!.GetScriptableInstance<ShardPackWrapperScriptable>();
        // The pack's own name wins. Without one, the headline is composed below from the pack's
        // kind and the general shard and pack names.
        if (packNames != null && packNames.TryGetItemName(_shardPackId, out string name))
        {
            _headline.text = name;
            return;
        }
        // A free pack is headed "Free" whatever its rarity.
        string kind = pack.free ? "Free" : pack.rarity.ToString();
        _headline.text = $"{kind} {names.shardName} {names.packName}";
    }

    // The weights are shown as stored, by row position; a pack with fewer rows shows 0% for the missing ones.
    public void SetText()
    {
        var wrapper = GameWrapper.Instance;
        var pack = wrapper?.GetShardpackConfig(_shardPackId);
        var names = wrapper?.GetScriptableInstance<ShardWrapperScriptable>();
        if (pack == null || names == null || _text == null) return;
        var text = new System.Text.StringBuilder();
        text.Append("Contains ").Append(pack.shardCount).Append(' ').Append(names.shardName).Append("s.\n\n");
        for (int row = 0; row < RARITY_NAMES.Length; row++)
        {
            float weight = row < pack.shardChances.Length ? pack.shardChances[row].weight : 0f;
            text.Append(RARITY_NAMES[row]).Append(' ').Append(names.shardName).Append("s: ").Append(ReadableNumber.Percent(weight)).Append('\n');
        }
        _text.text = text.ToString();
    }
}
