/*
 * Awake keeps the resolution set in the scene, and Apply derives the scaler's value from it on
 * each enable and whenever Update sees a new orientation. Without a CanvasScaler the orientation
 * is still tracked but nothing is changed.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Services;

// Keeps a canvas' reference resolution the right way round for the screen's orientation.
public sealed class ScaleSwapper : ScriptBehaviour
{
    private CanvasScaler? _scaler;
    private Vector2 _originalReferenceResolution;
    private ScreenOrientation _currentOrientation;

    protected override void Awake()
    {
        _scaler = GetComponent<CanvasScaler>();
        // Read once, as the portrait value, before Apply first overwrites the scaler.
        if (_scaler != null) _originalReferenceResolution = _scaler.referenceResolution;
    }

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (Screen.orientation != _currentOrientation) Apply();
    }

    private void Apply()
    {
        _currentOrientation = Screen.orientation;
        if (_scaler == null) return;
        bool landscape = _currentOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        // Computed from the stored original, so repeated calls cannot swap it back: 1080 by 1920
        // gives 1920 by 1080 in either landscape direction.
        _scaler.referenceResolution = landscape
            ? new Vector2(_originalReferenceResolution.Y, _originalReferenceResolution.X)
            : _originalReferenceResolution;
    }
}
