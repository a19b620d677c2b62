/*
 * Runs an aim, lock and fire cycle on an AI whose agent is held still. UpdateTimers counts the
 * timers down, and Update takes one branch per call, testing range first, then rest, lock and aim.
 * Two flags carry the phase: neither is set while the angle is sought, _sniping is set once it is
 * found, and both are set during the lock. A shot clears them and the cycle starts over, so here
 * only a target out of range asks for the exit.
 */
namespace Quenthorn.Game.Ai;

// One shot cycle: turn until the target is in the weapon's angle, keep turning while the snipe
// timer runs, freeze the aim for the lock time, fire, rest for the weapon's cooldown.
public sealed class SnipeAndAttack : AIState
{
    private readonly ISnipingAndAttackingAI _snipingAndAttackingAi;
    private float _snipeTimer;
    private float _lockTimer;
    private bool _sniping;
    private bool _lockAndFire;
    private float _oldSpeed;

    public SnipeAndAttack(ISnipingAndAttackingAI ai, Action? onExit) : base(ai, onExit)
    {
        _snipingAndAttackingAi = ai;
        _name = "SnipeAndAttack";
        _snipeTimer = ai.SnipeTimer;
    }

    public SnipeAndAttack Restart()
    {
        Rewind();
        _snipeTimer = _snipingAndAttackingAi.SnipeTimer;
        _lockTimer = 0f;
        _sniping = false;
        _lockAndFire = false;
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        ISnipingAndAttackingAI ai = _snipingAndAttackingAi;
        ai.SetAnimation(AnimationNames.MOVING);
        if (!ai.HasAgent) return;
        // The speed is saved before it is zeroed so that Exit can put it back. The agent's own
        // rotation is turned off because Aim does the turning.
        _oldSpeed = ai.GetActorSpeed();
        ai.SetActorSpeed(0f);
        ai.Agent!.updateRotation = false;
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        // Both timers run in every phase. With a snipe time of 1 s and a rest of 2 s, the snipe
        // timer has already run out when aiming resumes, so the lock comes on the Update after the
        // angle is found.
        _snipeTimer -= deltaTime;
        _lockTimer -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        ISnipingAndAttackingAI ai = _snipingAndAttackingAi;
        // Range comes before everything else, so a target that leaves it ends the state even
        // during the rest or the lock. AttackTarget must not be null here.
        if (!ai.IsInAttackRange(ai.AttackTarget!.position, ai.GetDistanceToTarget()))
            _stage = STATUS.Exit;
        else if (_cooldown > 0f)
            ai.SetAnimation(AnimationNames.IDLE);
        else if (_lockAndFire)
            FireWhenLocked(ai);
        else if (_sniping && _snipeTimer <= 0f)
            LockAim(ai);
        else
            Aim(ai, deltaTime);
    }

    public override void Exit()
    {
        // Without having entered, _oldSpeed holds no speed saved in this run, and writing it back
        // would overwrite the actor's real one.
        if (_entered && _snipingAndAttackingAi.HasAgent)
        {
            _snipingAndAttackingAi.Agent!.updateRotation = true;
            _snipingAndAttackingAi.SetActorSpeed(_oldSpeed);
        }
        base.Exit();
    }

    private void FireWhenLocked(ISnipingAndAttackingAI ai)
    {
        if (_lockTimer > 0f) return;
        _snipeTimer = ai.SnipeTimer;
        _sniping = false;
        _lockAndFire = false;
        ai.SetAnimation(AnimationNames.ATTACKING);
        ai.Attack();
        _cooldown = ai.AttackCooldown;
        ai.Sniped();
    }

    private void LockAim(ISnipingAndAttackingAI ai)
    {
        _lockAndFire = true;
        // With _lockAndFire set, Update no longer reaches Aim, so the AI stops turning until the
        // shot.
        _lockTimer = ai.LockAndFireTimer;
    }

    private void Aim(ISnipingAndAttackingAI ai, float deltaTime)
    {
        ai.TurnTowardsTarget(deltaTime, ai.Agent!.angularSpeed);
        // Only the Update that first finds the angle takes this branch; later ones keep turning
        // and go back to the moving animation, even while on target.
        if (!_sniping && ai.IsInAngleOfAttack(ai.AttackTarget!.position))
        {
            ai.SetAnimation(AnimationNames.IDLE);
            _sniping = true;
        }
        else
        {
            ai.SetAnimation(AnimationNames.MOVING);
        }
    }
}
