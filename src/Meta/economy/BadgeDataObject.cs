namespace Quenthorn.Meta.Economy;

public sealed class BadgeDataObject : IFilledOnLoad
{
    // Used as a set: the keys are the badged items, the values stay 0.
    public Dictionary<ItemIds, int> inventoryItemBadges { get; set; } = new();

    public bool FillMissing()
    {
        bool missing = inventoryItemBadges == null;
        inventoryItemBadges ??= new();
        return missing;
    }
}
