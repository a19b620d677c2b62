/*
 * Lists the power-ups; 2 is not used, so the values are no gapless index.
 */
namespace Quenthorn.Game.Run;

public enum PowerUpType
{
    None = 0,
    Nuke = 1,
    HealthPack = 3,
    SlowTime = 4,
    FreezeEnemies = 5,
    SpeedBoost = 6,
    FireRateBoost = 7,
    Immunity = 8,
    MeteorShower = 9,
}
