using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Weapons;

/// <summary>Fires one pooled bullet at the target point per attack; the weapon's cooldown paces the
/// shots, not the gun's own rate, bursts or ammunition.</summary>
public sealed class EnemyGun : WeaponBase
{
    public GunProjectile? _gun;
    public PoolID _bulletPool = PoolID.EnemyBullet;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_gun == null) _gun = GetComponentInChildren<GunProjectile>();
        if (_gun == null)
        {
            Log.Error($"{nameof(EnemyGun)}.{nameof(OnCreated)}: '{name}' has no projectile gun; it cannot shoot");
            return;
        }
        _gun.SetBulletRequestDelegate(GetBulletFromPool);
    }

    protected override void Attack(Vector3 targetPos, IDamageable? targetDamageable, float damage)
    {
        if (_gun == null) return;
        _gun.BulletDamage = damage;
        _gun.ShootOnceNoQuestionsAsked(VectorMath.Normalized(targetPos - _gun.BulletSpawnPoint));
    }

    private GameObject? GetBulletFromPool() => GlobalObjectPool.Instance?.AcquireObject(_bulletPool);
}
