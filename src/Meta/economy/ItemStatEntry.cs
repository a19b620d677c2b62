/*
 * Describes how a stat is presented: its name, maximum value and icon.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ItemStatEntry
{
    public ItemStatIds statId;
    public string statName = "";
    public int maxValue;
    public string? iconAssetReference;
}
