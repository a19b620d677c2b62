/*
 * Pairs one item stat with its whole-number value.
 */
namespace Quenthorn.Meta.Economy;

public sealed class StatValue
{
    public ItemStatIds statId;
    public int value;
}
