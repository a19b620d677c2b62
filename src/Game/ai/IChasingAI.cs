/*
 * Supplies the tests and movement that the Chase state runs on.
 */
namespace Quenthorn.Game.Ai;

public interface IChasingAI : IAnimating, INavMeshAgent
{
    Transform? ChaseTarget { get; set; }
    Vector3 Prediction { get; set; }
    Vector3 TargetOldPosition { get; }

    /// <summary>
    /// SnipeAndAttack hands this straight to IsInAttackRange, which takes a squared distance.
    /// </summary>
    float GetDistanceToTarget();
    bool IsTargetCaught();
    void CaughtTarget();
    void MoveTowardsTarget();
    bool CanChaseTarget();
    void SetActorSpeed(float speed);
    float GetActorSpeed();
}
