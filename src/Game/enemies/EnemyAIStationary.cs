using Quenthorn.Game.Ai;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// The nest: idles until it dies; its spawner spawns once a player has come within its spawning
// range, and does not stop when the player leaves. It is never pushed, stunned or frozen.
public sealed class EnemyAIStationary : EnemyAI
{
    public EnemySpawner? _spawner;
    public float _spawningRange = 9f;

    private float _spawningRangeSquared;

    public override void Initialize(AIBaseController controller)
    {
        _spawningRangeSquared = _spawningRange * _spawningRange;
        InitializeStanding(controller, new Idle(this), TargetingSquared());
        Enable();
    }

    public override void StunAI(float time, Vector3 throwTowards, float throwPower, EnemyEffectType type)
    {
    }

    public override void CalculatePlayerDistances() => MeasurePlayerDistances();

    public override void Process(float deltaTime)
    {
        base.Process(deltaTime);
        if (_spawner != null && (distanceToP1 <= _spawningRangeSquared || distanceToP2 <= _spawningRangeSquared))
            _spawner.CanSpawn = true;
    }

    public override void HealthChanged(float current, float change)
    {
        if (change >= 0f) return;
        gotHit = true;
        EnemyHitFeedback.Play();
        StartHitScaling();
    }

    // Deactivating the spawner stops it and takes back every enemy it spawned.
    public override void AboutToDie()
    {
        EnemyHitFeedback.PlayHaptics();
        if (_spawner != null) _spawner.gameObject.SetActive(false);
        PlaySound(KavriGameAudioManager.EnemySFX.Explode);
        base.AboutToDie();
    }

    private float TargetingSquared()
    {
        LoadConfigs();
        return _configs.TargetingDistance * _configs.TargetingDistance;
    }
}
