namespace Quenthorn.Framework.Scenes;

/// <summary>The full-screen crossfade: "Start" fades the cover in over <see cref="FadeInSeconds"/>,
/// "End" fades it out over <see cref="FadeOutSeconds"/>, in real time so slowed time does not hold it.</summary>
public sealed class CrossfadeTransition : ScriptBehaviour, ITransitionAnimator
{
    public float FadeInSeconds = 0.5f;
    public float FadeOutSeconds = 0.5f;

    private float _targetAlpha;

    /// <summary>0 uncovered, 1 fully covered.</summary>
    public float coverAlpha { get; private set; }

    protected override void Update()
    {
        float seconds = _targetAlpha > coverAlpha ? FadeInSeconds : FadeOutSeconds;
        float step = seconds > 0f ? Time.unscaledDeltaTime / seconds : 1f;
        coverAlpha = Mathf.MoveTowards(coverAlpha, _targetAlpha, step);
    }

    public void SetTrigger(string trigger)
    {
        if (trigger == "Start") _targetAlpha = 1f;
        else if (trigger == "End") _targetAlpha = 0f;
    }
}
