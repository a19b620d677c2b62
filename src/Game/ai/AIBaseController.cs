/*
 * Drives the registered AIs from the frame update and counts those added and removed. AddAI
 * extends the list at once, while RemoveAI only queues the AI and Step takes it out after
 * processing. The counts are static, so they are shared by all controllers and go back to 0
 * whenever one is enabled.
 */
namespace Quenthorn.Game.Ai;

// Keeps the registered AIs and steps them every frame; removals wait for the end of the pass.
public class AIBaseController : ScriptBehaviour
{
    public static int TotalEnemiesKilled { get; protected set; }
    public static int TotalEnemiesSpawned { get; protected set; }

    protected readonly List<IAIBase> _activeAIs = new();
    private readonly List<IAIBase> _removeThese = new();

    static AIBaseController() => StaticReset.Register(() =>
    {
        TotalEnemiesKilled = 0;
        TotalEnemiesSpawned = 0;
    });

    public IReadOnlyList<IAIBase> ActiveAIs => _activeAIs;

    protected override void OnEnable()
    {
        TotalEnemiesKilled = 0;
        TotalEnemiesSpawned = 0;
        _activeAIs.Clear();
    }

    protected override void OnDisable() => _activeAIs.Clear();

    protected override void Update() => Step();

    public virtual void AddAI(IAIBase ai)
    {
        _activeAIs.Add(ai);
        TotalEnemiesSpawned++;
    }

    public virtual void RemoveAI(IAIBase ai)
    {
        // Taking it out here would shift the list under Step's loops and make them skip the next
        // AI.
        _removeThese.Add(ai);
        TotalEnemiesKilled++;
    }

    // Indexed loops: an AI added during the pass is stepped in the same pass.
    protected virtual void Step()
    {
        float deltaTime = Time.deltaTime;
        // Timers run for inactive AIs too, and all of them before any Process, so cooldowns keep
        // falling while an object is switched off.
        for (int i = 0; i < _activeAIs.Count; i++)
            _activeAIs[i].UpdateTimers(deltaTime);
        for (int i = 0; i < _activeAIs.Count; i++)
        {
            GameObject? aiObject = _activeAIs[i].AIObject;
            if (aiObject != null && aiObject.activeInHierarchy)
                _activeAIs[i].Process(deltaTime);
        }
        foreach (IAIBase ai in _removeThese)
            _activeAIs.Remove(ai);
        _removeThese.Clear();
    }
}
