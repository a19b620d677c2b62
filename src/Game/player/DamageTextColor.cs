/*
 * Selects which of KillScoreText's four colours a floating number gets.
 */
namespace Quenthorn.Game.Player;

public enum DamageTextColor
{
    Damage = 0,
    Heal = 1,
    Dodge = 2,
    DamageToPlayer = 3,
}
