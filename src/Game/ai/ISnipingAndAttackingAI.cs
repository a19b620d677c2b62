/*
 * Adds the timer lengths SnipeAndAttack counts down and the call it makes after a shot.
 */
namespace Quenthorn.Game.Ai;

public interface ISnipingAndAttackingAI : IAttackingAI, IChasingAI
{
    float LockAndFireTimer { get; }
    float SnipeTimer { get; }

    void Sniped();
}
