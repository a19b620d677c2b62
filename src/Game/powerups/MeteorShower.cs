/*
 * Runs a timed shower from the picked-up object itself. The base OnPickup calls OnUse, which
 * starts the routine; the pick-up is then hidden but kept alive, because the routine runs on it
 * and reads its position for each drop. Meteorites come from GlobalObjectPool and from then on
 * fall and explode by their own script. The routine destroys the pick-up once the time is up.
 */
using System.Collections;
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// Drops meteorites at random points round where it was fired, on a real-time clock.
public sealed class MeteorShower : PowerUpBase
{
    public float _spawnHeight = 30f;
    /// <summary>
    /// Half the side of a square, not a radius: 8 gives drops from -8 to 8 on both X and Z, so a
    /// corner drop lands about 11.3 away.
    /// </summary>
    public float _range = 8f;
    public float _duration = 4f;
    public float _timeBetweenMeteors = 0.25f;

    public override void OnPickup(PlayerController playerController)
    {
        base.OnPickup(playerController);
        SetPickupText("Meteor Shower!");
        // Hiding stands in for Destroy, which would end the shower. Only the first renderer found
        // is switched off.
        Renderer? looks = GetComponentInChildren<Renderer>();
        if (looks != null) looks.enabled = false;
        Collider? trigger = GetComponent<Collider>();
        if (trigger != null) trigger.enabled = false;
    }

    public override void OnUse() => StartCoroutine(MeteorShowerRoutine());

    // Slow time does not slow the shower's clock, only the falling meteorites.
    private IEnumerator MeteorShowerRoutine()
    {
        float start = Time.realtimeSinceStartup;
        // The multiplier is read once at the start. By default 4 seconds at one drop per 0.25
        // gives about 16 meteorites; with the 1.5 multiplier it is 6 seconds and about 24.
        float duration = _duration * GetPowerUpDurationMultiplier();
        var wait = new WaitForSecondsRealtime(_timeBetweenMeteors);
        while (Time.realtimeSinceStartup - start < duration)
        {
            float x = Random.Range(-_range, _range);
            float z = Random.Range(-_range, _range);
            // With no pool or no free meteorite this drop is skipped, but the wait still runs, so
            // the shower keeps its length.
            GameObject? meteorite = GlobalObjectPool.InstanceExists ? GlobalObjectPool.Instance!.AcquireObject(PoolID.Meteorite) : null;
            if (meteorite != null) meteorite.transform.position = transform.position + new Vector3(x, _spawnHeight, z);
            yield return wait;
        }
        Destroy(gameObject);
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.SpecialEffectInactive);
    }
}
