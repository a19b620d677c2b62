namespace Quenthorn.Engine.UI;

/// <summary>Clips drawing and pointer hits below it to its own rectangle.</summary>
public sealed class RectMask2D : UIBehaviour
{
    private Vector4 _padding;

    public Vector4 padding { get => _padding; set => UiChanges.Set(ref _padding, value); }

    private protected override void OnAwake() => _ = rectTransform;

    /// <summary>The clipping rectangle in screen pixels.</summary>
    internal Rect ScreenClip
    {
        get
        {
            var r = rectTransform.GetScreenRect();
            var scale = rectTransform.lossyScale;
            return Rect.MinMaxRect(r.xMin + padding.X * scale.X, r.yMin + padding.Y * scale.Y,
                r.xMax - padding.Z * scale.X, r.yMax - padding.W * scale.Y);
        }
    }
}
