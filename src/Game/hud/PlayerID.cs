/*
 * Tells the two players apart; an unset field means Player1.
 */
namespace Quenthorn.Game.Hud;

public enum PlayerID
{
    Player1 = 0,
    Player2 = 1,
}
