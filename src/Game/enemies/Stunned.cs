using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

// Holds the enemy in place with its animation frozen; a frozen enemy shows its frozen look.
public sealed class Stunned : AIState
{
    private readonly IStunnableAI _stunnableAI;
    private EnemyEffectType _effectType;
    private float _stunTimer;
    private float _oldSpeed;

    public Stunned(IStunnableAI ai, float time, EnemyEffectType type, Action? onExit)
        : base(ai, onExit)
    {
        _stunnableAI = ai;
        _name = "Stunned";
        _stunTimer = time;
        _effectType = type;
    }

    public Stunned Restart(float time, EnemyEffectType type)
    {
        Rewind();
        _stunTimer = time;
        _effectType = type;
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        NavMeshAgent? agent = _stunnableAI.Agent;
        if (agent != null && agent.isOnNavMesh) agent.ResetPath();
        _oldSpeed = _stunnableAI.GetAnimationSpeed();
        _stunnableAI.SetAnimationSpeed(0f);
        if (agent != null) agent.enabled = false;
        _stunnableAI.SetEffect(_effectType, true);
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _stunTimer -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_stunTimer <= 0f) _stage = STATUS.Exit;
    }

    // Also runs when a second stun or death replaces this one, so the next state starts from the restored values.
    public override void Exit()
    {
        if (_entered)
        {
            _stunnableAI.SetAnimationSpeed(_oldSpeed);
            if (_stunnableAI.Agent != null) _stunnableAI.Agent.enabled = true;
            _stunnableAI.SetEffect(_effectType, false);
        }
        base.Exit();
    }
}
