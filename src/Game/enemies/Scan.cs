/*
 * Once the inherited cooldown has run out, each update compares both player distances with the
 * scan range and hands the chosen active player to FoundTarget. The agent is off from Enter to
 * Exit, so the two must stay paired.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Enemies;

// Stands still and looks for a player within scan range; FoundTarget interrupts it.
public sealed class Scan : AIState
{
    private readonly IScanningAI _scanningAi;

    public Scan(IScanningAI ai) : base(ai)
    {
        _scanningAi = ai;
        _name = "Scanning";
    }

    /// <summary>
    /// Rewinds and returns this same instance, so one state object can serve many scans.
    /// </summary>
    public Scan Restart()
    {
        Rewind();
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        _scanningAi.SetAnimation(AnimationNames.SCANNING);
        SetAgentEnabled(false);
    }

    // Player 1 wins a tie and is found at exactly the scan range; player 2 only within it.
    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_cooldown > 0f) return;
        float d1 = _scanningAi.DistanceToPlayer1();
        float d2 = _scanningAi.DistanceToPlayer2();
        float range = _scanningAi.GetScanRange();
        // An inactive player 1 falls through to player 2: with range 9, d1 4 and d2 6, player 2 is
        // found.
        if (d1 <= range && d1 <= d2 && IsActive(PlayerHelper.Player1))
            _scanningAi.FoundTarget(PlayerHelper.Player1!);
        else if (d2 < range && IsActive(PlayerHelper.Player2))
            _scanningAi.FoundTarget(PlayerHelper.Player2!);
    }

    public override void Exit()
    {
        SetAgentEnabled(true);
        _scanningAi.StopAnimation(AnimationNames.SCANNING);
        base.Exit();
    }

    private void SetAgentEnabled(bool enabled)
    {
        if (_scanningAi.Agent != null) _scanningAi.Agent.enabled = enabled;
    }

    private static bool IsActive(PlayerHelper? player) => player != null && player.gameObject.activeInHierarchy;
}
