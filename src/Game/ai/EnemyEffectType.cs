/*
 * Names the effects that EnemyEffects.SetEffect matches its entries against.
 */
namespace Quenthorn.Game.Ai;

public enum EnemyEffectType
{
    None = 0,
    Frozen = 1,
}
