/*
 * Runs a cycle of two states in which the callback of each names the other as successor: Powerup
 * leads to MultiAttack, and MultiAttack back to Powerup. Initialize creates the callbacks and
 * enters the cycle through InitializeStanding, which switches the agent off and leaves health
 * unscaled. Spent states are reused through Spare where one is available.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// Stands still and loops: grows over one weapon cooldown, shrinks back and fires once along each
// of its directions, grows again. It never targets a player.
public sealed class EnemyAIMushroom : EnemyAI, IMultiAttackingAI, IPoweruppingAI
{
    public Vector3[] _attackDirections = Array.Empty<Vector3>();
    public AnimationCurve _scalingCurve = AnimationCurve.Linear(0f, 0f, 1f, 0.3f);

    private Vector3 _scaleToResetTo = Vector3.One;
    private Action? _onPoweredUp;
    private Action? _onAttacked;

    public Vector3[] AttackDirections => _attackDirections;
    public float PowerUpTime => _weapon!.GetCooldownBetweenAttacks();
    public AnimationCurve ScalingCurve => _scalingCurve;

    public override void Initialize(AIBaseController controller)
    {
        // Both callbacks are set before NewPowerup runs, because it hands _onPoweredUp to the
        // state it builds.
        _onPoweredUp ??= OnPoweredUp;
        _onAttacked ??= OnAttacked;
        InitializeStanding(controller, NewPowerup(), float.PositiveInfinity);
        Enable();
    }

    public void ResetScaling(Vector3 scale) => _scaleToResetTo = scale;

    public bool Attack(Vector3 attackPoint)
    {
        _aiObject!.transform.localScale = _scaleToResetTo;
        // Damage still grows with enemy power, unlike health: a configured 2 becomes 42 at power
        // 21. No target is passed, only the point.
        return _weapon!.TryToAttack(attackPoint, null, _configs.Damage * EnemyPowerLevel, 0f, false);
    }

    public override void HealthChanged(float current, float change)
    {
        if (change >= 0f) return;
        SetAnimation(AnimationNames.HIT);
        EnemyHitFeedback.Play();
        gotHit = true;
        StartHitScaling();
    }

    public override void AboutToDie()
    {
        PlaySound(KavriGameAudioManager.EnemySFX.Splat);
        base.AboutToDie();
    }

    // After a freeze the cycle starts over with a fresh growth.
    protected override void AfterStun() => SetNextState(AgentOnMesh ? NewPowerup() : new Dead(this));

    private Powerup NewPowerup() => Spare<Powerup>()?.Restart() ?? new Powerup(this, _onPoweredUp, null);

    /// <summary>
    /// A successor must be set here, or Process finds no state and puts the enemy in Dead.
    /// </summary>
    private void OnPoweredUp() => SetNextState(Spare<MultiAttack>()?.Restart() ?? new MultiAttack(this, _onAttacked));

    private void OnAttacked() => SetNextState(NewPowerup());
}
