namespace Quenthorn.Game.Ai;

// Animation names are animator trigger names ("isIdle", "isMoving", "isAttacking", "isDead").
public interface IAnimating : IAIBase
{
    void SetAnimation(string name);
    float GetAnimatonOffset();
    void SetAnimationOffset(float offset);
    float GetAnimationSpeed();
    void SetAnimationSpeed(float speed);
    void StopAnimation(string name);
}
