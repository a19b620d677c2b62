using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>Scales an image evenly so that it fills its canvas by width, by height, or by whichever needs more.</summary>
public sealed class ScaleImageToFillCanvas : ScriptBehaviour
{
    public RectTransform? _canvas;
    public RectTransform? _image;
    public FillType _fillType;

    protected override void Start() => FillCanvas();

    public void FillCanvas()
    {
        if (_canvas == null || _image == null) return;
        float widthRatio = _canvas.rect.width / _image.rect.width;
        float heightRatio = _canvas.rect.height / _image.rect.height;
        float factor = _fillType switch
        {
            FillType.MatchWidth => widthRatio,
            FillType.MatchHeight => heightRatio,
            _ => MathF.Max(widthRatio, heightRatio),
        };
        _image.localScale = new Vector3(factor, factor, factor);
    }
}
