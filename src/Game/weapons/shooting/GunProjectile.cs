namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>A gun whose shot launches a bullet object, from its supplier (a pool) when one is set,
/// else a fresh copy of its bullet template.</summary>
public class GunProjectile : GunBase
{
    public delegate GameObject? BulletRequestDelegate();

    public ObjectTemplate? _bulletPrefab;

    private BulletRequestDelegate? _requestBullet;

    public float BulletDamage { get; set; }

    public void SetBulletRequestDelegate(BulletRequestDelegate del) => _requestBullet = del;

    protected override void Shoot(Vector3 dir)
    {
        base.Shoot(dir);
        GameObject? bulletObject = TakeBullet(dir);
        // A supplier that had nothing to give has already said so.
        if (bulletObject == null) return;
        BulletBase? bullet = bulletObject.GetComponent<BulletBase>();
        if (bullet == null)
        {
            Log.Error("Bullets need to have a BulletBase component");
            return;
        }
        bullet.Damage = BulletDamage;
        bullet.Range = range;
        OnGunShot(SpawnTransform, MuzzleTransform, dir, bullet);
        bullet.Launch(dir);
    }

    private GameObject? TakeBullet(Vector3 dir)
    {
        Vector3 origin = SpawnTransform.position;
        if (_requestBullet == null)
            return _bulletPrefab == null ? null : Instantiate(_bulletPrefab, origin, Quaternion.Identity);
        GameObject? supplied = _requestBullet();
        if (supplied != null)
        {
            supplied.transform.position = origin;
            supplied.transform.rotation = QuaternionMath.FromToRotation(Vector3.UnitZ, dir);
        }
        return supplied;
    }
}
