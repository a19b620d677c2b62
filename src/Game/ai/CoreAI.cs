namespace Quenthorn.Game.Ai;

// An AI actor that owns one current state and registers with a controller through its two events.
public class CoreAI : ScriptBehaviour, IAIBase
{
    // One finished state of each kind waits to be handed out again: the states change every few
    // seconds for every enemy, and a new object each time would be garbage every frame.
    private const int SPARE_STATES = 8;

    public string _currentStateName = "";
    public GameObject? _aiObject;
    public EnemyEffects? _effects;

    public event Action<IAIBase>? OnDisabled;
    public event Action<IAIBase>? OnEnabled;

    public bool Processed { get; set; }
    // The dying enemy sets it so that nothing replaces its dead state.
    public bool IgnoreInterrups { get; set; }
    public IAIState? CurrentState { get; set; }
    public GameObject? AIObject => _aiObject;

    private readonly List<AIState> _spares = new(SPARE_STATES);
    public bool Initialized { get; private set; }

    protected override void OnDestroy() => ClearCallbacks();

    public virtual void Initialize(AIBaseController controller) => CoreInitialization(controller);

    public virtual void Process(float deltaTime)
    {
        Processed = true;
        IAIState? old = CurrentState;
        CurrentState = old?.Process(deltaTime);
        if (old is AIState finished && !ReferenceEquals(old, CurrentState)) KeepSpare(finished);
        _currentStateName = CurrentState?.StateName ?? "";
    }

    public virtual void UpdateTimers(float deltaTime) => CurrentState?.UpdateTimers(deltaTime);

    public virtual void ClearCallbacks()
    {
        OnDisabled = null;
        OnEnabled = null;
    }

    public virtual void SetEffect(EnemyEffectType type, bool onOff)
    {
        if (_effects != null) _effects.SetEffect(type, onOff);
    }

    public void InterruptWithState(IAIState newState)
    {
        if (!IgnoreInterrups) CurrentState?.DoInterrupt(newState);
    }

    public void Enable() => OnEnabled?.Invoke(this);

    public void Disable() => OnDisabled?.Invoke(this);

    // A state that has exited is referenced by nothing any more; a rewound copy of its kind, if any.
    protected T? Spare<T>() where T : AIState
    {
        for (int i = 0; i < _spares.Count; i++)
        {
            if (_spares[i] is not T spare) continue;
            _spares[i] = _spares[^1];
            _spares.RemoveAt(_spares.Count - 1);
            return spare;
        }
        return null;
    }

    private void KeepSpare(AIState finished)
    {
        if (_spares.Count >= SPARE_STATES) return;
        Type kind = finished.GetType();
        for (int i = 0; i < _spares.Count; i++)
            if (_spares[i].GetType() == kind) return;
        _spares.Add(finished);
    }

    // Bound to the controller's virtual operations, so a derived controller's versions run.
    protected void CoreInitialization(AIBaseController controller)
    {
        OnDisabled = null;
        OnEnabled = null;
        OnEnabled += controller.AddAI;
        OnDisabled += controller.RemoveAI;
        Initialized = true;
    }
}
