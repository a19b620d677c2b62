namespace Quenthorn.Engine.UI;

/// <summary>Scales a root canvas: a constant factor, or the reference resolution matched by width, height or between.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1 }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ConstantPixelSize;
    public float scaleFactor { get; set; } = 1f;
    public Vector2 referenceResolution { get; set; } = new(800f, 600f);

    /// <summary>0 matches the width, 1 the height; values between blend them logarithmically.</summary>
    public float matchWidthOrHeight { get; set; }

    internal float ScaleFactorFor(int width, int height)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        float logWidth = MathF.Log2(width / referenceResolution.X);
        float logHeight = MathF.Log2(height / referenceResolution.Y);
        float match = Mathf.Clamp01(matchWidthOrHeight);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
