/*
 * Marks an AI that Idle can run on, needing only animation calls.
 */
namespace Quenthorn.Game.Ai;

public interface IIdlingAI : IAnimating
{
}
