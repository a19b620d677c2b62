/*
 * Identifies profile values; None is -1, so an unset value reads as Trophy.
 */
namespace Quenthorn.Meta.Economy;

public enum PlayerProfileId
{
    None = -1,
    Trophy = 0,
    Stage = 1,
    PlayerLevel = 2,
    PlayerExperience = 3,
}
