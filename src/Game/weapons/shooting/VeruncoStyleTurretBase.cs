/*
 * Keeps a set of guns pointed at one target and passes range, fire rate, ammunition and trigger
 * changes on to them. The gun list must be filled before start-up ends, because that is when each
 * gun's shot event is connected to the shared muzzle flash. From then on a routine re-picks the
 * target at intervals, while each physics step drops a target that no longer qualifies and turns
 * the barrel. Both paths meet in the current target, which the subclass's pick has to set.
 */
using System.Collections;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>
/// Up to seven guns on one turning barrel: keeps one target, turns towards it in each physics step,
/// re-picks a target at a fixed interval and switches automatic fire of every gun. Which target to
/// pick is the subclass's choice.
/// </summary>
public class VeruncoStyleTurretBase : ScriptBehaviour
{
    private const int MUZZLE_FLASH_COPIES = 3;

    public ObjectTemplate? _muzzleEffectPrefab;
    public Transform? _barrel;
    public Transform? _forwardReference;
    public bool _autoAim;
    public bool _snapAutoAim;
    public float _autoAimSpeed = 3f;
    public float _autoAimAngle = 45f;
    /// <summary>
    /// Applied once in OnStarted; ToggleAutofire changes the guns and leaves this field as it was.
    /// </summary>
    public bool _autoFire;
    public float _checkForClosestTargetInterval = 0.2f;
    public Vector3 _aimOffset;

    protected readonly List<GunBase> _allGuns = [];
    protected Transform? _currentTarget;

    private ObjectPool? _muzzleEffectPool;
    private int _previousMuzzleFlashFrame = -1;
    private bool _started;
    private WaitForSeconds? _repickWait;
    private Coroutine? _repick;

    public GunBase? GunForwardMiddle { get; set; }
    public GunBase? GunForwardLeft { get; set; }
    public GunBase? GunForwardRight { get; set; }
    public GunBase? GunDiagonalRight1 { get; set; }
    public GunBase? GunDiagonalRight2 { get; set; }
    public GunBase? GunDiagonalLeft1 { get; set; }
    public GunBase? GunDiagonalLeft2 { get; set; }

    public IReadOnlyList<GunBase> AllGuns => _allGuns;

    public Transform? CurrentTarget => _currentTarget;

    protected Transform Barrel => _barrel != null ? _barrel : transform;

    protected Transform ForwardReference => _forwardReference != null ? _forwardReference : transform;

    protected override void Awake() => OnCreated();

    // Routines die with the object: a turret switched off and on again (a revived player) picks targets again.
    protected override void OnEnable()
    {
        if (_started) StartRepicking();
    }

    protected override void Start() => OnStarted();

    protected override void FixedUpdate()
    {
        if (_autoAim) AimAtClosestOpponent();
    }

    public void AddGun(GunBase? gun)
    {
        if (gun != null) _allGuns.Add(gun);
    }

    /// <summary>
    /// Copies the gun slots into the list, skipping empty ones. The order matters: the first gun
    /// added answers for the whole turret in GetRange, HasEnoughAmmo and GetAmmoCount, so the
    /// forward middle gun does so when there is one.
    /// </summary>
    public void GunReferencesAdded()
    {
        AddGun(GunForwardMiddle);
        AddGun(GunForwardRight);
        AddGun(GunForwardLeft);
        AddGun(GunDiagonalLeft1);
        AddGun(GunDiagonalLeft2);
        AddGun(GunDiagonalRight1);
        AddGun(GunDiagonalRight2);
    }

    public bool IsFiring() => _currentTarget != null;

    public void ToggleAutofire(bool value)
    {
        foreach (GunBase gun in _allGuns)
        {
            // A gun on automatic fire sets its own trigger every frame, so clearing the flag alone
            // would leave the trigger held. A burst already begun still runs to its end.
            if (!value) gun.TriggerRelease();
            gun.AutoFire(value);
        }
    }

    public float GetRange() => _allGuns.Count > 0 ? _allGuns[0].range : 0f;

    public void SetRange(float newRange)
    {
        foreach (GunBase gun in _allGuns) gun.range = newRange;
    }

    /// <summary>
    /// Each gun also goes back into its burst pause when the new rate is above 0; a rate of 0 or
    /// less stops its firing.
    /// </summary>
    public void SetFireRate(float newFireRate)
    {
        foreach (GunBase gun in _allGuns) gun.SetFireRate(newFireRate);
    }

    /// <summary>
    /// Every gun receives the full amount: 10 rounds for three guns adds 10 to each, not a share.
    /// </summary>
    public void LoadMoreAmmo(int amount)
    {
        foreach (GunBase gun in _allGuns) gun.LoadMoreAmmo(amount);
    }

    public bool HasEnoughAmmo() => _allGuns.Count > 0 && _allGuns[0].HasEnoughAmmo();

    /// <summary>
    /// Gives -1 for infinite ammunition and 0 when there are no guns.
    /// </summary>
    public int GetAmmoCount()
    {
        if (_allGuns.Count == 0) return 0;
        return _allGuns[0].HasInfiniteAmmo() ? -1 : _allGuns[0].GetAmmoCount();
    }

