/*
 * Tells fire-rate buffs from move-speed buffs by fixed numbers.
 */
namespace Quenthorn.Game.Player;

public enum BuffType
{
    FireRate = 0,
    MoveSpeed = 1,
}
