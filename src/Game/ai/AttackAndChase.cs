/*
 * Keeps an AI following and facing its target while it attacks at the weapon's pace. UpdateTimers
 * counts down the attack and repath timers, and Update acts on those that reached 0. Enter takes
 * turning away from the agent because Update turns the AI itself; Exit gives it back.
 */
namespace Quenthorn.Game.Ai;

// Attacks whenever the weapon is ready while the target stays in range, following it meanwhile.
public sealed class AttackAndChase : AIState
{
    // After an attack the state stays at least this long, even if the target steps out of range.
    private const float DECISION_AFTER_ATTACK_SECONDS = 0.1f;

    private readonly IAttackingAndChasingAI _attackingAndChasingAI;
    private float _attackCooldown;
    private float _chaseCooldown;

    public AttackAndChase(IAttackingAndChasingAI ai, Action? onExit) : base(ai, onExit)
    {
        _attackingAndChasingAI = ai;
        _name = "AttackAndChase";
    }

    /// <summary>
    /// Rewind resets just the inherited fields; the two timers are cleared here so the first Update
    /// can repath and attack at once.
    /// </summary>
    public AttackAndChase Restart()
    {
        Rewind();
        _attackCooldown = 0f;
        _chaseCooldown = 0f;
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        _attackingAndChasingAI.SetAnimation(AnimationNames.IDLE);
        if (_attackingAndChasingAI.HasAgent) _attackingAndChasingAI.Agent!.updateRotation = false;
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _attackCooldown -= deltaTime;
        _chaseCooldown -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        IAttackingAndChasingAI ai = _attackingAndChasingAI;
        // CanChaseTarget is asked first because the range check reads the target's position.
        if (ai.CanChaseTarget() && ai.IsInAttackRange(ai.ChaseTarget!.position, ai.GetDistanceToTarget()))
        {
            // A path still being computed is left to finish, and the cooldown spaces out the
            // requests.
            if (!ai.Agent!.pathPending && _chaseCooldown <= 0f)
            {
                ai.MoveTowardsTarget();
                _chaseCooldown = Chase.REPATH_COOLDOWN_SECONDS;
            }
            if (_attackCooldown <= 0f)
            {
                ai.SetAnimation(AnimationNames.ATTACKING);
                ai.Attack();
                // With an AttackCooldown of 1.5, three timer steps of 0.5 bring it to 0 and allow
                // the next attack.
                _attackCooldown = ai.AttackCooldown;
                _cooldown = DECISION_AFTER_ATTACK_SECONDS;
            }
            else
            {
                ai.SetAnimation(AnimationNames.IDLE);
            }
            ai.TurnTowardsTarget(deltaTime, ai.Agent.angularSpeed);
        }
        else if (_cooldown <= 0f)
        {
            // Process checks the stage right after Update, so Exit runs in the same call.
            _stage = STATUS.Exit;
        }
    }

    public override void Exit()
    {
        _attackingAndChasingAI.StopAnimation(AnimationNames.IDLE);
        _attackingAndChasingAI.StopAnimation(AnimationNames.ATTACKING);
        if (_attackingAndChasingAI.HasAgent) _attackingAndChasingAI.Agent!.updateRotation = true;
        // Called last, so the exit callback finds the animations stopped and the agent turning
        // again.
        base.Exit();
    }
}
