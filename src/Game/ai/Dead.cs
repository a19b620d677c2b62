namespace Quenthorn.Game.Ai;

// Shows the corpse and the floor splat, and after two seconds ends the AI; nothing replaces it.
public sealed class Dead : AIState
{
    public const float DEATH_SECONDS = 2f;
    private const float SPLAT_HEIGHT = 0.05f;

    private readonly IKillableAI _killableAi;
    private bool _end;
    private float _deathTimer = DEATH_SECONDS;

    public Dead(IKillableAI ai) : base(ai)
    {
        _killableAi = ai;
        _name = "Dead";
    }

    public override void Enter()
    {
        base.Enter();
        _killableAi.SetAnimation(AnimationNames.DEAD);
        if (_killableAi.Corpse is { } corpse && corpse != null)
        {
            corpse.SetActive(true);
            corpse.transform.SetParent(LevelOf(_killableAi), true);
            corpse.transform.localScale = Vector3.One;
        }
        if (_killableAi.PersistentDeathEffect is { } splat && splat != null)
        {
            splat.SetActive(true);
            splat.transform.SetParent(LevelOf(_killableAi), true);
            Vector3 at = splat.transform.position;
            splat.transform.position = new Vector3(at.X, SPLAT_HEIGHT, at.Z);
        }
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _deathTimer -= deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_deathTimer > 0f || _end) return;
        _killableAi.StopAnimation(AnimationNames.DEAD);
        ReattachCorpse();
        _end = true;
        _killableAi.Die();
    }

    // A dead AI ignores interrupts; one that came before the first processing still lets it enter.
    public override void Interrupt() => _stage = _entered ? STATUS.Update : STATUS.Enter;

    public override void Exit()
    {
        ReattachCorpse();
        base.Exit();
    }

    // Detached into the AI's own parent, so what stays behind goes away with the level.
    private static Transform? LevelOf(IKillableAI ai) => ai.AIObject != null ? ai.AIObject.transform.parent : null;

    private void ReattachCorpse()
    {
        GameObject? corpse = _killableAi.Corpse;
        if (corpse == null || _killableAi.AIObject == null) return;
        corpse.transform.SetParent(_killableAi.AIObject.transform, true);
        corpse.transform.localScale = Vector3.One;
    }
}
