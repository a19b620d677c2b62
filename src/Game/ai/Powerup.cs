/*
 * Scales an AI up over time by adding a curve value to its starting scale. UpdateTimers advances
 * the clock and Update writes the scale, remembering the added part so that the next Update can
 * tell its own change from one made elsewhere.
 */
namespace Quenthorn.Game.Ai;

// Grows by the AI's scaling curve over its power-up time, then snaps back and exits.
public sealed class Powerup : AIState
{
    // A larger change of the scale than the curve made came from outside (a hit): it is kept.
    private const float OUTSIDE_DRIFT_SQUARED = 0.1f;

    private readonly IPoweruppingAI _poweruppingAi;
    private float _powerupTimer;
    private Vector3 _originalScale;
    private Vector3 _addedScale;

    public Powerup(IPoweruppingAI ai, Action? onExit, Action? onEnter) : base(ai, onExit, onEnter)
    {
        _poweruppingAi = ai;
        _name = "Powerup";
        // Read at construction rather than in Enter, so a change of scale in between counts as
        // drift in the first Update.
        _originalScale = ScaleOf(ai);
    }

    public Powerup Restart()
    {
        Rewind();
        _powerupTimer = 0f;
        _originalScale = ScaleOf(_poweruppingAi);
        // Cleared along with the fresh reading above, or the growth left from the last run would
        // show up as drift.
        _addedScale = Vector3.Zero;
        return this;
    }

    public override void Enter()
    {
        _poweruppingAi.SetAnimation(AnimationNames.IDLE);
        base.Enter();
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _powerupTimer += deltaTime;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        IPoweruppingAI ai = _poweruppingAi;
        // Tested before the division below, so a power-up time of zero ends the state here and the
        // ratio stays under 1.
        if (_powerupTimer >= ai.PowerUpTime)
        {
            ai.ResetScaling(_originalScale);
            _stage = STATUS.Exit;
            return;
        }
        Vector3 drift = ScaleOf(ai) - (_originalScale + _addedScale);
        if (drift.LengthSquared() > OUTSIDE_DRIFT_SQUARED) _originalScale -= drift;
        float ratio = _powerupTimer / ai.PowerUpTime;
        // The curve value is added, not multiplied: a starting scale of 2 and a curve value of 0.5
        // give 2.5 on each axis.
        _addedScale = Vector3.One * ai.ScalingCurve.Evaluate(ratio);
        ai.AIObject!.transform.localScale = _originalScale + _addedScale;
    }

    public override void Exit()
    {
        _poweruppingAi.StopAnimation(AnimationNames.IDLE);
        // Exit restores the scale itself, so it does not rely on Update having reached the end of
        // the power-up time.
        _poweruppingAi.AIObject!.transform.localScale = _originalScale;
        base.Exit();
    }

    private static Vector3 ScaleOf(IPoweruppingAI ai) => ai.AIObject!.transform.localScale;
}
