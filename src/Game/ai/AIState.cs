namespace Quenthorn.Game.Ai;

// A state of an AI's machine. It changes only inside Process: an interrupt is stored and takes
// effect at the next processing, before anything else the state would do.
public class AIState : IAIState
{
    protected IAIBase _aiBase;
    protected string _name = "";
    protected STATUS _stage = STATUS.Enter;
    protected IAIState? _nextState;
    protected float _cooldown;
    protected IAIState? _interruptState;
    // A state interrupted before its first processing exits without having entered: what its exit
    // gives back it never took.
    protected bool _entered;

    protected AIState(IAIBase aiBase, Action? onExit = null, Action? onEnter = null, Action? onUpdate = null,
        Action? onInterrupt = null)
    {
        _aiBase = aiBase;
        OnExit = onExit;
        OnEnter = onEnter;
        OnUpdate = onUpdate;
        OnInterrupt = onInterrupt;
    }

    public event Action? OnEnter;
    public event Action? OnExit;
    public event Action? OnUpdate;
    public event Action? OnInterrupt;

    public string StateName { get => _name; set => _name = value; }
    public STATUS StateStage { get => _stage; set => _stage = value; }
    public IAIBase IAIBase { get => _aiBase; set => _aiBase = value; }
    public IAIState? NextState { get => _nextState; set => _nextState = value; }
    public float DecisionCooldown { get => _cooldown; set => _cooldown = value; }
    public IAIState? InterruptState { get => _interruptState; set => _interruptState = value; }

    // Each check reads the stage the previous one left: a new state enters and updates in one call,
    // an interrupted one exits and hands over its interrupt state, which starts next time.
    public IAIState? Process(float deltaTime)
    {
        if (_stage == STATUS.Interrupt) Interrupt();
        if (_stage == STATUS.Enter) Enter();
        if (_stage == STATUS.Update) Update(deltaTime);
        if (_stage != STATUS.Exit) return this;
        Exit();
        return _nextState;
    }

    public virtual void Enter()
    {
        _stage = STATUS.Update;
        _entered = true;
        OnEnter?.Invoke();
    }

    public virtual void Update(float deltaTime) => OnUpdate?.Invoke();

    // An interrupted state's exit callback never runs: its successor is the interrupt state.
    public virtual void Exit()
    {
        if (_interruptState == null) OnExit?.Invoke();
    }

    public virtual void Interrupt()
    {
        _stage = STATUS.Exit;
        _nextState = _interruptState;
        OnInterrupt?.Invoke();
    }

    public virtual void DoInterrupt(IAIState newState)
    {
        _interruptState = newState;
        _stage = STATUS.Interrupt;
    }

    public virtual void UpdateTimers(float deltaTime) => _cooldown -= deltaTime;

    // Makes a finished state new again, with the same AI and callbacks, so the AI can hand it out
    // once more instead of making another.
    protected void Rewind()
    {
        _stage = STATUS.Enter;
        _nextState = null;
        _cooldown = 0f;
        _interruptState = null;
        _entered = false;
    }
}
