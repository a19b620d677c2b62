/*
 * Supplies Powerup with its duration, growth curve and closing scale reset.
 */
namespace Quenthorn.Game.Ai;

public interface IPoweruppingAI : IAnimating
{
    float PowerUpTime { get; }
    AnimationCurve ScalingCurve { get; }

    void ResetScaling(Vector3 scale);
}
