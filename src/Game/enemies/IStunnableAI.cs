using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

public interface IStunnableAI : I3DPhysicalObject, IAnimating, INavMeshAgent
{
    // The direction and power are accepted and not used: a stun holds the enemy in place.
    void StunAI(float time, Vector3 throwTowards, float throwPower, EnemyEffectType type);
}
