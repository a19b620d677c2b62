/*
 * Holds one effect's current settings beside a default set that Reset can bring back. The
 * constructor stores its arguments in both sets, and SetDefaultValues replaces the default set
 * alone. GetValue reads only the current curve.
 */
namespace Quenthorn.Meta.Menus;

/// <summary>One per-page effect of the pager: a curve from a page's distance to the centre to the value of what its
/// label names (for example "localScale.x"). The ranges are the designer's and do not enter the value.</summary>
public sealed class TransitionEffectMetaMenu
{
    public float minDisplacement, maxDisplacement, minValue, maxValue;
    /// <summary>
    /// What Reset restores; changing the current fields leaves these untouched.
    /// </summary>
    public float defaultMinValue, defaultMaxValue, defaultMinDisplacement, defaultMaxDisplacement;
    public bool showPanel, showDisplacement, showValue;
    public string label;
    public AnimationCurve? function;
    public AnimationCurve? defaultFunction;
    public SimpleScrollSnapMetaMenu? simpleScrollSnap;

    public TransitionEffectMetaMenu(string label, float minValue, float maxValue, float minDisplacement, float maxDisplacement,
        AnimationCurve? function, SimpleScrollSnapMetaMenu? simpleScrollSnap)
    {
        this.label = label;
        (this.minValue, this.maxValue, this.minDisplacement, this.maxDisplacement) = (minValue, maxValue, minDisplacement, maxDisplacement);
        this.function = function;
        this.simpleScrollSnap = simpleScrollSnap;
        // Makes the starting values the defaults, so Reset works even if SetDefaultValues is never
        // called from outside.
        SetDefaultValues(minValue, maxValue, minDisplacement, maxDisplacement, function);
    }

    public string Label => label;
    public float MinValue => minValue;
    public float MaxValue => maxValue;
    public float MinDisplacement => minDisplacement;
    public float MaxDisplacement => maxDisplacement;
    public AnimationCurve? Function => function;

    /// <summary>
    /// The parameters hide the fields of the same names, so the current values stay as they are
    /// until Reset is called.
    /// </summary>
    public void SetDefaultValues(float minValue, float maxValue, float minDisplacement, float maxDisplacement, AnimationCurve? function)
    {
        (defaultMinValue, defaultMaxValue, defaultMinDisplacement, defaultMaxDisplacement) = (minValue, maxValue, minDisplacement, maxDisplacement);
        defaultFunction = function;
    }

    /// <summary>
    /// The label, the pager reference and the three show flags are not part of the defaults and
    /// keep their state.
    /// </summary>
    public void Reset()
    {
        (minValue, maxValue, minDisplacement, maxDisplacement) = (defaultMinValue, defaultMaxValue, defaultMinDisplacement, defaultMaxDisplacement);
        function = defaultFunction;
    }

    /// <summary>
    /// Without a curve the result is 0, which for a label such as "localScale.x" means a scale of
    /// zero, not an unchanged one.
    /// </summary>
    public float GetValue(float displacement) => function?.Evaluate(displacement) ?? 0f;
}
