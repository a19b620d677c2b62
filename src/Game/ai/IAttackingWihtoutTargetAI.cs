/*
 * Attacks towards a given point, so no target Transform is needed.
 */
namespace Quenthorn.Game.Ai;

public interface IAttackingWihtoutTargetAI : IAnimating
{
    float AttackCooldown { get; }

    bool Attack(Vector3 attackPoint);
}
