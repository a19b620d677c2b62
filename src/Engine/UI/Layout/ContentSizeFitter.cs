/*
 * Fit resizes this object's own rectangle one axis at a time, reading the wanted size from
 * LayoutUtility and leaving an Unconstrained axis alone.
 */
namespace Quenthorn.Engine.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size, per axis.</summary>
public sealed class ContentSizeFitter : UIBehaviour
{
    private FitMode _horizontalFit = FitMode.Unconstrained;
    private FitMode _verticalFit = FitMode.Unconstrained;

    public enum FitMode { Unconstrained = 0, MinSize = 1, PreferredSize = 2 }

    public FitMode horizontalFit { get => _horizontalFit; set => UiChanges.Set(ref _horizontalFit, value); }
    public FitMode verticalFit { get => _verticalFit; set => UiChanges.Set(ref _verticalFit, value); }

    internal void Fit()
    {
        var rt = rectTransform;
        // Width goes first because a wrapping Text's preferred height counts its lines at the
        // present width.
        FitAxis(rt, 0, horizontalFit);
        FitAxis(rt, 1, verticalFit);
    }

    private static void FitAxis(RectTransform rt, int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        // A size already within 0.001 is not written again, so rounding alone causes no resize.
        if (MathF.Abs(rt.rect.size[axis] - size) > 0.001f) rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }
}
