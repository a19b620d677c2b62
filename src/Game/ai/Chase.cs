/*
 * Keeps an AI moving after its target by asking for a new path at a limited rate. UpdateTimers
 * runs the cooldown down, and each Update tests first whether the chase is still possible, then
 * whether the target is caught, and only then asks for movement.
 */
namespace Quenthorn.Game.Ai;

// Follows the target until it is caught or can no longer be chased.
public sealed class Chase : AIState
{
    public const float REPATH_COOLDOWN_SECONDS = 0.1f;

    private readonly IChasingAI _chasingAi;
    private float _chaseCooldown;

    public Chase(IChasingAI ai, Action? onExit) : base(ai, onExit)
    {
        _chasingAi = ai;
        _name = "Chase";
    }

    public Chase Restart()
    {
        Rewind();
        // A zero cooldown lets the first Update after a restart ask for a path at once.
        _chaseCooldown = 0f;
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        _chasingAi.SetAnimation(AnimationNames.MOVING);
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _chaseCooldown -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!_chasingAi.CanChaseTarget())
        {
            _stage = STATUS.Exit;
            return;
        }
        // The stage is left alone here, so CaughtTarget is called again on each Update until
        // something else ends the state.
        if (_chasingAi.IsTargetCaught())
        {
            _chasingAi.CaughtTarget();
            return;
        }
        // A path still being worked out is not replaced. With timer steps of 0.016 s, the 0.1 s
        // cooldown lets a request through about every seventh Update.
        if (!_chasingAi.Agent!.pathPending && _chaseCooldown <= 0f)
        {
            _chasingAi.MoveTowardsTarget();
            _chaseCooldown = REPATH_COOLDOWN_SECONDS;
        }
    }

    public override void Exit()
    {
        _chasingAi.StopAnimation(AnimationNames.MOVING);
        base.Exit();
    }
}
