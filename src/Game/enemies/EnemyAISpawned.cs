using Quenthorn.Game.Ai;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// A nest's small enemy, reused from the nest's pool: after its dead state it goes back to the
// pool instead of being destroyed.
public class EnemyAISpawned : EnemyAI
{
    public GameObject? _spawnEnterEffect;

    public bool isInitialized { get; private set; }

    public event Action<IKillableAI>? OnClearSpawnAssets;

    // Spawned enemies leave no floor splat.
    protected override void Awake()
    {
        if (_splat != null) Destroy(_splat);
        _splat = null;
    }

    protected override void OnDisable()
    {
        if (_spawnEnterEffect != null) _spawnEnterEffect.SetActive(false);
        if (_animator != null) _animator.speed = 0f;
    }

    // One destroyed with its nest dies and counts.
    protected override void OnDestroy()
    {
        if (isInitialized) AboutToDie();
        Die();
        base.OnDestroy();
    }

    public override void Initialize(AIBaseController controller)
    {
        StopAnimation(AnimationNames.DEAD);
        if (_animator != null)
        {
            _animator.enabled = true;
            _animator.speed = 1f;
        }
        if (_renderers != null) _renderers.SetActive(true);
        if (_corpse != null) _corpse.SetActive(false);
        base.Initialize(controller);
        InterruptWithState(NewScan());
        if (_spawnEnterEffect != null) _spawnEnterEffect.SetActive(true);
        isInitialized = true;
    }

    // Its nest takes it back; the object stays.
    public override void ClearAssets()
    {
        OnClearSpawnAssets?.Invoke(this);
        ClearCallbacks();
    }

    public override void AboutToDie()
    {
        isInitialized = false;
        base.AboutToDie();
        PlaySound(KavriGameAudioManager.EnemySFX.Splat);
    }

    // The nest died: a live spawn dies at once and goes back to the pool, so nothing stays
    // registered that no longer plays.
    public void DieWithNest()
    {
        if (isInitialized) KillSelf();
        Die();
    }
}
