/*
 * Lists the stages of a state; states set Exit to ask to leave.
 */
namespace Quenthorn.Game.Ai;

public enum STATUS
{
    Enter = 0,
    Update = 1,
    Exit = 2,
    Interrupt = 3,
}
