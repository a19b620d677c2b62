namespace Quenthorn.Game.Ai;

// The animator trigger names the states and enemies set.
public static class AnimationNames
{
    public const string IDLE = "isIdle";
    public const string MOVING = "isMoving";
    public const string ATTACKING = "isAttacking";
    public const string DEAD = "isDead";
    public const string SCANNING = "isScanning";
    public const string HIT = "onAttack";
}
