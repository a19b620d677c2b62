/*
 * Adds the directions MultiAttack fires along, which need not have unit length.
 */
namespace Quenthorn.Game.Ai;

public interface IMultiAttackingAI : IAttackingWihtoutTargetAI
{
    Vector3[] AttackDirections { get; }
}
