/*
 * Lets tests observe how an AIBaseController schedules its AIs. Register ties the probe's events
 * to the controller's AddAI and RemoveAI, and from then on each Process call is logged and each
 * UpdateTimers call counted.
 */
using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Tests.Game.Enemies;

// A scheduled AI that notes the frame and time of every processing; it can be told to fail.
internal sealed class ProbeAI : ScriptBehaviour, IAIBase
{
    public readonly List<(int Frame, float DeltaTime)> Processings = new();
    public int TimerTicks;
    public bool Fails;
    public Action? DuringProcess;

    public event Action<IAIBase>? OnDisabled;
    public event Action<IAIBase>? OnEnabled;

    public bool Processed { get; set; }
    public IAIState? CurrentState => null;
    public GameObject? AIObject => gameObject;

    public static ProbeAI Register(AIBaseController controller, string name)
    {
        ProbeAI ai = new GameObject(name).AddComponent<ProbeAI>();
        ai.OnEnabled += controller.AddAI;
        ai.OnDisabled += controller.RemoveAI;
        // Raising the event is what adds the probe, so both handlers must be attached before it.
        ai.OnEnabled(ai);
        return ai;
    }

    public void Unregister() => OnDisabled?.Invoke(this);

    public void UpdateTimers(float deltaTime) => TimerTicks++;

    public void Process(float deltaTime)
    {
        // Flag, log entry and hook all come before the throw, so a failing run is still recorded.
        // Nothing in this class sets the flag back to false.
        Processed = true;
        Processings.Add((Time.frameCount, deltaTime));
        DuringProcess?.Invoke();
        if (Fails) throw new InvalidOperationException("probe failure");
    }

    public void InterruptWithState(IAIState newState)
    {
    }

    public void SetEffect(EnemyEffectType type, bool onOff)
    {
    }
}
