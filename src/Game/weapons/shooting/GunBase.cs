namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>
/// Decides each frame whether a shot is due: a rate in shots per minute with a small random delay,
/// shots grouped in bursts with a pause between them, several pellets per shot, and ammunition taken
/// at the start of a burst. What a shot does is the subclass's business.
/// </summary>
public abstract class GunBase : ScriptBehaviour
{
    public delegate void BeforeGunShotDelegate();
    public delegate void GunShotDelegate(Transform bulletSpawnPoint, Transform muzzleEffectSpawnPoint, Vector3 shootingDir, BulletBase? bullet);

    private static readonly BeforeGunShotDelegate NO_BEFORE_SHOT = () => { };
    private static readonly GunShotDelegate NO_SHOT = (_, _, _, _) => { };

    public bool _2D;
    public bool _consumeAmmoByBurst;
    public int _ammoConsumedPerShot = 1;
    public bool _infiniteAmmo;
    public bool _autoFire;
    public Transform? _bulletSpawnPoint;
    public Transform? _muzzleEffectPosition;
    public Transform? _gunTransform;
    public ParticleSystem? _shellParticleSystem;
    public bool _hasShells;
    public bool _invertGun;
    public float _fireRate = 60f;
    public int shotsPerBurst = 1;
    public float burstCooldown = 2f;
    public int bulletsPerShot = 1;
    public float range;
    public float _maxDeviation;

    private float _cooldownBetweenShots = 0.075f;
    private bool _shooting;
    private float _lastShotFireTime;
    private int _burstShotCount;
    private int _ammoCount;
    private bool _inBurstCooldown;
    private float shotVariance;
    private Vector3[] _directions = [];

    public event BeforeGunShotDelegate BeforeGunShot = NO_BEFORE_SHOT;
    public event GunShotDelegate GunShot = NO_SHOT;

    public Vector3 BulletSpawnPoint => SpawnTransform.position;

    protected Transform SpawnTransform => _bulletSpawnPoint != null ? _bulletSpawnPoint : transform;

    protected Transform MuzzleTransform => _muzzleEffectPosition != null ? _muzzleEffectPosition : SpawnTransform;

    // Scaled game time: slow time slows the cadence, and a stage loaded additively does not reset it.
    private static float Now => Time.time;

    protected override void Awake() => OnCreated();

    // Freshly enabled (or re-enabled) guns wait a whole burst pause before their first shot.
    protected override void OnEnable()
    {
        _inBurstCooldown = true;
        _lastShotFireTime = Now;
    }

    protected override void Update() => FiringStep();

    public void SetFireRate(float newFireRate)
    {
        _fireRate = newFireRate;
        if (newFireRate <= 0f) return;
        _cooldownBetweenShots = 60f / newFireRate;
        _inBurstCooldown = true;
    }

    public void AutoFire(bool value) => _autoFire = value;

    public bool IsAutoFiring() => _autoFire;

    public void TriggerPull()
    {
        if (_fireRate > 0f) _shooting = true;
    }

    public void TriggerRelease() => _shooting = false;

    public bool HasInfiniteAmmo() => _infiniteAmmo;

    public void SetInfiniteAmmo() => _infiniteAmmo = true;

    public bool HasEnoughAmmo() => _infiniteAmmo || _ammoCount >= _ammoConsumedPerShot;

    public int GetAmmoCount() => _ammoCount;

    public void SetAmmoCount(int count) => _ammoCount = count;

    public void LoadMoreAmmo(int count) => _ammoCount += count;

    public void ConsumeAmmo(int amount)
    {
        if (_infiniteAmmo) return;
        _ammoCount = (int)Math.Clamp((long)_ammoCount - amount, 0, int.MaxValue);
    }

    public Vector3 GetGunDir()
    {
        Transform gun = _gunTransform != null ? _gunTransform : transform;
        Vector3 dir = _2D ? gun.right : gun.forward;
        return _invertGun ? -dir : dir;
    }

    /// <summary>One unit direction per pellet, each the gun's direction plus its own random deviation.
    /// The span is the gun's buffer and is rewritten by the next call.</summary>
    public ReadOnlySpan<Vector3> GetBulletDirections(Vector3 gunDir)
    {
        int count = Math.Max(0, bulletsPerShot);
        if (_directions.Length != count) _directions = new Vector3[count];
        for (int i = 0; i < count; i++)
            _directions[i] = VectorMath.Normalized(gunDir + Deviation());
        return _directions;
    }

    public void ShootOnceNoQuestionsAsked(Vector3 dir) => Shoot(dir);

    public void ReApplyValuesEditor()
    {
    }

    protected virtual void OnCreated() => _cooldownBetweenShots = 60f / _fireRate;

    protected virtual void Shoot(Vector3 dir)
    {
        _lastShotFireTime = Now;
        if (_hasShells && _shellParticleSystem != null) _shellParticleSystem.Emit(1);
    }

    protected void OnGunShot(Transform bulletSpawnPoint, Transform muzzleEffectSpawnPoint, Vector3 shootingDir, BulletBase? bullet) =>
        GunShot(bulletSpawnPoint, muzzleEffectSpawnPoint, shootingDir, bullet);

    private void FiringStep()
    {
        float elapsed = Now - _lastShotFireTime;
        if (_autoFire) _shooting = true;
        if (_fireRate <= 0f) return;
        bool burstUnderWay = _burstShotCount >= 1 && _burstShotCount < shotsPerBurst;
        if (!_inBurstCooldown && _burstShotCount >= shotsPerBurst) _inBurstCooldown = true;
        if (_inBurstCooldown)
        {
            if (elapsed < burstCooldown) return;
            _burstShotCount = 0;
            _inBurstCooldown = false;
        }
        // A burst once begun is finished even when the trigger is released.
        if (!burstUnderWay && !_shooting) return;
        if (elapsed < _cooldownBetweenShots + shotVariance) return;
        if (_consumeAmmoByBurst && _burstShotCount == 0 && !PayForBurst()) return;
        BeforeGunShot();
        _burstShotCount++;
        foreach (Vector3 direction in GetBulletDirections(GetGunDir()))
            Shoot(direction);
        shotVariance = Random.Range(0f, _cooldownBetweenShots * 0.1f);
    }

    private bool PayForBurst()
    {
        if (!_infiniteAmmo && _ammoCount < _ammoConsumedPerShot) return false;
        ConsumeAmmo(_ammoConsumedPerShot);
        return true;
    }

    private Vector3 Deviation()
    {
        if (Mathf.Approximately(_maxDeviation, 0f)) return Vector3.Zero;
        float d = _maxDeviation;
        float x = Random.Range(-d, d);
        if (_2D) return new Vector3(x, 0f, Random.Range(-d, d));
        return new Vector3(x, Random.Range(-d, d), Random.Range(-d, d));
    }
}
