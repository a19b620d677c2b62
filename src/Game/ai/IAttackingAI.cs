namespace Quenthorn.Game.Ai;

public interface IAttackingAI : IAnimating
{
    Transform? AttackTarget { get; }
    float AttackCooldown { get; }

    // The distance is squared, as every enemy range test is.
    bool IsInAttackRange(Vector3 position, float distance);
    bool IsInAngleOfAttack(Vector3 position);
    bool Attack();
}
