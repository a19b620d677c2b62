namespace Quenthorn.Engine.UI;

/// <summary>Scales a root canvas: a constant factor, or the reference resolution matched by width, height or between.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    private ScaleMode _uiScaleMode = ScaleMode.ConstantPixelSize;
    private float _scaleFactor = 1f;
    private Vector2 _referenceResolution = new(800f, 600f);
    private float _matchWidthOrHeight;
    private ScreenMatchMode _screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;

    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1 }

    /// <summary>Expand keeps the whole reference resolution on screen, whatever the window's shape.</summary>
    public enum ScreenMatchMode { MatchWidthOrHeight = 0, Expand = 1 }

    public ScaleMode uiScaleMode { get => _uiScaleMode; set => UiChanges.Set(ref _uiScaleMode, value); }
    public float scaleFactor { get => _scaleFactor; set => UiChanges.Set(ref _scaleFactor, value); }
    public Vector2 referenceResolution { get => _referenceResolution; set => UiChanges.Set(ref _referenceResolution, value); }

    /// <summary>0 matches the width, 1 the height; values between blend them logarithmically.</summary>
    public float matchWidthOrHeight { get => _matchWidthOrHeight; set => UiChanges.Set(ref _matchWidthOrHeight, value); }

    public ScreenMatchMode screenMatchMode { get => _screenMatchMode; set => UiChanges.Set(ref _screenMatchMode, value); }

    internal float ScaleFactorFor(int width, int height)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        if (screenMatchMode == ScreenMatchMode.Expand) return MathF.Min(width / referenceResolution.X, height / referenceResolution.Y);
        float logWidth = MathF.Log2(width / referenceResolution.X);
        float logHeight = MathF.Log2(height / referenceResolution.Y);
        float match = Mathf.Clamp01(matchWidthOrHeight);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
