/*
 * Lets a controller drive an AI through calls, while two events hand the AI itself back to their
 * listeners.
 */
namespace Quenthorn.Game.Ai;

public interface IAIBase
{
    event Action<IAIBase>? OnDisabled;
    event Action<IAIBase>? OnEnabled;

    bool Processed { get; set; }
    IAIState? CurrentState { get; }
    GameObject? AIObject { get; }

    void UpdateTimers(float deltaTime);
    void Process(float deltaTime);
    /// <summary>
    /// Only a request: CoreAI drops it while IgnoreInterrups is set.
    /// </summary>
    void InterruptWithState(IAIState newState);
    void SetEffect(EnemyEffectType type, bool onOff);
}
