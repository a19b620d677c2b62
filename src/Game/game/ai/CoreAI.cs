using Quenthorn.Game.Services;

namespace Quenthorn.Game.Ai;

// An AI actor that owns one current state and registers with a controller through its two events.
public class CoreAI : ScriptBehaviour, IAIBase
{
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
    public bool Initialized { get; private set; }

    protected override void OnDestroy() => ClearCallbacks();

    public virtual void Initialize(AIBaseController controller) => CoreInitialization(controller);

    public virtual void Process(float deltaTime)
    {
        Processed = true;
        CurrentState = CurrentState?.Process(deltaTime);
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
