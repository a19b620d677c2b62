/*
 * One transition's settings: SceneLoader picks it by type and waits its times.
 */
namespace Quenthorn.Framework.Scenes;

public sealed class MenuTransition
{
    public ITransitionAnimator? Animator;
    public float StartTime = 1f;
    public float EndTime;
    public TransitionType TransitionType = TransitionType.None;
}
