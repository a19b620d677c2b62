using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

// Runs one AI's step inside the scheduler's passes; a fault is logged once per AI, with its name,
// and the pass goes on with the next AI.
public sealed class AIGuard
{
    private readonly HashSet<IAIBase> _reported = new();

    public void Forget() => _reported.Clear();

    public void UpdateTimers(IAIBase ai, float deltaTime)
    {
        try { ai.UpdateTimers(deltaTime); }
        catch (Exception e) { Report(ai, nameof(UpdateTimers), e); }
    }

    public void Process(IAIBase ai, float deltaTime)
    {
        try { ai.Process(deltaTime); }
        catch (Exception e) { Report(ai, nameof(Process), e); }
    }

    public bool CalculatePlayerDistances(EnemyAI enemy)
    {
        try
        {
            enemy.CalculatePlayerDistances();
            return true;
        }
        catch (Exception e)
        {
            Report(enemy, nameof(CalculatePlayerDistances), e);
            return false;
        }
    }

    private void Report(IAIBase ai, string step, Exception e)
    {
        if (!_reported.Add(ai)) return;
        string name = ai.AIObject != null ? ai.AIObject.name : ai.GetType().Name;
        Log.Error($"{nameof(AIController)}.{step}: the AI of '{name}' failed and is skipped this time; the others go on", e);
    }
}
