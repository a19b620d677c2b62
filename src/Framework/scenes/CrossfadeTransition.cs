using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Scenes;

/// <summary>The full-screen crossfade: "Start" fades the cover in over <see cref="FadeInSeconds"/>,
/// "End" fades it out over <see cref="FadeOutSeconds"/>, in real time so slowed time does not hold
/// it. The cover is the canvas group on its object. It keeps clicks from the screen beneath while it
/// covers; once it starts to uncover, the new screen takes them while the cover fades away. While it covers
/// the screen whole and stays, it holds the picture, so the work beneath runs at its own pace.</summary>
public sealed class CrossfadeTransition : ScriptBehaviour, ITransitionAnimator
{
    // A quarter second each way: the whole crossfade, cover and uncover, takes half a second.
    public float FadeInSeconds = 0.25f;
    public float FadeOutSeconds = 0.25f;

    private CanvasGroup? _cover;
    private float _targetAlpha;

    /// <summary>0 uncovered, 1 fully covered.</summary>
    public float CoverAlpha { get; private set; }

    protected override void Awake()
    {
        _cover = GetComponent<CanvasGroup>();
        ShowCover();
    }

    protected override void Update()
    {
        if (CoverAlpha == _targetAlpha) return;
        float seconds = WholeFadeSeconds;
        float step = seconds > 0f ? Time.unscaledDeltaTime / seconds : 1f;
        CoverAlpha = Mathf.MoveTowards(CoverAlpha, _targetAlpha, step);
        ShowCover();
    }

    // Uncovering keeps nobody waiting: the screen beneath takes clicks from the first frame of the fade.
    public float? SecondsLeft => IsCovering ? (_targetAlpha - CoverAlpha) * FadeInSeconds : 0f;

    private bool IsCovering => _targetAlpha > CoverAlpha;

    // The length of a whole fade the way the cover is going now: in when it has to cover, else out.
    private float WholeFadeSeconds => IsCovering ? FadeInSeconds : FadeOutSeconds;

    public void SetTrigger(string trigger)
    {
        if (trigger == "Start") _targetAlpha = 1f;
        else if (trigger == "End") _targetAlpha = 0f;
        ShowCover();
    }

    protected override void OnDisable() => PictureHold.isHeld = false;

    // While it covers or stays covered, the cover also keeps clicks from the screens changing beneath it.
    private void ShowCover()
    {
        if (_cover == null) return;
        _cover.alpha = CoverAlpha;
        _cover.blocksRaycasts = CoverAlpha > 0f && _targetAlpha > 0f;
        PictureHold.isHeld = CoverAlpha >= 1f && _targetAlpha >= 1f && isActiveAndEnabled;
    }
}
