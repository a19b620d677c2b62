using Quenthorn.Game.Data;

namespace Quenthorn.Game.Player;

// Health is multiplied by the player power level (3 at the start, 51 with six abilities).
public static class DefaultCharacterStats
{
    public static CharacterStatsScriptable Create() => new()
    {
        Id = "Hero",
        maxHP = 10f,
        moveSpeed = 4.5f,
        dodgeChance = 0f,
        pickUpRadius = 1f,
        fireRateMultiplier = 1f,
        rangeMultiplier = 1f,
        damageMultiplier = 1f,
        lives = 1,
    };
}
