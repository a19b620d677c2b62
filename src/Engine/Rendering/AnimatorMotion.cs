namespace Quenthorn.Engine;

/// <summary>The procedural motions an animator's states are shown with, as there are no animation clips.</summary>
internal enum AnimatorMotion
{
    None,
    Idle,
    Move,
    Attack,
    Hit,
    Death,
}
