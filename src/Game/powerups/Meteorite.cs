/*
 * Moves a pooled meteorite straight down each frame until its height reaches zero, then explodes
 * it once and gives it back to GlobalObjectPool. MeteorShower places it above the target; nothing
 * else needs setting up, as the fall depends only on its position. ExplodeNuke does the killing,
 * the blast, the shake, the zoom and the sound.
 */
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// Falls on level time and kills every enemy near where it lands, whatever the power level.
public sealed class Meteorite : ScriptBehaviour
{
    /// <summary>
    /// Units per second: a drop from a height of 30 takes half a second of level time.
    /// </summary>
    public const float FALL_SPEED = 60f;
    private const float IMPACT_ZOOM_OUT = 3f;

    public float _damageRadius = 3f;

    private readonly List<EnemyAI> _enemies = new();

    protected override void Update()
    {
        Vector3 position = transform.position;
        position.Y -= FALL_SPEED * Time.deltaTime;
        transform.position = position;
        if (position.Y > 0f) return;
        // Explodes before going back to the pool, since the blast is centred on where this object
        // is now.
        ExplodeNuke();
        GlobalObjectPool.Instance?.ReturnObject(PoolID.Meteorite, gameObject);
    }

    // Walks a copy: each kill takes its enemy out of the live list.
    public void ExplodeNuke()
    {
        Vector3 impact = transform.position;
        GameObject? explosion = GlobalObjectPool.Instance?.AcquireObject(PoolID.MeteoriteExplosion);
        if (explosion != null) explosion.transform.position = impact;
        _enemies.Clear();
        _enemies.AddRange(AIController.ActiveEnemyAIs);
        foreach (EnemyAI enemy in _enemies)
        {
            if (enemy == null || enemy.AIObject == null) continue;
            // Distance is measured in three dimensions from the landing point, so height counts as
            // well. An enemy exactly at the radius is killed.
            if (Vector3.Distance(enemy.AIObject.transform.position, impact) <= _damageRadius) enemy.Damageable?.DealLethalDamage();
        }
        // Emptied again so that a pooled meteorite does not hold on to enemies between falls.
        _enemies.Clear();
        GlobalEffectsManager.Instance?.ShakeCamera(ShakeAmount.Small);
        CameraFollowScript.forcedOutZoom = IMPACT_ZOOM_OUT;
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.GenericExplosion);
    }
}
