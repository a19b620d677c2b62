/*
 * Exposes the navigation agent; SnipeAndAttack tests HasAgent before changing its rotation
 * setting.
 */
namespace Quenthorn.Game.Ai;

public interface INavMeshAgent : IAIBase
{
    NavMeshAgent? Agent { get; }
    bool HasAgent { get; }

    void TurnTowardsTarget(float deltaTime, float turnSpeed);
}
