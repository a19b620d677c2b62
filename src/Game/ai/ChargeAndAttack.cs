namespace Quenthorn.Game.Ai;

// Stands and turns while the charge loads, locks its aim for the last quarter second, then runs
// at charge speed until it arrives, overshoots or hits; the AI's EndCharge interrupts it.
public sealed class ChargeAndAttack : AIState
{
    private const float AIM_LOCK_SECONDS = 0.25f;
    private const float ARRIVED_DISTANCE = 0.1f;

    private readonly IChargingAndAttackingAI _chargingAndAttackingAI;
    private float _chargeLoadTimer;
    private float _oldStoppingDistance;
    private float _oldRemainingDistance = -1f;
    private bool _chargeAndMove;

    public ChargeAndAttack(IChargingAndAttackingAI ai, Action? onExit) : base(ai, onExit)
    {
        _chargingAndAttackingAI = ai;
        _name = "ChargeAndAttack";
        _chargeLoadTimer = ai.ChargeLoadTime;
    }

    public ChargeAndAttack Restart()
    {
        Rewind();
        _chargeLoadTimer = _chargingAndAttackingAI.ChargeLoadTime;
        _oldRemainingDistance = -1f;
        _chargeAndMove = false;
        return this;
    }

    // The stopping distance is taken here, not at construction: a charge replaced before it ran
    // would otherwise leave the agent with a stopping distance of 0.
    public override void Enter()
    {
        base.Enter();
        IChargingAndAttackingAI ai = _chargingAndAttackingAI;
        _oldStoppingDistance = ai.Agent!.stoppingDistance;
        ai.Agent.stoppingDistance = 0f;
        ai.SetAnimation(AnimationNames.IDLE);
        ai.SetActorSpeed(0f);
        ai.Charging = false;
        ai.StartedCharging = true;
        if (ai.HasAgent) ai.Agent.updateRotation = false;
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _chargeLoadTimer -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        IChargingAndAttackingAI ai = _chargingAndAttackingAI;
        if (!ai.Charging && _chargeLoadTimer <= AIM_LOCK_SECONDS)
        {
            ai.Charging = true;
            ai.StopAnimation(AnimationNames.IDLE);
            ai.StartCharge();
        }
        else if (ai.Charging && !_chargeAndMove && _chargeLoadTimer <= 0f)
        {
            _chargeAndMove = true;
            ai.SetActorSpeed(ai.ChargeSpeed);
            ai.SetAnimation(AnimationNames.ATTACKING);
            ai.DoCharge();
        }
        else if (!_chargeAndMove)
        {
            if (!ai.Charging) ai.TurnTowardsTarget(deltaTime, ai.Agent!.angularSpeed);
        }
        else
        {
            Run(ai);
        }
    }

    public override void Exit()
    {
        IChargingAndAttackingAI ai = _chargingAndAttackingAI;
        if (_entered) ai.Agent!.stoppingDistance = _oldStoppingDistance;
        ai.SetActorSpeed(ai.NormalSpeed);
        ai.Charging = false;
        ai.StopAnimation(AnimationNames.IDLE);
        ai.StopAnimation(AnimationNames.ATTACKING);
        if (ai.HasAgent) ai.Agent!.updateRotation = true;
        ai.StartedCharging = false;
        base.Exit();
    }

    // The charge ends once the runner is farther from its point than at the last check, has
    // arrived, or its weapon hit; the stun that follows is the AI's interrupt.
    private void Run(IChargingAndAttackingAI ai)
    {
        NavMeshAgent agent = ai.Agent!;
        if (!agent.pathPending)
        {
            float remaining = agent.remainingDistance;
            if (_oldRemainingDistance < 0f) _oldRemainingDistance = remaining;
            if (_oldRemainingDistance < remaining || remaining < ARRIVED_DISTANCE)
                ai.EndCharge();
            else
                _oldRemainingDistance = remaining;
        }
        if (ai.Attack()) ai.EndCharge();
    }
}