    // A bound on the cosine, not an angle: 45 accepts about 41.4 degrees to either side, heights included.
    public virtual bool IsTargetInAimSector(Vector3 targetPosition)
    {
        Vector3 toTarget = VectorMath.Normalized(targetPosition - transform.position);
        // The limit works out as cosine >= 1 - angle / 180: a setting of 90 needs a cosine of at
        // least 0.5, which is 60 degrees to either side.
        return 180f * MathF.Abs(Vector3.Dot(toTarget, ForwardReference.forward) - 1f) <= _autoAimAngle;
    }

    public float GetAutoAimAngle() => _autoAimAngle;

    /// <summary>
    /// A gun switched off stays in the list and still takes range, rate and ammunition changes;
    /// switched on again, it waits a whole burst pause before firing.
    /// </summary>
    public void ToggleGun(GunBase? gun, bool value)
    {
        if (gun != null) gun.enabled = value;
    }

    /// <summary>
    /// One barrel is the middle gun, two are left and right without the middle, three are all of
    /// them; any other count changes nothing.
    /// </summary>
    public void SetForwardBarrelCount(int barrels)
    {
        if (barrels is < 1 or > 3) return;
        ToggleGun(GunForwardMiddle, barrels != 2);
        ToggleGun(GunForwardLeft, barrels != 1);
        ToggleGun(GunForwardRight, barrels != 1);
    }

    /// <summary>
    /// Counts pairs, not guns: 1 enables the second left and right guns, 2 or more enables all
    /// four, 0 or less none.
    /// </summary>
    public void SetDiagonalBarrelCount(int barrels)
    {
        ToggleGun(GunDiagonalLeft1, barrels >= 2);
        ToggleGun(GunDiagonalRight1, barrels >= 2);
        ToggleGun(GunDiagonalLeft2, barrels >= 1);
        ToggleGun(GunDiagonalRight2, barrels >= 1);
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnStarted()
    {
        if (_muzzleEffectPrefab != null)
        {
            _muzzleEffectPool = new ObjectPool();
            _muzzleEffectPool.InitializePool(_muzzleEffectPrefab, MUZZLE_FLASH_COPIES, transform);
        }
        foreach (GunBase gun in _allGuns) gun.GunShot += OnGunShot;
        // Set before the first StartRepicking so that later enablings restart the routine; the
        // enabling that precedes Start finds it false and does nothing.
        _started = true;
        StartRepicking();
        ToggleAutofire(_autoFire);
    }

    /// <summary>
    /// An override stores its pick in _currentTarget; while that stays null, the barrel rests along
    /// the forward reference.
    /// </summary>
    protected virtual void UpdateClosestTarget()
    {
    }

    // All barrels and pellets of one frame share one flash, shown at the first shooting barrel.
    protected virtual void OnGunShot(Transform bulletSpawn, Transform muzzleEffectSpawn, Vector3 shootingDir, BulletBase? bullet)
    {
        if (_muzzleEffectPool == null || _previousMuzzleFlashFrame == Time.frameCount) return;
        GameObject? flash = _muzzleEffectPool.AcquireObject();
        if (flash == null) return;
        flash.transform.position = muzzleEffectSpawn.position;
        flash.transform.rotation = muzzleEffectSpawn.rotation;
        // Recorded only once a flash was obtained, so when the pool gives none, the next barrel
        // firing in the same frame tries again.
        _previousMuzzleFlashFrame = Time.frameCount;
    }

    // A component switched off alone keeps its routine running, so the old one is stopped first.
    private void StartRepicking()
    {
        if (!_autoAim) return;
        StopCoroutine(_repick);
        _repick = StartCoroutine(PeriodicallyCheckForClosestEnemy());
    }

    private IEnumerator PeriodicallyCheckForClosestEnemy()
    {
        while (true)
        {
            UpdateClosestTarget();
            // The wait object is reused until the interval changes; a new interval counts from the
            // next wait, not the one under way.
            if (_repickWait == null || _repickWait.Seconds != _checkForClosestTargetInterval)
                _repickWait = new WaitForSeconds(_checkForClosestTargetInterval);
            yield return _repickWait;
        }
    }

    private void AimAtClosestOpponent()
    {
        if (_currentTarget != null)
        {
            float range = GetRange();
            // Compared as squares to spare a root. With no guns the range is 0, so any target away
            // from the barrel's own position is dropped.
            bool outOfRange = Vector3.DistanceSquared(Barrel.position, _currentTarget.position) > range * range;
            if (outOfRange || !IsTargetInAimSector(_currentTarget.position)) _currentTarget = null;
        }
        // A lost target is replaced in the same step instead of waiting for the routine; the
        // replacement's range and sector are first checked here in the next step.
        if (_currentTarget == null) UpdateClosestTarget();
        if (_currentTarget == null)
        {
            Barrel.rotation = ForwardReference.rotation;
            return;
        }
        Vector3 aim = _currentTarget.position + _aimOffset - Barrel.position;
        Quaternion desired = QuaternionMath.FromToRotation(Barrel.forward, aim) * Barrel.rotation;
        // Without snapping, each step covers a fraction of the angle left, so the turn slows as it
        // closes in: at speed 3 and a step of 0.02 s, 6 percent.
        Barrel.rotation = _snapAutoAim ? desired : QuaternionMath.Slerp(Barrel.rotation, desired, Time.fixedDeltaTime * _autoAimSpeed);
    }
}
