namespace Quenthorn.Engine;

/// <summary>The motion an animator shows: a lasting one (idle, move, death) with an optional one-shot over it.</summary>
internal sealed class AnimatorPlayback
{
    public const float ONE_SHOT_SECONDS = 0.3f;

    public AnimatorMotion Lasting { get; private set; } = AnimatorMotion.Idle;
    public AnimatorMotion OneShot { get; private set; } = AnimatorMotion.None;
    /// <summary>Seconds in the lasting motion, scaled by the animator's speed.</summary>
    public float LastingSeconds { get; private set; }
    public float OneShotSeconds { get; private set; }

    public void Enter(AnimatorMotion motion)
    {
        if (motion == AnimatorMotion.None) return;
        if (AnimatorVocabulary.IsOneShot(motion))
        {
            if (Lasting == AnimatorMotion.Death) return;
            OneShot = motion;
            OneShotSeconds = 0f;
            return;
        }
        if (motion == AnimatorMotion.Death) OneShot = AnimatorMotion.None;
        if (motion != Lasting) LastingSeconds = 0f;
        Lasting = motion;
    }

    /// <summary>A bool or float turning a motion on enters it; turning the shown one off goes back to idle.</summary>
    public void Hold(AnimatorMotion motion, bool on)
    {
        if (on) Enter(motion);
        else if (motion == Lasting) Enter(AnimatorMotion.Idle);
    }

    public void Advance(float scaledSeconds)
    {
        if (scaledSeconds <= 0f) return;
        LastingSeconds += scaledSeconds;
        if (OneShot == AnimatorMotion.None) return;
        OneShotSeconds += scaledSeconds;
        if (OneShotSeconds >= ONE_SHOT_SECONDS) OneShot = AnimatorMotion.None;
    }
}
