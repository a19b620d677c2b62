/*
 * Joins chasing and attacking for an AI that does both.
 */
namespace Quenthorn.Game.Ai;

public interface IAttackingAndChasingAI : IChasingAI, IAttackingAI
{
}
