namespace Quenthorn.Framework.Scenes;

/// <summary>Plays a full-screen transition: trigger "Start" covers the screen, "End" uncovers it.</summary>
public interface ITransitionAnimator
{
    void SetTrigger(string trigger);

    /// <summary>Real-time seconds the animation set off by the last trigger still keeps the screen from the
    /// player, or null when the animator cannot tell; then the transition's own time is waited in full.</summary>
    float? SecondsLeft => null;
}
