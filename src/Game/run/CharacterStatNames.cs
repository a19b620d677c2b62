/*
 * Names the character stats a bonus can affect; BonusScriptable pairs them with increases by
 * position.
 */
namespace Quenthorn.Game.Run;

public enum CharacterStatNames
{
    None = -1,
    CriticalHitDamage = 0,
    CriticalHitChance = 1,
    DodgeChance = 2,
    PickUpRadius = 3,
    InstantKillChance = 4,
    DamageMultiplier = 5,
    HealthRegeneration = 6,
    Highlander = 7,
    FireRateMultiplier = 8,
}
