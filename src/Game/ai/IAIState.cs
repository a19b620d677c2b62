/*
 * Describes one state of an AI, which its owner advances by calling Process.
 */
namespace Quenthorn.Game.Ai;

public interface IAIState
{
    string StateName { get; set; }
    STATUS StateStage { get; set; }
    IAIBase IAIBase { get; set; }
    IAIState? NextState { get; set; }
    float DecisionCooldown { get; set; }
    IAIState? InterruptState { get; set; }

    /// <summary>
    /// CoreAI stores the result as its current state, so null leaves it without one.
    /// </summary>
    IAIState? Process(float deltaTime);
    void UpdateTimers(float deltaTime);
    void DoInterrupt(IAIState newState);

    event Action? OnEnter;
    event Action? OnExit;
    event Action? OnUpdate;
    event Action? OnInterrupt;
}
