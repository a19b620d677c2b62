/*
 * Holds the idle animation from Enter to Exit. It has no Update of its own, so nothing here asks
 * for the exit stage.
 */
namespace Quenthorn.Game.Ai;

// Stands still until interrupted.
public sealed class Idle : AIState
{
    private readonly IIdlingAI _idlingAi;

    public Idle(IIdlingAI ai) : base(ai)
    {
        _idlingAi = ai;
        _name = "Idle";
    }

    public override void Enter()
    {
        base.Enter();
        _idlingAi.SetAnimation(AnimationNames.IDLE);
    }

    public override void Exit()
    {
        _idlingAi.StopAnimation(AnimationNames.IDLE);
        base.Exit();
    }
}
