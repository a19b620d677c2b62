namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>A turret of hit-scan guns: plays its bullet trail on every shot and hands hits and misses to
/// its subclass.</summary>
public class VeruncoStyleTurretHitscan : VeruncoStyleTurretBase
{
    public ParticleSystem? _bulletTrail;
    public GunHitScan? _gunForwardMiddle;
    public GunHitScan? _gunForwardLeft;
    public GunHitScan? _gunForwardRight;
    public GunHitScan? _gunDiagonalRight1;
    public GunHitScan? _gunDiagonalRight2;
    public GunHitScan? _gunDiagonalLeft1;
    public GunHitScan? _gunDiagonalLeft2;

    public bool IsPenetratingGun() => _gunForwardMiddle != null && _gunForwardMiddle.IsPenetrating;

    protected override void OnCreated()
    {
        GunForwardMiddle = _gunForwardMiddle;
        GunForwardLeft = _gunForwardLeft;
        GunForwardRight = _gunForwardRight;
        GunDiagonalRight1 = _gunDiagonalRight1;
        GunDiagonalRight2 = _gunDiagonalRight2;
        GunDiagonalLeft1 = _gunDiagonalLeft1;
        GunDiagonalLeft2 = _gunDiagonalLeft2;
        GunReferencesAdded();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (GunBase gun in _allGuns) ((GunHitScan)gun).GunHitSomething += GunHitSomething;
        foreach (GunBase gun in _allGuns) ((GunHitScan)gun).GunMissed += GunMissed;
    }

    // One trail particle per shot: a playing system would ignore a second Play while the first flies.
    protected override void OnGunShot(Transform bulletSpawn, Transform muzzleEffectSpawn, Vector3 shootingDir, BulletBase? bullet)
    {
        base.OnGunShot(bulletSpawn, muzzleEffectSpawn, shootingDir, bullet);
        if (_bulletTrail != null) _bulletTrail.Emit(1);
    }

    protected virtual void GunHitSomething(RaycastHit hit, Vector3 shootingDir)
    {
    }

    protected virtual void GunMissed(Vector3 raycastEndPoint)
    {
    }
}
