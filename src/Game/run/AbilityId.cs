/*
 * Keys ability definitions and levels; AbilityDescription casts the picked int to it.
 */
namespace Quenthorn.Game.Run;

public enum AbilityId
{
    None = -1,
    OutOfThinAir = 0,
    Radioactive = 1,
    Fastshot = 2,
    UraniumBullets = 3,
    Dodger = 4,
    BonusEconomist = 5,
    Regeneration = 6,
    Highlander = 7,
}
