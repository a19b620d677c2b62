namespace Quenthorn.Game.Weapons;

// What the enemy AI asks of its weapon: can I reach, am I facing, attack now.
public interface IAIWeapon
{
    // distance >= 0 is a squared distance the caller measured; below 0 the weapon measures it itself.
    bool TargetInRange(Vector3 targetPosition, float distance);

    bool TargetInAngleOfAttack(Vector3 targetPosition, float distance);

    bool TryToAttack(Vector3 targetPosition, IDamageable? targetDamageable, float damage, float distance, bool useCooldown);

    float GetCooldownBetweenAttacks();

    float GetWeaponRange();
}
