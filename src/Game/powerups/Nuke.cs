/*
 * Fires as soon as it is picked up: OnPickup stores the player, the base calls OnUse, and
 * ExplodeNuke sweeps the enemies once. Sweep splits them by squared distance into an inner ring
 * that dies and an outer ring that is hurt and, if still alive, pushed. OnExplode then tells
 * NukeSpawner, which shows the blast and takes the object back into its pool. A reused nuke needs
 * Exploded lowered by the spawner and triggered lowered by Init before it can fire again.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Haptics;
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// Kills every enemy near the player who fired it and hurts, pushes and stuns those farther out.
public sealed class Nuke : PowerUpBase
{
    private const float PUSH_STUN_SECONDS = 2f;
    private const float HAPTICS_RESERVE_SECONDS = 1f;

    public float _hotspotRadius = 5f;
    public float _shockwaveRadius = 15f;
    public float _shockwaveKnockbackForce = 50f;
    public float _shockwaveDamage = 5f;
    public float _zoomOutAmount = 50f;
    public ShakeAmount _shakeAmount = ShakeAmount.None;
    public bool Exploded;
    public PlayerController? _player;

    private readonly List<EnemyAI> _inRange = new();

    public event Action<Nuke>? OnExplode;

    public float HotspotRadius => _hotspotRadius;
    public float ShockwaveRadius => _shockwaveRadius;

    public override void OnPickup(PlayerController playerController)
    {
        SetPickupText("Nuke!");
        // Must be set before the base call, which runs OnUse and so the whole explosion; set
        // later, the sweep would be skipped or use the last player.
        _player = playerController;
        base.OnPickup(playerController);
    }

    public override void OnUse() => ExplodeNuke();

    public void ExplodeNuke()
    {
        // Raised before anything else, so a further call does nothing until NukeSpawner lowers it.
        if (Exploded) return;
        Exploded = true;
        PlayHaptics();
        // Sweeps before OnExplode, because the handler returns this object to the pool and the
        // push below still needs its position. Without a player no enemy is touched, but the event
        // and effects still run.
        if (_player != null) Sweep(_player.GetPlayerHelper());
        OnExplode?.Invoke(this);
        GlobalEffectsManager.Instance?.ShakeCamera(_shakeAmount);
        CameraFollowScript.forcedOutZoom = _zoomOutAmount;
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.Nuke);
    }

    // Distances are the player's, not the nuke's; the walk is over a list of our own, so a kill
    // that takes an enemy out of the registry neither skips nor repeats another.
    private void Sweep(PlayerHelper player)
    {
        // Radii are squared to match the stored enemy distances: 15 becomes 225 for the search and
        // 5 becomes 25 for the hotspot.
        AIController.GetActiveEnemiesInRange(player, _shockwaveRadius * _shockwaveRadius, _inRange);
        float hotspotSquared = _hotspotRadius * _hotspotRadius;
        // Grows with the level depth: at power level 3 the default 5 becomes 15.
        float damage = _shockwaveDamage * PowerProgressionData.GetPlayerPowerLevel(RunData.Instance.LevelDepth);
        foreach (EnemyAI enemy in _inRange)
        {
            if (enemy == null || enemy.Damageable is not { } health) continue;
            // Marked before the damage, so the mark is already there if the hit kills.
            enemy.MarkHitBy(player.PlayerId);
            float distance = player.PlayerId == 1 ? enemy.distanceToP1 : enemy.distanceToP2;
            // With the default 25, an enemy 4 units away (16) dies, while one 6 away (36) takes
            // shockwave damage instead.
            if (distance <= hotspotSquared)
            {
                health.DealLethalDamage();
                continue;
            }
            health.DealDamage(damage);
            // Only survivors are pushed. The push points away from the nuke, though the rings are
            // measured from the player.
            if (health.GetCurrentHealth() > 0f && enemy.AIObject != null)
                enemy.PushActor(VectorMath.Normalized(enemy.AIObject.transform.position - transform.position) * _shockwaveKnockbackForce, PUSH_STUN_SECONDS);
        }
        _inRange.Clear();
    }

    private static void PlayHaptics()
    {
        GlobalEffectsManager? effects = GlobalEffectsManager.Instance;
        // Plays only when a heavy effect is available now, and reserves it for one second before
        // playing.
        if (effects == null || !effects.IsHapticsAvailable(HapticImpact.Heavy)) return;
        effects.ReserveHaptics(HAPTICS_RESERVE_SECONDS, HapticImpact.Heavy);
        PlatformServices.haptics.PlayPreset(HapticPreset.HeavyImpact);
    }
}
