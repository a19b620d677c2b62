namespace Quenthorn.Game.Weapons;

// Hits what it attacks at once; an attack at a bare point does nothing.
public sealed class Melee : WeaponBase
{
    protected override void Attack(Vector3 targetPos, IDamageable? targetDamageable, float damage) =>
        targetDamageable?.DealDamage(damage);
}
