/*
 * Moves a highlight image by its anchors: Awake caches the RectTransform, OnEnable swaps any
 * earlier coroutine for a fresh one, and Shine alternates a hidden pause with a sweep.
 */
using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// A highlight that sweeps across a button, then hides for an interval of real time, for as long as it is enabled.
public sealed class ButtonShine : ScriptBehaviour
{
    public Image? _shineImage;
    public float _shineInterval = 2f;
    public float _shineMoveSpeed = 1f;
    public float _startAnchorX;
    public float _endAnchorX = 1f;
    private RectTransform? _shineTransform;
    private Coroutine? _shineRoutine;

    protected override void Awake() => _shineTransform = _shineImage != null ? _shineImage.transform as RectTransform : null;

    protected override void OnEnable()
    {
        if (_shineRoutine != null) StopCoroutine(_shineRoutine);
        if (_shineImage != null && _shineTransform != null) _shineRoutine = StartCoroutine(Shine());
    }

    private IEnumerator Shine()
    {
        var pause = new WaitForSecondsRealtime(_shineInterval);
        while (true)
        {
            _shineImage!.enabled = false;
            yield return pause;
            float x = _startAnchorX;
            SetAnchorX(x);
            _shineImage.enabled = true;
            // With the default fields x runs from 0 to 1 at 1 per second, so a sweep takes about a
            // second of scaled time, while the pause before it counts real time. The speed must be
            // above zero, or x never reaches the end.
            while (x < _endAnchorX)
            {
                yield return null;
                x += Time.deltaTime * _shineMoveSpeed;
                SetAnchorX(x);
            }
        }
    }

    private void SetAnchorX(float x)
    {
        // Both anchors get the same X, so the highlight moves without stretching sideways; Y is
        // kept.
        _shineTransform!.anchorMin = _shineTransform.anchorMin with { X = x };
        _shineTransform.anchorMax = _shineTransform.anchorMax with { X = x };
    }
}
