/*
 * Keys for the pools of GlobalObjectPool; numbering starts at 1, so a PoolID left unset matches
 * none of them.
 */
namespace Quenthorn.Game.Services;

public enum PoolID
{
    Meteorite = 1,
    MeteoriteExplosion = 2,
    BulletImpact = 3,
    PickupText = 4,
    EnemyBullet = 5,
    DamageText = 6,
    EnemyBulletMushroom = 7,
}
