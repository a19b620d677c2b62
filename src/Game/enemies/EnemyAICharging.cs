using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

// Chases until the target is within charge distance, loads, runs at ten times its speed one unit
// past the target's spot, and is stunned for a second when the run ends.
public class EnemyAICharging : EnemyAI, IChargingAndAttackingAI
{
    private const float CHARGE_SPEED_FACTOR = 10f;
    private const float OVERSHOOT = 1f;
    private const float STUN_AFTER_CHARGE_SECONDS = 1f;

    public float _chargeDistance = 4f;
    public float _chargeLoadTime = 1f;
    public Vector3 StaticTargetPosition;

    private float _chargeDistanceSquared;
    private bool _startedCharging;

    public float ChargeDistance => _chargeDistance;
    public float ChargeSpeed { get; private set; }
    public float ChargeLoadTime => _chargeLoadTime;
    public float NormalSpeed { get; private set; }
    public bool Charging { get; set; }

    // A charger is knocked back by shots only while it is not charging.
    public bool StartedCharging
    {
        get => _startedCharging;
        set
        {
            _startedCharging = value;
            CanBePushed = !value;
        }
    }

    public override void Initialize(AIBaseController controller)
    {
        base.Initialize(controller);
        ChargeSpeed = _configs.MovementSpeed * CHARGE_SPEED_FACTOR;
        NormalSpeed = _configs.MovementSpeed;
        _chargeDistanceSquared = _chargeDistance * _chargeDistance;
    }

    public override bool IsTargetCaught() => GetDistanceToTarget() < _chargeDistanceSquared;

    public override void CaughtTarget() =>
        InterruptWithState(Spare<ChargeAndAttack>()?.Restart() ?? new ChargeAndAttack(this, NextIsScan));

    public override void MoveTowardsTarget()
    {
        if (!Charging) base.MoveTowardsTarget();
    }

    public void StartCharge()
    {
        Vector3 own = _aiObject!.transform.position;
        Vector3 target = ChaseTarget!.position;
        StaticTargetPosition = new Vector3(target.X, own.Y, target.Z);
        _agent!.SetDestination(StaticTargetPosition + VectorMath.Normalized(StaticTargetPosition - own) * OVERSHOOT);
    }

    public void EndCharge() => StunAI(STUN_AFTER_CHARGE_SECONDS, Vector3.Zero, 0f, EnemyEffectType.None);

    public void DoCharge()
    {
    }

    // A hit while loading or charging shows but neither re-targets nor marks the charger as hit.
    public override void HealthChanged(float current, float change)
    {
        if (change < 0f) EnemyHitFeedback.Play();
        SetAnimation(AnimationNames.HIT);
        if (StartedCharging) return;
        gotHit = true;
        if (change < 0f && ChaseTarget == null) AggroOnNearerPlayer();
    }
}
