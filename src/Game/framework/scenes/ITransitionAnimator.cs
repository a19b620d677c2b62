namespace Quenthorn.Framework.Scenes;

/// <summary>Plays a full-screen transition: trigger "Start" covers the screen, "End" uncovers it.</summary>
public interface ITransitionAnimator
{
    void SetTrigger(string trigger);
}
