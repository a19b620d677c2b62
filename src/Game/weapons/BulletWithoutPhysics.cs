using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Weapons;

// A pooled enemy bullet: damages whatever damageable it touches first, then goes back to its pool,
// as it does when it has flown past its range.
public sealed class BulletWithoutPhysics : BulletNonPhysics
{
    public PoolID _pool = PoolID.EnemyBullet;

    // Trigger contacts are looked for only where a rigid body takes part; one that only follows its
    // transform lets the bullet meet walls and players without a body of its own.
    protected override void Awake()
    {
        if (GetComponent<Rigidbody>() == null) gameObject.AddComponent<Rigidbody>(r => r.isKinematic = true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        other.gameObject.GetComponent<IDamageable>()?.DealDamage(Damage);
        Destroy();
    }

    public override void Destroy()
    {
        if (GlobalObjectPool.InstanceExists) GlobalObjectPool.Instance!.ReturnObject(_pool, gameObject);
        else gameObject.SetActive(false);
    }
}
