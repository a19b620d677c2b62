/*
 * OnChange raises a flag and starts the Pop coroutine only when none is running, so a burst of
 * changes shares a single routine. Pop runs one clock up to _time and back to zero, and turns its
 * position on the curve into a uniform scale each frame.
 */
namespace Quenthorn.Game.Services;

// A pop: the scale rises along the curve for _time seconds and falls back; a change while
// popping sends it up again from where it is.
public sealed class AnimateOnChange : ScriptBehaviour
{
    public float _time = 1f;
    public AnimationCurve _animation = new(new Keyframe(0f, 1f), new Keyframe(1f, 1.3f));

    private bool _changed;
    private bool _animating;
    private float _currentTime;
    private Vector3 _origScale = Vector3.One;

    protected override void Start() => _origScale = transform.localScale;

    public void OnChange()
    {
        _changed = true;
        if (!_animating) StartCoroutine(Pop());
    }

    private System.Collections.IEnumerator Pop()
    {
        _animating = true;
        bool rising = true;
        _currentTime = 0f;
        while (true)
        {
            if (_changed)
            {
                // The flag is consumed here, so one change turns the clock upward once. With _time
                // at 1, a change when the clock has fallen to 0.4 makes it climb from 0.4, without
                // a jump in scale.
                _changed = false;
                rising = true;
            }
            if (rising)
            {
                _currentTime += Time.deltaTime;
                if (_currentTime >= _time) rising = false;
            }
            else
            {
                _currentTime -= Time.deltaTime;
                if (_currentTime <= 0f) break;
            }
            transform.localScale = Vector3.One * _animation.Evaluate(_currentTime / _time);
            yield return null;
        }
        // The scale read at Start is put back exactly, since the last frame drawn can lie a little
        // above the curve's start.
        transform.localScale = _origScale;
        _animating = false;
    }
}
