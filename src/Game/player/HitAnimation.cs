/*
 * Listens to the Health on its own object while enabled and turns its events into animator
 * triggers. A fatal hit reports 0 or less, so OnHealthChanged passes it over and OnDeath sets the
 * trigger instead.
 */
namespace Quenthorn.Game.Player;

// Plays the hit look on a survived hit and the death look on the fatal one.
public sealed class HitAnimation : ScriptBehaviour
{
    public const string HIT = "OnHit";
    public const string DEAD = "IsDead";

    public Animator? _animator;

    private Health? _health;

    protected override void Awake() => _health = GetComponent<Health>();

    protected override void OnEnable()
    {
        if (_health == null) return;
        _health.HealthChanged += OnHealthChanged;
        _health.OnDeath += OnDeath;
    }

    protected override void OnDisable()
    {
        if (_health == null) return;
        _health.HealthChanged -= OnHealthChanged;
        _health.OnDeath -= OnDeath;
    }

    private void OnHealthChanged(float current, float change)
    {
        // Refills report a change of 0 and play nothing.
        if (change < 0f && current > 0f && _animator != null) _animator.SetTrigger(HIT);
    }

    private void OnDeath()
    {
        if (_animator != null) _animator.SetTrigger(DEAD);
    }
}
