/*
 * Fires a whole burst of attacks in Enter, then uses Update only to time the exit.
 */
namespace Quenthorn.Game.Ai;

// Fires once along every direction as it enters, and exits at the processing after.
public sealed class MultiAttack : AIState
{
    private readonly IMultiAttackingAI _multiAttackingAi;
    private bool _attacked;

    public MultiAttack(IMultiAttackingAI ai, Action? onExit) : base(ai, onExit)
    {
        _multiAttackingAi = ai;
        _name = "MultiAttack";
    }

    public MultiAttack Restart()
    {
        Rewind();
        // Left set, this would make a reused state ask to exit on its first Update.
        _attacked = false;
        return this;
    }

    public override void Enter()
    {
        base.Enter();
        _multiAttackingAi.SetAnimation(AnimationNames.ATTACKING);
        Vector3 position = _multiAttackingAi.AIObject!.transform.position;
        // Each attack point lies one unit from the AI: at position (3, 0, 2), the direction (0, 0,
        // 5) becomes (0, 0, 1) and gives (3, 0, 3).
        foreach (Vector3 direction in _multiAttackingAi.AttackDirections)
            _multiAttackingAi.Attack(VectorMath.Normalized(direction) + position);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Tested before it is set, so the first Update only raises the flag and the second asks to
        // exit.
        if (_attacked) _stage = STATUS.Exit;
        _attacked = true;
    }

    public override void Exit()
    {
        _multiAttackingAi.StopAnimation(AnimationNames.ATTACKING);
        base.Exit();
    }
}
