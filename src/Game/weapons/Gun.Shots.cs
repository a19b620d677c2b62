/*
 * Supplies the gun's reactions to the shooting base class, which reports each shot, hit and miss.
 * A shot enlarges the held model and plays its sound; a hit deals _currentDamage, set earlier by
 * SetGunStats, or places a pooled impact. The kick is spread over frames: StartKick counts it in
 * _kicks, and Gun's LateUpdate calls StepKick to shrink the model again. The laserStarted flag is
 * shared with the rest of Gun, which stops the looping laser sound.
 */
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons.Shooting;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Weapons;

// What each pellet does: the scale kick and the sound, damage and push-back on a hit, an impact elsewhere.
public sealed partial class Gun
{
    private const float KICK_SCALE = 1.6f;
    private const float KICK_RECOVERY_PER_SECOND = 5f;
    private const float KICK_END_SCALE = 1.05f;
    private const float PUSH_SAMPLE_DISTANCE = 0.1f;
    private const int WALKABLE_AREA_MASK = 1;

    // Kicks under way: each moves the scale back once per frame, as that many routines would, without
    // making a routine per pellet.
    private int _kicks;

    protected override void OnGunShot(Transform bulletSpawn, Transform muzzleEffectSpawn, Vector3 shootingDir, BulletBase? bullet)
    {
        base.OnGunShot(bulletSpawn, muzzleEffectSpawn, shootingDir, bullet);
        StartKick();
        PlayShotSound();
    }

    protected override void GunHitSomething(RaycastHit hit, Vector3 shootingDir)
    {
        GameObject struck = hit.transform.gameObject;
        IDamageable? damageable = struck.GetComponent<IDamageable>();
        if (damageable == null)
        {
            PlaceImpact(hit.point, QuaternionMath.FromToRotation(Vector3.UnitZ, hit.normal));
            return;
        }
        // Marked before the damage, so a killing hit is already credited to its player when the
        // target dies. Enemy guns leave no mark.
        if (_gunOwner != GunOwner.Enemy) struck.GetComponent<IScoredTarget>()?.MarkHitBy(OwnerPlayerId);
        damageable.DealDamage(_currentDamage);
        if (damageable.GetCurrentHealth() > 0f) TryPushBack(struck, shootingDir);
    }

    protected override void GunMissed(Vector3 raycastEndPoint)
    {
        GameObject? impact = TakeImpact();
        if (impact == null) return;
        impact.transform.position = raycastEndPoint;
        impact.transform.rotation = QuaternionMath.FromToRotation(impact.transform.forward, Vector3.UnitY);
    }

    /// <summary>
    /// Tests the landing point at ground height and drops the whole push if that is not walkable,
    /// so nothing is shoved through a wall or off the floor. A level shot with _pushBack 0.2 moves
    /// the target 0.2 units.
    /// </summary>
    private void TryPushBack(GameObject struck, Vector3 shootingDir)
    {
        if (struck.GetComponent<IPushable>() is not { CanBePushed: true }) return;
        NavMeshAgent? agent = struck.GetComponent<NavMeshAgent>();
        if (agent == null || !agent.enabled) return;
        Vector3 push = shootingDir * _pushBack;
        Vector3 landing = struck.transform.position + push;
        if (NavMesh.SamplePosition(new Vector3(landing.X, 0f, landing.Z), out _, PUSH_SAMPLE_DISTANCE, WALKABLE_AREA_MASK))
            agent.Move(push);
    }

    private void PlaceImpact(Vector3 point, Quaternion rotation)
    {
        GameObject? impact = TakeImpact();
        if (impact == null) return;
        impact.transform.position = point;
        impact.transform.rotation = rotation;
    }

    private static GameObject? TakeImpact() =>
        GlobalObjectPool.InstanceExists ? GlobalObjectPool.Instance!.AcquireObject(PoolID.BulletImpact) : null;

    private void PlayShotSound()
    {
        KavriGameAudioManager? audio = KavriGameAudioManager.Instance;
        // The laser is one loop: its first shot starts it, and later shots stay silent until
        // StopLaser clears the flag. Other weapons play a sound per shot.
        if (_weaponSound != PlayerSpecificSFX.Laser)
        {
            laserStarted = false;
            audio?.PlayPlayerSFX(_weaponSound, Source);
        }
        else if (!laserStarted)
        {
            laserStarted = true;
            audio?.PlayIntroLoopOutroPlayerSpecific(PlayerSpecificSFX.Laser, SFXType.IntroStart, Source);
        }
    }

    // The first step back happens in the shot's own frame.
    private void StartKick()
    {
        if (_equippedGunTransform == null) return;
        _equippedGunTransform.localScale = new Vector3(KICK_SCALE);
        // Overlapping kicks add up: the scale restarts at 1.6, but two kicks take two steps a
        // frame and so recover faster.
        _kicks++;
        KickStep();
    }

    private void StepKick()
    {
        for (int i = 0; i < _kicks; i++)
            KickStep();
    }

    private void KickStep()
    {
        if (_equippedGunTransform == null)
        {
            _kicks = 0;
            return;
        }
        // At 60 frames a second a step closes 5/60 of the gap, so 1.6 becomes 1.55, and a lone
        // kick falls below 1.05 at its 29th step.
        _equippedGunTransform.localScale = VectorMath.Lerp(_equippedGunTransform.localScale, Vector3.One, Time.deltaTime * KICK_RECOVERY_PER_SECOND);
        if (_equippedGunTransform.localScale.X >= KICK_END_SCALE) return;
        _equippedGunTransform.localScale = Vector3.One;
        // The model is back at full rest, so all kicks end together; this also stops the loop in
        // StepKick.
        _kicks = 0;
    }
}
