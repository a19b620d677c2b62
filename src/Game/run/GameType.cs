/*
 * Tells one-player from two-player runs; GameSetup picks the value from the play mode.
 */
namespace Quenthorn.Game.Run;

public enum GameType
{
    None = 0,
    P1 = 1,
    P2 = 2,
}
