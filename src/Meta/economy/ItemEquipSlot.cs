/*
 * Numbers start at 1, so an unset value is no slot and EquipItem refuses it.
 */
namespace Quenthorn.Meta.Economy;

public enum ItemEquipSlot
{
    Slot1 = 1,
    Slot2 = 2,
}
