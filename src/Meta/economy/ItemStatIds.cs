/*
 * Identifies item stats in level rows and display entries; None is the default.
 */
namespace Quenthorn.Meta.Economy;

public enum ItemStatIds
{
    None = 0,
    ItemStat1 = 1,
    ItemStat2 = 2,
    ItemStat3 = 3,
    ItemStat4 = 4,
    ItemStat5 = 5,
    ItemStat6 = 6,
    ItemStat7 = 7,
    ItemStat8 = 8,
    ItemStat9 = 9,
    ItemStat10 = 10,
}
