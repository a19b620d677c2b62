/*
 * Fills a drop-down list with the names of ShardIds in Awake and parses the selected text back
 * into the enum when a button is pressed. Both buttons go through TrySelected, so without a
 * drop-down they do nothing. Resetting takes exactly the count held at that moment.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Developer buttons: twenty shards of the kind chosen in the drop-down list, or none of it.
public sealed class DebugInventory : ScriptBehaviour
{
    public const int SHARDS_ADDED = 20;

    public Dropdown? _dropdown;

    protected override void Awake()
    {
        // Replaces whatever was assigned in the scene, and finds the list even while it is
        // inactive.
        _dropdown = GetComponentInChildren<Dropdown>(includeInactive: true);
        if (_dropdown == null) return;
        _dropdown.ClearOptions();
        _dropdown.AddOptions(Enum.GetNames<ShardIds>().ToList());
        _dropdown.RefreshShownValue();
    }

    public void OnClickAddShard()
    {
        if (TrySelected(out ShardIds shard)) InventoryManager.Instance?.GiveShards(shard, SHARDS_ADDED, "debug", "debug");
    }

    public void OnClickResetShard()
    {
        InventoryManager? inventory = InventoryManager.Instance;
        if (inventory != null && TrySelected(out ShardIds shard)) inventory.TakeShards(shard, inventory.GetShardCount(shard), "debug", "debug");
    }

    private bool TrySelected(out ShardIds shard)
    {
        shard = ShardIds.None;
        return _dropdown != null && Enum.TryParse(_dropdown.options[_dropdown.value].text, out shard);
    }
}
